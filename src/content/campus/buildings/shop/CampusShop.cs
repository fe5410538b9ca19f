/*
 * Lays out the shop as a static plan: a room 32 wide and 26 deep, the items placed in it, and a
 * method that draws its fixed scenery. The items come from ShopItems and ShopShelves through the
 * static imports, so the plan adds just a place, a facing and the till's queue. Positions run in x
 * from the west wall and in z from the south wall, where the door is. Plan hands Decorate over as
 * a delegate, and Decorate gives DrawTins a pen already moved to its place.
 */
using static Tervalon.Content.ShopItems;
using static Tervalon.Content.ShopShelves;

namespace Tervalon.Content;

/// <summary>A small supermarket: a basket at the door, a round of the shelves, and the queue for the till.</summary>
public static class CampusShop
{
    private const float Depth = 26;
    /// <summary>
    /// Shared by the doorway, the security gate and the rug, so the three stay in line when it
    /// changes.
    /// </summary>
    private const float Door = 22;

    /// <summary>
    /// The till's queue folds back twice in rows 2.2 apart and turns at x 17.5, clear of the gate,
    /// whose arch spans 18.85 to 25.15.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Shop,
            new RoomPlan(
                RoomID.ShopRoom,
                RoomType.Shop,
                32,
                Depth,
                new(Enclosure.Walls, Flooring.Tiles, Palette.Cream, Palette.Red) { Pattern = Palette.Sand }
            )
            {
                Doors = [new(Side.South, Door)],
                Focus = (20, 10),
                Decor = Decorate,
                Items =
                [
                    Till.At(4.8f, 5.5f, Facing.East)
                        .Included()
                        .Queue(
                            (9.5f, 6),
                            (17.5f, 6),
                            (17.5f, 3.8f),
                            (9.5f, 3.8f),
                            (9.5f, 1.6f),
                            (17.5f, 1.6f)
                        ),
                    Baskets.At(27.5f, 5).Included(),
                    SecurityGate.At(Door, 1.6f),
                    Shelf.At(17.4f, 25.1f).Included(),
                    Shelf.At(23.2f, 25.1f).Included(),
                    Shelf.At(0.9f, 17.5f, Facing.East),
                    VendingMachine.At(29, 24.8f),
                    Freezer.At(21.5f, 18).Included(),
                    Freezer.At(27, 18),
                    Chiller.At(4.6f, 24.8f),
                    Chiller.At(11, 24.8f),
                    FruitStall.At(11.5f, 11.6f).Included(),
                    FruitStall.At(26.5f, 11.6f),
                    Aisle.At(11, 18),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        pen.Cover(new(0, 0, 8, 11), Palette.Red.Lighter(0.45f), y: 0.02f);
        pen.At(Door, 0, 4.6f).Rug(4.6f, 3.4f, Palette.Red, Palette.Yellow);
        // Twenty strips of 1.6 add up to 32, the width of the room.
        foreach (var (i, strip) in pen.OnNorthWall(16, 5.4f, Depth).At(z: 0.6f).Row(20, x: 1.6f).Index())
            strip.Wedge(1.6f, 0.9f, 1.2f, i % 2 == 0 ? Palette.Red : Palette.White);
        pen.OnWestWall(17, 6.2f).At(z: 0.15f).Bunting(15);

        var behindTill = pen.OnWestWall(5.5f, 0).At(z: 0.45f);
        // The row number goes in as the variety, so the three rows hold three different kinds of
        // goods.
        behindTill.Shelves(6, 3.4f, 0.8f, 3, Palette.Pine, (shelf, row) => shelf.Groceries(5.6f, 6, row));
        // The index also picks the dish, so Food.Dishes needs at least three entries.
        foreach (var (i, poster) in pen.OnWestWall(5.5f, 4).Row(3, x: 2.4f).Index())
        {
            var sheet = poster.Frame(1.7f, 1.7f, Palette.White, Palette.Yellow);
            sheet
                .At(y: 0.85f)
                .Pitch(90)
                .Star(0.8f, Food.Dishes[i])
                .At(y: 0.02f)
                .Turn(45)
                .Star(0.7f, Palette.Red);
        }

        DrawTins(pen.At(18.5f, 0, 12.5f).Blocks(2.4f, 1));
        pen.At(1.3f, 0, 12)
            .Blocks(2, 2)
            .Crate(1.9f, Palette.Pine)
            .At(y: 1.9f)
            .Turn(20)
            .Crate(1.3f, Palette.Birch);
        pen.At(30.7f, 0, 1.4f).Blocks(1, 1).PottedPlant(Palette.Red);
    }

    private static void DrawTins(ModelBuilder pen)
    {
        // Courses hold 3, 2 and 1 tins, and the step of 0.9 is the height of a tin, so each course
        // stands on the one below.
        for (var course = 0; course < 3; course++)
            foreach (var tin in pen.At(y: course * 0.9f).Row(3 - course, x: 0.95f))
                tin.Cylinder(
                    0.48f,
                    0.9f,
                    course == 1 ? Palette.Yellow : Palette.Red,
                    sides: 6,
                    top: Palette.Chrome
                );
    }
}
