/*
 * Lays out the army's flight training ground as one gravel room, with machines taken from
 * FlightItems. Plan sets out the high bars, chairs, roundabout and gyroscopes, and Decorate puts a
 * patch of ground under each group and adds the sick bay. Their positions are written out
 * separately, so a machine and its patch must be moved together.
 */
using static Tervalon.Content.FlightItems;

namespace Tervalon.Content;

/// <summary>The army's machines for making students dizzy, with a sick bay close at hand.</summary>
public static class FlightGround
{
    /// <summary>
    /// Comes before Plan, whose initialiser uses it.
    /// </summary>
    private static readonly RoomStyle Gravel = RoomStyle.Army with
    {
        Floor = Palette.Khaki.Lighter(0.3f),
        Pattern = Palette.Khaki.Lighter(0.15f),
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_FeiXing,
            new RoomPlan(RoomID.Lu_FeiXingRoom, RoomType.LuJun, 46, 34, Gravel)
            {
                Doors = [new(Side.South, 23)],
                Focus = (23, 8),
                Decor = Decorate,
                Items =
                [
                    .. HighBar.InRow(2, (5.5f, 6), x: 8.5f),
                    .. SpinningChair.InRow(3, (28.5f, 16), x: 6.5f, included: 2),
                    Roundabout.At(11.5f, 22.5f).Included(),
                    .. Gyroscope.InRow(2, (29.5f, 28), x: 10.5f),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        pen.At(11.5f, 0, 22.5f).Hardstanding(10.5f, Palette.Yellow);
        // Row is centred and InRow is not: 34.75 with a spacing of 10.5 gives 29.5 and 40, where
        // the two gyroscopes stand.
        foreach (var stand in pen.At(34.75f, 0, 28).Row(2, x: 10.5f))
            stand.Hardstanding(4.8f, Palette.Orange);
        pen.At(35, 0, 16).Rug(20, 7, Palette.Concrete, Palette.Olive);
        pen.At(9.75f, 0, 6).Rug(17, 8, Palette.Sand, Palette.Pine);
        pen.At(23, 0, 7).WingedStar(1.7f);
        pen.At(1.2f, 0, 32.8f).Windsock();
        pen.At(22.5f, 0, 32.6f).Turn(Facing.South).Floodlight(9, 2, Palette.Olive);

        var sickBay = pen.At(42, 0, 5.5f).Turn(Facing.South).RidgeTent(Palette.White);
        sickBay.At(-2.52f, 0.2f).Turn(-90).Panel(5, 0.8f, Palette.Teal);
        var bench = pen.At(34, 0, 5).Turn(Facing.South).ParkBench();
        // Scaling comes after the row, so the buckets shrink but stay 1.5 apart.
        foreach (var bucket in bench.At(z: 1.8f).Row(3, x: 1.5f))
            bucket.Scaled(0.7f).Bin(Palette.Steel);
    }
}
