/*
 * Drives a booted game through its campaign popups and dialogs by the paths of their controls, and
 * gathers what ScreenAudit finds wrong with each. Open hides what is open and calls up a popup by
 * name, Press turns the map's pages first, and Audit lets a pane settle before looking at it.
 * Faults pile up in one list that is asserted only at the end of a test, so one run reports on
 * every screen it audited. The steps build on one another, since each press needs the dialog that
 * an earlier one left open.
 */
namespace Tervalon.Game.Tests;

/// <summary>The campaign's screens in each of the states that a player meets, in both languages.</summary>
public sealed class CampaignScreenAuditTests
{
    private const string Detail = "LevelDesign/Container/OverDialog";
    private const string Garrison = "LevelDesign/Container/KeepDialog";
    private const string Deployment = "LevelDesign/Container/GoWar";
    private const string Picker = "LevelDesign/Container/EmbattleDialog";

    /// <summary>
    /// xUnit makes a new instance for each test and language, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _faults = [];

    public static TheoryData<string> Languages => ["English", "Chinese"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_level_map_and_its_dialogs_read_well_from_the_first_level_to_the_last(string language)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial, language: language);
        Open(game, UIConst.Popup_LevelDesign);
        Audit(game, UIConst.Popup_LevelDesign);
        game.Press("Level_1", "BtnGoWar");
        Audit(game, Deployment);
        game.Press("Own/Heroes/Slot_1");
        Audit(game, Picker);

        game.WinLevelsUpTo(24);
        game.Store.AddPopulation(60);
        foreach (var hero in Heroes.All)
            HeroDataManager.instance.AddHero(hero.Id).level = 40;
        foreach (var type in (int[])[1, 2, 3, 4, 5])
            TroopsDataManager.instance.GetCurTroops(type).lv = 30;
        LevelDesign.instance.UpDateLevelMassages(24, isWin: true);
        Open(game, UIConst.Popup_LevelDesign);
        // Page 5 gives levels 21 to 25 and page 1 gives 1 to 5. The count runs down because
        // LeftButton leads to the lower levels, so the map has to open on its last page.
        for (var page = 5; page >= 1; page--)
        {
            Audit(game, UIConst.Popup_LevelDesign);
            foreach (var level in Enumerable.Range(page * 5 - 4, 5))
            {
                game.Press($"Level_{level}");
                Audit(game, Detail);
                game.Press("OverDialog/Bg/Header/CloseButton");
            }
            game.Press("LeftButton");
        }
        Press(game, "Level_5", "BtnKeep");
        Audit(game, Garrison);
        game.Press("KeepDialog/Bg/Header/CloseButton", "BtnWar");
        Audit(game, UIConst.Popuo_LevelAdvert);
        game.Tap("LevelAdvert/Container/Header/CloseButton");
        // The level's own dialog has stayed open beneath the garrison and the advert, and is
        // closed before another level is chosen.
        game.Press("OverDialog/Bg/Header/CloseButton");
        Press(game, "Level_25");
        LevelDesign.instance.CloseTimeDown();
        game.Press("BtnGoWar", "OneKeyButton");
        Audit(game, Deployment);
        game.Press("Own/Heroes/Slot_5");
        Audit(game, Picker);

        Faults.AssertNone(_faults);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_hero_and_troop_reads_well_locked_raised_and_at_the_top(string language)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial, language: language);
        HeroDataManager.instance.AddHero(103).level = HeroData.MaxLevel;
        HeroDataManager.instance.GetHeroDataByID(103)!.star = HeroData.MaxStar;
        TroopsDataManager.instance.GetCurTroops(2).lv = Troops.MaxLevel;
        var troops = TroopsDataManager.instance;
        // Puts troop 3 at the lowest level whose next one has a higher modellevel, so that the one
        // upgrade tapped below crosses that step and the unlock popup can be audited. With
        // modellevels 1, 1 and 2 at levels 1, 2 and 3 it would pick 2. First throws if no level
        // qualifies.
        troops.GetCurTroops(3).lv = Enumerable
            .Range(1, Troops.MaxLevel)
            .First(lv =>
                troops.GetTroopsBattleData(3, lv + 1).modellevel
                > troops.GetTroopsBattleData(3, lv).modellevel
            );
        game.Store.AddMerit(1_000_000);

        Open(game, UIConst.Popup_HeroWnd);
        // The heroes only set the number of turns; RightButton is what moves the window on to
        // another one.
        foreach (var _ in Heroes.All)
        {
            Audit(game, UIConst.Popup_HeroWnd);
            // Not every hero's star button can be reached, and tapping one that can't would stop
            // the test.
            if (game.WidgetsAt("StarButton").Any(button => ScreenAudit.Reach(button) is not null))
            {
                game.Tap("StarButton");
                Audit(game, "HeroWnd/Container/StarWnd");
                game.Tap("StarWnd/Bg/Header/CloseButton");
            }
            game.Tap("RightButton");
        }
        game.Tap("TipButton");
        Audit(game, "HeroWnd/Container/Content/Tip");
        game.Tap("HeroWnd/Container/Content/Tip");

        Open(game, UIConst.Popup_TroopsWnd);
        Audit(game, UIConst.Popup_TroopsWnd);
        game.Tap("Troop_3/UnLock/Order/UpgradeButton");
        game.Run(0.5f);
        Audit(game, UIConst.Popup_TroopsUnlock);
        Open(game, UIConst.Popup_JunYing);
        Audit(game, UIConst.Popup_JunYing);

        Faults.AssertNone(_faults);
    }

    /// <summary>Turns the map's pages until the first control is on one, and presses them all.</summary>
    private static void Press(TestGame game, params string[] paths)
    {
        // The first path must lie on a page that LeftButton comes to, as finding it is the only
        // way out of the loop.
        while (!game.WidgetsAt(paths[0]).Any())
            game.Press("LeftButton");
        game.Press(paths);
    }

    private static void Open(TestGame game, string popup)
    {
        // The list is copied before the first Hide, so that hiding may change Panes without
        // upsetting the loop.
        foreach (var open in Interface.Current.Panes.OfType<Popup>().Where(pane => pane.IsOpen).ToList())
            open.Hide(instantly: true);
        EventManager.OnPopUI.BroadCastEvent(popup);
        game.AwaitPanes();
    }

    /// <summary>Looks over a popup, or over the dialog at a path that has slid in over the others.</summary>
    private void Audit(TestGame game, string path)
    {
        game.AwaitPanes();
        // A dialog that is still sliding in would be judged out of its place, so its opening time
        // is run through first.
        game.Run(PanelSlideTools.OpenSeconds);
        _faults.AddRange(ScreenAudit.Faults(game.Shown<Widget>(path)));
    }
}
