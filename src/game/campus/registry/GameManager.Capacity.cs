namespace Brim.Manager;

// How many people the built items can take, and what their levels amount to.
public sealed partial class GameManager
{
    /// <summary>
    /// The mark, in an item's list of the items it helps, of one that slows the soiling of a bedroom.
    /// </summary>
    private const int HelpsWholeDormitory = -1;

    /// <summary>
    /// The points for a kind of person on all built items of a kind: for beds, the campus's capacity.
    /// </summary>
    public int GetItemPointAmount(ItemID itemId, RoleID roleId)
    {
        var count = 0;
        foreach (var item in _idItems.GetValueOrDefault(itemId) ?? [])
        {
            foreach (var point in item.points)
            {
                if (item.Lv > 0 && point.roleId == roleId)
                    count++;
            }
        }
        return count;
    }

    /// <summary>How many of those points nobody is registered to.</summary>
    public int GetIdleItemPointAmount(ItemID itemId, RoleID roleId) => IdlePoints(itemId, roleId).Count();

    /// <summary>
    /// The first point that nobody is registered to. It stays free until the caller takes it.
    /// </summary>
    public uint RoleRegisterPoint(ItemID itemId, RoleID roleId)
    {
        if (IdlePoints(itemId, roleId).FirstOrDefault() is not { } point)
        {
            Log.Error($"没有找到符合的点:{itemId}->{roleId})");
            return 0;
        }
        if (RoleDic.ContainsKey(roleId))
            Log.Debug($"学生 注册点位->{itemId}->{roleId}->{point.uid:x}");
        return point.uid;
    }

    /// <summary>
    /// The seconds that a dormitory (su she) room's fittings add to the keeper's cleaning time.
    /// </summary>
    public float GetSuSheItemCdAdd(BuildingID bId, int bIdx, int rIdx)
    {
        var tables = GameConfigManager.instance;
        var saved = GameDataManager.instance.GetRoomData(bId, bIdx, rIdx)?.items ?? [];
        return saved
            .DistinctBy(item => item.id)
            .Where(item => item.Lv > 0 && tables.ItemConfig[item.id].interactID is [HelpsWholeDormitory])
            .Sum(item => tables.GetItemLevel(item.id, item.Lv).time);
    }

    /// <summary>Of the room's items that raise a student property, one of the lowest level.</summary>
    public Item? GetRoomMinLevelItem(Room room, int propertyId) =>
        room.items.Where(item => LevelsOf(item)[0].valueIds.Contains(propertyId)).MinBy(item => item.Lv);

    public bool ItemIsMaxLv(Item item) => item.Lv == LevelsOf(item).Count;

    private static IReadOnlyList<ItemDataConfig> LevelsOf(Item item) =>
        GameConfigManager.instance.ItemDataConfigDic[item.id];

    private IEnumerable<Item.ItemPoint> IdlePoints(ItemID itemId, RoleID roleId) =>
        from item in _idItems.GetValueOrDefault(itemId) ?? []
        where item.Lv > 0
        from point in item.points
        where point.roleId == roleId && !IsHeld(point)
        select point;

    private bool IsHeld(Item.ItemPoint point)
    {
        foreach (var person in People(point.roleId))
        {
            if (person.RegisterPointUid == point.uid)
                return true;
        }
        return _willAddStudentList.Exists(student => student.RegisterPointUid == point.uid);
    }
}
