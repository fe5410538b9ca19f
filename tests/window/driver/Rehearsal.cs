namespace Tervalon.Window.Tests;

/// <summary>
/// A game without a window, booted on a save whose files it leaves in a desk's folder, so that the real game
/// starts where the rehearsal does.
/// </summary>
public static class Rehearsal
{
    /// <summary>The stores that a game keeps, each in a file of its own once it has something to keep.</summary>
    private static readonly string[] Keys =
    [
        GameDataManager.Key,
        LeveDesignManager.Key,
        HeroDataManager.Key,
        TroopsDataManager.Key,
    ];

    /// <summary>Boots on the save, and leaves its files in the desk's folder.</summary>
    /// <param name="prepare">What else the player has reached, done to the stores before their files are left.</param>
    public static TestGame Boot(Desk desk, Action<SaveData> save, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Boot(save);
        prepare?.Invoke(game);
        Directory.CreateDirectory(desk.DataDirectory);
        SaveStore.Flush();
        foreach (var key in Keys.Where(key => File.Exists(game.FileOf(key))))
            File.Copy(game.FileOf(key), desk.FileOf(key));
        return game;
    }

    /// <summary>Starts the real game, plays the clicks, closes the window, and reads the save that it left.</summary>
    public static SaveData Play(Desk desk, ClickScript script)
    {
        using var game = desk.StartGame("--lang", CommonOptions.English, "--size", "1280x800");
        game.AwaitCampus();
        var window = desk.FindWindow();
        script.Play(game, window);
        window.Close();

        Assert.Equal((0, ""), game.AwaitExit());
        return desk.Saved<SaveData>(GameDataManager.Key);
    }
}
