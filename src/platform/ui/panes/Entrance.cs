namespace Tervalon.Platform;

/// <summary>
/// How a pane comes and goes, besides fading. It changes only the picture, never where widgets are.
/// </summary>
/// <param name="Seconds">In real time.</param>
/// <param name="Scale">The size that its body springs from.</param>
/// <param name="Slide">Where its body slides in from, in multiples of its own size.</param>
public readonly record struct Entrance(float Seconds, float Scale = 1, Vector2 Slide = default)
{
    public static Entrance None { get; } = new(0);

    public static Entrance Fade { get; } = new(0.2f);

    public static Entrance Pop { get; } = new(0.24f, Scale: 0.75f);

    public static Entrance Rise { get; } = new(0.26f, Slide: -Vector2.UnitY);

    public static Entrance Drop { get; } = new(0.26f, Slide: Vector2.UnitY);

    public bool IsInstant => Seconds <= 0;
}
