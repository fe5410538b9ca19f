/*
 * Brings a person from an item's queue to one of its points, through the use and off again. Queue
 * repeats until a point is free and the person is first; Take then claims the point and sets
 * _targetPointUid and Role.TargetUid to it. Use starts the item's work and StopUse ends it.
 * Release gives back whatever is still held, going by _isUsingItem and _isItemWorking, so it fits
 * both a person still queueing and one in the middle of a use.
 */
namespace RE.MetaEvents;

/// <summary>A student or soldier queues for the target point, uses it until the routine says enough, and leaves it.</summary>
public sealed class UseItem(Role role) : Queueing(role)
{
    private uint _targetPointUid;
    private bool _isLasting;
    private bool _isUsingItem;
    private bool _isItemWorking;

    /// <summary>The point that the person has taken; 0 while it has none.</summary>
    public uint HeldPointUid => _isUsingItem ? _targetPointUid : 0;

    protected override Action[] Steps => [Queue, WalkToItem, Use, StopUse];

    private Item TargetItem => Campus.GetItem(_targetPointUid);
    private Item.ItemPoint Point => Campus.GetPoint(_targetPointUid);

    protected override void Prepare()
    {
        _targetPointUid = Role.TargetUid;
        _isLasting = TargetItem.GetActionConifg(Point.actPoint).aniLoop;
        Role.AI.Avoids = false;
    }

    protected override void Release()
    {
        var item = TargetItem;
        item.RemoveQueue(Role);
        if (!_isUsingItem)
            return;

        if (Role.IsInPosition)
            Role.StepOff(Point);
        EndWork();
        if (item.isStudentHide)
            (Role as Trainee)?.ShowModel();
        // The server is reset only while it still attends to this person. One that has already
        // turned to the next customer keeps its CheckRole and IsChecked.
        if (
            item.IsWorkPoint
            && Campus.GetOtherRole(Role.RoleId, _targetPointUid) is { } server
            && server.CheckRole == Role
        )
            (server.CheckRole, server.IsChecked) = (null, false);

        item.EndUsePoint(_targetPointUid);
        // The target falls back to the room only if it still names this point, so a different
        // target set in the meantime survives.
        if (Role.TargetUid == _targetPointUid)
            Role.TargetUid = Global.GetRoomUid(_targetPointUid);
        _isUsingItem = Role.IsInPosition = false;
    }

    private void Queue()
    {
        var item = TargetItem;
        var hasLane = item.queuePoints.Count > 0;
        QueuePoint place = default;
        if (hasLane && !item.StartQueue(Role, out place))
        {
            Fail();
        }
        else if (item.IsHaveNoUsingPoint(Role.RoleId, out var free) && item.IsFirstQueueRole(Role))
        {
            // Without a lane the person gets the very point asked for if it is unused, and the
            // free one found above only if it is taken. With a lane it is the free one in either
            // case.
            Take(hasLane || Point.isUsing ? free : Point);
        }
        else
        {
            if (hasLane)
                KeepPlace(place);
            else
                WaitOnTheSpot();
            Repeat();
        }
    }

    private void WaitOnTheSpot()
    {
        isCanStop = true;
        StandIdle();
    }

    /// <summary>The point is taken in the very step that finds it free, so that nobody else can find it so.</summary>
    private void Take(Item.ItemPoint point)
    {
        Role.TargetUid = _targetPointUid = point.uid;
        TargetItem.StartUsePoint(point.uid);
        _isUsingItem = true;
        Complete();
    }

    private void WalkToItem()
    {
        isCanStop = false;
        TargetItem.RemoveQueue(Role);
        WalkTo(Point.walkPoint.Position);
    }

    private void Use()
    {
        Role.IsInPosition = _isItemWorking = true;
        Role.StepOnto(Point);
        TargetItem.StartItemWork(_targetPointUid);
        Role.FSM.TransitionToState(_isLasting ? StateName.Work : StateName.Idle, isForceChange: true);
        if (TargetItem.isStudentHide)
            (Role as Trainee)?.HideModel();
        Act();
    }

    private void StopUse()
    {
        Role.StepOff(Point);
        EndWork();
        TaskManager.instance.UpdateCompleteEventTask(TargetItem.id);
        // A lasting action has looped during the use, so the person just goes idle. Otherwise the
        // person stood idle until now, and the event ends only after the action has played once.
        if (_isLasting)
        {
            Role.IsInPosition = false;
            StandIdle();
            Complete();
        }
        else
        {
            PlayOnce(then: OnExit);
        }
    }

    private void EndWork()
    {
        // StopUse and Release both come through here; the flag makes EndItemWork run once for each
        // use.
        if (_isItemWorking)
            TargetItem.EndItemWork(_targetPointUid);
        _isItemWorking = false;
    }
}
