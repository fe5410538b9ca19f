namespace FSM;

/// <summary>
/// Chooses what a person's body does: stand, walk or work. A change is only asked for here; the active state
/// makes it once its clip allows.
/// </summary>
public sealed class FiniteStateMachine(Role role)
{
    private readonly IdleState _idle = new(role);
    private readonly WalkState _walk = new(role);
    private readonly WorkState _work = new(role);
    private StateOrder _next;

    public FSMState? activeState { get; private set; }

    public void Start() => ChangeToState(StateName.Idle);

    public void Update(float dt) => activeState?.onUpdate(dt);

    public void Destroy() => activeState?.onTearDown();

    public FSMState? getStateByName(StateName name) =>
        name switch
        {
            StateName.Idle => _idle,
            StateName.Walk => _walk,
            StateName.Work => _work,
            _ => null,
        };

    /// <summary>False only when the person is in that state already, carrying what it entered it with.</summary>
    public bool isNeedChangeState(StateName name) =>
        activeState is null
        || activeState != getStateByName(name)
        || activeState.RoleObjName != role.GetObjectShow();

    /// <summary>Asks for a state. A later request replaces one that is still waiting.</summary>
    public void TransitionToState(StateName name, StateOrder order = default, bool isForceChange = false)
    {
        if (!isForceChange && !isNeedChangeState(name))
            return;
        _next = order;
        if (activeState is null)
            ChangeToState(name);
        else
            activeState.onExit(name);
    }

    /// <summary>Enters a state at once, without asking the active one.</summary>
    public void ChangeToState(StateName name)
    {
        var order = _next;
        _next = default;
        activeState = getStateByName(name);
        activeState?.onEnter(order);
    }
}
