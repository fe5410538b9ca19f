/*
 * Supplies the steps from which a way through a room door, a building door and an elevator is put
 * together. FindElevator has to run before the elevator steps, since Link throws while
 * targetTransport is null. Those steps go in order: WalkToTransport to the boarding point,
 * WaitTransport until the car can be entered, FlowTransport for the ride and the walk off it.
 * LeaveCar then takes the person off the car's list, and Release calls it too.
 */
namespace RE.MetaEvents;

/// <summary>What going into a room and coming out of it share: the doors and, in the teaching building, the elevator.</summary>
public abstract class RoomPassage(Role role) : MetaEvent(role)
{
    private const float CarRadius = 3;

    /// <summary>The elevator on this way, if there is one.</summary>
    protected BuildingTransport? targetTransport { get; private set; }

    private BuildingTransport Link =>
        targetTransport ?? throw new InvalidOperationException("No elevator here.");

    protected void FindElevator(bool isOut)
    {
        var building = Campus.BuildingOf(Role.TargetUid);
        targetTransport =
            building.id == BuildingID.Teaching ? building.Transports.Find(link => link.IsOut == isOut) : null;
    }

    /// <summary>The person is on the floor that the elevator leads to, and so has no need of it.</summary>
    protected bool IsBeyond(BuildingTransport link) =>
        MathF.Abs(Role.Node.Position.Y - link.GetDownPoint.Position.Y)
        < MathF.Abs(Role.Node.Position.Y - link.GetOnPoint.Position.Y);

    protected void WalkByRoomDoor(PathManager.SeekDir dir, int pointIndex = PathManager.NearestDoor) =>
        WalkAlong(Paths.GetRoleRoomPath(Role, dir, pointIndex));

    protected void WalkByBuildingDoor(PathManager.SeekDir dir) =>
        WalkAlong(Paths.GetRoleBuildPath(Role, dir));

    protected void WalkToTransport()
    {
        isCanStop = false;
        Role.AI.Avoids = false;
        WalkTo(Link.GetOnPoint.Position);
    }

    protected void WaitTransport()
    {
        var car = Link.MyTransport;
        // Boarding happens only in the Start state. Until then the person stands idle, may be
        // stopped, and the step repeats.
        isCanStop = car.State != Transport.TransportState.Start;
        if (isCanStop)
        {
            StandIdle();
            Repeat();
            return;
        }
        car.OpenDoor(isStart: true);
        car.CountIn(Role);
        WalkStraightTo(car.Node);
    }

    protected void FlowTransport()
    {
        var car = Link.MyTransport;
        // The step repeats until the car's state is End, then opens the exit door and walks out.
        // While the state is still Start, the person is added to the car and turned to face the
        // boarding point.
        if (car.State == Transport.TransportState.End)
        {
            car.OpenDoor(isStart: false);
            WalkStraightTo(Link.GetDownPoint);
            return;
        }
        if (car.State == Transport.TransportState.Start)
        {
            car.AddRole(Role);
            Role.AI.ClearPath();
            Role.Node.Forward = (Link.GetOnPoint.Position - car.Node.Position).Flat;
        }
        StandIdle();
        Repeat();
    }

    protected void LeaveCar() => targetTransport?.MyTransport.RemoveRole(Role);

    protected override void Release() => LeaveCar();

    private void WalkStraightTo(Node place) =>
        WalkAlong(NavPath.Straight(Role.Node.Position, Ground.Around(place.Position, CarRadius)));
}
