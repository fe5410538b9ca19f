namespace Tervalon.Platform;

/// <summary>
/// A* over the cells of a map. Costs are small whole numbers, so the open cells wait in a ring of buckets
/// instead of a heap. The working arrays are large, and are shared by all searches of a thread.
/// </summary>
internal sealed class GridSearch
{
    private const int StraightLength = 5;
    private const int DiagonalLength = 7;

    /// <summary>More than a step and the change of the estimate can ever add up to.</summary>
    private const int BucketCount = 128;

    [ThreadStatic]
    private static GridSearch? _onThisThread;

    private readonly List<int>[] _buckets =
    [
        .. Enumerable.Range(0, BucketCount).Select(_ => new List<int>()),
    ];
    private Visit[] _visits = [];
    private ushort _stamp;

    /// <summary>How the estimated cost to the goal changes over one step.</summary>
    private interface IEstimate
    {
        int Change(int from, int to, int step);
    }

    public static GridSearch OnThisThread => _onThisThread ??= new();

    /// <summary>The cells of the last path found, from its start to its goal.</summary>
    public List<int> Cells { get; } = [];

    /// <summary>Finds the cheapest way between two joined cells and returns how many cells it looked at.</summary>
    public int Find(WalkMap map, Links links, int start, int goal, byte[]? flood)
    {
        var work = flood is null
            ? Expand(map, links, start, goal, new AsTheCrowFlies(map, goal))
            : Expand(map, links, start, goal, new DownTheFlood(flood));

        Cells.Clear();
        for (var cell = goal; cell != start; cell -= map.Layout.Steps[_visits[cell].Step])
            Cells.Add(cell);
        Cells.Add(start);
        Cells.Reverse();
        return work;
    }

    public byte[] Flood(WalkMap map, int origin)
    {
        Expand(map, map.Links, origin, goal: -1, new NoEstimate());
        var flood = new byte[map.Layout.Count];
        for (var cell = 0; cell < flood.Length; cell++)
            flood[cell] = (byte)_visits[cell].Rank;
        return flood;
    }

    private int Expand<T>(WalkMap map, Links links, int start, int goal, T estimate)
        where T : struct, IEstimate
    {
        Reset(map.Layout.Count);
        var (visits, costs, steps, stamp) = (_visits, map.Costs, map.Layout.Steps, _stamp);
        visits[start] = new(Rank: 0, stamp, Step: 0);
        _buckets[0].Add(start);

        var work = 0;
        for (int rank = 0, waiting = 1; waiting > 0; waiting--)
        {
            while (_buckets[rank % BucketCount].Count == 0)
                rank++;
            var bucket = _buckets[rank % BucketCount];
            var cell = bucket[^1];
            bucket.RemoveAt(bucket.Count - 1);
            if (cell == goal)
                break;
            if (visits[cell].Rank != rank)
                continue;

            work++;
            for (int open = links.Masks[cell]; open != 0; open &= open - 1)
            {
                var step = BitOperations.TrailingZeroCount(open);
                var next = cell + steps[step];
                ref var visit = ref visits[next];
                var isKnown = visit.Stamp == stamp;
                if (isKnown && visit.Rank <= rank)
                    continue;

                var length = step < CellLayout.StraightSteps ? StraightLength : DiagonalLength;
                var nextRank =
                    rank + (costs[cell] + costs[next]) * length + estimate.Change(cell, next, step);
                if (isKnown && visit.Rank <= nextRank)
                    continue;

                visit = new(nextRank, stamp, (byte)step);
                _buckets[nextRank % BucketCount].Add(next);
                waiting++;
            }
        }
        return work;
    }

    private void Reset(int cellCount)
    {
        if (_visits.Length < cellCount || _stamp == ushort.MaxValue)
            (_visits, _stamp) = (new Visit[Math.Max(cellCount, _visits.Length)], 0);
        _stamp++;
        foreach (var bucket in _buckets)
            bucket.Clear();
    }

    /// <param name="Rank">The cost so far plus the estimate, less the estimate at the start.</param>
    /// <param name="Stamp">The search that made the visit; an older one counts as none.</param>
    /// <param name="Step">The step that led here.</param>
    private readonly record struct Visit(int Rank, ushort Stamp, byte Step);

    private readonly struct NoEstimate : IEstimate
    {
        public int Change(int from, int to, int step) => 0;
    }

    private readonly struct DownTheFlood(byte[] flood) : IEstimate
    {
        public int Change(int from, int to, int step) => (sbyte)(flood[to] - flood[from]);
    }

    private readonly struct AsTheCrowFlies(WalkMap map, int goal) : IEstimate
    {
        private readonly int _columns = map.Layout.Columns;
        private readonly int _weight = 2 * map.LowestCost;
        private readonly (int Row, int Column) _goal = Math.DivRem(goal, map.Layout.Columns);

        public int Change(int from, int to, int step)
        {
            var (row, column) = Math.DivRem(from, _columns);
            var (x, z) = (column - _goal.Column, row - _goal.Row);
            return _weight * (Length(x + CellLayout.StepX[step], z + CellLayout.StepZ[step]) - Length(x, z));
        }

        private static int Length(int x, int z)
        {
            (x, z) = (Math.Abs(x), Math.Abs(z));
            return StraightLength * Math.Max(x, z) + (DiagonalLength - StraightLength) * Math.Min(x, z);
        }
    }
}
