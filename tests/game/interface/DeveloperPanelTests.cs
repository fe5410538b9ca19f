/*
 * Presses the keys of the developer panel and checks what they do to the campus and its save. The
 * field boots a game with three students at noon, and the constructor then opens the panel, so a
 * test can press keys at once. Keys are found by their captions, and restarts show whether a
 * change was saved.
 */
namespace Tervalon.Game.Tests;

public sealed class DeveloperPanelTests : IDisposable
{
    /// <summary>
    /// The odd sum of 777 is a marker: after a wipe the money must differ from it.
    /// </summary>
    private readonly TestGame _game = TestGame.Boot(
        Saves.AfterTutorial + Saves.AtHour(12) + Saves.Students(3),
        money: 777
    );

    public DeveloperPanelTests() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_DebugPanel);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Raising_levels_touches_only_what_stands_and_stops_at_the_top()
    {
        var bed = _game.Item(BuildingID.Dormitory, room: 0, item: 0);
        var unbuilt = _game.Item(BuildingID.Dormitory, room: 0, item: 0, building: 1);
        var before = _game.SavedLevel(unbuilt.Uid);

        Press("Levels +1");
        Assert.Equal((2, 2), (bed.Lv, _game.SavedLevel(bed.Uid)));
        Press("Top levels");
        // The rating is read at the top level, so the extra press must change neither it nor the
        // bed's level 5.
        var stars = _game.Store.GetStarByMap(Global.curMapID);
        Press("Levels +1");
        _game.Restart();

        Assert.Equal((5, before), (_game.SavedLevel(bed.Uid), _game.SavedLevel(unbuilt.Uid)));
        Assert.Equal(stars, _game.Store.GetStarByMap(Global.curMapID));
    }

    [Fact]
    public void Building_everything_gives_a_finished_campus_that_can_be_filled()
    {
        Press("Build all, top");
        AcknowledgeNewTroops();
        Press("Fill the beds");
        _game.Run(1);

        Assert.All(_game.Campus.GetItems(), item => Assert.True(_game.Campus.ItemIsMaxLv(item)));
        Assert.Equal(5, _game.Store.GetStarByMap(Global.curMapID));
        Assert.Equal("144/144", _game.Shown<Label>("Students").Text);
    }

    [Fact]
    public void Filling_the_beds_during_the_hourly_pass_gives_each_bed_one_student()
    {
        var panel = _game.Shown<Popup>("DebugPanel").Node.Get<DebugPanel>();
        _game.JumpTo(14);
        // Makes sure that the jump has landed inside the hourly pass, without which the test would
        // prove nothing.
        Assert.True(_game.Time.IsCheckStudentProperty);

        // Called twice with no frame between: three of the eight beds are taken, so both calls
        // together may add only five students.
        panel.MaxStudent();
        panel.MaxStudent();

        var beds = _game.Store.GetMapData().students.Select(student => student.registerUid).ToList();
        Assert.Equal((8, 8), (beds.Count, beds.Distinct().Count()));
    }

    [Theory]
    [InlineData("Wipe, tutorial", 1)]
    [InlineData("Wipe and quit", 99)]
    public void Wiping_quits_and_leaves_a_new_game(string key, int guideStep)
    {
        Press(key);
        Assert.True(_game.Host.HasQuit);
        _game.RestartHost();

        Assert.Equal(guideStep, _game.Store.GetGuideStepId());
        Assert.NotEqual(777, _game.Money);
        Assert.Empty(_game.Store.GetMapData().students);
    }

    /// <summary>Each kind of troops that the new grounds unlock is announced in a notice of its own.</summary>
    private void AcknowledgeNewTroops()
    {
        _game.AwaitPanes();
        // Another notice may follow the one just closed, so the panes are awaited again before
        // each look.
        while (_game.WidgetsAt("TroopsUnlock/Container").Any())
        {
            _game.Tap(
                _game.Widgets.First(widget =>
                    widget.Node.Path.Contains("/TroopsUnlock/") && widget.Node.Name == "OkButton"
                )
            );
            _game.AwaitPanes();
        }
    }

    /// <summary>
    /// Buttons without a label are passed over, and a caption that no button bears makes First
    /// throw.
    /// </summary>
    private void Press(string caption) =>
        _game.Tap(_game.Widgets.OfType<Button>().First(key => key.Node.FindBelow<Label>()?.Text == caption));
}
