namespace RE.MetaEvents;

/// <summary>A member of staff's turn at the target point: the walk there, the work, and stepping away again.</summary>
public abstract class Duty(Role role) : MetaEvent(role)
{
    private const uint WholeItem = 0;

    private bool _isAtPoint;

    protected uint PointUid { get; private set; }
    protected Item TargetItem => Campus.GetItem(PointUid);
    protected Item.ItemPoint Point => Campus.GetPoint(PointUid);

    /// <summary>The person turns into the point's facing, instead of taking it at once.</summary>
    protected virtual bool TurnsIntoPlace => false;

    protected override void Prepare() => PointUid = Role.TargetUid;

    protected override void Release() => LeavePoint();

    protected virtual void WalkToItem() => WalkTo(Point.walkPoint.Position);

    protected virtual void WalkToAct()
    {
        _isAtPoint = true;
        Role.StepOnto(Point, TurnsIntoPlace);
        Complete();
    }

    protected void StartWork(StateName pose)
    {
        Role.FSM.TransitionToState(pose);
        TargetItem.StartItemWork(WholeItem);
        Act();
    }

    protected virtual void StopUse()
    {
        LeavePoint();
        Complete();
    }

    private void LeavePoint()
    {
        if (!_isAtPoint)
            return;
        _isAtPoint = Role.IsInPosition = false;
        Role.StepOff(Point);
        TargetItem.EndItemWork(WholeItem);
    }
}
