namespace Brim.Manager;

/// <summary>One of the two sides of a battle: its points, its units on the field and those still to enter.</summary>
internal sealed class BattleSide
{
    private const float SecondsBetweenEntries = 0.1f;

    private readonly Dictionary<CombatUnitType, Node> _spawners = [];
    private readonly Dictionary<CombatUnitType, List<Node>> _destinations = [];
    private float _entryTimer;

    public OrderedDictionary<CombatUnitType, Queue<BattleManager.UnitDomain>> Queues { get; } = [];

    /// <summary>The units that have entered, in that order, the fallen included.</summary>
    public List<CombatUnit> Units { get; } = [];

    public BattleManager.BattleData Totals { get; private set; } = new(0, 0, []);

    public bool IsReady => Units.Count > 0 && Units.TrueForAll(static unit => unit.isReady);

    /// <summary>Whether it has any unit but fighters left, standing or still to come.</summary>
    public bool CanHoldTheField => Units.Exists(static unit => unit.IsTarget) || WaitingOnTheGround.Any();

    private IEnumerable<BattleManager.UnitDomain> WaitingOnTheGround =>
        Queues.Values.SelectMany(queue => queue).Where(unit => unit.type != CombatUnitType.Fighter);

    /// <summary>Reads the children named "Point_", a unit type, "_", and then "Spawner" or a number.</summary>
    public void parsePointsGroup(Node group)
    {
        foreach (
            var point in group.Children.Where(child =>
                child.Name.StartsWith("Point_", StringComparison.Ordinal)
            )
        )
        {
            var parts = point.Name.Split('_');
            if (parts.Length == 2)
                continue;

            if (parts.Length != 3)
                Log.Error($"出现错误点位：{point.Name}");
            else if (!Enum.TryParse<CombatUnitType>(parts[1], ignoreCase: true, out var type))
                Log.Error($"枚举和点位名不匹配：{point.Name}->{parts[1]}");
            else if (parts[2] == "Spawner")
                _spawners[type] = point;
            else
                _destinations[type] =
                [
                    .. _destinations.GetValueOrDefault(type, []).Append(point).OrderBy(NumberOf),
                ];
        }

        static int NumberOf(Node point) => Global.IntParse(point.Name.Split('_')[^1]);
    }

    public Node Spawner(CombatUnitType type) => _spawners[type];

    /// <summary>The point for the unit at a place in its group. The last point takes all that have none.</summary>
    public Node Destination(CombatUnitType type, int place) =>
        _destinations[type].ElementAtOrDefault(place) ?? _destinations[type][^1];

    public int Waiting(CombatUnitType type) => Queues.GetValueOrDefault(type)?.Count ?? 0;

    public void Enqueue(BattleManager.UnitDomain unit)
    {
        Queues.TryAdd(unit.type, []);
        Queues[unit.type].Enqueue(unit);
    }

    /// <summary>Takes the totals of the army that has just been queued.</summary>
    public void CountUp(List<int> heroIDs) =>
        Totals = new(
            WaitingOnTheGround.Sum(unit => unit.hp),
            WaitingOnTheGround.Sum(unit => unit.attack),
            heroIDs
        );

    /// <summary>Runs the entry timer for a frame; true when the next unit of each type may enter.</summary>
    public bool IsEntryDue(float seconds)
    {
        var isDue = _entryTimer <= 0;
        _entryTimer += isDue ? SecondsBetweenEntries : -seconds;
        return isDue;
    }

    public void Clear()
    {
        Queues.Clear();
        Units.Clear();
    }
}
