/*
 * Plays the campaign from end to end, each test in two passes. First a rehearsal game goes through
 * the steps while they are recorded in a ClickScript, and it yields the expected figures. Then
 * Rehearsal.Play repeats the script in the real window and returns the save it ends with. The
 * InWindow callbacks belong to that second pass: they wait, minimise the window and read save
 * files into locals. The assertions after Play compare the two, so a battle must cost the same in
 * both.
 */
using System.Diagnostics;
using static Brim.Manager.BattleManager;

namespace Tervalon.Window.Tests;

/// <summary>
/// The campaign played with the mouse in the real window, from just after midnight. The campus has no students
/// then, so nothing but the campaign pays or spends merit.
/// </summary>
public sealed class CampaignWindowTests
{
    /// <summary>The first boss level, and the first that can hold a garrison.</summary>
    private const int Fort = 5;
    /// <summary>
    /// The opening amounts that the assertions count from.
    /// </summary>
    private const float Population = 40;
    private const float Merit = 10_000;

    /// <summary>What the game logs as a battle begins, and as it ends.</summary>
    private const string BattleBegins = "The armies for level";

    /// <summary>
    /// The rehearsal waits for a state of its battle, the real window for this text in its log;
    /// both mark the same moment.
    /// </summary>
    private const string BattleEnds = "The battle for level";

    /// <summary>One and a half game hours of the campus clock, had it gone on.</summary>
    private static readonly TimeSpan Standstill = TimeSpan.FromSeconds(45);

    /// <summary>
    /// Combined delegates run from left to right, so the population and merit are set last and are
    /// not overwritten by the steps before.
    /// </summary>
    private static readonly Action<SaveData> Night =
        Saves.AfterTutorial
        + Saves.AtHour(0)
        + (save => (save.maps[0].population, save.maps[0].merit) = (Population, Merit));

    /// <summary>
    /// Looks the instance up at each use, so no manager of an earlier game is held on to.
    /// </summary>
    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    /// <summary>
    /// The hero gets fragments but no levels, so the fort beats him, and the test needs that loss:
    /// it gives wounded to bring back. The first half shows that the hour stands still during the
    /// battle and moves on after the video. The second half spends merit on one hero and one troop
    /// and checks the price.
    /// </summary>
    [Fact]
    public void A_lost_battle_holds_the_clock_and_a_video_brings_its_wounded_back_then_merit_raises_a_hero_and_a_troop()
    {
        using var desk = new Desk();
        var script = new ClickScript();
        var hero = HeroDataManager.StarterHero;
        var soldiers = (int)CombatUnitType.Soldier;
        // These are filled by callbacks in the real window. No hour is -1, so one that was never
        // read cannot pass for midnight.
        var (fight, fightHour, atResult, hourAfter) = (new Stopwatch(), -1, new SaveData(), -1);
        float wounded,
            spent;
        // The rehearsal ends with this block, before the real window starts, so what the
        // assertions need from it is copied into locals.
        using (var rehearsal = Rehearsal.Boot(desk, Night, game => ReachLevel(game, Fort, fragments: true)))
        {
            Open(script, rehearsal, Fort)
                .Click(rehearsal, "BtnGoWar", 0.5f)
                .Click(rehearsal, "OneKeyButton", 0.5f)
                .Click(rehearsal, "FightButton")
                .InWindow(
                    (_, _) =>
                    {
                        fight.Start();
                        // Long enough for the battle to have begun, and for any hour struck before it to be saved.
                        Thread.Sleep(TimeSpan.FromSeconds(1));
                        fightHour = SavedHour(desk);
                    }
                )
                .WaitUntil(
                    rehearsal,
                    () => rehearsal.Battle.State == ActionStatus.Settle,
                    withinSeconds: 90,
                    BattleEnds
                )
                .InWindow(
                    (game, window) =>
                    {
                        // Waits for what is left of the 45 seconds since the fight was clicked:
                        // after a battle of 30 seconds, another 15. At one and a half game hours,
                        // a clock that kept running would have struck at least once by then. A
                        // longer battle needs no wait.
                        if (Standstill - fight.Elapsed is { Ticks: > 0 } rest)
                            Thread.Sleep(rest);
                        atResult = SavedWhileMinimised(desk, game, window);
                    }
                );
            Assert.False(rehearsal.Battle.IsWin);
            // Counted before the video, which gives these people back.
            wounded = Population - rehearsal.Store.GetPopulation();
            script
                .ClickAndWatch(rehearsal, "AdButton", thenSeconds: 1)
                .InWindow(
                    (game, _) =>
                    {
                        // Returns only when a new hour has been saved, which shows that the clock
                        // runs again.
                        game.Await(() => SavedHour(desk) != fightHour);
                        hourAfter = SavedHour(desk);
                    }
                );

            // Read after the battle and the video, so the difference below is the price of the
            // upgrades alone.
            var merit = rehearsal.Store.GetMapData().merit;
            script
                .Click(rehearsal, "Btn_Hero")
                .Click(rehearsal, "LevelButton")
                .Click(rehearsal, "StarButton")
                .Click(rehearsal, "RaiseButton")
                .Click(rehearsal, "StarWnd/Bg/Header/CloseButton")
                .Click(rehearsal, "HeroWnd/Container/Header/CloseButton")
                .Click(rehearsal, "Btn_Troops")
                .Click(rehearsal, $"Troop_{soldiers}/UnLock/Order/UpgradeButton")
                .Click(rehearsal, "TroopsWnd/Container/Header/CloseButton");
            spent = merit - rehearsal.Store.GetMapData().merit;
        }

        var save = Rehearsal.Play(desk, script);

        // The hour saved at the result is still that of the fight, and the next one saved follows
        // it directly. The remainder takes 23 on to 0.
        Assert.Equal((fightHour, (fightHour + 1) % 24), (atResult.maps[0].offLineHour, hourAfter));
        // At least one must be wounded, or the two checks that follow would prove nothing about
        // bringing them back.
        Assert.InRange(wounded, 1, Population);
        Assert.Equal(Population - wounded, atResult.maps[0].population);
        Assert.Equal(Population, save.maps[0].population);

        var heroes = desk.Saved<SaveHeroData>(HeroDataManager.Key).mHeros;
        var troops = desk.Saved<SaveTroopsData>(TroopsDataManager.Key).mTroopsList;
        var raised = heroes.Single(saved => saved.id == hero);
        Assert.Equal((2, 2, 2), (raised.level, raised.star, troops[soldiers].lv));
        // Guards the next line, which would also hold if no upgrade had cost anything.
        Assert.True(spent > 0);
        Assert.Equal(Merit - spent, save.maps[0].merit);
    }

