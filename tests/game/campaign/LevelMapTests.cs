/*
 * Plays the campaign through the screen of a booted TestGame: a test taps and presses widgets,
 * runs game time forward and reads the outcome from the level states, the store, the clock or the
 * labels. OpenLevel leads from the main screen to a level, Deployment is the panel where heroes
 * and troops are picked, and Battle is the fight that follows. Panels and payments need game time,
 * so AwaitPanes or Run comes between a tap and what depends on it. Some tests set levels,
 * population or merit directly first, to reach a state quickly.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tervalon.Game.Tests;

/// <summary>The campaign as a player goes through it: from the main screen's button to the result and back.</summary>
public sealed class LevelMapTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot(Saves.AfterTutorial);

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    private BattleManager Battle => _game.Battle;

    /// <summary>
    /// Read anew from the store on each use, so a test that compares has to copy the value before
    /// it acts.
    /// </summary>
    private float Merit => _game.Store.GetMapData().merit;

    private Node Map => _game.Shown<Popup>(UIConst.Popup_LevelDesign).Node;

    /// <summary>
    /// Needs the level popup to be open with its deployment panel built, because indexing an empty
    /// list throws.
    /// </summary>
    private GoWar Deployment => Map.AllBelow<GoWar>()[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hero_picked_by_hand_wins_the_first_level_and_the_campus_goes_on_afterwards()
    {
        var merit = Merit;
        OpenLevel(1);
        _game.Press("BtnGoWar", "Own/Heroes/Slot_1");
        _game.Tap(Map.AllBelow<CardWarItem>()[0].Node.Get<Button>());
        _game.Run(PanelSlideTools.OpenSeconds);
        Assert.Equal([HeroDataManager.StarterHero], Deployment.goWarList);

        // Taken just before the fight: the campus clock must show the same minute at the result
        // and a later one two seconds after the result is closed.
        var minute = _game.Time.GetCurrentMinute();
        _game.Tap("FightButton");
        _game.RunUntil(BattleManager.ActionStatus.Settle);
        Assert.Equal((true, minute), (Battle.IsWin, _game.Time.GetCurrentMinute()));
        _game.AwaitPanes();
        _game.Tap("OkButton");
        _game.Run(2);

        Assert.NotEqual(minute, _game.Time.GetCurrentMinute());
        Assert.Equal(merit + Campaign.FirstPassRewards(1)[RewardType.merit], Merit);
        Assert.True(Campaign.GetLevelState(1).isFinished);
    }

    [Fact]
    public void The_cool_down_blocks_a_sweep_until_it_runs_out_or_a_video_ends_it()
    {
        var reports = new ReportRecorder();
        _game.WinLevelsUpTo(1);
        // Starts the cool-down of 300 seconds, which is why 1.05 seconds later the label reads
        // 04:59.
        LevelDesign.instance.UpDateLevelMassages(1, isWin: true);
        _game.Run(1.05f);

        OpenLevel(1);
        Assert.Equal("04:59", _game.Shown<Label>("CD").Text);
        // While the cool-down runs, this button leads to the offer of a video instead of a sweep.
        // Closing the video early must leave the cool-down running.
        _game.Tap("BtnWar");
        _game.Tap("AdButton");
        _game.CloseVideo();
        _game.Run(1);
        Assert.True(LevelDesign.instance.isCding);

        // Both amounts are noted after the failed attempt, so the differences below come from the
        // sweep alone.
        var (merit, money) = (Merit, _game.Money);
        _game.Tap("AdButton");
        _game.WatchVideo();
        _game.Run(1);
        Assert.False(LevelDesign.instance.isCding);
        // The same button now sweeps the level and goes straight to a result with the repeat
        // rewards.
        _game.Tap("BtnWar");
        _game.Tap("Success2/Frame/Paper/Row/OkButton");
        _game.Run(2);

        var repeat = Campaign.AgainPassRewards(1);
        Assert.Equal(merit + repeat[RewardType.merit], Merit);
        // Merit has to match exactly, while money may end up to 50 above the reward, which leaves
        // room for other income during these seconds.
        Assert.InRange(_game.Money - money, repeat[RewardType.money], repeat[RewardType.money] + 50);
        // The sweep has started a new cool-down of its own.
        Assert.True(LevelDesign.instance.isCding);

        // Two videos give two reports in order, the one closed early with opt 2 and the one
        // watched to its end with opt 1.
        Assert.Equal(
            [(15, 2), (15, 1)],
            reports[ReportPaths.Ad].Select(report => ((int?)report["loc"], (int?)report["opt"]))
        );
        _game.Run(LevelDesign.CoolDownSeconds + 1, TestGame.QuickFrame);
        Assert.False(LevelDesign.instance.isCding);
    }

    /// <summary>
    /// The cool-down lasts 300 seconds and 100 of them are played before closing. Being away for 50
    /// leaves 150, being away for 250 goes past the end, and a stored text that is no time counts
    /// as no cool-down.
    /// </summary>
    [Theory]
    [InlineData(50, null, 150)]
    [InlineData(250, null, null)]
    [InlineData(50, "two hundred", null)]
    public void A_cool_down_counts_on_while_the_game_is_closed_and_one_that_cannot_be_read_is_none(
        int secondsAway,
        string? stored,
        int? left
    )
    {
        _game.WinLevelsUpTo(1);
        LevelDesign.instance.UpDateLevelMassages(1, isWin: true);
        _game.Run(100, TestGame.QuickFrame);

        _game.Restart(
            away: TimeSpan.FromSeconds(secondsAway),
            whileAway: () =>
            {
                // Null leaves the settings as the game saved them. Otherwise the text is put into
                // the file while the game is closed, so that the next boot has to read it.
                if (stored is null)
                    return;
                var settings = JsonNode.Parse(File.ReadAllText(_game.FileOf("settings")))!;
                settings["curCdtime"] = stored;
                File.WriteAllText(_game.FileOf("settings"), settings.ToJsonString());
            }
        );
        _game.Step();

        // A null in left stands for no cool-down at all, and then there is no label to read.
        Assert.Equal(left is not null, LevelDesign.instance.isCding);
        if (left is not null)
        {
            OpenLevel(1);
            var shown = TimeSpan.ParseExact(
                _game.Shown<Label>("CD").Text,
                @"mm\:ss",
                CultureInfo.InvariantCulture
            );
            // Booting and opening the map take a few seconds of their own.
            Assert.InRange(shown.TotalSeconds, left.Value - 5, left.Value);
        }
    }

    [Fact]
    public void A_cool_down_counts_on_from_the_last_save_when_the_game_was_killed()
    {
        // This restart is a clean close 300 seconds before the kill. Were the time away counted
        // from it instead of from a later save, 50 seconds would become about 350 and no cool-down
        // would be left.
        _game.Restart();
        _game.Run(200, TestGame.QuickFrame);
        _game.WinLevelsUpTo(1);
        LevelDesign.instance.UpDateLevelMassages(1, isWin: true);
        _game.Run(100, TestGame.QuickFrame);

        _game.RestartAfterKill(away: TimeSpan.FromSeconds(50));

        OpenLevel(1);
        var shown = TimeSpan.ParseExact(
            _game.Shown<Label>("CD").Text,
            @"mm\:ss",
            CultureInfo.InvariantCulture
        );
        // 300 less the 100 played and the 50 away is 150, with 5 seconds allowed for booting and
        // opening the map.
        Assert.InRange(shown.TotalSeconds, 145, 150);
    }

    [Fact]
    public void A_raise_that_cannot_be_paid_for_or_is_past_the_top_changes_nothing()
    {
        var troops = TroopsDataManager.instance.GetCurTroops((int)CombatUnitType.Soldier);
        var hero = HeroDataManager.instance.GetHeroDataByID(HeroDataManager.StarterHero)!;
        _game.Tap("Btn_Hero");
        _game.AwaitPanes();
        var window = _game.Shown<Popup>(UIConst.Popup_HeroWnd).Node.Get<HeroWnd>();

        // The handlers are called directly, so the refusal has to come from them and not from a
        // disabled button. There is no merit to pay with yet.
        window.OnUpgrade();
        window.OnTuPo();
        // With plenty of merit, only the top level can stop the next raises.
        _game.Store.AddMerit(1_000_000);
        hero.level = HeroData.MaxLevel;
        window.OnUpgrade();
        _game.Tap("HeroWnd/Container/Header/CloseButton");
        troops.lv = Troops.MaxLevel;
        _game.Tap("Btn_Troops");
        _game.AwaitPanes();
        _game.Shown<Popup>(UIConst.Popup_TroopsWnd).Node.AllBelow<TroopsItem>()[0].UpgradeClick();

        // Exactly the million that was added must remain, so none of the attempts has taken a
        // payment.
        Assert.Equal(
            (HeroData.MaxLevel, 1, Troops.MaxLevel, 1_000_000f),
            (hero.level, hero.star, troops.lv, Merit)
        );
    }

    [Fact]
    public void One_key_sends_the_strongest_and_what_the_population_allows_and_a_skipped_loss_costs_the_wounded()
    {
        // Winning all levels but the last opens the last one and leaves it unfinished.
        _game.WinLevelsUpTo(LeveDesignManager.LastLevel - 1);
        // Adding the difference sets the population to exactly 30, whatever the save held.
        _game.Store.AddPopulation(30 - _game.Store.GetPopulation());
        foreach (var id in (int[])[102, 103])
            HeroDataManager.instance.AddHero(id);
        OpenLevel(LeveDesignManager.LastLevel);
        _game.Press("BtnGoWar", "OneKeyButton");

        var strongest = HeroDataManager.instance.GetCurSortBattleDatas().Select(hero => hero.id);
        Assert.Equal(strongest, Deployment.goWarList);
        var rows = Deployment.Node.AllBelow<ArmamentItem>();
        // A unit takes peonum people, so a row uses its count times that figure, and
        // allSliderCount must show what is left of the 30.
        var sent = rows.Sum(row => row.m_Data.curNum * row.m_Data.peonum);
        Assert.All(rows, row => Assert.True(row.IsFull));
        Assert.Equal(30 - sent, Deployment.allSliderCount);

        _game.Tap("FightButton");
        _game.RunUntil(BattleManager.ActionStatus.Attack);
        // The skip button is not there at the start of the attack and appears about a second into
        // it.
        _game.Run(1.1f);
        _game.Tap("SkipButton");
        _game.RunUntil(BattleManager.ActionStatus.Settle);
        _game.AwaitPanes();
        Assert.False(Battle.IsWin);
        var troops = TroopsDataManager.instance;
        // Wounded holds units by type, so each count is turned into people with peonum at the
        // type's current level.
        var charged = Battle.Wounded.Sum(pair =>
            pair.Value
            * troops.GetTroopsBattleData((int)pair.Key, troops.GetCurTroops((int)pair.Key).lv).peonum
        );
        _game.Tap("OkButton");
        _game.Run(1);

        Assert.False(Campaign.GetLevelState(LeveDesignManager.LastLevel).isFinished);
        Assert.InRange(charged, 1, 30);
        // Only the wounded are charged, not all who were sent: with 10 charged, 20 of the 30 would
        // remain.
        Assert.Equal(30 - charged, _game.Store.GetPopulation());
    }

    /// <summary>
    /// In the first row five of 7 people go and the sixth tap does nothing although 2 are left, so
    /// the limit stops it. In the second both people go and the third tap finds nobody.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 6, 5)]
    [InlineData(1, 2, 3, 2)]
    [InlineData(2, 3, 2, 1)]
    public void A_troop_row_takes_a_unit_a_tap_until_its_limit_or_the_population_stops_it(
        int type,
        int population,
        int taps,
        int sent
    )
    {
        var troops = TroopsDataManager.instance.GetCurTroops(type);
        // Lifts a type still at level 0 to level 1 so that it can be sent, and leaves a higher
        // level as it is.
        troops.lv = Math.Max(troops.lv, 1);
        _game.Store.AddPopulation(population - _game.Store.GetPopulation());
        OpenLevel(1);
        _game.Press("BtnGoWar");

        for (var tap = 0; tap < taps; tap++)
            _game.Tap($"Troop_{type}");

        var row = Deployment.Node.AllBelow<ArmamentItem>().Single(row => row.m_Data.id == type);
        var left = population - sent * row.m_Data.peonum;
        // The count and the people left are compared along with the two labels, so a display that
        // lags behind the data fails too.
        Assert.Equal(
            (sent, left, $"{left}", Global.FormatTextFromTextID("text_160061", row.m_Data.strength * sent)),
            (
                row.m_Data.curNum,
                Deployment.allSliderCount,
                Deployment.sCount.Text,
                Deployment.our_WarVaule.Text
            )
        );
    }

    [Fact]
    public void The_picker_empties_a_slot_of_its_own_hero_and_moves_a_hero_from_slot_to_slot()
    {
        HeroDataManager.instance.AddHero(102);
        HeroDataManager.instance.AddHero(103);
        OpenLevel(1);
        _game.Press("BtnGoWar");
        const int first = HeroDataManager.StarterHero;
        const int second = 102;
        (int Slot, int Hero, int[] Then)[] picks =
        [
            (1, first, [first, 0, 0]),
            (2, second, [first, second, 0]),
            (2, first, [second, first, 0]),
            (3, first, [second, 0, first]),
            (1, second, [0, 0, first]),
        ];

        // Each pick starts from the slots the one before left, with 0 for an empty slot. Picking
        // the first hero for slot 2 swaps the two heroes, picking it for the empty slot 3 moves
        // it, and picking the second for slot 1, which it already holds, empties that slot.
        foreach (var (slot, hero, then) in picks)
        {
            _game.Press($"Own/Heroes/Slot_{slot}");
            var cards = Map.AllBelow<CardWarItem>();
            // Before the tap, the cards marked as deployed must be those in goWarList. Both sides
            // are sorted because only membership matters.
            Assert.Equal(
                Deployment.goWarList.Order(),
                cards.Where(card => card.warImage.Active).Select(card => card.id).Order()
            );
            _game.Tap(cards.Single(card => card.id == hero).Node.Get<Button>());
            _game.Run(PanelSlideTools.OpenSeconds);
            Assert.Equal(then, Deployment.ourList.Take(3).Select(held => held.HeroID));
        }
        Assert.Equal([first], Deployment.goWarList);
    }

    [Fact]
    public void A_garrison_takes_its_soldiers_for_good_and_pays_its_merit_every_hour()
    {
        _game.WinLevelsUpTo(5);
        _game.Store.AddPopulation(40 - _game.Store.GetPopulation());
        OpenLevel(5);
        _game.Press("BtnKeep");
        var slider = _game.Shown<Slider>("Slider");
        // Dragging from near the left end to near the right end must reach the maximum, here the
        // whole population of 40.
        _game.Drag(
            slider.ToScreen(slider.Rect.At(new(0.02f, 0.5f))),
            slider.ToScreen(slider.Rect.At(new(0.98f, 0.5f)))
        );
        Assert.Equal(40, slider.Value);
        _game.Tap("ConfirmButton");
        _game.Run(1);

        var income = Campaign.GetLevelState(5).ZhengfuMoney;
        var garrison = Campaign.GetGarrison(5).GetGarrison;
        // Each soldier adds 9 percent of the garrison's base: with a base of 100, 40 soldiers
        // would give 100 + 360 = 460. The 40 people are gone from the population.
        Assert.Equal(
            (0f, 40, garrison + 40 * 9 * garrison / 100),
            (_game.Store.GetPopulation(), Campaign.GetLevelState(5).KeepVaule, income)
        );

        var paid = new List<float>();
        EventManager.OnShowEarnUI.Subscribe(
            (currency, amount, text) =>
            {
                // Other merit may be announced meanwhile, so only the payments with this text are
                // counted.
                if (currency == CurrencyType.Merit && text == "text_3008")
                    paid.Add(amount);
            }
        );
        // Slightly more than two hours, so that the second payment has surely been made.
        _game.RunHours(2.01f);
        Assert.Equal([income, income], paid);
    }

    [Fact]
    public void Merit_raises_a_heros_level_and_a_troops_grade_and_fragments_its_star()
    {
        var hero = HeroDataManager.instance.GetHeroDataByID(HeroDataManager.StarterHero)!;
        // Fragments are kept by quality, so they are added under the hero's own type to be usable
        // for its star.
        HeroDataManager.instance.AddSuiPianByQuality(
            HeroDataManager.instance.GetHeroConfig(hero.id).type,
            12
        );
        _game.Store.AddMerit(10_000);
        _game.Tap("Btn_Hero");
        _game.AwaitPanes();
        var (level, star, merit) = (hero.level, hero.star, Merit);

        _game.Tap("LevelButton");
        _game.Tap("StarButton");
        _game.Tap("RaiseButton");
        Assert.Equal((level + 1, star + 1), (hero.level, hero.star));
        Assert.True(Merit < merit);
        _game.Tap("StarWnd/Bg/Header/CloseButton");
        _game.Tap("HeroWnd/Container/Header/CloseButton");
        _game.AwaitPanes();

        var soldiers = TroopsDataManager.instance.GetCurTroops((int)CombatUnitType.Soldier);
        (level, merit) = (soldiers.lv, Merit);
        _game.Tap("Btn_Troops");
        _game.Tap("Troop_1/UnLock/Order/UpgradeButton");
        // The raised values must come from the save. The hero object from before the restart still
        // holds its level and serves as the expected value.
        _game.Restart();

        Assert.Equal(
            (level + 1, hero.level),
            (
                TroopsDataManager.instance.GetCurTroops(1).lv,
                HeroDataManager.instance.GetHeroDataByID(hero.id)!.level
            )
        );
        Assert.True(Merit < merit);
    }

    private void OpenLevel(int level)
    {
        _game.Tap("Btn_Campaign");
        _game.AwaitPanes();
        // Pages are turned to the left only, so the map must open on the level's page or on a
        // later one, or the loop does not find it.
        while (!_game.WidgetsAt($"Level_{level}").Any())
            _game.Tap("LeftButton");
        _game.Press($"Level_{level}");
    }
}
