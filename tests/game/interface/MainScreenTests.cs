/*
 * Checks the main screen and what it leads to: menu buttons, clock, counters, offers, notices,
 * task rewards and the timetable. Each test boots its own game, mostly from the shared noon save,
 * and disposes it at the end. Changes are made through taps, events or the store, game time is
 * then run forward, and the widgets are read. Many of the chosen times lie just before or after a
 * limit, so changing one can take away what a check proves.
 */
using static Tervalon.Game.UIMainUICtrl;

namespace Tervalon.Game.Tests;

public sealed class MainScreenTests
{
    private static readonly Action<SaveData> Noon = Saves.AfterTutorial + Saves.AtHour(12);

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void The_main_screen_and_its_popups_fit_every_window(string language)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(17), language: language);
        Crowded.MainScreen(game);
        Assert.Empty(ScreenAudit.Faults(game.Shown<View>("Main")));
        Assert.Empty(ScreenAudit.Faults(game.Shown<View>("Monney")));

        foreach (var name in (string[])["Schedule", "Map", "MapPanel", "DebugPanel", "Answer"])
        {
            EventManager.OnPopUI.BroadCastEvent(name);
            game.AwaitPanes();
            var popup = game.Shown<Popup>(name);
            Faults.AssertNone(ScreenAudit.Faults(popup));
            // Looked for only among the widgets showing in this popup, as other panes may have a
            // button of the same name.
            game.Tap(ScreenAudit.Showing(popup.Node).First(widget => widget.Node.Name == "CloseButton"));
            game.AwaitPanes();
            Assert.False(popup.IsVisible);
        }
    }

    [Fact]
    public void Each_menu_button_asks_for_its_screen()
    {
        using var game = TestGame.Boot(Noon);
        var asked = "";
        // All four subscriptions write to the same variable. It is not cleared between taps, but
        // no two entries expect the same text, so a button that asks for nothing fails on its
        // predecessor's answer.
        EventManager.OnPopUI.Subscribe(name => asked = name);
        EventManager.OnShowGuanLiUI.Subscribe(page => asked = $"GuanLi {page}");
        EventManager.OnShowCardUI.Subscribe((page, _) => asked = $"Cards {page}");
        EventManager.OnShowADUI.Subscribe((page, factor) => asked = $"AD {page} {factor > 0}");
        (string Button, string Screen)[] menu =
        [
            ("Btn_Achieve", "GuanLi 0"),
            ("Btn_JunYing", "GuanLi 1"),
            ("Btn_Report", "GuanLi 2"),
            ("Btn_Staff", "ZhaoMuYuanGong"),
            ("Btn_Schedule", "Schedule"),
            ("Btn_Task", "Task"),
            ("Btn_Map", "Map"),
            ("Minimap", "MapPanel"),
            ("Btn_Setting", "Setting"),
            ("CardButton", "Cards 0"),
            ("Btn_Hero", "HeroWnd"),
            ("Btn_Troops", "TroopsWnd"),
            ("Btn_Campaign", "LevelDesign"),
            ("Btn_DoubleIncome", "DoubleIncome"),
            ("Btn_Ad0", "AD 0 True"),
            ("Btn_Ad3", "AD 3 False"),
        ];

        foreach (var (button, screen) in menu)
        {
            game.Tap(button);
            Assert.Equal(screen, asked);
            // Hidden at once, so that nothing covers the next button. The list is copied because
            // hiding may change the panes.
            foreach (var popup in Interface.Current.Panes.OfType<Popup>().ToList())
                popup.Hide(instantly: true);
        }
        Assert.Empty(game.WidgetsAt("DebugBtn"));
    }

    [Fact]
    public void In_debug_mode_the_wrench_opens_the_developer_panel()
    {
        using var game = TestGame.Boot(Noon, adjust: options => options with { IsDebug = true });

        game.Tap("DebugBtn");
        game.AwaitPanes();

        Assert.True(game.Shown<Popup>(UIConst.Popup_DebugPanel).IsOpen);
    }

    [Fact]
    public void The_army_is_closed_to_a_new_player_until_its_guide_is_done()
    {
        // The added step runs after those of the noon save, so it takes guide 400 out of the
        // finished save data.
        using var game = TestGame.Boot(Noon + (save => save.completeGuideIds.Remove(400)));
        Settings.SetInt("IsNewUser", (int)UserBehavior.UserState.New);
        UserBehavior.ApplySwitch(isOn: true);

        game.Tap("Btn_Campaign");

        // The toast is the only popup, so the campaign screen itself did not open.
        Assert.Equal(["Toast"], game.Widgets.OfType<Popup>().Select(popup => popup.Node.Name));
    }

    [Fact]
    public void The_clock_shows_the_time_and_the_activities_that_are_on()
    {
        using var game = TestGame.Boot(Noon + Saves.Students(3));

        game.Time.SetHourAndMinute(6, 5);
        game.Step();

        var icons = game.Shown<Widget>("WorkIcon").Node.Children.Where(icon => icon.Active);
        Assert.Equal(["XiShu", "ChiFan"], icons.Select(icon => icon.Name));
        // The last digit is left open, since the step may already have moved the clock past 06:05.
        Assert.StartsWith("06:0", game.Shown<Label>("Btn_Schedule/Row/TimeText").Text);
        Assert.Equal("3/8", game.Shown<Label>("Students").Text);
    }

    [Fact]
    public void A_closed_offer_comes_back_after_its_cool_down_but_the_lack_of_money_offer_does_not()
    {
        using var game = TestGame.Boot(Noon);
        var buttons = game.Shown<Widget>("Main/Right").Node.Children;
        Assert.Equal([true, false, true, true], buttons.Select(button => button.Active));

        EventManager.OnAdsArrive.BroadCastEvent(AdType.LackMoney);
        EventManager.OnAdsClose.BroadCastEvent(AdType.LackMoney);
        EventManager.OnAdsClose.BroadCastEvent(AdType.AddSoldier);
        // Closing the soldier offer hides the fourth button. It must still be hidden after 44.5 s
        // and be back by 54.5 s, while the second, for lack of money, stays away.
        game.Run(44.5f, TestGame.QuickFrame);
        Assert.False(buttons[3].Active);
        game.Run(10, TestGame.QuickFrame);

        Assert.Equal([true, false, true, true], buttons.Select(button => button.Active));
    }

    [Fact]
    public void Earnings_stack_in_order_then_leave_and_their_bars_are_used_again()
    {
        using var game = TestGame.Boot(Noon);
        var bars = game.Shown<Widget>("EarnGroup").Node.Children;

        for (var round = 0; round < 2; round++)
        {
            // The zero must leave no bar: four amounts make three bars, 45 apart.
            foreach (var amount in (float[])[120, 0, -30, 7])
                EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, amount, "text_1");
            game.Run(1);
            AssertStacked();
            // The stay and the slide gather pace as one: the first bar is still in place after 2.6 s.
            game.Run(1.6f);
            AssertStacked();
            // At 3.5 s all have left. The next round compares the whole list again, so a bar added
            // instead of reused would fail it.
            game.Run(0.9f);
            Assert.DoesNotContain(bars, bar => bar.Active);
        }

        void AssertStacked() =>
            Assert.Equal(
                [("+120", 0, 0), ("-30", 0, -45), ("+7", 0, -90)],
                bars.Select(bar =>
                    (
                        bar.Child("earnnum").Get<Label>().Text,
                        bar.Get<Widget>().Offset.X,
                        bar.Get<Widget>().Offset.Y
                    )
                )
            );
    }

    /// <summary>
    /// The limit itself counts: 40 sets the mark and 41 does not.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(41, false)]
    public void The_students_button_is_marked_when_a_need_is_down_to_a_fifth(float clean, bool isMarked)
    {
        using var game = TestGame.Boot(Noon + Saves.Students(3));
        game.People<Student>(RoleID.XueSheng)
            .ForEach(each => each.SetProperty(StudentPropertyName.Clean, clean));

        EventManager.OnShowPropertyRedPoint.BroadCastEvent();

        Assert.Equal(isMarked, game.WidgetsAt("Btn_JunYing/redPoint").Any());
    }

    [Fact]
    public void The_build_button_is_marked_from_the_price_of_the_cheapest_building()
    {
        using var game = TestGame.Boot(Noon, money: 0);
        var unbuilt = game.Campus.GetBuildings().Where(building => !building.IsBuilt);

        // Starting from no money, this gives exactly the lowest price, so the mark must appear
        // here and go when a single coin is spent.
        game.Store.AddMoney(unbuilt.Min(building => Config.GetBuidlingCost(building.id, building.Index)));
        Assert.Single(game.WidgetsAt("Btn_Achieve/redPoint"));
        game.Store.CostMoney(1);
        Assert.Empty(game.WidgetsAt("Btn_Achieve/redPoint"));
    }

    [Fact]
    public void A_notice_counts_down_once_and_leaves()
    {
        using var game = TestGame.Boot(Noon);

        EventManager.OnLeftUIShow.BroadCastEvent(LeftUIName.Answer, 5);
        game.Run(2.5f);
        EventManager.OnLeftUIShow.BroadCastEvent(LeftUIName.Answer, 60);
        // Half of the five seconds is left, and 2.5 is shown rounded up as 3. The second call,
        // with 60, has changed nothing.
        Assert.Equal("00:03", game.Shown<Label>("Answer/Button/TimeText").Text);
        game.Tap("Answer/Button");
        game.Tap("OkButton");
        // Brings the total to 5.5 s, past the first notice's five but far short of sixty, so a
        // second notice that had replaced it or waited behind it would still be found.
        game.Run(3);

        Assert.Empty(game.WidgetsAt("Answer"));
    }

    [Fact]
    public void A_second_offer_to_take_back_dropouts_replaces_the_running_countdown()
    {
        using var game = TestGame.Boot(Noon);

        EventManager.OnShowTuiXueAD.BroadCastEvent(true);
        game.Run(30, TestGame.QuickFrame);
        EventManager.OnShowTuiXueAD.BroadCastEvent(true);
        game.Run(45, TestGame.QuickFrame);
        // It is 75 s since the first offer but only 45 s since the second. A first countdown left
        // running would have had time to set the flag by now.
        Assert.False(game.Campus.isAutoTuiXue);
        game.RunUntil(() => !game.WidgetsAt("Calls/TuiXueAd").Any(), frameSeconds: TestGame.QuickFrame);

        Assert.True(game.Campus.isAutoTuiXue);
    }

    [Fact]
    public void A_double_click_on_a_finished_task_pays_once_when_the_diamonds_land_on_their_counter()
    {
        using var game = TestGame.Boot(Noon);
        var tasks = GameConfigManager.instance.TaskConfig;
        // The table is emptied before the reset, so that this task is the only one it can give
        // out.
        tasks.Clear();
        tasks[1] = new()
        {
            id = 1,
            taskType = (int)TaskType.Graduation,
            targetData = "2",
            minDes = "text_1",
            awardType = 2,
            awardValue = 30,
        };
        game.Store.GetMapData().tasks.Clear();
        TaskManager.instance.ResetTask(isFirst: false);
        game.Store.GetMapData().graduationNum = 2;
        TaskManager.instance.UpdateNormalTask(TaskType.Graduation, 2);
        // The place is noted before the first tap, so that the second lands on the same point even
        // if the button has changed.
        var (before, bar) = (
            game.Store.GetDiamond(),
            game.Shown<Widget>("LeftBottom/Row/TaskButton").ScreenCentre
        );

        game.TapAt(bar);
        game.TapAt(bar);
        // Nothing is paid at the click; the diamonds are added only while the game runs on.
        Assert.Equal(before, game.Store.GetDiamond());
        // Single also proves that two clicks started one effect. Its origin is read before any
        // time passes, and must already lie on the diamond counter.
        var landing = game
            .Widgets.Single(effect => effect.Node.Find(EffectManager.GlowName) is not null)
            .ToScreen(default);
        var counter = game.Shown<Label>("DiamondText");
        game.Run(4);

        Assert.Equal((before + 30, $"{before + 30}"), (game.Store.GetDiamond(), counter.Text));
        Assert.True(counter.Parent?.ScreenRect.Contains(landing));
    }

    [Fact]
    public void Money_counts_to_its_target_within_a_second_of_the_first_change()
    {
        using var game = TestGame.Boot(Noon, money: 1000);
        var counter = game.Shown<Label>("MoneyText");
        Assert.Equal("1000", counter.Text);

        game.Store.AddMoney(50_000);
        game.Run(0.1f);
        // Still under way: above the old 1000 and below the target of 51,000.
        Assert.InRange(Global.IntParse(counter.Text), 1001, 50_000);
        game.Store.AddMoney(12.5f);
        // This is 1.05 s after the first change but 0.95 s after the second, so a count that began
        // anew would not be done. The half of 51,012.5 is not shown.
        game.Run(0.95f);

        Assert.Equal("51012", counter.Text);
    }

    [Fact]
    public void The_stars_and_their_bar_show_the_rating()
    {
        using var game = TestGame.Boot(Noon);
        // The rating is raised in small steps until it reaches 2.4: two stars are coloured, and
        // the bar shows the remaining 0.4. The last step may overshoot, hence the tolerance.
        while (game.Store.GetStarByMap(Global.curMapID) < 2.4f)
            game.Store.ChangeTotalLv(1);

        var stars = game.WidgetsAt("Stars/Row/Icon").Select(star => star.Colour != Colour.White);
        Assert.Equal([true, true, false, false, false], stars);
        Assert.Equal(0.4f, game.Shown<ProgressBar>("StarProgress").Value, tolerance: 0.02f);
    }

    [Fact]
    public void The_timetable_is_in_order_and_headed_by_the_window_that_is_open()
    {
        using var game = TestGame.Boot(Noon);
        (int Hour, int Minute, string Hours, float Share)[] moments =
        [
            (23, 30, "22:00 - 06:00", 90 / 480f),
            (2, 15, "22:00 - 06:00", 255 / 480f),
            (10, 30, "09:00 - 12:00", 0.5f),
            (15, 0, "14:00 - 16:00", 0.5f),
        ];
        // With the clock stopped, the 0.6 s run below lets the popup refresh without moving the
        // time.
        game.Time.SetTimePause(true);
        game.Tap("Btn_Schedule");

        foreach (var (hour, minute, hours, share) in moments)
        {
            game.Time.SetHourAndMinute(hour, minute);
            game.Run(0.6f);
            Assert.Equal(hours, game.Shown<Label>("Current/time_bg/Text").Text);
            Assert.Equal(share, game.Shown<ProgressBar>("Well/Row/Bar").Value, tolerance: 0.001f);
        }
        var rows = game.WidgetsAt("ListRow/time_bg/Text").Cast<Label>().Select(label => label.Text).ToList();
        Assert.Equal(
            GameConfigManager.instance.ActivitySchedule.Values.Sum(each => each.businessTime.Length),
            rows.Count
        );
        // Hours are written with two digits, so the order of the texts is the order of the times.
        Assert.Equal(rows.Order(StringComparer.Ordinal), rows);
    }
}
