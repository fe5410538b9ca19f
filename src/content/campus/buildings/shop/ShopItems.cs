/*
 * Defines the kinds of item at the front of the shop, pairing the data of each (size, places to
 * stand, worth, time, gains) with a method that draws it. A draw method gets a pen set at the item
 * and a tier with three stages: worn, middle and best. Tier.Pick takes its values in that order,
 * and the early returns end the drawing of a lower stage. The vending machine has no draw method
 * here, since it is a changed copy of the dining one.
 */
namespace Tervalon.Content;

/// <summary>What stands at the front of the shop.</summary>
public static class ShopItems
{
    private const string Basket = "Dj_022_RHAND_BASKET";

    public static ItemKind Till { get; } =
        new(ItemID.ShouYinTai_XMB, DrawTill)
        {
            Size = (Counters.Width, Counters.Depth),
            Spots = Counters.Pair(Act.Pay, Act.Operate, RoleID.ShouYinYuan),
            Worth = 1.6f,
            Seconds = 1.2f,
            Gains = new(Mood: 4),
        };

    /// <summary>
    /// The two places are 2.2 apart, so they fall at x 1.1 and -1.1, in front of the two stacks
    /// that DrawBaskets puts there.
    /// </summary>
    public static ItemKind Baskets { get; } =
        new(ItemID.GouWuLan, DrawBaskets)
        {
            Size = (4, 1.6f),
            Spots = [.. new Spot(Act.PickUp, Z: 2).Keeping(Basket).Row(2, x: 2.2f)],
            Worth = 0.5f,
            Seconds = 0.5f,
        };

    /// <summary>
    /// Helps names the ID that Till is built with, so the two must change together.
    /// </summary>
    public static ItemKind SecurityGate { get; } =
        new(ItemID.AnJian, DrawSecurityGate)
        {
            Worth = 0.8f,
            Gains = new(Mood: 1),
            Helps = [ItemID.ShouYinTai_XMB],
        };

    /// <summary>
    /// The copy keeps whatever is not set here, so a change to the dining machine's other values
    /// reaches this one too.
    /// </summary>
    public static ItemKind VendingMachine { get; } =
        DiningItems.VendingMachine with
        {
            Id = ItemID.ShouMaiJi,
            Worth = 1.2f,
            Gains = new(Satiety: 2, Mood: 8),
        };

    private static void DrawTill(ModelBuilder pen, Tier tier)
    {
        var top = pen.ServiceCounter(tier, Palette.Cream);
        top.At(1.7f).Register(tier);
        if (tier.IsWorn)
        {
            top.At(-1.4f).Cylinder(0.45f, 0.8f, Palette.Pink, sides: 6, top: Palette.Red);
            return;
        }

        // The track finds its part by the name "Shopping", which must match the MovingPart below.
        // It lasts 1.2 seconds, as Till.Seconds does, and carries the goods one unit along the
        // belt, from x -1.6 to -0.6.
        pen.Works(1.2f, Track.Through("Shopping", Channel.Move, default, Vector3.UnitX));
        var belt = top.At(-1).Box(3.4f, 0.1f, 1.4f, Palette.Charcoal).At(y: 0.1f);
        belt.At(-0.6f).MovingPart("Shopping").Books(1.4f, 2).At(0.1f, 0.7f).Loaf();
        if (tier.IsBest)
            pen.At(2.95f, 2.3f, -0.8f)
                .Post(2.4f, tier.Trim, 0.15f)
                .At(y: 2.7f)
                .Glowing()
                .Ball(0.5f, Palette.Lime);
    }

    /// <summary>Two wicker baskets, then stacks of plastic ones, then a stack and a trolley.</summary>
    private static void DrawBaskets(ModelBuilder pen, Tier tier)
    {
        Stack(pen.At(1.1f));
        if (!tier.IsBest)
        {
            Stack(pen.At(-1.1f));
            return;
        }

        var trolley = pen.At(-1).Legs(1.5f, 1, 0.9f, Palette.Chrome, 0.14f);
        foreach (var corner in trolley.At(y: 0.2f).Corners(1.4f, 0.9f))
            corner.Turn(90).Wheel(0.22f, 0.15f, Palette.Ink, sides: 5);
        var rim = trolley.At(y: 0.9f).Taper(1.6f, 1.1f, 1, 2.1f, 1.3f, Palette.Chrome).At(y: 1.12f);
        rim.Plate(1.8f, 1, Palette.Steel).At(-1.1f, 0.25f).Turn(90).Rail(1.3f, tier.Accent);

        // Baskets stand 0.35 apart though each is 0.7 high, so they nest, and every second one is
        // lighter to tell them apart.
        void Stack(ModelBuilder place)
        {
            var (count, colour) = tier.Pick((1, Palette.Pine), (3, tier.Accent), (4, tier.Accent));
            for (var i = 0; i < count; i++)
                place.At(y: i * 0.35f).Taper(1.3f, 0.7f, 0.9f, 1.7f, 1.2f, colour.Lighter(i % 2 * 0.2f));
            // The top basket's rim is at count * 0.35 + 0.35, and the plate lies 0.02 above it.
            // Three baskets give a rim at 1.4 and a plate at 1.42.
            var mouth = place.At(y: count * 0.35f + 0.37f).Plate(1.45f, 0.95f, colour.Darker(0.35f));
            mouth
                .BothSides(side => side.At(0.75f).Post(0.5f, tier.Metal, 0.1f))
                .At(y: 0.5f)
                .Rail(1.6f, tier.Metal, 0.12f);
        }
    }

    /// <summary>A bell on a pole, then a pair of aerials, then an arch with lights.</summary>
    private static void DrawSecurityGate(ModelBuilder pen, Tier tier)
    {
        pen.BothSides(side =>
        {
            var foot = side.At(2.9f).Box(0.7f, 0.25f, 1.5f, tier.Metal);
            // Returning here leaves just the lambda, so the other side is still drawn. The worn
            // gate leaves the method at the IsBest test after it.
            if (tier.IsWorn)
            {
                foot.Post(3.2f, tier.Wood)
                    .At(y: 3)
                    .Cone(0.5f, 0.7f, Palette.Brass, topRadius: 0.15f, sides: 6);
                return;
            }
            // The best height must equal the y of the arch drawn below, or the arch would float
            // above its posts or cut into them.
            var height = tier.IsBest ? 5.2f : 3.4f;
            foot.SoftBox(0.35f, height, 1.3f, tier.Enamel).At(y: 0.8f).Box(0.42f, 2, 0.7f, tier.Accent);
            if (!tier.IsBest)
                foot.At(y: height).Glowing().Dome(0.25f, Palette.Red, sides: 5);
        });
        if (!tier.IsBest)
            return;
        foreach (
            var light in pen.At(y: 5.2f)
                .Box(6.3f, 0.6f, 1.3f, tier.Accent)
                .At(0, 0.15f, 0.67f)
                .Row(5, x: 1.1f)
        )
            light.Bright().Panel(0.6f, 0.3f, Palette.Lime);
    }
}
