namespace RE.MetaEvents;

/// <summary>
/// One stretch of a routine, such as entering a room or using an item, as a table of steps. Each step's action
/// ends by saying how the step goes on: <see cref="Complete"/>, <see cref="WalkTo"/>, <see cref="Repeat"/> or
/// <see cref="Act"/>. Whatever a kind takes hold of it gives back in <see cref="Release"/> and nowhere else, since
/// that runs exactly once for every entry, however the meta event ends.
/// </summary>
public abstract class MetaEvent(Role role)
{
    private Action[]? _stepActions;
    private (MetaEvent Next, RoleEvent Routine, int Name)? _deferred;
    private bool _isStepCompleted;
    private bool _isNeedReachTarget;
    private bool _isReachTarget;
    private bool _isRepeat;

    public enum MetaEventState
    {
        NoInit,
        Running,
        Ended,
    }

    public MetaEventState RunState { get; private set; }

    /// <summary>It gave up, for want of a place in a queue.</summary>
    public bool IsFailed { get; protected set; }

    /// <summary>The person is performing, until the routine's poll completes the step.</summary>
    public bool IsActing { get; private set; }

    /// <summary>It may be left now for a switch that is waiting.</summary>
    public bool isCanStop { get; protected set; }

    protected static GameManager Campus => GameManager.Instance;
    protected static PathManager Paths => PathManager.Instance;

    protected Role Role { get; } = role;
    protected int CurrentStep { get; private set; }

    /// <summary>The steps' actions, in order.</summary>
    protected abstract Action[] Steps { get; }

    protected virtual int FirstStep => 0;

    private Action[] StepActions => _stepActions ??= Steps;

    public void OnEnter()
    {
        RunState = MetaEventState.Running;
        isCanStop = IsFailed = false;
        _deferred = null;
        Prepare();
        BeginStep(FirstStep);
    }

    public virtual void OnUpdate(float dt)
    {
        var isRunning = RunState == MetaEventState.Running;
        if (_deferred is var (next, routine, name) && (isCanStop || !isRunning))
        {
            RunNextEvent(next, routine, name, isForce: true);
        }
        else if (isRunning && (_isReachTarget || !_isNeedReachTarget))
        {
            if (_isRepeat)
                RunStepAction();
            else if (_isStepCompleted)
                NextStep();
        }
    }

    public void OnExit()
    {
        if (RunState != MetaEventState.Running)
            return;
        RunState = MetaEventState.Ended;
        isCanStop = true;
        IsActing = false;
        Release();
    }

    public void OnTargetReached() => _isReachTarget = true;

    public void SetStepCompleted() => _isStepCompleted = true;

    /// <summary>
    /// Makes way for another meta event. While this one runs, an unforced switch is put off until it can stop, and
    /// the answer is false.
    /// </summary>
    public bool RunNextEvent(MetaEvent next, RoleEvent curRE, int meName, bool isForce)
    {
        if (!isForce && RunState == MetaEventState.Running)
        {
            _deferred = (next, curRE, meName);
            return false;
        }
        _deferred = null;
        OnExit();
        curRE.CurMEName = meName;
        next.OnEnter();
        return true;
    }

    protected virtual void Prepare() { }

    protected virtual void Release() { }

    protected virtual void NextStep()
    {
        if (CurrentStep + 1 < StepActions.Length)
            BeginStep(CurrentStep + 1);
        else
            OnExit();
    }

    protected int StepOf(Action action) => Array.IndexOf(StepActions, action);

    protected void BeginStep(int step)
    {
        CurrentStep = step;
        Role.StepsBegun++;
        RunStepAction();
    }

    /// <summary>The step is over, once any walk that it began has ended.</summary>
    protected void Complete() => _isStepCompleted = true;

    /// <summary>The step's action runs again, once any walk that it began has ended.</summary>
    protected void Repeat() => (_isRepeat, _isStepCompleted) = (true, false);

    /// <summary>The step lasts until the routine's poll completes it.</summary>
    protected void Act() => IsActing = true;

    /// <summary>The step lasts until the kind itself moves on.</summary>
    protected void Hold() => IsActing = _isStepCompleted = false;

    protected void Fail()
    {
        IsFailed = true;
        OnExit();
    }

    /// <summary>The step is a walk along a searched path.</summary>
    protected void WalkTo(Vector3 destination)
    {
        Role.WalkTo(destination);
        AwaitArrival();
    }

    protected void WalkAlong(NavPath path)
    {
        Role.WalkAlong(path);
        AwaitArrival();
    }

    protected void StandIdle() => Role.FSM.TransitionToState(StateName.Idle);

    /// <summary>Plays the action of the person's point once, at speed.</summary>
    protected void PlayOnce(Action then) =>
        Role.FSM.TransitionToState(StateName.Work, new(OnPlayed: then), isForceChange: true);

    private void AwaitArrival()
    {
        _isStepCompleted = _isNeedReachTarget = true;
        _isReachTarget = Role.IsReachDestination();
    }

    private void RunStepAction()
    {
        IsActing = _isStepCompleted = _isNeedReachTarget = _isReachTarget = _isRepeat = false;
        StepActions[CurrentStep]();
    }
}
