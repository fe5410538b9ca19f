/*
 * Checks the displays that float over people and objects: speech bubbles, rings, bars, amounts and
 * faces. The constructor points the camera at a barracks and then places a target in the middle of
 * the view. Show fills a parameter and broadcasts it with its target, as a result of which the
 * widget appears. The tests then run the game for a chosen time and count or read the widgets.
 * Times in the tests add up from the moment of showing.
 */
namespace Tervalon.Game.Tests;

public sealed class FloatingDisplayTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot(
        Saves.AfterTutorial + Saves.AtHour(12) + Saves.Students(1)
    );
    private readonly Node _target;

    public FloatingDisplayTests()
    {
        // The student is only there to have needs; its own displays are kept out of view.
        _game.Focus(SitePlan.Barracks[2].Centre);
        _game.Run(1);
        // Comes after the camera has moved, because the target is placed by a ray through the
        // view.
        _target = NewTarget();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Six people ask to speak; at most two may do so for room type 5, and four for -1.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(-1, 4)]
    public void Only_so_many_people_talk_about_one_kind_of_room(int roomType, int most)
    {
        for (var i = 0; i < 6; i++)
            Show<DialogBubbleParameter>(NewTarget(), bubble => bubble.Init(5, "Hello", roomType));
        Show<DialogBubbleParameter>(_target, bubble => bubble.Init(5, "Elsewhere", 7));
        // The target is already speaking, so this bubble must be dropped and not replace
        // "Elsewhere".
        Show<DialogBubbleParameter>(_target, bubble => bubble.Init(5, "Interrupting", 8));

        // Descending order puts "Hello" before "Elsewhere", whatever order the widgets come in.
        Assert.Equal(
            [.. Enumerable.Repeat("Hello", most), "Elsewhere"],
            Texts("Bubble/Paper/Text").OrderDescending()
        );
        _game.Run(5.2f);
        Assert.DoesNotContain("Hello", Texts("Bubble/Paper/Text"));
    }

    [Fact]
    public void A_replaced_display_does_not_take_away_the_new_one_on_the_same_object()
    {
        // With the pool empty, the replacement gets the very object that it replaces. The rings stand apart.
        for (var i = 0; i < 10; i++)
            Show<CircleProgressParameter>(NewTarget(new(0.1f + i * 0.08f, 0.3f)), circle => circle.Init(60));
        Show<CircleProgressParameter>(_target, circle => circle.Init(1));
        Show<CircleProgressParameter>(_target, circle => circle.Init(4));

        _game.Run(2);
        // Two of the new ring's four seconds have passed, so it is half full. Had the end of the
        // replaced one-second ring removed it, no ring would be near 0.5; the other ten have run
        // only 2 of 60 seconds.
        Assert.Single(
            _game.WidgetsAt("Circle").Cast<ProgressBar>(),
            ring => MathF.Abs(ring.Bar.Fill - 0.5f) < 0.02f
        );
        // At 4.2 s the new ring has ended as well, which leaves the ten.
        _game.Run(2.2f);
        Assert.Equal(10, _game.WidgetsAt("Circle").Count());
    }

    [Fact]
    public void Bars_grow_and_then_tell_their_changes_one_by_one()
    {
        Show<PropertyProgressParameter>(
            _target,
            bars =>
                bars.Init(
                    [
                        new(StudentPropertyName.Clean, 0, 200, 120, 140),
                        new(StudentPropertyName.Mood, 0, 200, 50, 47),
                    ],
                    2
                )
        );

        _game.Run(1);
        // Halfway through the two seconds, the bar is halfway from 120 to 140: 130 of 200 is 0.65.
        // The bar inside it stands at the goal from the start, 140 of 200.
        Assert.Equal(0.65f, _game.Shown<ProgressBar>("cleanProgressor").Bar.Fill, tolerance: 0.01f);
        Assert.Equal(0.7f, _game.Shown<ProgressBar>("cleanProgressor/willProgressor").Bar.Fill);
        // Looked at 2.5, 4 and 5.5 seconds after showing: one change at a time, in the order
        // given, then none.
        foreach (
            var expected in (string[][])
                [
                    ["+20"],
                    ["-3"],
                    [],
                ]
        )
        {
            _game.Run(1.5f);
            Assert.Equal(expected, Texts("Bars/EarnGroup/Text"));
        }
    }

    /// <summary>
    /// 0.25 is an exact half and goes to the even digit, 0.2; a whole number gets no decimal.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "+0.2")]
    [InlineData(12.46f, "+12.5")]
    [InlineData(3, "+3")]
    public void An_amount_shows_one_decimal_at_most(float value, string text)
    {
        Show<AddNumParameter>(_target, amount => amount.Init(value));

        Assert.Equal([text], Texts("Amount/Text"));
        _game.Run(1.7f);
        Assert.Empty(Texts("Amount/Text"));
    }

    /// <summary>
    /// The last column is the mood at which the face goes: below 40 a sad face lasts until 40, and
    /// from 40 an angry one lasts until 100.
    /// </summary>
    [Theory]
    [InlineData(39.9f, "sad", 40)]
    [InlineData(40, "angry", 100)]
    public void A_face_makes_way_for_other_displays_and_lasts_as_long_as_its_need(
        float mood,
        string face,
        float content
    )
    {
        var student = ShowFace(mood);
        Assert.Single(_game.WidgetsAt(face));
        _game.Run(3);
        Assert.Single(_game.WidgetsAt("propertyGroup/mood"));

        Show<CircleProgressParameter>(_target, circle => circle.Init(1));
        _game.Run(0.2f);
        Assert.Empty(_game.WidgetsAt("Face"));
        // One short of the limit, so the face must return once the one-second ring is gone.
        student.SetProperty(StudentPropertyName.Mood, content - 1);
        _game.Run(1.2f);
        Assert.Single(_game.WidgetsAt("Face"));

        student.SetProperty(StudentPropertyName.Mood, content);
        _game.Run(0.2f);
        Assert.Empty(_game.WidgetsAt("Face"));
    }

    [Fact]
    public void A_face_keeps_over_its_owner_and_shows_only_in_view()
    {
        ShowFace(mood: 50);
        var face = _game.Shown<Widget>("Face");

        _target.Position += new Vector3(10, 0, 0);
        _game.Step();
        // Worked out after the step, from the place to which the target has moved.
        var overhead = _game.Camera.WorldToScreen(_target.Position + Config.ROLE_OFFSET);
        Assert.InRange(Vector2.Distance(overhead, face.ToScreen(default)), 0, 0.1f);

        _target.Position += new Vector3(500, 0, 0);
        _game.Step();
        Assert.False(face.IsOnScreen);
    }

    [Fact]
    public void Displays_that_would_cover_each_other_take_turns_and_a_face_waits_for_a_ring()
    {
        // Both stand in the middle of the view, where the face's target is too, so only one of
        // these displays fits there at a time.
        var (first, second) = (NewTarget(), NewTarget());
        var aside = NewTarget(new(0.8f, 0.5f));
        Show<CircleProgressParameter>(first, circle => circle.Init(2));
        Show<CircleProgressParameter>(second, circle => circle.Init(4));
        Show<CircleProgressParameter>(aside, circle => circle.Init(4));
        ShowFace(mood: 50);
        _game.Step();
        Assert.Equal((2, 0), (_game.WidgetsAt("Circle").Count(), _game.WidgetsAt("Face").Count()));

        // The first ring has ended and the second has taken its place beside the one standing
        // aside, so the count is still two.
        _game.Run(2.5f);
        Assert.Equal((2, 0), (_game.WidgetsAt("Circle").Count(), _game.WidgetsAt("Face").Count()));
        // At about 4.5 s the second ring is gone too: its four seconds ran while it waited.
        // Counted from its appearance, it would last until 6 s.
        _game.Run(2);
        Assert.Equal((0, 1), (_game.WidgetsAt("Circle").Count(), _game.WidgetsAt("Face").Count()));
    }

    [Fact]
    public void A_crowd_of_faces_allocates_nothing_from_frame_to_frame()
    {
        _game.Time.SetTimePause(true);
        var student = ShowFace(mood: 50);
        _game.Campus.RemoveRole(student);
        var withOne = BytesInAQuietSecond();
        for (var i = 0; i < 143; i++)
            Show<ExpressionParameter>(NewTarget(), face => face.Init(student, StudentPropertyName.Mood));

        // The rest of the campus allocates what it does; 143 more faces add less than one object each a second.
        var added = BytesInAQuietSecond() - withOne;
        Assert.True(added < 143 * 24, $"143 faces add {added} bytes a second.");

        // The least of eight runs is taken, so that a single allocation now and then does not
        // count. Only this thread's allocations are measured.
        long BytesInAQuietSecond() =>
            Enumerable
                .Range(0, 8)
                .Min(_ =>
                {
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    _game.Run(1);
                    return GC.GetAllocatedBytesForCurrentThread() - before;
                });
    }

    [Fact]
    public void A_battle_hides_the_displays_and_a_leaver_loses_them()
    {
        Show<CircleProgressParameter>(_target, circle => circle.Init(9));
        _game.Campus.IsBattle = true;
        EventManager.ShowAllObjUI.BroadCastEvent(false);
        // Asked for while displays are hidden, the amount must be kept and appear after the
        // battle, which makes two.
        Show<AddNumParameter>(_target, amount => amount.Init(1));
        Assert.Equal(0, Count());

        _game.Campus.IsBattle = false;
        EventManager.ShowAllObjUI.BroadCastEvent(true);
        Assert.Equal(2, Count());
        EventManager.RemoveObjUI.BroadCastEvent(_target);
        Assert.Equal(0, Count());

        int Count() => _game.WidgetsAt("Circle").Concat(_game.WidgetsAt("ObjectUIPanel/Amount")).Count();
    }

    private static void Show<T>(Node target, Action<T> fill)
        where T : ObjUIParameter, new()
    {
        var parameter = ObjectUIPanel.GetObjUIParameter<T>();
        fill(parameter);
        EventManager.OnShowObjUI.BroadCastEvent(target, parameter);
    }

    private Student ShowFace(float mood)
    {
        var student = _game.People<Student>(RoleID.XueSheng)[0];
        // The mood is set before the display is filled, since it decides which face appears. The
        // face hangs over the target, not over the student.
        student.SetProperty(StudentPropertyName.Mood, mood);
        Show<ExpressionParameter>(_target, face => face.Init(student, StudentPropertyName.Mood));
        return student;
    }

    /// <summary>Somebody standing on the ground at a point of the view; in its middle unless told.</summary>
    private Node NewTarget(Vector2? inView = null) =>
        _game.Root.AddChild("Target", _game.Camera.ViewportRay(inView ?? new(0.5f)).AtHeight(0));

    private IEnumerable<string> Texts(string path) =>
        _game.WidgetsAt(path).Cast<Label>().Select(label => label.Text);
}
