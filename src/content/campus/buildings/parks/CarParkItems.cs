/*
 * Defines four car park fittings and draws each by tier: a bay with its car, a signpost, a boom
 * gate and a charger. Bay and BoomGate have spots for people; Signpost and Charger have none and
 * instead name the bay's id in Helps. Details that come and go hang from WhileUsed or
 * WhileOccupied pens, and the gate's arm is tied to its track by name.
 */
namespace Tervalon.Content;

/// <summary>What both car parks are fitted with.</summary>
public static class CarParkItems
{
    private const float ArmLength = 8.6f;

    public static ItemKind Bay { get; } =
        new(ItemID.TingCheWei, DrawBay)
        {
            Size = (4.6f, 8.6f),
            Spots = [new Spot(Act.Teach, Z: 6).Or(Act.Talk)],
            Worth = 1.3f,
            Seconds = 6,
            Gains = new(Mood: 6),
        };

    public static ItemKind Signpost { get; } =
        new(ItemID.ZhiShiPai, DrawSignpost)
        {
            Size = (1, 1),
            Worth = 0.6f,
            Gains = new(Mood: 1),
            Helps = [ItemID.TingCheWei],
        };

    /// <summary>
    /// Seconds matches the 4 given to Works in DrawBoomGate, so one lift of the arm goes with one
    /// use; change both together.
    /// </summary>
    public static ItemKind BoomGate { get; } =
        new(ItemID.LuZhang, DrawBoomGate)
        {
            Size = (1.6f, 1.6f),
            Spots = [new(Act.Operate, Z: -2, Heading: Facing.Front)],
            Seconds = 4,
            Gains = new(Mood: 5),
        };

    public static ItemKind Charger { get; } =
        new(ItemID.ChongDianZhuang, DrawCharger)
        {
            Size = (1.6f, 1.2f),
            Worth = 0.8f,
            Gains = new(Mood: 1),
            Helps = [ItemID.TingCheWei],
        };

    /// <summary>The better the bay, the better its visitors: an old pick-up, a saloon, an open sports car.</summary>
    private static void DrawBay(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
            pen.PickUp(Palette.Rust);
        else if (tier.IsBest)
            pen.Roadster(tier.Accent);
        else
            pen.Saloon(tier.Accent);

        // Exhaust and indicators are built from this pen, so they show while the bay is in use;
        // the car above doesn't depend on it.
        var running = pen.WhileUsed();
        running.At(1.2f, 0.7f, -4.3f).Emits(ItemEffects.Dust with { Tints = [Palette.Chrome] });
        var indicators = running.At(0, 1.1f, 4.25f).MovingPart("Indicators").Bright();
        // The scale swings between no height and full height, so the lamps blink by flattening out
        // of sight.
        indicators.Loops(0.7f, Track.Swing("", Channel.Scale, new(1, 0, 1), Vector3.One));
        indicators.BothSides(side => side.At(1.5f).Box(0.9f, 0.6f, 0.1f, Palette.Orange));
    }

    private static void DrawSignpost(ModelBuilder pen, Tier tier)
    {
        var height = tier.Pick(2.4f, 3.8f, 5);
        if (tier.IsBest)
        {
            var pillar = pen.Box(2, height, 0.7f, Palette.White).At(0, 3.2f, 0.37f);
            foreach (var line in pillar.Row(3, y: 0.9f))
                line.Panel(1.6f, 0.65f, Palette.Ink)
                    .At(0, 0.15f, 0.02f)
                    .Bright()
                    .Panel(1.1f, 0.35f, Palette.Lime);
        }
        else
            pen.Post(height, tier.IsWorn ? tier.Wood : tier.Metal, 0.3f);

        // The stem below is at positive x because that is the left of someone facing the board's
        // front; with the ring beside it, it reads as a P.
        var letter = pen.At(y: height)
            .Glowing(tier.IsBest ? 0.8f : 0)
            .Box(2.3f, 2.4f, 0.4f, tier.IsWorn ? tier.Wood : tier.Accent)
            .At(0, 0.3f, 0.22f);
        letter.At(0.4f).Panel(0.35f, 1.8f, Palette.White);
        letter.At(-0.05f, 1.25f).Pitch(90).Band(0.26f, 0.6f, Palette.White, sides: 8);
    }

