namespace Tervalon.Platform;

/// <summary>
/// Pans the camera on its node so that the ground stays under the finger, and lets it glide on after a flick.
/// A subclass holds it still by not calling <see cref="OnLateFrame"/>.
/// </summary>
public class DragPan : Component
{
    /// <summary>How quickly, per second, the remembered speed follows the finger's.</summary>
    private const float Grip = 25;

    /// <summary>How quickly, per second, a glide dies away.</summary>
    private const float Friction = 6;

    private const float RestingSpeed = 0.5f;

    private Vector3 _velocity;
    private long _lastFrame;

    protected override void OnLateFrame()
    {
        // A glide that was interrupted must not start again when the camera is handed back.
        if (Clock.Frame > _lastFrame + 1)
            _velocity = Vector3.Zero;
        _lastFrame = Clock.Frame;

        var gesture = TouchInput.Current.Gesture;
        if (gesture.Fingers > 0)
            Drag(gesture, Clock.RealDelta);
        else if (_velocity != Vector3.Zero)
            Glide(Clock.RealDelta);
    }

    private void Drag(Gesture gesture, float seconds)
    {
        var camera = Node.Get<Camera>();
        var shift = (
            camera.ScreenRay(gesture.From).AtHeight(0) - camera.ScreenRay(gesture.To).AtHeight(0)
        ).Flat;
        Node.Position += shift;
        if (seconds > 0)
            _velocity = Vector3.Lerp(shift / seconds, _velocity, MathF.Exp(-Grip * seconds));
    }

    private void Glide(float seconds)
    {
        _velocity *= MathF.Exp(-Friction * seconds);
        Node.Position += _velocity * seconds;
        if (_velocity.Length() < RestingSpeed)
            _velocity = Vector3.Zero;
    }
}
