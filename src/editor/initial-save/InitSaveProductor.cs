using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tervalon.Editor;

/// <summary>Turns the buildings, rooms and items placed in the campus scene into a save document.</summary>
public sealed partial class InitSaveProductor
{
    public const string DraftPath = "Resources/Config/newInitConfig.json";

    public SaveStruct data { get; private set; } = new();

    /// <summary>Reads the purses and maps of the initial save.</summary>
    public void LoadInitJson()
    {
        var template = InitialSave.Read();
        (data.diamond, data.money) = (template.diamond, template.money);
        data.maps = template.maps.ConvertAll(MapStruct.Of);
    }

    /// <summary>Adds one map that holds what the scene says a new game has.</summary>
    public void LoadSceneData(Node scene)
    {
        if (scene.FindDescendant(GameManager.RootName) is { } campus)
            data.maps.Add(new(ActiveBelow<Building>(campus).ConvertAll(Scrape)));
    }

    public void DelSceneData() => data = new();

    /// <summary>Writes the document, indented, beside the tables, and returns its text.</summary>
    public string SaveInitJson(string dataFolder)
    {
        var document = new SaveData
        {
            diamond = data.diamond,
            money = data.money,
            maps = data.maps.ConvertAll(map => map.ToRecord()),
        };
        var text = JsonSerializer.Serialize(
            JsonNode.Parse(GameJson.Write(document)),
            new JsonSerializerOptions { WriteIndented = true }
        );
        var file = new FileInfo(Path.Combine(dataFolder, DraftPath));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
        return text;
    }

    private static List<T> ActiveBelow<T>(Node parent)
        where T : Component => parent.AllBelow<T>().FindAll(found => found.Node.Active);

    private static BuildingStruct Scrape(Building building) =>
        new(
            building.id,
            building.IsBuiltAtStart,
            ActiveBelow<Room>(building.Node).ConvertAll(Scrape),
            workers: []
        );

    private static RoomStruct Scrape(Room room)
    {
        // Leaving the entry out would shift every later item onto another's record.
        if (room.items.Exists(item => item is null))
            throw new InvalidOperationException(
                $"物品为空：{room.Parent.id}->{room.Parent.Index}->{room.id}->{room.index}"
            );
        return new(
            room.id,
            room.IsBuiltAtStart,
            room.items.ConvertAll(item => new ItemStruct(item.id, item.StartLv))
        );
    }
}
