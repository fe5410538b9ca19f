namespace Tervalon.Platform;

/// <summary>
/// Eases the size of the camera on its node towards <see cref="Zoom"/>. A pinch or the wheel changes that, and
/// zooms about the pointer. A subclass holds it still by not calling <see cref="OnLateFrame"/>.
/// </summary>
public class PinchZoom : Component
{
    /// <summary>How quickly, per second, the size closes in on the zoom.</summary>
    private const float Eagerness = 16;

    private const float CloseEnough = 0.01f;

    private float? _zoom;

    /// <summary>The screen point that keeps its ground during the player's own zoom.</summary>
    private Vector2? _pivot;

    public float Closest { get; init; } = 20;

    public float Farthest { get; init; } = 100;

    /// <summary>The size asked for, within the limits. Set from code, it zooms about the middle of the view.</summary>
    public float Zoom
    {
        get => _zoom ?? Camera.Size;
        set => (_zoom, _pivot) = (Math.Clamp(value, Closest, Farthest), null);
    }

    private Camera Camera => Node.Get<Camera>();

    protected override void OnLateFrame()
    {
        if (TouchInput.Current.Gesture is { Pinch: not 1 } gesture)
        {
            Zoom *= gesture.Pinch;
            _pivot = gesture.To;
        }

        var camera = Camera;
        if (camera.Size == Zoom)
            return;

        var pivot = _pivot ?? Screen.Size / 2;
        var ground = camera.ScreenRay(pivot).AtHeight(0);
        var gap = (camera.Size - Zoom) * MathF.Exp(-Eagerness * Clock.RealDelta);
        camera.Size = MathF.Abs(gap) < CloseEnough ? Zoom : Zoom + gap;
        Node.Position += (ground - camera.ScreenRay(pivot).AtHeight(0)).Flat;
    }
}
