namespace Brim.Data;

// Lookups that combine tables.
public sealed partial class GameConfigManager
{
    public RoomType GetRoomType(RoomID rid) => (RoomType)RoomConfig[(int)rid].type;

    /// <summary>An item's figures at a level from 1 up. A level past the last reads the last.</summary>
    public ItemDataConfig GetItemLevel(int itemId, int level) =>
        Global.SaveGetValue(ItemDataConfigDic[(ItemID)itemId], level - 1);

    /// <summary>The schedule that governs a room, or an empty one. Room 0 is the building's first.</summary>
    public ActivitySchedule GetScheduleByBuildingId(int buildingID, int roomId = 0)
    {
        if (roomId == 0)
        {
            var roomIds = BuildingConfig[(BuildingID)buildingID].roomIds;
            if (roomIds.Length != 1)
                Log.Warning($"建筑包含多个room: {buildingID}, 取第一个建筑, 如需要请指定");
            roomId = roomIds[0];
        }

        var type = RoomConfig[roomId].type;
        return ActivitySchedule.Values.FirstOrDefault(row => row.impactRoomTypes.Contains(type)) ?? new();
    }

    /// <summary>The kinds of staff that work in a building.</summary>
    public List<RoleConfig> GetRoleConfigByBuildingID(BuildingID id) =>
        [.. RoleConfig.Values.Where(role => role.targetBuildIds.Contains((int)id))];

    /// <summary>
    /// The seconds that one use of a saved item would take at a level, with its room's help.
    /// </summary>
    public float GetItemCheckTime(ItemData itemData, RoomData roomData, int returnLv)
    {
        var time = GetItemLevel(itemData.id, Math.Max(returnLv, 1)).time;
        foreach (var other in roomData.items)
        {
            if (other != itemData && Helps(other, itemData))
                time += GetItemLevel(other.id, other.Lv).time;
        }
        return time;
    }

    /// <summary>Whether one item is built and adds its figures to those of the other.</summary>
    public bool Helps(ItemData helper, ItemData item) =>
        helper.Lv > 0 && ItemConfig[helper.id].interactID.Contains(item.id);
}
