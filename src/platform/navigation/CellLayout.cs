namespace Tervalon.Platform;

/// <summary>How the square cells of a map lie on the ground plane and are numbered, row by row.</summary>
internal sealed class CellLayout(Vector2 corner, int columns, int rows, float size)
{
    /// <summary>The eight steps to a neighbour: the four straight ones, then the diagonal between each pair.</summary>
    public static ReadOnlySpan<sbyte> StepX => [1, 0, -1, 0, 1, -1, -1, 1];
    public static ReadOnlySpan<sbyte> StepZ => [0, 1, 0, -1, 1, 1, -1, -1];

    public const int StraightSteps = 4;

    public int Columns { get; } = columns;
    public int Rows { get; } = rows;
    public float Size { get; } = size;
    public int Count => Columns * Rows;

    /// <summary>What each of the eight steps adds to a cell's number.</summary>
    public int[] Steps { get; } =
    [.. Enumerable.Range(0, 8).Select(step => StepX[step] + StepZ[step] * columns)];

    /// <summary>A position in cell units: the whole parts are its column and row.</summary>
    public Vector2 Locate(Vector3 position) => (position.Ground - corner) / Size;

    /// <summary>The cell under a position, or -1 outside the map.</summary>
    public int CellAt(Vector3 position)
    {
        var place = Locate(position);
        return place.X >= 0 && place.Y >= 0 && place.X < Columns && place.Y < Rows
            ? (int)place.Y * Columns + (int)place.X
            : -1;
    }

    public (int Column, int Row) Clamp(Vector2 place) =>
        ((int)Math.Clamp(place.X, 0, Columns - 1), (int)Math.Clamp(place.Y, 0, Rows - 1));

    public Vector3 CentreOf(int cell)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        return new(corner.X + (column + 0.5f) * Size, 0, corner.Y + (row + 0.5f) * Size);
    }

    /// <summary>The cells whose centres the shape covers, leaving out the rim of the map.</summary>
    public IEnumerable<int> CellsIn(Footprint shape)
    {
        var (min, max) = shape.Extent();
        var (firstColumn, firstRow) = Clamp((min - corner) / Size);
        var (lastColumn, lastRow) = Clamp((max - corner) / Size);
        for (var row = Math.Max(firstRow, 1); row <= Math.Min(lastRow, Rows - 2); row++)
        for (var column = Math.Max(firstColumn, 1); column <= Math.Min(lastColumn, Columns - 2); column++)
            if (shape.Contains(CentreOf(row * Columns + column)))
                yield return row * Columns + column;
    }
}
