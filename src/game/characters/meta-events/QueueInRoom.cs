namespace RE.MetaEvents;

/// <summary>
/// Waiting in the room's queue until first in it. The place is kept afterwards, so that the routine can let the
/// person queue on; the routine gives it back.
/// </summary>
public sealed class QueueInRoom(Role role) : Queueing(role)
{
    protected override Action[] Steps => [Queue];

    private void Queue()
    {
        Role.AI.Avoids = false;
        var room = Campus.RoomOf(Role.TargetUid);
        if (!room.StartQueue(Role, out var place))
            Fail();
        else if (KeepPlace(place) && room.IsFirstQueueRole(Role))
            Complete();
        else
            Repeat();
    }
}
