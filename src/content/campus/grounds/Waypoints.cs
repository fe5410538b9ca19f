/*
 * Works out where people and buses start, stop and gather, and gives these points out as a
 * PathManager. Build makes one node, hangs named points under it and fills the manager's fields
 * with them, along with the fireworks. Highway draws the bus stop and the underpass from the two
 * properties, so the drawing and the points keep in step.
 */
namespace Tervalon.Content;

/// <summary>The named places of the campus that people and buses make for.</summary>
public static class Waypoints
{
    public static Vector3 BusStop { get; } = new(6, 0, SitePlan.Road.North - 5);

    /// <summary>The head of the stairs by which the staff come and go.</summary>
    public static Vector3 Underpass { get; } = new(54, 0, SitePlan.Pavement.Centre.Z);

    public static PathManager Build()
    {
        var node = new Node(nameof(PathManager));
        // Buses start and end 12 inside the road's ends. The tunnels reach 27 inward, so a bus
        // appears 15 behind the portal.
        var (road, podium) = (SitePlan.Road.Grown(-12), SitePlan.Podium.Centre);
        return node.Add(
            new PathManager
            {
                // Far enough inside that the beam of the arch does not hide those who wait there to leave.
                Gate = node.AddPoint("Gate", new(SitePlan.AvenueX, 0, SitePlan.Campus.Z + 13), Facing.South),
                LeavePoint = node.AddPoint(
                    "Leave",
                    BusStop with
                    {
                        X = -4,
                        Z = Underpass.Z - 1,
                    },
                    Facing.East
                ),
                WorkerPoint = node.AddPoint("Staff", Underpass, Facing.West),
                BusSpawnerPoint = node.AddPoint("BusStart", BusStop with { X = road.X }, Facing.East),
                BusGetOffPoint = node.AddPoint("BusStop", BusStop, Facing.East),
                BusEndPoint = node.AddPoint("BusEnd", BusStop with { X = road.East }, Facing.East),
                Graduation = node.AddPoint("Graduation", podium.Flat - Vector3.UnitZ * 9),
                JiaoGuanPoint = node.AddPoint("Speech", podium - Vector3.UnitZ, Facing.South),
                LiHua = node.AddChild(ParadeGround.Fireworks()),
                StudentPoints = AtBarracks("Muster", share: 0.3f),
                ZhiHuiSuoPoints = AtBarracks("CommandPost", share: 0.78f),
            }
        );

        // Gives one point per barracks in SitePlan's order, so entry i of both lists belongs to
        // the same camp. A camp at X 100 with a width of 40 gets its Muster at 112 and its
        // CommandPost at 131.2.
        List<Node> AtBarracks(string name, float share) =>
            [
                .. SitePlan.Barracks.Select(
                    (camp, i) =>
                        node.AddPoint(
                            $"{name}{i}",
                            new(camp.X + camp.Width * share, 0, camp.Z + 11),
                            Facing.South
                        )
                ),
            ];
    }
}
