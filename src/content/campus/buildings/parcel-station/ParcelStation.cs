/*
 * Plans the parcel room and draws its scenery, taking Counter, Rack and Parcel from ParcelItems.
 * The fittings and the folded queue keep to the west of x 23.5, and a slate strip to the east
 * holds the belt and the van. Decorate places and turns a pen for each of those two, and DrawBelt
 * and DrawVan then work about its origin, with local z along the room's depth.
 */
using static Tervalon.Content.ParcelItems;

namespace Tervalon.Content;

/// <summary>Where students find their parcels from home, and sign for them.</summary>
public static class ParcelStation
{
    private const float Depth = 24;
    private const float BeltLength = 12;
    private const int ParcelsOnBelt = 4;

    /// <summary>
    /// Racks stand at x 4, 10.6 and 17.2 in two rows; the back row includes its first two and the
    /// front row its first. The queue folds into three lanes, at z 6, 3.8 and 1.6, and ends at x
    /// 19.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Delivery,
            new RoomPlan(
                RoomID.DeliveryRoom,
                RoomType.KuaiDi,
                30,
                Depth,
                new(Enclosure.Walls, Flooring.Stripes, Palette.Concrete, Palette.Yellow)
            )
            {
                Doors = [new(Side.South, 20.5f)],
                Gaps = [new(Side.South, 26.5f, 5.5f)],
                WestWindows = [18.5f],
                Focus = (19, 9),
                Decor = Decorate,
                Items =
                [
                    Counter
                        .At(6.5f, 5, Facing.East)
                        .Included()
                        .Queue((11.2f, 6), (19, 6), (19, 3.8f), (11.2f, 3.8f), (11.2f, 1.6f), (19, 1.6f)),
                    .. Enumerable.Range(0, 3).Select(i => Rack.At(4 + 6.6f * i, 22.8f).Included(i < 2)),
                    .. Enumerable.Range(0, 3).Select(i => Rack.At(4 + 6.6f * i, 14).Included(i == 0)),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        pen.Cover(new(23.5f, 0, 6.5f, Depth), Palette.Slate, y: 0.02f);
        pen.At(23.2f, 0.04f, Depth / 2).Turn(90).HazardLine(Depth);
        pen.Cover(new(0, 0, 10, 10), Palette.Orange.Lighter(0.45f), y: 0.02f);
        // The centre at 24 - 6 = 18 makes the belt's space run from z 12 to the north wall; the
        // van's ends at 6 + 4.8 = 10.8, so the two don't overlap.
        DrawBelt(pen.At(26.7f, 0, Depth - BeltLength / 2).Turn(Facing.South).Blocks(2.6f, BeltLength));
        DrawVan(pen.At(26.7f, 0, 6).Turn(Facing.South).Blocks(4.6f, 9.6f));

        var pallet = pen.At(22, 0, 22.4f).Blocks(2.4f, 2.4f).Box(2.6f, 0.3f, 2.6f, Palette.Oak).At(y: 0.3f);
        pallet.Parcel(2.1f).At(y: 1.7f).Turn(15).Parcel(1.5f).At(y: 1.2f).Turn(-35).Parcel(1);
        foreach (var sack in pen.At(1.1f, 0, 10.6f).Blocks(1.6f, 3).Row(2, z: 1.6f))
            sack.Lathe(Palette.Khaki, 6, (0.7f, 0), (0.95f, 0.8f), (0.25f, 1.7f), (0.45f, 2));

        var envelope = pen.OnWestWall(5, 3.4f).Frame(3.6f, 2.2f, Palette.Orange, Palette.White).At(y: 2.2f);
        envelope.BothSides(side => side.Rod(new(1.8f, 0, 0), new(0, -1.3f, 0), 0.14f, Palette.Orange));
        pen.OnWestWall(11, 3.2f).NoticeBoard(3);
        pen.OnNorthWall(22, 5.2f, Depth).WallClock(0.8f, Palette.Orange);
    }

    /// <summary>Comes out of a hatch in the wall and drops its parcels into a skip, for ever.</summary>
    private static void DrawBelt(ModelBuilder pen)
    {
        // This is (12 - 3) / 4 = 2.25; BeltLength is a float, so the fraction is kept.
        const float gap = (BeltLength - 3) / ParcelsOnBelt;
        var belt = pen.At(z: -1).Table(2.4f, BeltLength - 2, Palette.Charcoal, Palette.Yellow, height: 1.6f);
        belt.BothSides(side => side.At(1.25f, -0.25f).Box(0.2f, 0.45f, BeltLength - 2, Palette.Yellow));
        belt.At(z: -4).Box(3, 2.2f, 2, Palette.Yellow).At(z: 1.02f).Panel(2.2f, 1.8f, Palette.Ink);
        pen.At(z: 4.6f)
            .Box(2.8f, 3.2f, 2.4f, Palette.Orange)
            .At(1.42f, 2.2f)
            .Turn(90)
            .Badge(0.7f, Palette.Navy);

        var parcels = belt.At(z: -0.7f).MovingPart("Parcels");
        // The move is exactly one gap, so when the loop starts over a parcel appears where its
        // neighbour was and the jump is hidden. Linear easing keeps the speed even across that
        // seam; any other distance would show as a jerk.
        parcels.Loops(
            1.6f,
            Track.Through("", Channel.Move, default, new(0, 0, -gap)) with
            {
                Ease = Ease.Linear,
            }
        );
        foreach (var parcel in parcels.Row(ParcelsOnBelt, z: gap))
            parcel.Parcel(1.2f);
    }

    private static void DrawVan(ModelBuilder pen)
    {
        var body = pen.At(y: 0.7f);
        // The box reaches z -1.5 + 3.1 = 1.6, where the cab's outline begins. The band is 0.06
        // larger in width and depth, so it stands 0.03 proud of the sides.
        body.At(z: -1.5f)
            .SoftBox(4.4f, 4, 6.2f, Palette.White, bevel: 0.3f)
            .At(y: 0.6f)
            .Box(4.46f, 0.6f, 6.26f, Palette.Orange);
        body.Profile(
            4.2f,
            Palette.Yellow,
            new(1.6f, 0),
            new(1.6f, 3.2f),
            new(3.4f, 3.2f),
            new(4.6f, 1.5f),
            new(4.6f, 0)
        );
        // The cab's front slopes back 1.2 over a rise of 1.7, about 35 degrees, which the pitch
        // follows.
        body.At(0, 1.7f, 4.5f).Pitch(-35).Panel(3.6f, 1.6f, Palette.Sky);
        body.BothSides(side => side.At(2.12f, 1.7f, 2.6f).Turn(90).Panel(1.4f, 1.2f, Palette.Sky));
        body.At(0, 0.6f, 4.62f).Headlamps(4.2f);
        body.At(0, 4, -1.5f).Turn(20).Parcel(2);
        pen.RoadWheels(4.4f, 5.8f);
    }
}
