namespace Tervalon.Content;

/// <summary>
/// An image that nudges back and forth for ever, to draw the eye. Only its drawing moves, so its place in the
/// layout stays put.
/// </summary>
public sealed class BobbingImage : Image
{
    /// <summary>How far, and which way, it reaches at the end of a nudge, in canvas units.</summary>
    public required Vector2 Reach { get; init; }

    public float SecondsPerNudge { get; init; } = 0.5f;

    protected override Pen Posed(Pen pen)
    {
        var phase = Clock.RealTime / SecondsPerNudge % 2;
        var share = MathF.Sin(MathF.PI / 2 * (phase <= 1 ? phase : 2 - phase));
        return pen with { Transform = Matrix3x2.CreateTranslation(Reach * share) * pen.Transform };
    }
}