    /// <summary>
    /// The fort is visited three times: won with a single hero of the highest level and star, swept
    /// again after a video, and given a garrison. The game is saved after each visit, so each gain
    /// can be worked out from two saves. Hours that pass in between are counted from the saves
    /// themselves, as the real window's pace is not fixed.
    /// </summary>
    [Fact]
    public void A_fort_won_by_hand_and_a_skip_is_swept_once_a_video_ends_its_rest_and_its_garrison_pays_merit_every_hour()
    {
        using var desk = new Desk();
        var script = new ClickScript();
        var (won, swept, garrisoned) = (new SaveData(), new SaveData(), new SaveData());
        var isSkipped = false;
        int conquest,
            income,
            sweepMerit;
        float diamonds;
        using (var rehearsal = Rehearsal.Boot(desk, Night, game => ReachLevel(game, Fort, isChampion: true)))
        {
            (conquest, sweepMerit) = (
                Campaign.GetGarrison(Fort).GetGarrison,
                Campaign.AgainPassRewards(Fort)[RewardType.merit]
            );
            // Worked out before the battle, while the first reward has not yet been paid.
            diamonds = rehearsal.Store.GetDiamond() + Campaign.FirstPassRewards(Fort)[RewardType.diamond];
            Open(script, rehearsal, Fort)
                .Click(rehearsal, "BtnGoWar", 0.5f)
                .Click(rehearsal, "Own/Heroes/Slot_1", 0.5f)
                .Click(rehearsal, $"Cards/{HeroDataManager.StarterHero}", 0.5f)
                .Click(rehearsal, "FightButton")
                .WaitUntil(
                    rehearsal,
                    () => rehearsal.Battle.State == ActionStatus.Attack,
                    withinSeconds: 90,
                    BattleBegins
                )
                .WaitUntil(rehearsal, () => IsPressable(rehearsal, "SkipButton"), withinSeconds: 5)
                .Click(rehearsal, "SkipButton")
                .WaitUntil(
                    rehearsal,
                    () => rehearsal.Battle.State == ActionStatus.Settle,
                    withinSeconds: 5,
                    BattleEnds
                )
                .InWindow((game, _) => isSkipped = game.Log.Any(line => line.Contains("won on a skip")))
                .Click(rehearsal, "OkButton", 2)
                .InWindow((game, window) => won = SavedWhileMinimised(desk, game, window));
            Assert.True(rehearsal.Battle.IsWin);

            // The first press meets the fort's rest, which the video ends; the second one makes
            // the sweep.
            Open(script, rehearsal, Fort)
                .Click(rehearsal, "BtnWar")
                .ClickAndWatch(rehearsal, "AdButton", thenSeconds: 1)
                .Click(rehearsal, "BtnWar")
                .Click(rehearsal, "Success2/Frame/Paper/Row/OkButton", 2)
                .InWindow((game, window) => swept = SavedWhileMinimised(desk, game, window));

            Open(script, rehearsal, Fort).Click(rehearsal, "BtnKeep", 0.5f);
            var slider = rehearsal.Shown<Slider>("Slider");
            // A click near the right end of the slider sends everyone, as the later checks for a
            // garrison of 40 and an empty campus require.
            script
                .ClickAt(rehearsal, slider.ToScreen(slider.Rect.At(new(0.98f, 0.5f))))
                .Click(rehearsal, "ConfirmButton", 1)
                .Click(rehearsal, "LevelDesign/Container/Header/CloseButton")
                .InWindow(
                    (game, window) =>
                    {
                        // Saved first as the starting point, then held until the next hour is
                        // saved, so that the garrison has paid at least once.
                        garrisoned = SavedWhileMinimised(desk, game, window);
                        game.Await(() => SavedHour(desk) != garrisoned.maps[0].offLineHour);
                    }
                );
            income = Campaign.GetLevelState(Fort).ZhengfuMoney;
        }

        var save = Rehearsal.Play(desk, script);

        var levels = desk.Saved<SaveLevelData>(LeveDesignManager.Key).SavelDataDic;
        Assert.True(isSkipped, "The battle was over before the skip.");
        Assert.Equal((true, true), (levels[Fort].isFinished, levels[Fort + 1].isSelect));
        Assert.Equal((diamonds, Population), (won.diamond, won.maps[0].population));
        // Once won, the fort pays its base income every hour, so the sweep's reward is not the
        // only gain between these saves.
        Assert.Equal(
            won.maps[0].merit + sweepMerit + conquest * HoursBetween(won, swept),
            swept.maps[0].merit
        );

        // Each of the garrison adds 9 percent of the base, cut to a whole number. A base of 10
        // held by 40 people would give 10 + 36 = 46.
        Assert.Equal(conquest + (int)(Population * 9 * conquest / 100), income);
        Assert.Equal(((int)Population, income), (levels[Fort].KeepVaule, levels[Fort].ZhengfuMoney));
        Assert.Equal(0, garrisoned.maps[0].population);
        var hours = HoursBetween(garrisoned, save);
        // At least one payment must have been made. The upper limit also catches an hour that went
        // backwards, which would count as 23.
        Assert.InRange(hours, 1, 3);
        Assert.Equal(garrisoned.maps[0].merit + income * hours, save.maps[0].merit);
    }

