/*
 * Equips a rifleman with a gun and its firing effect, and leaves running, standing and falling to
 * FootUnit.
 */
namespace Objects.Battle;

/// <summary>A rifleman. Its list of models has the player's grades at 1 to 5 and the enemy's at 6 to 10.</summary>
public sealed class SoldierUnit : FootUnit
{
    public const string ShootClip = "XS_buqiangsheji";
    public const string GunName = "gun";

    private const int EnemyModelOffset = 5;
    private const string GunTemplate = "InHandObjects/RHAND/DJ_15_RHAND_BQ_03";

    public override CombatUnitType type => CombatUnitType.Soldier;

    /// <summary>
    /// Grade 3 gives index 3 for the player and 3 + 5 = 8 for the enemy.
    /// </summary>
    protected override int ModelIndex => Property.modelLevel + (Property.isMe ? 0 : EnemyModelOffset);

    protected override string IdleClip => ActionName.DaiJi_Zhan[0];

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        var hand = targetModel.Child(BonePaths.RightHand);
        // The name set below lets a later Init find this gun instead of spawning a second; without
        // a template there is neither gun nor attackFX.
        var gun = hand.Find(GunName) ?? Resources.Load<Template>(GunTemplate)?.Spawn(hand);
        gun?.Name = GunName;
        attackFX = gun?.FindBelow<ParticleEmitter>()?.Node;
        attackFX?.Active = false;
    }

    protected override void PlayAttackAni()
    {
        // Undoes the faster pace of running, but lets a shooting clip already under way go on.
        PlayUnlessPlaying(ShootClip);
        base.PlayAttackAni();
    }
}
