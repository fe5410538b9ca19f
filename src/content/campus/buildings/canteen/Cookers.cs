/*
 * Defines the kitchen's cooking appliances, pairing each ItemKind with a Draw method that builds
 * its model for a given Tier. The kinds start from KitchenItems.Improving, which sets the gains
 * and points them at the larder; the with expression then adds size, places and worth and leaves
 * Gains and Helps as they were. A Tier is worn, middle or best, and Pick takes its three values in
 * that order. Behind is shared by the stove, the stockpot and the fryer, and must stay above them
 * because static initialisers run from top to bottom.
 */
namespace Tervalon.Content;

/// <summary>The hot side of the kitchen. What has a cook's place adds to a snack only while a cook works there.</summary>
public static class Cookers
{
    /// <summary>At the islands cooks stand behind their work, and so face the camera.</summary>
    private static readonly Spot Behind = new Spot(Act.Cook, Z: -2.2f, Heading: Facing.Front).For(
        RoleID.ChuShi
    );

    /// <summary>
    /// Size repeats the 5 by 2.4 footprint that DrawStove draws, so the two must change together.
    /// The cook's place at -2.2 lies 1 beyond the back edge at -1.2.
    /// </summary>
    public static ItemKind Stove { get; } =
        KitchenItems.Improving(ItemID.RanQiTai, DrawStove, new(Satiety: 4, Mood: 1)) with
        {
            Size = (5, 2.4f),
            Spots = [Behind.From(0, -2.6f)],
            Worth = 1.3f,
        };

    /// <summary>
    /// Only the act differs from Behind; the place, the heading and the role carry over.
    /// </summary>
    public static ItemKind Stockpot { get; } =
        KitchenItems.Improving(ItemID.DunZhuGuo, DrawStockpot, new(Satiety: 2, Health: 1)) with
        {
            Size = (3, 2.4f),
            Spots = [(Behind with { Acts = [Act.Ladle] }).From(0, -2.6f)],
        };

    public static ItemKind Fryer { get; } =
        KitchenItems.Improving(ItemID.YouZhaGuo, DrawFryer, new(Satiety: 1, Mood: 2)) with
        {
            Size = (3, 2.4f),
            Spots = [(Behind with { Acts = [Act.Fry] }).From(0, -2.6f)],
            Worth = 1.2f,
        };

    /// <summary>
    /// No Spots are set here, nor on the toaster oven or the microwave, so these kinds name no
    /// place for a cook.
    /// </summary>
    public static ItemKind Oven { get; } =
        KitchenItems.Improving(ItemID.KaoXiang, DrawOven, new(Satiety: 1)) with
        {
            Size = (3.2f, 2.4f),
            Worth = 1.5f,
        };

    /// <summary>
    /// The baker stands in front, not behind: the canteen puts this oven with its back to the west
    /// wall. Z 2.9 is clear of the front edge, which is at 1.6.
    /// </summary>
    public static ItemKind BakersOven { get; } =
        KitchenItems.Improving(ItemID.DaKaoXiang, DrawBakersOven, new(Satiety: 3, Mood: 1)) with
        {
            Size = (5, 3.2f),
            Spots = [new Spot(Act.Bake, Z: 2.9f).For(RoleID.ChuShi)],
            Worth = 2.2f,
        };

    public static ItemKind ToasterOven { get; } =
        KitchenItems.Improving(ItemID.XiaoKaoXiang, DrawToasterOven, new(Mood: 1)) with
        {
            Size = (3.4f, 2.2f),
            Worth = 0.7f,
        };

    public static ItemKind Microwave { get; } =
        KitchenItems.Improving(ItemID.WeiBoLu, DrawMicrowave, new(Satiety: 1)) with
        {
            Size = (3.4f, 2.2f),
            Worth = 0.8f,
        };

