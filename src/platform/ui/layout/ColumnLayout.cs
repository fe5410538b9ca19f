/*
 * Totals the fixed heights and the growth in Arrange, then places the children downwards, with y
 * pointing up. Measure counts growing children at their wanted height, which Arrange replaces with
 * a share of the spare.
 */
namespace Tervalon.Platform;

/// <summary>
/// Stacks children from top to bottom. Growing children share the spare height, and children without a set
/// width take the column's.
/// </summary>
public sealed class ColumnLayout(float gap = 0) : Layout
{
    internal override Vector2 Measure(List<Widget> children, float width)
    {
        var size = new Vector2(0, Gaps(children));
        foreach (var child in children)
        {
            var wanted = child.Measure(width);
            size = new(MathF.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    internal override void Arrange(List<Widget> children, Rect room)
    {
        var (spare, growth) = (room.Height - Gaps(children), 0f);
        foreach (var child in children)
        {
            spare -= child.Growth > 0 ? 0 : child.Measure(room.Width).Y;
            growth += child.Growth;
        }

        // With 40 spare and no growth, an Alignment.Y of 1 starts at the top and 0 starts 40
        // lower, so the last child ends at the bottom.
        var top = room.Max.Y - (growth > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var child in children)
        {
            var wanted = child.Measure(room.Width);
            // With 90 spare, growths of 1 and 2 get 30 and 60; if the others overfill the room,
            // growing children get 0.
            var size = new Vector2(
                child.Size.X > 0 || child.Hugs ? wanted.X : room.Width,
                child.Growth > 0 ? MathF.Max(0, spare) * child.Growth / growth : wanted.Y
            );
            var corner = new Vector2(room.Min.X + (room.Width - size.X) * Alignment.X, top - size.Y);
            child.Occupy(new(corner, corner + size));
            top -= size.Y + gap;
        }
    }

    private float Gaps(List<Widget> children) => gap * Math.Max(0, children.Count - 1);
}
