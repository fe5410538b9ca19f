namespace Tervalon.Platform;

public sealed partial class NavGrid
{
    private const int AnyRegion = 0;

    /// <summary>A cell behind a wall counts as this much further away, so nobody leaves a bed through the wall.</summary>
    private const float BehindWallPenalty = 12;

    /// <summary>The walkable place nearest to a point: the floor under it when that is free.</summary>
    public Vector3 Nearest(Vector3 point) => PlaceIn(NearestCell(point, AnyRegion), point);

    /// <summary>The place nearest to a point that somebody at <paramref name="reachableFrom"/> can walk to.</summary>
    public Vector3 Nearest(Vector3 point, Vector3 reachableFrom) =>
        PlaceIn(NearestCell(point, RegionNear(reachableFrom)), point);

    private int RegionNear(Vector3 point) =>
        NearestCell(point, AnyRegion) is >= 0 and var cell ? _regions[cell] : AnyRegion;

    private Vector3 PlaceIn(int cell, Vector3 point) =>
        cell < 0 ? point
        : cell == Map.Layout.CellAt(point) ? point with { Y = Map.CentreOf(cell).Y }
        : Map.CentreOf(cell);

    /// <summary>The nearest free cell of a region, or -1 when the grid has none.</summary>
    private int NearestCell(Vector3 point, int region)
    {
        var under = Map.Layout.CellAt(point);
        if (Links.IsOpen(under) && (region == AnyRegion || _regions[under] == region))
            return under;

        var floor = Map.Links.IsOpen(under) ? under : ScanRings(point, Map.Links, AnyRegion, seenFrom: null);
        return floor < 0 ? -1 : ScanRings(point, _links, region, Map.CentreOf(floor));
    }

    /// <summary>Looks through ever wider squares of cells until none can hold a nearer one.</summary>
    private int ScanRings(Vector3 point, Links links, int region, Vector3? seenFrom)
    {
        var layout = Map.Layout;
        var (column, row) = layout.Clamp(layout.Locate(point));
        var (nearest, shortest) = (-1, float.MaxValue);
        var widest = Math.Max(layout.Columns, layout.Rows);
        for (var ring = 0; ring < widest && (ring - 0.5f) * layout.Size < shortest; ring++)
        for (var z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, layout.Rows - 1); z++)
        for (var x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
        {
            var cell = z * layout.Columns + x;
            if (x < 0 || x >= layout.Columns || !links.IsOpen(cell))
                continue;
            if (region != AnyRegion && _regions[cell] != region)
                continue;

            var centre = Map.CentreOf(cell);
            var distance = Vector3.Distance(point, centre);
            if (
                distance < shortest
                && seenFrom is { } eye
                && Map.Links.MeanCost(eye, centre, Map.Costs) is null
            )
                distance += BehindWallPenalty;
            if (distance < shortest)
                (nearest, shortest) = (cell, distance);
        }
        return nearest;
    }
}