    /// <summary>
    /// The levels before this one are won, and it is open. The player's first hero is raised all the way, so
    /// as to win a boss level on his own, or has the fragments for his next star.
    /// </summary>
    private static void ReachLevel(TestGame game, int level, bool isChampion = false, bool fragments = false)
    {
        // Winning the levels up to the one before leaves the wanted one open but not won.
        game.WinLevelsUpTo(level - 1);
        var roster = HeroDataManager.instance;
        var hero = roster.GetHeroDataByID(HeroDataManager.StarterHero)!;
        if (isChampion)
            (hero.level, hero.star) = (HeroData.MaxLevel, HeroData.MaxStar);
        if (fragments)
        {
            var config = roster.GetHeroConfig(hero.id);
            // The amount grows with the hero's present star, as it is meant for his next one.
            roster.AddSuiPianByQuality(config.type, config.upgBase * hero.star);
        }
        // The hero was changed in place, so the roster still has to be stored.
        roster.SaveData();
    }

    /// <summary>Opens the level map, turns back to the level's page, and opens the level.</summary>
    private static ClickScript Open(ClickScript script, TestGame game, int level)
    {
        script.Click(game, "Btn_Campaign", 0.5f);
        // The pages are turned in the rehearsal until the level can be pressed. The script
        // receives just the clicks that this took, so the real window must open the map on the
        // same page.
        while (!IsPressable(game, $"Level_{level}"))
            script.Click(game, "LeftButton", 0.5f);
        return script.Click(game, $"Level_{level}", 0.5f);
    }

    /// <summary>
    /// Being present is not enough: at least one widget at the path must have a spot that the
    /// pointer can reach.
    /// </summary>
    private static bool IsPressable(TestGame game, string path) =>
        game.WidgetsAt(path).Any(widget => ScreenAudit.Reach(widget) is not null);

    /// <summary>
    /// Reads the file and not the running game, so it changes only when the game saves.
    /// </summary>
    private static int SavedHour(Desk desk) => desk.Saved<SaveData>(GameDataManager.Key).maps[0].offLineHour;

    /// <summary>
    /// Adding 24 carries the count over midnight: from 23 to 1 is (1 - 23 + 24) % 24 = 2. A whole
    /// day would count as 0.
    /// </summary>
    private static int HoursBetween(SaveData earlier, SaveData later) =>
        (later.maps[0].offLineHour - earlier.maps[0].offLineHour + 24) % 24;

    /// <summary>
    /// Minimises the window, which has the game save as a phone's game does when it is put away, reads what
    /// it saved, and brings the window back.
    /// </summary>
    private static SaveData SavedWhileMinimised(Desk desk, RunningGame game, WindowDriver window)
    {
        var file = desk.FileOf(GameDataManager.Key);
        // Taken before minimising, or a quick save could be missed and the wait would not end. The
        // file is read before the window comes back, so the figures are those from when it was put
        // away.
        var before = File.GetLastWriteTimeUtc(file);
        window.Minimise();
        game.Await(() => File.GetLastWriteTimeUtc(file) > before);
        var save = desk.Saved<SaveData>(GameDataManager.Key);
        window.Restore();
        return save;
    }
}
