/*
 * Walks a person out through the room door and, where FindElevator found an elevator, on through
 * its car and the building door. Prepare looks for that elevator, gives up the person's place in
 * the room's queue and narrows Role.TargetUid to the room itself. Without an elevator, NextStep
 * ends the event as soon as StepOut is done, so the later steps can rely on there being one.
 */
namespace RE.MetaEvents;

/// <summary>The way out of the target room and, in the teaching building, out of the building too.</summary>
public sealed class OutRoom(Role role) : RoomPassage(role)
{
    protected override Action[] Steps =>
        [
            WalkToRoomDoor,
            StepOut,
            WalkToTransport,
            WaitTransport,
            FlowTransport,
            WalkToBuildingDoor,
            OutBuilding,
        ];

    // Somebody called away while waiting to ride up has only the lobby to leave.
    protected override int FirstStep =>
        targetTransport is not null && IsBeyond(targetTransport) ? StepOf(WalkToBuildingDoor) : 0;

    protected override void Prepare()
    {
        FindElevator(isOut: true);
        var room = Campus.RoomOf(Role.TargetUid);
        room.RemoveQueue(Role);
        Role.TargetUid = room.Uid;
    }

    protected override void NextStep()
    {
        if (targetTransport is null && CurrentStep == StepOf(StepOut))
            OnExit();
        else
            base.NextStep();
    }

    protected override void Release()
    {
        base.Release();
        Role.IsInRoom = false;
    }

    private void WalkToRoomDoor()
    {
        // A registered student whose target is still in the register room leaves by door point 0;
        // everybody else takes the nearest door.
        var hasJustRegistered =
            Role is Student { IsRegistered: true } && Campus.RoomOf(Role.TargetUid).id == RoomID.RegisterRoom;
        WalkByRoomDoor(PathManager.SeekDir.ToOut, hasJustRegistered ? 0 : PathManager.NearestDoor);
    }

    private void StepOut()
    {
        Role.SetObjectShow(Role.EmptyHands);
        Role.AI.Avoids = false;
        WalkByRoomDoor(PathManager.SeekDir.OutToIn);
    }

    private void WalkToBuildingDoor()
    {
        LeaveCar();
        WalkByBuildingDoor(PathManager.SeekDir.ToOut);
    }

    private void OutBuilding() => WalkByBuildingDoor(PathManager.SeekDir.OutToIn);
}
