/*
 * Runs the campus's good and bad events from their start to the dialog that ends them, and checks
 * the figures, notices, moods, money and reports on the way. The tests start an event through
 * SpecialEventManager and count its seconds with Tick, which calls Running by hand. A finished
 * minute leaves the event in Wait until the dialog is answered, by OK or by a video. Most tests
 * boot at noon with the clock paused; those for bad events also cut the table to one row and turn
 * the camera away, since such an event does not start in view.
 */
using LeftUIName = Tervalon.Game.UIMainUICtrl.LeftUIName;

namespace Tervalon.Game.Tests;

/// <summary>The campus's random events, run by hand as the event routine would run them, on the real campus.</summary>
public sealed class CampusEventTests : CampusScreenTest
{
    /// <summary>
    /// The id of the bad event that these tests play at the canteen with two students.
    /// </summary>
    private const int Quarrel = 1;

    private static SpecialEventManager Events => SpecialEventManager.instance;

    [Fact]
    public void An_ordinary_campus_starts_no_event_and_puts_up_no_room_icon()
    {
        Boot(Saves.Students(24));
        var notices = new List<LeftUIName>();
        EventManager.OnLeftUIShow.AddEventHandler((name, _) => notices.Add(name));
        // A dialog is recorded as bad news, so an event that skipped its notice and went straight
        // to a dialog would be caught as well.
        EventManager.OnShowDialog.AddEventHandler(_ => notices.Add(LeftUIName.BadNews));

        // Events would begin within 200 seconds, and icons within one minute.
        Game.Run(400, TestGame.QuickFrame);

        Assert.DoesNotContain(LeftUIName.GoodNews, notices);
        Assert.DoesNotContain(LeftUIName.BadNews, notices);
        Assert.Equal(
            (0, false),
            (SpecialManager.Instance.EventContent!.Children.Count, SpecialManager.Instance.IsCounting)
        );
    }

    [Fact]
    public void A_good_event_dances_for_a_minute_then_its_fail_dialog_clears_the_figure()
    {
        BootAtNoon();
        // The manager is reset before an event is started by hand, so that it starts from a fresh
        // state.
        Events.ResetSEManager();
        Events.StartGoodSE();
        var figure = Game.Building(BuildingID.Canteen).Node.FindDescendant("npc_yu");
        Assert.Equal((SpecialEventRunState.Running, true), (Events.State, figure?.IsLive));

        TapNotice(LeftUIName.GoodNews);
        Assert.Equal(Text("text_32000"), Reads("Container/Header/Title"));
        Assert.False(Shows("AdButton"));
        Game.Tap("OkButton");
        Game.AwaitPanes();
        // Pressing OK on the first dialog closes it and leaves the event running; the minute still
        // has to pass.
        Assert.Equal((false, SpecialEventRunState.Running), (Popup.AnyVisible, Events.State));

        Tick(60);
        // When the time is up the state is Wait, not Idle: the fail dialog must be answered before
        // the event is over and its figure goes.
        Assert.Equal(SpecialEventRunState.Wait, Events.State);
        Assert.Equal(Text("text_32003"), Reads("Container/Header/Title"));
        Assert.True(Shows("AdButton") && !Shows("Award") && !Shows("GoodNews"));
        Game.Tap("OkButton");

        Assert.Equal((SpecialEventRunState.Idle, false), (Events.State, figure?.IsLive));
    }

    [Fact]
    public void A_good_event_waits_for_a_building_that_is_open_and_not_yet_buffed()
    {
        BootAtNoon();
        var canteen = Game.Building(BuildingID.Canteen);
        // The buff makes the canteen unfit for a good event, so the start below finds no place and
        // the state stays at PrePare.
        canteen.StartGoodSEBuff(isDouble: false, SpecialAwardType.MoneyBuff, 2);
        Events.ResetSEManager();
        Events.StartGoodSE();
        Assert.Equal(SpecialEventRunState.PrePare, Events.State);

        // One second past the buff's length frees the canteen, and the same call now succeeds
        // without another reset.
        Game.Run(Config.SPECIAL_GOOD_BUFF_TIME + 1, frameSeconds: 1);
        Events.StartGoodSE();
        Assert.Equal(SpecialEventRunState.Running, Events.State);
    }

