/*
 * Compares the paths of NavGrid with a plain search on random maps, and checks smoothing, the
 * preference for paving and the choice of the nearest place on maps built by hand. ForRandomPaths
 * makes the maps and hands each path to a check along with its cheapest cost. CostAlong prices a
 * path by the rules of RandomGrid, so the grid's own figures are not relied on.
 */
using CsCheck;

namespace Tervalon.Platform.Tests;

public sealed class PathTests
{
    private const int Side = RandomGrid.Side;

    [Fact]
    public void Searched_and_flood_paths_cost_what_a_plain_search_finds() =>
        ForRandomPaths(
            (map, grid, path, cheapest) =>
                Assert.Equal(cheapest, CostAlong(map, grid.CornersOf(path, Smoothing.None)))
        );

    [Theory]
    [InlineData(Smoothing.Quick)]
    [InlineData(Smoothing.Fine)]
    public void A_smoothed_path_keeps_its_ends_and_crosses_no_blocked_cell(Smoothing smoothing) =>
        ForRandomPaths(
            (map, grid, path, _) =>
            {
                var corners = grid.CornersOf(path, smoothing);
                Assert.Equal((path.Start, path.End), (corners[0], corners[^1]));
                // About a hundred points are tried on each stretch. The odd first share keeps them
                // off places such as the midpoint between two neighbouring centres, which lies
                // exactly on a cell edge.
                foreach (var (from, to) in corners.Zip(corners.Skip(1)))
                    for (var share = 0.0037f; share < 1; share += 0.01f)
                    {
                        var point = Vector3.Lerp(from, to, share);
                        Assert.True(map.IsFree((int)point.X, (int)point.Z), $"{point} is blocked");
                    }
            }
        );

    [Fact]
    public void People_go_round_by_the_paving_unless_it_is_far_out_of_their_way()
    {
        using var host = new TestHost();
        // The bend by (25, 15) is about 58 long against 50 straight across. At the costs in
        // RandomGrid, 2 for paving and 3 for grass, that is 117 against 150, so the bend wins.
        // From x 50 to 58 the paving runs 90 out and back, so the straight line wins.
        Vector3[] road = [new(0, 0, 0), new(25, 0, 15), new(50, 0, 0), new(50, 0, 90), new(58, 0, 0)];
        var builder = new WalkMapBuilder().Floor(Footprint.Between(-10, -10, 70, 100));
        foreach (var (from, to) in road.Zip(road.Skip(1)))
            builder.Floor(Footprint.Strip(from, to, 5), paved: true);
        var grid = host.Add(new NavGrid(NavGrid.MainName, builder.Bake()));

        Assert.Contains(grid.CornersOf(NavPath.Searched(road[0], road[2])), corner => corner.Z > 10);
        Assert.Equal(2, grid.CornersOf(NavPath.Searched(road[2], road[4])).Count);
    }

    [Fact]
    public void The_nearest_place_is_not_behind_a_wall_in_a_pocket_or_on_another_storey()
    {
        using var host = new TestHost();
        var map = new WalkMapBuilder()
            .Floor(Footprint.Between(-20, -20, 40, 20))
            .Floor(Footprint.Between(20, -20, 40, 20), height: 8)
            .Block(Footprint.Between(-0.2f, -10, 0.2f, 10))
            .Bake();
        var grid = host.Add(new NavGrid(NavGrid.MainName, map));
        host.Add(new NavObstacle(Footprint.Between(0, -6, 6, 6)));
        // Four thin obstacles form a closed ring about (-10, 0), whose inside is walkable but
        // leads nowhere.
        foreach (var side in new[] { -2, 2 })
        {
            host.Add(new NavObstacle(Footprint.Box(-10 + side, 0, 0.5f, 4)));
            host.Add(new NavObstacle(Footprint.Box(-10, side, 4, 0.5f)));
        }
        var onDeck = new Vector3(25, 8, 0);

        // The point is inside the obstacle. The ground beyond the wall is nearer, under 2 away,
        // than the obstacle's open side at x = 6, but it must not be chosen.
        Assert.True(grid.Nearest(new(1.5f, 0, 0)).X > 0);
        Assert.True(grid.Nearest(new(-10, 0, 0)).FlatDistanceTo(new(-10, 0, 0)) > 2);
        Assert.Equal(onDeck, grid.Nearest(onDeck.Flat));
        // The deck starts at x = 20 and has no ramp, so from below the nearest reachable place is
        // just short of its edge.
        Assert.Equal(19.5f, grid.Nearest(onDeck, reachableFrom: new(10, 0, 0)).X);
        Assert.False(grid.AreJoined(onDeck, new(10, 0, 0)));
    }

    /// <summary>
    /// Each sample tries every goal reachable from its start, both by a search and by a flood from
    /// the goal. The two may share one cost because a step costs the same either way. A blocked
    /// start reaches only itself, so it checks nothing. One thread means the hosts exist one after
    /// another.
    /// </summary>
    private static void ForRandomPaths(Action<RandomGrid, NavGrid, NavPath, int> check) =>
        Gen.Select(RandomGrid.Any, Gen.Int[0, Side * Side - 1])
            .Sample(
                (map, start) =>
                {
                    using var host = new TestHost();
                    var grid = map.AddTo(host);
                    foreach (var (goal, cost) in map.CostsFrom(start).Where(entry => entry.Key != start))
                    {
                        var (from, to) = (RandomGrid.CentreOf(start), RandomGrid.CentreOf(goal));
                        check(map, grid, NavPath.Searched(from, to), cost);
                        check(map, grid, grid.Flood(to).PathFrom(from), cost);
                    }
                },
                iter: 60,
                threads: 1
            );

    /// <summary>
    /// Steps from corner to corner by the sign of the difference, so from cell 0 to 30 it goes 0,
    /// 15, 30. One forbidden step makes the total null for good, which then equals no cost.
    /// </summary>
    private static int? CostAlong(RandomGrid map, List<Vector3> corners)
    {
        int? total = 0;
        var cell = RandomGrid.CellAt(corners[0]);
        foreach (var corner in corners.Select(RandomGrid.CellAt))
            while (cell != corner)
            {
                var (dx, dz) = (
                    Math.Sign(corner % Side - cell % Side),
                    Math.Sign(corner / Side - cell / Side)
                );
                total += map.StepCost(cell % Side, cell / Side, dx, dz);
                cell += dx + dz * Side;
            }
        return total;
    }
}
