/*
 * Brings a person into the target room: through the building door and by elevator where that is
 * needed, then through the room door. A waiting switch may cut in on the walk up to either door,
 * but not while the person passes through it.
 */
namespace RE.MetaEvents;

/// <summary>The way to the target room and in through its door.</summary>
public sealed class EnterRoom(Role role) : RoomPassage(role)
{
    protected override Action[] Steps =>
        [
            WalkToBuildingDoor,
            EnterBuilding,
            WalkToTransport,
            WaitTransport,
            FlowTransport,
            WalkToRoomDoor,
            StepIn,
        ];

    /// <summary>
    /// OnEnter calls Prepare first, so the elevator has been looked for by now. Starting at
    /// WalkToRoomDoor, index 5, skips the building door as well.
    /// </summary>
    protected override int FirstStep =>
        targetTransport is null || IsBeyond(targetTransport) ? StepOf(WalkToRoomDoor) : 0;

    protected override void Prepare() => FindElevator(isOut: false);

    private void WalkToBuildingDoor()
    {
        isCanStop = true;
        WalkByBuildingDoor(PathManager.SeekDir.ToIn);
    }

    private void EnterBuilding()
    {
        isCanStop = false;
        Role.IsInRoom = true;
        WalkByBuildingDoor(PathManager.SeekDir.InToOut);
    }

    private void WalkToRoomDoor()
    {
        LeaveCar();
        isCanStop = true;
        WalkByRoomDoor(PathManager.SeekDir.ToIn);
    }

    private void StepIn()
    {
        isCanStop = false;
        // Needed here too, since a start at WalkToRoomDoor skips EnterBuilding.
        Role.IsInRoom = true;
        Role.AI.Avoids = false;
        WalkByRoomDoor(PathManager.SeekDir.InToOut);
    }
}
