namespace Objects.Battle;

/// <summary>
/// Shows a unit's shots flying and landing. It is only for the eye: the damage is dealt elsewhere. One shot is
/// in the air at a time, so the unit owns its only shell and its only impact.
/// </summary>
public sealed class Gunfire : Component
{
    private const float TargetHeight = 5;

    private Vector3 _from;
    private Vector3 _to;
    private Vector3 _landedAt;
    private float _firedAt;

    public required Node Shell { get; init; }

    /// <summary>The effect where a shell lands, if there is one.</summary>
    public Node? Impact { get; init; }

    /// <summary>Less than the time between two shots.</summary>
    public required float FlightSeconds { get; init; }

    /// <summary>How high the shell rises over a straight line, as a share of its way.</summary>
    public float Arc { get; init; }

    public void Shoot(Node muzzle, Node target) =>
        Launch(muzzle.Position, target.Position with { Y = TargetHeight }, delay: 0);

    /// <summary>Lets a bomb go in time for it to hit the ground as its aircraft passes overhead.</summary>
    public void Drop(Vector3 overhead, Vector3 velocity, float secondsToGo) =>
        Launch(overhead - velocity * FlightSeconds, overhead.Flat, secondsToGo - FlightSeconds);

    protected override void OnActivate()
    {
        _firedAt = float.PositiveInfinity;
        Shell.Active = false;
        Impact?.Active = false;
    }

    protected override void OnLateFrame()
    {
        var flown = (Clock.Time - _firedAt) / FlightSeconds;
        Shell.Active = flown is >= 0 and < 1;
        if (Shell.Active)
            (Shell.Position, Shell.Forward) = (PlaceAt(flown), PlaceAt(flown + 0.01f) - PlaceAt(flown));
        else if (flown >= 1)
            Land();

        // The impact hangs under the unit, but stays where it struck when the unit moves on.
        if (Impact is { Active: true })
            Impact.Position = _landedAt;
    }

    private void Launch(Vector3 from, Vector3 to, float delay) =>
        (_from, _to, _firedAt) = (from, to, Clock.Time + delay);

    private void Land()
    {
        (_firedAt, _landedAt) = (float.PositiveInfinity, _to);
        Impact?.Active = false;
        Impact?.Active = true;
    }

    private Vector3 PlaceAt(float flown) =>
        Vector3.Lerp(_from, _to, flown)
        + Vector3.UnitY * (4 * flown * (1 - flown) * Arc * _from.FlatDistanceTo(_to));
}
