namespace RE.MetaEvents;

/// <summary>A teacher sends the tank back to its garage (che ku) and waits until it is there.</summary>
public sealed class OutGarage(Role role) : MetaEvent(role)
{
    protected override Action[] Steps => [WalkToCheku];

    protected override void Prepare()
    {
        isCanStop = true;
        StandIdle();
        Role.Vehicle?.OutRoom();
    }

    protected override void Release()
    {
        Role.Vehicle = null;
        Role.IsInRoom = false;
    }

    private void WalkToCheku()
    {
        // Not "until it stops": within its hours the tank sets out again after a single frame.
        if (Role.Vehicle is { State: Tank.TankState.OutRun })
            Repeat();
        else
            OnExit();
    }
}
