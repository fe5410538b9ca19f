namespace Tervalon.Platform;

/// <summary>
/// Walks or drives its node to a destination and reports the arrival once. A subclass may replace the
/// steps of the movement (<see cref="Move"/>, <see cref="Facing"/>, <see cref="Turn"/>).
/// </summary>
public partial class NavAgent : Component
{
    private readonly Route _route = new();
    private Vector3? _destination;
    private NavPath? _path;
    private Navigation? _navigation;

    /// <summary>The grid that searches run on.</summary>
    public string GridName { get; set; } = NavGrid.MainName;

    public float MaxSpeed { get; set; } = 10;
    public float MaxAcceleration { get; set; } = 50;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>The room the agent takes up; a wider agent also takes wider bends.</summary>
    public float Radius { get; set; } = 0.8f;

    /// <summary>How near the end of the path counts as there.</summary>
    public float ArrivalDistance { get; set; } = 0.2f;

    /// <summary>While false the agent keeps its path and leaves its node alone.</summary>
    public bool CanMove { get; set; } = true;

    public bool CanTurn { get; set; } = true;

    /// <summary>Ends every path on a walkable cell, even when the destination lies just beside one.</summary>
    public bool KeepsInsideGrid { get; set; }

    public Smoothing Smoothing { get; set; } = Smoothing.Fine;

    /// <summary>
    /// Where the agent is bound; where it stands until it is first sent somewhere. A new value starts a search.
    /// </summary>
    public Vector3 Destination
    {
        get => _destination ?? Node.Position;
        set
        {
            if (value != _destination)
                GoTo(value);
        }
    }

    /// <summary>The velocity on the ground plane.</summary>
    public Vector3 Velocity => _heading * _speed;

    /// <summary>A path was asked for and its search has not had its turn yet.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>The end of the path was reached, and no other has been asked for since.</summary>
    public bool HasArrived { get; private set; }

    /// <summary>The corners of the path being followed, from its start to its end.</summary>
    public IReadOnlyList<Vector3> Corners => _route.Corners;

    /// <summary>The way left to go; the straight distance while the search is pending.</summary>
    public float RemainingDistance =>
        IsPathPending ? Node.Position.FlatDistanceTo(Destination)
        : IsUnderWay ? _route.Remaining + Node.Position.FlatDistanceTo(_route.Lead)
        : 0;

    private bool IsUnderWay => !_route.IsEmpty && !HasArrived;

    private Navigation Navigation => _navigation ??= Host.Current.Get<Navigation>();

    /// <summary>Searches a path to the destination and follows it.</summary>
    public void GoTo(Vector3 destination) => Follow(NavPath.Searched(Node.Position, destination));

    /// <summary>Searches the path to <see cref="Destination"/> afresh.</summary>
    public void SearchPath() => GoTo(Destination);

    /// <summary>Follows the path; its end becomes the destination.</summary>
    public void Follow(NavPath path)
    {
        _route.Clear();
        (_path, _destination, HasArrived, IsPathPending) = (path, path.End, false, true);
        Navigation.Request(this);
    }

    /// <summary>Forgets the path, without an arrival.</summary>
    public void ClearPath()
    {
        _route.Clear();
        (_path, HasArrived, IsPathPending, _speed) = (null, false, false, 0);
    }

    /// <summary>The index of the corner nearest to the agent, or -1 without a path.</summary>
    public int NearestCorner() => _route.NearestCorner(Node.Position);

    /// <summary>Runs once for each path, at its end: the destination, or as near to it as the grid allows.</summary>
    protected virtual void OnTargetReached() { }

    protected override void OnActivate() => Navigation.Add(this);

    protected override void OnDeactivate() => Navigation.Remove(this);

    /// <summary>Works out the pending path and returns the number of cells that took.</summary>
    internal int Plan()
    {
        if (!IsPathPending || !IsAlive || _path is not { } path)
            return 0;

        IsPathPending = false;
        _grid = path.Field?.Grid ?? Navigation.Find(GridName);
        var work = path.Trace(_grid, Smoothing, KeepsInsideGrid, _route.Corners);
        _route.Begin();
        _gridVersion = _grid?.Version ?? 0;
        _leftAt = path.Start;
        _sidestep = Vector3.Zero;
        return work;
    }
}
