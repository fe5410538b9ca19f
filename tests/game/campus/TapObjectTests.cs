/*
 * Checks the objects a player taps on the campus: the heap of coins, with its pay and its rest,
 * and the barracks. The coin tests start at night with no money and with game time paused, then
 * compare the money or count its changes after each tap. The barracks test listens to the events
 * that open windows and toasts.
 */
namespace Tervalon.Game.Tests;

public sealed class TapObjectTests
{
    /// <summary>
    /// A tap after 0.1 seconds is too soon to pay. One coin is paid at 1 and still at 3.9 seconds,
    /// two at 4.1, and 200 after 1000 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(1, 1)]
    [InlineData(3.9, 1)]
    [InlineData(4.1, 2)]
    [InlineData(1000, 200)]
    public void The_coins_pay_by_the_time_since_the_last_tap(double seconds, int coins)
    {
        using var game = BootAtNight(out var heap);
        game.Tap(heap);
        game.Run(0.2f);
        // Two taps come first, so that the measured wait starts from a known tap; the check on the
        // earlier money shows that both were paid.
        heap.OnTap();
        var before = game.Money;

        game.Step(1, frameSeconds: (float)Math.Min(seconds, 0.2));
        // Frames supply at most 0.2 seconds and the calendar the rest, for instance 0.2 and 999.8
        // for the 1000 second case, so a long wait needs no long run.
        game.Calendar.Advance(TimeSpan.FromSeconds(Math.Max(0, seconds - 0.2)));
        heap.OnTap();

        Assert.True(before >= 2);
        Assert.Equal(coins, game.Money - before);
    }

    [Fact]
    public void The_coins_rest_for_five_minutes_after_202_taps()
    {
        using var game = BootAtNight(out var heap);
        var (coins, paidTaps) = (heap.Node.Child("money"), 0);
        EventManager.OnMoneyChanged.AddEventHandler(() => paidTaps++);

        for (var i = 0; i < 210; i++)
        {
            heap.OnTap();
            // Leaves 0.2 seconds between taps, since quicker ones may pay nothing and would not be
            // counted.
            game.Step(1, frameSeconds: 0.2f);
        }
        Assert.Equal((202, false), (paidTaps, coins.Active));

        // About 1.8 seconds have passed since tap 202, so this reaches 291.8 of the 300 seconds of
        // rest, and the next ten go past the end.
        game.Run(290, frameSeconds: 1);
        Assert.False(coins.Active);
        game.Run(10, frameSeconds: 1);
        Assert.True(coins.Active);
    }

    [Fact]
    public void The_barracks_opens_the_troop_window_only_once_its_guide_is_done()
    {
        using var game = TestGame.Boot();
        var barracks = Scenes.Find<TapObject>() ?? throw new InvalidOperationException();
        var opened = new List<string>();
        EventManager.OnPopUI.AddEventHandler(opened.Add);
        EventManager.OnShowToast.AddEventHandler((name, _) => opened.Add(name));

        barracks.OnTap();
        game.Store.GetData().completeGuideIds.Add(400);
        barracks.OnTap();

        // Both events write to one list, which proves that the first tap gave only the toast and
        // the second only the window.
        Assert.Equal([UIConst.Popup_Toast, UIConst.Popup_TroopsWnd], opened);
    }

    private static TestGame BootAtNight(out TapMoney heap)
    {
        var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(1), money: 0);
        game.Time.SetTimePause(true);
        heap = Scenes.Find<TapMoney>() ?? throw new InvalidOperationException();
        return game;
    }
}
