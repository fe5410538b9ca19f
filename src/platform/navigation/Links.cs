namespace Tervalon.Platform;

/// <summary>
/// For every cell, one bit for each of the eight steps that can be taken from it. A diagonal step needs all
/// four cells round its corner joined, so no path cuts a corner.
/// </summary>
internal sealed class Links(CellLayout layout, byte[] masks)
{
    private const int Straight = CellLayout.StraightSteps;

    public byte[] Masks { get; } = masks;

    public static Links Between(CellLayout layout, Func<int, int, bool> areJoined)
    {
        var links = new Links(layout, new byte[layout.Count]);
        var (first, last) = (layout.Columns + 1, layout.Count - layout.Columns - 2);
        for (var cell = first; cell <= last; cell++)
        for (var step = 0; step < Straight; step++)
            if (areJoined(cell, cell + layout.Steps[step]))
                links.Masks[cell] |= (byte)(1 << step);

        for (var cell = first; cell <= last; cell++)
        for (var step = 0; step < Straight; step++)
            if (links.CanRound(cell, step, (step + 1) % Straight))
                links.Masks[cell] |= (byte)(1 << (Straight + step));
        return links;
    }

    public bool IsOpen(int cell) => cell >= 0 && Masks[cell] != 0;

    public bool Has(int cell, int step) => (Masks[cell] >> step & 1) != 0;

    /// <summary>Takes a cell out, with the diagonal steps that pass its corners.</summary>
    public void Cut(int cell)
    {
        Masks[cell] = 0;
        for (var step = 0; step < Straight; step++)
        {
            var back = (step + 2) % Straight;
            var backwards = 1 << back | 1 << (Straight + back) | 1 << (Straight + (back + 3) % Straight);
            Masks[cell + layout.Steps[step]] &= (byte)~backwards;
            Masks[cell + layout.Steps[Straight + step]] &= (byte)~(1 << (Straight + back));
        }
    }

    /// <summary>The mean of <paramref name="costs"/> along a straight line, or null when it cannot be walked.</summary>
    public float? MeanCost(Vector3 from, Vector3 to, byte[] costs)
    {
        var (cell, last) = (layout.CellAt(from), layout.CellAt(to));
        if (!IsOpen(cell) || !IsOpen(last))
            return null;

        var start = layout.Locate(from);
        var way = layout.Locate(to) - start;
        var perCell = Vector2.One / Vector2.Abs(way);
        var (stepX, stepZ) = (way.X > 0 ? 0 : 2, way.Y > 0 ? 1 : 3);
        var (nextX, nextZ) = (FirstCrossing(start.X, way.X), FirstCrossing(start.Y, way.Y));
        var (acrossX, acrossZ) = (
            Math.Abs(last % layout.Columns - cell % layout.Columns),
            Math.Abs(last / layout.Columns - cell / layout.Columns)
        );

        var (total, walked) = (0f, 0f);
        while (cell != last)
        {
            var isAlongX = acrossZ == 0 || (acrossX > 0 && nextX < nextZ);
            var (step, crossing) = isAlongX ? (stepX, nextX) : (stepZ, nextZ);
            if (!Has(cell, step))
                return null;

            total += costs[cell] * (crossing - walked);
            walked = crossing;
            cell += layout.Steps[step];
            if (isAlongX)
                (nextX, acrossX) = (nextX + perCell.X, acrossX - 1);
            else
                (nextZ, acrossZ) = (nextZ + perCell.Y, acrossZ - 1);
        }
        return total + costs[last] * (1 - walked);
    }

    /// <summary>The share of the way after which a line first leaves its cell along one axis.</summary>
    private static float FirstCrossing(float start, float way) =>
        way == 0 ? float.PositiveInfinity : (MathF.Floor(start) + (way > 0 ? 1 : 0) - start) / way;

    private bool CanRound(int cell, int one, int other) =>
        Has(cell, one)
        && Has(cell, other)
        && Has(cell + layout.Steps[one], other)
        && Has(cell + layout.Steps[other], one);
}
