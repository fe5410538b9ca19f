/*
 * Defines the larder and the cold and washing-up items around it, and holds two helpers that
 * Cookers uses as well. The larder feeds the guest itself, while kinds made by Improving name the
 * larder's ItemID in Helps, so their gains are tied to it. Worktop draws the shared base for the
 * sink, the dishwasher, the toaster oven and the microwave, and gives back a pen on its top. Each
 * Draw method builds one item's model for a Tier.
 */
namespace Tervalon.Content;

/// <summary>The cold side of the kitchen: stores and washing-up.</summary>
public static class KitchenItems
{
    /// <summary>Students come here for a snack once a day, which is how the kitchen earns.</summary>
    public static ItemKind Larder { get; } =
        new(ItemID.ShiWuJia, DrawLarder)
        {
            Size = (6, 2),
            Spots = [.. new Spot(Act.Browse, Z: 2.3f).Row(3, x: 2.1f)],
            Worth = 0.6f,
            Seconds = 2,
            Gains = new(Satiety: 4),
        };

    /// <summary>
    /// The with expression replaces just what it names, so the Gains and Helps set by Improving
    /// remain.
    /// </summary>
    public static ItemKind Sink { get; } =
        Improving(ItemID.XiShouChi, DrawSink, new(Health: 1)) with
        {
            Size = (4.4f, 2.2f),
            Worth = 0.6f,
        };

    public static ItemKind Dishwasher { get; } =
        Improving(ItemID.XiWanChi, DrawDishwasher, new(Clean: 2, Health: 1)) with
        {
            Size = (6, 2.2f),
            Spots = [new Spot(Act.Take, Z: 2.3f).For(RoleID.ChuShi)],
        };

    public static ItemKind Fridge { get; } =
        Improving(ItemID.BingXiang, DrawFridge, new(Health: 1)) with
        {
            Size = (4.6f, 2.6f),
            Worth = 1.8f,
        };

    /// <summary>A kind of kitchen item, whose gains go to every snack from the larder.</summary>
    public static ItemKind Improving(ItemID id, Action<ModelBuilder, Tier> draw, Gains gains) =>
        new(id, draw) { Gains = gains, Helps = [ItemID.ShiWuJia] };

    /// <summary>A trestle at first, then a cupboard. Gives back a pen on its top.</summary>
    public static ModelBuilder Worktop(ModelBuilder pen, Tier tier, float width) =>
        tier.IsWorn
            ? pen.Table(width, 2.2f, tier.Wood, tier.Metal)
            : pen.Cupboard(width - 0.2f, 1.8f, 2, (int)(width / 1.4f), tier.Enamel, tier.Accent)
                .At(y: 1.8f)
                .Box(width, 0.2f, 2.2f, tier.Metal)
                .At(y: 0.2f);

    /// <summary>
    /// Draws the shelves and hands Stock to them as a callback, which fills one shelf at a time
    /// from its pen and number.
    /// </summary>
    private static void DrawLarder(ModelBuilder pen, Tier tier)
    {
        // The width also decides how much fits on a shelf: Stock cuts width / 1.8 down to a whole
        // number, so 4 gives 2 places and 5.8 gives 3.
        var (width, shelves) = (tier.Pick(4, 5.8f, 5.8f), tier.Pick(2, 2, 3));
        pen.Shelves(
            width,
            shelves * 1.6f,
            1.8f,
            shelves,
            tier.Pick(tier.Wood, tier.Accent, tier.Accent),
            Stock
        );
        // Follows the shelf count, 1.6 for each plus 0.1: the top is at 3.3 with two shelves and
        // at 4.9 with three.
        var top = pen.At(y: shelves * 1.6f + 0.1f);
        top.At(-1).Loaf();
        if (!tier.IsWorn)
            top.At(1.2f).Cylinder(0.7f, 0.5f, Palette.Yellow, sides: 6);

        void Stock(ModelBuilder shelf, int number)
        {
            foreach (var (i, place) in shelf.At(z: 0.2f).Row((int)(width / 1.8f), x: 1.8f).Index())
            {
                // Each shelf starts two colours further on and wraps round the five dishes: shelf
                // 0 has 0, 1, 2, shelf 1 has 2, 3, 4 and shelf 2 has 4, 0, 1.
                var colour = Food.Dishes[(i + number * 2) % Food.Dishes.Count];
                if (number == 0)
                    place.Produce(colour);
                else
                    place.Cylinder(0.55f, 0.9f, colour, sides: 5, top: Palette.Cream);
            }
        }
    }

