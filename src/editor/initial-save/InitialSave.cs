namespace Tervalon.Editor;

/// <summary>
/// The save that a new game starts from. Its buildings come from the scene; its purses and other starting
/// values are edited in the file, and kept.
/// </summary>
public static class InitialSave
{
    public static SaveData Read() => DesignTable.Document<SaveData>(GameDataManager.TemplateFile);

    /// <summary>The file's text with the scene's buildings in it, one to a line.</summary>
    public static string Produce(Node scene)
    {
        var tool = new InitSaveProductor();
        tool.LoadSceneData(scene);
        if (tool.data.maps is not [var scraped])
            throw new InvalidOperationException($"The scene has no \"{GameManager.RootName}\".");

        var save = Read();
        save.maps.Single(map => (MapID)map.id == MapID.JunShi).buildings = scraped.ToRecord().buildings;
        return GameJson
                .Write(save)
                .Replace("\"buildings\":[{", "\"buildings\":[\n{")
                .Replace("\"workers\":[]},", "\"workers\":[]},\n")
                .Replace("\"workers\":[]}]", "\"workers\":[]}\n]") + "\n";
    }
}
