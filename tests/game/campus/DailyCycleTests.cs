/*
 * Checks the events that add or remove students: graduation at 19, dropping out at 7, and joining
 * or leaving during the hourly pass. JumpTo brings the hour about and Step then gives the game
 * frames to act on it. The pass is spread over several frames, and changes to the list of students
 * wait until it is over.
 */
namespace Tervalon.Game.Tests;

public sealed class DailyCycleTests
{
    /// <summary>
    /// Five properties by index. These values are enough to graduate, while 199 instead of 200 in
    /// the last keeps the second student on.
    /// </summary>
    private static readonly float[] Learned = [140, 140, 140, 140, 200];
    private static readonly float[] Miserable = [140, 140, 0, 0, 0];

    [Fact]
    public void Students_who_have_learned_it_all_graduate_at_seven_in_the_evening()
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial
                + Saves.AtHour(18)
                + Saves.Students(2, Learned)
                + (save => save.maps[0].students[1].property[4] = 199)
        );
        var broadcasts = new List<Vector3>();
        EventManager.OnShowBroadcast.AddEventHandler((_, place) => broadcasts.Add(place));

        game.JumpTo(19);
        game.Step();

        // The graduate is still listed among the people here, though the role amount below no
        // longer counts them.
        Assert.Equal([game.People<Student>(RoleID.XueSheng)[0]], game.Campus.GraduatingStudents);
        Assert.Equal([PathManager.Instance.Graduation.Position], broadcasts);
        Assert.Equal(1, game.Campus.GetRoleAmount(RoleID.XueSheng));
    }

    /// <summary>
    /// Five dropouts are broadcast but handled automatically; the sixth brings the offer, and
    /// isAutoTuiXue must then be off.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    public void The_more_drop_out_the_more_is_made_of_it(int count, bool isBroadcast, bool isOffered)
    {
        using var game = BootWithDropouts(count);
        var (broadcast, offered) = (false, false);
        EventManager.OnShowBroadcast.AddEventHandler((_, _) => broadcast = true);
        EventManager.OnShowTuiXueAD.AddEventHandler(isShown => offered = isShown);

        game.JumpTo(7);
        game.Step();

        Assert.Equal(count, game.Campus.DropoutStudents.Count);
        Assert.Equal((isBroadcast, isOffered, !isOffered), (broadcast, offered, game.Campus.isAutoTuiXue));
    }

    [Fact]
    public void Nobody_joins_or_leaves_the_students_while_the_hourly_pass_walks_them()
    {
        using var game = TestGame.Boot(Saves.Finished + Saves.AtHour(0) + Saves.Students(10), money: 1e7f);
        var before = game.People<Student>(RoleID.XueSheng);
        game.JumpTo(1);

        // Both changes fall inside the pass that JumpTo began. One frame later the list is still
        // as it was, though the leaver has already lost the register point; after twelve more the
        // leaver is gone and the newcomer stands last.
        var newcomer = Spawner.Instance.CreateStudent();
        game.Campus.RemoveRole(before[0]);
        game.Step();
        Assert.Equal(before, game.People<Student>(RoleID.XueSheng));
        Assert.Equal(0u, before[0].RegisterPointUid);

        game.Step(12);
        Assert.Equal([.. before[1..], newcomer], game.People<Student>(RoleID.XueSheng));
        Assert.False(before[0].IsAlive);
    }

    [Fact]
    public void A_clock_stopped_for_a_change_of_scene_in_the_middle_of_the_hourly_pass_holds_nobody_back()
    {
        using var game = TestGame.Boot(Saves.Finished + Saves.AtHour(0) + Saves.Students(10), money: 1e7f);
        game.JumpTo(1);
        // Cuts the pass off before its end. Were the list still held for it, the newcomer would
        // wait for a pass that never finishes.
        game.Time.ResetManager();

        var newcomer = Spawner.Instance.CreateStudent();
        Assert.Contains(newcomer, game.People<Student>(RoleID.XueSheng));
    }

    /// <summary>Just up, so that nobody is in the middle of something at seven.</summary>
    private static TestGame BootWithDropouts(int count) =>
        TestGame.Boot(
            Saves.AfterTutorial + Saves.EverythingBuilt + Saves.AtHour(6) + Saves.Students(count, Miserable)
        );
}
