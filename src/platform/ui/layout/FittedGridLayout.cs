namespace Tervalon.Platform;

/// <summary>
/// Lays equal cells out in centred lines, each as large as lets all of them fit the room, up to
/// <see cref="Largest"/>: a few come large, many come small, and none is cut off.
/// </summary>
public sealed class FittedGridLayout(Vector2 largest, Vector2 spacing) : Layout
{
    public Vector2 Largest { get; } = largest;

    public Vector2 Spacing { get; } = spacing;

    /// <summary>At most one line of the largest cells, within the width.</summary>
    internal override Vector2 Measure(List<Widget> children, float width) =>
        children.Count == 0 ? Vector2.Zero : new(MathF.Min(width, Line(children.Count, Largest)), Largest.Y);

    internal override void Arrange(List<Widget> children, Rect room)
    {
        if (children.Count == 0)
            return;
        var (columns, scale) = Best(children.Count, room.Size);
        var cell = Largest * scale;
        var lines = (children.Count + columns - 1) / columns;
        var height = lines * (cell.Y + Spacing.Y) - Spacing.Y;
        var top = room.Min.Y + (room.Height - height) * Alignment.Y + height;
        for (var i = 0; i < children.Count; i++)
        {
            var (line, place) = Math.DivRem(i, columns);
            var inLine = Math.Min(columns, children.Count - line * columns);
            var left = room.Min.X + (room.Width - Line(inLine, cell)) * Alignment.X;
            var corner = new Vector2(
                left + place * (cell.X + Spacing.X),
                top - line * (cell.Y + Spacing.Y) - cell.Y
            );
            children[i].Occupy(new(corner, corner + cell));
        }
    }

    private float Line(int count, Vector2 cell) => count * (cell.X + Spacing.X) - Spacing.X;

    /// <summary>The number of cells to a line that lets them be largest, and their scale then.</summary>
    private (int Columns, float Scale) Best(int count, Vector2 room)
    {
        var best = (Columns: count, Scale: 0f);
        for (var lines = 1; lines <= count; lines++)
        {
            var columns = (count + lines - 1) / lines;
            var across = (room.X - (columns - 1) * Spacing.X) / (columns * Largest.X);
            var down = (room.Y - (lines - 1) * Spacing.Y) / (lines * Largest.Y);
            var scale = Math.Clamp(MathF.Min(across, down), 0, 1);
            if (scale > best.Scale)
                best = (columns, scale);
        }
        return best;
    }
}
