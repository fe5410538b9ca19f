/*
 * Takes progress from the standing rooms of one kind, and leads to the first unbuilt one.
 */
namespace Managers;

/// <summary>Own so many rooms of a kind: "room id,count".</summary>
public sealed class BuildRoomDomain(TaskConfig config) : TaskDomain(config)
{
    public RoomID roomId => (RoomID)Piece(0);

    public override int targetValue => Piece(1);

    /// <summary>
    /// Each standing room adds 1; null, when the kind has no rooms, leaves the progress as it was.
    /// </summary>
    public override int? Count() => SumOverRooms(roomId, _ => 1);

    public override bool GotoTarget()
    {
        if (Campus.GetRoomsByRoomId(roomId).Find(room => !room.IsBuilt) is not { } next)
            return false;
        EventManager.OnShowRoomUI.BroadCastEvent(next.Parent.id, next.Parent.Index, next.index);
        return true;
    }
}
