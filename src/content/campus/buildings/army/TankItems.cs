/*
 * Defines the garage where a tank is kept and the bay it fires from, each with its draw methods.
 * In both kinds spot 0 is the tank's place, and TankGround links each bay to a garage. The order
 * of the garage's spots matters, because DrawGarage passes spot numbers to DrawWorkbench so that
 * sparks fly only at a bench in use. The tank itself isn't drawn here: the methods build what
 * stands round it and leave the middle free.
 */
namespace Tervalon.Content;

/// <summary>The two ends of a tank's daily trip. The first spot of each is where the tank stands.</summary>
public static class TankItems
{
    private const float BenchX = 7.2f;
    private const float BenchSpacing = 5;
    private const float TargetDistance = 20;

    public static ItemKind Garage { get; } =
        new(ItemID.TanKeCheKu, DrawGarage)
        {
            Levels = 4,
            Size = (15.6f, 14),
            Spots =
            [
                new Spot(Act.SitSteer, Heading: Facing.Front).From(0, 8.6f).For(RoleID.EveryOne),
                .. new[] { -BenchSpacing / 2, BenchSpacing / 2 }.Select(z =>
                    new Spot(Act.Operate, BenchX + 1.8f, 0, z, Facing.Left).From(BenchX + 2.2f, z)
                ),
            ],
            Seconds = 6,
            Gains = new(Mood: 4, Health: 2, Training: 6),
        };

    /// <summary>Its user climbs into the tank, which then fires.</summary>
    public static ItemKind FiringBay { get; } =
        new(ItemID.TanKeWei, DrawFiringBay)
        {
            Size = (11, 11),
            Spots = [new Spot(Act.SitSteer).From(0, 7).For(RoleID.EveryOne)],
            HidesUser = true,
            Worth = 2.4f,
            Seconds = 8,
            Gains = new(Mood: 8, Health: 3, Training: 9),
        };

    /// <summary>A net on poles, then a brick shed, then a depot with a crane. The roof leaves the tank in view.</summary>
    private static void DrawGarage(ModelBuilder pen, Tier tier)
    {
        const float height = 7;
        if (tier.IsWorn)
        {
            pen.At(z: -4).CamouflageNet(11, 5, height);
            pen.At(-5.8f).Turn(90).Sandbags(6);
        }
        else
        {
            var wall = tier.IsBest ? Palette.White : Palette.Brick;
            pen.At(z: -6.7f).Box(12, height, 0.6f, wall).At(0, 4.4f, 0.32f).Badge(1.3f, tier.Accent);
            // The near wall is only 2.4 high, so that the tank shows over it.
            pen.At(-5.8f).Box(0.6f, height, 14, wall).At(11.6f).Box(0.6f, 2.4f, 14, wall);
            // The roof is 4.4 deep, from z -7.2 to -2.8, and covers just the back. The pillar
            // starts at -height to get back to the ground, and holds up the corner where the wall
            // is low.
            pen.At(0, height, -5)
                .Taper(13, 1.8f, 4.4f, 4, 4.4f, tier.Accent)
                .At(5.8f, -height, 1.8f)
                .Box(0.7f, height, 0.7f, wall);
            // The wall's inner face is at x -5.5; the panes stand 0.02 clear of it so the surfaces
            // don't flicker. After the turn, the row's x runs along the wall.
            foreach (var window in pen.At(-5.48f, 4).Turn(90).Glowing(0.8f).Row(3, x: 4))
                window.Panel(2.6f, 1.6f, Palette.Sky);
            var lintel = pen.At(z: 6.6f)
                .Goalposts(11.6f, height, wall, wall, 0.8f)
                .Box(12.4f, 1, 0.9f, tier.Accent);
            lintel.At(0, 0.5f, 0.47f).Badge(0.9f, Palette.Wine);
        }
        if (tier.IsBest)
        {
            var hoist = pen.At(z: 2).Goalposts(10.4f, height + 1.5f, Palette.Yellow, Palette.Yellow, 0.7f);
            // The block and hook are chained to the swinging pen, so they travel together along
            // the beam. The hook's post starts 1.4 below the block and is 1.4 long, so it just
            // meets it.
            hoist
                .Swinging(5, Channel.Move, new(3, 0, 0))
                .At(y: -0.6f)
                .Box(1.4f, 1.2f, 1.2f, Palette.Charcoal)
                .At(y: -1.4f)
                .Post(1.4f, Palette.Gold);
        }
        // Spot 0 belongs to the tank, hence i + 1.
        foreach (var (i, bench) in pen.At(BenchX).Row(2, z: BenchSpacing).Index())
            DrawWorkbench(bench.Turn(Facing.Right), spot: i + 1, tier);
    }

    private static void DrawWorkbench(ModelBuilder pen, int spot, Tier tier)
    {
        var top = tier.IsWorn
            ? pen.Table(3.8f, 1.7f, tier.Wood, tier.Metal)
            : pen.Counter(3.8f, 1.7f, Palette.Red, tier.Metal);
        top.Box(1.3f, 0.6f, 0.9f, Palette.Iron)
            .At(1.3f)
            .Lathe(Palette.Brass, 5, (0.3f, 0), (0.3f, 0.7f), (0, 1.2f));
        // Level with the top of the 0.6 iron block on the bench.
        top.At(y: 0.6f).WhileUsed(spot).Emits(Drills.Sparks);
    }

    private static void DrawFiringBay(ModelBuilder pen, Tier tier)
    {
        pen.At(y: 0.04f).Rug(9.6f, 11, tier.Pick(Palette.Earth, Palette.Stone, Palette.Slate), tier.Accent);
        if (tier.IsWorn)
            pen.At(z: -6).Sandbags(6);
        else
        {
            pen.At(z: -6).Taper(11.4f, 1.8f, 1.6f, 10.6f, 0.8f, tier.Enamel);
            pen.BothSides(side => side.At(5.2f, 0, -1.6f).Wedge(0.9f, 1.8f, 8, tier.Accent));
        }
        pen.At(-5.2f, 0, 4.4f).Crate(1.3f, Palette.Olive);
        if (tier.IsBest)
        {
            pen.At(z: 5).At(y: 0.06f).HazardLine(9);
            pen.At(-5.2f, 1.8f, -6).Flag(5, tier.Accent);
            foreach (var shell in pen.At(5.3f, 0, 4).Row(3, z: 0.9f))
                shell.Lathe(Palette.Gold, 5, (0.4f, 0), (0.4f, 1.2f), (0, 2));
        }
        // The tank fires towards -z, over the sandbags or bank at z -6, and the shell bursts 20
        // away while the bay is in use.
        pen.At(0, 1, -TargetDistance).WhileUsed().Emits(Drills.ShellBurst);
    }
}
