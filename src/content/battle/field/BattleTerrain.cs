/*
 * Draws the ground and sea of the battle coast as flat coloured faces. Draw walks along z in
 * slices, laying bands between curves that are functions of z, then scatters patches, waves and
 * craters over them. Neighbouring bands share a curve and neighbouring slices share their corners,
 * which keeps the surface closed. Overlapping faces are kept apart by small steps in height, and
 * scatter comes from Chance, so the coast is the same each time.
 */
namespace Tervalon.Content;

/// <summary>The sea, the beach, the meadow with its road, and the churned ground between the two armies.</summary>
public static class BattleTerrain
{
    /// <summary>Far enough that no shape of window shows an edge.</summary>
    public const float Extent = 432;

    /// <summary>
    /// Divides the full length of 864 into 72 whole slices, so the last one ends exactly at the
    /// edge.
    /// </summary>
    private const float Slice = 12;
    /// <summary>
    /// Without a gap, faces at one height would flicker through each other. From the bottom up come
    /// patches, road, ruts and craters.
    /// </summary>
    private const float Layer = 0.04f;

    /// <summary>A number from 0 to 1 that looks random, and is the same for the same arguments.</summary>
    public static float Chance(int index, int draw) => new Vector3(index, 0, draw).Luck();

    public static void Draw(ModelBuilder field)
    {
        for (var z = -Extent; z < Extent; z += Slice)
        {
            Shore(field, z);
            Ribbon(
                field.At(y: 2 * Layer),
                z,
                Palette.Sand.Mixed(Palette.Earth, 0.35f),
                at => Road(at) - 9,
                at => Road(at) + 9
            );
            foreach (var rut in new[] { -4.5f, 3.3f })
                Ribbon(
                    field.At(y: 3 * Layer),
                    z,
                    Palette.Sand.Mixed(Palette.Earth, 0.6f),
                    at => Road(at) + rut,
                    at => Road(at) + rut + 1.2f
                );
        }
        Patches(field.At(y: Layer));
        Waves(field.At(y: Battlefield.SeaLevel + Layer));
        Craters(field.At(y: 4 * Layer));
    }

    /// <summary>
    /// Two waves of different length keep the shore from looking regular. It stays within 4.6 of
    /// -54, clear of the land units' grid, which begins at -44.
    /// </summary>
    private static float Waterline(float z) => -54 + 3 * MathF.Sin(z / 31) + 1.6f * MathF.Sin(z / 13 + 1);

    private static float Road(float z) => Battlefield.RoadX + 4 * MathF.Sin(z / 30);

    /// <summary>
    /// Goes from deep sea to meadow. At z = 0 the curves lie at about -134.7 for the deeps, -86.7
    /// for the shelf, -52.7 for the waterline and -33.7 for the dunes. They must keep this order at
    /// every z, or a band would turn inside out.
    /// </summary>
    private static void Shore(ModelBuilder field, float z)
    {
        static float Dunes(float at) => Waterline(at) + 19 + 2.5f * MathF.Sin(at / 17);
        static float Shelf(float at) => Waterline(at) - 34 + 5 * MathF.Sin(at / 23);
        static float Deeps(float at) => Waterline(at) - 82 + 9 * MathF.Sin(at / 37);

        var sea = field.At(y: Battlefield.SeaLevel);
        var shallows = Palette.Water.Mixed(Palette.Mint, 0.55f);
        Ribbon(sea, z, Palette.Water.Mixed(Palette.Blue, 0.4f), _ => -Extent, Deeps);
        Ribbon(sea, z, Palette.Water, Deeps, Shelf);
        Ribbon(sea, z, Palette.Water.Mixed(shallows, 0.45f), Shelf, at => Waterline(at) - 12);
        Ribbon(sea, z, shallows, at => Waterline(at) - 12, at => Waterline(at) - 2);
        Ribbon(sea, z, Palette.White, at => Waterline(at) - 2, Waterline);
        // The wet sand joins two heights: its left edge meets the sea at -1.5 and its right edge
        // the beach at 0.
        Ribbon(
            field,
            z,
            Palette.Sand.Darker(0.07f),
            Waterline,
            at => Waterline(at) + 6,
            leftHeight: Battlefield.SeaLevel
        );
        Ribbon(field, z, Palette.Sand, at => Waterline(at) + 6, Dunes);
        Ribbon(field, z, Palette.Grass, Dunes, _ => Extent);
    }

    /// <summary>One slice of a band that runs along the coast between two curves.</summary>
    private static void Ribbon(
        ModelBuilder pen,
        float z,
        Colour colour,
        Func<float, float> left,
        Func<float, float> right,
        float leftHeight = 0
    )
    {
        // Both curves are also taken at the far end, where the next slice starts, so the corners
        // meet. The corners go round the face in order, the same way as for the waves.
        var next = z + Slice;
        pen.Face(
            colour,
            new(left(z), leftHeight, z),
            new(left(next), leftHeight, next),
            new(right(next), 0, next),
            new(right(z), 0, z)
        );
    }

    private static void Patches(ModelBuilder meadow)
    {
        for (var i = 0; i < 150; i++)
        {
            // Odd patches lie half a layer higher, at 0.06 against 0.04, so the two colours can
            // overlap and still stay under the road at 0.08.
            var patch = meadow.At(-8 + Chance(i, 1) * 260, i % 2 * Layer / 2, (Chance(i, 2) - 0.5f) * 640);
            var colour = Palette.Grass.Mixed(i % 2 == 0 ? Palette.Lime : Palette.Leaf, 0.22f);
            patch.Turn(i * 47).Scaled(1, 1, 0.65f).Disc(8 + Chance(i, 3) * 14, colour, sides: 7);
        }
    }

    private static void Waves(ModelBuilder sea)
    {
        for (var i = 0; i < 220; i++)
        {
            var length = 3 + Chance(i, 6) * 5;
            // A flat diamond, 6 to 16 long and 1.4 wide, pointing along the shore.
            sea.At(-70 - Chance(i, 4) * 220, 0, (Chance(i, 5) - 0.5f) * 700)
                .Face(
                    Palette.Ice.Mixed(Palette.Water, 0.35f),
                    new(0, 0, -length),
                    new(-0.7f, 0, 0),
                    new(0, 0, length),
                    new(0.7f, 0, 0)
                );
        }
    }

    private static void Craters(ModelBuilder ground)
    {
        for (var i = 0; i < 16; i++)
        {
            var radius = 2.6f + Chance(i, 9) * 3.2f;
            // Spaced evenly in x from -30 to 66 so that they cover the whole front, with chance
            // deciding only z, up to 42 either way.
            var crater = ground.At(-30 + i * 6.4f, 0, (Chance(i, 8) - 0.5f) * 84).Turn(i * 31);
            crater.Disc(radius * 1.7f, Palette.Earth.Mixed(Palette.Grass, 0.45f), sides: 7);
            // One layer above the scorched ring, which is 1.7 times as wide and would otherwise
            // lie at the same height.
            crater.At(y: Layer).Disc(radius, Palette.Walnut.Mixed(Palette.Earth, 0.4f), sides: 8);
            crater.Scaled(1, 0.7f, 1).Hoop(radius, 1.8f, Palette.Earth);
        }
    }
}
