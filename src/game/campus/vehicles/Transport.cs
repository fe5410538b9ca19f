namespace Objects;

/// <summary>
/// An elevator. It waits at its start until everybody who was counted in is aboard, rides to its end, waits
/// there until they have all stepped out, and rides back empty.
/// </summary>
public sealed class Transport : Component
{
    private const float RideSeconds = 3;
    private const float StopSeconds = 1;
    private const float DoorSpeed = 4;

    private readonly List<Role> _countedIn = [];
    private readonly List<Role> _riders = [];
    private bool _areStartDoorsOpen;
    private bool _areEndDoorsOpen;
    private Vector3 _previousPosition;

    public enum TransportState
    {
        Start,
        Running,
        End,
    }

    public List<Node> StartDoors { get; init; } = [];
    public List<Node> EndDoors { get; init; } = [];

    /// <summary>Where the car takes people in, relative to its parent.</summary>
    public required Vector3 StartPosition { get; init; }

    /// <summary>Where the car lets people out, relative to its parent.</summary>
    public required Vector3 EndPosition { get; init; }

    public TransportState State { get; private set; }

    /// <summary>The people who hold a place in the car, whether aboard or still walking in.</summary>
    public IReadOnlyList<Role> CountedIn => _countedIn;

    public int WaitingRoleNum => _countedIn.Count;

    protected override void OnFirstFrame() => Node.LocalPosition = _previousPosition = StartPosition;

    protected override void OnFrame()
    {
        switch (State)
        {
            case TransportState.Start when _riders.Count > 0 && _riders.Count == WaitingRoleNum:
                Depart();
                break;
            case TransportState.Running:
                CarryRiders();
                break;
            case TransportState.End when _riders.Count == 0:
                Return();
                break;
        }
    }

    public void OpenDoor(bool isStart) => SetDoors(isStart, isOpen: true);

    public void CloseDoor(bool isStart) => SetDoors(isStart, isOpen: false);

    /// <summary>Holds the car for a person who is walking in.</summary>
    public void CountIn(Role role)
    {
        if (!_countedIn.Contains(role))
            _countedIn.Add(role);
    }

    /// <summary>The person is aboard.</summary>
    public void AddRole(Role role)
    {
        CountIn(role);
        if (!_riders.Contains(role))
            _riders.Add(role);
    }

    /// <summary>Gives back the person's place, whether it has ridden or never got aboard.</summary>
    public void RemoveRole(Role role)
    {
        _riders.Remove(role);
        _countedIn.Remove(role);
    }

    private void Depart()
    {
        CloseDoor(isStart: true);
        _previousPosition = StartPosition;
        RideTo(EndPosition, () => After(StopSeconds, () => State = TransportState.End));
    }

    private void Return()
    {
        _countedIn.Clear();
        CloseDoor(isStart: false);
        RideTo(StartPosition, () => State = TransportState.Start);
    }

    private void RideTo(Vector3 position, Action arrived)
    {
        State = TransportState.Running;
        Node.MoveLocallyTo(position, RideSeconds).Eased(Ease.InOutSine).Then(arrived);
    }

    private void CarryRiders()
    {
        var shift = Node.LocalPosition - _previousPosition;
        _previousPosition = Node.LocalPosition;
        foreach (var rider in _riders)
            rider.Node.Position += shift;
    }

    private void SetDoors(bool isStart, bool isOpen)
    {
        ref var areOpen = ref isStart ? ref _areStartDoorsOpen : ref _areEndDoorsOpen;
        if (areOpen == isOpen)
            return;
        areOpen = isOpen;
        foreach (var door in isStart ? StartDoors : EndDoors)
        {
            var player = door.Get<AnimationPlayer>();
            player.Speed = DoorSpeed;
            player.Set(CampusNodes.Opening, isOpen);
        }
    }
}
