/*
 * Makes random maps for the path tests and holds the reference rules for them. Any draws the
 * cells, AddTo builds the same map as a NavGrid, and CostsFrom finds the cheapest costs through
 * StepCost, without using that grid. A cell is numbered z × Side + x, so 17 is x 3, z 1. The costs
 * here must match the grid's, or the comparison fails.
 */
using CsCheck;

namespace Tervalon.Platform.Tests;

/// <summary>A small map of paving, grass, walls and obstacles, with a plain search to compare paths with.</summary>
internal sealed record RandomGrid(char[] Cells)
{
    public const int Side = 14;

    private const char Paving = '=';
    private const char Wall = '#';
    private const char Obstacle = 'o';

    /// <summary>
    /// Repeated characters act as weights: of twelve, four are grass, six paving, one wall and one
    /// obstacle.
    /// </summary>
    public static Gen<RandomGrid> Any =>
        Gen.Char["....======#o"].Array[Side * Side].Select(cells => new RandomGrid(cells));

    public static Vector3 CentreOf(int cell) => new(cell % Side + 0.5f, 0, cell / Side + 0.5f);

    public static int CellAt(Vector3 point) => (int)point.Z * Side + (int)point.X;

    public bool IsFree(int x, int z) => At(x, z) is not (Wall or Obstacle);

    public NavGrid AddTo(TestHost host)
    {
        // No clearance here, and no smallest region below, so that every free cell counts in the
        // grid as it does in the plain search.
        var builder = new WalkMapBuilder(clearance: 0);
        for (var cell = 0; cell < Cells.Length; cell++)
        {
            var square = Footprint.Box(CentreOf(cell).X, CentreOf(cell).Z, 1, 1);
            builder.Floor(square, paved: Cells[cell] == Paving);
            if (Cells[cell] == Wall)
                builder.Block(square);
            if (Cells[cell] == Obstacle)
                host.Add(new NavObstacle(square));
        }
        return host.Add(new NavGrid(NavGrid.MainName, builder.Bake()) { SmallestRegion = 0 });
    }

    /// <summary>The cost of one step, or null when it is blocked or would cut a corner.</summary>
    public int? StepCost(int x, int z, int dx, int dz) =>
        IsFree(x, z) && IsFree(x + dx, z + dz) && IsFree(x + dx, z) && IsFree(x, z + dz)
            ? (CostAt(x, z) + CostAt(x + dx, z + dz)) * (dx != 0 && dz != 0 ? 7 : 5)
            : null;

    /// <summary>The cost of the cheapest way to every cell that can be reached, by Dijkstra's method.</summary>
    public Dictionary<int, int> CostsFrom(int start)
    {
        var costs = new Dictionary<int, int>();
        var open = new PriorityQueue<int, int>([(start, 0)]);
        while (open.TryDequeue(out var cell, out var cost))
        {
            // A cell may be queued several times, but steps cost more than zero, so the first time
            // it is taken out is the cheapest and later ones are dropped. That also discards the
            // step of (0, 0).
            if (!costs.TryAdd(cell, cost))
                continue;
            for (var dx = -1; dx <= 1; dx++)
            for (var dz = -1; dz <= 1; dz++)
                if (StepCost(cell % Side, cell / Side, dx, dz) is { } step)
                    open.Enqueue(cell + dx + dz * Side, cost + step);
        }
        return costs;
    }

    public override string ToString() => string.Join('\n', Cells.Chunk(Side).Select(row => new string(row)));

    /// <summary>
    /// Outside the map counts as wall, so steps over the edge are blocked without a check of their
    /// own.
    /// </summary>
    private char At(int x, int z) =>
        x is >= 0 and < Side && z is >= 0 and < Side ? Cells[z * Side + x] : Wall;

    /// <summary>
    /// Paving is cheap only where its four neighbours are paved too, so a cell on the map's edge
    /// costs 3.
    /// </summary>
    private int CostAt(int x, int z) =>
        new[] { At(x, z), At(x + 1, z), At(x - 1, z), At(x, z + 1), At(x, z - 1) }.All(cell => cell == Paving)
            ? 2
            : 3;
}
