/*
 * Lays out the tank building as two rooms side by side: a yard with two garages, and a range with
 * firing bays, mortar pits and scenery. Roads is in building coordinates and serves twice, as the
 * plan's Tracks and as the pattern for the earth surface that DecorateRange paints. Item and
 * scenery positions are local to their room, so RangeX has to be added or taken away when crossing
 * between the two systems. Once there is a Building, Finish calls AssignGarages to link each
 * firing bay to a garage.
 */
using static Tervalon.Content.TankItems;
using static Tervalon.Content.TankRangeItems;

namespace Tervalon.Content;

/// <summary>Two garages, and the range that their tanks drive out to every morning.</summary>
public static class TankGround
{
    private const float Depth = 60;
    private const float RangeX = 25;
    private const float RoadZ = 17;
    private const float BackGarageZ = 40;
    private const float FiringLine = 30;
    private const float FirstBayX = 22;
    private const float BaySpacing = 15;

    private static readonly RoomStyle Yard = RoomStyle.Army with
    {
        Flooring = Flooring.Stripes,
        Floor = Palette.Concrete,
        Pattern = Palette.Concrete.Darker(0.05f),
    };

    /// <summary>
    /// Must stay above Plan, which reads it during static initialisation. Each strip is 10 wide:
    /// one past each garage, one joining those two, and one up to each bay. The first bay is at 25
    /// + 22 = 47 in building coordinates, so its road covers x 42 to 52.
    /// </summary>
    private static readonly Area[] Roads =
    [
        new(2, RoadZ - 5, 72, 10),
        new(2, BackGarageZ - 5, 35, 10),
        Area.Between(27, RoadZ, 37, BackGarageZ),
        .. Enumerable
            .Range(0, 2)
            .Select(bay => new Area(RangeX + FirstBayX + bay * BaySpacing - 5, RoadZ, 10, 17)),
    ];

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_Tank,
            new RoomPlan(RoomID.Lu_TankGarageRoom, RoomType.LuJun, RangeX - 1, Depth, Yard)
            {
                Doors = [new(Side.South, 19)],
                OpenSides = Side.East,
                Focus = (19, 8),
                Decor = DecorateYard,
                Items = [.. Garage.InRow(2, (9, RoadZ), z: BackGarageZ - RoadZ, heading: Facing.East)],
            },
            new RoomPlan(RoomID.Lu_TankFireRoom, RoomType.LuJun, 63, Depth, RoomStyle.Army)
            {
                Doors = [new(Side.South, 31)],
                OpenSides = Side.West,
                IsIncluded = true,
                Focus = (31, 7),
                Decor = DecorateRange,
                Items =
                [
                    RestArea.At(15, 6).Included(),
                    RestArea.At(46, 6),
                    .. FiringBay.InRow(2, (FirstBayX, FiringLine), x: BaySpacing),
                    .. MortarPit.InRow(2, (49.5f, FiringLine), x: 8.5f),
                    .. Roadway.InRow(2, (14, RoadZ), x: 22, heading: Facing.East),
                    Watchtower.At(57, 18).Included(),
                    .. RoadLamp.InRow(3, (6, 10.6f), x: 17.5f, heading: Facing.North),
                ],
            }.At(RangeX, 0)
        )
        {
            Tracks = Roads,
            Finish = AssignGarages,
        };

    /// <summary>
    /// Pairs by position, first bay with first garage. It relies on the yard being rooms[0] with
    /// the garages at the head of its items. Zip stops at the shorter list, so a bay without a
    /// partner keeps the garage value it had.
    /// </summary>
    private static void AssignGarages(Building ground)
    {
        var bays = ground.rooms[1].ItemsOf(ItemID.TanKeWei);
        foreach (var (bay, garage) in bays.Zip(ground.rooms[0].items))
            bay.garage = garage;
    }

    private static void DecorateYard(ModelBuilder pen)
    {
        // The rug lies under the garage, and the hazard line crosses its mouth at x 18, turned to
        // run along z.
        foreach (var z in new[] { RoadZ, BackGarageZ })
            pen.At(9, 0, z).Rug(15, 13, Palette.Stone, Palette.Yellow).At(9).Turn(90).HazardLine(12);

        var fuel = pen.At(8, 0, 55).Blocks(10, 4.4f);
        fuel.At(y: 2.9f).Wheel(2.2f, 9, Palette.White).Wheel(2.25f, 1.6f, Palette.Red);
        fuel.BothSides(side => side.At(3).Box(1, 1.4f, 3.6f, Palette.Iron));
        foreach (var (i, drum) in pen.At(18, 0, 56.5f).Blocks(4, 4).Corners(2, 2).Index())
            drum.Barrel(i == 2 ? Palette.Red : Palette.Olive);
        foreach (var (i, stack) in pen.At(4, 0, 2).Blocks(6.4f, 2).Row(3, x: 2.1f).Index())
            stack.Tyres(4 - i);
        pen.At(22, 0, 52).Turn(200).Floodlight(10, 3, Palette.Olive);
    }

    private static void DecorateRange(ModelBuilder pen)
    {
        foreach (var road in Roads)
        {
            // Clips a road to the part on the range and trims 1 off each long edge. The first
            // road, x 2 to 74 and z 12 to 22, becomes x 25 to 74 and z 13 to 21.
            var onRange = Area.Between(MathF.Max(road.X, RangeX), road.Z + 1, road.East, road.North - 1);
            // Changes from building to room coordinates; the extra 0.5 carries the surface into
            // the gap of 1 between the rooms.
            pen.Cover(onRange.Moved(new(-RangeX - 0.5f, 0, 0)), Palette.Earth.Lighter(0.2f), y: 0.02f);
        }
        pen.At(31.5f, 0, 57.3f).Berm(62);
        pen.At(60, 3.6f, 57.3f).Flag(7, Palette.Red);
        foreach (var (x, z) in new[] { (19f, 44f), (28, 47), (41, 43), (50, 48), (56, 42) })
            pen.At(x, 0, z)
                .Turn(x * 7)
                .Hoop(2, 1.1f, Palette.Earth, 7)
                .At(y: 0.04f)
                .Disc(1.8f, Palette.Walnut, 7);
        foreach (var trap in pen.At(7, 0, 50).Row(3, x: 4, z: 1))
            trap.TankTrap();
        // The dummies stand at x 22, 37 and 52, the first two in line with the bays, and are
        // turned so that their bullseyes face the firing line.
        foreach (var dummy in pen.At(FirstBayX + BaySpacing, 0, 52).Turn(Facing.South).Row(3, x: BaySpacing))
            DrawDummyTank(dummy);
        pen.At(57, 0, 4).Turn(Facing.South).Supplies(Palette.Olive);
    }

    private static void DrawDummyTank(ModelBuilder pen)
    {
        var hull = pen.Blocks(7, 2)
            .Box(6, 1, 1.4f, Palette.Charcoal)
            .At(y: 1)
            .Taper(7, 1.5f, 1, 6, 1, Palette.Rust);
        var turret = hull.At(y: 1.5f).Taper(3.2f, 1.4f, 1, 2.2f, 1, Palette.Rust);
        turret
            .Rod(new(1, 0.7f, 0), new(4.2f, 0.3f, 0), 0.35f, Palette.Iron)
            .At(0, -0.2f, 0.5f)
            .Bullseye(1.1f, Palette.White, Palette.Red);
    }
}
