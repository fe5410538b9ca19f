/*
 * Checks how GuideFactroy turns a guide type and its string data into a step, or into null where
 * the row names none. The steps are built and inspected but not run: their class, pause flag,
 * control fields and student target are what count. The host made for each test also supplies the
 * log in which an unknown student target is reported.
 */
namespace Tervalon.Game.Tests;

public sealed class GuideFactoryTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Types are matched by exact case, so "Dialog" builds a step and "dialog" does not, though "1"
    /// builds the same step as "Dialog". A known type still gives null when its first word is
    /// missing or names no kind, as Touch does with "9".
    /// </summary>
    public static TheoryData<string, string[], Type?> Rows =>
        new()
        {
            { "Dialog", ["text_31000"], typeof(DialogGuide) },
            { "1", ["text_31000"], typeof(DialogGuide) },
            { "dialog", ["text_31000"], null },
            { "Defalut", [], null },
            { "Speech", [], null },
            { "Flow", ["Student", "ZhuCe"], typeof(StudentFollowGuide) },
            { "Flow", ["Room", "3", "0", "0"], typeof(RoomFollowGuide) },
            { "Flow", ["SceneObject", "Grounds/Barracks"], typeof(SceneObjectFollowGuide) },
            { "Flow", ["Bus"], typeof(FollowGuide) },
            { "Touch", ["Gesture"], typeof(GestureGuide) },
            { "Touch", ["Room", "3", "0", "0"], typeof(RoomTouchGuide) },
            { "Touch", ["Building", "5", "0", "0"], typeof(RoomTouchGuide) },
            { "Touch", ["TapObject", "Grounds/Barracks", "Grounds/Barracks"], typeof(TapObjectTouchGuide) },
            { "Touch", ["UI", "Static", "UIButton", "Main/", "Btn_Map"], typeof(UITouchGuide) },
            { "Touch", ["Default"], null },
            { "Touch", ["9"], null },
            { "Touch", [], null },
        };

    /// <summary>
    /// The exact runtime class is compared, so a RoomFollowGuide would not pass where a plain
    /// FollowGuide is expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_builds_the_step_that_it_names_or_none(string guideType, string[] data, Type? kind) =>
        Assert.Equal(kind, GuideFactroy.instance.CreateGuide(guideType, data)?.GetType());

    [Theory]
    [InlineData("Pause", true)]
    [InlineData("pause", false)]
    [InlineData("", false)]
    public void Only_the_exact_word_pauses_the_game_during_a_line(string flag, bool isPause)
    {
        var line = (DialogGuide)GuideFactroy.instance.CreateGuide("Dialog", ["text_31000", flag])!;
        Assert.Equal(isPause, line.IsPause);
    }

    /// <summary>
    /// What follows the parent and the path depends on the path type: the static row reads "1.5" as
    /// its delay, while the dynamic row has the child's index "2" there and then the child's path.
    /// Unknown words fall back to Default and the step is still built.
    /// </summary>
    [Theory]
    [InlineData(
        new[] { "UI", "Static", "UIToggle", "A/", "B", "1.5" },
        UIPathType.Static,
        UICommentType.UIToggle,
        1.5f,
        ""
    )]
    [InlineData(
        new[] { "UI", "Dynamic", "UIButton", "A/", "List", "2", "Column/Go" },
        UIPathType.Dynamic,
        UICommentType.UIButton,
        0,
        "Column/Go"
    )]
    [InlineData(
        new[] { "UI", "Sideways", "Press", "A/", "B" },
        UIPathType.Default,
        UICommentType.Default,
        0,
        ""
    )]
    public void A_control_step_reads_how_to_find_its_control_and_what_to_do_with_it(
        string[] data,
        UIPathType pathType,
        UICommentType use,
        float delay,
        string childPath
    )
    {
        var step = (UITouchGuide)GuideFactroy.instance.CreateGuide("Touch", data)!;
        Assert.Equal(
            (pathType, use, delay, childPath),
            (step.PathType, step.CommentType, step.DelayTime, step.ChildPath)
        );
    }

    /// <summary>
    /// An unknown moment does not make the factory return null: the step exists with the target
    /// Null, and the log line is the sign that the data was wrong.
    /// </summary>
    [Fact]
    public void A_student_step_with_an_unknown_moment_is_logged_and_waits_for_nothing()
    {
        var step = (StudentFollowGuide)GuideFactroy.instance.CreateGuide("Flow", ["Student", "Graduated"])!;
        Assert.Equal(StudentFollowGuide.StudentTarget.Null, step.Target);
        Assert.Contains(
            _host.Log.Lines,
            line => line.Contains("StudentTarget发现未知类型:Graduated", StringComparison.Ordinal)
        );
    }
}
