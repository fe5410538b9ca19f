namespace Tervalon.Platform;

/// <summary>A rounded rectangle that shades from its top colour to its bottom one.</summary>
/// <param name="Radius">
/// Of the corners; never more than half the shorter side is used, so a large one gives a pill.
/// </param>
public readonly record struct Shape(Colour Top, Colour Bottom, float Radius)
{
    public Shape(Colour colour, float radius = 0)
        : this(colour, colour, radius) { }

    /// <summary>The width of a line just inside the edge, drawn in place of the fill.</summary>
    public float Border { get; init; }

    public Colour BorderColour { get; init; }

    /// <summary>The edge fades out from this far inside to this far outside, as a shadow's does.</summary>
    public float Blur { get; init; }

    /// <summary>How far the shape keeps inside its widget. The draw list has already applied it.</summary>
    public Edges Inset { get; init; }

    /// <summary>Its image's tint leaves it alone, as suits a gloss or a shadow.</summary>
    public bool KeepsColour { get; init; }
}
