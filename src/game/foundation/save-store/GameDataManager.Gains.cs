namespace Brim.Data;

// What items and rooms add to a student's properties, by property id.
public sealed partial class GameDataManager
{
    /// <summary>
    /// What one use of the item gives: its own gains, and those of the staffed items that help it.
    /// </summary>
    public Dictionary<int, float> GetItemRealValue(RoomData roomData, ItemData itemData, uint roomUid)
    {
        Dictionary<int, float> gains = [];
        if (roomData.isBuilt == 0 || itemData.Lv == 0)
            return gains;

        AddGains(gains, itemData);
        foreach (var (index, other) in roomData.items.Index())
        {
            if (Tables.Helps(other, itemData) && IsStaffed(other, Global.GetItemUid(roomUid, index)))
                AddGains(gains, other);
        }
        return gains;
    }

    public Dictionary<int, float> GetItemRealValue(uint itemUid) =>
        GetItemRealValue(RoomOf(itemUid), GetItemData(itemUid), Global.GetRoomUid(itemUid));

    public Dictionary<int, float> GetItemsRealValue(IEnumerable<uint> itemUids) =>
        itemUids
            .SelectMany(uid => GetItemRealValue(uid))
            .AggregateBy(gain => gain.Key, 0f, (sum, gain) => sum + gain.Value)
            .ToDictionary();

    /// <summary>What the whole room gives. An item that helps others counts once for each of them.</summary>
    /// <param name="roomUid">0 counts every item, staffed or not.</param>
    public Dictionary<int, float> GetRoomTotalItemValue(RoomData roomData, uint roomUid)
    {
        Dictionary<int, float> gains = [];
        foreach (var (index, item) in roomData.items.Index())
        {
            if (item.Lv == 0 || (roomUid != 0 && !IsStaffed(item, Global.GetItemUid(roomUid, index))))
                continue;
            var isHelper = Tables.ItemConfig[item.id].interactID.Length > 0;
            AddGains(
                gains,
                item,
                isHelper ? roomData.items.Count(other => other.Lv > 0 && Tables.Helps(item, other)) : 1
            );
        }
        return gains;
    }

    public Dictionary<int, float> GetRoomTotalItemValue(uint roomUid) =>
        GetRoomTotalItemValue(RoomOf(roomUid), roomUid);

    private static void AddGains(Dictionary<int, float> gains, ItemData item, int times = 1)
    {
        var level = Tables.GetItemLevel(item.id, item.Lv);
        foreach (var (property, value) in level.valueIds.Zip(level.values))
        {
            if (property != (int)StudentPropertyName.Default)
                gains[property] = gains.GetValueOrDefault(property) + value * times;
        }
    }

    /// <summary>Whether the item needs no staff, or somebody is at work on it right now.</summary>
    private static bool IsStaffed(ItemData item, uint itemUid)
    {
        var needsStaff = false;
        foreach (var point in Tables.ItemConfig[item.id].points)
        {
            var kind = (RoleID)point.RoleId;
            if (Global.isStudentOrSoldier(kind))
                continue;
            if (IsWorkedAt(itemUid, kind))
                return true;
            needsStaff = true;
        }
        return !needsStaff;
    }

    private static bool IsWorkedAt(uint itemUid, RoleID kind)
    {
        foreach (var person in GameManager.Instance.People(kind))
        {
            if (
                person is Worker { IsWorking: true, IsInPosition: true }
                && Global.GetItemUid(person.TargetUid) == itemUid
            )
                return true;
        }
        return false;
    }
}
