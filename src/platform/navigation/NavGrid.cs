namespace Tervalon.Platform;

/// <summary>A named <see cref="WalkMap"/> in a running scene, with the obstacles now standing on it cut out.</summary>
/// <remarks>The map is in world space, wherever the grid's node stands.</remarks>
public sealed partial class NavGrid(string name, WalkMap map) : Component
{
    /// <summary>The grid that agents and obstacles use unless they name another.</summary>
    public const string MainName = "Recast Graph";

    private readonly Links _links = new(map.Layout, new byte[map.Layout.Count]);
    private readonly ushort[] _regions = new ushort[map.Layout.Count];
    private int _cutVersion;

    public string GridName { get; } = name;
    public WalkMap Map { get; } = map;

    /// <summary>A pocket of fewer cells than this is no place to walk: nobody is put behind a wardrobe.</summary>
    public int SmallestRegion { get; init; } = 24;

    /// <summary>Grows whenever an obstacle comes or goes.</summary>
    internal int Version { get; private set; } = 1;

    /// <summary>The live links. Obstacles are cut out when first needed, so a batch of changes costs one pass.</summary>
    private Links Links => _cutVersion == Version ? _links : CutObstacles();

    /// <summary>The live grid of that name.</summary>
    public static NavGrid Named(string name = MainName) =>
        Host.Current.Get<Navigation>().Find(name)
        ?? throw new InvalidOperationException($"No grid named '{name}' is in the scene.");

    public bool IsWalkable(Vector3 position) => Links.IsOpen(Map.Layout.CellAt(position));

    /// <summary>Whether the straight line between two places can be walked.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => Links.MeanCost(from, to, Map.Costs) is not null;

    /// <summary>Whether a path leads between the walkable places nearest to these two.</summary>
    public bool AreJoined(Vector3 one, Vector3 other) => RegionNear(one) == RegionNear(other);

    /// <summary>Prepares the way to a place from everywhere; <paramref name="ready"/> runs on a later frame.</summary>
    public FloodField Flood(Vector3 origin, Action<FloodField>? ready = null)
    {
        var field = new FloodField(this, origin);
        if (ready is not null)
            Host.Current.Post(() => ready(field));
        return field;
    }

    internal void Invalidate() => Version++;

    protected override void OnActivate()
    {
        Invalidate();
        Host.Current.Get<Navigation>().Add(this);
    }

    protected override void OnDeactivate() => Host.Current.Get<Navigation>().Remove(this);

    private Links CutObstacles()
    {
        _cutVersion = Version;
        Map.Links.Masks.CopyTo(_links.Masks, 0);
        foreach (var shape in Host.Current.Get<Navigation>().ObstaclesOn(GridName))
        foreach (var cell in Map.Layout.CellsIn(shape.Grown(Map.Clearance)))
            _links.Cut(cell);

        LabelRegions();
        return _links;
    }

    private void LabelRegions()
    {
        Array.Clear(_regions);
        var members = GridSearch.OnThisThread.Cells;
        ushort region = 0;
        for (var cell = 0; cell < _regions.Length; cell++)
        {
            if (_regions[cell] != 0 || !_links.IsOpen(cell))
                continue;

            Fill(cell, ++region, members);
            if (members.Count < SmallestRegion)
                members.ForEach(_links.Cut);
        }
    }

    private void Fill(int seed, ushort region, List<int> members)
    {
        members.Clear();
        members.Add(seed);
        _regions[seed] = region;
        for (var i = 0; i < members.Count; i++)
        for (var step = 0; step < CellLayout.StraightSteps; step++)
        {
            var next = members[i] + Map.Layout.Steps[step];
            if (_links.Has(members[i], step) && _regions[next] == 0)
            {
                _regions[next] = region;
                members.Add(next);
            }
        }
    }
}
