/*
 * Starts the real game as a separate process on a temporary desk, waits for the log line that
 * marks a running campus, closes the window and then inspects the exit result and the data folder.
 * Files are read only after the exit, when the game has finished writing them.
 */
namespace Tervalon.Window.Tests;

/// <summary>The game itself, as a player starts it.</summary>
public sealed class GameWindowTests
{
    /// <summary>The clock logs the time spent away once the campus is running.</summary>
    private const string CampusIsUp = "离线时间为";

    [Fact]
    public void It_reaches_the_campus_saves_on_closing_and_starts_again_from_that_save()
    {
        using var desk = new Desk();
        // Both rounds share one desk, so the Chinese start loads the save that the English one
        // left.
        foreach (var language in new[] { CommonOptions.English, CommonOptions.Chinese })
        {
            using var game = desk.StartGame("--lang", language, "--size", "800x500");
            // The same Chinese text is awaited in both rounds, so this log line must not follow
            // the chosen language.
            game.AwaitLog(CampusIsUp);

            desk.FindWindow().Close();

            Assert.Equal((0, ""), game.AwaitExit());
            Assert.True(File.Exists(desk.FileOf(GameDataManager.Key)));
            Assert.Empty(Directory.GetFiles(desk.DataDirectory, "*.damaged-*"));
        }
    }

    [Fact]
    public void The_ad_key_from_the_environment_is_written_to_no_log_setting_or_save()
    {
        const string key = "ad-key-5e1c07";
        using var desk = new Desk();
        desk.Environment["TERVALON_AD_KEY"] = key;
        using var game = desk.StartGame("--debug", "--size", "800x500");
        game.AwaitLog(CampusIsUp);

        desk.FindWindow().Close();

        var (code, errors) = game.AwaitExit();
        Assert.Equal((0, ""), (code, errors));
        string[] kept =
        [
            desk.FileOf("settings"),
            desk.FileOf(GameDataManager.Key),
            Path.Combine(desk.DataDirectory, "game.log"),
        ];
        // Checked first, because the search below would also pass if these files had never been
        // written.
        Assert.All(kept, file => Assert.True(File.Exists(file), file));
        Assert.All(
            Directory.GetFiles(desk.DataDirectory, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(key, File.ReadAllText(file))
        );
    }
}
