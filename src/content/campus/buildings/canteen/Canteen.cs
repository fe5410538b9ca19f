/*
 * Lays out the canteen as two rooms side by side, a kitchen and a hall, and exposes them as one
 * BuildingPlan. Each room is a RoomPlan that holds the item placements and names a Decorate
 * method, which draws the furniture that is not an item. The item kinds come from Cookers,
 * DiningItems and KitchenItems; the placement, the facing and the Included mark are decided here.
 * Static initialisers run in the order they are written, so the arrays and Hatch must stay above
 * the two rooms, and the rooms above Plan.
 */
using static Tervalon.Content.Cookers;
using static Tervalon.Content.DiningItems;
using static Tervalon.Content.KitchenItems;

namespace Tervalon.Content;

/// <summary>A kitchen, and the hall that it feeds: counters by the hatch, then the queues, then the tables.</summary>
public static class Canteen
{
    private const float Depth = 38;
    /// <summary>
    /// A queue runs from QueueHead out to QueueBend, steps 2.4 aside and comes back. For row 15
    /// that is (9.6, 15), (19.8, 15), (19.8, 12.6), (9.6, 12.6).
    /// </summary>
    private const float QueueHead = 9.6f;
    private const float QueueBend = 19.8f;

    /// <summary>
    /// The order is by priority, not by position. Hall marks indexes 0 and 1 as Included, so the
    /// rows on either side of the hatch, 15 and 23, come before 7 and 31. TableRows keeps the same
    /// order.
    /// </summary>
    private static readonly float[] CounterRows = [15, 23, 7, 31];
    private static readonly float[] TableRows = [14.5f, 22.5f, 6.5f, 30.5f];
    private static readonly float[] TableColumns = [28, 38];
    /// <summary>
    /// Written from the hall's side. Kitchen takes a copy with Side.East, so a change here moves
    /// the opening in both rooms at once.
    /// </summary>
    private static readonly Doorway Hatch = new(Side.West, 19, Width: 4);

