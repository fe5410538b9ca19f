/*
 * Describes the dormitory as data: static room plans hold size, openings and furniture, and Plan
 * sets them out on a grid that steps 20 along x and 26 along z. Nothing here calls the drawing
 * methods directly; each room plan carries its own as Decor, and Plan carries AddKeeper as Finish.
 * The lodge is no room of its own but the western end of the bathhouse, so the bathhouse items,
 * DrawLodge and AddKeeper must agree on where it lies. Static initialisers run from top to bottom,
 * so a plan has to stand above whatever uses it.
 */
using static Tervalon.Content.BathhouseItems;
using static Tervalon.Content.BedroomItems;

namespace Tervalon.Content;

/// <summary>Six bedrooms and a bathhouse in two rows, with a lane between them and a lodge for the keeper.</summary>
public static class Dormitory
{
    private const float Depth = 18;
    /// <summary>
    /// The front row ends at z 18, which leaves a gap of 8; the path in Plan runs inside it, from z
    /// 19 to 25.5.
    /// </summary>
    private const float BackRow = 26;
    private const float LodgeWidth = 10;

    /// <summary>
    /// Places both the bed point and the bed that DrawLodge builds, so the two move together. The
    /// height sits just below the top of the mattress: 0.8 of frame plus 0.35 of mattress makes
    /// 1.15.
    /// </summary>
    private static readonly Vector3 KeepersBed = new(2.4f, 1.1f, 14.6f);

    private static readonly RoomPlan Bedroom = new(
        RoomID.BedRoom,
        RoomType.SuShe,
        19,
        Depth,
        new(Enclosure.Walls, Flooring.Planks, Palette.Birch, Palette.Brick)
    )
    {
        Doors = [new(Side.South, 9)],
        NorthWindows = [3.2f, 13.4f],
        Partitions = Side.West,
        Focus = (9, 9),
        RubbishSpots = [(8, 4.5f), (8.5f, 9), (8.5f, 13), (14, 9), (11.5f, 2)],
        Decor = DecorateBedroom,
        Items =
        [
            .. new[] { 2.1f, 6.7f, 11.3f, 15.9f }.Select(z => Bunk.At(3, z, Facing.East).Included()),
            CardTable.At(13.2f, 6.4f).Included(),
            Wardrobe.At(8.7f, 17.1f),
            Desk.At(16.8f, 1.1f, Facing.North),
            Television.At(13.4f, 17.2f),
            Settee.At(13, 12, Facing.North),
            WallLamp.At(6.1f, Depth),
            AirConditioner.At(8.9f, Depth),
            Bookcase.At(18.3f, 9.8f, Facing.West),
            Router.At(17.4f, Depth),
            Arcade.At(17.5f, 17),
        ],
    };

    /// <summary>
    /// Both rooms at x 0 use this plan: they have no neighbour to the west, so they drop the
    /// partition there and gain windows. Everything else, Items and Decor included, is carried over
    /// from Bedroom.
    /// </summary>
    private static readonly RoomPlan EndBedroom = Bedroom with
    {
        Partitions = Side.None,
        WestWindows = [4.4f, 13.6f],
    };

