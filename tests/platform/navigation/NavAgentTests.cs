/*
 * Sends NavAgents across a small yard and checks that they arrive, how often they report it and
 * what they avoid. Walk places a Walker and gives it a destination; RunWatching or RunUntil then
 * steps the host until a condition holds. The baked Yard is shared by the tests, but each has its
 * own host and NavGrid, so obstacles added in one do not reach another.
 */
namespace Tervalon.Platform.Tests;

public sealed class NavAgentTests : IDisposable
{
    /// <summary>A yard cut in two by a wall with one doorway, and a terrace up a ramp.</summary>
    private static readonly WalkMap Yard = new WalkMapBuilder()
        .Floor(Footprint.Between(-40, -40, 40, 40))
        .Floor(Footprint.Between(-40, 30, -20, 40), height: 3)
        .Ramp(new(-30, 0, 22), new(-30, 3, 30), width: 4)
        .Block(Footprint.Between(-0.3f, -40, 0.3f, 10))
        .Block(Footprint.Between(-0.3f, 14, 0.3f, 40))
        .Bake();

    private readonly TestHost _host = new();
    private readonly NavGrid _grid;

    public NavAgentTests() => _grid = _host.Add(new NavGrid(NavGrid.MainName, Yard));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void An_agent_goes_through_the_doorway_up_the_ramp_and_reports_once(float frameSeconds)
    {
        // The way must use both the doorway, at z 10 to 14, and the ramp, since the goal lies on
        // the terrace beyond the wall.
        var walker = Walk(new(20, 0, -20), new(-24, 3, 35));

        RunWatching(frameSeconds, walker);
        // A further second after arrival would show up a report that is repeated each frame.
        _host.Run(1);

        Assert.Equal(1, walker.Arrivals);
        Assert.True(Vector3.Distance(walker.Node.Position, walker.Destination) <= walker.ArrivalDistance);
    }

    [Fact]
    public void A_crowd_crosses_one_doorway_both_ways_without_jamming_or_allocating()
    {
        // Even numbers start on the left and odd ones on the right, in ranks 3 apart. For i = 37,
        // x is 8 + 3 × 3 = 17 and z is 7 × 3 - 15 = 6, and the goal is the same place with x =
        // -17.
        var crowd = Enumerable
            .Range(0, 60)
            .Select(i => new Vector3((i % 2 * 2 - 1) * (8 + i / 10 * 3), 0, i % 10 * 3 - 15))
            .Select(start => Walk(start, start with { X = -start.X }))
            .ToArray();
        // Paths are found and buffers grow in the first frames, so these are run before the count
        // of allocated bytes begins.
        _host.Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The inner Host is stepped directly, which keeps whatever TestHost.Run does itself out of
        // the count. The count covers this thread only and must not grow by a single byte.
        for (var frame = 0; frame < 30; frame++)
            _host.Host.Step(TestHost.FrameSeconds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        RunWatching(TestHost.FrameSeconds, crowd);
        Assert.All(crowd, walker => Assert.Equal(1, walker.Arrivals));
    }

    [Fact]
    public void Of_two_agents_that_meet_the_one_of_lower_priority_steps_further_aside()
    {
        var (meek, bold) = (Walk(new(20, 0, -20), new(20, 0, 20)), Walk(new(20, 0, 20), new(20, 0, -20)));
        (meek.Priority, bold.Priority, meek.Spread, bold.Spread) = (0.2f, 0.8f, 0, 0);

        // They walk towards each other along x = 20, so this stops at the moment they draw level,
        // when their sideways distances from that line can be compared.
        _host.RunUntil(() => meek.Node.Position.Z >= bold.Node.Position.Z);

        Assert.True(meek.Node.Position.FlatDistanceTo(bold.Node.Position) > meek.Radius);
        Assert.True(MathF.Abs(meek.Node.Position.X - 20) > MathF.Abs(bold.Node.Position.X - 20));
    }

    [Fact]
    public void An_obstacle_that_appears_on_the_way_is_walked_round_and_a_removed_one_is_not()
    {
        // The path comes from a field flooded before the crate exists, so the walker has to react
        // to the change while under way.
        var (start, field) = (new Vector3(20, 0, -30), _grid.Flood(new(20, 0, 30)));
        var walker = Walk(start, start);
        walker.Follow(field.PathFrom(start));
        _host.Run(1);

        var crate = _host.Add(new NavObstacle(Footprint.Box(20, 0, 10, 4)));
        _host.RunUntil(() => walker.Node.Position.Z >= 0);
        // The crate is 10 wide about x = 20, so passing its middle means being more than 5 to one
        // side.
        Assert.True(MathF.Abs(walker.Node.Position.X - 20) > 5);

        crate.Enabled = false;
        // With the crate disabled the same field gives a straight line again, with the two ends as
        // its only corners.
        Assert.Equal([start, field.Origin], _grid.CornersOf(field.PathFrom(start)));
    }

    [Fact]
    public void An_agent_that_is_shut_out_arrives_as_near_as_it_can()
    {
        // This spans z 9 to 15 and so closes the doorway, leaving no way across.
        _host.Add(new NavObstacle(Footprint.Box(0, 12, 1, 6)));
        var walker = Walk(new(20, 0, 0), new(-20, 0, 0));

        _host.RunUntil(() => walker.HasArrived);

        // The nearest place it can reach is on its own side, close to the plugged doorway.
        Assert.InRange(walker.Node.Position.X, 0.5f, 3);
    }

    [Fact]
    public void An_agent_waits_while_it_may_not_move_and_arrives_when_put_at_its_destination()
    {
        var walker = Walk(new(20, 0, 0), new(-20, 0, 0));
        walker.CanMove = false;
        _host.Run(1);
        Assert.Equal(new(20, 0, 0), walker.Node.Position);

        (walker.CanMove, walker.Node.Position) = (true, walker.Destination);
        _host.Step();
        Assert.Equal(1, walker.Arrivals);
    }

    /// <summary>
    /// The node is placed before GoTo is called, so that the way is asked for from the right start.
    /// </summary>
    private Walker Walk(Vector3 from, Vector3 to)
    {
        var walker = _host.Add(new Walker { Spread = 1.2f });
        walker.Node.Position = from;
        walker.GoTo(to);
        return walker;
    }

    /// <summary>Runs until all have arrived, failing if one of them passes through the wall.</summary>
    private void RunWatching(float frameSeconds, params Walker[] walkers) =>
        _host.RunUntil(
            () =>
            {
                // The check sits in the condition so that it is repeated as the run goes on.
                // Inside the wall's thickness, |x| up to 0.3, only the doorway's z range is
                // allowed.
                foreach (var position in walkers.Select(walker => walker.Node.Position))
                    Assert.True(MathF.Abs(position.X) > 0.3f || position.Z is > 10 and < 14, $"{position}");
                return walkers.All(walker => walker.HasArrived);
            },
            withinSeconds: 14,
            frameSeconds
        );

    /// <summary>
    /// Counts reports instead of noting that one came, so a second report fails a test.
    /// </summary>
    private sealed class Walker : NavAgent
    {
        public int Arrivals { get; private set; }

        protected override void OnTargetReached() => Arrivals++;
    }
}
