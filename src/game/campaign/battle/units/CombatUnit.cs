namespace Objects.Battle;

/// <summary>
/// A troop or a hero on the battlefield. Units are pooled, so a kind must set all of its state afresh in
/// <see cref="Init"/>.
/// </summary>
public abstract partial class CombatUnit : Component
{
    private const float readyTime = 2;
    private const int ReadyActionsBeforeForce = 5;
    private const float TurnSeconds = 0.2f;

    /// <summary>Half a step, so that a timer summed from steps comes due on the step it should.</summary>
    private const float TimerSlack = Clock.PhysicsStep / 2;

    private BattleAI? battleAI;
    private UnitState _previousState;
    private int readyForceCount;
    private float _timer;

    public enum UnitState
    {
        None = 0,
        Idle = 1,
        Walk = 2,
        Attack = 3,
        Die = 4,
    }

    public abstract CombatUnitType type { get; }

    /// <summary>What moves it over the ground. Cannons and fighters have none.</summary>
    public virtual NavAgent? AI => null;

    public UnitProperty Property { get; private set; }

    public UnitState State { get; protected set; }

    /// <summary>It has taken its place and waits for the fight.</summary>
    public bool isReady { get; protected set; }

    public bool isDied { get; private set; }

    public float hp { get; private set; }

    public CombatUnit? Target { get; set; }

    /// <summary>Whether it can be struck.</summary>
    public bool IsTarget => !isDied && type != CombatUnitType.Fighter;

    /// <summary>The way it faces when it has taken its place.</summary>
    protected Vector3 initDir { get; private set; }

    public virtual void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        (Property, this.initDir, hp, Target) = (property, initDir, property.hp, null);
        (State, _previousState) = (UnitState.Idle, UnitState.None);
        (isReady, isDied, readyForceCount, _timer) = (false, false, 0, 0);
        battleAI = new BattleAI(this);
        ShowBloodBar();
        ShowModel();
    }

    public virtual void Move(Vector3 targetDes)
    {
        State = UnitState.Walk;
        AI?.CanMove = true;
        AI?.GoTo(targetDes);
        FinishCommand();
    }

    public virtual void Attack()
    {
        AI?.CanMove = false;
        State = UnitState.Attack;
        FinishCommand();
    }

    public virtual void RotateFace(Vector3 targetPos)
    {
        AI?.CanMove = false;
        State = UnitState.Idle;
        Node.FaceTo((targetPos - Node.Position).Flat, TurnSeconds).Then(FinishCommand);
    }

    /// <summary>Takes one hit, unless it dodges.</summary>
    public void UnderAttack(float damage)
    {
        if (isDied || Config.isMiss(Property.dex))
            return;

        hp = MathF.Max(0, hp - (1 - Config.ReduceDamage(Property.def)) * damage);
        Replay(underAttackFX);
        _bloodBar?.Value = hp / Property.hp;
        isDied = hp == 0;
        if (isDied)
            BattleManager.Instance.CountLoss(this);
    }

    protected sealed override void OnPhysicsStep() => PhysicsStep();

    protected virtual void PhysicsStep()
    {
        var phase = BattleManager.Instance.State;
        if (isDied)
            Lie();
        else if (phase == BattleManager.ActionStatus.Settle)
            StandDown();
        else if (phase == BattleManager.ActionStatus.Attack)
            Fight();
        else if (!isReady)
            GetReady();
    }

    /// <summary>Runs every two seconds until the unit is ready.</summary>
    protected virtual void ReadyAction() { }

    private void FinishCommand() => battleAI?.SingalCommand = null;

    private void Halt()
    {
        AI?.CanMove = false;
        Node.StopTweens();
    }

    private void Lie()
    {
        if (State == UnitState.Die)
            return;

        State = UnitState.Die;
        Halt();
        PlayDieAni();
        HideBloodBar();
    }

    private void StandDown()
    {
        HideBloodBar();
        AI?.CanMove = false;
        State = UnitState.Idle;
        ShowState();
    }

    private void GetReady()
    {
        if (!IsDue(readyTime))
            return;

        ReadyAction();
        if (++readyForceCount < ReadyActionsBeforeForce)
            return;

        isReady = true;
        Halt();
    }

    private void Fight()
    {
        if (battleAI?.LogicUpdate() == true)
            battleAI.SingalCommand?.Execute();
        else if (Target is not { isDied: false })
            State = UnitState.Idle;

        if (State == UnitState.Walk && AI is { HasArrived: true })
            State = UnitState.Idle;

        ShowState();
        if (State == UnitState.Attack && IsDue(Property.attackFrequency))
        {
            attackTarget();
            PlayAttackAni();
        }
    }

    private void attackTarget()
    {
        if (Target is not { } target)
            return;

        target.UnderAttack(Property.attack);
        Node.Find<Gunfire>()?.Shoot(attackFX ?? Node, target.Node);
    }

    /// <summary>Runs the timer for a step; true when it has reached the interval and starts again.</summary>
    private bool IsDue(float interval)
    {
        _timer += Clock.PhysicsStep;
        if (_timer < interval - TimerSlack)
            return false;

        _timer = 0;
        return true;
    }

    /// <param name="modelLevel">A troop's grade from 1 to 5, or a hero's id.</param>
    /// <param name="attackFrequency">The seconds between two hits.</param>
    /// <param name="isMe">It fights for the player.</param>
    public readonly record struct UnitProperty(
        int modelLevel,
        float hp,
        float attack,
        float def,
        float dex,
        float attackFrequency,
        float range,
        float speed,
        bool isMe
    );
}
