/*
 * Brings up each video offer and saves it, by broadcast where that is enough and otherwise by
 * playing up to it: a watched video for double income, a long pause for offline profit, leaving
 * students for the dropout offer. The local Save also hides the popup it has just photographed, so
 * the next one starts from a clear screen.
 */
namespace Tervalon.Playtest;

/// <summary>Every offer of a reward for a video.</summary>
public sealed class OfferShots() : ShotSet("offers")
{
    public override void Take(Studio studio)
    {
        var game = studio.Boot(
            Saves.AfterTutorial + Saves.Students(8) + Saves.AtHour(1) + (save => save.loginDays = 2)
        );
        for (var page = 0; page < 4; page++)
        {
            EventManager.OnShowADUI.BroadCastEvent(page, 1);
            Save(UIConst.Popup_AD, $"page-{page}");
        }
        foreach (var popup in (string[])[UIConst.Popup_NightToDay, UIConst.Popup_SevenLogin])
        {
            EventManager.OnPopUI.BroadCastEvent(popup);
            Save(popup, popup);
        }

        game.Tap("Btn_DoubleIncome");
        game.Tap("Watch");
        game.WatchVideo();
        Save(UIConst.Popup_DoubleIncome, UIConst.Popup_DoubleIncome);
        // The offline profit popup is reached by being away, here for 100 minutes.
        game.PauseFor(TimeSpan.FromMinutes(100));
        Save(UIConst.Popup_OfflineProfit, UIConst.Popup_OfflineProfit);

        // The offer to win dropouts back is made on the main screen, when more are leaving than go unasked.
        game = studio.Boot(Saves.AfterTutorial + Saves.AtHour(7) + Saves.Students(8, [9, 9, 0, 0, 0]));
        game.RunHoursUntil(() => game.WidgetsAt("Calls/TuiXueAd").Any(), withinHours: 2);
        game.Tap("Calls/TuiXueAd");
        Save(UIConst.Popup_TuiXueAD, UIConst.Popup_TuiXueAD);

        // The first name says which popup to hide, the second names the picture; the four ad pages
        // share one popup.
        void Save(string popup, string name)
        {
            game.Run(1);
            studio.Save(name);
            PopUpManager.GetInstance().OnHideUI(popup);
        }
    }
}
