namespace Objects.Battle;

/// <summary>Decides for one unit: close in on the nearest opponent, face it, and fire.</summary>
public sealed class BattleAI(CombatUnit unit)
{
    private const float AimToleranceDegrees = 1;

    /// <summary>Attackers head for spots this far round their target, so that they do not pile onto one.</summary>
    private const float Scatter = 10;

    private readonly RotateCommand _rotate = new(unit);
    private readonly MoveCommand _move = new(unit);
    private readonly AttackCommand _attack = new(unit);

    /// <summary>The command that the unit has yet to carry out. It gets no other meanwhile.</summary>
    public Command? SingalCommand { get; set; }

    /// <summary>Picks the target afresh; true when that led to a new command.</summary>
    public bool LogicUpdate()
    {
        if (unit.isDied || BattleManager.Instance.GetNearestTargetUnit(unit, range: 0) is not { } target)
            return false;

        unit.Target = target;
        return AddCommadByTarget(target);
    }

    public bool AddCommadByTarget(CombatUnit target)
    {
        if (SingalCommand is not null)
            return false;

        SingalCommand = CommandFor(target.Node.Position);
        return SingalCommand is not null;
    }

    private Command? CommandFor(Vector3 target)
    {
        if (unit.type == CombatUnitType.Fighter)
            return unit.State == CombatUnit.UnitState.Idle ? MoveTo(target) : null;

        if (Vector3.Distance(unit.Node.Position, target) <= unit.Property.range)
            return Engage(target);

        if (unit.State == CombatUnit.UnitState.Walk || unit.AI is not { } agent)
            return null;

        var spot = Ground.Around(target, Scatter);
        return MoveTo(NavGrid.Named(agent.GridName).Nearest(spot));
    }

    private Command? Engage(Vector3 target)
    {
        // Units only turn about the vertical, so a difference in height must not count against their aim.
        var direction = (target - unit.Node.Position).Flat.Unit;
        var leastCosine = MathF.Cos(float.DegreesToRadians(AimToleranceDegrees));
        if (direction == Vector3.Zero || Vector3.Dot(unit.Node.Forward, direction) >= leastCosine)
            return unit.State == CombatUnit.UnitState.Attack ? null : _attack;

        _rotate.SetTargetPos(target);
        return _rotate;
    }

    private MoveCommand MoveTo(Vector3 destination)
    {
        _move.SetTargetDes(destination);
        return _move;
    }
}
