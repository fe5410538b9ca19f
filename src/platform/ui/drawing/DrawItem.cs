namespace Tervalon.Platform;

/// <summary>What a <see cref="DrawItem"/> draws.</summary>
public enum DrawKind
{
    Shape,
    Picture,
    Text,
    Particles,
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
