/*
 * Mirrors the save's tree of maps, buildings, rooms and items with enums for ids and booleans for
 * flags. Of builds a level from its saved form and calls Of on the level below; ToRecord goes the
 * other way. LoadInitJson fills the tree from the initial save and LoadSceneData from the scene,
 * and both SaveInitJson and InitialSave turn it back into records.
 */
namespace Tervalon.Editor;

// The reduced image of a save document that the designer works on.
public sealed partial class InitSaveProductor
{
    /// <summary>
    /// LoadSceneData appends to maps rather than replacing them, and InitialSave.Produce accepts
    /// exactly one, so it starts from a fresh tree.
    /// </summary>
    public sealed record SaveStruct
    {
        [InspectorShow("Diamonds")]
        public float diamond { get; set; }

        [InspectorShow("Money")]
        public float money { get; set; }

        [InspectorShow("Maps")]
        public List<MapStruct> maps { get; set; } = [];
    }

    /// <summary>
    /// Only the buildings are required. A map scraped from the scene leaves the rest at their
    /// defaults, which is why InitialSave.Produce takes nothing but its buildings. Records compare
    /// lists by reference, so two maps with equal contents in separate lists are not equal.
    /// </summary>
    public sealed record MapStruct(List<BuildingStruct> buildings)
    {
        [InspectorShow("Map")]
        public MapID id { get; set; }

        [InspectorShow("Unlocked")]
        public bool isUnLocked { get; set; }

        [InspectorShow("Graduates")]
        public int graduationNum { get; set; }

        [InspectorShow("Seconds of double income")]
        public int doubleIncomeTime { get; set; }

        public List<TaskStruct> tasks { get; init; } = [];
        public List<int> taskCompletedIds { get; init; } = [];

        /// <summary>
        /// Only 1 counts as unlocked: a flag of 2 would read as false and be written back as 0.
        /// </summary>
        public static MapStruct Of(MapData map) =>
            new(map.buildings.ConvertAll(BuildingStruct.Of))
            {
                id = (MapID)map.id,
                isUnLocked = map.isUnLocked == 1,
                graduationNum = map.graduationNum,
                doubleIncomeTime = map.doubleIncomeTime,
                tasks = map.tasks.ConvertAll(_ => new TaskStruct(0, 0)),
                taskCompletedIds = [.. map.taskCompletedIds],
            };

        /// <summary>
        /// The lists are built anew, so later edits to this map's lists do not reach a record
        /// already made.
        /// </summary>
        public MapData ToRecord() =>
            new()
            {
                id = (int)id,
                isUnLocked = isUnLocked ? 1 : 0,
                graduationNum = graduationNum,
                buildings = buildings.ConvertAll(building => building.ToRecord()),
                tasks = tasks.ConvertAll(task => new TaskData { id = task.id, value = task.value }),
                taskCompletedIds = [.. taskCompletedIds],
            };
    }

    /// <summary>
    /// A building scraped from the scene has no workers. InitialSave.Produce looks for that empty
    /// list in the text to find where each building's line ends.
    /// </summary>
    public sealed record BuildingStruct(
        BuildingID id,
        bool isBuilt,
        List<RoomStruct> rooms,
        List<RoleID> workers
    )
    {
        public static BuildingStruct Of(BuildingData building) =>
            new(
                (BuildingID)building.id,
                building.isBuilt == 1,
                building.rooms.ConvertAll(RoomStruct.Of),
                building.workers.ConvertAll(kind => (RoleID)kind)
            );

        public BuildingData ToRecord() =>
            new()
            {
                id = (int)id,
                isBuilt = isBuilt ? 1 : 0,
                rooms = rooms.ConvertAll(room => room.ToRecord()),
                workers = workers.ConvertAll(kind => (int)kind),
            };
    }

    /// <summary>
    /// Items keep their count and order in both directions, since a record is matched to its item
    /// by place in the list.
    /// </summary>
    public sealed record RoomStruct(RoomID id, bool isBuilt, List<ItemStruct> items)
    {
        public static RoomStruct Of(RoomData room) =>
            new(
                (RoomID)room.id,
                room.isBuilt == 1,
                room.items.ConvertAll(item => new ItemStruct((ItemID)item.id, item.Lv))
            );

        public RoomData ToRecord() =>
            new()
            {
                id = (int)id,
                isBuilt = isBuilt ? 1 : 0,
                items = items.ConvertAll(item => new ItemData { id = (int)item.id, Lv = item.lv }),
            };
    }

    /// <summary>
    /// The level passes through unchanged both ways; nothing here checks it against the item's
    /// number of levels.
    /// </summary>
    public sealed record ItemStruct(ItemID id, int lv);

    public sealed record TaskStruct(int id, int value);
}
