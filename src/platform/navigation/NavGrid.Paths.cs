namespace Tervalon.Platform;

public sealed partial class NavGrid
{
    /// <summary>A destination this many cells from free floor, such as a spot by a desk, is still walked to.</summary>
    private const float LastStepInCells = 2.5f;

    /// <summary>With fine smoothing, a short cut may end at every so many cells of a straight stretch.</summary>
    private const int FineSpacing = 4;

    /// <summary>The corners of a path, at once. It ends as near to its end as can be reached.</summary>
    public List<Vector3> CornersOf(NavPath path, Smoothing smoothing = Smoothing.Fine)
    {
        var corners = new List<Vector3>();
        path.Trace(this, smoothing, endsInside: false, corners);
        return corners;
    }

    internal int Trace(in NavPath path, Smoothing smoothing, bool endsInside, List<Vector3> corners)
    {
        corners.Add(path.Start);
        var start = NearestCell(path.Start, AnyRegion);
        if (start < 0)
            return 0;

        var goal = NearestCell(path.End, _regions[start]);
        var search = GridSearch.OnThisThread;
        var work = search.Find(Map, _links, start, goal, path.Field is null ? null : Map.FloodFrom(goal));
        if (path.Field is { IsUsed: false } field)
        {
            // Charged whether or not another host made the flood already, so that every run is the same.
            field.IsUsed = true;
            work += Map.Layout.Count;
        }

        AddBends(search.Cells, smoothing == Smoothing.Fine ? FineSpacing : int.MaxValue, corners);
        var end = PlaceIn(goal, path.End);
        var isBeside = !endsInside && Vector3.Distance(end, path.End) <= LastStepInCells * Map.Layout.Size;
        corners.Add(isBeside && !IsWalkable(path.End) ? path.End with { Y = end.Y } : end);
        if (smoothing != Smoothing.None)
            TakeShortCuts(corners);
        return work;
    }

    private void AddBends(List<int> cells, int spacing, List<Vector3> corners)
    {
        for (var i = 0; i < cells.Count; i++)
            if (
                i % spacing == 0
                || i == cells.Count - 1
                || cells[i] - cells[i - 1] != cells[i + 1] - cells[i]
            )
                corners.Add(Map.CentreOf(cells[i]));
    }

    /// <summary>Drops each corner that a straight line can skip without being blocked or costing more.</summary>
    private void TakeShortCuts(List<Vector3> corners)
    {
        // Cell centres zigzag round a slanting line, so a short cut may cost a little more than the bend.
        const float Tolerance = 1.02f;
        var kept = 0;
        var costSoFar = CostOf(corners[0], corners[1]);
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var onwards = CostOf(corners[i], corners[i + 1]);
            var direct = CostOf(corners[kept], corners[i + 1]);
            if (float.IsFinite(direct) && direct <= (costSoFar + onwards) * Tolerance)
                costSoFar += onwards;
            else
                (corners[++kept], costSoFar) = (corners[i], onwards);
        }
        corners[++kept] = corners[^1];
        corners.RemoveRange(kept + 1, corners.Count - kept - 1);
    }

    private float CostOf(Vector3 from, Vector3 to) =>
        _links.MeanCost(from, to, Map.Costs) * from.FlatDistanceTo(to) ?? float.PositiveInfinity;
}
