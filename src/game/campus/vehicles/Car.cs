namespace Objects;

/// <summary>
/// A bus. It drives its route point by point, lets its passengers off one at a time, and leaves.
/// </summary>
public sealed class Car : Vehicle
{
    /// <summary>The seconds between two passengers getting off.</summary>
    private const float public_cdTime = 0.5f;

    private const float AccelerationPerSpeed = 10;
    private const string Driving = "Run";

    private IReadOnlyList<PointEvent> _route = [];
    private int _routeIndex;
    private RoleID _passengerKind;
    private int _passengers;
    private float _timer;

    /// <summary>What the bus does at a point of its route. At the last three it stays for good.</summary>
    public enum EventType
    {
        DoNothing,
        PassengerGetOff,
        PassengerGetOn,
        WaitPeople,
        WaitTime,
    }

    /// <summary>The exhaust (wei qi), shown while the bus drives.</summary>
    public required Node WeiQi { get; init; }

    public required float CustomSpeed { get; init; }
    public required float CustomRotationSpeed { get; init; }

    protected override float ReverseSpeed => 10;

    public void Init(
        RoleID passengerID,
        int passengerNum,
        Node startPoint,
        IReadOnlyList<PointEvent> pointEvents
    )
    {
        (_passengerKind, _passengers, _route, _routeIndex) = (passengerID, passengerNum, pointEvents, 0);
        (Node.Position, Node.Forward) = (startPoint.Position, startPoint.Forward);
        DriveForwards();
        StartPath();
    }

    public void Release()
    {
        (_passengers, _route, _routeIndex) = (0, [], 0);
        ClearPath();
    }

    protected override void OnFrame()
    {
        if (!HasArrived)
            return;
        switch (_route[_routeIndex].type)
        {
            case EventType.DoNothing:
                NextEvent();
                break;
            case EventType.PassengerGetOff:
                Unload();
                break;
        }
    }

    protected override void OnTargetReached()
    {
        base.OnTargetReached();
        ShowDriving(false);
    }

    protected override void DriveForwards() =>
        (MaxSpeed, MaxAcceleration, TurnSpeed) = (
            CustomSpeed,
            CustomSpeed * AccelerationPerSpeed,
            CustomRotationSpeed
        );

    private void StartPath()
    {
        GridName = InboundGrid;
        GoTo(_route[_routeIndex].point.Position);
        ShowDriving(true);
    }

    private void NextEvent()
    {
        if (++_routeIndex < _route.Count)
            StartPath();
        else
            Spawner.Instance.PoolCar(this);
    }

    private void Unload()
    {
        _timer += Clock.Delta;
        if (_timer <= public_cdTime)
            return;
        _timer = 0;
        if (_passengers <= 0)
        {
            NextEvent();
            return;
        }

        var spawner = Spawner.Instance;
        var passenger = _passengerKind == RoleID.Soldier ? spawner.CreateSolider() : spawner.CreateStudent();
        passenger.IsInSchool = false;
        passenger.Node.Position = NavGrid.Named().Nearest(Node.Position);
        _passengers--;
    }

    private void ShowDriving(bool isDriving)
    {
        WeiQi.Active = isDriving;
        Node.FindBelow<AnimationPlayer>()?.Set(Driving, isDriving);
    }

    /// <summary>One point of a route, and what happens there.</summary>
    public sealed record PointEvent(Node point, EventType type);
}