    /// <summary>A ring on a trestle, then a two-ring cooker, then a range with three.</summary>
    private static void DrawStove(ModelBuilder pen, Tier tier)
    {
        // Both branches use a height of 1.7, so the rings and flames below suit either one.
        var hob = tier.IsWorn
            ? pen.Table(5, 2.4f, Palette.Iron, Palette.Rust, height: 1.7f)
            : pen.Counter(5, 2.4f, tier.Accent, tier.Metal, height: 1.7f);
        // Drawn from pen and not from hob, so the bottle stands on the floor; at 1.4 tall it fits
        // under the trestle.
        if (tier.IsWorn)
            pen.At(1.4f).Lathe(Palette.Red, 6, (0.55f, 0), (0.55f, 1), (0.15f, 1.4f));
        else
        {
            foreach (var door in pen.At(0, 0.25f, 1.02f).Row(tier.Pick(1, 1, 2), x: 2.3f))
                door.Frame(1.7f, 0.6f, tier.Trim, Palette.Ink);
        }

        // Measured from the floor, unlike the rings, which are measured from the hob. The flames
        // at 1.8 therefore depend on the hob's height of 1.7.
        var fire = pen.WhileUsed();
        var rings = tier.Pick(1, 2, 3);
        // Centres the rings on the hob: one sits at 0, two at -0.825 and 0.825, three at -1.65, 0
        // and 1.65. The 2f matters, because integer division would push two rings off centre.
        foreach (var (i, x) in Enumerable.Range(0, rings).Select(i => (i - (rings - 1) / 2f) * 1.65f).Index())
        {
            var ring = hob.At(x).Cylinder(0.5f, 0.2f, Palette.Ink, sides: 6).At(y: 0.2f);
            ring.Pot(
                0.62f,
                i == 1 ? 0.3f : 0.6f,
                tier.Pick(Palette.Charcoal, Palette.Steel, Palette.Rust),
                Food.Dishes[i]
            );
            fire.At(x, 1.8f, 0.5f)
                .Emits(ItemEffects.Flame)
                .At(0, 0.9f, -0.5f)
                .Emits(ItemEffects.Steam with { Count = 3 });
        }
    }

    /// <summary>A cauldron over logs, then a steel pot on a burner, then a copper kettle with a tap.</summary>
    private static void DrawStockpot(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
        {
            foreach (var stone in pen.Circle(5, 0.9f))
                stone.Box(0.8f, 0.6f, 0.45f, Palette.Brick);
            pen.Lathe(Palette.Charcoal, 8, (0.6f, 0.5f), (1.25f, 1.1f), (1.05f, 1.9f))
                .At(y: 1.92f)
                .Disc(0.9f, tier.Accent, 8);
        }
        else
        {
            var burner = pen.Counter(2.8f, 2.4f, tier.Accent, tier.Metal, height: 0.8f);
            burner.Pot(
                tier.IsBest ? 1.2f : 1,
                1.2f,
                tier.IsBest ? Palette.Rust : Palette.Chrome,
                Palette.Orange
            );
        }
        if (tier.IsBest)
        {
            // The hoop sits on the rim of the best pot: a burner of 0.8 plus a pot of 1.2 gives 2,
            // and the radius is the pot's own 1.2.
            pen.At(y: 2).Hoop(1.2f, 0.2f, Palette.Gold);
            pen.At(0, 1.1f, 1.25f).Box(0.25f, 0.3f, 0.5f, Palette.Gold);
        }
        // Shared by the three tiers. The stew's surface is at 1.92 when worn and at 2.02
        // otherwise, so a spoon that starts at 1.8 dips into it and steam at 2.1 rises just above
        // it.
        pen.Rod(new(0.2f, 1.8f, 0), new(0.9f, 3, 0.3f), 0.14f, Palette.Birch);
        pen.WhileUsed().At(y: 2.1f).Emits(ItemEffects.Steam);
    }

