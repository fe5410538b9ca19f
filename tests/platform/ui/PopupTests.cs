/*
 * Checks how popups open, close, queue and overlap, and what input reaches while they do. Showing
 * and hiding take several frames, so tests call AwaitPanes to let them finish, or act earlier on
 * purpose to catch a popup halfway.
 */
namespace Tervalon.Platform.Tests;

public sealed class PopupTests : InterfaceTest
{
    [Fact]
    public void The_second_half_of_a_double_click_reaches_neither_the_closing_popup_nor_the_world()
    {
        var (purchases, worldTaps) = (0, 0);
        var popup = Put(new Popup().With(new Button().Sized(100).As(out var buy)));
        buy.OnClick(() => purchases++).OnClick(() => popup.Hide());
        TouchInput.Current.Tapped += _ => worldTaps++;
        popup.Show();

        Tap(buy);
        // The popup is still closing, so it swallows this tap; once it has gone, the same point
        // reaches the world.
        TapAt(buy.ScreenCentre);
        Assert.Equal((1, 0), (purchases, worldTaps));

        AwaitPanes();
        TapAt(buy.ScreenCentre);
        Assert.Equal((1, 1, true), (purchases, worldTaps, buy.IsLive));
    }

    [Fact]
    public void Queued_popups_take_turns_and_one_hidden_while_waiting_loses_its_place()
    {
        Popup[] popups = [.. Enumerable.Range(0, 3).Select(_ => Put(new Popup { IsQueued = true }))];
        foreach (var popup in popups)
            popup.Show();
        Assert.Equal([true, false, false], popups.Select(popup => popup.IsVisible));

        // Hidden while still waiting, so when the first one closes the turn passes to the third.
        popups[1].Hide();
        popups[0].Hide();
        AwaitPanes();

        Assert.Equal([false, false, true], popups.Select(popup => popup.IsVisible));
        Assert.Same(popups[2], Popup.CurrentQueued);
    }

    [Fact]
    public void A_popup_shown_again_while_hiding_comes_back_without_finishing_its_hide()
    {
        var heard = new List<string>();
        var popup = Put(new Popup());
        popup.ShowStarted.Add(() => heard.Add("show"));
        popup.ShowFinished.Add(() => heard.Add("shown"));
        popup.HideStarted.Add(() => heard.Add("hide"));
        popup.HideFinished.Add(() => heard.Add("hidden"));

        popup.Show(instantly: true);
        popup.Hide();
        // Three frames in, the hide has begun but not finished, so "hidden" must not be heard.
        Step(3);
        popup.Show();
        AwaitPanes();

        Assert.Equal(["show", "shown", "hide", "show", "shown"], heard);
    }

    [Fact]
    public void The_popup_shown_last_is_in_front_of_all_but_passing_notices()
    {
        Popup[] popups = [Put(new Popup { StaysOnTop = true }), Put(new Popup()), Put(new Popup())];

        foreach (var index in (int[])[0, 2, 1])
            popups[index].Show();

        // A higher index is further in front. Popup 1 was shown last and beats popup 2, but not
        // popup 0, which stays on top although it was shown first.
        Assert.Equal([2, 1, 0], popups.Select(popup => popup.Node.SiblingIndex));
    }
}
