/*
 * Checks the arithmetic of a student's properties and what follows from them: gains, hourly
 * losses, the face shown, the order of wishes and the wording of complaints. Apart from the last,
 * each test boots a game with one student whose values are given as an array indexed by
 * StudentPropertyName, where Clean is 0, Satiety 1, Health 3 and Study 4.
 */
using static Constant.StudentPropertyName;

namespace Tervalon.Game.Tests;

public sealed class StudentPropertyTests
{
    /// <summary>
    /// A high need adds a tenth to a gain and a low one takes a tenth off: 10 becomes 11 with Clean
    /// at 160 and 9 at 40. Two together add up, so Study gains 12 or 8. Health at 30 does not yet
    /// reduce a gain, at 0 it does. Needs stay between 0 and 200, while Study may go below zero,
    /// and losses are not weighed.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 100, 140, 140, 140, 0 }, Clean, 10, 110)]
    [InlineData(new float[] { 160, 140, 140, 140, 0 }, Clean, 10, 171)]
    [InlineData(new float[] { 40, 140, 140, 140, 0 }, Clean, 10, 49)]
    [InlineData(new float[] { 140, 195, 140, 140, 0 }, Satiety, 20, 200)]
    [InlineData(new float[] { 140, 140, 140, 30, 0 }, Health, 10, 40)]
    [InlineData(new float[] { 140, 140, 140, 0, 0 }, Health, 10, 9)]
    [InlineData(new float[] { 140, 140, 140, 10, 0 }, Health, -15, 0)]
    [InlineData(new float[] { 140, 140, 160, 160, 0 }, Study, 10, 12)]
    [InlineData(new float[] { 140, 140, 40, 0, 0 }, Study, 10, 8)]
    [InlineData(new float[] { 140, 140, 140, 140, 5 }, Study, -10, -5)]
    public void A_gain_is_weighed_by_the_buffs_kept_in_bounds_and_saved(
        float[] before,
        StudentPropertyName name,
        float gain,
        float after
    )
    {
        using var game = WithOneStudent(before);

        game.Students[0].PropertyAddByItem(name, gain);

        Assert.Equal(after, game.Store.GetMapData().students[0].property[(int)name]);
    }

    [Fact]
    public void An_hour_costs_two_of_each_need_and_four_of_one_that_is_in_a_bad_way()
    {
        using var game = WithOneStudent([40.5f, 40, 3, 100, 50]);
        var student = game.Students[0];

        student.PropertyReduceByHour();

        // The rate depends on the value before the loss: 40.5 loses 2 and 40 loses 4. The 3 would
        // fall to -1 and is held at 0, and Study is left alone.
        Assert.Equal(new(38.5f, 36, 0, 98, 50), student.property);
        // Filtering the whole enum also shows that no other buff is held; the expected ones must
        // stand in enum order.
        Assert.Equal(
            [Buff.LaTa, Buff.JiE, Buff.JuSang, Buff.BengKui],
            Enum.GetValues<Buff>().Where(student.Has)
        );
    }

    /// <summary>
    /// A need presses below 100, so four values of exactly 100 show nothing. The lowest wins, as 20
    /// does over 99, and of two equal ones the earlier property is shown.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 99, 140, 99, 140, 0 }, Clean)]
    [InlineData(new float[] { 140, 140, 99, 20, 0 }, Health)]
    [InlineData(new float[] { 100, 100, 100, 100, 0 }, null)]
    public void The_face_shows_the_lowest_need_once_it_presses(float[] values, StudentPropertyName? shown)
    {
        using var game = WithOneStudent(values);
        // Stays null when no expression is displayed, which is what the last case expects.
        StudentPropertyName? face = null;
        EventManager.OnShowObjUI.AddEventHandler(
            (_, display) => face = (display as ExpressionParameter)?.PropertyName
        );

        game.Students[0].CheckBuff();

        Assert.Equal(shown, face);
    }

    /// <summary>
    /// The first case has no pressing need and gives the usual order, against which the other two
    /// show a single value of 30 moving another room to the front.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 140, 140, 140, 140, 0 }, RoomType.ShiTangQT)]
    [InlineData(new float[] { 30, 140, 140, 140, 0 }, RoomType.SuSheWSJ)]
    [InlineData(new float[] { 140, 140, 30, 140, 0 }, RoomType.LuJun)]
    public void A_pressing_need_puts_what_serves_it_first_and_the_bedroom_stays_last(
        float[] values,
        RoomType first
    )
    {
        using var game = WithOneStudent(values);
        var wishes = game.Students[0].Priorities.Select(activity => activity.RoomType).ToList();

        Assert.Equal((first, RoomType.SuShe), (wishes[0], wishes[^1]));
        Assert.DoesNotContain(RoomType.BaoDao, wishes);
        Assert.DoesNotContain(RoomType.JiaoShi, wishes);
    }

    /// <summary>
    /// The pair #@ turns into the verb, 建造 for an item not yet built and 升级 for one that is,
    /// followed by the name in red. A # without the @ is left as it stands.
    /// </summary>
    [Theory]
    [InlineData("快#@", false, "快建造<color=#ff0000>床</color>")]
    [InlineData("快#@", true, "快升级<color=#ff0000>床</color>")]
    [InlineData("No. #1", true, "No. #1")]
    public void A_complaint_names_the_item_in_red_and_what_to_do_about_it(
        string line,
        bool isBuilt,
        string said
    ) => Assert.Equal(said, Remark.Fill(line, "床", isBuilt));

    private static TestGame WithOneStudent(float[] values) =>
        TestGame.Boot(Saves.AfterTutorial + Saves.Students(1, values));
}