    /// <summary>A drum of oil, then a one-basket fryer, then a twin with a bin of chips.</summary>
    private static void DrawFryer(ModelBuilder pen, Tier tier)
    {
        var top = tier.IsWorn
            ? pen.Scaled(1.2f, 0.85f, 1.2f).Barrel(Palette.Rust).At(y: 2.1f)
            : pen.Counter(3, 2.4f, tier.Accent, tier.Metal, height: 1.8f);
        // The twin vats are 1.3 wide and 1.4 apart, which leaves a gap of 0.1 between them.
        foreach (var vat in top.Row(tier.Pick(1, 1, 2), x: 1.4f))
        {
            // Tub gives back a pen on the oil, so the basket, its handle and the chips are all
            // placed from the oil's surface.
            var oil = vat.Tub(tier.Pick(1.2f, 2, 1.3f), tier.Pick(1.2f, 1.7f, 2), tier.Metal, Palette.Brass);
            oil.Taper(0.6f, 0.35f, 0.6f, 0.8f, 0.8f, Palette.Iron)
                .Rod(new(0, 0.3f, -0.3f), new(0, 0.6f, -1.2f), 0.14f, Palette.Red);
            foreach (var chip in oil.At(y: 0.3f).Circle(4, 0.18f))
                chip.Pitch(20).Box(0.14f, 0.45f, 0.14f, Palette.Yellow);
        }
        if (tier.IsBest)
            pen.At(0, 0.8f, 1.13f).Badge(0.6f, Palette.Wine);
        pen.WhileUsed()
            .At(y: 2.1f)
            .Emits(ItemEffects.Splash with { Sizes = [0.25f, 0], Tints = [Palette.Yellow] });
    }

    /// <summary>An iron stove with a pipe, then an enamel oven, then a tower of two.</summary>
    private static void DrawOven(ModelBuilder pen, Tier tier)
    {
        // This is the full height with the legs, so the body gets 0.4 less, and whatever stands on
        // top can be placed at height itself.
        var height = tier.Pick(2.2f, 2.6f, 4.4f);
        pen.Legs(2.8f, 2, 0.4f, tier.Metal)
            .At(y: 0.4f)
            .SoftBox(3, height - 0.4f, 2.2f, tier.Pick(Palette.Charcoal, tier.Accent, tier.Metal));
        // The doors start at 0.65 and, on the tower, at 2.45. The upper one ends at 3.45, below
        // the top at 4.4.
        for (var deck = 0; deck < tier.Pick(1, 1, 2); deck++)
            OvenDoor(pen.At(0, 0.65f + deck * 1.8f, 1.1f), 2.2f, 1, tier.IsBest ? tier.Accent : tier.Trim);
        if (tier.IsWorn)
            pen.At(0.7f, height, -0.5f).Cylinder(0.3f, 2.6f, Palette.Iron, sides: 6);
        else
            pen.At(y: height).Tub(2, 1.3f, Palette.Iron, Palette.Cream).Loaf();
    }

    /// <summary>A clay dome, then brick with a chimney, then tiled under a golden cap; it smokes from the top.</summary>
    private static void DrawBakersOven(ModelBuilder pen, Tier tier)
    {
        var hearth = pen.Counter(
            5,
            3.2f,
            tier.Pick(Palette.Stone, Palette.Brick, Palette.White),
            tier.Accent,
            height: 1.7f
        );
        foreach (var log in pen.At(0, 0.2f, 1.52f).Panel(2.4f, 1, Palette.Ink).At(y: 0.35f).Row(3, x: 0.7f))
            log.Turn(90).Wheel(0.3f, 0.3f, Palette.Pine, sides: 5);
        var shell = tier.Pick(Palette.Earth, Palette.Brick, Palette.Navy);
        hearth.Scaled(1.35f, 1.35f, 1).Dome(1.5f, shell, bands: 3);
        // The last step of 0.47 is half the mouth's depth of 0.9 plus 0.02, which keeps the panels
        // just clear of its face.
        var mouth = hearth
            .At(z: 1.1f)
            .SoftBox(2, 1.4f, 0.9f, tier.Pick(shell, Palette.Cream, Palette.Gold), bevel: 0.3f)
            .At(z: 0.47f);
        mouth.Panel(1.4f, 1, Palette.Ink).At(z: 0.02f).Bright().Panel(1.1f, 0.4f, Palette.Orange);
        // The second offset is added to the first and leads back from the mouth, at z 1.57, to the
        // chimney at -0.2. The smoke starts 2.1 above the hearth over the worn dome, which is
        // about 2.03 high, and otherwise at 3.5, above the chimney's top at 3.3.
        mouth
            .At(y: 0.2f)
            .WhileUsed()
            .Emits(ItemEffects.Flame)
            .At(0, tier.IsWorn ? 1.9f : 3.3f, -1.77f)
            .Emits(ItemEffects.Steam);
        if (!tier.IsWorn)
            hearth.At(0, 1.7f, -0.2f).Cylinder(0.45f, 1.6f, tier.Metal, sides: 6, top: Palette.Ink);
        if (tier.IsBest)
            hearth.At(0, 3.3f, -0.2f).Cone(0.8f, 0.6f, Palette.Gold, sides: 6);
    }

