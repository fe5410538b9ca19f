namespace Tervalon.Testing;

// Finding, tapping and buying things on the campus.
public sealed partial class TestGame
{
    public Building Building(BuildingID id, int index = 0) => Campus.GetBuildings(id)[index];

    public Room Room(BuildingID id, int room, int building = 0) => Building(id, building).rooms[room];

    public Item Item(BuildingID id, int room, int item, int building = 0) =>
        Room(id, room, building).items[item];

    /// <summary>The first item of a kind.</summary>
    public Item Item(ItemID id) => Campus.GetItemsByItemId(id)[0];

    public int SavedLevel(uint itemUid) => Store.GetItemData(itemUid).Lv;

    public List<T> People<T>(RoleID kind)
        where T : Role => [.. Campus.People(kind).ToArray().Cast<T>()];

    /// <summary>Brings a building, a room or a tap object into view and taps it with the pointer.</summary>
    public void Tap(Component thing)
    {
        if (thing is Widget widget)
        {
            base.Tap(widget);
            return;
        }

        var area =
            thing.Node.AllBelow<TapArea>().Find(area => area.IsLive)
            ?? throw new InvalidOperationException($"{thing.Node} has nothing to tap.");
        Focus(area.Top);
        TapAt(Camera.WorldToScreen(area.Top));
    }

    /// <summary>Has the camera glide to a point, and waits until it is there.</summary>
    public void Focus(Vector3 point, CameraCtrl.FocusPos at = CameraCtrl.FocusPos.Center, bool isZoom = false)
    {
        EventManager.OnCameraFocus.BroadCastEvent(point, at, isZoom);
        RunUntil(() => !CameraCtrl.Instance.IsFocus);
    }

    /// <summary>Announces a purchase, as a screen does once it has taken the money.</summary>
    public void Grant(Building building) =>
        EventManager.OnBuildingCreate.BroadCastEvent(building.id, building.Index);

    /// <inheritdoc cref="Grant(Objects.Building)"/>
    public void Grant(Room room) =>
        EventManager.OnRoomCreate.BroadCastEvent(room.Parent.id, room.Parent.Index, room.index);

    /// <summary>
    /// Announces the purchase of an item's next level, as the drawer does once it has taken the money.
    /// </summary>
    public void Grant(Item item) =>
        EventManager.OnItemLevelUp.BroadCastEvent(
            item.Parent.Parent.id,
            item.Parent.Parent.Index,
            item.Parent.index,
            item.index
        );
}
