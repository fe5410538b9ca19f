namespace Objects;

/// <summary>A person's legs: the agent that follows its paths, and tells it when it has arrived.</summary>
public sealed class CustomAI : NavAgent
{
    private const float WalkerAcceleration = 5;
    private const float RunnerAcceleration = 10;

    /// <summary>A path that ends further than this from its destination did not get there.</summary>
    private const float LargestShortfall = 3;

    public float CurrentSpeed => Velocity.Length();

    private Role Role => field ??= Node.Get<Role>();

    public void Walk(float speed) => (MaxSpeed, MaxAcceleration) = (speed, speed * WalkerAcceleration);

    public void Hurry(float speed) => (MaxSpeed, MaxAcceleration) = (speed, speed * RunnerAcceleration);

    protected override void OnTargetReached()
    {
        if (Node.Position.FlatDistanceTo(Destination) > LargestShortfall)
            TripTally.Current.NoteStuck(Role);
        Role.ReachedCurrentTargetNode();
    }
}
