/*
 * Puts together the building plan for teaching: which rooms there are, where they stand, what they
 * hold, and which methods draw the rest. Classroom turns a Faculty into a room, mixing its own
 * items with the shared fittings imported here, and the washroom is a single fixed plan. Lobby,
 * deck and elevators come from their own classes and are only handed over. Static fields are set
 * in textual order, so the desk positions and Washroom have to stay above Plan, which reads them
 * while it is being built.
 */
using static Tervalon.Content.ClassroomFittings;

namespace Tervalon.Content;

/// <summary>Three classrooms and a toilet on a raised deck, with the lobby and its elevators in front.</summary>
public static class TeachingBuilding
{
    /// <summary>
    /// Classrooms stand 28 apart, a width of 27 and a gap of 1, so the last ends at x 83. They
    /// start at z 35 and end at 69, which leaves 0.5 to the deck's edge behind them.
    /// </summary>
    private const float ClassWidth = 27;
    private const float ClassDepth = 34;
    private const float Aisle = ClassWidth / 2;
    private const float ClassRow = 35;

    /// <summary>
    /// Listed from the blackboard backwards, and the order matters: the first two rows come with
    /// the room, the rest are marked as not included.
    /// </summary>
    private static readonly float[] DeskRows = [22, 16.4f, 10.8f, 5.2f];
    /// <summary>
    /// A desk is 10.75 wide, so these columns leave a passage from 11.4 to 15.6 around the Aisle,
    /// where the door and the long rug are.
    /// </summary>
    private static readonly float[] DeskColumns = [6, 21];

    /// <summary>
    /// A copy of the bathhouse item under an id of its own; only the gains differ, and everything
    /// else follows the bathhouse version.
    /// </summary>
    private static readonly ItemKind Toilet = BathhouseItems.Toilet with
    {
        Id = ItemID.MaTong_JS,
        Gains = new(Clean: 6, Health: 2),
    };

    private static readonly ItemKind Basins = BathhouseItems.Basins with
    {
        Id = ItemID.XianShiQi_JS,
        Gains = new(Clean: 6),
    };

