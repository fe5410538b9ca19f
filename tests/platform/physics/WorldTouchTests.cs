/*
 * Checks how touches act on the world through a camera: taps by TapPicker, dragging by DragPan and
 * zooming by PinchZoom. The last two sit on the camera's node and move or resize it. Tap, Flick
 * and the wheel feed TouchInput, and the host must then step before the result can be read.
 * GroundAt tells which point of the ground lies under a place on the screen.
 */
namespace Tervalon.Platform.Tests;

public sealed class WorldTouchTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Camera _camera;
    private readonly PinchZoom _pinch;
    private readonly DragPan _drag;

    public WorldTouchTests()
    {
        _camera = _host.Add(new Camera { Size = 50 });
        _camera.Node.Position = new(120, 185, -120);
        _camera.Node.LookAt(Vector3.Zero);
        (_pinch, _drag) = (_camera.Node.Add(new PinchZoom()), _camera.Node.Add(new DragPan()));
    }

    private static TouchInput Input => TouchInput.Current;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tap_goes_to_the_nearest_live_area_under_it_while_the_picker_is_on()
    {
        var tapped = new List<string>();
        var picker = _host.Add(new TapPicker());
        _host.Add(new TapArea(40, 1, 40, () => tapped.Add("lawn")));
        var statue = _host.Add(new TapArea(1, 2, 1, () => tapped.Add("statue")));
        // The scale makes the statue 3 wide and 6 high, so the touch area has to follow its node.
        statue.Node.LocalScale = new(3);

        Tap(statue.Top);
        Tap(new(15, 0, 0));
        // The lawn reaches only 20 from its middle, so this hits nothing.
        Tap(new(40, 0, 0));
        statue.Node.Active = false;
        // With the statue inactive the same ray goes on to the lawn, which gives the second
        // "lawn".
        Tap(statue.Top);
        picker.Enabled = false;
        Tap(Vector3.Zero);

        Assert.Equal(["statue", "lawn", "lawn"], tapped);
    }

    [Fact]
    public void The_ground_stays_under_a_dragging_finger_and_glides_to_rest_after_a_flick()
    {
        var (from, way) = (new Vector2(300, 300), new Vector2(200, 100));
        var ground = GroundAt(from);

        Flick(from, way);
        // Flick ends with the frame of the release, and up to then the ground must still be under
        // the finger.
        Assert.True(Vector3.Distance(ground, GroundAt(from + way)) < 0.01f);

        _host.Run(2);
        var rest = _camera.Node.Position;
        _host.Run(1);
        Assert.Equal(rest, _camera.Node.Position);
        // The camera has come to an exact rest by now, but only after gliding on, so the ground
        // has left the finger's last place.
        Assert.True(Vector3.Distance(ground, GroundAt(from + way)) > 5);
    }

    [Fact]
    public void An_interrupted_glide_does_not_start_again()
    {
        Flick(new(300, 300), new(200, 100));
        var place = _camera.Node.Position;

        _drag.Enabled = false;
        // Frames must pass while the drag is disabled, so that the glide is broken off before it
        // is enabled again.
        _host.Step(2);
        _drag.Enabled = true;
        _host.Run(1);

        Assert.Equal(place, _camera.Node.Position);
    }

    /// <summary>
    /// From a size of 50, turning forward ends at 20 and turning back at 100.
    /// </summary>
    [Theory]
    [InlineData(30, 20)]
    [InlineData(-30, 100)]
    public void The_wheel_zooms_about_the_pointer_up_to_the_limit(float notches, float size)
    {
        var pointer = new Vector2(100, 500);
        var ground = GroundAt(pointer);

        Input.TurnWheel(pointer, notches);
        _host.Run(1);

        Assert.Equal((size, size), (_pinch.Zoom, _camera.Size));
        Assert.True(Vector3.Distance(ground, GroundAt(pointer)) < 0.01f);
    }

    private Vector3 GroundAt(Vector2 screenPoint) => _camera.ScreenRay(screenPoint).AtHeight(0);

    /// <summary>
    /// Both points are worked out before the step, so the press and release fall on one spot within
    /// one frame.
    /// </summary>
    private void Tap(Vector3 point)
    {
        Input.Press(_camera.WorldToScreen(point));
        Input.Release(_camera.WorldToScreen(point));
        _host.Step();
    }

    private void Flick(Vector2 from, Vector2 way)
    {
        Input.Press(from);
        // Five equal moves with a frame after each give the drag a steady speed to glide on with;
        // for (200, 100) each is (40, 20).
        for (var frame = 1; frame <= 5; frame++)
        {
            Input.Move(from + way * frame / 5);
            _host.Step();
        }
        Input.Release(from + way);
        _host.Step();
    }
}
