namespace Objects;

/// <summary>
/// An agent on wheels or tracks. It cannot turn on the spot: sent the way it came, it backs up, and swings
/// into the new direction at the next bend.
/// </summary>
public abstract class Vehicle : NavAgent
{
    /// <summary>The walk grid of the lanes that lead in.</summary>
    public const string InboundGrid = "InPoint Graph";

    /// <summary>The walk grid of the lanes that lead back.</summary>
    public const string OutboundGrid = "OutPoint Graph";

    private const float AboutTurnDegrees = 160;
    private const float SlightestBendDegrees = 1;
    private const float ReverseAcceleration = 30;
    private const float ReverseTurnSpeed = 1;
    private const float SwingSeconds = 1;
    private const float SwingLength = 5;

    /// <summary>A vehicle that has slowed to this share of its speed no longer steers.</summary>
    private const float SteeringSlowdown = 0.3f;

    public bool IsReversing { get; private set; }

    protected abstract float ReverseSpeed { get; }

    protected sealed override Vector3 Facing => IsReversing ? -Node.Forward : Node.Forward;

    /// <summary>Takes up the speeds of driving forwards.</summary>
    protected abstract void DriveForwards();

    /// <summary>Asked on every step in reverse.</summary>
    protected virtual bool ShouldSwing(bool isAtBend, float seconds) => isAtBend;

    protected override void OnTargetReached() => StopReversing();

    protected sealed override void Turn(float slowdown, float seconds)
    {
        if (!CanTurn || Velocity == Vector3.Zero)
            return;

        var (place, wayIn, wayOn) = PlaceOnPath();
        if (!IsReversing)
        {
            var isOnLine = Global.LineCircleIntersection(Node.Position, place, place + wayOn, Radius) >= 0;
            if (isOnLine && DegreesBetween(Node.Forward, wayOn) > AboutTurnDegrees)
                StartReversing();
        }
        else if (
            ShouldSwing(
                DegreesBetween(wayIn, wayOn) is > SlightestBendDegrees and <= AboutTurnDegrees,
                seconds
            )
        )
        {
            Swing(place - wayOn * SwingLength, wayOn);
            return;
        }

        var steering = MathF.Max(0, (slowdown - SteeringSlowdown) / (1 - SteeringSlowdown));
        TurnTowards(IsReversing ? -Velocity : Velocity, TurnSpeed * steering * seconds);
    }

    private static float DegreesBetween(Vector3 one, Vector3 other) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(one.Flat.Unit, other), -1, 1)));

    /// <summary>
    /// The corner at hand with the directions into and out of it; on a straight, the vehicle's own place.
    /// </summary>
    private (Vector3 Place, Vector3 WayIn, Vector3 WayOn) PlaceOnPath()
    {
        var (index, heading) = (NearestCorner(), Velocity.Unit);
        var corner = Corners[index];
        if (index == 0 || index == Corners.Count - 1 || Vector3.Distance(corner, Node.Position) > SwingLength)
            return (Node.Position, heading, heading);
        return (corner, (corner - Corners[index - 1]).Flat.Unit, (Corners[index + 1] - corner).Flat.Unit);
    }

    private void StartReversing()
    {
        IsReversing = true;
        (MaxSpeed, MaxAcceleration, TurnSpeed) = (ReverseSpeed, ReverseAcceleration, ReverseTurnSpeed);
    }

    private void StopReversing()
    {
        if (!IsReversing)
            return;
        IsReversing = false;
        DriveForwards();
    }

    private void Swing(Vector3 place, Vector3 direction)
    {
        CanMove = false;
        Node.FaceTo(direction, SwingSeconds).Eased(Ease.InOutSine);
        Node.MoveTo(place, SwingSeconds).Eased(Ease.InOutSine).Then(EndSwing);
    }

    private void EndSwing()
    {
        StopReversing();
        CanMove = true;
        SearchPath();
    }
}
