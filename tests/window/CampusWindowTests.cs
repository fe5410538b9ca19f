namespace Tervalon.Window.Tests;

/// <summary>The heart of the game, played with the mouse in the real window.</summary>
public sealed class CampusWindowTests
{
    private const string LoadingIsOver = "loading OnProgress End";
    private const string DrawerTaskBar = "LvUpPanel/Container/TaskButton";

    /// <summary>Time for a drawer or a popup to arrive, since it takes no clicks on its way.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1.5);

    /// <summary>Following the first task, raising its bed, and claiming.</summary>
    private static readonly string[] Clicks = ["Row/TaskButton", "CostButton", DrawerTaskBar];

    [Fact]
    public void A_task_is_followed_finished_and_claimed_and_all_of_it_is_saved()
    {
        using var desk = new Desk();
        var points = Rehearse(desk.DataDirectory);
        using var game = desk.StartGame("--lang", CommonOptions.English, "--size", "1280x800");
        game.AwaitLog(LoadingIsOver);
        var window = desk.FindWindow();

        foreach (var point in points)
        {
            Thread.Sleep(Pause);
            window.Click(point);
        }
        Thread.Sleep(Pause);
        window.Close();

        Assert.Equal((0, ""), game.AwaitExit());
        var save = GameJson.Parse<SaveData>(File.ReadAllText(SaveFileIn(desk.DataDirectory)));
        var campus = Assert.IsType<SaveData>(save).maps[0];
        var dormitory = campus.buildings.First(building => building.id == (int)BuildingID.Dormitory);
        Assert.Equal(2, dormitory.rooms[0].items[0].Lv);
        Assert.Equal([1], campus.taskCompletedIds);
    }

    private static string SaveFileIn(string folder) => Path.Combine(folder, GameDataManager.Key + ".json");

    /// <summary>
    /// Leaves a save in the folder, and plays on from it without a window to learn where to click.
    /// </summary>
    private static List<Vector2> Rehearse(string folder)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        Directory.CreateDirectory(folder);
        File.WriteAllText(SaveFileIn(folder), game.Stored(GameDataManager.Key));

        var points = new List<Vector2>();
        foreach (var path in Clicks)
        {
            game.AwaitPanes();
            var point = game.Shown<Button>(path).ScreenCentre;
            game.TapAt(point);
            points.Add(point with { Y = Screen.Size.Y - point.Y });
        }
        return points;
    }
}