    [Fact]
    public void A_bad_event_gathers_idle_students_out_of_sight_and_its_end_costs_them_mood()
    {
        BootAtNoon(Saves.Students(24));
        OnlyBadEvent(Quarrel);
        LookAway();
        // The start is tried again and again for up to 120 seconds, because it depends on students
        // being idle at that moment.
        Game.RunUntil(StartsBadEvent, withinSeconds: 120);
        Game.Run(0.1f);

        var point = Game.Building(BuildingID.Canteen).GetBadSEPoints();
        var cast = Game.People<Student>(RoleID.XueSheng)
            .FindAll(student => student.CurrentRE is RE_StudentSpecial);
        var mark = EffectManager.GetInstance().Node.FindDescendant("Gantanhao")!;
        Assert.Equal(2, cast.Count);
        Assert.True(mark.IsLive && Shows("BadNews"));
        // The mark may hang at another height than its spot, so the two are matched by their
        // distance over the ground. Each student must then stand 1.5 from that spot.
        var centre = point.Find(spot => Flat(spot.Position - mark.Position) < 0.01f)!.Position;
        Assert.All(cast, student => Assert.Equal(1.5f, Flat(student.Node.Position - centre), 0.01f));
        // Two students turned in opposite directions have forward vectors with a dot product of
        // -1, which becomes -180 here.
        Assert.Equal(-180, Vector3.Dot(cast[0].Node.Forward, cast[1].Node.Forward) * 180, 1);

        // Moods are noted while the event still runs, as its cost is charged once the dialog is
        // answered: a mood of 70 must come out as 60.
        var moods = cast.ConvertAll(student => student.property[StudentPropertyName.Mood]);
        Tick(60);
        Game.Tap("OkButton");
        Game.Run(5, TestGame.QuickFrame);

        Assert.Equal(SpecialEventRunState.Idle, Events.State);
        Assert.False(mark.IsLive || cast.Exists(student => student.CurrentRE is RE_StudentSpecial));
        Assert.Equal(
            moods.ConvertAll(mood => mood - 10),
            cast.ConvertAll(student => student.property[StudentPropertyName.Mood])
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_event_of_the_tables_can_happen_on_the_finished_campus(int id)
    {
        BootAtNoon(Saves.Finished + Saves.Students(48));
        // With one row left in each table, the event that starts can be no other than the one
        // under test.
        Tables.GoodSpecialConfig.RemoveAll(row => row.id != id);
        OnlyBadEvent(id);
        Game.Focus(new(-150, 0, 150), isZoom: true);
        var kinds = Tables.GoodSpecialConfig[0].buildingIds;
        // An hour at which the building kind is open for business.
        _ = Enumerable
            .Range(6, 16)
            .First(hour =>
            {
                // The search sets the clock as it goes, from 6 up to 21, and First stops at the
                // hour that fits, so the clock is left there for the good event.
                Game.Time.SetHourAndMinute(hour, 0);
                return Game.Time.IsBusinessSchedule((BuildingID)kinds[0], roomId: 0);
            });

        Events.StartGoodSE();
        Assert.Equal(SpecialEventRunState.Running, Events.State);
        Assert.Contains(
            kinds,
            kind => Game.Building((BuildingID)kind).Node.FindDescendant("npc_yu")?.IsLive == true
        );
        Tick(60);
        Game.Tap("OkButton");

        // The search above may have left the clock at any of its hours, so it goes back to noon
        // for the bad event.
        Game.Time.SetHourAndMinute(12, 0);
        Game.RunUntil(StartsBadEvent, withinSeconds: 120);
        Tick(60);
        Game.Tap("OkButton");
        Assert.Equal(SpecialEventRunState.Idle, Events.State);
    }

    [Fact]
    public void A_bad_event_holds_back_while_its_place_is_in_view_or_a_popup_is_open()
    {
        BootAtNoon(Saves.Students(24));
        OnlyBadEvent(Quarrel);
        var canteen = Game.Building(BuildingID.Canteen);
        // The camera looks straight at one of the event's places, which alone must hold it back;
        // after that the camera turns away and an open popup takes over as the one obstacle.
        Game.Focus(canteen.GetBadSEPoints()[0].Position);
        Events.StartBadSE();
        Assert.Equal(SpecialEventRunState.PrePare, Events.State);

        LookAway();
        Open(UIConst.Popup_Setting);
        Events.StartBadSE();
        Assert.Equal(SpecialEventRunState.PrePare, Events.State);
    }

    [Fact]
    public void A_bad_event_with_nowhere_to_happen_is_not_announced()
    {
        BootAtNoon(Saves.Students(24));
        OnlyBadEvent(Quarrel);
        LookAway();
        // With its places gone the event is dropped, and the state returns to Idle instead of
        // waiting in PrePare as it does for a place in view.
        Game.Building(BuildingID.Canteen).GetBadSEPoints().Clear();
        Events.StartBadSE();

        Assert.Equal(SpecialEventRunState.Idle, Events.State);
        Assert.False(Shows("BadNews"));
        Assert.Contains(Game.Log.Lines, line => line.Contains("没有找点事件点"));
    }

    [Fact]
    public void A_video_spares_a_bad_event_its_cost_and_gives_a_good_one_another_minute()
    {
        BootAtNoon(Saves.Students(24));
        OnlyBadEvent(Quarrel);
        LookAway();
        Game.RunUntil(StartsBadEvent, withinSeconds: 120);
        Game.Run(0.1f);
        var cast = Game.People<Student>(RoleID.XueSheng)
            .FindAll(student => student.CurrentRE is RE_StudentSpecial);
        var moods = cast.ConvertAll(student => student.property[StudentPropertyName.Mood]);
        Tick(60);
        Game.Tap("AdButton");
        Game.WatchVideo();
        Game.AwaitPanes();

        // The video ends the bad event at once, with no second dialog, and the moods must be just
        // as they were before.
        Assert.Equal((SpecialEventRunState.Idle, false), (Events.State, Popup.AnyVisible));
        Assert.Equal(moods, cast.ConvertAll(student => student.property[StudentPropertyName.Mood]));

        Events.StartGoodSE();
        Tick(60);
        Game.Tap("AdButton");
        Game.WatchVideo();
        Game.Run(1);

        // For a good event the video leads back to Running, with the notice and the figure in
        // place again.
        Assert.Equal(SpecialEventRunState.Running, Events.State);
        Assert.True(
            Shows("GoodNews") && Game.Building(BuildingID.Canteen).Node.FindDescendant("npc_yu")!.IsLive
        );
    }

    [Fact]
    public void The_dialogs_video_is_reported_as_every_offers_is()
    {
        BootAtNoon(Saves.Students(24));
        OnlyBadEvent(Quarrel);
        LookAway();
        Game.RunUntil(StartsBadEvent, withinSeconds: 120);
        Tick(60);
        // The recorder is made after the event has run out, so it holds the reports of the
        // dialog's video and nothing from the boot.
        var reports = new ReportRecorder();

        Game.Tap("AdButton");
        // Closing the video early leaves the dialog and its offer in place, so the button can be
        // tapped a second time.
        Game.CloseVideo();
        Game.Run(1);
        Game.Tap("AdButton");
        Game.WatchVideo();
        Game.Run(1);

        var fail = (int)SEStep.Fail;
        // The video closed early is reported with opt 2 and the one watched to its end with opt 1,
        // both at the fail step's loc. A missing field counts as 0.
        Assert.Equal(
            [(fail, 2), (fail, 1)],
            reports[ReportPaths.Ad].Select(report => ((int?)report["loc"] ?? 0, (int?)report["opt"] ?? 0))
        );
        Assert.Equal([fail], reports.WatchedSlots());
    }

    /// <summary>
    /// The second field of the award is a number of hours: with an income of 1000 an hour,
    /// "1|-0.5|" costs 500 and "1|2|" brings 2000.
    /// </summary>
    [Theory]
    [InlineData("1|-0.5|", -0.5f)]
    [InlineData("1|2|", 2f)]
    public void A_money_award_is_counted_in_hours_of_income(string award, float hours)
    {
        BootAtNoon(Saves.Students(24));
        OnlyBadEvent(Quarrel);
        Tables.BadSpecialConfig[0].fail.awardList = [award];
        LookAway();
        Game.RunUntil(StartsBadEvent, withinSeconds: 120);
        var earnings = Game.Time.GetSumEarn(out _, out _, out _);

        Tick(60);
        // Money is read after the event's minute and just before the answer, so the difference is
        // the award alone.
        var money = Money;
        Game.Tap("OkButton");
        Game.Run(5, TestGame.QuickFrame);

        Assert.Equal(money + hours * earnings, Money, 1);
    }

    private static string Text(string key) => TextManager.instance.GetString(key);

    /// <summary>
    /// Length over the ground, leaving height out: an offset of (3, 7, 4) gives 5.
    /// </summary>
    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    /// <summary>
    /// This condition acts as well as asks: each check tries to start the event, so RunUntil keeps
    /// trying until one attempt succeeds.
    /// </summary>
    private static bool StartsBadEvent()
    {
        Events.StartBadSE();
        return Events.State == SpecialEventRunState.Running;
    }

    private void BootAtNoon(Action<SaveData>? save = null)
    {
        Boot(Saves.AtHour(12) + save);
        // Pausing the clock keeps the hour at noon however long a test runs, so opening hours do
        // not change under it.
        Game.Time.SetTimePause(true);
    }

    private void OnlyBadEvent(int id)
    {
        Tables.BadSpecialConfig.RemoveAll(row => row.id != id);
        // The reset comes after the table is cut, so that the manager starts afresh with the
        // remaining row.
        Events.ResetSEManager();
    }

    /// <summary>Turns the camera to the far end of the campus, away from the buildings of a new game.</summary>
    private void LookAway() => Game.Focus(new(-150, 0, 150));

    private void TapNotice(LeftUIName notice)
    {
        // The notice needs a moment to appear. Its widget bears the name of the enum value, and
        // the button sits on the widget's first child.
        Game.Run(1);
        Game.Tap(Game.Shown<Widget>($"{notice}").Node.Children[0].Get<Button>());
        Game.AwaitPanes();
    }

    /// <summary>Seconds of the running event, as its routine counts them.</summary>
    private void Tick(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            // The game runs a second before each call of Running, so movement and dialogs keep
            // step with the event's count. Sixty rounds use up one event.
            Game.Run(1, TestGame.QuickFrame);
            Events.Running();
        }
        Game.AwaitPanes();
    }
}
