/*
 * Builds the plaza's fountain as a node with a tap handler and a round obstacle, drawn once into a
 * shared still model. Radius ties the basin, the tap area and the obstacle together. Draw stacks
 * basin, bowl and heap upwards, and rests the coins on the heap by asking HeightOfMound for its
 * surface. Mound is thus both the shape that is drawn and the table that is measured.
 */
namespace Tervalon.Content;

/// <summary>The wishing fountain in the plaza, whose heap of coins pays when it is tapped.</summary>
public static class Fountain
{
    private const float Radius = 5.2f;

    /// <summary>
    /// The with expression copies Splash and replaces the listed values, leaving Splash itself
    /// unchanged. The negative z speed points inward in the frame of a spout, since Circle turns
    /// its copies to face out.
    /// </summary>
    private static readonly ParticleLook Jet = ItemEffects.Splash with
    {
        Count = 9,
        Duration = 0.7f,
        Lifetime = 0.7f,
        Velocity = new(0, 6, -2.2f),
        Scatter = new(0.4f),
        Gravity = 18,
        Sizes = [0.35f, 0.5f, 0.4f],
    };

    private static readonly ParticleLook Twinkle = ItemEffects.Flame with
    {
        Count = 4,
        Duration = 1.6f,
        Lifetime = 0.9f,
        Area = new(4, 1.5f, 4),
        Sizes = [0, 0.9f, 0],
        Tints = [Palette.White, Palette.Lamplight],
    };

    /// <summary>Stacks of coins on the heap, as (x, z, coins): uneven, so it reads as a hoard and not a crown.</summary>
    private static readonly (float X, float Z, int Coins)[] Stacks =
    [
        (1.7f, 0.4f, 3),
        (-0.9f, 1.5f, 2),
        (-1.6f, -0.8f, 4),
        (0.5f, -1.8f, 2),
        (0.9f, 1.6f, 3),
    ];

    /// <summary>The outline of the heap of gold, as (radius, height) from its foot up.</summary>
    private static readonly (float Radius, float Y)[] Mound =
    [
        (2.5f, 0),
        (2.1f, 0.6f),
        (1.2f, 1.3f),
        (0.5f, 1.6f),
    ];

    /// <summary>
    /// Declared after the looks and tables that Draw reads, because static fields are filled in
    /// written order and would still be null if Draw ran before them.
    /// </summary>
    private static readonly Model Model = Model.Still(nameof(Fountain), Draw);

    public static Node Build()
    {
        var node = Model.Create();
        node.LocalPosition = SitePlan.Plaza.Centre;
        var money = node.Add(new TapMoney { particleTemplate = WorldEffects.CoinBurst });
        return node.With(
            new TapArea(2 * Radius - 1, 4.5f, 2 * Radius - 1, money.OnTap),
            new NavObstacle(Footprint.Disc(0, 0, Radius))
        );
    }

    private static void Draw(ModelBuilder pen)
    {
        pen.Cylinder(Radius + 0.6f, 0.3f, Palette.Concrete, sides: 12)
            .Cylinder(Radius, 1.1f, Palette.White, sides: 12);
        // Just above the basin's top at 1.1, so the water is not hidden by it.
        pen.At(y: 1.12f).Glowing(0.35f).Disc(Radius - 0.7f, Palette.Water).Lights(18);
        pen.Lathe(Palette.White, 8, (1.5f, 1), (0.9f, 1.9f), (2.7f, 2.8f), (2.7f, 3.1f));
        foreach (var spout in pen.At(y: 1.1f).Circle(6, Radius - 0.4f))
            spout.Dome(0.4f, Palette.Brass, sides: 4).Emits(Jet);

        var heap = pen.At(y: 3.1f).MovingPart("money").Glowing(0.5f).Lathe(Palette.Gold, 10, Mound);
        foreach (var (x, z, coins) in Stacks)
        {
            // The distance from the middle gives the surface height, and 0.15 less sinks the stack
            // so no gap shows on the slope. For (1.7, 0.4) the distance is about 1.75, the height
            // about 0.87 and the foot about 0.72.
            var foot = heap.At(x, HeightOfMound(MathF.Sqrt(x * x + z * z)) - 0.15f, z);
            // Row centres its copies, so the pen is first raised by half the stack: three coins go
            // up 0.26 and land at 0, 0.26 and 0.52. Odd layers shift by 0.08 to look uneven.
            foreach (var (i, layer) in foot.At(y: (coins - 1) * 0.13f).Row(coins, y: 0.26f).Index())
                layer
                    .At(x: i % 2 * 0.08f)
                    .Cylinder(0.5f, 0.22f, Palette.Brass, sides: 8, top: Palette.Yellow);
        }
        foreach (var (i, loose) in heap.Circle(9, 2.2f).Index())
            loose
                .At(y: HeightOfMound(2.2f) + 0.1f)
                .Pitch(15 + i % 4 * 10)
                .Cylinder(0.42f, 0.14f, Palette.Brass, sides: 8, top: Palette.Yellow);
        // The track finds its target by name, so "Coin" here must match the part made on the next
        // line.
        heap.At(y: 2).Emits(Twinkle).Loops(3, Track.Spin("Coin", yaw: 360));
        var coin = heap.At(y: 2.9f).Part("Coin").Wheel(1.3f, 0.6f, Palette.Brass, sides: 12);
        coin.BothSides(side => side.At(x: 0.31f).Turn(Facing.Right).Badge(1, Palette.Lamplight));
    }

    /// <summary>The height of the heap at a distance from its middle, along its outline.</summary>
    private static float HeightOfMound(float distance)
    {
        // Walks inward from the foot to the first segment that holds the distance, then blends its
        // two heights: 2.2 lies a quarter of the way from 2.1 to 2.5 and gives 0.45. Mound must
        // list strictly falling radii, or the division fails. Lerp does not clamp, so distances
        // past 2.5 give heights below 0.
        for (var i = 1; i < Mound.Length; i++)
        {
            var (outer, inner) = (Mound[i - 1], Mound[i]);
            if (distance >= inner.Radius)
                return float.Lerp(
                    inner.Y,
                    outer.Y,
                    (distance - inner.Radius) / (outer.Radius - inner.Radius)
                );
        }
        // Nearer than the last radius, 0.5, the heap counts as flat at 1.6.
        return Mound[^1].Y;
    }
}
