/*
 * Turns the campus plans into the text of four tables and, with the scene, of the initial save.
 * Command runs Produce at a workbench and writes each text to its resource path. Each Row overload
 * maps one kind of plan to its config row, and Table joins the rows. Names and descriptions are
 * only keys here, worked out from the ids, so a changed id also points to other texts.
 */
namespace Tervalon.Editor;

/// <summary>Makes the building, room, item and item-level tables from the campus's plans and the <see cref="Ladder"/>.</summary>
public static class CampusTables
{
    // The name of each building, room and item is a text from these ranges; its description is the next text.
    private const int BuildingTexts = 20_000;
    /// <summary>
    /// Rooms take ten texts each within a hundred for their building, so room numbers must stay
    /// below 10, and building ids below 30 to keep clear of the items.
    /// </summary>
    private const int RoomTexts = 21_000;
    /// <summary>
    /// Items take two texts each, so a serial of 50 or more would run into the next building's
    /// hundred.
    /// </summary>
    private const int ItemTexts = 24_000;

    public static Command Command() =>
        Workbench.Command(
            new("campus", "Rewrites the campus's tables and the initial save from the plans."),
            (bench, _) =>
            {
                // Produce builds the whole list before the first write, so a plan that throws
                // leaves the files as they were.
                foreach (var (path, text) in Produce(bench.Scene))
                {
                    File.WriteAllText(Resources.FilePath(path, ".json"), text);
                    bench.Output.WriteLine($"Wrote {path}");
                }
            }
        );

    /// <summary>The resource path and text of each table, and of the initial save.</summary>
    public static IEnumerable<(string Path, string Text)> Produce(Node scene) =>
        [
            (GameConfigManager.buildingFile, Table(CampusPlan.Plans.Select(Row))),
            (GameConfigManager.roomFile, Table(CampusPlan.RoomKinds.Select(Row))),
            (GameConfigManager.itemFile, Table(CampusPlan.ItemKinds.Select(Row))),
            (GameConfigManager.itemDataConfigFile, Table(CampusPlan.ItemKinds.SelectMany(ItemLevels.Of))),
            (GameDataManager.TemplateFile, InitialSave.Produce(scene)),
        ];

    /// <summary>
    /// Each row gets a line of its own, so a changed figure shows as one changed line.
    /// </summary>
    private static string Table<T>(IEnumerable<T> rows) =>
        $"[\n{string.Join(",\n", rows.Select(row => "  " + GameJson.Write(row)))}\n]\n";

    private static string Key(int text) => $"text_{text}";

    /// <summary>
    /// The cost is read from the first room's rung, so a plan needs at least one room. A building
    /// led by BedRoom costs 800, not that room's 10.
    /// </summary>
    private static BuildingConfig Row(BuildingPlan plan)
    {
        // Building 3 is named by text_20030 and described by text_20031.
        var text = BuildingTexts + (int)plan.Id * 10;
        return new()
        {
            id = (int)plan.Id,
            name = Key(text),
            des1 = Key(text + 1),
            des2 = Key(text + 1),
            cost = Ladder.Of(plan.Rooms[0].Id).BuildingCost,
            roomIds = [.. plan.Rooms.Select(room => (int)room.Id)],
            properties = PropertiesOf(plan.Rooms),
        };
    }

    private static RoomConfig Row(RoomPlan plan)
    {
        // Room 302 is number 2 of building 3 and takes text 21_320. Were it the building's only
        // room, it would share the building's own text, 20_030. Single throws unless exactly one
        // plan has that building id.
        var (building, number) = Math.DivRem((int)plan.Id, 100);
        var isWholeBuilding = CampusPlan.Plans.Single(each => (int)each.Id == building).Rooms.Length == 1;
        var text = isWholeBuilding ? BuildingTexts + building * 10 : RoomTexts + building * 100 + number * 10;
        return new()
        {
            id = (int)plan.Id,
            type = (int)plan.Type,
            name = Key(text),
            des1 = Key(text + 1),
            des2 = Key(text + 1),
            cost = Ladder.Of(plan.Id).Cost,
            properties = PropertiesOf([plan]),
            itemIDs = [.. plan.Items.Select(item => (int)item.Kind.Id)],
        };
    }

    private static ItemConfig Row(ItemKind kind)
    {
        // Item 30205 gives building 3 and serial 5, so text 24_310. The two digits between are
        // dropped, so serials must differ across all rooms of a building.
        var (building, serial) = ((int)kind.Id / 10_000, (int)kind.Id % 100);
        var text = ItemTexts + building * 100 + serial * 2;
        return new()
        {
            id = (int)kind.Id,
            name = Key(text),
            des = Key(text + 1),
            icon = $"{kind.Id}",
            fileName = $"{kind.Id}",
            points = [.. kind.Spots.Select(Row)],
            interactID = [.. kind.Helps.Select(id => (int)id)],
        };
    }

    /// <summary>
    /// Several acts share one field: acts 3 and 7 become "3|7", and none gives an empty string.
    /// </summary>
    private static PointConfig Row(Spot spot) =>
        new()
        {
            RoleId = (int)spot.Role,
            ActionName = string.Join('|', spot.Acts.Select(act => (int)act)),
            WorkingObj = spot.Holds,
            AfterObj = spot.Keeps,
        };

    /// <summary>
    /// Sorted and without repeats, so the order of rooms and items in a plan does not alter the
    /// table.
    /// </summary>
    private static int[] PropertiesOf(IEnumerable<RoomPlan> rooms) =>
        [
            .. rooms
                .SelectMany(room => room.Items)
                .SelectMany(item => item.Kind.Gains.Raised, (_, gain) => gain.Property)
                .Distinct()
                .Order(),
        ];
}
