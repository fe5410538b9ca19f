/*
 * Fills the main screen by adding large sums to the store and broadcasting the events that make
 * notices, earnings and buttons appear. Broadcasts reach only current listeners, so the screen
 * should be open before the call.
 */
namespace Tervalon.Testing;

/// <summary>Fills screens with all that they can show at once.</summary>
public static class Crowded
{
    public static void MainScreen(TestGame game)
    {
        game.Store.AddMoney(123_456_789);
        game.Store.AddDiamond(12_345);
        game.Store.AddMerit(987_654);
        game.Store.AddPopulation(1234);
        foreach (var notice in (int[])[0, 2, 3, 5])
            EventManager.OnLeftUIShow.BroadCastEvent((UIMainUICtrl.LeftUIName)notice, 90);
        // A gain, a loss and a second currency, so that both signs are shown.
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, 45_678, "text_1");
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, -1200, "text_2");
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Merit, 35, "text_3008");
        // Lets the first batch play for 1.2 seconds before the second; no frame is run after the
        // last broadcast, so that is left to the caller.
        game.Run(1.2f);

        EventManager.OnNightToDay.BroadCastEvent(true);
        EventManager.OnStudentBiYe.BroadCastEvent(true);
        EventManager.OnStudentTuiXue.BroadCastEvent(true);
        EventManager.OnShowTuiXueAD.BroadCastEvent(true);
        EventManager.OnAdsArrive.BroadCastEvent(AdType.LackMoney);
        EventManager.OnCardRedPointShow.BroadCastEvent("12:34");
        EventManager.OnShowDoubleIncomeTime.BroadCastEvent("119:59");
    }
}
