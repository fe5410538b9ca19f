/*
 * Puts characters in motion by hand and checks where they end up: the dormitory keeper, a teacher
 * with a tank, a restored soldier and students caught in a bad event. A test boots a save, starts
 * the routine through a call such as AddRole, TeachAt, Init or StartSE, runs the clock until a
 * condition holds and then compares the outcome. The keeper's tests find him through KeeperOf,
 * which searches the building's nodes and so works before AddRole has entered him in the role
 * list. Those that sweep call InitRubbishUI before he is set going.
 */
using static Objects.Roles.SuGuan.SuGuanAction;
using static Tervalon.Game.Tests.CampusLife;

namespace Tervalon.Game.Tests;

/// <summary>The routines that nothing in play begins.</summary>
public sealed class DormantPeopleTests
{
    [Fact]
    public void The_keeper_stays_where_he_is_until_he_is_entered_among_the_people()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var keeper = KeeperOf(game);
        // Taken before any time passes, so the later comparison covers the full hour.
        var place = keeper.Node.Position;

        game.RunHours(1);

        Assert.Equal(place, keeper.Node.Position);
        // The keeper exists as a node and yet the role list is empty: being in the scene and being
        // entered among the people are separate, and only the second sets him moving.
        Assert.Empty(game.People<Role>(RoleID.SuGuan));
        Assert.Equal(RoomID.BathhouseRoom, keeper.WorkRoom.id);
    }

    [Fact]
    public void One_keeper_minds_every_dormitory_from_the_first()
    {
        using var game = TestGame.Boot(Saves.Finished);
        // Gives one count per dormitory, in the order of Index, so the first entry belongs to the
        // dormitory with the lowest Index.
        var keepers = game
            .Campus.GetBuildings()
            .Where(building => building.id == BuildingID.Dormitory)
            .OrderBy(building => building.Index)
            .Select(dormitory => dormitory.Node.AllBelow<SuGuan>().Count())
            .ToList();

        // With a single dormitory the expected list would be just [1] and would say nothing about
        // the others; with three it is [1, 0, 0].
        Assert.True(keepers.Count > 1);
        Assert.Equal([1, .. Enumerable.Repeat(0, keepers.Count - 1)], keepers);
    }

    [Fact]
    public void The_keeper_sleeps_washes_calls_sweeps_and_calls_again()
    {
        using var game = OnFinishedCampus(hour: 3, students: 0);
        var (keeper, dormitory) = (KeeperOf(game), game.Building(BuildingID.Dormitory));
        dormitory.InitRubbishUI();
        dormitory.CreateSuSheRubbish();
        dormitory.CreateSuSheRubbish();
        game.Campus.AddRole(RoleID.SuGuan, keeper);
        // Starts with Default so that day[^1] exists on the first comparison. An action is added
        // only when it differs from the last one, so one that lasts many frames appears once.
        List<SuGuan.SuGuanAction> day = [Default];
        int? leftAfterTheTour = null;

        // From hour 3 the clock needs 22 hours to reach 1, which bounds the loop if he does not
        // finish sleeping.
        while (!keeper.IsEndShuiJiao && game.Hour != 1)
        {
            game.Step(frameSeconds: TestGame.QuickFrame);
            if (keeper.CurAction != day[^1])
                day.Add(keeper.CurAction);
            // The ??= keeps the count from the first frame on which the sweep is over before the
            // evening. If that frame does not come, the value stays null and the final comparison
            // with 0 fails.
            if (keeper.IsEndDaSao && game.Hour < SuGuan.EveningHour)
                leftAfterTheTour ??= Littered(dormitory);
        }

        // Neighbours in the recorded day differ, so DaSao twice running means that another action,
        // dropped by this filter, came between the two sweeps.
        Assert.Equal(
            [ShuiJiao, XiShu, HanHuaEnd, LaShi, DaSao, DaSao, HanHuaEnd],
            day.Where(action => action is ShuiJiao or XiShu or HanHuaEnd or LaShi or DaSao)
        );
        Assert.Equal(0, leftAfterTheTour);
    }

    [Fact]
    public void The_tour_passes_over_a_bedroom_that_is_not_built_though_rubbish_lies_in_it()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var (keeper, dormitory) = (KeeperOf(game), game.Building(BuildingID.Dormitory));
        // The test needs a save with bedrooms of both sorts; First throws if either is missing.
        var (built, unbuilt) = (
            keeper.SuShes.First(room => room.IsBuilt),
            keeper.SuShes.First(room => !room.IsBuilt)
        );
        // The unbuilt room is listed first, so a tour that simply took the rubbish in stored order
        // would begin with it. The entries must be in the store before InitRubbishUI, which puts
        // them on the points.
        game.Store.GetMapData().rubbishPointsDic["Dormitory0"] = [.. new[] { unbuilt, built }.Select(SpotIn)];
        dormitory.InitRubbishUI();

        // Proves that rubbish really lies in both rooms, so the unbuilt one is not skipped for
        // being clean.
        Assert.Equal(2, Littered(dormitory));
        // The three calls run from left to right. Null marks the end of a round, and the next call
        // starts again with the built room, whose rubbish nobody has swept in the meantime.
        Assert.Equal(
            [built, null, built],
            [keeper.GetDaSaoSuShe(), keeper.GetDaSaoSuShe(), keeper.GetDaSaoSuShe()]
        );

        // Finds the first rubbish point whose roomIndex matches the room and describes rubbish
        // lying there; it throws if the room has no such point.
        RubbishData SpotIn(Room room) =>
            new()
            {
                pointId = dormitory
                    .Node.AllBelow<RubbishPoint>()
                    .First(spot => spot.roomIndex == room.index)
                    .PointId,
                rubbishType = 3,
            };
    }

    [Fact]
    public void A_sweep_begun_just_before_the_evening_is_finished_before_he_goes_home()
    {
        using var game = OnFinishedCampus(hour: 9, students: 0);
        var (keeper, dormitory) = (KeeperOf(game), game.Building(BuildingID.Dormitory));
        dormitory.InitRubbishUI();
        dormitory.CreateSuSheRubbish();
        game.Campus.AddRole(RoleID.SuGuan, keeper);

        game.RunHoursUntil(() => keeper.CurAction == DaSao, withinHours: 2);
        // One minute before the evening, with the sweep already under way, so that the hour turns
        // while he is still sweeping.
        game.Time.SetHourAndMinute(SuGuan.EveningHour - 1, 59);
        game.RunHoursUntil(() => keeper.IsEndDaSao, withinHours: 1);

        // The hour shows that the sweep ended after the evening had begun, and the zero that it
        // was not cut short.
        Assert.Equal((SuGuan.EveningHour, 0), (game.Hour, Littered(dormitory)));
        game.RunHoursUntil(() => keeper.IsInRoom && keeper.TargetUid == keeper.WorkRoom.Uid, withinHours: 1);
        Assert.Equal(Default, keeper.CurAction);
    }

    [Fact]
    public void A_teacher_takes_the_tank_out_for_a_drill_and_brings_it_back()
    {
        using var game = OnFinishedCampus(hour: 8, students: 0);
        var teacher = game.People<Teacher>(RoleID.LaoShi)[0];
        var firingPlace = game.Item(ItemID.TanKeWei);

        teacher.TeachAt(firingPlace.points[0].uid);
        game.RunHoursUntil(() => teacher.Doing is DriveTank { IsActing: true }, withinHours: 3.5f);
        // Read while the drill is on, because the teacher's Vehicle is null again once he is back
        // at RE_GoToWork.
        var tank = teacher.Vehicle!;
        var stand = firingPlace.points[0].actPoint.Position;
        Assert.Equal(Tank.TankState.Use, tank.State);
        Assert.InRange(Vector3.Distance(stand, tank.Node.Position), 0, 1);

        game.RunHoursUntil(() => teacher.CurrentRE is RE_GoToWork, withinHours: 5);
        Assert.Null(teacher.Vehicle);
    }

    [Fact]
    public void A_restored_soldier_trains_in_a_room_of_its_branch_and_then_joins_the_population()
    {
        using var game = OnFinishedCampus(hour: 9, students: 1);
        // Makes each level of each item give 4 of Training, so the wait below does not hang on
        // which item the soldier happens to use.
        foreach (
            var level in GameConfigManager.instance.ItemDataConfigDic.Values.SelectMany(levels => levels)
        )
            (level.valueIds, level.values) = ([(int)StudentPropertyName.Training], [4]);
        var record = new SoldierData
        {
            id = 7,
            junYingId = (int)JunYingID.Lu,
            trainingValue = 10,
        };
        // The same record goes into the store and into Init, and the test reads progress from it:
        // trainingValue must rise above the 10 it starts with.
        game.Store.GetMapData().soldiers.Add(record);
        var population = game.Store.GetPopulation();
        var soldier = (Soldier)Spawner.Instance.CreateSolider();

        soldier.Init(record);
        game.RunHoursUntil(() => record.trainingValue > 10, withinHours: 3);
        Assert.Equal(RoomType.LuJun, GameConfigManager.instance.GetRoomType(soldier.TargetRoomId));

        game.RunHoursUntil(() => !soldier.IsAlive, withinHours: 8);
        Assert.Equal(population + 1, game.Store.GetPopulation());
        Assert.Empty(CampusAudit.LeakedPlaces());
    }

    [Theory]
    [InlineData(BuildingID.Shop)]
    [InlineData(BuildingID.Canteen)]
    public void Students_in_a_bad_event_stand_in_a_ring_until_it_ends(BuildingID where)
    {
        using var game = OnFinishedCampus(hour: 12, students: 3);
        var (cast, building) = (game.Students, game.Building(where));
        var happening = new SpecialEventManager.SpecialBad(new() { roleActions = "78" }, building);
        // The cast is entered in the event before StartSE is called on anybody, so the event knows
        // its full circle when the first student joins.
        happening.GetTargetRoles().AddRange(cast);

        cast.ForEach(student => student.StartSE(happening));
        game.RunHoursUntil(
            () => cast.TrueForAll(each => each.CurrentRE is RE_StudentSpecial),
            withinHours: 1
        );
        game.Run(3);
        var centre = happening.hannpenPoint.Position;
        // Each student stands 1.5 from the centre and faces it. With the centre at (0, 0, 0), one
        // at (0, 0, -1.5) looking along (0, 0, 1) gives a distance of 0.
        Assert.All(
            cast,
            each =>
                Assert.Equal(0, Vector3.Distance(centre, each.Node.Position + each.Node.Forward * 1.5f), 0.01)
        );

        cast.ForEach(student => student.EndSE());
        game.RunHoursUntil(
            () => cast.TrueForAll(each => each.CurrentRE is RE_StudentRoutine),
            withinHours: 1
        );
        Assert.Empty(CampusAudit.LeakedPlaces());
    }

    [Fact]
    public void A_bad_event_that_is_over_before_a_student_could_join_it_leaves_the_student_to_its_day()
    {
        using var game = OnFinishedCampus(hour: 12, students: 3);
        var cast = game.Students;
        var happening = new SpecialEventManager.SpecialBad(
            new() { roleActions = "78" },
            game.Building(BuildingID.Canteen)
        );
        happening.GetTargetRoles().AddRange(cast);

        // Start and end fall between two frames, so no student has had an update in which to join;
        // the hour that follows would reveal a belated start.
        foreach (var student in cast)
        {
            student.StartSE(happening);
            student.EndSE();
        }
        game.RunHours(1);

        Assert.DoesNotContain(cast, each => each.CurrentRE is RE_StudentSpecial);
    }

    /// <summary>
    /// Counts the points that hold rubbish anywhere below the building, in unbuilt rooms too.
    /// </summary>
    private static int Littered(Building dormitory) =>
        dormitory.Node.AllBelow<RubbishPoint>().Count(spot => spot.IsHad);

    /// <summary>
    /// Single makes the lookup throw when the building has no keeper or more than one.
    /// </summary>
    private static SuGuan KeeperOf(TestGame game) =>
        game.Building(BuildingID.Dormitory).Node.AllBelow<SuGuan>().Single();
}
