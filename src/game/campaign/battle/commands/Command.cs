namespace Objects.Battle;

/// <summary>An order to a unit. Each unit has one of each kind, which its <see cref="BattleAI"/> gives again and again.</summary>
public abstract class Command(CombatUnit unit)
{
    protected CombatUnit Unit => unit;

    public abstract void Execute();
}

/// <summary>Go to a place.</summary>
public sealed class MoveCommand(CombatUnit unit) : Command(unit)
{
    private Vector3 _destination;

    public void SetTargetDes(Vector3 des) => _destination = des;

    public override void Execute() => Unit.Move(_destination);
}

/// <summary>Turn to face a place.</summary>
public sealed class RotateCommand(CombatUnit unit) : Command(unit)
{
    private Vector3 _position;

    public void SetTargetPos(Vector3 targetPos) => _position = targetPos;

    public override void Execute() => Unit.RotateFace(_position);
}

/// <summary>Open fire on the target.</summary>
public sealed class AttackCommand(CombatUnit unit) : Command(unit)
{
    public override void Execute() => Unit.Attack();
}
