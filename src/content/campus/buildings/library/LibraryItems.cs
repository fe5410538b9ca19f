/*
 * Defines the kinds of furniture the library places, each pairing its figures with a method that
 * draws it at a given tier. The drawing methods tell three tiers apart: worn, best, and a middle
 * one that is neither. Places where people sit are stated twice, once as Spots and once as drawn
 * seats, and shared constants keep the two in step. Kinds without spots work through Helps, which
 * names the reading desk and the lounge by ID.
 */
namespace Tervalon.Content;

/// <summary>What the library is furnished with.</summary>
public static class LibraryItems
{
    private const string Book = "Dj_020_RHAND_BOOK";
    /// <summary>
    /// Used for spots, seats and open books alike. A row of two is centred, so readers are at x
    /// -1.4 and 1.4; a different spacing in one place would seat people beside their chairs.
    /// </summary>
    private const float ReaderSpacing = 2.8f;
    /// <summary>
    /// Sets both the sitting spot and the drawn chair behind the desk. The approach point, at z
    /// -3.4, lies further back still.
    /// </summary>
    private const float ChairRow = -1.9f;

    /// <summary>
    /// These must match the IDs given to ReadingDesk and Lounge. The array has to stay above the
    /// kinds that use it, because static initialisers run in order and they would otherwise be
    /// given null.
    /// </summary>
    private static readonly ItemID[] ReadingPlaces = [ItemID.ShuZhuo_TSG, ItemID.XiuXiQu];

    public static ItemKind IssueDesk { get; } =
        new(ItemID.QianTai_TSG, DrawIssueDesk)
        {
            Size = (Counters.Width, Counters.Depth),
            Spots = Counters.Pair(Act.Talk, Act.Operate, RoleID.TuShuGuan),
            Worth = 1.5f,
            Seconds = 1.2f,
        };

    public static ItemKind Ornament { get; } =
        new(ItemID.BaiJian, DrawOrnament)
        {
            Size = (3, 3),
            Worth = 1.2f,
            Gains = new(Mood: 2),
            Helps = ReadingPlaces,
        };

    public static ItemKind ReadingDesk { get; } =
        new(ItemID.ShuZhuo_TSG, DrawReadingDesk)
        {
            Size = (6, 2.2f),
            Spots =
            [
                .. new Spot(Act.SitWrite, 0, Furniture.SeatHeight, ChairRow, Facing.Front)
                    .From(0, -3.4f)
                    .Holding(Spot.EmptyHands)
                    .Row(2, x: ReaderSpacing),
            ],
            Seconds = 7,
            Gains = new(Study: 8),
        };

    /// <summary>
    /// Readers sit at the item's centre line and come to it from the front, at z 2.4, whichever
    /// seat the tier draws.
    /// </summary>
    public static ItemKind Lounge { get; } =
        new(ItemID.XiuXiQu, DrawLounge)
        {
            Size = (6, 2.2f),
            Spots =
            [
                .. new Spot(Act.SitRead, Y: Furniture.SeatHeight, Heading: Facing.Front)
                    .From(0, 2.4f)
                    .Holding(Book)
                    .Row(2, x: ReaderSpacing),
            ],
            Seconds = 7,
            Gains = new(Mood: 6, Study: 4),
        };

    public static ItemKind Bookcase { get; } =
        new(ItemID.ShuJia_TSG, DrawBookcase)
        {
            Size = (6.6f, 1.6f),
            Spots = [.. new Spot(Act.Browse, Z: 2).Keeping(Book).Row(2, x: ReaderSpacing)],
            Seconds = 3,
            Gains = new(Study: 3),
        };

    /// <summary>
    /// The footprint covers only the foot of the stand; the light itself hangs 2 to one side, above
    /// head height.
    /// </summary>
    public static ItemKind Chandelier { get; } =
        new(ItemID.DiaoDeng, DrawChandelier)
        {
            Size = (0.8f, 0.8f),
            Worth = 0.7f,
            Gains = new(Study: 1),
            Helps = ReadingPlaces,
        };

    public static ItemKind AirConditioner { get; } =
        new(ItemID.KongTiao_TSG, Fittings.AirConditioner)
        {
            Worth = 0.8f,
            Gains = new(Mood: 1),
            Helps = ReadingPlaces,
        };

