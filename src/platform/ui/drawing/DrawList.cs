/*
 * Filters items as they arrive: shapes, pictures and texts enter the list only if Shows passes
 * them, while particles, which bring no area to test, always do.
 */
using System.Runtime.InteropServices;

namespace Tervalon.Platform;

/// <summary>
/// One frame of the interface, back to front. Refilling it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    /// <summary>
    /// Views the list's own storage, so take it afresh after an Add or Clear.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Clear() => _items.Clear();

    public void Add(in Pen pen, Rect area, in Shape shape)
    {
        area = area.Inset(shape.Inset);
        // Blur paints beyond the edge, so the test alone widens the area by it.
        if (!area.IsEmpty && Shows(pen, area.Inset(-shape.Blur)))
            _items.Add(new(DrawKind.Shape, pen) { Area = area, Shape = shape });
    }

    public void Add(in Pen pen, Rect area, Picture picture)
    {
        if (Shows(pen, area))
            _items.Add(new(DrawKind.Picture, pen) { Area = area, Picture = picture });
    }

    public void Add(in Pen pen, Rect area, GlyphRun text)
    {
        if (Shows(pen, area))
            _items.Add(new(DrawKind.Text, pen) { Area = area, Text = text });
    }

    public void AddParticles(in Pen pen, Node emitter) =>
        _items.Add(new(DrawKind.Particles, pen) { Emitter = emitter });

    /// <summary>
    /// Tests upright bounds, so a turned item may pass with just an empty corner of them inside the
    /// clip.
    /// </summary>
    private static bool Shows(in Pen pen, Rect area) =>
        pen.Tint.A > 0 && pen.Sweep > 0 && !area.Transformed(pen.Transform).Intersect(pen.Clip).IsEmpty;
}
