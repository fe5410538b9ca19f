/*
 * Covers routines that ordinary play leaves unstarted: rubbish, building buffs, the quiz notice,
 * special events and a campus map guide. The first two tests play on and check that they do not
 * begin by themselves; the others start one directly, through Campus.Run or a call on the
 * building, and check how it behaves. Those tests mostly pause the clock, so that long stretches
 * of seconds pass without the hour changing and interfering. Rubbish is observed through Littered
 * and Config.RubbishFactor, buffs through IsBuffed, the effect nodes and IsDancing.
 */
using LeftUIName = Tervalon.Game.UIMainUICtrl.LeftUIName;

namespace Tervalon.Game.Tests;

public sealed class DormantRoutineTests
{
    [Fact]
    public void None_of_them_begins_by_itself_in_a_day_on_a_busy_campus()
    {
        using var game = TestGame.Boot(Saves.Finished + Saves.AtHour(6) + Saves.Students(30), money: 1e7f);
        var keeper = game.Building(BuildingID.Dormitory).Node.AllBelow<SuGuan>().Single();
        var keepersPlace = keeper.Node.Position;
        // Gathers the buildings of each BuildingID, so the check for buffs inside the loop covers
        // the whole campus.
        var buildings = BuildingIds.SelectMany(game.Campus.GetBuildings).ToList();
        var (hours, teaching, drilling) = (0, 0, 0);

        while (hours++ < 24)
        {
            game.RunHours(1);
            var teachers = game.People<Teacher>(RoleID.LaoShi);
            // A driving lesson also matches RE_GoToShangKe, so it is excluded here and counted on
            // its own below. The counts are samples taken once an hour, not numbers of lessons.
            teaching += teachers.Count(teacher => teacher.CurrentRE is RE_GoToShangKe and not RE_GoToDrive);
            drilling += teachers.Count(teacher => teacher.CurrentRE is RE_GoToDrive);
            Assert.Equal(keepersPlace, keeper.Node.Position);
            Assert.Empty(Littered(game));
            Assert.DoesNotContain(buildings, building => building.IsBuffed);
        }

        Assert.Equal((0, 1, 0), (drilling, Config.RubbishFactor, game.Store.GetMapData().soldiers.Count));
        Assert.Empty(game.People<Role>(RoleID.SuGuan));
        // Shows that lessons were seen during the day; on an idle campus the zeros above would
        // prove nothing.
        Assert.NotEqual(0, teaching);
    }

    [Fact]
    public void The_campus_map_guide_never_comes_to_a_new_game_played_past_the_opening()
    {
        using var game = TestGame.Boot();
        game.RunUntil(() => game.Guides.ActiveStep is not null);
        game.FollowGuides();
        // Within a day a later guide comes by itself, and the save then holds an id past the opening's.
        game.RunHoursUntil(
            () => game.Store.GetGuideStepId() > 98 && game.Guides.ActiveStep is not null,
            withinHours: 24
        );
        game.FollowGuides();

        // The restart makes the game start again from a saved step id past 98, and the minute
        // after it gives a guide time to appear.
        game.Restart();
        game.Run(60, TestGame.QuickFrame);

        Assert.NotEqual((int)GuideManager.GuideId.ChangeMapComplete, game.Store.GetGuideStepId());
        Assert.False(GuideManager.IsRunning);
    }

    [Fact]
    public void Rubbish_gathers_in_built_rooms_is_saved_and_can_be_swept_up()
    {
        using var game = BootAtNight();
        var dormitory = game.Building(BuildingID.Dormitory);
        // Without the routine started by hand, forty seconds must leave the rooms clean. This is
        // the baseline for the three pieces below.
        game.Run(40, TestGame.QuickFrame);
        Assert.Empty(Littered(game));

        game.Campus.Run(game.Campus.CreateCurMapRubbish());
        // The sum is 71 seconds, in which exactly three pieces must appear and lift the factor
        // from 1 to 1.07.
        game.Run(5 + 5 + 2 * 30 + 1, TestGame.QuickFrame);
        var littered = Littered(game);
        Assert.Equal((3, 1.07f), (littered.Count, Config.RubbishFactor));
        Assert.All(littered, spot => Assert.True(dormitory.rooms[spot.roomIndex].IsBuilt));

        game.Restart();
        // The restart builds the campus anew, so the building has to be fetched again, and
        // InitRubbishUI called on it, before its spots show the saved pieces. They are compared by
        // typeIndex because the spots themselves are new objects.
        dormitory = game.Building(BuildingID.Dormitory);
        dormitory.InitRubbishUI();
        Assert.Equal(littered.Select(spot => spot.typeIndex), Littered(game).Select(spot => spot.typeIndex));

        // Goes through the ids that each room reports, so the factor returns to 1 only if saved
        // pieces can be found and cleared after a restart.
        foreach (var room in dormitory.rooms)
            dormitory
                .GetRoomRubbishIdList(room.id, room.index)
                .ForEach(spot => dormitory.ClearRubbishById(room.index, spot));
        Assert.Equal((0, 1), (Littered(game).Count, Config.RubbishFactor));
    }