    /// <summary>A toaster, then a little oven, then both.</summary>
    private static void DrawToasterOven(ModelBuilder pen, Tier tier)
    {
        var top = KitchenItems.Worktop(pen, tier, 3.4f);
        if (!tier.IsWorn)
            OvenDoor(
                top.At(tier.IsBest ? 0.6f : 0)
                    .SoftBox(1.9f, 1.2f, 1.4f, tier.IsBest ? Palette.Gold : Palette.Red)
                    .At(0, 0.15f, 0.7f),
                1.3f,
                0.55f,
                Palette.Chrome
            );
        // The middle tier has the little oven alone, so it stops before the toaster.
        if (!tier.IsWorn && !tier.IsBest)
            return;

        // In the best tier the two share a top that reaches from -1.7 to 1.7: the toaster covers
        // -1.6 to -0.5 and the oven -0.35 to 1.55. Widening either one needs new offsets for both.
        var toaster = top.At(tier.IsBest ? -1.05f : 0).SoftBox(1.1f, 0.8f, 0.9f, tier.Metal);
        foreach (var slice in toaster.At(y: 0.8f).Row(2, z: 0.3f))
            slice.Box(0.7f, 0.35f, 0.12f, tier.IsWorn ? Palette.Ink : Palette.Brass);
    }

    private static void DrawMicrowave(ModelBuilder pen, Tier tier)
    {
        var top = KitchenItems.Worktop(pen, tier, 3.4f);
        var width = tier.Pick(1.9f, 2.4f, 2.6f);
        for (var i = 0; i < tier.Pick(1, 1, 2); i++)
        {
            // Stacked boxes are 1.2 high and 1.25 apart, so a thin gap shows between them. The
            // step of 0.77 is half the depth plus 0.02, to clear the face.
            var front = top.At(y: i * 1.25f).Box(width, 1.2f, 1.5f, tier.Enamel).At(0, 0.2f, 0.77f);
            front.At(0.25f).Panel(width - 0.8f, 0.8f, Palette.Charcoal);
            front.At(0.25f, 0.1f, 0.02f).Glowing().Panel(width - 1.1f, 0.6f, Palette.Lamplight);
            // Counted from the left edge, so the button keeps its margin at any width; a width of
            // 1.9 puts it at -0.65.
            front.At(0.3f - width / 2, 0.5f).Bright().Panel(0.3f, 0.25f, Palette.Lime);
        }
    }

    /// <summary>
    /// Sizes the glow and the rail as shares of the door, so one method serves the 2.2 by 1 oven
    /// door and the 1.3 by 0.55 one. The pen must already stand at the foot of the door, on the
    /// appliance's front face. The glow fills 15 to 70 percent of the height.
    /// </summary>
    private static void OvenDoor(ModelBuilder pen, float width, float height, Colour frame)
    {
        var glass = pen.Frame(width, height, frame, Palette.Ink);
        glass.At(y: height * 0.15f).Bright().Panel(width * 0.8f, height * 0.55f, Palette.Orange);
        glass.At(0, height, 0.1f).Rail(width * 0.8f, Palette.Chrome, 0.12f);
    }
}
