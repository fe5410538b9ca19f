/*
 * Sets out the library as a single room, with furniture kinds taken from LibraryItems and fixed
 * scenery drawn by Decorate. Decorate runs only through the plan's Decor, and hands the fireplace
 * and the cat pens already moved into place, so those two methods work in local coordinates. Items
 * and scenery share the room's coordinates but are listed separately: moving a desk does not move
 * the rug beneath it.
 */
using static Tervalon.Content.LibraryItems;

namespace Tervalon.Content;

/// <summary>Shelves, reading desks, a fireside and silence.</summary>
public static class Library
{
    private const float Depth = 36;

    /// <summary>
    /// The inclusion tests work on position. Of the six reading desks, those at x 11.5 and 22 in
    /// the back row and the one at x 11.5 in the front row are included. Of the bookcases, those at
    /// x 12.5 and 27.5 on the north side and the one at z 28.5 on the west side are.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.TuShuGuan,
            new RoomPlan(
                RoomID.TuShuGuanRoom,
                RoomType.TuShuGuan,
                40,
                Depth,
                new(Enclosure.Walls, Flooring.Planks, Palette.Pine.Darker(0.08f), Palette.Wine)
            )
            {
                // The issue desk's queue starts at its front and folds back on itself in three
                // runs of 5.7, set 2.4 apart, staying east of this door's x.
                Doors = [new(Side.South, 24)],
                NorthWindows = [20],
                Focus = (24, 9),
                Decor = Decorate,
                Items =
                [
                    IssueDesk
                        .At(33, 12)
                        .Included()
                        .Queue(
                            (33, 7.5f),
                            (33, 1.8f),
                            (30.6f, 1.8f),
                            (30.6f, 7.5f),
                            (28.2f, 7.5f),
                            (28.2f, 1.8f)
                        ),
                    Ornament.At(20, 32.5f),
                    .. new[] { 11.5f, 22, 32.5f }.SelectMany(x =>
                        new[]
                        {
                            ReadingDesk.At(x, 26).Included(x < 30),
                            ReadingDesk.At(x, 19).Included(x < 20),
                        }
                    ),
                    Lounge.At(9.5f, 10).Included(),
                    Lounge.At(14.5f, 4.6f, Facing.West),
                    .. new[] { 5.5f, 12.5f, 27.5f, 34.5f }.Select(x =>
                        Bookcase.At(x, 35.1f).Included(x is > 10 and < 30)
                    ),
                    .. new[] { 28.5f, 21.5f }.Select(z => Bookcase.At(0.9f, z, Facing.East).Included(z > 25)),
                    Chandelier.At(16.8f, 22.5f, Facing.Viewer),
                    Chandelier.At(27.3f, 22.5f, Facing.Viewer),
                    AirConditioner.At(0, 14, Facing.East),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        // Centred on the block of six desks, whose middle is x 22, z 22.5. The chandeliers hang
        // over the same z, midway between the desk columns.
        pen.At(22, 0, 22.5f).Rug(31, 14, Palette.Cream.Darker(0.05f), Palette.Wine);
        // A runner from the door at x 24. It ends at z 15.2, just short of the large rug's edge at
        // 15.5, so the two do not overlap.
        pen.At(24, 0, 7.7f).Rug(4.4f, 15, Palette.Wine, Palette.Brass);
        pen.At(9, 0.02f, 5.5f)
            .Disc(5, Palette.Brass)
            .At(y: 0.02f)
            .Disc(4.5f, Palette.Navy)
            .At(y: 0.02f)
            .Star(3, Palette.Brass);
        // The offset of 0.8 is half the depth of 1.6, which puts the back of the chimney breast
        // against the wall.
        DrawFireplace(pen.OnWestWall(5.5f, 0).At(z: 0.8f).Blocks(5.4f, 1.6f));
        // Stands level with the star, the top layer of the round rug: three steps of 0.02 make
        // 0.06.
        DrawCat(pen.At(4.6f, 0.06f, 3.6f).Blocks(1, 1).Turn(Facing.Viewer));

        pen.At(1, 0, 14)
            .Turn(Facing.East)
            .Blocks(5, 1.6f)
            .Cupboard(5, 2.6f, 1.6f, 5, Palette.Walnut, Palette.Oak)
            .At(y: 2.6f)
            .Books(3.6f, 6, 2);
        // Both shelves are drawn from this one pen, so the floor is blocked once. Table returns a
        // pen on its own top, which is where the books go.
        var trolley = pen.At(38.4f, 0, 8).Turn(Facing.East).Blocks(3, 1.4f);
        trolley.Table(3, 1.4f, Palette.Oak, Palette.Brass, height: 0.6f).Books(2.6f, 5, 1);
        trolley.Table(3, 1.4f, Palette.Oak, Palette.Brass).Books(2.2f, 4);
        foreach (
            var (x, z) in new[]
            {
                (1.4f, 34),
                (38.8f, 31),
                (20, 1.4f),
                (1.4f, 1.2f),
                (38.5f, 1.4f),
                (19, 12.5f),
            }
        )
            pen.At(x, 0, z).Blocks(1, 1).PottedPlant(Palette.Brass);
    }

    private static void DrawFireplace(ModelBuilder pen)
    {
        var mantel = pen.Counter(5.4f, 1.6f, Palette.Brick, Palette.Cream, height: 3.1f);
        pen.At(z: 0.72f).Panel(3, 2.2f, Palette.Ink);
        // The with expression copies the flame effect and changes only the copy's area, leaving
        // the shared one as it was.
        pen.At(0, 0.25f, 1)
            .Wheel(0.28f, 2.2f, Palette.Walnut, sides: 5)
            .At(y: 0.2f)
            .Emits(ItemEffects.Flame with { Area = new(1.4f, 0, 0.2f) });

        // Coat, face and hat are stacked from the bottom of the frame, each starting where the
        // last ends: 0.8, then 1.65, up to 2.05 of the 2.4 available.
        var portrait = mantel.At(0, 0.4f, -0.7f).Frame(2.2f, 2.4f, Palette.Gold, Palette.Sky);
        portrait
            .Panel(1.6f, 0.8f, Palette.Olive)
            .At(y: 0.8f)
            .Panel(0.9f, 0.85f, Palette.Birch)
            .At(y: 0.85f)
            .Panel(1.2f, 0.4f, Palette.Olive);
        // Lies across the face, which spans 0.8 to 1.65, and is set 0.02 forward so that it shows
        // in front.
        portrait.At(0, 0.95f, 0.02f).Panel(0.8f, 0.18f, Palette.White);
        mantel.BothSides(side =>
            side.At(2)
                .Post(0.7f, Palette.White, 0.2f)
                .At(y: 0.7f)
                .Bright()
                .Cone(0.14f, 0.35f, Palette.Yellow, sides: 4)
        );
    }

    private static void DrawCat(ModelBuilder pen)
    {
        pen.Dome(0.9f, Palette.Orange, sides: 6)
            .Rod(new(0.8f, 0.12f, -0.2f), new(0.8f, 0.12f, 1.1f), 0.22f, Palette.Cream);
        var head = pen.At(-0.3f, 0.45f, 0.8f).Ball(0.48f, Palette.Orange, bands: 3);
        head.BothSides(side => side.At(0.25f, 0.3f).Cone(0.18f, 0.38f, Palette.Cream, sides: 3));
    }
}
