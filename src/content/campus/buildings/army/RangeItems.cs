/*
 * Defines the firing point of a shooting range and the fittings round it as ItemKind values, each
 * with a private method that draws it for a given tier. Only FiringPoint has a spot for a user;
 * the others name it in Helps through the shared Shooters array and carry small gains of their
 * own. The draw methods are independent of one another and keep no state. Pick takes its values in
 * the order worn, middle, best, and pieces added to a face sit slightly in front of it so that the
 * two surfaces don't flicker.
 */
namespace Tervalon.Content;

/// <summary>The fittings of the fixed-target range. Only the firing points are used; the rest make them better.</summary>
public static class RangeItems
{
    private const float DeckHeight = 0.5f;
    private const float LaneLength = 13;

    /// <summary>
    /// Must stay above the kinds that read it: static initialisers run in textual order, so a kind
    /// built earlier would get null for Helps.
    /// </summary>
    private static readonly ItemID[] Shooters = [ItemID.SheJiTai];

    public static ItemKind FiringPoint { get; } =
        new(ItemID.SheJiTai, DrawFiringPoint)
        {
            Size = (4.6f, 6.4f),
            Spots = [new Spot(Act.ShootProne, 0, DeckHeight, 0.6f).From(0, 4.6f).Holding(Drills.Rifle)],
            Worth = 1.4f,
            Seconds = 6,
            Gains = new(Mood: 3, Health: 3, Training: 4),
        };

    public static ItemKind Target { get; } =
        new(ItemID.GuDingBa, DrawTarget)
        {
            Size = (4, 1.4f),
            Worth = 0.7f,
            Gains = new(Mood: 0.4f),
            Helps = Shooters,
        };

    public static ItemKind Lane { get; } =
        new(ItemID.SheJiDao, DrawLane)
        {
            Size = (5.6f, LaneLength),
            Worth = 0.6f,
            Gains = new(Health: 0.4f),
            Helps = Shooters,
        };

    public static ItemKind Floodlight { get; } =
        new(ItemID.ChangDiDengGuang, DrawFloodlight)
        {
            Size = (1.4f, 1.4f),
            Gains = new(Training: 1),
            Helps = Shooters,
        };

    public static ItemKind Checkpoint { get; } =
        new(ItemID.DaMen, DrawCheckpoint)
        {
            Worth = 1.8f,
            Gains = new(Mood: 1),
            Helps = Shooters,
        };

    private static void DrawFiringPoint(ModelBuilder pen, Tier tier)
    {
        pen.Box(4.6f, DeckHeight - 0.1f, 6.4f, tier.Pick(Palette.Earth, Palette.Pine, Palette.White));
        // The base is 0.4 thick and the mat adds 0.1, which together make the DeckHeight of 0.5
        // that the spot lies on. Changing one thickness without the other would sink or float the
        // shooter.
        var deck = pen.At(y: DeckHeight - 0.1f);
        deck.At(z: 0.5f).Box(2.6f, 0.1f, 5, tier.Accent).At(z: -3.1f).Sandbags(2, courses: 1);
        if (!tier.IsWorn)
        {
            deck.At(1.8f, 0, 1.6f).Box(0.7f, 0.6f, 1.2f, Palette.Olive, Palette.Brass);
            deck.At(-2.2f).Box(0.2f, 1.8f, 6, tier.IsBest ? tier.Accent : tier.Wood);
        }
        if (tier.IsBest)
        {
            deck.At(1.7f, 0, -2)
                .Post(1.2f, tier.Trim)
                .At(y: 1.2f)
                .Monitor(1.3f, 1, Palette.Charcoal)
                .At(y: 0.5f)
                .Bright()
                .Bullseye(0.45f, Palette.Lime, Palette.Ink);
            deck.At(-2.2f, 1.8f).Box(0.35f, 0.2f, 6.2f, tier.Trim);
        }
        // Shots go towards -z, so the flash sits 0.2 past the front edge at z -3.2 and is turned
        // to face away from the shooter.
        pen.At(0, 1.5f, -3.4f).Turn(Facing.Back).WhileUsed().Emits(ItemEffects.MuzzleFlash);
    }

