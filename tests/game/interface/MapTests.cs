/*
 * Drives the minimap, the large map it opens and the list of campuses through taps and drags on a
 * running game. A building's marker has the same name on both maps, so a short path finds it on
 * each of them while the large map is open, and a path through MapPanel picks the large one.
 */
namespace Tervalon.Game.Tests;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's purchases. The
    /// 500 is the amount the campus prices below are measured against.
    /// </summary>
    private readonly TestGame _game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(12), money: 500);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tapping_a_building_on_the_large_map_brings_it_into_view_and_to_the_middle_of_the_minimap()
    {
        var marker = $"Buildings/{(int)BuildingID.Teaching}_0";
        _game.Tap("Minimap");
        _game.AwaitPanes();

        _game.TapAt(_game.Shown<Widget>($"MapPanel/Sheet/Image/{marker}").ScreenCentre);
        _game.Run(2);

        var plot = SitePlan.PlotsOf(BuildingID.Teaching)[0];
        // The tap must also have closed the large map, which leaves the minimap's marker as the
        // one the short path finds.
        Assert.False(Popup.AnyVisible);
        Assert.InRange(Vector2.Distance(_game.Camera.WorldToScreen(plot.Centre), Screen.Size / 2), 0, 3);
        var middle = _game.Shown<Widget>("Minimap/Patch").ScreenCentre;
        Assert.InRange(Vector2.Distance(_game.Shown<Widget>(marker).ScreenCentre, middle), 0, 1);
    }

    [Fact]
    public void The_large_map_is_dragged_only_sideways_and_only_so_far()
    {
        // At the reference size a pointer movement of 100 moves the map by an offset of 100, which
        // the first comparison relies on.
        _game.Host.ScreenSize = Canvas.Reference;
        _game.Tap("Minimap");
        _game.AwaitPanes();
        var map = _game.Shown<Widget>("MapPanel/Sheet/Image");
        var start = map.Offset;

        _game.Drag(new(300, 600), new(400, 700));
        Assert.InRange(Vector2.Distance(start + new Vector2(100, 0), map.Offset), 0, 0.1f);
        // The drags add up to 700 sideways, but the map has to stop with its left edge near that
        // of the screen.
        _game.Drag(new(100, 600), new(700, 600));

        Assert.InRange(map.ScreenRect.Min.X, -50, 50);
        Assert.True(Popup.AnyVisible);
    }

    [Fact]
    public void Buying_a_building_lights_it_on_both_maps()
    {
        var clinic = _game.Building(BuildingID.Clinic);
        var marker = $"Buildings/{(int)clinic.id}_0";
        _game.Tap("Minimap");
        Assert.Equal([0.5f, 0.5f], _game.WidgetsAt(marker).Select(each => each.Opacity));
        _game.Tap("CloseButton");

        _game.Grant(clinic);
        _game.Tap("Minimap");

        Assert.Equal([1f, 1f], _game.WidgetsAt(marker).Select(each => each.Opacity));
    }

    /// <summary>
    /// With 500 in hand, a cost of 501 leaves the campus locked and 500 is just enough for the
    /// transfer. A demand of 99,999 stars hides all the parts looked for.
    /// </summary>
    [Theory]
    [InlineData(99_999, 0, "")]
    [InlineData(3, 0, "limit_group UnLockBtn")]
    [InlineData(0, 501, "limit_group UnLockBtn")]
    [InlineData(0, 500, "limit_group TransferBtn")]
    public void A_campus_is_listed_with_what_it_takes(int stars, float cost, string expected)
    {
        ListLockedCampus(stars, cost);

        string[] parts = ["star_group", "limit_group", "UnLockBtn", "TransferBtn", "locationText"];
        Assert.Equal(expected, string.Join(' ', parts.Where(part => _game.WidgetsAt(part).Any())));
    }

    [Fact]
    public void Unlocking_a_campus_costs_nothing_and_counts_for_its_task_at_once()
    {
        var row = new TaskConfig
        {
            id = 9000,
            taskType = (int)TaskType.UnLockMap,
            targetData = "1",
        };
        var task = new TaskData { id = row.id };
        GameConfigManager.instance.TaskConfig[row.id] = row;
        _game.Store.GetMapData().tasks = [task];
        TaskManager.instance.ResetTask(isFirst: true);
        // The cost equals all the money in hand, so a charge would leave 0 instead of the 500
        // expected below.
        ListLockedCampus(stars: 0, cost: 500);

        _game.Tap("TransferBtn");

        Assert.Equal((1, 1, 500f), (_game.Store.GetMapData().isUnLocked, task.value, _game.Money));
    }

    private void ListLockedCampus(int stars, float cost)
    {
        var map = GameConfigManager.instance.MapConfig[MapID.JunShi];
        (map.needStar, map.unlockCost, _game.Store.GetMapData().isUnLocked) = (stars, cost, 0);
        _game.Tap("Btn_Map");
    }
}
