/*
 * Drives the scene change screen in a booted game by broadcasting its event, once to the battle
 * scene and back, and once in each language for its layout. The event carries a level and a
 * direction. Each test waits for the panes before reading the screen, then runs the game until the
 * screen has gone, since the new scene is only examined after that.
 */
namespace Tervalon.Game.Tests;

public sealed class SceneChangeTests
{
    private const int Level = 5;

    [Fact]
    public void The_scene_change_takes_the_player_to_the_battle_scene_and_back_to_a_running_campus()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.Students(6) + Saves.AtHour(15));
        // Students appear over time, so the test waits for all six before leaving; otherwise the
        // count compared after the return would not show that the campus was filled again.
        game.RunUntil(() => game.Campus.GetRoleAmount(RoleID.XueSheng) == 6);
        var students = game.Store.GetMapData().students.Count;
        var screen = PopUpManager.GetInstance().GETPopUI(UIConst.Popup_ChangeScene)!;

        EventManager.OnShowChangeScene.BroadCastEvent(Level, true);
        game.AwaitPanes();
        Assert.Equal(
            ("Marching to", "Battle 5", true),
            (game.Shown<Label>("DoingText").Text, game.Shown<Label>("MapName").Text, screen.IsOpen)
        );
        game.RunUntil(() => !screen.IsOpen, withinSeconds: 10);

        Assert.True(Scenes.IsOpen(ChangeScene.BattleSceneIndex));
        Assert.False(Scenes.IsOpen((int)MapID.JunShi));
        Assert.True(BattleManager.HasInstance() && View.Find(BattleManager.ViewName)!.IsOpen);
        Assert.False(GameManager.HasInstance() || Spawner.IsInit);
        var minute = game.Time.GetCurrentMinute();
        game.Run(5);
        // The game began at hour 15, but in battle the clock shows 12 and its minute stands still.
        Assert.Equal((12, minute), (game.Time.GetCurrentHour(), game.Time.GetCurrentMinute()));

        EventManager.OnShowChangeScene.BroadCastEvent(0, false);
        game.AwaitPanes();
        Assert.Equal("Marching back", game.Shown<Label>("DoingText").Text);
        // The way back has no level to name, so the label must not be live.
        Assert.DoesNotContain(game.WidgetsAt("MapName"), label => label.IsLive);
        game.RunUntil(() => !screen.IsOpen, withinSeconds: 10);

        // Scenes with a negative index are left out of the comparison.
        Assert.Equal([(int)MapID.JunShi], Scenes.All.Select(scene => scene.Index).Where(index => index >= 0));
        Assert.True(GameManager.IsInit && Spawner.IsInit && !View.Find(BattleManager.ViewName)!.IsOpen);
        Assert.Equal(students, game.Campus.GetRoleAmount(RoleID.XueSheng));
        minute = game.Time.GetCurrentMinute();
        // The minute must move again, which shows that the clock was released on return.
        game.Run(2);
        Assert.NotEqual(minute, game.Time.GetCurrentMinute());
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void The_scene_change_reads_well_either_way(string language)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial, language: language);
        var screen = PopUpManager.GetInstance().GETPopUI(UIConst.Popup_ChangeScene)!;
        List<string> faults = [];

        // Both directions are tried because they show different texts. Faults are gathered so that
        // a failure in the first does not hide those of the second.
        foreach (var (level, isGoToBattle) in new[] { (0, false), (25, true) })
        {
            EventManager.OnShowChangeScene.BroadCastEvent(level, isGoToBattle);
            game.AwaitPanes();
            faults.AddRange(ScreenAudit.Faults(screen));
            // The screen has to be gone before the next round broadcasts again on the same one.
            game.RunUntil(() => !screen.IsVisible, withinSeconds: 10);
        }

        Faults.AssertNone(faults);
    }
}
