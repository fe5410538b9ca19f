/*
 * Uses up the free card box, an ad slot and double income through the interface, restarts the game
 * after some time away, and checks whether they are available again. The counts are read from the
 * store and the buttons from the screen, so both the saved state and what the player sees are
 * covered.
 */
namespace Tervalon.Game.Tests;

/// <summary>What a day's use wears out, and how much of it the next day on the host's calendar gives back.</summary>
public sealed class NewDayTests
{
    private const string TakeFree = "Box4/Content/Row/UIButton_Ad";

    /// <summary>
    /// 0.4 days is 9.6 hours, after which everything must be as it was left; a full day reaches the
    /// next date.
    /// </summary>
    [Theory]
    [InlineData(0.4, false)]
    [InlineData(1, true)]
    public void The_free_box_the_ad_slots_and_double_income_start_afresh_on_the_next_day(
        double daysAway,
        bool isAfresh
    )
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(10), money: 0);
        game.Time.SetTimePause(true);
        int FreeBoxesTaken() => game.Store.GetData().CardBoxSaveDic[CardSystem.FreeBoxId].curTimerIndex;
        // A slot that has no record yet counts as zero views.
        int SponsorViews() =>
            game.Store.GetData().AdDataDic.GetValueOrDefault((int)AdType.Right_AD_Money_1)?.playAdCount ?? 0;

        game.Tap("CardButton");
        game.Tap("GetCards");
        game.Tap(TakeFree);
        game.Run(3);
        game.Tap("OpenAll");
        game.Run(2);
        // The cards are shown one message after another, so the loop taps the middle of the screen
        // until none is open. Each message has to settle before it is tapped.
        while (game.WidgetsAt(UIConst.Popup_CardItemMessage).OfType<Popup>().Any(popup => popup.IsOpen))
        {
            game.AwaitPanes();
            game.TapAt(Screen.Size / 2);
        }
        game.Tap("DrawCards/Container/Row/CloseButton");
        game.Tap("CardBox/Container/Header/CloseButton");
        game.Tap("CardBag/Container/Header/CloseButton");
        game.Tap("Btn_Ad0");
        game.Tap("Watch");
        game.WatchVideo();
        game.Run(3);
        game.Tap("Btn_DoubleIncome");
        // Setting the count one below the day's total lets a single video use up the last turn.
        game.Store.GetMapData().doubleIncomeAdTimes = DoubleIncome.OneDayTotalTimes - 1;
        game.Tap("Watch");
        game.WatchVideo();
        game.Run(1);
        Assert.False(game.Shown<Button>("Watch").Interactable);
        game.Tap("DoubleIncome/Container/Header/CloseButton");
        // Makes sure that both were really used, or finding zeros after the restart would prove
        // nothing.
        Assert.Equal((1, 1), (FreeBoxesTaken(), SponsorViews()));

        game.Restart(away: TimeSpan.FromDays(daysAway));
        game.Time.SetTimePause(true);
        game.Run(1);
        // Popups open after the restart could cover the buttons. The list is copied first, so that
        // hiding a popup cannot disturb the loop over the panes.
        foreach (var popup in Interface.Current.Panes.OfType<Popup>().Where(pane => pane.IsOpen).ToList())
            popup.Hide(instantly: true);
        game.Tap("Btn_DoubleIncome");
        game.AwaitPanes();
        // Read now, because this Watch button belongs to a popup that is closed before the final
        // comparison.
        var doubleIncome = game.Shown<Button>("Watch").Interactable;
        game.Tap("DoubleIncome/Container/Header/CloseButton");
        game.Tap("CardButton");
        game.Tap("GetCards");
        game.AwaitPanes();

        Assert.Equal(
            isAfresh ? (0, 0, true, true) : (1, 1, false, false),
            (FreeBoxesTaken(), SponsorViews(), game.Shown<Button>(TakeFree).Interactable, doubleIncome)
        );
    }
}
