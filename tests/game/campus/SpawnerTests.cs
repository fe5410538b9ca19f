/*
 * Checks who arrives on the campus and how: registration buses, soldier buses, staff, and students
 * restored from a save. Each test boots a game from a composed save and lets it run until a bus
 * has come or gone, then counts people through the campus or the store. Free beds, the tutorial
 * state and the registration windows decide how many may come.
 */
namespace Tervalon.Game.Tests;

public sealed class SpawnerTests
{
    [Fact]
    public void Each_registration_window_sends_one_bus_of_at_most_24()
    {
        using var game = TestGame.Boot(Saves.Finished, money: 1e7f);
        var windows = game.Time.BusinessTimeDic[TimeManager.ScheduleType.BaoDao];
        var arrivals = new HashSet<Student>();

        foreach (var (index, window) in windows.Index())
        {
            game.RunHoursUntil(
                () =>
                {
                    // Gathered at each check rather than counted at the end, so a student who has
                    // left meanwhile is still included. The set must hold 24 after the first
                    // window and 48 after the second.
                    arrivals.UnionWith(game.People<Student>(RoleID.XueSheng));
                    return game.Hour == window.endTime;
                },
                withinHours: 12
            );
            Assert.Equal(24 * (index + 1), arrivals.Count);
        }
        Assert.Null(Scenes.Find<Car>());
    }

    [Fact]
    public void A_bus_brings_only_as_many_as_there_are_free_beds()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.Students(1));
        var beds = game.Campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng);

        game.RunHoursUntil(() => Scenes.Find<Car>() is null, withinHours: 2);

        // One student is already in the save and holds a bed, so the bus may bring only one fewer
        // than there are beds.
        Assert.Equal(beds, game.Campus.GetRoleAmount(RoleID.XueSheng));
    }

    [Fact]
    public void Before_the_first_guide_is_done_staff_come_but_no_bus_and_no_saved_student()
    {
        using var game = TestGame.Boot(Saves.Students(2));

        Assert.Null(Scenes.Find<Car>());
        Assert.Equal(0, game.Campus.GetRegRoleAmount(RoleID.XueSheng));
        game.RunUntil(() => game.Campus.GetRoleAmount(RoleID.DengJiYuan) > 0);
    }

    [Fact]
    public void Saved_students_come_back_and_those_without_a_bed_are_forgotten()
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial
                + Saves.AtHour(23)
                + Saves.Students(2)
                + (save => save.maps[0].students.Insert(1, new()))
        );

        var students = game.People<Student>(RoleID.XueSheng);
        Assert.Equal([0, 1], students.Select(student => student.Sex));
        Assert.Equal(
            game.Store.GetMapData().students.Select(saved => saved.registerUid),
            students.Select(student => student.RegisterPointUid)
        );
    }

    [Fact]
    public void A_soldier_bus_lets_its_passengers_off_half_a_second_apart_and_adds_population()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(0));
        var population = game.Store.GetPopulation();

        var bus = Spawner.Instance.CreateBus(Spawner.BusType.SoldierBus, 3);
        game.RunUntil(() => bus.HasArrived);
        game.Run(1.2f);
        // Passengers step off 0.5 and 1.0 seconds after the arrival. The third is due at 1.5, so
        // 1.2 seconds must show exactly two.
        Assert.Equal(2, game.Campus.GetRoleAmount(RoleID.Soldier));

        game.RunHoursUntil(
            () => !bus.IsAlive && game.Store.GetPopulation() == population + 3,
            withinHours: 4
        );
    }
}