    /// <summary>A bowl under a standpipe, then a sink, then a double one with soap.</summary>
    private static void DrawSink(ModelBuilder pen, Tier tier)
    {
        var top = Worktop(pen, tier, 4.4f);
        // The double basins are 1.7 wide and 2 apart, which leaves 0.3 between them.
        foreach (var basin in top.Row(tier.Pick(1, 1, 2), x: 2))
        {
            if (tier.IsWorn)
                basin.Pot(0.75f, 0.4f, Palette.Steel, Palette.Water);
            else
                basin.Tub(tier.IsBest ? 1.7f : 2.4f, 1.5f, Palette.White, Palette.Water);
            // The pipe rises behind the basin at z -0.9, and the spout reaches 0.8 forward from
            // near its top, to end over the basin at -0.1.
            var spout = basin.At(z: -0.9f).Post(1.1f, tier.Trim, 0.18f).At(y: 1.05f);
            spout.Rod(default, new(0, 0, 0.8f), 0.18f, tier.Trim);
        }
        top.At(1.85f, 0, -0.8f).Cylinder(0.2f, 0.6f, Palette.Pink, sides: 5);
    }

    /// <summary>A tub and a tower of plates, then a sink with a rack, then a machine with a hood.</summary>
    private static void DrawDishwasher(ModelBuilder pen, Tier tier)
    {
        var top = Worktop(pen, tier, 6);
        top.At(2.2f).Plates(tier.Pick(12, 6, 3));
        // Pot gives back a pen on the water, 0.52 up, so the step of -0.5 brings the next pile
        // back down to the worktop.
        if (tier.IsWorn)
            top.Pot(0.95f, 0.5f, Palette.Oak, Palette.Ice).At(-2, -0.5f).Plates(7);
        else
        {
            top.Tub(2.4f, 1.6f, tier.Metal, Palette.Ice);
            foreach (var plate in top.At(-2.1f, 0.5f).Row(3, x: 0.4f))
                plate.Wheel(0.5f, 0.1f, Palette.White, sides: 6);
        }
        if (tier.IsBest)
        {
            // The legs hold the hood 0.9 above the top, which leaves room for the sink and for the
            // steam that starts at 0.4.
            var hood = top.Legs(2.6f, 1.9f, 0.9f, Palette.Steel)
                .At(y: 0.9f)
                .SoftBox(2.8f, 1.3f, 2, Palette.Chrome);
            hood.At(0, 0.5f, 1.02f).Glowing().Panel(2, 0.3f, tier.Accent);
        }
        top.At(y: 0.4f)
            .WhileUsed()
            .Emits(ItemEffects.Steam with { Sizes = [0.3f, 0.7f], Tints = [Palette.Ice] });
    }

    /// <summary>An ice chest, then a round-shouldered fridge, then a double one with a window.</summary>
    private static void DrawFridge(ModelBuilder pen, Tier tier)
    {
        // The ice chest shares nothing with the upright models, so it is drawn whole here and
        // returns.
        if (tier.IsWorn)
        {
            var lid = pen.Counter(3.8f, 2.4f, tier.Enamel, Palette.Ice);
            lid.At(0.8f).Box(0.9f, 0.7f, 0.9f, Palette.Sky).At(-1.6f).Produce(Palette.Leaf);
            pen.At(0, 1.4f, 1.2f).Rail(1.2f, tier.Trim);
            return;
        }

        // The best width equals the Size of 4.6 set on Fridge, so a wider model needs a larger
        // Size too.
        var width = tier.IsBest ? 4.6f : 2.8f;
        // The pen moves to 1.22, half the depth plus 0.02, so the seam, handle and panels lie just
        // in front of the door.
        var front = pen.SoftBox(
                width,
                5,
                2.4f,
                tier.IsBest ? tier.Metal : tier.Accent.Lighter(0.35f),
                bevel: 0.35f
            )
            .At(z: 1.22f);
        front.At(y: 1.6f).Panel(width, 0.1f, Palette.Charcoal);
        front.At(tier.IsBest ? 0.25f : 1, 2.2f, 0.1f).Post(1.4f, tier.Trim, 0.16f);
        front
            .At(tier.IsBest ? 1.3f : -0.3f, 3.2f)
            .Panel(0.7f, 0.9f, tier.IsBest ? tier.Accent : Palette.White);
        if (!tier.IsBest)
            return;

        // The window covers x from -2.05 to -0.15, left of the handle at 0.25, and its three
        // dishes are placed from the window's foot.
        var window = front.At(-1.1f, 1.9f).Glowing().Panel(1.9f, 2.6f, Palette.Ice);
        foreach (var (i, dish) in window.At(0, 1.05f, 0.02f).Row(3, y: 0.8f).Index())
            dish.Panel(1.4f, 0.45f, Food.Dishes[i]);
    }
}
