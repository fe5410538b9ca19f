/*
 * Follows students through ordinary days: registering, eating, visiting rooms, paying, sleeping,
 * riding up to class and washing. Some tests wait for a student in a given state and act on it at
 * that moment; others step frame by frame and log only the change from outside to inside, so that
 * a long stay counts once. WantingOnly and AloneAtSupper set up the two special situations, a
 * student drawn to one kind of room and one at supper with the clock stopped. Opening hours and
 * priorities are changed after the boot and before the clock runs on.
 */
using static Tervalon.Game.Tests.CampusLife;

namespace Tervalon.Game.Tests;

public sealed class StudentRoutineTests
{
    [Fact]
    public void A_newcomer_pays_on_registering_and_one_without_a_bed_goes_home()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        // The number of bed points for students is the limit on how many can register.
        var beds = game.Campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng);
        var fees = 0f;
        EventManager.OnShowEarnUI.AddEventHandler(
            (_, amount, reason) => fees += reason == "text_7" ? amount : 0
        );
        game.RunHoursUntil(() => game.Store.GetMapData().students.Count == beds, withinHours: 4);

        game.JumpTo(14);
        // Made by hand once the beds are taken, so this student must leave without paying: the
        // fees come to 100 for each bed and no more.
        var oneTooMany = Spawner.Instance.CreateStudent();
        game.RunHoursUntil(() => !oneTooMany.IsAlive, withinHours: 3);

        Assert.Equal((beds, beds * 100f), (game.Students.Count, fees));
    }

    [Fact]
    public void A_meal_is_taken_once_in_each_window()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(11) + Saves.Students(1));
        var student = game.Students[0];
        List<int> meals = [];

        while (game.Hour < 21)
        {
            // Read before the step, so a meal is logged only on the frame on which the student
            // comes to the counter.
            var wasServed = student.IsAt(ItemID.DaCanTai);
            game.Step(frameSeconds: TestGame.QuickFrame);
            if (student.IsAt(ItemID.DaCanTai) && !wasServed)
                meals.Add(game.Hour);
        }

        // Collection demands exactly two meals, in this order.
        Assert.Collection(
            meals,
            lunch => Assert.InRange(lunch, 12, 13),
            supper => Assert.InRange(supper, 17, 18)
        );
    }

    [Fact]
    public void A_once_a_day_visit_is_not_made_again_in_a_later_window_until_the_student_has_slept()
    {
        using var game = WantingOnly(RoomType.Shop, hour: 11);
        var student = game.Students[0];
        var (visits, wasIn) = (new List<int>(), false);

        // 35 hours from 11 o'clock end at 22 on the next day, so both windows of both days are
        // covered. The two visits must therefore be one lunchtime visit on each day.
        for (var frame = 0; frame < TimeManager.GetRealTimeByGameHour(35) / TestGame.QuickFrame; frame++)
        {
            game.Step(frameSeconds: TestGame.QuickFrame);
            var isIn = student.IsInRoom && TargetType(student) == RoomType.Shop;
            if (isIn && !wasIn)
                visits.Add(game.Hour);
            wasIn = isIn;
        }

        // The shop opens from 12 to 14 and again from 16 to 21.
        Assert.Equal(2, visits.Count);
        Assert.All(visits, hour => Assert.InRange(hour, 12, 13));
    }

    [Fact]
    public void A_visit_limited_to_every_three_hours_is_chosen_again_once_three_hours_have_turned()
    {
        // Choices are logged whenever the target room changes, together with how often the hour
        // has turned since the last toilet visit began.
        using var game = WantingOnly(RoomType.JiaoShiWSJ, hour: 9);
        // One long window, so that the limit and not the closing of the room keeps the student away.
        game.Time.BusinessTimeDic[TimeManager.ScheduleType.ShangKe] = [new(9, 22)];
        var student = game.Students[0];
        // The turns of the hour since the last visit began, and so many for none yet.
        var (turns, hour, target, isCounted) = (24, game.Hour, student.TargetRoomId, false);
        List<(int Turns, bool IsToilet)> choices = [];

        while (game.Hour < 21)
        {
            game.Step(frameSeconds: TestGame.QuickFrame);
            // Counts turns of the hour and not spans of sixty minutes: after a visit begun at 9:50
            // the third turn comes at 12:00, when little more than two hours have passed.
            if (game.Hour != hour)
                (turns, hour) = (turns + 1, game.Hour);
            var isToilet = TargetType(student) == RoomType.JiaoShiWSJ;
            if (student.TargetRoomId != target)
            {
                (target, isCounted) = (student.TargetRoomId, false);
                choices.Add((turns, isToilet));
            }
            // A visit counts from when the student has got inside.
            if (isToilet && !isCounted && student is { IsInRoom: true, Doing: not EnterRoom })
                (turns, isCounted) = (0, true);
        }

        // Holds in both directions: with three turns or more the toilet has to be the choice, with
        // fewer it must not be.
        Assert.All(choices, choice => Assert.Equal(choice.Turns >= 3, choice.IsToilet));
        // Keeps the rule above from holding merely because the toilet was hardly chosen at all.
        Assert.InRange(choices.Count(choice => choice.IsToilet), 3, 6);
    }

    [Fact]
    public void A_payment_is_that_of_the_room_where_it_was_earned_even_if_the_student_is_gone()
    {
        using var game = AloneAtSupper();
        var student = game.AwaitStudent(each => each.IsAt(ItemID.DaCanTai));
        // Looked up while the student is still at the counter, since its TargetUid moves on with
        // the next destination.
        var price = game.Store.GetRoomEarn(game.Store.RoomOf(student.TargetUid));
        game.RunUntil(() => !student.IsAt(ItemID.DaCanTai));
        // Taken after the serving has ended but before the price is credited; the student is then
        // removed in between.
        var before = game.Money;

        game.Campus.RemoveRole(student);
        game.Run(5);

        Assert.Equal(before + price, game.Money, tolerance: 0.01f);
    }

    [Fact]
    public void A_student_whom_nobody_serves_gives_up_after_half_an_hour()
    {
        using var game = AloneAtSupper();
        // Both the record in the store and the servers present have to go, so that nobody is left
        // to serve.
        game.Store.GetBuildingData(BuildingID.Canteen, 0).workers.Clear();
        game.People<Worker>(RoleID.DaFan).ForEach(game.Campus.RemoveRole);
        var student = game.AwaitStudent(each => each.IsAt(ItemID.DaCanTai));
        var counter = game.Campus.GetItem(student.TargetUid);

        // 0.45 hours and then 0.1 more put the two checks on either side of the half hour.
        game.RunHours(0.45f);
        Assert.True(student.IsAt(ItemID.DaCanTai));

        game.RunHours(0.1f);
        Assert.IsType<OutRoom>(student.Doing);
        // The student who gives up must also free the counter, which would otherwise stay marked
        // as working.
        Assert.False(counter.IsWorking);
        Assert.Empty(CampusAudit.LeakedPlaces());
    }

    /// <summary>
    /// One night runs across midnight and the other lies wholly after it; both begin the test an
    /// hour before waking, inside the night.
    /// </summary>
    [Theory]
    [InlineData(22, 6)]
    [InlineData(1, 5)]
    public void Sleepers_lie_in_their_own_beds_until_the_night_is_over(int bedtime, int waking)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(waking - 1) + Saves.Students(2));
        game.Time.BusinessTimeDic[TimeManager.ScheduleType.ShuiJiao] = [new(bedtime, waking)];

        game.RunTo(waking - 1, minute: 59);
        foreach (var student in game.Students)
        {
            // The bed is the point given to the student on registering, so this checks for its own
            // bed and not just any.
            var bed = game.Campus.GetPoint(student.RegisterPointUid).actPoint;
            Assert.Equal(0, Vector3.Distance(bed.Position, student.Node.Position), tolerance: 0.01);
        }

        game.RunTo(waking, minute: 3);
        Assert.DoesNotContain(game.Students, student => student.IsAt(ItemID.Chuang));
    }

    [Fact]
    public void Students_ride_up_to_class_learn_and_ride_down_again()
    {
        using var game = OnFinishedCampus(hour: 9, students: 6);
        // The link that is not the way out is the one going up, and its GetDownPoint serves as the
        // height of the classroom floor.
        var deck = game.Building(BuildingID.Teaching).Transports.Single(link => !link.IsOut).GetDownPoint;

        var student = game.AwaitStudent(each => each.property.Study > 0);
        // Study grows only in class here, so the learner must be on that floor: from 0.1 below the
        // deck to 2 above it.
        Assert.InRange(student.Node.Position.Y, deck.Position.Y - 0.1f, deck.Position.Y + 2);

        game.RunHoursUntil(() => !student.IsInRoom, withinHours: 4);
        Assert.True(student.Node.Position.Y < 1);
        // No stuck jump means that the students came up and down by riding and walking, not by
        // being set down at their destination.
        Assert.Equal(0, TripTally.Current.StuckJumps);
    }

    [Fact]
    public void A_student_called_away_while_waiting_to_ride_up_leaves_by_the_lobby()
    {
        using var game = OnFinishedCampus(hour: 9, students: 40);
        var car = game.Building(BuildingID.Teaching).Transports.Single(link => !link.IsOut).MyTransport;
        // Idle inside the building, still entering the room and not yet counted in by the car:
        // such a student is waiting and has no place in it.
        var student = game.AwaitStudent(each =>
            each is { IsInRoom: true, FSM.activeState: IdleState, Doing: EnterRoom }
            && !car.CountedIn.Contains(each)
        );

        student.DropOutWaiting();
        // Being lifted above 1 also ends the wait, so a student who rides up regardless is caught
        // at once by the type check below.
        game.RunHoursUntil(
            () => student.CurrentRE is RE_Dropout || student.Node.Position.Y > 1,
            withinHours: 1
        );

        Assert.IsType<RE_Dropout>(student.CurrentRE);
        Assert.Equal(0, TripTally.Current.StuckJumps);
    }

    [Fact]
    public void A_student_in_the_shower_is_undressed_until_it_steps_out()
    {
        using var game = TestGame.Boot(
            Saves.Finished + Saves.AtHour(20) + Saves.Students(8, [20, 140, 140, 140, 0]),
            Plenty
        );
        var student = game.AwaitStudent(each =>
            each.IsAt(ItemID.MuYu_SS) && each.FSM.activeState is WorkState
        );
        // The body is the mesh whose node name starts with "Npc"; its ClothT value is 1 while
        // undressed and 0 when dressed.
        var body = student.targetModel.AllBelow<MeshView>().First(view => view.Node.Name.StartsWith("Npc"));
        Assert.Equal(1, body.Material[Student.ClothT]);

        game.RunHoursUntil(() => student.FSM.activeState is WalkState, withinHours: 1);
        Assert.Equal(0, body.Material[Student.ClothT]);
    }

    /// <summary>One student on the finished campus, who puts a kind of room before every other.</summary>
    private static TestGame WantingOnly(RoomType type, int hour)
    {
        var game = OnFinishedCampus(hour, students: 1);
        // Lower numbers come first, so this puts the type ahead of the rest. The student was made
        // during the boot, hence CheckEventPriority to sort its wishes by the new value.
        GameConfigManager.instance.StudentActivity[type].priority = -10_000;
        game.Students[0].CheckEventPriority();
        return game;
    }

    /// <summary>
    /// Tells where the student is heading, which is also true on the way; callers check IsInRoom to
    /// know that it has arrived.
    /// </summary>
    private static RoomType TargetType(Student student) =>
        GameConfigManager.instance.GetRoomType(student.TargetRoomId);

    /// <summary>The clock stands still, at an hour when no bus brings anybody else.</summary>
    private static TestGame AloneAtSupper()
    {
        var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(18) + Saves.Students(1), money: 0);
        game.Time.SetTimePause(true);
        return game;
    }
}
