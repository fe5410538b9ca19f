/*
 * Flies an aircraft at constant height over a target and out the far side, striking once at the
 * midpoint. Move fixes the bomb point, times the falling shell and queues both legs. PlayAttackAni
 * runs between the legs and reads that point, so Move has to come first.
 */
namespace Objects.Battle;

/// <summary>An aircraft that flies bombing runs to and fro. Nothing can hit it, and it cannot hold the field.</summary>
public sealed class FighterUnit : CombatUnit
{
    private Node? _explosion;
    private Vector3 _bombPoint;

    public required Template ExplosionTemplate { get; init; }

    public override CombatUnitType type => CombatUnitType.Fighter;

    /// <summary>Flies over the target, drops a bomb, and goes on as far again.</summary>
    public override void Move(Vector3 targetDes)
    {
        base.Move(targetDes);
        _bombPoint = targetDes with { Y = Node.Position.Y };
        // Both legs share this vector and time: at speed 20, a target 100 away is bombed after 5
        // seconds, and the flight ends 100 beyond it after 10.
        var approach = _bombPoint - Node.Position;
        var seconds = approach.Length() / Property.speed;
        Node.Forward = approach;
        Node.Find<Gunfire>()?.Drop(_bombPoint, approach.Unit * Property.speed, seconds);
        Tween.Sequence(
            Node,
            Node.MoveTo(_bombPoint, seconds).Eased(Ease.Linear),
            Tween.Call(PlayAttackAni),
            Node.MoveTo(_bombPoint + approach, seconds).Eased(Ease.Linear),
            Tween.Call(() => State = UnitState.Idle)
        );
    }

    protected override void ReadyAction() => isReady = true;

    protected override void PlayAttackAni()
    {
        var manager = BattleManager.Instance;
        _explosion ??= ExplosionTemplate.Spawn(manager.BattlePoint);
        _explosion.Position = _bombPoint.Flat;
        Replay(_explosion);
        foreach (
            var unit in manager.GetTargetsInRange(
                !Property.isMe,
                _bombPoint,
                Property.range,
                isOnYPlane: true
            )
        )
            unit.UnderAttack(Property.attack);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // The explosion hangs under BattlePoint, not under the aircraft, so it has to be hidden
        // separately.
        _explosion?.Active = false;
    }
}
