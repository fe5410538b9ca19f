/*
 * Tests how the guide runner starts, times and ends guides, using short guides written into the
 * save under a trial id. BootWith puts the steps there, Ask starts them by force, and the tests
 * then run the game for measured stretches and compare the active step with the entries of
 * StepsOf. Stretches on either side of a limit pin down the moment at which a step changes.
 */
namespace Tervalon.Game.Tests;

public sealed class GuideRunnerTests
{
    private const int Trial = 900;

    private static GuideStepConfig Line(int textId) =>
        new() { guideType = "Dialog", data = [$"text_{textId}"] };

    /// <summary>The campus after the tutorial, with a guide of the test's own under the trial id.</summary>
    private static TestGame BootWith(params GuideStepConfig[] steps) =>
        TestGame.Boot(Saves.AfterTutorial + Saves.Guide(Trial, steps));

    /// <summary>
    /// Forces the guide through the manager directly, so that no cause in the game has to be
    /// brought about first.
    /// </summary>
    private static void Ask(int guide) =>
        GuideManager.GetInstance().Run(GuideManager.GetInstance().TriggerFunctionGuide(guide, force: true));

    [Fact]
    public void A_guide_with_no_step_that_can_be_built_leaves_the_runner_idle()
    {
        // Neither row can be built: "Nowhere" is no kind of touch, and "dialog" fails on its small
        // first letter.
        using var game = BootWith(
            new() { guideType = "Touch", data = ["Nowhere"] },
            new() { guideType = "dialog" }
        );
        Ask(Trial);
        game.Step();

        Assert.Equal((false, true), (GuideManager.IsRunning, game.Guides.GuideCanvas.IsHidden));
        game.Tap(game.Room(BuildingID.Dormitory, 0));
        Assert.True(Drawer.AnyOpen);
    }

    [Fact]
    public void A_line_types_out_in_its_time_and_moves_on_by_itself_five_seconds_later()
    {
        // Without a text of this key the line is the key itself: 32 letters once the tags are left out.
        using var game = BootWith(
            Said("<color=#F62E2E>Thirty-two letters</color> to type out.."),
            Line(31001)
        );
        Ask(Trial);
        var (first, second) = (game.Guides.StepsOf(Trial)[0], game.Guides.StepsOf(Trial)[1]);

        // The 32 letters take about two seconds: Continue is still off at 1.9 and on at 2.1. The
        // line is still there at 6.9 seconds and gone at 7.2, which puts the change five seconds
        // after the last letter.
        game.Run(1.9f);
        Assert.False(game.Guides.Continue.IsLive);
        game.Run(0.2f);
        Assert.True(game.Guides.Continue.IsLive);
        game.Run(4.8f);
        Assert.Same(first, game.Guides.ActiveStep);
        game.Run(0.3f);
        Assert.Same(second, game.Guides.ActiveStep);

        // The first tap on a line that is still typing reveals all of it, and the next one moves
        // on.
        game.TapAt(Screen.Size / 2);
        Assert.Equal((second, true), (game.Guides.ActiveStep, game.Guides.Continue.IsLive));
        Assert.True(game.Guides.DialogText.Revealed >= game.Guides.DialogText.Length);
        game.TapAt(Screen.Size / 2);
        Assert.False(GuideManager.IsRunning);
    }

    [Fact]
    public void A_lines_reading_time_never_moves_on_a_later_step_or_a_later_run_of_itself()
    {
        using var game = BootWith(Line(31000), Line(31001));
        var (first, second) = (game.Guides.StepsOf(Trial)[0], game.Guides.StepsOf(Trial)[1]);
        // Leaves the first line by a tap when about one of its five seconds of waiting is left, so
        // a wait that was not cancelled would run out soon afterwards.
        void ReadForFourSecondsAndTap()
        {
            Ask(Trial);
            game.RunUntil(() => game.Guides.Continue.IsLive);
            game.Run(4);
            game.TapAt(Screen.Size / 2);
        }

        ReadForFourSecondsAndTap();
        // Long enough for the first line's leftover second to run out, but too short for the
        // second line's own wait.
        game.Run(1.5f);
        Assert.Same(second, game.Guides.ActiveStep);

        // In this round the leftover wait meets the same step in a new run, so checking which step
        // is active would not be enough to tell the two apart.
        game.Guides.StopGuide(Trial);
        ReadForFourSecondsAndTap();
        game.Guides.StopGuide(Trial);
        Ask(Trial);
        game.Run(1.5f);
        Assert.Same(first, game.Guides.ActiveStep);
    }

    [Fact]
    public void A_request_that_comes_while_a_guide_runs_is_lost()
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial
                + (save => save.completeGuideIds.Remove(700))
                + Saves.Guide(Trial, Line(31000))
        );
        Ask(Trial);
        game.Guides.TriggerGuideInGame(GuideManager.GuideId.battleFail, force: true);
        game.FollowGuides();
        game.Run(3);

        // Ending the trial guide leaves the id after it, 901, in the store. The three seconds
        // before this give a queued request time to start, and none does.
        Assert.Equal((false, Trial + 1), (GuideManager.IsRunning, game.Store.GetGuideStepId()));
        Assert.DoesNotContain(700, game.Store.GetData().completeGuideIds);
    }

    [Fact]
    public void A_room_is_shown_until_the_camera_has_settled_on_it()
    {
        using var game = BootWith(new GuideStepConfig { guideType = "Flow", data = ["Room", "5", "0", "0"] });
        Ask(Trial);
        game.RunUntil(() => CameraCtrl.Instance.IsFocus);
        var room = game.Room(BuildingID.Teaching, 0).FocusTransform.Position;

        // The step lasts as long as the camera's focus, so by its end the room must stand within a
        // pixel of the screen's centre.
        game.RunUntil(() => !GuideManager.IsRunning);

        Assert.False(CameraCtrl.Instance.IsFocus);
        Assert.InRange(Vector2.Distance(game.Camera.WorldToScreen(room), Screen.Size / 2), 0, 1);
    }

    private static GuideStepConfig Said(string line) => new() { guideType = "Dialog", data = [line] };
}
