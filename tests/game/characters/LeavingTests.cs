/*
 * Checks how students leave for good: graduates gather, hear a speech and join the population,
 * while dropouts cost money and walk out together unless they are taken back in time. AtGraduation
 * and AtDropoutHour boot a game at the right hour with students whose properties decide which way
 * they go, and the tests then run the clock and watch the campus lists empty. Two tests need no
 * game and examine Procession directly.
 */
using static Tervalon.Game.Tests.CampusLife;

namespace Tervalon.Game.Tests;

public sealed class LeavingTests
{
    /// <summary>
    /// The last value is Study, here at 200, with the four needs at a comfortable 140.
    /// </summary>
    private static readonly float[] Learned = [140, 140, 140, 140, 200];
    private static readonly float[] Miserable = [140, 140, 0, 0, 0];

    /// <summary>
    /// Odd indexes go right and even ones left, two units a step: index 3 of 7 stands 4 to the
    /// right, index 4 stands 4 to the left. That fills a front row of five, so index 6 is the
    /// second of the next row, 2 right and 2 back. In a block of 30 the row is wider, and index 5
    /// is still in front, 6 to the right.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 0, 0)]
    [InlineData(3, 7, 4, 0)]
    [InlineData(4, 7, -4, 0)]
    [InlineData(6, 7, 2, 2)]
    [InlineData(5, 30, 6, 0)]
    public void A_block_fills_its_rows_from_the_middle_outwards(
        int index,
        int size,
        float right,
        float back
    ) => Assert.Equal((right, back), Procession.PlaceInBlock(index, size));

    [Fact]
    public void Graduates_hear_the_speech_cheer_under_fireworks_and_join_the_population()
    {
        using var game = AtGraduation(graduates: 7);
        var population = game.Store.GetPopulation();
        var fireworks = PathManager.Instance.LiHua;

        game.RunHoursUntil(() => fireworks.Active, withinHours: 4);
        // Fireworks are the signal that the ceremony has got past the speech, with all seven still
        // waiting in place.
        Assert.True(game.Campus.JiaoGuan?.isJiangHuaDone);
        Assert.Equal(7, game.Campus.GraduateWaitingStudent);

        game.RunHoursUntil(() => game.Store.GetPopulation() == population + 7, withinHours: 3);
        Assert.False(fireworks.Active);
        Assert.Empty(game.Campus.GraduatingStudents);
        Assert.Equal(7, game.Store.GetMapData().graduationNum);
    }

    [Fact]
    public void An_instructor_who_arrives_after_everybody_else_still_speaks()
    {
        using var game = AtGraduation(graduates: 2);
        var legs = game.Campus.JiaoGuan?.Node.Get<NavAgent>();
        // Holds the instructor back until a student has reached the speech step, which makes him
        // the last to arrive.
        legs?.CanMove = false;
        game.AwaitStudent(each => each.CurrentRE is RE_Leave { CurME: RE_Leave.MetaEventName.JiangHua });
        game.Run(2);

        legs?.CanMove = true;

        // The wait is the check: the list of graduates must empty within four hours.
        game.RunHoursUntil(() => game.Campus.GraduatingStudents.Count == 0, withinHours: 4);
    }

    [Fact]
    public void A_procession_does_not_wait_for_somebody_who_is_gone()
    {
        using var game = AtGraduation(graduates: 3);

        // Removed before any time runs, so the other two must gather without this member being
        // there to arrive.
        game.Campus.RemoveRole(game.Campus.GraduatingStudents[1]);

        game.RunHoursUntil(() => PathManager.Instance.LiHua.Active, withinHours: 3);
    }

    [Fact]
    public void A_latecomer_of_one_procession_neither_counts_towards_the_next_nor_ends_it()
    {
        var (late, next) = (new Student(), new Student());
        var procession = new Procession { Members = { next } };

        procession.Arrive(late);
        procession.Finish(late);

        Assert.Equal([next], procession.Members);
        // Somebody outside the procession counts as gathered and need not wait, while the member
        // still waits because only the latecomer has arrived.
        Assert.Equal((true, false), (procession.IsGatheredFor(late), procession.IsGatheredFor(next)));
    }

    [Fact]
    public void Dropouts_cost_a_hundred_each_and_walk_out_together()
    {
        using var game = AtDropoutHour(dropouts: 3);
        var leavers = game.Students;
        var cost = 0f;
        // Adds up only the amounts booked under "text_8", so other income in the same hours does
        // not blur the 300.
        EventManager.OnShowEarnUI.AddEventHandler(
            (_, amount, reason) => cost += reason == "text_8" ? amount : 0
        );

        game.RunHoursUntil(() => game.Campus.DropoutWaitingStudent == 3, withinHours: 3);
        game.RunHoursUntil(() => !leavers.Exists(each => each.IsAlive), withinHours: 2);

        Assert.Equal(-300, cost);
        Assert.Empty(game.Campus.DropoutStudents);
    }

    /// <summary>
    /// With 0 they are taken back before a single frame has run; with 0.6 they have had time to set
    /// out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    public void Dropouts_who_are_taken_back_stay_whether_or_not_they_had_set_out(float hoursWaited)
    {
        using var game = AtDropoutHour(dropouts: 6);
        var students = game.Students;
        // Added before the clock runs, so that it also sees places leaked or walks stuck while the
        // students turn back.
        var audit = game.Add(new CampusAudit());
        game.RunHours(hoursWaited);

        game.Campus.FuXue();
        game.RunHours(2);

        Assert.All(
            students,
            each =>
                Assert.True(
                    each is { IsRegistered: true, CurrentRE: RE_StudentRoutine, property.Mood: > 100 }
                )
        );
        Faults.AssertNone([.. audit.Leaks, .. audit.StuckWalks]);
    }

    [Fact]
    public void One_who_has_dropped_out_already_is_not_taken_back()
    {
        using var game = AtDropoutHour(dropouts: 2);
        // Picks one who is in RE_Dropout and no longer registered, the point after which FuXue
        // does not bring a student back.
        var gone = game.AwaitStudent(each => each.CurrentRE is RE_Dropout && !each.IsRegistered);

        game.Campus.FuXue();

        game.RunHoursUntil(() => !gone.IsAlive, withinHours: 3);
        Assert.Empty(CampusAudit.LeakedPlaces());
    }

    private static TestGame AtGraduation(int graduates) => JustUp(hour: 6, graduates, Learned);

    private static TestGame AtDropoutHour(int dropouts) => JustUp(hour: 7, dropouts, Miserable);

    /// <summary>The game opens in the very hour, before anybody has had time to begin something.</summary>
    private static TestGame JustUp(int hour, int students, float[] properties) =>
        TestGame.Boot(
            Saves.AfterTutorial + Saves.AtHour(hour) + Saves.Students(students, properties),
            Plenty
        );
}
