namespace Objects.Battle;

/// <summary>A unit that makes its own way from its side's entrance to its place, and there turns to the enemy.</summary>
public abstract class WalkingUnit : CombatUnit
{
    private bool _isTurning;

    public override NavAgent AI => field ??= Node.Get<NavAgent>();

    /// <summary>How it turns on arrival; by default, as something heavy does.</summary>
    protected virtual (float Seconds, Ease Ease) Turn => (0.75f, Ease.InOutSine);

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        _isTurning = false;
        AI.ClearPath();
        (AI.MaxSpeed, AI.CanMove) = (property.speed, true);
        AI.GoTo(initDes);
        PlayMoveAni();
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (
            isReady
            || _isTurning
            || !AI.HasArrived
            || BattleManager.Instance.State != BattleManager.ActionStatus.Ready
        )
            return;

        (_isTurning, AI.CanMove) = (true, false);
        Node.FaceTo(initDir, Turn.Seconds).Eased(Turn.Ease).Then(() => isReady = true);
        PlayIdleAni();
    }
}
