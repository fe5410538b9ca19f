/*
 * Draws two money models, stacks of coins and a tied sack, with whatever pen the caller has
 * placed.
 */
namespace Tervalon.Content;

/// <summary>Money, for the pictures on cards and offers.</summary>
public static class Riches
{
    public static void Coins(ModelBuilder pen)
    {
        foreach (var (x, z, count) in new[] { (0f, -1f, 7), (1.3f, 0.6f, 4), (-1.2f, 0.7f, 2) })
        {
            // Row is centred on its pen, so it is raised by half its length: for seven coins 6 *
            // 0.21 = 1.26, which puts the lowest at 0.
            foreach (var (i, coin) in pen.At(x, (count - 1) * 0.21f, z).Row(count, y: 0.42f).Index())
                coin.At(x: i % 2 * 0.1f).Cylinder(1, 0.36f, Palette.Brass, sides: 10, top: Palette.Gold);
        }
    }

    public static void Sack(ModelBuilder pen)
    {
        pen.Lathe(Palette.Birch, 8, (1.4f, 0), (2.1f, 0.9f), (2, 2.4f), (0.6f, 3.7f), (1.2f, 4.6f));
        pen.At(y: 3.7f).Hoop(0.7f, 0.4f, Palette.Red);
        pen.At(y: 1.7f, z: 1.85f)
            .Pitch(87)
            .Cylinder(0.75f, 0.2f, Palette.Brass, sides: 10, top: Palette.Gold);
    }
}
