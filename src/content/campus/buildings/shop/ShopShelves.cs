/*
 * Defines the shop's browsing furniture and draws the goods on it. The item kinds are built by
 * Display, which works out their places to stand from the width and depth, and each brings its own
 * draw method for the three tiers. Groceries fills a row with goods and is public because the
 * shop's own wall shelf uses it as well as DrawShelf and DrawAisle. The Fruit colours are shared
 * by the groceries, the freezer's tubs and the fruit crates.
 */
namespace Tervalon.Content;

/// <summary>What the shop's goods are sold from.</summary>
public static class ShopShelves
{
    /// <summary>
    /// Crates reads entries 0 to 5 without wrapping, so the list must keep at least six. The order
    /// sets which fruits share a tier of the stall.
    /// </summary>
    private static readonly Colour[] Fruit =
    [
        Palette.Red,
        Palette.Lime,
        Palette.Orange,
        Palette.Violet,
        Palette.Yellow,
        Palette.Leaf,
    ];

    /// <summary>
    /// Display drops the fraction of width / 2.3 to count the places: 5.4 gives 2, and the aisle's
    /// 10 gives 4. A width under 2.3 would give none, leaving nowhere to browse from.
    /// </summary>
    public static ItemKind Shelf { get; } =
        Display(ItemID.HuoJia_XMB, DrawShelf, 5.4f, 1.5f, 0.8f, new(Mood: 6));

    public static ItemKind Freezer { get; } =
        Display(ItemID.BingGui, DrawFreezer, 4.8f, 2.4f, 1, new(Mood: 8));

    public static ItemKind Chiller { get; } =
        Display(ItemID.ShengXianGui, DrawChiller, 6, 2.2f, 1.3f, new(Satiety: 3, Mood: 6));

    public static ItemKind FruitStall { get; } =
        Display(ItemID.ShuiGuoTan, DrawFruitStall, 5.6f, 2.8f, 1, new(Mood: 5, Health: 3));

    public static ItemKind Aisle { get; } = Display(ItemID.ChangHuoJia, DrawAisle, 10, 2, 1.6f, new(Mood: 9));

    /// <summary>A row of bottles, packets or tins, as <paramref name="variety"/> has it, in runs of one colour.</summary>
    public static void Groceries(this ModelBuilder pen, float width, int count, int variety)
    {
        // Goods keep their size whatever the spacing, so width / count should stay above about
        // 0.8, the width of a packet's top. The tightest caller has 5.6 / 6, or 0.93.
        foreach (var (i, place) in pen.Row(count, x: width / count).Index())
        {
            // Whole-number division makes runs of three, and each variety starts two colours
            // further on. Variety 1 gives place 4 the colour (1 + 2) % 6 = 3, violet. A negative
            // variety could give a negative index and throw.
            var colour = Fruit[(i / 3 + variety * 2) % Fruit.Length];
            if (variety % 3 == 0)
                place.Lathe(colour, 4, (0.36f, 0), (0.36f, 0.5f), (0.1f, 0.95f));
            else if (variety % 3 == 1)
                place
                    .Taper(0.75f, 0.85f, 0.5f, 0.8f, 0.05f, colour)
                    .At(0, 0.2f, 0.22f)
                    .Panel(0.4f, 0.3f, Palette.White);
            else
                place.Cylinder(0.36f, 0.65f, colour, sides: 5, top: Palette.Chrome);
        }
    }

    /// <summary>Something to browse, with as many places along its front as fit.</summary>
    private static ItemKind Display(
        ItemID id,
        Action<ModelBuilder, Tier> draw,
        float width,
        float depth,
        float worth,
        Gains gains
    ) =>
        new(id, draw)
        {
            Size = (width, depth),
            Spots = [.. new Spot(Act.Browse, Z: depth / 2 + 1.2f).Row((int)(width / 2.3f), x: 2.4f)],
            Worth = worth,
            Seconds = 4,
            Gains = gains,
        };

    private static void DrawShelf(ModelBuilder pen, Tier tier)
    {
        // The height follows from the rows at 1.3 each, so the best tier's sign, placed at that
        // height, stays on top if the rows change.
        var rows = tier.Pick(2, 3, 3);
        var height = rows * 1.3f;
        pen.Shelves(
            5.2f,
            height,
            1.4f,
            rows,
            tier.Pick(tier.Wood, tier.Accent, Palette.White),
            (shelf, row) => shelf.At(z: 0.3f).Groceries(4.8f, tier.Pick(3, 5, 5), row)
        );
        if (tier.IsBest)
            pen.At(0, height, 0.4f)
                .Glowing(0.6f)
                .Box(5.4f, 0.9f, 0.5f, tier.Accent)
                .At(0, 0.45f, 0.27f)
                .Badge(0.42f, Palette.White);
    }

    /// <summary>A chest of ice, then a glass-topped freezer, then one crowned with a giant cornet.</summary>
    private static void DrawFreezer(ModelBuilder pen, Tier tier)
    {
        var width = tier.IsWorn ? 3.8f : 4.8f;
        // The lid lies 0.02 above the 1.8 high chest, so the two surfaces do not coincide.
        var lid = pen.SoftBox(width, 1.8f, 2.3f, tier.Enamel)
            .At(y: 1.82f)
            .Plate(width - 0.6f, 1.7f, Palette.Sky);
        // Slightly larger than the chest, so the band stands 0.03 proud of it on every side.
        pen.At(y: 0.6f).Box(width + 0.06f, 0.6f, 2.36f, tier.Accent);
        // Four tubs one apart cover 3.75 of the 4.2 wide lid. The narrower worn lid, 3.2 wide,
        // gets two.
        foreach (var (i, tub) in lid.Row(tier.Pick(2, 4, 4), x: 1).Index())
            tub.Box(0.75f, 0.12f, 1.2f, Palette.White, top: Fruit[i].Lighter(0.35f));
        lid.WhileUsed()
            .Emits(ItemEffects.Steam with { Count = 4, Velocity = Vector3.UnitY, Tints = [Palette.Ice] });
        if (!tier.IsBest)
            return;
        var cornet = lid.At(1.9f, 0, -0.9f).Cone(0.1f, 1.4f, Palette.Pine, topRadius: 0.55f, sides: 6);
        cornet
            .At(y: 1.6f)
            .Ball(0.62f, Palette.Pink, bands: 3)
            .At(y: 0.65f)
            .Ball(0.48f, Palette.Cream, sides: 5, bands: 3);
    }

