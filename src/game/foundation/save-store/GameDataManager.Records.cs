namespace Brim.Data;

// The current map's buildings, rooms and items, by address or by uid. Changing a record changes the saved
// game.
public sealed partial class GameDataManager
{
    private Dictionary<int, List<BuildingData>> _buildingDatas = [];
    private Dictionary<int, List<RoomData>> _roomDatas = [];
    private Dictionary<int, List<ItemData>> _itemDatas = [];

    /// <summary>Indexes the current map's records by their ids.</summary>
    public void ParseCurMap()
    {
        var buildings = GetMapData().buildings;
        var rooms = buildings.SelectMany(building => building.rooms).ToList();
        _buildingDatas = Index(buildings, building => building.id);
        _roomDatas = Index(rooms, room => room.id);
        _itemDatas = Index(rooms.SelectMany(room => room.items), item => item.id);
    }

    /// <summary>
    /// The building's record or, with an error logged, a blank one that belongs to no save.
    /// </summary>
    public BuildingData GetBuildingData(BuildingID bid, int bidx)
    {
        if (_buildingDatas.GetValueOrDefault((int)bid)?.ElementAtOrDefault(bidx) is { } building)
            return building;
        Log.Error($"想要获取:{bid}->{bidx} 没有获取到。");
        return new BuildingData();
    }

    public BuildingData GetBuildingData(uint uid) =>
        GetBuildingData(Global.GetBuildingID(uid), Global.GetBuildingIdx(uid));

    public List<BuildingData> GetBuildingsData(int bid)
    {
        if (_buildingDatas.TryGetValue(bid, out var buildings))
            return buildings;
        Log.Error($"没有找到 bid相关 building ：{bid}");
        return [];
    }

    /// <summary>The buildings of the first of these ids that the map has.</summary>
    public List<BuildingData> GetBuildingsData(int[] bids)
    {
        foreach (var bid in bids)
        {
            if (_buildingDatas.TryGetValue(bid, out var buildings))
                return buildings;
        }

        Log.Warning("没有找到 bids相关 building");
        return [];
    }

    /// <summary>The building's position among all of the map's, or -1.</summary>
    public int GetBuildingSaveIdx(BuildingID bid, int bidx) =>
        GetMapData().buildings.IndexOf(GetBuildingData(bid, bidx));

    /// <summary>The building's position among those of its id, or -1.</summary>
    public int GetBuildingIndex(BuildingData data) =>
        _buildingDatas.GetValueOrDefault(data.id)?.IndexOf(data) ?? -1;

    /// <param name="isHaveWork">Whether any building up to the first bought one has staff.</param>
    public bool IsBuildingBuilt(BuildingID bid, out bool isHaveWork)
    {
        isHaveWork = false;
        foreach (var building in GetBuildingsData((int)bid))
        {
            isHaveWork |= building.workers.Count > 0;
            if (building.isBuilt == 1)
                return true;
        }
        return false;
    }

    public int GetBuiltRoomNumInBuilding(BuildingID bId, int bIdx, int rId) =>
        GetBuildingData(bId, bIdx).rooms.Count(room => room.id == rId && room.isBuilt == 1);

    public RoomData? GetRoomData(BuildingID bId, int bIdx, int rIdx)
    {
        var room = GetBuildingData(bId, bIdx).rooms.ElementAtOrDefault(rIdx);
        if (room is null)
            Log.Error($"获取:{bId}-{bIdx}里的第{rIdx + 1}个房间失败");
        return room;
    }

    public RoomData? GetRoomData(uint uid) =>
        GetRoomData(Global.GetBuildingID(uid), Global.GetBuildingIdx(uid), Global.GetRoomIdx(uid));

    public ItemData? GetItemData(BuildingID bId, int bIdx, int rIdx, int iIdx)
    {
        var item = GetBuildingData(bId, bIdx).rooms.ElementAtOrDefault(rIdx)?.items.ElementAtOrDefault(iIdx);
        if (item is null)
            Log.Error($"获取:{bId}-{bIdx}里的第{rIdx + 1}个房间的第{iIdx + 1}物品失败");
        return item;
    }

    /// <summary>The record of an item that is known to exist.</summary>
    public ItemData GetItemData(uint uid) => RoomOf(uid).items[Global.GetItemIdx(uid)];

    /// <summary>The record of the room that is known to contain this object.</summary>
    public RoomData RoomOf(uint uid) => GetBuildingData(uid).rooms[Global.GetRoomIdx(uid)];

    public List<RoomData> GetRoomDatas(int rId) => _roomDatas.GetValueOrDefault(rId) ?? [];

    public List<ItemData> GetItemDatas(int iId) => _itemDatas.GetValueOrDefault(iId) ?? [];

    private static Dictionary<int, List<T>> Index<T>(IEnumerable<T> records, Func<T, int> id) =>
        records.GroupBy(id).ToDictionary(group => group.Key, group => group.ToList());
}
