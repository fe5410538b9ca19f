namespace Tervalon.Platform;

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
