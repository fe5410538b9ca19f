/*
 * Defines the apparatus for the fitness ground, each kind joining a spot and its rewards to a
 * method that draws it. The height constants are the link between the two: the spot places the
 * user at one, and the drawing must bring a saddle, bench, ring, bar or belt to the same level at
 * each tier. Most drawing methods begin with what the tiers share, then return early so that only
 * the best look gets the last trimmings. Only the rings carry their user along; elsewhere the user
 * keeps to the spot while parts may move.
 */
namespace Tervalon.Content;

/// <summary>The apparatus of the fitness ground.</summary>
public static class FitnessItems
{
    private const float PommelHeight = 2.7f;
    private const float BenchHeight = 0.9f;
    private const float RingHeight = 5.2f;
    private const float RingFrameHeight = 8;
    private const float BarHeight = 2.9f;
    private const float BeltHeight = 0.5f;

    public static ItemKind PommelHorse { get; } =
        new(ItemID.AnMa, DrawPommelHorse)
        {
            Size = (4.6f, 1.8f),
            Spots = [new Spot(Act.Pommel, Y: PommelHeight + 0.3f, Heading: Facing.Front).From(0, 2.4f)],
            Seconds = 5,
            Gains = new(Mood: 2, Health: 6, Training: 3),
        };

    public static ItemKind SitUpBench { get; } =
        new(ItemID.YangWoQiZuo, DrawSitUpBench)
        {
            Size = (2.2f, 5),
            Spots = [new Spot(Act.SitUp, Y: BenchHeight, Heading: Facing.Front).From(0, 3.9f)],
            Worth = 0.6f,
            Seconds = 4,
            Gains = new(Health: 6, Training: 2),
        };

    public static ItemKind Rings { get; } =
        new(ItemID.DiaoHuan, DrawRings)
        {
            Size = (5.6f, 2.4f),
            Spots = [new Spot(Act.SwingOnRings, Y: RingHeight, Heading: Facing.Front).From(0, 2.8f)],
            CarriesUser = true,
            Worth = 1.3f,
            Seconds = 5,
            Gains = new(Mood: 3, Health: 6, Training: 3),
        };

    public static ItemKind ParallelBars { get; } =
        new(ItemID.ShuangGang, DrawParallelBars)
        {
            Size = (2.6f, 5),
            Spots = [new Spot(Act.Dip, Y: BarHeight, Heading: Facing.Front).From(0, 3.9f)],
            Worth = 0.9f,
            Seconds = 4,
            Gains = new(Health: 7, Training: 3),
        };

    public static ItemKind Treadmill { get; } =
        new(ItemID.PaoBuJi, DrawTreadmill)
        {
            Size = (2.8f, 4.8f),
            Spots = [new Spot(Act.Treadmill, 0, BeltHeight, -0.2f, Facing.Front).From(0, 3.8f)],
            Worth = 1.2f,
            Seconds = 5,
            Gains = new(Mood: 1, Health: 8, Training: 3),
        };

    /// <summary>
    /// Has no spot for a user and works through Helps instead, which lists the IDs of the five
    /// kinds above. A new kind of apparatus gets nothing from the gate until its ID is added here.
    /// </summary>
    public static ItemKind Gate { get; } =
        new(ItemID.ChangDaMen, TrainingGear.Gateway)
        {
            Worth = 1.8f,
            Gains = new(Mood: 1),
            Helps = [ItemID.AnMa, ItemID.YangWoQiZuo, ItemID.DiaoHuan, ItemID.ShuangGang, ItemID.PaoBuJi],
        };

