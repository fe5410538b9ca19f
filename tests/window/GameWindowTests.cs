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
        foreach (var language in new[] { CommonOptions.English, CommonOptions.Chinese })
        {
            using var game = desk.StartGame("--lang", language, "--size", "800x500");
            game.AwaitLog(CampusIsUp);

            desk.FindWindow().Close();

            Assert.Equal((0, ""), game.AwaitExit());
            Assert.True(File.Exists(desk.FileOf(GameDataManager.Key)));
            Assert.Empty(Directory.GetFiles(desk.DataDirectory, "*.damaged-*"));
        }
    }
}
