namespace Tervalon.Content;

/// <summary>
/// An image that turns for ever. Only its drawing does, so it costs nothing while it is out of sight.
/// </summary>
public sealed class TurningImage : Image
{
    public required float DegreesPerSecond { get; init; }

    protected override Pen Posed(Pen pen)
    {
        var angle = float.DegreesToRadians(-Clock.RealTime * DegreesPerSecond % 360);
        return pen with { Transform = Matrix3x2.CreateRotation(angle, Rect.Centre) * pen.Transform };
    }
}
