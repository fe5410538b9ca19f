namespace Tervalon.Platform;

/// <summary>Fills equal cells line by line from the top left, as many to a line as fit.</summary>
public sealed class GridLayout(Vector2 cell, Vector2 spacing) : Layout
{
    public Vector2 Cell { get; } = cell;

    public Vector2 Spacing { get; } = spacing;

    /// <summary>How many cells fit side by side in a width; at least one.</summary>
    public int ColumnsIn(float width) => Math.Max(1, (int)((width + Spacing.X) / (Cell.X + Spacing.X)));

    internal override Vector2 Measure(List<Widget> children, float width) =>
        Block(children.Count, float.IsFinite(width) ? ColumnsIn(width) : Math.Max(1, children.Count));

    internal override void Arrange(List<Widget> children, Rect room)
    {
        var columns = ColumnsIn(room.Width);
        var block = Block(children.Count, columns);
        var first = room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y - Cell.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var corner = first + (Cell + Spacing) * new Vector2(i % columns, -(i / columns));
            children[i].Occupy(new(corner, corner + Cell));
        }
    }

    private Vector2 Block(int count, int columns) =>
        Vector2.Max(
            Vector2.Zero,
            (Cell + Spacing) * new Vector2(columns, (count + columns - 1) / columns) - Spacing
        );
}
