using System.Runtime.InteropServices;

namespace Tervalon.Platform;

/// <summary>Knows a host's grids, obstacles and agents; each frame it serves path requests and moves the agents.</summary>
internal sealed class Navigation : IFrameSystem
{
    /// <summary>About a millisecond of searching. Requests beyond it wait for the next frame.</summary>
    private const int CellsPerFrame = 20_000;

    private const float SecondsBetweenLooks = 0.125f;
    private const float GoldenRatio = 1.618034f;

    private readonly List<NavGrid> _grids = [];
    private readonly List<NavObstacle> _obstacles = [];
    private readonly List<NavAgent> _agents = [];
    private readonly List<NavAgent> _arrivals = [];
    private readonly List<NavAgent.Neighbour> _crowd = [];
    private readonly Queue<NavAgent> _requests = [];
    private int _agentsSeen;
    private int _nextToLook;

    public FramePhase Phase => FramePhase.Movement;

    public NavGrid? Find(string name)
    {
        foreach (var grid in _grids)
            if (grid.GridName == name)
                return grid;
        return null;
    }

    public IEnumerable<Footprint> ObstaclesOn(string gridName) =>
        _obstacles.Where(obstacle => obstacle.GridName == gridName).Select(obstacle => obstacle.WorldShape);

    public void Add(NavGrid grid) => _grids.Add(grid);

    public void Remove(NavGrid grid) => _grids.Remove(grid);

    public void Add(NavObstacle obstacle)
    {
        _obstacles.Add(obstacle);
        Find(obstacle.GridName)?.Invalidate();
    }

    public void Remove(NavObstacle obstacle)
    {
        _obstacles.Remove(obstacle);
        Find(obstacle.GridName)?.Invalidate();
    }

    public void Add(NavAgent agent)
    {
        // Multiples of the golden ratio spread evenly however many there are, and draw on no dice.
        agent.Lane = ++_agentsSeen * GoldenRatio % 1 * 2 - 1;
        _agents.Add(agent);
    }

    public void Remove(NavAgent agent) => _agents.Remove(agent);

    public void Request(NavAgent agent) => _requests.Enqueue(agent);

    public void Step()
    {
        for (var work = 0; work < CellsPerFrame && _requests.TryDequeue(out var agent); )
            work += agent.Plan();

        var seconds = Clock.Delta;
        if (seconds <= 0 || _agents.Count == 0)
            return;

        LookAround(seconds);
        for (var i = 0; i < _agents.Count; i++)
            Move(_agents[i], seconds);

        // Reported last, because an arrival may send agents elsewhere or take them out of the scene.
        foreach (var agent in _arrivals)
            Log.Guard(static arrived => arrived.ReportArrival(), agent);
        _arrivals.Clear();
    }

    private void Move(NavAgent agent, float seconds)
    {
        try
        {
            if (agent.Step(seconds))
                _arrivals.Add(agent);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>The agents take turns, a few each frame.</summary>
    private void LookAround(float seconds)
    {
        _crowd.Clear();
        foreach (var agent in _agents)
            if (agent.Avoids)
                _crowd.Add(new(agent.Node.Position, agent.Radius, agent));

        var turns = (int)MathF.Ceiling(_agents.Count * MathF.Min(seconds / SecondsBetweenLooks, 1));
        for (var turn = 0; turn < turns; turn++)
        {
            _nextToLook = (_nextToLook + 1) % _agents.Count;
            _agents[_nextToLook].LookAround(CollectionsMarshal.AsSpan(_crowd));
        }
    }
}
