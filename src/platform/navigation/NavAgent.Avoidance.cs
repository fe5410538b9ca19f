namespace Tervalon.Platform;

// Agents keep apart by stepping aside and easing off, never by stopping: where there is no room, as in a
// doorway, they brush past each other instead of jamming.
public partial class NavAgent
{
    private const float SightSeconds = 0.4f;
    private const float WidestStepInRadii = 2.5f;
    private const float SidestepSpeedShare = 0.5f;
    private const float EasedPace = 0.7f;

    private Vector3 _sidestep;
    private float _dodge;
    private float _pace = 1;

    /// <summary>Whether the agent keeps apart from the others that do.</summary>
    public bool Avoids { get; set; } = true;

    /// <summary>From 0 to 1. Of two agents that meet, the one of lower priority gives more way.</summary>
    public float Priority { get; set; } = 0.5f;

    /// <summary>How far to either side of a path the agent's own lane may lie, so that crowds do not file.</summary>
    public float Spread { get; set; }

    /// <summary>Where within <see cref="Spread"/> this agent walks, from -1 to 1.</summary>
    internal float Lane { get; set; }

    /// <summary>Decides how to get past the agents close by.</summary>
    internal void LookAround(ReadOnlySpan<Neighbour> crowd)
    {
        _pace = 1;
        _dodge *= 0.75f;
        if (!Avoids || !IsUnderWay || !CanMove)
            return;

        var position = Node.Position;
        var sight = Radius + MaxSpeed * SightSeconds;
        foreach (ref readonly var other in crowd)
        {
            var reach = sight + other.Radius;
            var offset = other.Position - position;
            if (offset.LengthSquared() < reach * reach && other.Agent != this)
                GiveWay(other.Agent, offset);
        }
        _dodge = Math.Clamp(_dodge, -Radius * WidestStepInRadii, Radius * WidestStepInRadii);
    }

    private void GiveWay(NavAgent other, Vector3 offset)
    {
        var room = Radius + other.Radius;
        var ahead = Vector3.Dot(offset, _route.Direction);
        var aside = Vector3.Dot(offset, _route.Right);
        var overlap = room - MathF.Abs(aside);
        var closing = _speed - Vector3.Dot(other.Velocity, _route.Direction);
        if (overlap <= 0 || ahead < -room || (ahead > room && closing <= 0))
            return;

        var isStanding = !other.IsUnderWay || !other.CanMove;
        var share = isStanding ? 1 : other.Priority / MathF.Max(Priority + other.Priority, float.Epsilon);

        // Head on, both keep right; side by side on one line, their lanes decide.
        var isInLine = MathF.Abs(aside) < 0.1f * room;
        var goesRight = isInLine ? closing > _speed || Lane > other.Lane : aside < 0;
        _dodge += (goesRight ? overlap : -overlap) * share;
        if (!isStanding && share >= 0.5f && ahead > 0 && ahead < room)
            _pace = EasedPace;
    }

    /// <summary>Eases the lead point off the path, as far as there is floor there and way left to come back.</summary>
    private void Sidestep(float seconds)
    {
        var widest = _route.Remaining * SidestepSpeedShare;
        var wanted = _route.Right * Math.Clamp(Lane * Spread + _dodge, -widest, widest);
        if (wanted != Vector3.Zero && !HasRoomFor(wanted))
            wanted = Vector3.Zero;

        var step = MaxSpeed * seconds * (wanted == Vector3.Zero ? 1 : SidestepSpeedShare);
        _sidestep = _sidestep.MovedTowards(wanted, step);
    }

    private bool HasRoomFor(Vector3 offset)
    {
        var place = _route.Lead + offset;
        return _grid is null
            || (_grid.IsWalkable(place) && _grid.IsWalkable(place + _route.Direction * (2 * Radius)));
    }

    /// <summary>Where an avoiding agent stood at the start of the frame.</summary>
    internal readonly record struct Neighbour(Vector3 Position, float Radius, NavAgent Agent);
}
