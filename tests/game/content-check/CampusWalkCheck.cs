/*
 * Boots a finished campus and asks the walking grid whether the points that people are sent to can
 * be reached. The tests gather points from rooms, buildings and the path manager and pass them
 * with a starting point to Unreachable, which yields a line for each one that fails. Rooms are
 * tested from their own door, the ground from the gate, and the teaching building's deck through
 * its elevators.
 */
namespace Tervalon.Game.Tests;

/// <summary>With everything bought, people can get to every place that the game sends them to.</summary>
public sealed class CampusWalkCheck : IDisposable
{
    /// <summary>How far from a point the nearest walkable place may be.</summary>
    private const float Reach = 1.5f;

    /// <summary>
    /// Both saves are needed: a place that has not been bought would leave its points out of the
    /// test.
    /// </summary>
    private readonly TestGame _game = TestGame.Boot(Saves.AfterTutorial + Saves.EverythingBuilt);

    private static NavGrid Grid => NavGrid.Named();
    private static PathManager Paths => PathManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Starts at the room's first outer door point, so this says nothing of the way to that door.
    /// The next two tests cover that.
    /// </summary>
    [Fact]
    public void Every_place_in_a_room_can_be_walked_to_from_its_door() =>
        Faults.AssertNone(
            from room in _game.Campus.GetRooms()
            from fault in Unreachable(
                room.outPoints[0],
                [
                    .. room.outPoints,
                    .. room.inPoints,
                    .. room.queuePoints,
                    room.FocusTransform,
                    .. room.items.SelectMany(item => item.queuePoints),
                    .. room.items.SelectMany(item => item.points, (_, point) => point.walkPoint),
                    .. room.Node.AllBelow<RubbishPoint>().Select(spot => spot.Node),
                ]
            )
            select fault
        );

    [Fact]
    public void Every_door_and_waypoint_on_the_ground_can_be_walked_to_from_the_gate() =>
        Faults.AssertNone(
            Unreachable(
                Paths.Gate,
                [
                    Paths.LeavePoint,
                    Paths.WorkerPoint,
                    Paths.Graduation,
                    Paths.JiaoGuanPoint,
                    .. Paths.StudentPoints,
                    .. Paths.ZhiHuiSuoPoints,
                    .. _game.Campus.GetBuildings().SelectMany(EntrancesOf),
                    .. _game.Campus.GetBuildings().SelectMany(building => building.GetBadSEPoints()),
                ]
            )
        );

    /// <summary>
    /// Walks the trip in two parts, as the grid does not join the levels: on the ground to where
    /// one boards going up and steps off coming down, then on the deck from the arrival point to
    /// the doors and the way down.
    /// </summary>
    [Fact]
    public void The_deck_is_reached_by_the_elevators_and_no_other_way()
    {
        var teaching = _game.Building(BuildingID.Teaching);
        var doors = teaching.rooms.SelectMany(room => room.inPoints).ToList();
        // Single throws unless there is exactly one elevator each way.
        var (up, down) = (
            teaching.Transports.Single(link => !link.IsOut),
            teaching.Transports.Single(link => link.IsOut)
        );

        Faults.AssertNone([
            .. Unreachable(teaching.OutPoints[0], [up.GetOnPoint, down.GetDownPoint]),
            .. Unreachable(up.GetDownPoint, [.. doors, down.GetOnPoint]),
        ]);
        // If a door could be walked to from the gate, people could get round the elevators.
        Assert.DoesNotContain(doors, door => Grid.AreJoined(Paths.Gate.Position, door.Position));
    }

    /// <summary>
    /// Inner and outer points are paired by their place in the two lists, so both must name the
    /// doors in the same order.
    /// </summary>
    [Fact]
    public void The_straight_way_through_every_door_is_clear() =>
        Faults.AssertNone(
            from room in _game.Campus.GetRooms()
            from door in room.inPoints.Zip(room.outPoints)
            where !Grid.IsClear(door.First.Position, door.Second.Position)
            select $"{door.First} is blocked"
        );

    /// <summary>
    /// Where a building has transports, its room doors are not on the ground, so its own entry
    /// points stand in for them.
    /// </summary>
    private static IEnumerable<Node> EntrancesOf(Building building) =>
        building.Transports is [] ? building.rooms.SelectMany(room => room.inPoints) : building.InPoints;

    /// <summary>
    /// Both conditions are needed: a point may lie near walkable ground that is cut off from the
    /// start, or too far from any. A gap of 1.5 passes and 1.6 does not.
    /// </summary>
    private static IEnumerable<string> Unreachable(Node start, IEnumerable<Node> points) =>
        from point in points
        let gap = Grid.Nearest(point.Position, start.Position).FlatDistanceTo(point.Position)
        where gap > Reach || !Grid.AreJoined(start.Position, point.Position)
        select $"{point} cannot be reached from {start.Name}";
}
