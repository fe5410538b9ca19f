/*
 * Plays three simulated hours of an ordinary save and checks that the visitors, the scene change,
 * the maker's ad SDK and two kinds of report all stay unused.
 */
namespace Tervalon.Game.Tests;

public sealed class DormantPartsTests
{
    [Fact]
    public void In_ordinary_play_no_visitor_scene_change_maker_SDK_or_unused_request_starts()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.Students(6));
        var reports = new ReportRecorder();
        var makerSdks = 0;
        // Defining the class lets a construction be counted instead of going unnoticed.
        JavaBridge.Current.Define(
            SovaAdManager.AdManagerClass,
            new JavaObject("class").Answers(IJavaObject.Constructor, () => makerSdks++)
        );
        var changes = 0;
        EventManager.OnShowChangeScene.Subscribe((_, _) => changes++);

        game.RunHours(3);

        Assert.Null(Scenes.Find<AdsBehaviourBase>());
        Assert.Null(Scenes.Find<AdsManager>());
        Assert.Equal((0, false), (changes, Scenes.IsOpen(ChangeScene.BattleSceneIndex)));
        Assert.False(PopUpManager.GetInstance().GETPopUI(UIConst.Popup_ChangeScene)!.IsVisible);
        Assert.Equal(0, makerSdks);
        Assert.Empty(new[] { ReportPaths.Cost, ReportPaths.CustomEvent }.SelectMany(path => reports[path]));
        // Heartbeats prove that the recorder hears reports at all; without them the empty lists
        // above would show nothing.
        Assert.NotEmpty(reports[ReportPaths.Heartbeat]);
    }
}
