namespace Tervalon.Platform;

// The agent chases a lead point that runs ahead of it along the path. That rounds the corners, and since
// nothing can hold the lead point back, an agent can be slowed but never stuck.
public partial class NavAgent
{
    private const float LeadPerRadius = 1.25f;
    private const float SlowestShare = 0.3f;

    /// <summary>Being moved further than this by somebody else calls for a new path.</summary>
    private const float JumpDistance = 2;

    /// <summary>A floor further above or below the agent than this is another storey.</summary>
    private const float StoreyHeight = 2;

    private NavGrid? _grid;
    private int _gridVersion;
    private Vector3 _leftAt;
    private Vector3 _heading;
    private float _speed;

    /// <summary>The direction the agent drives best in; it is slow until this points along the path.</summary>
    protected virtual Vector3 Facing => Node.Forward;

    /// <summary>Runs each frame in which the agent may move and has a way to go. Ends with <see cref="Turn"/>.</summary>
    protected virtual void Move(float seconds)
    {
        var position = Node.Position;
        var remaining = _route.Remaining + position.FlatDistanceTo(_route.Lead);
        var slowdown = Slowdown(remaining);
        var alignment = Math.Clamp(Vector3.Dot(Facing, _heading) + 0.5f, SlowestShare, 1);
        _speed = Approach(
            _speed,
            MaxSpeed * MathF.Min(slowdown, alignment) * _pace,
            MaxAcceleration * seconds
        );

        var stride = _speed * seconds;
        _route.Advance(Radius * LeadPerRadius + stride - position.FlatDistanceTo(_route.Lead + _sidestep));
        Sidestep(seconds);

        var way = (_route.Lead + _sidestep - position).Flat;
        var distance = way.Length();
        if (distance > float.Epsilon)
            _heading = way / distance;
        position += _heading * MathF.Min(stride, distance);
        position.Y = Approach(position.Y, FloorHeight(position), MaxSpeed * seconds);
        Node.Position = _leftAt = position;
        Turn(slowdown, seconds);
    }

    /// <param name="slowdown">1 on the way, falling as the agent brakes for the end of the path.</param>
    /// <param name="seconds">The length of the step.</param>
    protected virtual void Turn(float slowdown, float seconds)
    {
        if (CanTurn)
            TurnTowards(_heading, TurnSpeed * seconds);
    }

    /// <summary>Turns about the upright axis by at most the given angle.</summary>
    protected void TurnTowards(Vector3 direction, float maxDegrees)
    {
        const float Negligible = 1e-3f;
        var forward = Node.Forward;
        var sine = forward.Z * direction.X - forward.X * direction.Z;
        var cosine = forward.X * direction.X + forward.Z * direction.Z;
        if (MathF.Abs(sine) <= Negligible * cosine)
            return;

        var limit = float.DegreesToRadians(maxDegrees);
        var yaw = MathF.Atan2(forward.X, forward.Z) + Math.Clamp(MathF.Atan2(sine, cosine), -limit, limit);
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }

    /// <summary>Moves for one frame; true when that ended the path.</summary>
    internal bool Step(float seconds)
    {
        if (!IsUnderWay || !CanMove)
        {
            // Speed fades instead of vanishing, so that one leg of a walk flows into the next.
            _speed = Approach(_speed, 0, MaxAcceleration * seconds);
            return false;
        }

        var wasMoved = Node.Position.FlatDistanceTo(_leftAt) > JumpDistance;
        if (wasMoved && Node.Position.FlatDistanceTo(_route.End) <= ArrivalDistance)
            return HasArrived = true;

        if (_path is { } path && (wasMoved || IsRouteCut(path)))
        {
            Follow(path with { Start = Node.Position });
            return false;
        }

        Move(seconds);
        return HasArrived = IsUnderWay && RemainingDistance <= ArrivalDistance;
    }

    internal void ReportArrival()
    {
        if (HasArrived && IsAlive)
            OnTargetReached();
    }

    private bool IsRouteCut(in NavPath path)
    {
        if (_grid is null || _grid.Version == _gridVersion)
            return false;

        _gridVersion = _grid.Version;
        return !path.IsStraight && !_route.IsClearOn(_grid);
    }

    private float Slowdown(float remaining)
    {
        var brakingSpeed = MathF.Sqrt(2 * MaxAcceleration * remaining);
        return brakingSpeed >= MaxSpeed ? 1 : MathF.Max(brakingSpeed / MaxSpeed, SlowestShare);
    }

    private float FloorHeight(Vector3 position) =>
        _grid?.Map.HeightAt(position) is { } floor && MathF.Abs(floor - position.Y) < StoreyHeight
            ? floor
            : _route.Lead.Y;

    private static float Approach(float value, float target, float step) =>
        value + Math.Clamp(target - value, -step, step);
}
