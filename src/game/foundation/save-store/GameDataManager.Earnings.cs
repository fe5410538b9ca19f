/*
 * Derives earnings from the item levels on every call and stores nothing: a room sums one figure
 * over its items, a building sums its rooms.
 */
namespace Brim.Data;

// What rooms and buildings earn.
public sealed partial class GameDataManager
{
    /// <summary>
    /// Ignores the room's own isBuilt; the building sums filter on it first.
    /// </summary>
    public float GetRoomEarn(RoomData roomData) => SumOverItems(roomData, static level => level.price);

    public float GetRoomMerit(RoomData roomData) => SumOverItems(roomData, static level => level.merit);

    public float GetBuildEarn(BuildingData buildingData) =>
        buildingData.rooms.Where(room => room.isBuilt == 1).Sum(GetRoomEarn);

    /// <summary>The building's earnings with the cards' factor on each room.</summary>
    public float GetBuildEarnMulCardCoefficient(BuildingData buildingData) =>
        buildingData
            .rooms.Where(room => room.isBuilt == 1)
            .Sum(room => GetRoomEarn(room) * Global.MoneyAddition(room.id));

    private static float SumOverItems(RoomData room, Func<ItemDataConfig, float> figure)
    {
        var sum = 0f;
        foreach (var item in room.items)
        {
            // An item at level 0 adds nothing and is not looked up in the level table.
            if (item.Lv > 0)
                sum += figure(Tables.GetItemLevel(item.id, item.Lv));
        }
        return sum;
    }
}
