/*
 * Deploys the gun before the fight and flags its firing animation, while the base class decides
 * when each hook runs.
 */
namespace Objects.Battle;

/// <summary>A field gun. It outranges everything, and never leaves its point.</summary>
public sealed class CannonUnit : CombatUnit
{
    public const string PackedClip = "idle";
    public const string DeployClip = "GSP_1";

    public override CombatUnitType type => CombatUnitType.Cannon;

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        // This must come first: it sets the Property that picks the model behind Animator, and
        // finds the effect that PlayIdleAni hides.
        base.Init(property, initDes, initDir);
        PlayIdleAni();
        Animator.Play(PackedClip);
    }

    protected override void ReadyAction()
    {
        Animator.Play(DeployClip);
        // Stops GetReady from running again, so the clip plays once per Init.
        isReady = true;
    }

    protected override void PlayAttackAni()
    {
        base.PlayAttackAni();
        Animator.Set(FiringParameter, true);
    }

    protected override void PlayIdleAni()
    {
        base.PlayIdleAni();
        Animator.Set(FiringParameter, false);
    }
}
