namespace Managers;

/// <summary>Raise so many items of a kind to a level: "room id,item id,count,level".</summary>
public sealed class LvUpItemDomain(TaskConfig config) : TaskDomain(config)
{
    public RoomID roomID => (RoomID)Piece(0);

    public ItemID itemID => (ItemID)Piece(1);

    public override int targetValue => Piece(2);

    public int needLv => Piece(3);

    private List<Room> Rooms => Campus.GetRoomsByRoomId(roomID);

    public override int? Count() =>
        SumOverRooms(roomID, room => room.items.Count(item => item.id == itemID && item.Lv >= needLv));

    /// <summary>
    /// Opens the drawer on an item that is still too low, or else shows a room that would hold more.
    /// </summary>
    public override bool GotoTarget() =>
        OpenDrawer(Rooms) || Focus(Rooms.Find(room => !room.IsBuilt)?.FocusTransform);

    /// <summary>Looks only in the room at this building index and room index.</summary>
    public bool GotoTarget(int bIdx, int rIdx) =>
        OpenDrawer(Rooms.Where(room => room.Parent.Index == bIdx && room.index == rIdx));

    private bool OpenDrawer(IEnumerable<Room> rooms)
    {
        var items = rooms.Where(room => room.IsBuilt).SelectMany(room => room.items);
        if (
            items.FirstOrDefault(item => item.id == itemID && item.Lv < needLv)
            is not { Parent: var room } next
        )
            return false;
        EventManager.OnShowTaskBagUI.BroadCastEvent(
            room.Parent.id,
            room.Parent.Index,
            room.index,
            next.index
        );
        return true;
    }
}
