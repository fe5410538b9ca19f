namespace Tervalon.Platform;

/// <summary>What a <see cref="DrawItem"/> draws.</summary>
public enum DrawKind
{
    Shape,
    Picture,
    Text,
    Particles,
}

/// <summary>Where and how something is drawn, as handed down from a widget to its children.</summary>
/// <param name="Transform">From the widget's own units to screen pixels (origin bottom left, y up).</param>
/// <param name="Clip">In screen pixels; nothing is drawn outside it.</param>
/// <param name="Tint">Multiplies every colour, alpha included.</param>
/// <param name="IsGrey">Drains the colours after tinting.</param>
public readonly record struct Pen(Matrix3x2 Transform, Rect Clip, Colour Tint, bool IsGrey = false)
{
    /// <summary>
    /// The share of a full turn, clockwise from the top about the area's centre, that a shape or picture
    /// shows.
    /// </summary>
    public float Sweep { get; init; } = 1;

    public Pen Faded(float opacity) =>
        opacity >= 1 ? this : this with { Tint = Tint.WithOpacity(Tint.Opacity * opacity) };

    public Pen ClippedTo(Rect area) => this with { Clip = Clip.Intersect(area.Transformed(Transform)) };
}

/// <summary>One thing to draw. Only the members that belong to its <see cref="Kind"/> are set.</summary>
public readonly record struct DrawItem(DrawKind Kind, Pen Pen)
{
    /// <summary>What a shape or picture covers, in the pen's units.</summary>
    public Rect Area { get; init; }

    public Shape Shape { get; init; }

    public Picture? Picture { get; init; }

    public GlyphRun Text { get; init; }

    /// <summary>
    /// A node on the interface that carries a particle emitter. Its world space is screen pixels.
    /// </summary>
    public Node? Emitter { get; init; }
}