    /// <summary>A log on trestles, then a leather horse, then one with a head and a golden mane.</summary>
    private static void DrawPommelHorse(ModelBuilder pen, Tier tier)
    {
        // This is the underside of the body, at 1.1. The log, centred 0.5 higher with a radius of
        // 0.6, and the leather body, 1.1 tall, both end at 2.2, so the handles suit either.
        var back = pen.CrashMat(6, 3.6f, tier).At(y: PommelHeight - 1.6f);
        if (tier.IsWorn)
            back.At(y: 0.5f).Wheel(0.6f, 4.2f, Palette.Oak, sides: 6);
        else
            back.SoftBox(4.4f, 1.1f, 1.4f, tier.IsBest ? Palette.White : tier.Accent, bevel: 0.3f);
        pen.BothSides(side =>
        {
            side.At(1.5f).Trestle(1.6f, 1.8f, tier.Pick(Palette.Earth, Palette.Steel, Palette.Gold));
            // Centred 0.4 below PommelHeight with a radius of 0.4, each handle tops out at exactly
            // 2.7, its lower part sunk in the body.
            side.At(0.95f, PommelHeight - 0.4f).Roll(90).Hoop(0.4f, 0.18f, tier.Trim, sides: 5);
        });
        if (!tier.IsBest)
            return;
        var neck = back.At(2, 0.5f).Roll(-25).Taper(1.1f, 1.9f, 1, 0.7f, 0.7f, Palette.White);
        neck.At(0.4f, 1.3f).Box(1.5f, 0.7f, 0.75f, Palette.White);
        neck.At(-0.55f, 0.5f).Box(0.35f, 1.7f, 0.3f, Palette.Gold);
        back.At(-2.3f, 0.9f).Roll(150).Cone(0.3f, 1.5f, Palette.Gold, sides: 4);
    }

    private static void DrawSitUpBench(ModelBuilder pen, Tier tier)
    {
        // Both branches must finish at BenchHeight: the table is given it outright, while the
        // padded bench adds a 0.4 cushion to legs of 0.5.
        if (tier.IsWorn)
            pen.Table(2, 4.8f, Palette.Oak, Palette.Earth, BenchHeight);
        else
            pen.Legs(1.8f, 4.4f, 0.5f, tier.Metal).At(y: 0.5f).SoftBox(2.1f, 0.4f, 4.8f, tier.Accent);
        var footrest = pen.At(z: 2.2f).Goalposts(1.9f, 1.5f, tier.Metal, tier.Trim, girth: 0.2f);
        if (!tier.IsWorn)
            footrest.Wheel(0.3f, 1.6f, Palette.Charcoal, sides: 5);
        if (!tier.IsBest)
            return;
        pen.At(y: BenchHeight + 0.02f).Plate(0.5f, 4.4f, Palette.White);
        var counter = pen.At(z: -2.5f).Post(2.4f, tier.Trim).At(y: 2.2f).Monitor(1.4f, 0.8f, tier.Trim);
        // Lies over the monitor's face and shows only during a sit-up, so the counter is dark when
        // the bench is free.
        counter.WhileUsed().Bright().Panel(1.4f, 0.8f, Palette.Lime);
    }

    private static void DrawRings(ModelBuilder pen, Tier tier)
    {
        var frame = tier.Pick(Palette.Earth, tier.Accent, Palette.White);
        var bar = pen.CrashMat(4.6f, 4.6f, tier).Goalposts(5.2f, RingFrameHeight, frame, tier.Wood);
        if (!tier.IsWorn)
            pen.BothSides(side => side.At(2.6f).Trestle(4, 2.6f, tier.Metal, girth: 0.25f));
        if (tier.IsBest)
            bar.At(y: 0.2f).Taper(5.6f, 1, 0.4f, 2, 0.4f, tier.Accent).At(0, 0.5f, 0.25f).Badge(0.8f, frame);

        // The straps hang 8 - 5.2 = 2.8 below the crossbar, which brings the grip to RingHeight.
        const float drop = RingFrameHeight - RingHeight;
        // The name joins this track to the moving part below, so the two strings must stay the
        // same.
        pen.Works(1.6f, Track.Swing("Straps", Channel.Turn, new(-22, 0, 0), new(22, 0, 0)));
        // The moving part begins at the crossbar and only then drops to the grip, so the rings
        // swing from the top of their straps instead of tilting on the spot.
        var grip = bar.MovingPart("Straps").At(y: -drop);
        grip.BothSides(side =>
        {
            side.At(0.95f, 0.3f).Pitch(90).Hoop(0.42f, 0.18f, tier.Trim, sides: 6);
            // Starting 0.7 above the grip, where the ring ends, the strap needs drop - 0.7 = 2.1
            // to reach the crossbar.
            side.At(0.95f, 0.7f).Post(drop - 0.7f, Palette.Cream, 0.12f);
        });
        grip.FollowPoint();
    }

