namespace Brim.Manager;

// The campus objects by uid, id and type. Built once: what is bought later is already here, unbuilt.
public sealed partial class GameManager
{
    private readonly Dictionary<uint, Building> _buildings = [];
    private readonly Dictionary<uint, Room> _rooms = [];
    private readonly Dictionary<uint, Item> _items = [];
    private readonly Dictionary<uint, Item.ItemPoint> _points = [];
    private readonly Dictionary<BuildingID, List<Building>> _idBuildings = [];
    private readonly Dictionary<RoomID, List<Room>> _idRooms = [];
    private readonly Dictionary<RoomType, List<Room>> _typeRooms = [];
    private readonly Dictionary<ItemID, List<Item>> _idItems = [];

    /// <summary>The lecterns.</summary>
    public List<Item> jiangTais { get; } = [];

    /// <summary>The places that the garage tanks fire from.</summary>
    public List<Item> tankWei { get; } = [];

    public List<Building> GetBuildings() => [.. _buildings.Values];

    /// <summary>The buildings of one kind, by index.</summary>
    public List<Building> GetBuildings(BuildingID id) => _idBuildings.GetValueOrDefault(id) ?? [];

    /// <summary>The building that holds the object with this uid.</summary>
    public Building? GetBuilding(uint uid) => _buildings.GetValueOrDefault(Global.GetBuildingUid(uid));

    public Building? GetBuilding(BuildingID id, int bIdx) =>
        GetBuilding(Global.GetBuildingUid((int)id, bIdx));

    public List<Room> GetRooms() => [.. _rooms.Values];

    public List<Room> GetRoomsByRoomId(RoomID id) => _idRooms.GetValueOrDefault(id) ?? [];

    public List<Room> GetRoomsByType(RoomType type) => _typeRooms.GetValueOrDefault(type) ?? [];

    /// <summary>The room that holds the object with this uid.</summary>
    public Room? GetRoom(uint uid) => _rooms.GetValueOrDefault(Global.GetRoomUid(uid));

    public Room? GetRoom(BuildingID id, int bIdx, int rIdx) =>
        GetRoom(Global.GetRoomUid((int)id, bIdx, rIdx));

    /// <summary><see cref="GetBuilding(uint)"/> for a uid that is known to lie in a building.</summary>
    public Building BuildingOf(uint uid) => _buildings[Global.GetBuildingUid(uid)];

    /// <summary><see cref="GetRoom(uint)"/> for a uid that is known to lie in a room.</summary>
    public Room RoomOf(uint uid) => _rooms[Global.GetRoomUid(uid)];

    public List<Item> GetItems() => [.. _items.Values];

    public List<Item> GetItemsByItemId(ItemID id) => _idItems.GetValueOrDefault(id) ?? [];

    /// <summary>The item with this uid, or with a point of this uid.</summary>
    public Item GetItem(uint uid) => _items[Global.GetItemUid(uid)];

    public Item? GetItem(BuildingID id, int bIdx, int rIdx, int iIdx) =>
        _items.GetValueOrDefault(Global.GetItemUid(Global.GetRoomUid((int)id, bIdx, rIdx), iIdx));

    public Item.ItemPoint GetPoint(uint uid) => _points[uid];

    public Item.ItemPoint? FindPoint(uint uid) => _points.GetValueOrDefault(uid);

    private void InitList(Node campus)
    {
        foreach (var building in campus.AllBelow<Building>().Where(building => building.Node.IsLive))
            Register(building);
        foreach (var ofOneKind in _idBuildings.Values)
            ofOneKind.Sort((a, b) => a.Index.CompareTo(b.Index));
    }

    private void Register(Building building)
    {
        building.Uid = Global.GetBuildingUid((int)building.id, building.Index);
        _buildings.Add(building.Uid, building);
        Append(_idBuildings, building.id, building);
        foreach (var room in building.rooms.OfType<Room>())
            Register(room, Global.GetRoomUid(building.Uid, room.index));
    }

    private void Register(Room room, uint uid)
    {
        room.Uid = uid;
        _rooms.Add(uid, room);
        Append(_idRooms, room.id, room);
        Append(_typeRooms, GameConfigManager.instance.GetRoomType(room.id), room);
        foreach (var (index, item) in room.items.Index())
            Register(item, Global.GetItemUid(uid, index));
    }

    private void Register(Item item, uint uid)
    {
        item.Uid = uid;
        _items.Add(uid, item);
        Append(_idItems, item.id, item);
        if (item.id is ItemID.JiangTai_Hai or ItemID.JiangTai_Lu or ItemID.JiangTai_Kong)
            jiangTais.Add(item);
        if (item.id == ItemID.TanKeWei)
            tankWei.Add(item);

        foreach (var (index, point) in item.points.Index())
        {
            point.uid = Global.GetPointUid(uid, index);
            _points.Add(point.uid, point);
        }
    }

    private static void Append<TKey, TValue>(Dictionary<TKey, List<TValue>> lists, TKey key, TValue value)
        where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        list.Add(value);
    }
}
