/*
 * Stores a level rectangle as one corner and its extents, and derives edges, centre and grid
 * points from them on demand. Contains and Overlaps compare only x and z, so areas at different
 * heights can still overlap.
 */
namespace Tervalon.Content;

/// <summary>A level rectangle, from its south-west corner.</summary>
public readonly record struct Area(float X, float Z, float Width, float Depth, float Height = 0)
{
    public float East => X + Width;
    public float North => Z + Depth;
    public Vector3 Corner => new(X, Height, Z);
    public Vector3 Centre => new(X + Width / 2, Height, Z + Depth / 2);
    public Footprint Footprint => Footprint.Between(X, Z, East, North);

    public static Area Between(float west, float south, float east, float north) =>
        new(west, south, east - west, north - south);

    /// <summary>
    /// Each side moves out by the margin, hence twice the margin on width and depth; a negative
    /// margin shrinks the area about the same centre.
    /// </summary>
    public Area Grown(float margin) =>
        new(X - margin, Z - margin, Width + 2 * margin, Depth + 2 * margin, Height);

    public Area Moved(Vector3 by) => new(X + by.X, Z + by.Z, Width, Depth, Height + by.Y);

    public bool Contains(Vector3 point) =>
        point.X >= X && point.X <= East && point.Z >= Z && point.Z <= North;

    /// <summary>
    /// Strict comparisons let neighbours share an edge without overlapping, though Contains accepts
    /// a point on that edge for both.
    /// </summary>
    public bool Overlaps(Area other) =>
        X < other.East && other.X < East && Z < other.North && other.Z < North;

    /// <summary>The middles of the cells of a grid laid over it, with cells of about this size.</summary>
    public IEnumerable<Vector3> Grid(float spacing)
    {
        var (corner, size) = (Corner, new Vector3(Width, 0, Depth));
        // Rounding down stretches cells to fill the area: width 11 at spacing 4 gives 2 columns,
        // with middles 2.75 and 8.25 from the west edge.
        var (columns, rows) = (Math.Max(1, (int)(Width / spacing)), Math.Max(1, (int)(Depth / spacing)));
        return from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            select corner + size * new Vector3((column + 0.5f) / columns, 0, (row + 0.5f) / rows);
    }
}
