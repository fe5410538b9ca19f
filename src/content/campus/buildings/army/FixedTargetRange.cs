/*
 * Lays out a shooting range of four lanes with fixed targets. Plan builds each lane from three
 * rows of RangeItems, a firing point, a strip of ground and a target, all using the same start,
 * spacing and number included, so that they line up and open together. Its Finish step then pairs
 * the firing points with the targets. Decorate covers the ground and adds the scenery, with
 * DrawFieldGun making the showpiece.
 */
using static Tervalon.Content.RangeItems;

namespace Tervalon.Content;

/// <summary>A range whose targets keep still: four lanes before a bank, and a field gun on show.</summary>
public static class FixedTargetRange
{
    private const int Lanes = 4;
    /// <summary>
    /// Given to all three rows, so that a lane included at the start has its firing point, ground
    /// and target together.
    /// </summary>
    private const int OpenLanes = 2;
    private const float LaneSpacing = 8;
    /// <summary>
    /// With a spacing of 8, the lanes fall at x 14, 22, 30 and 38, centred on the 26 used for the
    /// ground in Decorate.
    /// </summary>
    private const float FirstLane = 14;

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_GuDingSheJi,
            new RoomPlan(RoomID.Lu_GuDingSheJiRoom, RoomType.LuJun, 46, 42, RoomStyle.Army)
            {
                Doors = [new(Side.South, 23)],
                Focus = (23, 7),
                Decor = Decorate,
                Items =
                [
                    .. FiringPoint.InRow(Lanes, (FirstLane, 15), x: LaneSpacing, included: OpenLanes),
                    .. Target.InRow(Lanes, (FirstLane, 34.5f), x: LaneSpacing, included: OpenLanes),
                    .. Lane.InRow(Lanes, (FirstLane, 26), x: LaneSpacing, included: OpenLanes),
                    Floodlight.At(8.5f, 26, Facing.East).Included(),
                    Floodlight.At(44, 26, Facing.West),
                    Checkpoint.At(23, 2),
                ],
            }
        )
        {
            // The plan has one room, hence index 0. The two IDs must be those of the firing point
            // and the target.
            Finish = range => range.rooms[0].AimAt(ItemID.SheJiTai, ItemID.GuDingBa),
        };

    private static void Decorate(ModelBuilder pen)
    {
        pen.Cover(new(9.5f, 19, 33, 18), Palette.Grass.Darker(0.08f), y: 0.02f);
        pen.At(26, 0, 15).Rug(33, 8, Palette.Concrete, Palette.Stone);
        pen.At(26, 0, 10.4f).HazardLine(33);
        pen.At(23, 0, 39.3f).Berm(45);
        pen.At(4, 3.6f, 39.3f).Flag(7, Palette.Red);
        pen.At(4, 0, 31).Turn(Facing.South).RidgeTent(Palette.Khaki);
        pen.At(3.5f, 0, 20).Turn(Facing.East).CamouflageNet(8, 5, 4.4f).At(-2).Supplies(Palette.Olive);
        pen.At(3.5f, 0, 17.8f).Blocks(2, 2).Barrel(Palette.Red);
        DrawFieldGun(pen.At(6, 0, 6).Blocks(7, 7).Cylinder(4, 0.4f, Palette.Stone).At(y: 0.4f).Turn(60));
        pen.At(35, 0, 3).ParkBench();
        pen.At(42, 0, 4).Turn(Facing.South).WaterButt();
    }

    private static void DrawFieldGun(ModelBuilder pen)
    {
        var axle = pen.At(y: 1.3f)
            .BothSides(side =>
            {
                side.At(1.6f).Wheel(1.4f, 0.4f, Palette.Walnut).Wheel(0.5f, 0.6f, Palette.Brass, 6);
                side.Rod(new(0.5f, 0, 0), new(1.2f, -1.2f, -3.4f), 0.4f, Palette.Olive);
            });
        axle.At(0, -0.4f, 0.5f).Box(2.7f, 2.2f, 0.2f, Palette.Olive);
        // The profile gives radius and then length, narrowing from 0.55 to 0.35 and flaring to 0.5
        // at the muzzle. Pitching it 68 degrees from upright leaves the barrel 22 above level.
        axle.At(0, 0.2f, -1).Pitch(68).Lathe(Palette.Iron, 6, (0.55f, 0), (0.35f, 4.6f), (0.5f, 5));
    }
}
