/*
 * Feeds presses, moves and releases to TouchInput and checks which taps and gestures come out.
 * Taps are gathered in _taps as they are raised, while Input.Gesture is read after a Step, which
 * turns the movement since the last frame into one gesture.
 */
namespace Tervalon.Platform.Tests;

public sealed class TouchInputTests : InterfaceTest
{
    private static readonly Vector2 Spot = new(200, 200);

    private readonly List<Vector2> _taps = [];

    /// <summary>
    /// The base constructor runs before this body, and the field initialisers before both, so the
    /// list exists when the first tap comes.
    /// </summary>
    public TouchInputTests() => Input.Tapped += finger => _taps.Add(finger.Position);

    private static TouchInput Input => TouchInput.Current;

    [Fact]
    public void Every_press_within_one_frame_is_a_tap_but_a_drag_or_a_cancelled_press_is_not()
    {
        Input.Press(Spot);
        Input.Release(Spot);
        Input.Press(Spot);
        Input.Cancel();
        Input.Press(Spot);
        // The finger returns to its start before it is lifted, so the path counts and not just the
        // two ends.
        Input.Move(Spot * 2);
        Input.Release(Spot);
        TapAt(Spot * 3);

        Assert.Equal([Spot, Spot * 3], _taps);
    }

    [Fact]
    public void A_drag_that_begins_and_ends_within_one_frame_is_still_reported()
    {
        Input.Press(Spot);
        Input.Release(Spot * 2);

        Step();
        Assert.Equal(new Gesture(1, Spot, Spot * 2, 1), Input.Gesture);
        Step();
        Assert.Equal(Gesture.None, Input.Gesture);
    }

    [Fact]
    public void Two_fingers_pinch_and_never_tap()
    {
        Input.Press(new(100, 100), id: 1);
        Input.Press(new(500, 100), id: 2);
        Step();

        Input.Release(new(100, 100), id: 1);
        Input.Release(new(300, 100), id: 2);
        Step();

        // The middle goes from x 300 to 200 and the gap shrinks from 400 to 200, so the pinch is
        // 400 / 200 = 2: above 1 means fingers closing.
        Assert.Equal(new Gesture(2, new(300, 100), new(200, 100), 2), Input.Gesture);
        Assert.Empty(_taps);
    }

    [Fact]
    public void What_the_interface_catches_reaches_only_those_who_listen_to_everything()
    {
        // The pinch starts at 1 because gestures are multiplied into it.
        var (anywhere, pinch) = (0, 1f);
        Input.TappedAnywhere += _ => anywhere++;
        Input.Gestured += gesture => pinch *= gesture.Pinch;
        var panel = Put(new Widget().Sized(100).Catching());

        TapAt(panel.ScreenCentre);
        TurnWheel(panel.ScreenCentre, -1);
        Assert.Equal((Gesture.None, 0, 1, true), (Input.Gesture, _taps.Count, anywhere, pinch > 1));

        TurnWheel(Spot, 1);
        Assert.Equal((2, Spot, true), (Input.Gesture.Fingers, Input.Gesture.To, Input.Gesture.Pinch < 1));
    }
}