    private static void DrawParallelBars(ModelBuilder pen, Tier tier)
    {
        pen.CrashMat(3.8f, 5.8f, tier)
            .Legs(2.3f, 3.8f, BarHeight, tier.Pick(tier.Wood, tier.Metal, tier.Trim));
        pen.BothSides(side =>
        {
            // The rail runs from 2.75 to 3.0, with BarHeight inside its thickness.
            side.At(1, BarHeight - 0.15f).Box(0.3f, 0.25f, 5.2f, tier.IsBest ? Palette.Birch : tier.Wood);
            if (!tier.IsWorn)
                side.At(1).Box(0.5f, 0.45f, 4.4f, tier.Accent);
        });
        if (!tier.IsBest)
            return;
        pen.Legs(2.55f, 4.05f, 1.7f, Palette.White, 0.5f);
        var chalk = pen.At(2, 0, -2.4f)
            .Post(1.4f, tier.Trim)
            .At(y: 1.4f)
            .Cone(0.2f, 0.4f, Palette.White, 0.6f, 5);
        chalk.At(y: 0.4f).WhileUsed().Emits(ItemEffects.Steam);
    }

    private static void DrawTreadmill(ModelBuilder pen, Tier tier)
    {
        var belt = pen.Box(2.6f, BeltHeight, 4.8f, tier.Pick(Palette.Earth, tier.Accent, Palette.White))
            .At(y: BeltHeight + 0.02f)
            .Plate(2, 4.5f, tier.IsWorn ? Palette.Khaki : Palette.Charcoal);
        // The belt slides by 0.9, exactly one gap between slats, and starts again, so each slat
        // lands where its neighbour was and the jump can't be seen. Linear easing keeps the speed
        // even across that join.
        pen.Works(
            0.2f,
            Track.Through("Belt", Channel.Move, default, new(0, 0, -0.9f)) with
            {
                Ease = Ease.Linear,
            }
        );
        // Shifted by half a gap, the slats start at -0.9, 0, 0.9 and 1.8 and end at -1.8, -0.9, 0
        // and 0.9, so they stay on a belt that reaches 2.25 each way.
        foreach (var slat in belt.At(0, 0.02f, 0.45f).MovingPart("Belt").Row(4, z: 0.9f))
            slat.Plate(2, 0.16f, tier.Metal);

        var handle = pen.At(z: 2).Goalposts(2.4f, 2.4f, tier.Metal, tier.Trim, girth: 0.25f);
        if (tier.IsWorn)
            return;
        // The box is 0.3 thick, so stepping back 0.17 just clears its face, and the half turn
        // points the display at the runner.
        var console = handle.Pitch(50).Box(1.8f, 0.9f, 0.3f, tier.Accent).At(0, 0.15f, -0.17f).Turn(180);
        console.Panel(1.4f, 0.6f, Palette.Ink).At(z: 0.02f).WhileUsed().Programme(1.4f, 0.6f);
        if (!tier.IsBest)
            return;
        pen.At(0, BeltHeight, 2).Wedge(2.4f, 0.9f, 0.9f, tier.Accent);
        pen.BothSides(side => side.Rod(new(1.2f, 2.4f, 2), new(1.2f, BeltHeight, -1.6f), 0.2f, tier.Trim));
    }
}
