/*
 * Plans the teachers' room and draws its desk in three tiers. Plan places four desks beside a
 * central aisle, two of them included, and Decorate lines the walls with furniture. In DrawDesk
 * the pen returned by the table or counter stands on its top, so offsets from it are measured from
 * that surface, while the pen passed in stays at floor level.
 */
namespace Tervalon.Content;

/// <summary>The staff room, with a desk for each teacher that can be hired.</summary>
public static class Office
{
    /// <summary>
    /// The plan and the wall fittings share this, so a deeper room takes the badge, clock, bookcase
    /// and far plant with it.
    /// </summary>
    private const float Depth = 22;

    /// <summary>
    /// The spot's z of -1.9 is also where DrawDesk puts the chair, so both must move together.
    /// </summary>
    private static readonly ItemKind Desk = new(ItemID.BanGongZhuo, DrawDesk)
    {
        Size = (5, 2.2f),
        Spots =
        [
            new Spot(Act.SitWrite, 0, Furniture.SeatHeight, -1.9f, Facing.Front)
                .Or(Act.SitType)
                .From(2, -2.6f)
                .For(RoleID.LaoShi),
        ],
        SeatsWorker = true,
        Seconds = 5,
    };

    /// <summary>
    /// Desks at x 10.5 and 21.5 are 5 wide, so they reach 13 and start at 19, leaving the 4.4-wide
    /// rug around x 16 clear.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Office,
            new RoomPlan(
                RoomID.OfficeRoom,
                RoomType.BanGongShi,
                28,
                Depth,
                new(Enclosure.Walls, Flooring.Planks, Palette.Pine.Lighter(0.15f), Palette.Forest)
            )
            {
                Doors = [new(Side.South, 16)],
                NorthWindows = [10.5f, 21.5f],
                WestWindows = [11],
                Focus = (16, 10),
                Decor = Decorate,
                Items =
                [
                    Desk.At(10.5f, 15).Included(),
                    Desk.At(21.5f, 15).Included(),
                    Desk.At(10.5f, 6),
                    Desk.At(21.5f, 6),
                ],
            }
        )
        {
            StandsAtStart = true,
        };

    /// <summary>A trestle heaped with marking, then a desk with a lamp, then a grand one with a computer.</summary>
    private static void DrawDesk(ModelBuilder pen, Tier tier)
    {
        var top = tier.IsWorn
            ? pen.Table(4.4f, 2.1f, tier.Wood, tier.Metal)
            : pen.Counter(5, 2.2f, tier.Wood, tier.Wood.Lighter());
        top.At(0, 0.01f, -0.2f).Plate(2, 1.4f, tier.Accent).At(y: 0.02f).Papers();
        top.At(1.6f, 0, 0.2f).Turn(-10).Box(0.8f, tier.Pick(1.1f, 0.5f, 0.2f), 1, Palette.White);
        pen.At(z: -1.9f).Chair(tier.Accent, tier.Metal);
        if (tier.IsWorn)
            return;

        pen.At(0, 0.6f, 1.03f).Panel(3.8f, 0.8f, tier.Accent);
        // WhileUsed comes after Monitor in the chain, so the monitor stays in place and just its
        // programme depends on use.
        if (tier.IsBest)
            top.At(-1.5f, 0, 0.3f).Turn(130).Monitor(1.5f, 1, Palette.Chrome).WhileUsed().Programme(1.5f, 1);
        else
            top.At(-1.8f, 0, 0.3f).DeskLamp(tier.Accent);
    }

    private static void Decorate(ModelBuilder pen)
    {
        pen.At(16, 0, 10).Rug(4.4f, 18, Palette.Forest.Lighter(0.15f), Palette.Brass);
        pen.OnNorthWall(16, 4.4f, Depth - 0.05f).Badge(1.6f, Palette.Forest);
        pen.OnNorthWall(26, 4.8f, Depth).WallClock(0.9f, Palette.Walnut);
        pen.OnWestWall(4.5f, 3).NoticeBoard(4);

        var bookcase = pen.At(3.6f, 0, Depth - 0.7f).Turn(Facing.South).Blocks(5, 1.2f);
        bookcase.Shelves(5, 5, 1.2f, 4, Palette.Walnut, (shelf, i) => shelf.Books(4.6f, 6, i));
        // After the turn to the east, x runs along the wall, so the row sets two 1.7-wide
        // cupboards 1.8 apart within the 3.6 that Blocks claims.
        foreach (var cabinet in pen.At(0.9f, 0, 16.5f).Turn(Facing.East).Blocks(3.6f, 1.6f).Row(2, x: 1.8f))
            cabinet.Cupboard(1.7f, 3.2f, 1.6f, 1, Palette.Steel, Palette.Chrome);
        pen.At(1.4f, 0, 4.5f).Turn(Facing.East).Sofa(4.4f, Palette.Wine).Blocks(5.2f, 2.2f);

        var kettle = pen.At(1, 0, 11).Blocks(1.8f, 3.6f).Counter(1.8f, 3.6f, Palette.Oak, Palette.Cream);
        kettle
            .At(z: 0.8f)
            .Cone(0.5f, 0.9f, Palette.Red, topRadius: 0.3f, sides: 6)
            .At(z: -1.4f)
            .Cylinder(0.22f, 0.4f, Palette.White, 5);
        foreach (var z in (float[])[1.6f, Depth - 1.6f])
            pen.At(26.4f, 0, z).Blocks(1, 1).PottedPlant(Palette.Cream);
    }
}
