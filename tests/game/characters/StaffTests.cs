/*
 * Follows the staff through a working day: coming to their points, cooking, serving, teaching and
 * going home. Most tests start on the finished campus without students, move the clock and look at
 * what the workers are doing. Who is hired stands in the building data of the store, while those
 * present are found in the campus role list; the tests rely on the two being separate, since a
 * worker can be away and still be hired.
 */
using static Tervalon.Game.Tests.CampusLife;

namespace Tervalon.Game.Tests;

public sealed class StaffTests
{
    [Fact]
    public void Everybody_comes_to_a_point_of_their_own_and_goes_home_at_night()
    {
        using var game = OnFinishedCampus(hour: 4, students: 0);
        var hired = game.Store.GetMapData().buildings.Sum(building => building.workers.Count);

        game.RunTo(17, minute: 30);
        var staff = Staff();
        // Two workers sharing a point would collapse into one here, and the count would fall short
        // of the number hired.
        Assert.Equal(hired, staff.DistinctBy(worker => worker.RegisterPointUid).Count());
        Assert.All(staff, worker => Assert.True(worker.IsInPosition, $"{worker.RoleId} is not at work."));

        // Runs on past midnight: nobody is present any more, but the store still lists all who are
        // hired.
        game.RunTo(2);
        Assert.Empty(Staff());
        Assert.Equal(hired, game.Store.GetMapData().buildings.Sum(building => building.workers.Count));

        List<Worker> Staff() => [.. game.Campus.RoleDic.Values.SelectMany(people => people).OfType<Worker>()];
    }

    [Fact]
    public void A_worker_for_whom_there_is_no_point_is_sent_away()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var registrars = game.People<Worker>(RoleID.DengJiYuan);
        // Announced before the worker is made, since the error is logged in the steps that follow.
        game.Log.ExpectError("DengJiYuan没找到工作点");

        Spawner.Instance.CreateWorker(RoleID.DengJiYuan, BuildingID.Register, 0, isWorking: false);
        game.Step(2);

        Assert.Equal(registrars, game.People<Worker>(RoleID.DengJiYuan));
    }

    [Fact]
    public void Cooking_leaves_the_kitchen_in_its_order()
    {
        using var game = OnFinishedCampus(hour: 9, students: 0);
        var kitchen = game.Room(BuildingID.Canteen, room: 0);
        // A copy, because comparing the kitchen's live list with itself would prove nothing.
        List<Item> order = [.. kitchen.items];
        var cook = game.People<Chef>(RoleID.ChuShi)[0];
        var steps = cook.StepsBegun;

        game.RunHours(1);

        // At least six steps must have begun within the hour, so the unchanged order is that of a
        // kitchen in use.
        Assert.True(cook.StepsBegun >= steps + 6);
        Assert.Equal(order, kitchen.items);
    }

    [Fact]
    public void A_server_dismissed_while_serving_finishes_and_leaves_without_being_struck_off()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(12) + Saves.Students(1));
        var server = game.Await<Worker>(RoleID.DaFan, each => each.CheckRole is not null);

        // The first dismissal is accepted and the second refused; the calls run from left to
        // right.
        Assert.Equal((true, false), (server.Dismissal(), server.Dismissal()));
        game.RunHoursUntil(() => !server.IsAlive, withinHours: 2);

        // Leaving does not remove the role from the canteen's list of workers, so the place
        // remains filled in the store.
        Assert.Contains((int)RoleID.DaFan, game.Store.GetBuildingData(BuildingID.Canteen, 0).workers);
    }

    [Fact]
    public void A_teacher_sets_out_half_an_hour_early_and_returns_to_the_office_afterwards()
    {
        using var game = OnFinishedCampus(hour: 8, students: 0);
        var teachers = game.People<Teacher>(RoleID.LaoShi);

        game.RunTo(8, minute: 30);
        Assert.DoesNotContain(teachers, each => each.CurrentRE?.isCompleting == true);

        game.RunTo(11, minute: 55);
        // Shortly before noon there is exactly one teacher in action for each lectern.
        Assert.Equal(
            game.Campus.jiangTais.Count,
            teachers.Count(each => each.Doing is ShangKe { IsActing: true })
        );

        game.RunTo(13, minute: 30);
        Assert.All(teachers, each => Assert.IsType<RE_GoToWork>(each.CurrentRE));
    }

    [Fact]
    public void A_teacher_turns_to_face_the_class_from_the_lectern()
    {
        using var game = OnFinishedCampus(hour: 8, students: 0);
        game.RunTo(8, minute: 35);
        var teacher = game.Await<Teacher>(RoleID.LaoShi, each => each.Doing is ShangKe { IsActing: true });
        Assert.True(teacher.IsTurning);

        game.Run(1);
        var lectern = game.Campus.GetPoint(teacher.TargetUid).actPoint;
        // For unit vectors a dot product above 0.999 means an angle of less than about 2.6
        // degrees.
        Assert.True(Vector3.Dot(teacher.Node.Forward, lectern.Forward) > 0.999f);
    }

    [Fact]
    public void A_teacher_who_is_early_waits_at_the_lectern()
    {
        using var game = OnFinishedCampus(hour: 8, students: 0);
        game.RunTo(8, minute: 35);
        // With the clock stopped the teacher still walks, and so arrives while it is not yet time
        // for the lesson. He must then hold his place until the clock runs again and still be
        // teaching at 10.
        game.Time.SetTimePause(true);
        var teacher = game.Await<Teacher>(RoleID.LaoShi, each => each.Doing is ShangKe { IsActing: true });

        game.Run(3);
        game.Time.SetTimePause(false);
        game.RunTo(10);

        Assert.True(teacher.Doing is ShangKe { IsActing: true });
    }
}
