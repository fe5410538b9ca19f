/*
 * Lets whole campuses live for hours or days and checks that people do what they should and give
 * back what they hold. A CampusAudit added to the game before the run collects the items used, the
 * places leaked and the walks that got stuck, and the test turns these into a list of faults at
 * the end. Other tests remove people at random, compare two runs from the same seed, or restart in
 * the middle of the day.
 */
using static Tervalon.Game.Tests.CampusLife;

namespace Tervalon.Game.Tests;

public sealed class CampusLifeTests
{
    [Fact]
    public void A_bus_brings_students_who_register_eat_wash_and_sleep()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial, money: 500);
        var beds = game.Campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng);
        var audit = game.Add(new CampusAudit());

        // Runs into the night, when all students should be in bed; by then the bus must have
        // filled every place.
        game.RunTo(1);

        Assert.Equal(beds, game.Store.GetMapData().students.Count);
        Assert.All(game.Students, student => Assert.True(student.IsAt(ItemID.Chuang)));
        // The first set is the least that must have been used; further items are allowed.
        Assert.Superset(
            new HashSet<ItemID> { ItemID.BaoDaoDian, ItemID.DaCanTai, ItemID.CanZhuo, ItemID.XiShouTai },
            audit.UsedItems
        );
        Faults.AssertNone([.. audit.Leaks, .. audit.StuckWalks]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_full_campus_lives_two_days_and_uses_everything_without_a_leak(int seed)
    {
        using var game = TestGame.Boot(Saves.FullHouse, Plenty, options => options with { Seed = seed });
        var audit = game.Add(new CampusAudit());

        game.RunHours(48);

        // Items without points cannot be used by anybody and are left out. Except also removes
        // repeats, so each unused kind is reported once.
        var usable = game.Campus.GetItems().Where(item => item.points.Count > 0).Select(item => item.id);
        var unused = usable.Except(audit.UsedItems).Select(kind => $"Nobody used {kind}.");
        Faults.AssertNone([.. audit.Leaks, .. audit.StuckWalks, .. unused]);
    }

    [Fact]
    public void Whoever_is_removed_at_any_moment_gives_back_all_it_held()
    {
        using var game = TestGame.Boot(Saves.FullHouse + Saves.AtHour(7), Plenty);

        while (game.Hour < 14)
        {
            game.Run(1.5f, TestGame.QuickFrame);
            // Copied into a list of its own, because RemoveRole changes the collections being
            // read. A new victim is picked after each 1.5 seconds, which catches people in the
            // middle of walking, waiting and acting.
            List<Role> everybody = [.. game.Campus.RoleDic.Values.SelectMany(people => people)];
            game.Campus.RemoveRole(Dice.Pick(everybody));
            // Places are judged only while IsCheckStudentProperty is off; the removals go on
            // regardless.
            if (!game.Time.IsCheckStudentProperty)
                Assert.Empty(CampusAudit.LeakedPlaces());
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_save()
    {
        // Compares the complete save text of two separate runs, so a single draw or order that
        // does not follow from the seed shows up.
        Assert.Equal(SaveAfterAMorning(), SaveAfterAMorning());

        static string SaveAfterAMorning()
        {
            using var game = OnFinishedCampus(hour: 7, students: 30);
            game.RunTo(13);
            return GameJson.Write(game.Store.GetData());
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(18)]
    public void A_restart_brings_back_the_students_and_staff_and_they_carry_on(int hour)
    {
        using var game = OnFinishedCampus(hour - 1, students: 12);
        // Starts an hour early and stops at twenty past, so the restart finds people in the middle
        // of their day rather than freshly placed.
        game.RunTo(hour, minute: 20);
        var (students, staff) = (Roll(), Staff());

        game.Restart();
        Assert.Equal(students, Roll());
        Assert.Equal(staff, Staff());

        // Added after the restart, so that it watches the people who were brought back.
        var audit = game.Add(new CampusAudit());
        game.RunHours(2);
        Faults.AssertNone([.. audit.Leaks, .. audit.StuckWalks]);

        // Limited to registered students, since a restart forgets those without a bed. As a set it
        // ignores the order in which they return.
        HashSet<(uint, int, Student.Property)> Roll() =>
            [
                .. game
                    .Students.Where(each => each.IsRegistered)
                    .Select(each => (each.RegisterPointUid, each.Sex, each.property)),
            ];

        // How many of each kind of staff are on the campus.
        string Staff() =>
            string.Join(
                ", ",
                from kind in game.Campus.RoleDic
                where kind.Key != RoleID.XueSheng
                let present = kind.Value.Count(person => person.IsPresent)
                where present > 0
                orderby kind.Key
                select $"{present} {kind.Key}"
            );
    }
}
