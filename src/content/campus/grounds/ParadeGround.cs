/*
 * Draws the parade square with its painted badge and podium, and separately makes the fireworks
 * over it. Draw works into the pen it is given, while Fireworks returns a model of its own, which
 * Waypoints hangs under the path manager's node. Both take their places from
 * SitePlan.ParadeGround, so the bursts stay above the square.
 */
namespace Tervalon.Content;

/// <summary>Where students graduate: a marked square before a podium, with flags and fireworks.</summary>
public static class ParadeGround
{
    private static readonly ParticleLook Burst = ItemEffects.Flame with
    {
        Count = 70,
        Duration = 1.7f,
        Stagger = 0,
        Lifetime = 1.4f,
        Area = default,
        Velocity = default,
        Scatter = new(26),
        Drag = 2.6f,
        Gravity = 3,
        Spin = 300,
        Sizes = [1.3f, 1, 0.8f, 0],
    };

    /// <summary>
    /// Needs at least five colours, since Fireworks indexes it by its five bursts.
    /// </summary>
    private static readonly Colour[] Shells =
    [
        Palette.Gold,
        Palette.Red,
        Palette.Sky,
        Palette.Pink,
        Palette.Lime,
    ];

    public static void Draw(ModelBuilder pen)
    {
        var square = SitePlan.ParadeGround.Grown(-1.5f);
        pen.Cover(square, Palette.Brick.Lighter(0.25f), y: -0.01f);
        // Each line is 0.4 longer than its side, 0.2 at either end, which fills the corners where
        // two lines of that width meet.
        foreach (var (side, length) in pen.At(y: 0.02f).SidesOf(square.Grown(-1)))
            side.Plate(length + 0.4f, 0.4f, Palette.White);
        pen.At(square.Centre)
            .At(0, 0.02f, -4)
            .Lights(24)
            .Band(7, 7.5f, Palette.White, 24)
            .Turn(Facing.Viewer)
            .Pitch(-90)
            .Badge(5.6f, Palette.Leaf);
        Podium(pen.At(SitePlan.Podium.Centre.Flat).Turn(Facing.South), SitePlan.Podium);
    }

    public static Node Fireworks() =>
        Model
            .Moving(
                "Fireworks",
                pen =>
                {
                    // Heights go 19, 22, 25, 19, 22 and delays run from 0 to 1.32 in steps of
                    // 0.33, so neighbours differ in both.
                    foreach (
                        var (i, sky) in pen.Hidden().At(SitePlan.ParadeGround.Centre).Circle(5, 15).Index()
                    )
                        sky.At(y: 19 + i % 3 * 3)
                            .Emits(
                                Burst with
                                {
                                    StartDelay = i * 0.33f,
                                    Tints = [Shells[i], Shells[i].Lighter(0.3f)],
                                }
                            );
                }
            )
            .Create();

    private static void Podium(ModelBuilder pen, Area size)
    {
        var stage = pen.Box(size.Width, size.Height, size.Depth, Palette.White, top: Palette.Birch)
            .At(y: size.Height);
        stage.At(y: 0.02f).Plate(5, size.Depth, Palette.Red);
        pen.At(z: size.Depth / 2 + 0.5f).Box(5, size.Height / 2, 1, Palette.Red);

        var backdrop = stage.At(z: 0.5f - size.Depth / 2).Box(11, 6, 0.5f, Palette.Navy).Blocks(11, 0.5f);
        backdrop.At(y: 6).Box(12, 0.4f, 0.9f, Palette.Gold);
        backdrop.At(0, 3.7f, 0.28f).Badge(2.1f, Palette.Leaf);
        pen.BothSides(side =>
            side.At(size.Width / 2 + 3, 0, 1)
                .FlowerBed(4, 4, Palette.Red, Palette.White)
                .Blocks(4, 4)
                .Lights(12)
        );
        // The pen already faces south, so this second half turn brings the poles back to the
        // campus's axes and both cloths fly towards +X. At 7 from the middle they clear the
        // backdrop, which reaches 6.
        foreach (var pole in stage.At(z: -3).Row(2, x: 14))
            pole.Turn(Facing.South).Flag(12, Palette.Blue);
    }
}
