namespace Brim.Data;

// Lookups for the items that stand on the campus.
public sealed partial class GameConfigManager
{
    /// <summary>The seconds that one use of the item takes, with its room's help.</summary>
    public float GetItemCheckTime(Item item)
    {
        var save = GameDataManager.instance;
        return GetItemCheckTime(save.GetItemData(item.Uid), save.RoomOf(item.Uid), item.Lv);
    }

    /// <summary>The same for an item or one of its points, shortened by its building's buff.</summary>
    public float GetItemCheckTime(uint itemUid) =>
        GetItemCheckTime(GameManager.Instance.GetItem(itemUid)) / TimeAddition(itemUid);

    /// <summary>How many times faster things go in this room.</summary>
    public float TimeAddition(uint roomUid) =>
        Global.IsRoom(roomUid)
        && GameManager.Instance.BuildingOf(roomUid)
            is { IsBuffed: true, BuffType: SpecialAwardType.TimeBuff } building
            ? building.BuffValue
            : 1;
}