    /// <summary>
    /// Holds five toilets 3.7 apart, from z 21 down to 6.2, of which the first three are included.
    /// Of the three basins only the one by the north wall is.
    /// </summary>
    private static readonly RoomPlan Washroom = new(
        RoomID.ToiletRoom,
        RoomType.JiaoShiWSJ,
        22,
        23,
        new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Teal) { Pattern = Palette.Mint }
    )
    {
        IsIncluded = true,
        Doors = [new(Side.North, 17.5f)],
        Partitions = Side.North,
        WestWindows = [3],
        Focus = (12, 15),
        Decor = DecorateWashroom,
        Items =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => Toilet.At(1.8f, 21 - 3.7f * i, Facing.East).Included(i < 3)),
            Basins.At(10.5f, 22).Included(),
            Basins.At(10.5f, 11),
            Basins.At(15.5f, 11),
        ],
    };

    /// <summary>
    /// The order of the rooms is not their order on the ground: place decides that, so Army stands
    /// at x 0, Navy at 28 and AirForce at 56. Only place 0 has windows to the west; the others have
    /// a partition there, towards their neighbour.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Teaching,
            Classroom(Faculty.Navy, place: 1),
            Classroom(Faculty.Army, place: 0),
            Classroom(Faculty.AirForce, place: 2),
            Washroom.At(0, 2, TeachingDeck.Height)
        )
        {
            Lobby = TeachingLobby.Shell,
            Decks = TeachingDeck.Floors,
            Decor = TeachingDeck.Draw,
            Finish = Elevators.AddTo,
        };

    /// <param name="place">Its place in the row, from the west.</param>
    private static RoomPlan Classroom(Faculty faculty, int place) =>
        new RoomPlan(faculty.Room, RoomType.JiaoShi, ClassWidth, ClassDepth, faculty.Style)
        {
            Doors = [new(Side.South, Aisle)],
            Partitions = place == 0 ? Side.None : Side.West,
            WestWindows = place == 0 ? [6, 13, 20, 27] : [],
            HasStaffTip = true,
            Focus = (Aisle, 14),
            Decor = pen => DecorateClassroom(pen, faculty),
            Items =
            [
                faculty.Lectern.At(Aisle, 28.4f).Included(),
                .. DeskRows.SelectMany(
                    (z, i) => DeskColumns.Select(x => faculty.Desk.At(x, z, Facing.North).Included(i < 2))
                ),
                Blackboard.At(Aisle, ClassDepth).Included(),
                faculty.SandTable.At(22, 28.6f),
                faculty.Projector.At(4.2f, 28.6f),
                Television.At(21.7f, ClassDepth),
                Speaker.At(Aisle - 5.3f, ClassDepth - 0.7f),
                Speaker.At(Aisle + 5.3f, ClassDepth - 0.7f),
                AirConditioner.At(25.2f, ClassDepth),
                Timepiece.At(21.7f, ClassDepth).Included(),
                Painting.At(25.3f, ClassDepth),
                Bin.At(25.9f, 25.2f),
                Plant.At(1.2f, 25.4f).Included(),
            ],
        }.At(place * (ClassWidth + 1), ClassRow, TeachingDeck.Height);

    private static void DecorateClassroom(ModelBuilder pen, Faculty faculty)
    {
        var trim = faculty.Style.Trim;
        pen.At(Aisle, 0, 29.5f).Rug(10, 7, trim.Lighter(0.25f), Palette.Gold);
        // The rug runs from z 0.5 to 25.5 between the desk columns, and the star lies on it at 13
        // - 8 = 5, raised by 0.05 so that it is not hidden.
        pen.At(Aisle, 0, 13).Rug(3, 25, trim.Lighter(0.25f), trim).At(0, 0.05f, -8).Star(1, Palette.Gold);

        // The cupboard is 1.3 deep and centred 0.7 from the wall, so it stands 0.05 clear of it.
        // It is turned first, and the blocked area, books and toy all follow that turn.
        var cabinet = pen.At(23, 0, ClassDepth - 0.7f).Turn(Facing.South).Blocks(6, 1.3f);
        var top = cabinet.Cupboard(6, 1.7f, 1.3f, 4, Palette.Oak, Palette.Pine).At(y: 1.7f);
        top.At(1.6f).Books(2.4f, 5, (int)faculty.Room);
        faculty.DrawMiniature(top.At(-0.5f).Turn(90).Scaled(0.7f), trim);
    }

    private static void DecorateWashroom(ModelBuilder pen)
    {
        pen.At(13, 0, 8).Rug(11, 3.4f, Palette.Sky, Palette.White);
        // A low screen from x 7.5 to 18.5. The two basins at z 11 stand along its southern side,
        // so it has to move with them.
        pen.At(13, 0, 12.2f).Box(11, 2.6f, 0.5f, Palette.Mint, top: Palette.Teal).Blocks(11, 0.5f);
        pen.At(20.8f, 0, 16).Turn(Facing.West).ParkBench();
        pen.At(6.6f, 0, 22).Bin(Palette.Teal);
        foreach (var (x, z) in new[] { (20.6f, 1.4f), (1.4f, 1.6f), (20.6f, 11.5f) })
            pen.At(x, 0, z).Blocks(1, 1).PottedPlant(Palette.White);

        // One blocked area covers both the yellow sign and the bucket beside it, so the bucket
        // needs none of its own. The mop's rod starts at the bucket's origin.
        var mopping = pen.At(9, 0, 2).Blocks(4, 1.4f).Taper(1.1f, 1.8f, 1.2f, 0.9f, 0.1f, Palette.Yellow);
        mopping
            .At(1.8f)
            .Pot(0.6f, 0.9f, Palette.Red, Palette.Water)
            .Rod(default, new(0.5f, 2.6f, 0.3f), 0.14f, Palette.Pine);
    }
}
