namespace RE.MetaEvents;

/// <summary>A teacher walks to the garage (che ku) of the target firing place and waits for its tank to drive out.</summary>
public sealed class EnterGarage(Role role) : MetaEvent(role)
{
    protected override Action[] Steps => [WalkToCheku, DriveToItem, AwaitTank];

    private Item FiringPlace => Campus.GetItem(Role.TargetUid);

    private void WalkToCheku()
    {
        if (FiringPlace.garage?.GetPoint(RoleID.LaoShi) is { } point)
            WalkTo(point.walkPoint.Position);
        else
            Complete();
    }

    private void DriveToItem()
    {
        Role.Vehicle = FiringPlace.garage?.tank;
        Role.Vehicle?.Init(FiringPlace);
        StandIdle();
        Complete();
    }

    private void AwaitTank()
    {
        if (Role.Vehicle is { State: not (Tank.TankState.Worke or Tank.TankState.Use) })
        {
            Repeat();
            return;
        }
        Role.IsInRoom |= Role.Vehicle is not null;
        OnExit();
    }
}
