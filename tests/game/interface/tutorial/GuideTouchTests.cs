/*
 * Tests the touch steps of guides, in which a finger points at a room, a control or a gesture and
 * the player has to act. Most tests write one step into the save under a trial id, force it to
 * start, and give the finger time to arrive before tapping. The night guide is run as it stands in
 * the game, to see the finger through a resize and a second night. Others cover zooming, controls
 * that never show, toggles and the finger's stance.
 */
namespace Tervalon.Game.Tests;

public sealed class GuideTouchTests
{
    private const int Trial = 900;

    /// <summary>The pixels that the finger's tip may stand outside its target, as it bobs.</summary>
    private const float BobSlack = 45;

    private static TestGame BootWith(Action<SaveData>? save, params GuideStepConfig[] steps) =>
        TestGame.Boot(Saves.AfterTutorial + save + Saves.Guide(Trial, steps));

    private static GuideStepConfig Touch(params string[] data) => new() { guideType = "Touch", data = data };

    private static void Ask(int guide) =>
        GuideManager.GetInstance().Run(GuideManager.GetInstance().TriggerFunctionGuide(guide, force: true));

    /// <summary>
    /// The finger's tip is its local origin, converted to screen pixels.
    /// </summary>
    private static Vector2 Tip(TestGame game) => game.Guides.Finger.ToScreen(Vector2.Zero);