    private static void DrawIssueDesk(ModelBuilder pen, Tier tier)
    {
        var top = pen.ServiceCounter(tier, tier.Wood);
        // Gives at most four books, which is as many as Pile has colours for.
        Pile(top.At(-1.8f), tier.Pick(2, 3, 4));
        OpenBook(top);
        if (!tier.IsWorn)
            top.At(2.1f).DeskLamp(Palette.Leaf);
        if (tier.IsBest)
            pen.At(0, 1.2f, 1.05f).Badge(0.55f, Palette.Navy);
    }

    /// <summary>A plaster bust, then a globe, then a great golden one that turns.</summary>
    private static void DrawOrnament(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
        {
            var head = pen.Crate(1.7f, tier.Wood)
                .At(y: 1.7f)
                .Taper(1.5f, 0.8f, 0.8f, 0.9f, 0.6f, Palette.Plaster)
                .At(y: 1.3f);
            head.Ball(0.6f, Palette.Plaster).At(0, -0.2f, 0.55f).Box(0.7f, 0.15f, 0.15f, Palette.Stone);
            return;
        }

        var radius = tier.IsBest ? 1.6f : 1.1f;
        // The stand is 1.7 high, so a centre at 1.8 plus the radius keeps the ball 0.1 clear of it
        // at either size.
        var centre = pen.Lathe(tier.Wood, 6, (1.3f, 0), (1.2f, 0.3f), (0.3f, 0.7f), (0.45f, 1.7f))
            .At(y: 1.8f + radius);
        // Drawn on the fixed pen, so it stays still while the globe turns. Its lowest point is 1.6
        // for both sizes (2.9 - 1.3 and 3.4 - 1.8), so it always meets the top of the stand.
        centre.Pitch(90).Hoop(radius + 0.2f, 0.2f, tier.Trim, sides: 10);
        var globe = centre.MovingPart("Globe").Ball(radius, tier.Accent.Lighter(0.2f), sides: 8);
        // Each land is a smaller ball sunk into the globe, and only its cap shows. The upper ones
        // centre about 0.58 of the radius out and reach 1.14 with their own 0.56; the lower ones
        // reach about 1.08. Being children of the globe, they spin with it.
        foreach (var (i, land) in globe.Circle(5, radius * 0.5f).Index())
            land.At(y: radius * (i % 2 == 0 ? 0.3f : -0.15f))
                .Ball(radius * 0.56f, Palette.Sand, sides: 5, bands: 3);
        if (tier.IsBest)
            globe.Loops(12, Track.Spin("", yaw: 360));
    }

    private static void DrawReadingDesk(ModelBuilder pen, Tier tier)
    {
        var top = pen.Table(tier.IsWorn ? 5.2f : 6, 2.2f, tier.Wood, tier.IsWorn ? tier.Metal : tier.Wood);
        foreach (var seat in pen.At(z: ChairRow).Row(2, x: ReaderSpacing))
        {
            if (tier.IsWorn)
                seat.Stool(tier.Accent, tier.Metal);
            else
                seat.Chair(tier.Accent, tier.Wood);
        }
        // Readers sit on the negative z side, so the books lie towards them and the lamp stands
        // beyond.
        foreach (var place in top.At(z: -0.3f).Row(2, x: ReaderSpacing))
            OpenBook(place);
        if (!tier.IsWorn)
            top.At(z: 0.5f).DeskLamp(Palette.Leaf);
        if (tier.IsBest)
            Pile(top.At(y: 0.02f).Plate(5.4f, 1.7f, Palette.Leaf.Darker()).At(2.4f, 0, 0.5f), 2);
    }

    /// <summary>Two pouffes, then a sofa, then a pair of wing chairs with cushions.</summary>
    private static void DrawLounge(ModelBuilder pen, Tier tier)
    {
        // The middle tier is one sofa wide enough for both spots, so it is drawn whole and leaves
        // early. The loop below then sees only the worn and best tiers, and its else means best.
        if (!tier.IsWorn && !tier.IsBest)
        {
            pen.Sofa(5.2f, tier.Accent);
            return;
        }
        foreach (var seat in pen.Row(2, x: ReaderSpacing))
        {
            if (tier.IsWorn)
            {
                // A sagging beanbag, slumped against a back of its own.
                seat.SoftBox(2.1f, Furniture.SeatHeight - 0.2f, 2, tier.Accent, bevel: 0.45f);
                seat.At(z: -0.85f)
                    .Pitch(-10)
                    .SoftBox(2.1f, 1.7f, 0.7f, tier.Accent.Darker(0.08f), bevel: 0.35f);
            }
            else
            {
                seat.Sofa(1.8f, tier.Accent).At(z: -1).SoftBox(2.3f, 3.1f, 0.55f, tier.Accent, bevel: 0.25f);
                seat.At(0, 1, -0.6f).Pitch(-12).SoftBox(1.2f, 1, 0.3f, Palette.Gold);
            }
        }
    }