    /// <summary>Its arm reaches to its left, and lifts while somebody works it.</summary>
    private static void DrawBoomGate(ModelBuilder pen, Tier tier)
    {
        // The four keys raise the arm, hold it at -70 and lower it again, the equal middle pair
        // making the hold. The track's name must be the one given to the moving part below.
        pen.Works(4, Track.Through("Arm", Channel.Turn, default, new(0, 0, -70), new(0, 0, -70), default));
        if (tier.IsWorn)
            pen.Barrel(tier.Accent);
        else
            pen.SoftBox(1.5f, 2.4f, 1.4f, tier.Accent)
                .At(y: 2.4f)
                .Glowing()
                .Dome(0.3f, Palette.Orange, sides: 5);

        var arm = pen.At(0, 1.9f, 0.9f).MovingPart("Arm");
        // Six bands of 8.6 / 6 = 1.43 centred on -3.9 run from -8.2 to 0.4, so a short stub passes
        // the pivot.
        foreach (var (i, band) in arm.At(-ArmLength / 2 + 0.4f).Row(6, x: ArmLength / 6).Index())
            band.Box(
                ArmLength / 6,
                0.35f,
                0.25f,
                i % 2 == 0 ? tier.Pick(Palette.Rust, Palette.Red, Palette.Red) : tier.Enamel
            );
        if (!tier.IsBest)
            return;
        var signal = pen.At(0.55f, 2.4f)
            .Post(1, tier.Metal)
            .At(y: 1)
            .Box(0.9f, 1.6f, 0.5f, Palette.Charcoal)
            .At(z: 0.27f)
            .Bright();
        signal.At(y: 0.15f).Panel(0.55f, 0.55f, Palette.Lime).At(y: 0.75f).Panel(0.55f, 0.55f, Palette.Red);
    }

    /// <summary>A socket on a post, then a pillar with a lead, then one under a solar panel.</summary>
    private static void DrawCharger(ModelBuilder pen, Tier tier)
    {
        var foot = tier.IsWorn ? 1.6f : 0;
        var height = tier.Pick(2.8f, 3.2f, 3.8f);
        // A worn charger has a raised foot, so its box fills 1.6 to 2.8 at the head of the post.
        // In the other tiers the foot is 0, and the box stands on the floor and rises past the
        // post.
        pen.Post(2, tier.Wood).At(y: foot).SoftBox(1.4f, height - foot, 0.9f, tier.Enamel);
        var bolt = pen.At(0, height - 1.2f, 0.47f).Panel(1.1f, 1, tier.Accent).At(0, 0.5f, 0.02f).Glowing();
        // One triangle and its half turn about the panel's middle make the zigzag; a turn, unlike
        // a mirror, keeps both faces pointing forward.
        foreach (var half in (ModelBuilder[])[bolt, bolt.Roll(180)])
            half.Face(Palette.Yellow, new(-0.15f, 0.48f, 0), new(-0.05f, -0.08f, 0), new(0.3f, -0.08f, 0));
        pen.At(-0.8f, 1.7f).Roll(90).Scaled(1.4f, 1, 0.8f).Hoop(0.55f, 0.16f, Palette.Ink, sides: 6);
        pen.At(0, height - 1.55f, 0.47f).WhileOccupied().Bright().Panel(0.9f, 0.18f, Palette.Lime);
        if (tier.IsBest)
            pen.At(y: height)
                .Post(0.8f, tier.Metal)
                .At(y: 0.8f)
                .Pitch(20)
                .Box(2.8f, 0.15f, 1.9f, Palette.Chrome, top: Palette.Navy);
    }
}