    [Fact]
    public void The_finger_finds_its_control_again_after_a_resize_and_on_the_next_nights_run()
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial + Saves.AtHour(0) + (save => save.completeGuideIds.Remove(600))
        );
        var night = game.Guides.StepsOf(600)[1];
        // Brings the night guide to its second step, index 1, and allows 0.6 seconds for the
        // finger to reach the button. It serves both nights, since RunTo goes on to the next half
        // past midnight.
        void AwaitFinger()
        {
            game.RunTo(0, 30);
            game.FollowGuides(most: 1);
            game.RunUntil(() => night.IsActive);
            game.Run(0.6f);
        }
        // Clamping the tip to the button gives the button's nearest point, so a tip inside it
        // misses by 0 and one 30 pixels to its right misses by 30.
        float Miss()
        {
            var (tip, button) = (Tip(game), game.Shown<Button>("Btn_Night").ScreenRect);
            return Vector2.Distance(tip, Vector2.Clamp(tip, button.Min, button.Max));
        }

        AwaitFinger();
        Assert.InRange(Miss(), 0, BobSlack);
        game.Host.ScreenSize = new(720, 1280);
        game.Run(0.5f);
        Assert.InRange(Miss(), 0, BobSlack);

        // A tap away from the button must leave the night step waiting.
        game.TapAt(new(5, 5));
        Assert.Same(night, game.Guides.ActiveStep);
        // Morning breaks the guide off without completing it: the stored id is cleared and 600
        // stays off the completed list, which is what lets it start again the next night.
        game.RunTo(6, 1);
        Assert.Equal((false, GuideManager.NoGuide), (GuideManager.IsRunning, game.Store.GetGuideStepId()));
        Assert.DoesNotContain(600, game.Store.GetData().completeGuideIds);

        game.Host.ScreenSize = new(1280, 800);
        AwaitFinger();
        Assert.InRange(Miss(), 0, BobSlack);
        game.TapAt(game.Shown<Button>("Btn_Night").ScreenCentre);
        Assert.NotSame(night, game.Guides.ActiveStep);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_room_step_ignores_taps_until_the_finger_arrives_then_opens_the_drawer_or_the_purchase(
        int room,
        bool isBuilt
    )
    {
        using var game = BootWith(null, Touch("Room", "3", "0", $"{room}"));
        Ask(Trial);
        game.RunUntil(() => game.Guides.ActiveStep?.IsActive == true);
        // The step is active but its finger is still on the way, so this tap must do nothing.
        game.TapAt(new(5, 5));
        Assert.True(GuideManager.IsRunning);

        game.Run(0.6f);
        // The same point now ends the step, since after the finger's arrival the tap need not hit
        // the room. Room 0 is built and opens its drawer; room 2 is not and brings up the
        // purchase.
        game.TapAt(new(5, 5));
        game.AwaitPanes();

        Assert.Equal(
            (false, isBuilt, !isBuilt),
            (GuideManager.IsRunning, Drawer.AnyOpen, game.WidgetsAt(UIConst.Popup_NewBuilding).Any())
        );
    }

    [Fact]
    public void Only_zooming_out_counts_and_the_step_ends_once_the_whole_campus_is_in_view()
    {
        using var game = BootWith(null, Touch("Gesture"));
        Ask(Trial);
        game.Step();
        var size = game.Camera.Size;
        // Four turns the other way must neither end the step nor change the camera's size.
        for (var turn = 0; turn < 4; turn++)
            game.TurnWheel(Screen.Size / 2, +1);
        Assert.Equal(
            (true, true, size),
            (GuideManager.IsRunning, game.Guides.Gesture.IsLive, game.Camera.Size)
        );

        // The limit of ten turns makes a step that never ends fail at the assertion below instead
        // of looping for ever.
        for (var turn = 0; turn < 10 && GuideManager.IsRunning; turn++)
            game.TurnWheel(Screen.Size / 2, -1);
        game.Run(1);

        Assert.Equal((false, false), (GuideManager.IsRunning, game.Guides.Gesture.IsLive));
        Assert.InRange(game.Camera.Size, GestureGuide.WideEnough, float.MaxValue);
    }

    [Theory]
    [InlineData("Static", "Main/RightTop/Btns/", "NoSuchButton", "", true)]
    [InlineData("Static", "NoSuchScreen/", "CloseButton", "", true)]
    [InlineData("Dynamic", "Main/", "Right", "40", false)]
    public void A_control_that_never_shows_is_passed_over_but_a_short_list_is_waited_for(
        string pathType,
        string parent,
        string path,
        string childIndex,
        bool isPassedOver
    )
    {
        using var game = BootWith(null, Touch("UI", pathType, "UIButton", parent, path, childIndex, ""));
        Ask(Trial);
        // The step is still waiting at 2.5 seconds, and a missing button or screen is given up by
        // 4. The dynamic row finds its list but no child 40 in it, and goes on waiting.
        game.Run(2.5f);
        Assert.True(GuideManager.IsRunning);
        game.Run(1.5f);
        Assert.Equal(!isPassedOver, GuideManager.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_toggle_step_leaves_a_toggle_of_no_group_on(bool wasOn)
    {
        using var game = BootWith(
            null,
            Touch("UI", "Static", "UIToggle", "Setting/Container/", "Content/ListRow/Music")
        );
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Setting);
        game.AwaitPanes();
        var music = game.Shown<Toggle>("Music");
        // The toggle starts out on, so one tap prepares the case in which it is off.
        if (!wasOn)
            game.Tap(music);
        Assert.Equal(wasOn, music.IsOn);
        var clicks = 0;
        // Counting starts after the preparing tap, so the one click expected below is the guide's.
        music.Clicked.Add(() => clicks++);

        Ask(Trial);
        game.RunUntil(() => game.Guides.ActiveStep?.IsActive == true);
        game.Run(0.6f);
        game.TapAt(music.ScreenCentre);

        // Both cases end with the toggle on and one click raised. The default of 1 covers the case
        // in which no value was ever stored.
        Assert.Equal(
            (false, true, 1, 1),
            (GuideManager.IsRunning, music.IsOn, Settings.GetInt("isMusicOn", 1), clicks)
        );
    }

    /// <summary>
    /// The bob is +20 along an axis where the target's coordinate is low and -20 where it is high:
    /// (0.9, 0.1) gives (-20, 20), with a turn of 180 degrees.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, 90, 20, 20)]
    [InlineData(0.2f, 0.8f, 0, 20, -20)]
    [InlineData(0.9f, 0.1f, 180, -20, 20)]
    [InlineData(0.9f, 0.8f, -90, -20, -20)]
    public void The_finger_turns_towards_its_target_from_the_side_with_room(
        float x,
        float y,
        float degrees,
        float bobX,
        float bobY
    ) => Assert.Equal((degrees, new Vector2(bobX, bobY)), TouchGuide.Stance(new(x, y)));
}
