namespace Objects.Battle;

/// <summary>A tank: slow, tough, and with twice a rifle's range.</summary>
public sealed class TankUnit : WalkingUnit
{
    public override CombatUnitType type => CombatUnitType.Tank;

    protected override void PlayAttackAni()
    {
        base.PlayAttackAni();
        Animator.Set(FiringParameter, true);
    }

    protected override void PlayMoveAni() => PlayIdleAni();

    protected override void PlayIdleAni() => Animator.Set(FiringParameter, false);
}