    /// <summary>
    /// Fills two grid places and the gap between them: from x 20 it reaches 59, and the next room
    /// starts at 60. Fixtures begin at LodgeWidth to stay out of the lodge. Toilets are counted
    /// westward, at x 21.9, 18.2 and 14.5, so the included one is the easternmost; showers and
    /// basins are counted eastward.
    /// </summary>
    private static readonly RoomPlan Bathhouse = new(
        RoomID.BathhouseRoom,
        RoomType.SuSheWSJ,
        39,
        Depth,
        new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Water) { Pattern = Palette.Ice }
    )
    {
        IsIncluded = true,
        Doors = [new(Side.South, 17)],
        NorthWindows = [6.5f],
        Partitions = Side.West,
        Focus = (17, 8),
        Lane = [(21, 4), (37, 4), (37, 1.8f), (21, 1.8f)],
        Decor = DecorateBathhouse,
        Items =
        [
            Urinals.At(LodgeWidth + 0.3f, 11.4f, Facing.East).Included(),
            Urinals.At(LodgeWidth + 0.3f, 6.6f, Facing.East),
            .. Enumerable.Range(0, 3).Select(i => Toilet.At(21.9f - 3.7f * i, 16.2f).Included(i == 0)),
            .. Enumerable.Range(0, 4).Select(i => Shower.At(25.8f + 3.7f * i, 16.2f).Included(i < 2)),
            .. Enumerable.Range(0, 3).Select(i => Basins.At(23 + 5.2f * i, 9).Included(i == 0)),
        ],
    };

    /// <summary>
    /// The order of rooms matters: AddKeeper takes rooms[1] for the bathhouse, so the bathhouse
    /// must stay second.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Dormitory,
            Bedroom.At(60, 0),
            Bathhouse.At(20, 0),
            Bedroom.At(60, BackRow),
            Bedroom.At(40, BackRow),
            Bedroom.At(20, BackRow),
            EndBedroom.At(0, BackRow),
            EndBedroom.At(0, 0)
        )
        {
            StandsAtStart = true,
            Paths = [Area.Between(-3, Depth + 1, 87, BackRow - 0.5f)],
            Finish = AddKeeper,
        };

    private static void AddKeeper(Building dormitory)
    {
        // One keeper minds every dormitory, from the lodge of the first.
        if (dormitory.Index != 0)
            return;
        var lodge = dormitory.rooms[1].Node.AddChild("Lodge");
        // In line with the bathhouse door, which is also at x 17, and 3 in from the south side.
        lodge.AddPoint(SuGuan.ShoutPointName, new(17, 0, 3), Facing.South);
        lodge.AddPoint(SuGuan.BedPointName, KeepersBed, Facing.South);

        var keeper = Resources.Require<Template>($"{Spawner.RolesFolder}{RoleID.SuGuan}_1").Build();
        lodge.AddChild(keeper).LocalPosition = new(5, 0, 8);
    }

    private static void DecorateBedroom(ModelBuilder pen)
    {
        pen.At(13, 0, 10).Rug(8.5f, 11, Palette.Mint.Darker(0.12f), Palette.Cream);
        // A mat inside the door at x 9, raised slightly so that it does not lie in the same plane
        // as the floor.
        pen.At(9, 0.02f, 1.2f).Plate(3.4f, 1.6f, Palette.Brick);
        pen.OnNorthWall(8.7f, 2.6f, Depth)
            .Frame(1.4f, 1.6f, Palette.White, Palette.Sky)
            .At(y: 0.8f)
            .Badge(0.6f, Palette.Leaf);
        pen.At(18.2f, 0, 14).Scaled(0.8f).PottedPlant(Palette.Cream);
        pen.At(18.3f, 0, 4.6f).Bin(Palette.Steel);
    }

    private static void DecorateBathhouse(ModelBuilder pen)
    {
        DrawLodge(pen);
        pen.At(31.4f, 0, 12.8f).Rug(14.6f, 2.4f, Palette.Sky, Palette.Water);
        FloorDrain(pen.At(17, 0.02f, 7));
        var bench = pen.At(38, 0, 8.6f)
            .Blocks(1.4f, 5)
            .Table(1.4f, 5, Palette.Birch, Palette.Steel, Furniture.SeatHeight);
        // Zip stops at the shorter sequence, so a fourth towel needs a fourth colour as well as a
        // longer row.
        foreach (
            var (towel, colour) in bench.Row(3, z: 1.5f).Zip([Palette.Pink, Palette.White, Palette.Yellow])
        )
            towel.SoftBox(1, 0.5f, 1.1f, colour);
        pen.At(12.6f, 0, 1.2f).Blocks(1, 1).PottedPlant(Palette.Water);
    }

    /// <summary>A square steel grate set in a darker tile, where the showers' water runs off.</summary>
    private static void FloorDrain(ModelBuilder pen)
    {
        pen.Plate(2.4f, 2.4f, Palette.Ice.Darker(0.12f))
            .At(y: 0.02f)
            .Plate(1.5f, 1.5f, Palette.Steel)
            .At(y: 0.02f);
        // One step above the steel plate. The four slots centre on x -0.495 to 0.495 and so stay
        // within its width of 1.5.
        foreach (var slot in pen.At(y: 0.04f).Row(4, x: 0.33f))
            slot.Plate(0.14f, 1.2f, Palette.Charcoal);
    }

    private static void DrawLodge(ModelBuilder pen)
    {
        pen.Cover(new(0, 0, LodgeWidth, Depth), Palette.Pine.Lighter(0.25f), y: 0.02f);
        // The dividing wall covers z 4 to 18, leaving the southern 4 units open as the way into
        // the lodge. Blocks repeats the wall's footprint, so change both together.
        pen.At(LodgeWidth, 0, 11).Box(0.5f, 3.2f, 14, Palette.Ice, top: Palette.Water).Blocks(0.5f, 14);

        var bed = pen.At(KeepersBed.Flat).Box(3, 0.8f, 5.6f, Palette.Oak).Blocks(3, 5.6f).At(y: 0.8f);
        bed.At(z: -0.7f)
            .SoftBox(2.8f, 0.35f, 4, Palette.Wine)
            .At(z: 2.7f)
            .SoftBox(2.4f, 0.4f, 1.3f, Palette.White);
        pen.At(5.2f, 0, 16.9f)
            .Counter(1.7f, 1.7f, Palette.Oak, Palette.Pine, height: 1.4f)
            .DeskLamp(Palette.Yellow);
        pen.At(4.5f, 0.02f, 8).Rug(5, 5, Palette.Teal, Palette.Cream);
        foreach (var washer in pen.At(1.3f, 0, 3.6f).Turn(Facing.East).Blocks(5, 2.2f).Row(2, x: 2.5f))
        {
            // The casing is 2.1 deep, so 1.07 is just proud of its front. After the pitch, y
            // points out of the machine, which is why the glass is layered over the steel ring
            // with a y offset.
            var front = washer.SoftBox(2.3f, 2.5f, 2.1f, Palette.White).At(0, 1.2f, 1.07f).Pitch(90);
            front.Disc(0.8f, Palette.Steel, 8).At(y: 0.02f).Disc(0.6f, Palette.Water, 8);
        }
        pen.At(1.2f, 0, 9).Blocks(1, 1).PottedPlant(Palette.Brick);
    }
}
