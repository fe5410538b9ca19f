/*
 * Walks one booted game through the campaign's windows, saving a shot at each stop. The first
 * shots show the save as booted; then progress, heroes and troops are raised directly in the data
 * and the windows are opened again. Open clears the popups before raising one, while Shot taps on
 * from whatever is showing, so the order of the calls matters.
 */
namespace Tervalon.Playtest;

/// <summary>The level map's pages and dialogs, the deployment, and the windows of the heroes and the troops.</summary>
public sealed class CampaignShots() : ShotSet("campaign")
{
    public override void Take(Studio studio)
    {
        var game = studio.Boot(Saves.AfterTutorial);
        Open(UIConst.Popup_LevelDesign);
        Shot("map-1");
        Shot("detail", "Level_1");
        Shot("deployment-first", "BtnGoWar");
        Shot("picker-first", "Own/Heroes/Slot_1");
        Open(UIConst.Popup_TroopsWnd);
        Shot("troops-first");

        game.WinLevelsUpTo(22);
        game.Store.AddPopulation(48);
        game.Store.AddMerit(25_000);
        HeroDataManager.instance.AddSuiPianByQuality(0, 12);
        foreach (var id in (int[])[102, 104, 105, 107, 108])
            HeroDataManager.instance.AddHero(id).level = 40;
        foreach (var id in (int[])[1, 2, 3, 4])
            TroopsDataManager.instance.GetCurTroops(id).lv = 39;

        Open(UIConst.Popup_LevelDesign);
        Shot("map-5");
        Shot("deployment", "Level_23", "BtnGoWar", "OneKeyButton");
        Shot("picker", "Own/Heroes/Slot_2");
        Open(UIConst.Popup_LevelDesign);
        LevelDesign.instance.UpDateLevelMassages(1, isWin: true);
        // Each tap on LeftButton starts from the page the last one reached, so the names count
        // down from map-5, and the loop ends on the page where Level_10 is tapped next.
        foreach (var page in (int[])[4, 3, 2])
            Shot($"map-{page}", "LeftButton");
        Shot("detail-won", "Level_10");
        Shot("garrison", "BtnKeep", "Slider");
        // The first tap closes the dialog that the garrison shot left open, before BtnWar is
        // tapped.
        Shot("cool-down", "KeepDialog/Bg/Header/CloseButton", "BtnWar");

        Open(UIConst.Popup_HeroWnd);
        Shot("hero");
        Shot("hero-star", "StarButton");
        Shot("hero-raised", "StarWnd/Bg/Header/CloseButton", "RightButton", "LevelButton");
        Shot("hero-locked", "LeftButton", "LeftButton", "TipButton");
        Open(UIConst.Popup_TroopsWnd);
        Shot("troops");
        Shot("troops-promoted", "Troop_3/UnLock/Order/UpgradeButton");
        Open(UIConst.Popuo_HeroTalent);
        Shot("talents");
        Open(UIConst.Popup_JunYing);
        Shot("barracks");

        void Open(string popup)
        {
            // ToList takes a copy first, so hiding a popup can change Panes without breaking the
            // loop.
            foreach (var open in Interface.Current.Panes.OfType<Popup>().ToList())
                open.Hide(instantly: true);
            EventManager.OnPopUI.BroadCastEvent(popup);
        }

        void Shot(string name, params string[] taps)
        {
            game.Press(taps);
            game.AwaitPanes();
            studio.Save(name);
        }
    }
}