    private static void DrawBookcase(ModelBuilder pen, Tier tier)
    {
        // Shelf count drives the height: 2, 3 or 4 rows give 2.6, 3.9 or 5.2. The back panel, the
        // cornice and the ladder all follow from it.
        var rows = tier.Pick(2, 3, 4);
        var height = rows * 1.3f;
        pen.At(z: -0.7f).Panel(6.4f, height, tier.Wood.Darker());
        // Adding the row to the tier's level passes Books a different last value on each shelf,
        // and shifts them all when the tier changes.
        pen.Shelves(
            6.4f,
            height,
            1.4f,
            rows,
            tier.Wood,
            (shelf, row) => shelf.At(z: 0.3f).Books(tier.IsWorn ? 4 : 6, tier.Pick(5, 7, 7), row + tier.Level)
        );
        if (!tier.IsBest)
            return;
        pen.At(y: height)
            .Taper(6.6f, 0.5f, 1.4f, 6.9f, 1.7f, tier.Wood)
            .At(0, 0.3f, 0.88f)
            .Badge(0.55f, tier.Accent);
        pen.At(2.7f, 0, 1.4f).Pitch(-7).Ladder(0.9f, height, tier.Trim, tier.Trim);
    }

    /// <summary>With no ceiling to hang from, it hangs from a crook: a bulb, then three shades, then a crown of lights.</summary>
    private static void DrawChandelier(ModelBuilder pen, Tier tier)
    {
        var metal = tier.Pick(Palette.Iron, Palette.Charcoal, Palette.Gold);
        pen.Cone(0.7f, 0.6f, metal, topRadius: 0.15f, sides: 6).Post(7.4f, metal, 0.22f);
        // The arm ends at x 2, y 7.9. The hanger starts at 6.1 and is 1.8 long, so it just meets
        // that end, and hub is left at its lower tip, where the lights are built.
        var hub = pen.Rod(new(0, 7.4f, 0), new(2, 7.9f, 0), 0.18f, metal).At(2, 6.1f).Post(1.8f, metal, 0.1f);
        if (tier.IsWorn)
        {
            hub.Cone(0.7f, 0.5f, tier.Accent, sides: 6)
                .Glowing()
                .Ball(0.35f, Palette.Lamplight, sides: 5, bands: 2);
            return;
        }

        var radius = tier.IsBest ? 1.4f : 0.9f;
        hub.Ball(0.35f, tier.Accent, sides: 5, bands: 2);
        if (tier.IsBest)
            hub.Hoop(radius, 0.18f, metal, sides: 6)
                .At(y: -1)
                .Glowing()
                .Cone(0, 0.8f, Palette.Ice, topRadius: 0.6f, sides: 5);
        // Each pen stands on the circle facing outwards, so a rod to -radius runs back to the hub.
        foreach (var arm in hub.Circle(tier.IsBest ? 6 : 3, radius))
            arm.Rod(default, new(0, 0, -radius), 0.1f, metal, sides: 3)
                .Glowing()
                .Cone(0.38f, 0.6f, Palette.Lamplight, topRadius: 0.2f, sides: 4);
    }

    /// <summary>
    /// Each page is 0.64 wide and centred 0.34 from the spine, leaving a narrow gap in the middle
    /// and a margin of red cover outside.
    /// </summary>
    private static void OpenBook(ModelBuilder pen) =>
        pen.At(y: 0.04f)
            .Plate(1.5f, 1, Palette.Red)
            .BothSides(page => page.At(0.34f, 0.08f).Roll(8).Plate(0.64f, 0.85f, Palette.White));

    /// <summary>
    /// Each book is raised by its own thickness of 0.25 to rest on the one below, and turned 25
    /// degrees further. The count must not exceed the four covers, or the index runs out of range;
    /// zero draws nothing.
    /// </summary>
    private static void Pile(ModelBuilder pen, int count)
    {
        Colour[] covers = [Palette.Blue, Palette.Red, Palette.Yellow, Palette.Teal];
        for (var i = 0; i < count; i++)
            pen.At(y: i * 0.25f).Turn(i * 25).Box(1, 0.25f, 0.75f, covers[i]);
    }
}