    private static readonly RoomPlan Kitchen = new(
        RoomID.BackKitchenRoom,
        RoomType.ShiTangHC,
        21,
        Depth,
        new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Teal) { Pattern = Palette.Mint }
    )
    {
        Doors = [new(Side.South, 12)],
        Gaps = [Hatch with { Side = Side.East }],
        NorthWindows = [11.5f],
        WestWindows = [11.5f],
        Focus = (11, 8),
        Decor = DecorateKitchen,
        Items =
        [
            Stove.At(12, 17).Included(),
            Stove.At(12, 27),
            Stockpot.At(7.6f, 27).Included(),
            Fryer.At(7.6f, 17),
            Larder.At(1.1f, 4.2f, Facing.East).Included(),
            Larder.At(4, 36.9f),
            Sink.At(11.5f, 36.8f).Included(),
            Fridge.At(17.4f, 36.6f).Included(),
            BakersOven.At(1.7f, 30.5f, Facing.East),
            Oven.At(1.3f, 25, Facing.East).Included(),
            ToasterOven.At(1.2f, 21, Facing.East),
            Microwave.At(1.2f, 17.4f, Facing.East),
            Dishwasher.At(1.3f, 11.5f, Facing.East),
        ],
    };

    /// <summary>
    /// Counters and tables are generated from the row arrays. Four rows by two columns make eight
    /// tables, and the row index alone decides Included, so both tables of the first two rows get
    /// it.
    /// </summary>
    private static readonly RoomPlan Hall = new(
        RoomID.CanteenRoom,
        RoomType.ShiTangQT,
        44,
        Depth,
        new(Enclosure.Walls, Flooring.Tiles, Palette.Cream, Palette.Orange) { Pattern = Palette.Sand }
    )
    {
        IsIncluded = true,
        Doors = [new(Side.South, 22, Width: 6)],
        Gaps = [Hatch],
        Partitions = Side.West,
        NorthWindows = [27, 33, 39],
        Focus = (20, 19),
        Decor = DecorateHall,
        Items =
        [
            .. CounterRows.Select(
                (z, i) =>
                    ServingCounter
                        .At(5, z, Facing.East)
                        .Included(i < 2)
                        .Queue((QueueHead, z), (QueueBend, z), (QueueBend, z - 2.4f), (QueueHead, z - 2.4f))
            ),
            .. TableRows.SelectMany((z, i) => TableColumns.Select(x => Table.At(x, z).Included(i < 2))),
            VendingMachine.At(17.5f, 36.8f),
            VendingMachine.At(21.2f, 36.8f),
        ],
    };

    /// <summary>
    /// The hall is shifted 22 along x, one more than the kitchen's width of 21. The shift along z
    /// must stay 0, or the two sides of the hatch no longer line up.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(BuildingID.Canteen, Kitchen, Hall.At(22, 0)) { StandsAtStart = true };

    private static void DecorateKitchen(ModelBuilder pen)
    {
        var block = pen.At(11.5f, 0, 10.5f).Blocks(7, 2.6f).Table(7, 2.6f, Palette.Birch, Palette.Steel);
        block.At(-0.3f).Box(1.8f, 0.12f, 1.2f, Palette.Oak).At(y: 0.12f).Loaf();
        block.At(-2.3f).Produce(Palette.Red);
        block.At(2.2f).Produce(Palette.Lime);

        foreach (var (i, colour) in new[] { Palette.Orange, Palette.Leaf, Palette.Violet }.Index())
            pen.At(16.2f, 0, 1.4f + 2.1f * i)
                .Blocks(2, 2)
                .Crate(1.7f, Palette.Pine)
                .At(y: 1.7f)
                .Produce(colour);
        foreach (var sack in pen.At(7, 0, 1).Blocks(3.6f, 1.6f).Row(2, x: 1.8f))
            sack.Lathe(Palette.Sand, 6, (0.7f, 0), (0.9f, 0.7f), (0.3f, 1.6f), (0.5f, 1.9f));
        foreach (var bin in pen.At(19.6f, 0, 3).Blocks(1.4f, 3.4f).Row(2, z: 1.8f))
            bin.Scaled(1.3f).Bin(Palette.Forest);
        foreach (var z in new[] { 9.5f, 28 })
        {
            // Each pass is 7 long, so the centres 9.5 and 28 cover z from 6 to 13 and from 24.5 to
            // 31.5. That leaves the hatch, 17 to 21, open.
            var pass = pen.At(19.8f, 0, z).Blocks(2, 7).Counter(2, 7, Palette.Steel, Palette.Chrome);
            // The product is taken before the remainder, so the three piles hold 2, 4 and 6
            // plates.
            foreach (var (i, place) in pass.Row(3, z: 2.2f).Index())
                place.Plates(2 + i * 2 % 5);
        }

        // Even hooks carry a rust pan of radius 0.45, odd ones a charcoal pan of radius 0.65.
        foreach (
            var (i, hook) in pen.OnWestWall(19.5f, 5.6f)
                .At(z: 0.2f)
                .Rail(7, Palette.Iron)
                .Row(4, x: 1.7f)
                .Index()
        )
            hook.At(y: -0.8f)
                .Post(0.8f, Palette.Ink, 0.14f)
                .At(y: -0.4f)
                .Pitch(90)
                .Cylinder(0.45f + i % 2 * 0.2f, 0.2f, i % 2 == 0 ? Palette.Rust : Palette.Charcoal, sides: 6);

        pen.OnWestWall(25, 5.4f).WallClock(0.8f, Palette.Red);
    }

    private static void DecorateHall(ModelBuilder pen)
    {
        // The shift of 1.2 centres the rug between the two lanes of the queue, which lie at z and
        // z - 2.4.
        foreach (var z in CounterRows)
            pen.At(13.8f, 0, z - 1.2f).Rug(14.4f, 5, Palette.Orange.Lighter(0.7f), Palette.Orange);
        pen.At(33, 0, 18.5f).Rug(20, 32, Palette.Birch, Palette.Oak);

        foreach (var (i, board) in pen.OnNorthWall(8, 3, Depth).Row(3, x: 4.4f).Index())
        {
            var menu = board.Frame(3.6f, 2.6f, Palette.Oak, Palette.Charcoal);
            menu.At(0.9f, 1.3f)
                .Pitch(90)
                .Disc(0.7f, Palette.White, 8)
                .At(y: 0.02f)
                .Disc(0.5f, Food.Dishes[i], 6);
            foreach (var line in menu.At(-0.8f, 1.2f).Row(3, y: 0.6f))
                line.Panel(1.3f, 0.16f, Palette.Cream);
        }

        var sideboard = pen.At(9, 0, 37).Blocks(9, 1.8f).Counter(9, 1.8f, Palette.Oak, Palette.Cream);
        // Plates brings its pen back down to the height it began at, so the chain can walk along
        // the top: piles at -3 and -1.4, then the basket at 0.6.
        sideboard.At(-3).Plates(5).At(1.6f).Plates(3).At(2).Produce(Palette.Yellow);
        sideboard.At(3).Cylinder(0.6f, 1.3f, Palette.Chrome).At(y: 1.3f).Cone(0.6f, 0.35f, Palette.Red);

        pen.OnNorthWall(33, 6.3f, Depth).At(z: 0.3f).Bunting(20);
        pen.At(33, 0, 37.1f).Blocks(14, 1.6f).FlowerBed(14, 1.6f, Palette.Red, Palette.Yellow);
        foreach (
            var (x, z) in new[] { (1.5f, 36.5f), (42.6f, 36.6f), (1.5f, 1.5f), (42.7f, 1.3f), (17, 1.3f) }
        )
            pen.At(x, 0, z).Blocks(1, 1).PottedPlant(Palette.Brick);
    }

    /// <summary>
    /// The length is also the number of flags, as they hang one unit apart. The colours wrap round,
    /// so with five dishes flag 5 has the colour of flag 0.
    /// </summary>
    private static void Bunting(this ModelBuilder pen, int length)
    {
        foreach (var (i, flag) in pen.Rail(length, Palette.White, 0.08f).Row(length, x: 1).Index())
            flag.Face(
                Food.Dishes[i % Food.Dishes.Count],
                new(0.4f, 0, 0),
                new(-0.4f, 0, 0),
                new(0, -0.8f, 0)
            );
    }
}
