/*
 * Drives the room event icons through a booted campus. SelectRoom starts the timer, Game.Run lets
 * simulated time pass, and taps on the event dialog's buttons settle or postpone an event. The
 * timer stops counting when no further icon may come and starts again once a pass removes one.
 * Icons are named by room id, so a name read from the list also serves as the path to that icon's
 * widgets.
 */
namespace Tervalon.Game.Tests;

/// <summary>The icons of the rooms' own events, with their timer started by hand.</summary>
public sealed class RoomEventIconTests : CampusScreenTest
{
    private static SpecialManager Timer => SpecialManager.Instance;

    private List<string> Icons => [.. Timer.EventContent!.Children.Select(icon => icon.Name)];

    [Fact]
    public void An_icon_comes_each_minute_until_four_stand_and_a_pass_makes_room_for_another()
    {
        Boot(Saves.Finished);
        Timer.SelectRoom();
        // 59 s falls just short of the first minute and 2 s more cross it. Another 180 s reach 241
        // s, past the marks at 120, 180 and 240 where the other three icons come.
        Game.Run(59, TestGame.QuickFrame);
        Assert.Empty(Icons);

        Game.Run(2, TestGame.QuickFrame);
        Assert.Single(Icons);
        Game.Run(180, TestGame.QuickFrame);
        Assert.Equal(4, Icons.Distinct().Count());
        Assert.False(Timer.IsCounting);

        Game.Tap("Pass");
        Assert.Equal((3, true), (Icons.Count, Timer.IsCounting));
        Game.Run(61, TestGame.QuickFrame);
        Assert.Equal(4, Icons.Distinct().Count());
    }

    [Fact]
    public void An_icon_tapped_offers_its_event_and_one_left_alone_asks_again_after_half_a_minute()
    {
        Boot();
        Timer.SelectRoom();
        Game.Run(61, TestGame.QuickFrame);
        Assert.Equal([$"{(int)RoomID.Lu_TiNengRoom}"], Icons);
        // In this save a single icon is enough to stop the timer, unlike the four of the finished
        // save.
        Assert.False(Timer.IsCounting);
        Assert.NotNull(Game.Shown<Image>($"{Icons[0]}/Room").Picture);

        Game.Tap(Game.Shown<Button>(Icons[0]));
        Game.Tap("Dispose");
        Assert.Contains(Game.Log.Lines, line => line.Contains("进入小游戏") && line.Contains(Icons[0]));
        Game.Tap("NotDispose");
        Game.AwaitPanes();
        Assert.False(Popup.AnyVisible);

        Game.RunUntil(() => Reads($"{Icons[0]}/time/Text") == "00:01", withinSeconds: 30);
        // From 00:01, 1.1 s is enough to run the icon out: its countdown and the Dispose button
        // go, and Again starts another half minute.
        Game.Run(1.1f);
        Assert.False(Shows($"{Icons[0]}/time") || Shows("Dispose"));
        Game.Tap("Again");
        Game.Run(31, TestGame.QuickFrame);
        Game.Tap("Pass");

        Assert.Equal((0, true), (Icons.Count, Timer.IsCounting));
    }

    [Fact]
    public void Passing_or_asking_again_with_no_icon_run_out_only_closes_the_dialog()
    {
        var dialog = Open(UIConst.Popup_EventUIDialog).Node.Get<EventUIDialog>();
        dialog.OnPassClick();
        Game.AwaitPanes();
        Open(UIConst.Popup_EventUIDialog);
        dialog.OnAgainClick();
        Game.AwaitPanes();

        Assert.False(Popup.AnyVisible);
    }
}
