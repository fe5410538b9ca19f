using System.Collections.Concurrent;

namespace Tervalon.Platform;

/// <summary>
/// The floors and walls of a place, baked into cells by <see cref="WalkMapBuilder"/>. It never changes, so
/// one map serves every host of the process, and so do the floods made on it.
/// </summary>
public sealed class WalkMap
{
    internal const byte PavedCost = 2;
    internal const byte RoughCost = 3;

    private readonly float[] _heights;
    private readonly ConcurrentDictionary<int, byte[]> _floods = [];

    internal WalkMap(CellLayout layout, byte[] costs, float[] heights, Links links, float clearance)
    {
        (Layout, Costs, _heights, Links, Clearance) = (layout, costs, heights, links, clearance);
        LowestCost = costs.Contains(PavedCost) ? PavedCost : RoughCost;
    }

    internal CellLayout Layout { get; }
    internal Links Links { get; }
    internal byte[] Costs { get; }
    internal int LowestCost { get; }
    internal float Clearance { get; }

    /// <summary>The height of the floor at a place, or null where there is none.</summary>
    public float? HeightAt(Vector3 position) =>
        Layout.CellAt(position) is >= 0 and var cell && !float.IsNaN(_heights[cell]) ? _heights[cell] : null;

    internal Vector3 CentreOf(int cell) => Layout.CentreOf(cell) with { Y = _heights[cell] };

    /// <summary>
    /// The cost from every cell to the given one, modulo 256. That is enough to guide a search, which only
    /// compares neighbours, and takes a byte a cell.
    /// </summary>
    internal byte[] FloodFrom(int cell) =>
        _floods.GetOrAdd(cell, static (origin, map) => GridSearch.OnThisThread.Flood(map, origin), this);
}
