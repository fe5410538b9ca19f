namespace Objects;

/// <summary>
/// The training tank. During its hours it stands at the firing place, and fires while that is in use; at
/// night it stands in its garage.
/// </summary>
public sealed class Tank : Vehicle
{
    private const int Levels = 4;
    private const float LongestReverseSeconds = 2;
    private const float SecondsBetweenSwings = 2;
    private const float ArrivalTurnSeconds = 0.5f;

    private static readonly TimeManager.Timeline BusinessWindow = new(8, 23);

    private Item? _firingPlace;
    private AnimationPlayer? _animator;
    private float _reverseTimer;
    private float _nextSwingTime;

    public enum TankState
    {
        /// <summary>Parked at the garage.</summary>
        Stop,

        /// <summary>Driving to the firing place.</summary>
        InRun,

        /// <summary>Idle at the firing place.</summary>
        Worke,

        /// <summary>Firing.</summary>
        Use,

        /// <summary>Driving back.</summary>
        OutRun,
    }

    public TankState State { get; private set; }

    protected override float ReverseSpeed => 15;

    private Item FiringPlace =>
        _firingPlace ?? throw new InvalidOperationException("The tank has no firing place.");
    private Item Garage =>
        FiringPlace.garage ?? throw new InvalidOperationException("The tank has no garage.");
    private Node GaragePoint => Garage.points[0].actPoint;
    private Node WorkPoint => FiringPlace.points[0].actPoint;

    /// <summary>
    /// Ties the tank to a firing place and parks it in that place's garage. A tank taken from the firing place
    /// for a drill is parked too, so that it drives out again within its hours instead of firing from the garage.
    /// </summary>
    public void Init(Item item)
    {
        _firingPlace = item;
        ClearPath();
        (Node.Position, Node.Forward) = (GaragePoint.Position, GaragePoint.Forward);
        State = TankState.Stop;
        ChangeModel(Garage.Lv);
    }

    public void ChangeModel(int level)
    {
        for (var each = 1; each <= Levels; each++)
            ModelOf(each).Active = each == level;
        _animator = ModelOf(level).FindBelow<AnimationPlayer>();
        Enter(State);
    }

    /// <summary>Drives out to the lesson (shang ke) at the firing place.</summary>
    public void ShangKe() => Drive(TankState.InRun, InboundGrid, WorkPoint);

    /// <summary>Drives back to the garage.</summary>
    public void OutRoom() => Drive(TankState.OutRun, OutboundGrid, GaragePoint);

    public void StartWorke()
    {
        if (State == TankState.Worke)
            Enter(TankState.Use);
    }

    public void EndWorke()
    {
        if (State == TankState.Use)
            Enter(TankState.Worke);
    }

    protected override void OnFrame()
    {
        var isOpen = TimeManager.GetInstance().IsBusiness(BusinessWindow);
        if (State == TankState.Worke && !isOpen)
            OutRoom();
        else if (State == TankState.Stop && isOpen && _firingPlace is not null)
            ShangKe();
    }

    protected override void OnTargetReached()
    {
        base.OnTargetReached();
        if (State == TankState.OutRun)
        {
            Enter(TankState.Stop);
        }
        else if (State == TankState.InRun)
        {
            Node.FaceTo(WorkPoint.Forward, ArrivalTurnSeconds);
            Enter(FiringPlace.IsWorking ? TankState.Use : TankState.Worke);
        }
    }

    /// <summary>
    /// The wait between swings runs out in reverse too, or the tank could never turn round again.
    /// </summary>
    protected override bool ShouldSwing(bool isAtBend, float seconds)
    {
        if (Clock.Time < _nextSwingTime)
            return false;
        _reverseTimer += seconds;
        return isAtBend || _reverseTimer > LongestReverseSeconds;
    }

    protected override void DriveForwards()
    {
        (MaxAcceleration, TurnSpeed) = (300, 480);
        (_reverseTimer, _nextSwingTime) = (0, Clock.Time + SecondsBetweenSwings);
    }

    private Node ModelOf(int level) => Node.Child($"Tank_{level}");

    private void Drive(TankState trip, string grid, Node destination)
    {
        Enter(trip);
        GridName = grid;
        GoTo(destination.Position);
    }

    private void Enter(TankState state)
    {
        State = state;
        if (state == TankState.Use)
            PlayAct();
        else if (state is TankState.InRun or TankState.OutRun)
            PlayRun();
        else
            PlayStop();
    }

    private void PlayStop() => _animator?.Enabled = false;

    private void PlayAct() => Play("kaipao");

    private void PlayRun() => Play("zou");

    private void Play(string clip)
    {
        _animator?.Enabled = true;
        _animator?.Play(clip);
    }
}
