namespace Tervalon.Testing;

/// <summary>
/// Saves to boot a <see cref="TestGame"/> from, each as a change to the initial one. Combine them with +.
/// </summary>
public static class Saves
{
    /// <summary>The id that the opening chain of guides leaves in the save.</summary>
    private const int AfterOpeningGuides = 4;

    /// <summary>The names of the documents that a game keeps in its folder, each with a backup beside it.</summary>
    public static string[] Stores { get; } =
    [GameDataManager.Key, LeveDesignManager.Key, HeroDataManager.Key, TroopsDataManager.Key, "settings"];

    public static Action<SaveData> NewGame { get; } = _ => { };

    /// <summary>
    /// The starting campus, with every guide seen and today's login reward offered: nothing pops up.
    /// </summary>
    public static Action<SaveData> AfterTutorial { get; } =
        save =>
        {
            save.guideStepId = AfterOpeningGuides;
            save.completeGuideIds =
            [
                .. Enum.GetValues<GuideManager.GuideId>()
                    .Select(id => (int)id)
                    .Union(GameConfigManager.instance.GuideConfig.Keys),
            ];
            save.lastLoginDate = DateOnly.FromDateTime(Clock.Now).ToString("O");
        };

    /// <summary>The campus as the opening tutorial leaves it: the teaching building bought with the starting money.</summary>
    public static Action<SaveData> AfterOpening { get; } =
        AfterTutorial
        + With(BuildingID.Teaching)
        + (save => save.money -= GameConfigManager.instance.BuildingConfig[BuildingID.Teaching].cost);

    /// <summary>
    /// Every building and room bought, every item at its top level and every position filled.
    /// </summary>
    public static Action<SaveData> Finished { get; } = AfterTutorial + EverythingBuilt + FullyStaffed;

    /// <summary>The finished campus with a student in every bed.</summary>
    public static Action<SaveData> FullHouse { get; } = Finished + Students(int.MaxValue);

    public static Action<SaveData> AtHour(int hour) => save => Campus(save).offLineHour = hour;

    /// <summary>
    /// A guide of the test's own in the design tables, not yet seen. It must come after the saves that mark
    /// every guide as seen.
    /// </summary>
    public static Action<SaveData> Guide(int id, params GuideStepConfig[] steps) =>
        _ => GameConfigManager.instance.GuideConfig[id] = new() { id = id, steps = [.. steps] };

    /// <summary>The first building of each of these kinds is bought, as it comes.</summary>
    public static Action<SaveData> With(params BuildingID[] kinds) =>
        save =>
        {
            foreach (var kind in kinds)
                Campus(save).buildings.First(building => (BuildingID)building.id == kind).isBuilt = 1;
        };

    /// <summary>Registered students in the first beds; as many as there are beds for, at most.</summary>
    /// <param name="properties">Clean, satiety, mood, health and study; a newcomer's when left out.</param>
    public static Action<SaveData> Students(int count, float[]? properties = null) =>
        save =>
            Campus(save).students = [
                .. BedPoints(Campus(save))
                    .Take(count)
                    .Select(
                        (bed, i) =>
                            new StudentData
                            {
                                registerUid = bed,
                                property = [.. properties ?? [140, 140, 140, 140, 0]],
                                sex = i % 2,
                            }
                    ),
            ];

    public static void EverythingBuilt(SaveData save)
    {
        var buildings = Campus(save).buildings;
        var rooms = buildings.SelectMany(building => building.rooms).ToList();
        buildings.ForEach(building => building.isBuilt = 1);
        rooms.ForEach(room => room.isBuilt = 1);
        foreach (var item in rooms.SelectMany(room => room.items))
            item.Lv = GameConfigManager.instance.ItemDataConfigDic[(ItemID)item.id].Count;
    }

    /// <summary>A recruit for every position in the built buildings.</summary>
    public static void FullyStaffed(SaveData save)
    {
        foreach (var role in GameConfigManager.instance.RoleConfig.Values.Where(role => role.isNeedZhaoMu))
        {
            foreach (
                var building in Campus(save)
                    .buildings.Where(building =>
                        building.isBuilt == 1 && role.targetBuildIds.Contains(building.id)
                    )
            )
            {
                var positions = BuiltItems(building)
                    .Where(built => role.targetItemIds.Contains(built.Item.id))
                    .Sum(built => PointsFor(built.Item, role.id).Count());
                building.workers.AddRange(Enumerable.Repeat(role.id, positions));
            }
        }
    }

    private static MapData Campus(SaveData save) => save.maps[0];

    private static IEnumerable<uint> BedPoints(MapData map) =>
        from dormitory in map
            .buildings.Where(building => (BuildingID)building.id == BuildingID.Dormitory)
            .Index()
        where dormitory.Item.isBuilt == 1
        from built in BuiltItems(dormitory.Item)
        where (ItemID)built.Item.id == ItemID.Chuang
        let room = Global.GetRoomUid((int)BuildingID.Dormitory, dormitory.Index, built.RoomIndex)
        from point in PointsFor(built.Item, (int)RoleID.XueSheng)
        select Global.GetPointUid(Global.GetItemUid(room, built.ItemIndex), point);

    private static IEnumerable<(int RoomIndex, int ItemIndex, ItemData Item)> BuiltItems(
        BuildingData building
    ) =>
        from room in building.rooms.Index()
        where room.Item.isBuilt == 1
        from item in room.Item.items.Index()
        where item.Item.Lv > 0
        select (room.Index, item.Index, item.Item);

    private static IEnumerable<int> PointsFor(ItemData item, int role) =>
        from point in GameConfigManager.instance.ItemConfig[item.id].points.Index()
        where point.Item.RoleId == role
        select point.Index;
}
