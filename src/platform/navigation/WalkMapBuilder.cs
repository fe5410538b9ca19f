namespace Tervalon.Platform;

/// <summary>
/// Collects floors and walls and bakes them into a <see cref="WalkMap"/>. A later floor lies on top of an
/// earlier one; a block holds whenever it was declared.
/// </summary>
/// <param name="cellSize">The side of a cell.</param>
/// <param name="clearance">How far walkers keep from walls and obstacles; at least half a cell.</param>
public sealed class WalkMapBuilder(float cellSize = 1, float clearance = 0.6f)
{
    /// <summary>Neighbouring cells further apart in height than this, per unit of cell size, are not joined.</summary>
    private const float HighestStep = 1.05f;

    private readonly List<(Footprint Shape, Func<Vector3, float> Height, byte Cost)> _floors = [];
    private readonly List<Footprint> _blocks = [];

    /// <summary>Walkable ground. Walkers go up to half as far again to stay on paved floors.</summary>
    public WalkMapBuilder Floor(Footprint shape, float height = 0, bool paved = false)
    {
        _floors.Add((shape, _ => height, paved ? WalkMap.PavedCost : WalkMap.RoughCost));
        return this;
    }

    /// <summary>A paved slope or stair between two heights.</summary>
    public WalkMapBuilder Ramp(Vector3 from, Vector3 to, float width)
    {
        var way = (to - from).Flat;
        float Height(Vector3 point) =>
            float.Lerp(from.Y, to.Y, Vector3.Dot(point - from, way) / way.LengthSquared());
        _floors.Add((Footprint.Strip(from, to, width), Height, WalkMap.PavedCost));
        return this;
    }

    /// <summary>A wall, a tree, a pond: something that is always in the way.</summary>
    public WalkMapBuilder Block(Footprint shape)
    {
        _blocks.Add(shape);
        return this;
    }

    public WalkMap Bake()
    {
        var layout = LayOut();
        var costs = new byte[layout.Count];
        var heights = new float[layout.Count];
        Array.Fill(heights, float.NaN);
        foreach (var (shape, height, cost) in _floors)
        foreach (var cell in layout.CellsIn(shape))
            (heights[cell], costs[cell]) = (height(layout.CentreOf(cell)), cost);

        foreach (var cell in _blocks.SelectMany(block => layout.CellsIn(block.Grown(clearance))))
            costs[cell] = 0;

        return new(layout, RoughenVerges(layout, costs), heights, Link(layout, costs, heights), clearance);
    }

    /// <summary>Covers the floors, with a rim of empty cells so that no step ever leaves the map.</summary>
    private CellLayout LayOut()
    {
        var extents = _floors.ConvertAll(floor => floor.Shape.Extent());
        var min = extents.Select(extent => extent.Min).Aggregate(Vector2.Min) / cellSize;
        var max = extents.Select(extent => extent.Max).Aggregate(Vector2.Max) / cellSize;
        var first = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One;
        var count = new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One - first;
        return new(first * cellSize, (int)count.X, (int)count.Y, cellSize);
    }

    /// <summary>Makes the edge of the paving as dear as grass, which keeps walkers off the very verge.</summary>
    private static byte[] RoughenVerges(CellLayout layout, byte[] costs)
    {
        var result = (byte[])costs.Clone();
        for (var cell = 0; cell < costs.Length; cell++)
        for (var step = 0; step < CellLayout.StraightSteps && costs[cell] == WalkMap.PavedCost; step++)
            if (costs[cell + layout.Steps[step]] != WalkMap.PavedCost)
                result[cell] = WalkMap.RoughCost;
        return result;
    }

    private Links Link(CellLayout layout, byte[] costs, float[] heights) =>
        Links.Between(
            layout,
            (from, to) =>
                costs[from] > 0
                && costs[to] > 0
                && MathF.Abs(heights[from] - heights[to]) <= HighestStep * cellSize
        );
}
