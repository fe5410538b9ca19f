namespace FSM;

/// <summary>
/// One state of a person's body. A looping clip is left as soon as that is asked for; a one-shot clip is played
/// out at speed, and then ends its state whether asked to or not.
/// </summary>
public abstract class FSMState(Role role)
{
    private const float OneShotSpeed = 3;

    private StateName _nextStateName;
    private Action? _exitCallBack;

    /// <summary>What the person was carrying when it entered the state.</summary>
    public string RoleObjName { get; protected set; } = "";

    protected Role Role { get; } = role;
    protected bool IsExiting { get; private set; }

    /// <summary>Somebody waits for the clip's end, so it counts as a one-shot even if it could loop.</summary>
    protected bool IsAwaited => _exitCallBack is not null;

    public virtual void onEnter(StateOrder order)
    {
        IsExiting = false;
        _nextStateName = StateName.Idle;
        _exitCallBack = order.OnPlayed;
    }

    /// <summary>Asks the state to make way for another.</summary>
    public virtual void onExit(StateName next)
    {
        IsExiting = true;
        _nextStateName = next;
        Role.AI.CanMove = false;
    }

    public virtual void onTearDown() { }

    public virtual void onUpdate(float dt)
    {
        var player = Role.animator;
        if (player.Clip.Loops && !IsAwaited)
        {
            if (IsExiting)
                Leave();
            return;
        }

        if (player.Node.IsLive)
        {
            player.Speed = OneShotSpeed;
            if (player.NormalisedTime < 1)
                return;
        }
        if (!IsExiting)
            onExit(_nextStateName);
        Leave();
    }

    protected virtual void Leave()
    {
        var callback = _exitCallBack;
        _exitCallBack = null;
        callback?.Invoke();
        Role.FSM.ChangeToState(_nextStateName);
    }

    protected bool Carries(string prefix) => RoleObjName.StartsWith(prefix, StringComparison.Ordinal);
}
