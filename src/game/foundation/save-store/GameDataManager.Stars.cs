namespace Brim.Data;

// A map's stars are the share of all its item levels that have been bought.
public sealed partial class GameDataManager
{
    private readonly Dictionary<int, int> _mapTotalLv = [];
    private readonly Dictionary<int, int> _mapTotalMaxLv = [];

    /// <summary>Counts the levels that came with a building just bought.</summary>
    public void ChangeTotalLv(BuildingID bId, int bIdx) =>
        ChangeTotalLv(GetBuildingData(bId, bIdx).rooms.Where(room => room.isBuilt == 1).Sum(LevelsIn));

    /// <summary>Counts the levels that came with a room just bought.</summary>
    public void ChangeTotalLv(BuildingID bId, int bIdx, int rIdx) =>
        ChangeTotalLv(GetRoomData(bId, bIdx, rIdx) is { } room ? LevelsIn(room) : 0);

    public void ChangeTotalLv(int add)
    {
        var map = (int)Global.curMapID;
        _mapTotalLv[map] = Math.Clamp(_mapTotalLv[map] + add, 0, _mapTotalMaxLv[map]);
        EventManager.OnMapStarChange.BroadCastEvent();
    }

    public float GetStarByMap(MapID mapID)
    {
        var (total, max) = (_mapTotalLv[(int)mapID], _mapTotalMaxLv[(int)mapID]);
        return total < max ? (float)total / max * Config.MAP_MAX_STAR_NUM : Config.MAP_MAX_STAR_NUM;
    }

    /// <summary>The whole stars of all maps before this one.</summary>
    public float GetTotalStar(int mapId) =>
        _mapData.Keys.Where(id => id < mapId).Sum(id => MathF.Floor(GetStarByMap((MapID)id)));

    private static int LevelsIn(RoomData room) => room.items.Sum(item => Math.Max(item.Lv, 0));

    private void CountLevels()
    {
        foreach (var map in _data.maps)
        {
            var items =
                from building in map.buildings
                from room in building.rooms
                from item in room.items
                select (item, building.isBuilt == 1 && room.isBuilt == 1);
            var (total, max) = (0, 0);
            foreach (var (item, isBought) in items)
            {
                if (Tables.ItemDataConfigDic.TryGetValue((ItemID)item.id, out var levels))
                    (total, max) = (total + (isBought ? item.Lv : 0), max + levels.Count);
                else
                    Log.Error($"itemDataConfig里没找到:{item.id}");
            }
            (_mapTotalLv[map.id], _mapTotalMaxLv[map.id]) = (total, max);
        }
    }
}
