namespace Objects;

/// <summary>How many walks people have begun, and how many of those they could not finish on foot.</summary>
public sealed class TripTally
{
    public static TripTally Current => Host.Current.Get<TripTally>();

    public int Trips { get; internal set; }
    public int StuckJumps { get; private set; }

    /// <summary>A walker is about to be put where it could not get.</summary>
    public event Action<Role>? Stuck;

    internal void NoteStuck(Role walker)
    {
        StuckJumps++;
        Stuck?.Invoke(walker);
    }
}
