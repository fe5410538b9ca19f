namespace Objects;

/// <summary>
/// A person on the campus. It runs one routine at a time, which walks it about and tells its state machine what
/// to play. The campus manager steps it; it has no frame of its own.
/// </summary>
public abstract partial class Role : Component
{
    private const float OffViewInterval = 0.2f;
    private const float ViewMargin = 0.1f;

    private float _interval;
    private bool _isUsedDelta;

    protected Role() => FSM = new(this);

    public RoleID RoleId { get; set; }
    public FiniteStateMachine FSM { get; }

    /// <summary>The routine being run.</summary>
    public RoleEvent? CurrentRE { get; protected set; }

    /// <summary>The room, item or point that the person is heading for or using.</summary>
    public uint TargetUid { get; set; }

    /// <summary>A point spoken for ahead of the step that will use it.</summary>
    public uint WishTargetUid { get; set; }

    /// <summary>The point that the person owns: a student's bed, a worker's place of work.</summary>
    public uint RegisterPointUid { get; set; }

    /// <summary>The kind of room that the routine is for.</summary>
    public RoomID TargetRoomId { get; set; }

    /// <summary>Whom this worker is serving.</summary>
    public Role? CheckRole { get; set; }

    /// <summary>The service of <see cref="CheckRole"/> is done.</summary>
    public bool IsChecked { get; set; }

    /// <summary>The person stands at the acting point of its target.</summary>
    public bool IsInPosition { get; set; }

    public bool IsInView { get; private set; }
    public bool IsInRoom { get; set; }
    public bool IsInSchool { get; set; }
    public bool IsInSpecialEvent { get; set; }
    public Tank? Vehicle { get; set; }

    /// <summary>How many steps of its routines the person has begun. It stands still when they are stuck.</summary>
    public int StepsBegun { get; internal set; }

    /// <summary>The person has had its first frame, and has not been taken off the campus.</summary>
    public bool IsPresent { get; private set; }

    /// <summary>The time that the present step covers: a frame in view, several out of it.</summary>
    protected float deltaTime { get; private set; }

    protected static GameManager Campus => GameManager.Instance;

    public virtual void Init() => RegisterPointUid = 0;

    /// <summary>Lets a frame pass. People out of view save up their time and step five times a second.</summary>
    public void UpdateLogic()
    {
        if (!IsPresent || !Global.IsLoadDone || !IsStepDue())
            return;
        Step();
        _isUsedDelta = true;
    }

    /// <summary>Switches to a routine at once, dropping the present one where it stands.</summary>
    public void SetRoleEvent(RoleEvent re)
    {
        if (IsRunning(re))
            return;
        CurrentRE?.Abandon();
        CurrentRE = re;
        re.OnEnter();
    }

    /// <summary>Switches to a routine as soon as the present one has come to an orderly end.</summary>
    public void TransitionToEvent(RoleEvent re)
    {
        if (!IsRunning(re))
            CurrentRE?.EndThen(re);
    }

    public void ReachedCurrentTargetNode() => CurrentRE?.RoleReachedTarget();

    /// <summary>The person belongs here, is outdoors and can be called away.</summary>
    public bool IsIdle() => RegisterPointUid != 0 && !IsInRoom && CurrentRE?.IsCanChangeRE() == true;

    /// <summary>Draws the person into a bad special event.</summary>
    public virtual void StartSE(SpecialEventManager.SpecialBad specialBad) { }

    /// <summary>The special event is over.</summary>
    public virtual void EndSE() { }

    public string DoThingName() => $"{CurrentRE?.GetType().Name} -> {CurrentRE?.CurMEName}";

    /// <summary>The person is being taken off the campus: it gives back whatever it holds, and steps no more.</summary>
    public virtual void Retire()
    {
        IsPresent = false;
        CurrentRE?.Cancel();
    }

    protected override void OnCreate() => Wear(Node.Children[0]);

    protected override void OnFirstFrame()
    {
        IsPresent = true;
        FSM.Start();
    }

    protected override void OnDestroy()
    {
        // When the whole campus goes, there is nothing left to give back to.
        if (GameManager.HasInstance() && Campus.IsLive)
            Retire();
        FSM.Destroy();
    }

    /// <summary>One step of the routine and then of the state machine. Kinds add their own rules round it.</summary>
    protected virtual void Step()
    {
        UpdateAnimation();
        CurrentRE?.OnUpdate(deltaTime);
        FSM.Update(deltaTime);
    }

    private bool IsRunning(RoleEvent re) => re == CurrentRE && !re.isCompleted;

    private bool IsStepDue()
    {
        deltaTime = (_isUsedDelta ? 0 : deltaTime) + Clock.Delta;
        _isUsedDelta = false;

        var wasInView = IsInView;
        IsInView = IsOnScreen(ViewMargin);
        AI.Smoothing = IsInView ? Smoothing.Fine : Smoothing.Quick;
        if (IsInView)
            return true;

        if (wasInView)
        {
            // Keeps a crowd that leaves the view together from stepping in the same frame ever after.
            var stagger = Dice.Range(0, OffViewInterval);
            deltaTime += stagger;
            _interval += stagger;
        }
        if (deltaTime < _interval)
            return false;
        _interval = OffViewInterval;
        return true;
    }
}
