namespace RE;

/// <summary>
/// One routine of one person. It runs one meta event at a time, chooses the next when that ends, and polls its
/// own condition while the person acts. Whatever a kind holds beyond a meta event it gives back in
/// <see cref="Release"/>, which must bear being called when nothing is held.
/// </summary>
public abstract class RoleEvent(Role role)
{
    /// <summary>Seconds between polls.</summary>
    protected const float CHECK_INTERVAL = 0.3f;

    private readonly Dictionary<int, MetaEvent> _metaEvents = [];
    private RoleEvent? _nextEvent;
    private Action? _endAction;
    private float _checkInterval;

    public bool isCompleted { get; private set; }

    /// <summary>The routine has been asked to end.</summary>
    public bool isCompleting { get; private set; }

    /// <summary>The key of the current meta event.</summary>
    public int CurMEName { get; internal set; }

    public MetaEvent CurrentMetaEvent => _metaEvents[CurMEName];

    protected static GameManager Campus => GameManager.Instance;
    protected static PathManager Paths => PathManager.Instance;
    protected static TimeManager Calendar => TimeManager.GetInstance();

    protected Role Role { get; } = role;

    /// <summary>A request to end may be acted on. Kinds clear this during what must not be interrupted.</summary>
    protected bool IsCanBreak { get; set; }

    /// <summary>How long the person has been acting, counted in polls.</summary>
    protected float checkTimer { get; set; }

    /// <summary>How long the person has been kept waiting, counted in polls.</summary>
    protected float waitTimer { get; set; }

    public virtual void OnEnter()
    {
        Abandon();
        Reopen();
    }

    public void OnUpdate(float dt)
    {
        if (isCompleted)
            HandOver();
        else if (isCompleting && IsCanBreak && !CurrentMetaEvent.IsActing)
            WindUp(dt);
        else if (CurrentMetaEvent.RunState == MetaEvent.MetaEventState.Running)
            RunMetaEvent(dt);
        else if (CurrentMetaEvent.RunState == MetaEvent.MetaEventState.Ended)
            MoveNextTarget();
    }

    public void OnExit()
    {
        Abandon();
        HandOver();
    }

    public void RoleReachedTarget() => CurrentMetaEvent.OnTargetReached();

    public bool IsCanChangeRE() => IsCanBreak && !CurrentMetaEvent.IsActing;

    /// <summary>Asks the routine to end and hand over to another.</summary>
    public void EndThen(RoleEvent next) => (isCompleting, _nextEvent) = (true, next);

    /// <summary>Asks the routine to end and run an action, in place of any asked for before.</summary>
    public void EndThen(Action endAction) => (isCompleting, _endAction) = (true, endAction);

    /// <summary>Withdraws a hand-over that has not happened yet. The routine still ends.</summary>
    public void DoNotHandOverTo(RoleEvent next)
    {
        if (_nextEvent == next)
            _nextEvent = null;
    }

    /// <summary>Ends the routine where it stands, giving back every place that it holds.</summary>
    public void Abandon()
    {
        CurrentMetaEvent.OnExit();
        Release();
        isCompleted = true;
    }

    /// <summary>Abandons the routine, with nothing to follow it.</summary>
    public void Cancel()
    {
        (_nextEvent, _endAction) = (null, null);
        Abandon();
    }

    /// <summary>The meta event through which a request to end leads a person who is in a room.</summary>
    protected abstract int GetEndName();

    /// <summary>The poll: decides whether the person has acted for long enough.</summary>
    protected virtual void RoleActionCondition() { }

    /// <summary>Chooses what follows the meta event that has just ended.</summary>
    protected abstract void MoveNextTarget();

    protected virtual void Release() { }

    protected void Reopen()
    {
        isCompleted = isCompleting = false;
        IsCanBreak = true;
        _nextEvent = null;
        checkTimer = waitTimer = 0;
    }

    protected void Add(int key, MetaEvent metaEvent) => _metaEvents.Add(key, metaEvent);

    protected bool EnterEvent(int nextEvent, bool isForce = false) =>
        CurrentMetaEvent.RunNextEvent(_metaEvents[nextEvent], this, nextEvent, isForce);

    /// <summary>Counts one poll, and completes the step once more than so many seconds have been counted.</summary>
    protected bool CompleteAfter(float seconds) => CompleteWhen((checkTimer += CHECK_INTERVAL) > seconds);

    protected bool CompleteWhen(bool isDone)
    {
        if (isDone)
        {
            checkTimer = 0;
            CurrentMetaEvent.SetStepCompleted();
        }
        return isDone;
    }

    /// <summary>Takes the person off the campus for good.</summary>
    protected void LeaveCampus()
    {
        Campus.RemoveRole(Role);
        OnExit();
    }

    private bool IsEventNotInRoom() => !Role.IsInRoom;

    private void RunMetaEvent(float dt)
    {
        if (CurrentMetaEvent.IsActing && (_checkInterval += dt) > CHECK_INTERVAL)
        {
            _checkInterval -= CHECK_INTERVAL;
            RoleActionCondition();
        }
        CurrentMetaEvent.OnUpdate(dt);
    }

    private void WindUp(float dt)
    {
        var endName = GetEndName();
        if (CurMEName == endName)
        {
            if (CurrentMetaEvent.RunState == MetaEvent.MetaEventState.Ended)
                OnExit();
            else
                CurrentMetaEvent.OnUpdate(dt);
        }
        else if (IsEventNotInRoom())
        {
            (Role as Student)?.ShowDialogBubble(DialogBubbleType.SomethingTodo);
            OnExit();
        }
        else if (!EnterEvent(endName))
        {
            CurrentMetaEvent.OnUpdate(dt);
        }
    }

    private void HandOver()
    {
        var (next, endAction) = (_nextEvent, _endAction);
        (_nextEvent, _endAction) = (null, null);
        if (next is not null)
            Role.SetRoleEvent(next);
        endAction?.Invoke();
    }
}