    /// <summary>A sheet on a straw bale, then a framed board, then a great roundel with lamps. All rock when hit.</summary>
    private static void DrawTarget(ModelBuilder pen, Tier tier)
    {
        pen.Box(3.6f, 1, 1.4f, tier.Pick(Palette.Birch, tier.Accent, Palette.White));
        // Keys of a quick knock and a slower recovery: tipped 28 degrees by 0.1, upright again by
        // 0.6, then still for the rest of the 0.9 cycle.
        var hit = new Track("", Channel.Turn, new(0, default), new(0.1f, new(-28, 0, 0)), new(0.6f, default));
        // Whatever is built from board rocks with the track. The bale below and the lamps are
        // drawn from pen, so they stay still.
        var board = pen.At(y: 1).Driven(0.9f, hit);
        var radius = tier.Pick(1.1f, 1.5f, 2);
        // Adding the radius keeps the lower edge of the rings at the same height in each tier, 1 +
        // 0.6 = 1.6; the centre rises from 2.7 to 3.1 and 3.6.
        var centre = board.Post(1, tier.Wood, 0.4f).At(y: 0.6f + radius);
        // Pitching the pen stands the disc on edge. It is 0.4 thick and starts at -0.2, so its
        // front face is at z 0.2, where the rings are drawn; the square board has the same
        // thickness and the same face.
        if (tier.IsBest)
            centre.Pitch(90).At(y: -0.2f).Cylinder(radius + 0.3f, 0.4f, tier.Accent);
        else
            centre
                .At(y: -radius - 0.2f)
                .Box(2 * radius + 0.4f, 2 * radius + 0.4f, 0.4f, tier.IsWorn ? Palette.Oak : Palette.White);
        centre
            .At(z: 0.2f)
            .Bullseye(
                radius,
                tier.Pick(Palette.Charcoal, Palette.Red, Palette.Gold),
                tier.Pick(Palette.Cream, Palette.White, Palette.Wine)
            );
        if (tier.IsBest)
            pen.BothSides(side => side.At(1.5f, 1, 0.5f).Glowing().Dome(0.35f, Palette.Lime, 4, 1));
    }

    private static void DrawLane(ModelBuilder pen, Tier tier)
    {
        var ground = pen.At(y: 0.04f)
            .Plate(5, LaneLength, tier.Pick(Palette.Earth, Palette.Sand, Palette.Forest))
            .At(y: 0.02f);
        foreach (var mark in ground.Row(3, z: 4))
        {
            mark.Plate(5, 0.25f, tier.Enamel)
                .At(-2.7f)
                .Post(1.2f, tier.Wood)
                .At(y: 0.9f)
                .Box(1, 0.7f, 0.3f, tier.Accent);
            // The ground pen is at 0.06, so the lamps start at 0.56, just on top of the 0.55 kerb
            // that the best tier has.
            if (tier.IsBest)
                mark.At(2.7f, 0.5f).Glowing().Dome(0.4f, Palette.Lamplight, 4, 1);
        }
        if (!tier.IsWorn)
            pen.BothSides(side =>
                side.At(2.7f)
                    .Box(
                        0.45f,
                        tier.IsBest ? 0.55f : 0.3f,
                        LaneLength,
                        tier.IsBest ? Palette.White : tier.Wood
                    )
            );
    }

    private static void DrawFloodlight(ModelBuilder pen, Tier tier)
    {
        var height = tier.Pick(6, 8.5f, 11);
        pen.Box(1.4f, 1.2f, 1.4f, tier.Accent)
            .Floodlight(height, tier.Pick(1, 2, 4), tier.Pick(Palette.Earth, Palette.Steel, Palette.White));
        if (tier.IsBest)
            pen.At(z: -0.5f).Ladder(0.9f, height - 1, tier.Trim, tier.Trim);
    }

    /// <summary>A raised barrier; then a sentry box beside it; then a gantry with warning lamps over both.</summary>
    private static void DrawCheckpoint(ModelBuilder pen, Tier tier)
    {
        // Drawn upright and then rolled by 20 degrees, so the bands below can simply be stacked
        // along y.
        var boom = pen.At(-3.6f).Blocks(1, 1).Box(1, 2, 1, tier.Accent).At(0, 1.6f, 0.6f).Roll(-20);
        // Five bands of 1.1 make a boom 5.5 long; even bands are red, so both ends are.
        for (var band = 0; band < 5; band++)
            boom.At(y: band * 1.1f).Box(0.4f, 1.1f, 0.25f, band % 2 == 0 ? Palette.Red : Palette.White);
        // Ground is blocked here from x 4.1 to 7.1 and at the boom's foot from -4.1 to -3.1; no
        // Blocks call covers the way between.
        var post = pen.At(5.6f).Blocks(3, 2.4f);
        if (tier.IsWorn)
        {
            // The worn tier ends here and the middle one after the sentry box, so anything meant
            // for all tiers has to be drawn above this branch.
            post.Sandbags(2);
            return;
        }
        post.Box(2.6f, 4.4f, 2.4f, tier.Enamel).At(y: 4.4f).Taper(3.4f, 1.2f, 3, 0, 3, tier.Accent);
        post.At(0, 2.2f, 1.22f).Glowing(0.8f).Panel(1.8f, 1.4f, Palette.Sky);
        if (!tier.IsBest)
            return;
        var beam = pen.At(z: -0.9f)
            .Goalposts(8, 7.4f, Palette.White, Palette.White, 0.6f)
            .Box(8.6f, 1, 0.7f, tier.Accent);
        beam.At(0, 0.7f, 0.36f).Bullseye(1.3f, Palette.Gold, Palette.Wine);
        beam.BothSides(side => side.At(3.6f, 1).Glowing().Dome(0.5f, Palette.Orange, 5));
    }
}
