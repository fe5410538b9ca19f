namespace RE.MetaEvents;

/// <summary>A stroll to a random spot nearby, and a moment's standing there. It can be left at any time.</summary>
public sealed class IdleWalk(Role role) : MetaEvent(role)
{
    private const float RoomRadius = 5;
    private const float StandTime = 2;
    private const float LongestWalkTime = 1;
    private const int MostDraws = 8;

    private Vector3 _center;
    private float _radius;
    private float _timer;
    private bool _isWaiting;

    protected override Action[] Steps => [Stroll, Stand];

    public void SetRandomPosition(Vector3 center, float radius) => (_center, _radius) = (center, radius);

    public void StrollIn(Room room) => SetRandomPosition(room.FocusTransform.Position, RoomRadius);

    public override void OnUpdate(float dt)
    {
        // Out of view the walk is given longer: nobody is there to see it drag on.
        _timer += _isWaiting ? dt : Clock.Delta;
        if (_isWaiting && _timer >= StandTime)
            Complete();
        else if (!_isWaiting && _timer > LongestWalkTime)
            OnTargetReached();
        base.OnUpdate(dt);
    }

    protected override void Prepare() => isCanStop = true;

    private void Stroll()
    {
        (_isWaiting, _timer) = (false, 0);
        var spot = DrawSpot();
        for (var draws = 1; draws < MostDraws && IsUnderfoot(spot); draws++)
            spot = DrawSpot();
        WalkTo(spot);
    }

    private void Stand()
    {
        (_isWaiting, _timer) = (true, 0);
        StandIdle();
    }

    private Vector3 DrawSpot() => Ground.Nearest(Ground.Around(_center, _radius));

    private bool IsUnderfoot(Vector3 spot) =>
        Global.GetDistanceOnYPlane(spot, Role.Node.Position) <= Role.GetMinPointDistance();
}