    private static void DrawChiller(ModelBuilder pen, Tier tier)
    {
        var rows = tier.Pick(1, 2, 3);
        // Gives 2.75, 3.7 or 4.65 for one, two or three rows. The back panel, side panels and
        // canopy share it, so they meet at the top.
        var height = 1.8f + rows * 0.95f;
        pen.Box(5.8f, 1.1f, 2.1f, tier.Accent, top: Palette.Ice);
        pen.At(z: -0.9f).Glowing(0.4f).Box(5.8f, height, 0.3f, Palette.Ice);
        // The outline points are depth and height: upright at the back, then sloping from the full
        // height down to 1.3 at the front.
        pen.BothSides(side =>
            side.At(2.9f)
                .Profile(
                    0.2f,
                    tier.Enamel,
                    new(-1.05f, 0),
                    new(-1.05f, height),
                    new(0, height),
                    new(1.1f, 1.3f),
                    new(1.1f, 0)
                )
        );
        if (!tier.IsWorn)
            pen.At(0, height, -0.5f).Box(6, 0.45f, 1.2f, tier.Accent);
        for (var row = 0; row < rows; row++)
        {
            // Each higher shelf is set back 0.4, which keeps it behind the slope of the side
            // panels and leaves the lower goods in view.
            var shelf = pen.At(0, 1.12f + row * 1.05f, 0.5f - row * 0.4f).Plate(5.6f, 1, Palette.White);
            foreach (var (i, goods) in shelf.Row(5, x: 1.05f).Index())
            {
                // Odd rows hold cartons and even rows tubs. Comparing with row / 2 swaps the tub
                // colours between rows 0 and 2: pink falls on even places in the first and on odd
                // places in the other.
                if (row % 2 == 1)
                    goods.Taper(0.55f, 0.85f, 0.55f, 0.55f, 0.1f, i % 2 == 0 ? Palette.Blue : Palette.White);
                else
                    goods.Cone(
                        0.5f,
                        0.45f,
                        i % 2 == row / 2 ? Palette.Pink : Palette.Yellow,
                        topRadius: 0.35f,
                        sides: 4
                    );
            }
        }
    }

    /// <summary>Crates on a trestle, then two tiers of them, then a barrow with a striped hood.</summary>
    private static void DrawFruitStall(ModelBuilder pen, Tier tier)
    {
        // Both branches give a pen on the top surface at 1.2, so the crates below are placed the
        // same way for either.
        var top = tier.IsWorn
            ? pen.Table(5.2f, 2, tier.Wood, tier.Wood, height: 1.2f)
            : pen.Counter(5.6f, 2.8f, tier.Accent, tier.Wood, height: 1.2f);
        // A worn stall has one row in the middle. The others move it forward to make room for a
        // second row, raised 0.6 behind it.
        Crates(top.At(z: tier.IsWorn ? 0 : 0.7f), 0);
        if (tier.IsWorn)
            return;

        Crates(top.At(z: -0.7f).Box(5.2f, 0.6f, 1.3f, tier.Wood).At(y: 0.6f), 3);
        if (!tier.IsBest)
            return;
        top.BothSides(side => side.At(2.65f, 0, -1.25f).Post(2.9f, Palette.White, 0.18f));
        foreach (var (i, strip) in top.At(0, 2.6f, -0.8f).Row(5, x: 1.15f).Index())
            strip.Wedge(1.15f, 0.6f, 1.3f, i % 2 == 0 ? tier.Accent : Palette.White);

        // Draws three crates from the colour at first on, so first may be at most Fruit.Length -
        // 3.
        static void Crates(ModelBuilder row, int first)
        {
            foreach (var (i, crate) in row.Row(3, x: 1.7f).Index())
            {
                var heap = crate
                    .Box(1.55f, 0.4f, 1.2f, Palette.Birch, top: Fruit[first + i].Darker())
                    .At(y: 0.55f);
                foreach (var fruit in heap.Circle(3, 0.38f))
                    fruit.Ball(0.4f, Fruit[first + i], sides: 4, bands: 2);
            }
        }
    }

    private static void DrawAisle(ModelBuilder pen, Tier tier)
    {
        var (rows, paint) = (tier.Pick(1, 2, 3), tier.Pick(tier.Wood, Palette.Cream, Palette.White));
        pen.Box(9.8f, 0.6f, 2, tier.Accent).At(z: -0.8f).Box(9.8f, 1 + rows * 0.9f, 0.2f, paint);
        pen.BothSides(side => side.At(4.9f).Box(0.2f, 1 + rows * 0.9f, 1.9f, tier.Accent));
        // Higher shelves sit further back. Passing row + 1 puts packets at the bottom, then tins,
        // then bottles, since variety 3 wraps round to the first kind.
        for (var row = 0; row < rows; row++)
            pen.At(0, 0.62f + row, 0.4f - row * 0.35f).Plate(9.6f, 1.1f, paint).Groceries(9.2f, 9, row + 1);
    }
}
