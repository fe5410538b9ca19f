/*
 * Plans the arrival hall and draws its desks and benches by tier. DeskColumns ties the layout
 * together: Plan puts a desk and its queue at each x, and Decorate lays a carpet and sets a
 * cupboard there too. The queues run south from the desks, and a path outside meets the east door.
 */
namespace Tervalon.Content;

/// <summary>The first stop of every newcomer: in from the street, past a desk, and out to the avenue.</summary>
public static class RegistrationHall
{
    private const float Depth = 26;
    private const float DeskRow = 19.5f;

    /// <summary>
    /// The order matters: Plan includes the first two, so the desk at 9 is the one left out.
    /// </summary>
    private static readonly float[] DeskColumns = [26, 17.5f, 9];

    private static readonly ItemKind Desk = new(ItemID.BaoDaoDian, DrawDesk)
    {
        Size = (6, 2),
        Spots =
        [
            new(Act.Talk, Z: 2.1f),
            new Spot(Act.Operate, Z: -2, Heading: Facing.Front).For(RoleID.DengJiYuan),
        ],
        Worth = 1.4f,
        Seconds = 2,
    };

    /// <summary>
    /// Three spots 2.2 apart fill the 6.6 width, and DrawBench spaces its chairs the same way; the
    /// two must agree, or users would sit between seats.
    /// </summary>
    private static readonly ItemKind Bench = new(ItemID.BaoDaoBanDeng, DrawBench)
    {
        Size = (6.6f, 1.5f),
        Spots =
        [
            .. new Spot(Act.SitWrite, Y: Furniture.SeatHeight, Heading: Facing.Front)
                .From(0, 2)
                .Row(3, x: 2.2f),
        ],
        Worth = 0.6f,
        Seconds = 2,
        Gains = new(Mood: 4),
    };

    /// <summary>
    /// A queue runs from z 14.5 to 2.5 and then 2 to the side, which fits between columns 8.5
    /// apart.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Register,
            new RoomPlan(
                RoomID.RegisterRoom,
                RoomType.BaoDao,
                36,
                Depth,
                new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Blue)
                {
                    Pattern = Palette.Plaster,
                }
            )
            {
                // The east door's z of 15 is the middle of the path below, which spans 12.5 to
                // 17.5 and starts at the wall, x 36.
                Doors = [new(Side.East, 15), new(Side.South, 31)],
                NorthWindows = [3.5f, 32],
                WestWindows = [6, 14],
                Focus = (22, 12),
                Decor = Decorate,
                Items =
                [
                    .. DeskColumns.Select(
                        (x, i) =>
                            Desk.At(x, DeskRow).Included(i < 2).Queue((x, 14.5f), (x, 2.5f), (x + 2, 2.5f))
                    ),
                    Bench.At(1.2f, 6, Facing.East),
                    Bench.At(1.2f, 14, Facing.East),
                ],
            }
        )
        {
            StandsAtStart = true,
            Paths = [Area.Between(36, 12.5f, 44, 17.5f)],
        };

    /// <summary>A trestle with a ledger, then a counter with a bell, then one with a screen and the badge.</summary>
    private static void DrawDesk(ModelBuilder pen, Tier tier)
    {
        var top = tier.IsWorn
            ? pen.Table(5, 2, tier.Wood, tier.Metal)
            : pen.Counter(6, 2, tier.Enamel, tier.Wood);
        pen.At(0, 0.7f, 1.02f).Panel(tier.Pick(2.4f, 5.8f, 5.8f), 1, tier.Accent);
        top.Box(1.5f, 0.12f, 1, Palette.Wine, top: Palette.White);
        top.At(1.9f).Turn(8).Box(0.9f, 0.6f, 1.1f, Palette.Olive, top: Palette.Olive.Lighter());
        top.At(y: 0.8f).WhileUsed().Emits(ItemEffects.Splash with { Count = 3, Tints = [Palette.White] });
        if (tier.IsWorn)
            return;

        top.At(-1.1f, 0, 0.55f).Dome(0.3f, Palette.Gold, sides: 6);
        if (!tier.IsBest)
            return;
        top.At(-2.1f, 0, -0.2f).Turn(-20).Monitor(1.3f, 0.9f, Palette.Chrome).Programme(1.3f, 0.9f);
        pen.At(0, 1.1f, 1.05f).Badge(0.7f, Palette.Navy);
    }

    /// <summary>
    /// The spots don't change with the tier, so each form must seat three across about 6.6: a sofa,
    /// a table lowered to SeatHeight as a plain bench, or three chairs.
    /// </summary>
    private static void DrawBench(ModelBuilder pen, Tier tier)
    {
        if (tier.IsBest)
            pen.Sofa(6.2f, tier.Accent);
        else if (tier.IsWorn)
            pen.Table(6.6f, 1.3f, tier.Wood, tier.Metal, Furniture.SeatHeight);
        else
        {
            foreach (var seat in pen.Row(3, x: 2.2f))
                seat.Chair(tier.Accent, tier.Metal, width: 1.9f);
        }
    }

    private static void Decorate(ModelBuilder pen)
    {
        foreach (var x in DeskColumns)
        {
            // The carpet covers z 2 to 18, under the straight part of the queue.
            pen.At(x, 0, 10).Rug(3.4f, 16, Palette.Red.Lighter(0.1f), Palette.Gold);
            // Books gets the column cut to a whole number, 26, 17 or 9, so the three cupboards
            // pass different values.
            pen.At(x, 0, Depth - 0.7f)
                .Turn(Facing.South)
                .Cupboard(5.4f, 2.2f, 1.3f, 3, Palette.Steel, Palette.Chrome)
                .At(y: 2.2f)
                .Books(3, 4, (int)x);
        }
        var banner = pen.OnNorthWall(17.5f, 3.7f, Depth).Frame(20, 2, Palette.Gold, Palette.Navy);
        foreach (var badge in banner.At(y: 1).Row(5, x: 4))
            badge.Badge(0.9f, Palette.Navy);
        pen.OnWestWall(21.5f, 3).NoticeBoard(4);
        // Two plants fill the back corners; the others stand 5 to either side of the east door at
        // z 15.
        foreach (
            var (x, z) in new[] { (1.6f, Depth - 1.6f), (34.4f, Depth - 1.6f), (34.6f, 10), (34.6f, 20) }
        )
            pen.At(x, 0, z).Blocks(1, 1).PottedPlant(Palette.Blue);
    }
}
