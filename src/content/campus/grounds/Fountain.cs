namespace Tervalon.Content;

/// <summary>The wishing fountain in the plaza, whose heap of coins pays when it is tapped.</summary>
public static class Fountain
{
    private const float Radius = 5.2f;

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
        pen.At(y: 1.12f).Glowing(0.35f).Disc(Radius - 0.7f, Palette.Water).Lights(18);
        pen.Lathe(Palette.White, 8, (1.5f, 1), (0.9f, 1.9f), (2.7f, 2.8f), (2.7f, 3.1f));
        foreach (var spout in pen.At(y: 1.1f).Circle(6, Radius - 0.4f))
            spout.Dome(0.4f, Palette.Brass, sides: 4).Emits(Jet);

        var heap = pen.At(y: 3.1f)
            .MovingPart("money")
            .Glowing(0.5f)
            .Cone(2.4f, 1.6f, Palette.Gold, topRadius: 0.5f);
        foreach (var (i, stack) in heap.Circle(7, 1.8f).Index())
            stack.Cylinder(0.55f, 0.7f + i % 3 * 0.3f, Palette.Brass, sides: 6, top: Palette.Yellow);
        heap.At(y: 2).Emits(Twinkle).Loops(3, Track.Spin("Coin", yaw: 360));
        var coin = heap.At(y: 3.3f).Part("Coin").Wheel(1.5f, 0.4f, Palette.Brass, sides: 12);
        coin.BothSides(side => side.At(x: 0.22f).Turn(Facing.Right).Badge(1.2f, Palette.Lamplight));
    }
}