    [Fact]
    public void Rubbish_in_the_dormitories_makes_the_students_dirtier_by_the_hour_and_nothing_else()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(1) + Saves.Students(1));
        // With the clock paused, the direct call to PropertyReduceByHour is the only hourly loss
        // between the two readings.
        game.Time.SetTimePause(true);
        var (student, dormitory) = (
            game.People<Student>(RoleID.XueSheng)[0],
            game.Building(BuildingID.Dormitory)
        );
        var before = student.property;
        dormitory.InitRubbishUI();
        // Ten attempts leave five pieces, as the expected count shows: once the spots are taken,
        // further calls add nothing and the factor stays at 1.1.
        for (var piece = 0; piece < 10; piece++)
            dormitory.CreateSuSheRubbish();

        student.PropertyReduceByHour();

        // Subtracting floats leaves small errors, so the losses are rounded to three decimals.
        // Only the first property feels the factor: 2 * 1.1 = 2.2, while the next three lose 2 and
        // the last nothing.
        var loss = before.ToArray().Zip(student.property.ToArray(), (was, @is) => MathF.Round(was - @is, 3));
        Assert.Equal((5, 1.1f), (Littered(game).Count, Config.RubbishFactor));
        Assert.Equal([2.2f, 2, 2, 2, 0], loss);
    }

    [Theory]
    [InlineData(SpecialAwardType.MoneyBuff, "FXBUFF1", LeftUIName.MoneyBuff)]
    [InlineData(SpecialAwardType.TimeBuff, "FXBUFF2", LeftUIName.SpeedBuff)]
    [InlineData(SpecialAwardType.CleanBuff, "FXBUFF3", LeftUIName.PropertyBuff)]
    [InlineData(SpecialAwardType.StudyBuff, "FXBUFF3", LeftUIName.PropertyBuff)]
    public void A_buff_shows_until_it_runs_out_and_a_shorter_one_does_not_cut_it(
        SpecialAwardType type,
        string effect,
        LeftUIName notice
    )
    {
        using var game = BootAtNight();
        var canteen = game.Building(BuildingID.Canteen);
        var notices = new List<(LeftUIName, int)>();
        EventManager.OnLeftUIShow.AddEventHandler((name, seconds) => notices.Add((name, seconds)));

        // A double buff lasts 1200 seconds, a single one 600. At 300 seconds 900 are left, so the
        // single one must not shorten it: the buff is still on at 1195 and gone at 1205. Had the
        // second replaced the first, it would have ended at 900.
        canteen.StartGoodSEBuff(isDouble: true, type, 2);
        game.Run(300, frameSeconds: 1);
        canteen.StartGoodSEBuff(isDouble: false, type, 2);
        game.Run(895, frameSeconds: 1);
        Assert.True(canteen.IsBuffed && canteen.Node.Child(effect).IsLive && IsDancing(canteen));

        game.Run(10, frameSeconds: 1);
        Assert.False(canteen.IsBuffed || canteen.Node.Child(effect).IsLive || IsDancing(canteen));
        // The shorter buff is still announced with its own 600 seconds, although it does not
        // change when the effect ends.
        Assert.Equal([(notice, 1200), (notice, 600)], notices);
    }

    [Fact]
    public void A_buff_of_another_kind_takes_the_place_of_the_first_and_leaves_no_effect_behind()
    {
        using var game = BootAtNight();
        var canteen = game.Building(BuildingID.Canteen);
        var (money, speed) = (canteen.Node.Child("FXBUFF1"), canteen.Node.Child("FXBUFF2"));

        canteen.StartGoodSEBuff(isDouble: false, SpecialAwardType.MoneyBuff, 2);
        game.Run(100, frameSeconds: 1);
        canteen.StartGoodSEBuff(isDouble: false, SpecialAwardType.TimeBuff, 2);
        // No frame runs between the second start and this check, so the call itself must swap the
        // effects.
        Assert.Equal((false, true), (money.IsLive, speed.IsLive));

        // Five seconds more than a single buff lasts, which leaves neither the new effect nor the
        // old one an excuse to be live.
        game.Run(605, frameSeconds: 1);
        Assert.False(canteen.IsBuffed || money.IsLive || speed.IsLive);
    }

    [Fact]
    public void A_property_buff_adds_to_the_one_gain_that_it_names_and_only_in_its_own_building()
    {
        using var game = BootAtNight();
        var (canteen, office) = (game.Building(BuildingID.Canteen), game.Building(BuildingID.Office));

        // Relies on the enum listing the property buffs in the order of the property indexes:
        // CleanBuff gives 0, the next 1, and so on. Each buff replaces the one before, otherwise
        // an earlier property would still show 1 + 3 = 4.
        for (var buff = SpecialAwardType.CleanBuff; buff <= SpecialAwardType.StudyBuff; buff++)
        {
            canteen.StartGoodSEBuff(isDouble: false, buff, 3);
            var raised = (int)(buff - SpecialAwardType.CleanBuff);

            Assert.Equal(Gains(property => property == raised ? 4 : 1), GainsIn(canteen));
            Assert.Equal(Gains(_ => 1), GainsIn(office));
        }

        // PropertyAddition changes the dictionary it is given, so every reading starts from a
        // fresh one filled with ones.
        static Dictionary<int, float> GainsIn(Building building)
        {
            var gains = Gains(_ => 1);
            Student.PropertyAddition(gains, building.rooms[0]);
            return gains;
        }

        static Dictionary<int, float> Gains(Func<int, float> of) =>
            Enumerable.Range(0, 5).ToDictionary(property => property, of);
    }

    [Fact]
    public void The_quiz_notice_waits_for_the_tutorial_and_then_recurs()
    {
        using var game = BootAtNight();
        var notices = 0;
        EventManager.OnLeftUIShow.AddEventHandler((name, _) => notices += name == LeftUIName.Answer ? 1 : 0);

        game.Campus.Run(game.Campus.CheckAnswerEvent());
        game.Run(100, frameSeconds: 1);
        Assert.Equal(0, notices);

        // Step 99 lies past the opening guide. The routine is already running and must notice the
        // change by itself, then raise two notices in 275 seconds.
        game.Store.SetGuideStepId(99);
        game.Run(275, frameSeconds: 1);
        Assert.Equal(2, notices);
    }

    [Fact]
    public void The_event_driver_starts_a_good_event_and_runs_it_out_after_a_minute()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(12));
        game.Time.SetTimePause(true);
        var tables = GameConfigManager.instance;
        var dialog = new SpecialDialogConfig { awardList = ["3|5|"] };
        // Emptying both tables leaves a single event to choose, and giving it the same dialog for
        // normal and fail makes either outcome alike.
        tables.BadSpecialConfig.Clear();
        tables.GoodSpecialConfig.Clear();
        tables.GoodSpecialConfig.Add(
            new()
            {
                buildingIds = [(int)BuildingID.Canteen],
                normal = dialog,
                fail = dialog,
            }
        );
        var events = SpecialEventManager.instance;

        game.Campus.Run(game.Campus.SpecialEvent());
        game.RunUntil(
            () => events.State == SpecialEventRunState.Running,
            withinSeconds: 260,
            TestGame.QuickFrame
        );
        Assert.True(game.Building(BuildingID.Canteen).Node.FindDescendant("Gantanhao")?.IsLive);

        // Together with the five seconds below, this places the end between 58 and 63 seconds
        // after the start.
        game.Run(58, TestGame.QuickFrame);
        Assert.Equal(SpecialEventRunState.Running, events.State);
        game.RunUntil(() => events.State == SpecialEventRunState.Wait, withinSeconds: 5);
    }

    /// <summary>
    /// A building without such a node counts as not dancing, so the check needs no null handling by
    /// its callers.
    /// </summary>
    private static bool IsDancing(Building building) =>
        building.Node.FindDescendant("npc_yu")?.IsLive == true;

    private static IEnumerable<BuildingID> BuildingIds => Enum.GetValues<BuildingID>();

    /// <summary>
    /// The pause comes after the boot and holds the hour at 1, however many seconds a test then
    /// runs. The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame BootAtNight()
    {
        var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(1));
        game.Time.SetTimePause(true);
        return game;
    }

    /// <summary>
    /// Spots exist whether or not rubbish lies on them; IsHad picks those that hold a piece. Only
    /// the dormitory returned for no index is searched.
    /// </summary>
    private static List<RubbishPoint> Littered(TestGame game) =>
        game.Building(BuildingID.Dormitory).Node.AllBelow<RubbishPoint>().FindAll(spot => spot.IsHad);
}
