/*
 * Exercises the settings popup, the toast and the scrolling broadcast on a host with screens but
 * no campus. The tests raise the game's own EventManager events, then let the host run for a
 * measured stretch and look at what is shown. Where a setting must outlive the game, the test
 * restarts on the same files.
 */
namespace Tervalon.Game.Tests;

public sealed class SmallPopupTests : ScreenTest
{
    [Fact]
    public void A_popup_is_made_once_and_an_unknown_name_opens_nothing()
    {
        var first = Open(UIConst.Popup_Setting);
        // The tap on the overlay closes the popup, so the last Open has to bring the same instance
        // back up.
        Tap("Overlay");
        AwaitPanes();
        EventManager.OnPopUI.BroadCastEvent("Nowhere");
        Popups.OnHideUI("Nowhere");
        Assert.False(Popup.AnyVisible);

        Assert.Same(first, Open(UIConst.Popup_Setting));
        Assert.Contains(Log.Lines, line => line.Contains("Nowhere"));
    }

    [Fact]
    public void A_toast_stays_a_second_from_its_latest_message_and_lets_taps_through()
    {
        ShowToast("first");
        // After both runs the first message is 1.8 seconds old and the second 0.9, so the toast
        // still being up shows that a new message restarts its second.
        Run(0.9f);
        ShowToast("second");
        Run(0.9f);
        Assert.Equal("second", Shown<Label>("Glass/Text").Text);
        Assert.Null(Interface.Current.WidgetAt(Shown<Label>("Glass/Text").ScreenCentre));

        Run(0.5f);

        Assert.False(Popup.AnyVisible);
    }

    [Fact]
    public void The_broadcast_passes_twice_and_every_tap_on_it_shows_its_place()
    {
        var (place, focused) = (new Vector3(1, 2, 3), new List<Vector3>());
        EventManager.OnCameraFocus.Subscribe((point, _, _) => focused.Add(point));
        EventManager.OnShowBroadcast.BroadCastEvent("Twelve cadets graduate today", place);
        var (slot, message) = (Shown<Widget>("Slot").ScreenRect, Shown<Label>("Start/Text"));
        // One pass covers the text's width plus 450 at 80 a second: a text 350 wide takes (350 +
        // 450) / 80 = 10 seconds.
        var pass = (message.PreferredWidth + 450) / 80;
        Assert.Equal(slot.Max.X, message.ScreenRect.Min.X, 1f);

        // Stopping 0.1 seconds early leaves about 8 units to travel, hence the tolerance of 10
        // below.
        Run(pass - 0.1f);
        Assert.Equal(slot.Min.X, message.ScreenRect.Max.X, 10f);
        Tap("Banner");
        Run(pass - 0.2f);
        Tap("Banner");
        Run(1);

        Assert.Equal([place, place], focused);
        Assert.False(Popup.AnyVisible);
    }

    [Fact]
    public void Music_switched_off_is_off_from_the_start_of_the_next_game()
    {
        Open(UIConst.Popup_Setting);
        Assert.False(Settings.Has("isMusicOn"));

        Tap("Music");
        Restart();
        // The mixer is read before the settings popup opens, so its levels must come from the
        // game's start.
        RunUntil(() => PopUpManager.IsInit);

        Assert.Equal(
            (-100, -15),
            (AudioMixer.Current[AudioGroup.Music], AudioMixer.Current[AudioGroup.Sound])
        );
        Open(UIConst.Popup_Setting);
        Assert.Equal((false, true), (Shown<Toggle>("Music").IsOn, Shown<Toggle>("Sound").IsOn));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void The_settings_and_a_long_toast_show_no_fault(string language)
    {
        Restart(language);

        Assert.Empty(ScreenAudit.Faults(Open(UIConst.Popup_Setting)));
        ShowToast(TextManager.instance.GetString("text_10120"));
        Assert.Empty(ScreenAudit.Faults(Shown<Popup>(UIConst.Popup_Toast)));
    }

    private static void ShowToast(string text) =>
        EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, text);
}
