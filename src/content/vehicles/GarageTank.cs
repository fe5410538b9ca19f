/*
 * Builds the four tank models into static fields and offers them through one template, whose node
 * carries them all, named Tank_1 to Tank_4. OfLevel derives a whole model from its level number
 * and hands the hull to Tracks and Turret for the details. The clips find the moving parts by the
 * names Hull, Gun and Flash, so a part and its tracks must be renamed together. Static fields are
 * set from top to bottom, so Paints has to stay above Models, which counts it.
 */
namespace Tervalon.Content;

/// <summary>The training tank in its four models, from a rusty tankette to a twin-gunned showpiece.</summary>
public static class GarageTank
{
    private const float Deck = 3;

    /// <summary>
    /// One paint for each level, and the only count of levels there is: a fifth colour would add a
    /// Tank_5, and the gold trim and twin barrels would pass to it from the fourth.
    /// </summary>
    private static readonly Colour[] Paints = [Palette.Khaki, Palette.Olive, Palette.Forest, Palette.Navy];

    private static readonly ClipSet Clips = new([
        Clip.Looping("zou", 0.3f, Track.Swing("Hull", Channel.Move, default, new(0, 0.14f, 0))),
        Clip.Looping(
            "kaipao",
            2,
            Shot("Gun", Channel.Move, rest: default, fired: new(0, 0, -1.2f)),
            Shot("Hull", Channel.Move, rest: default, fired: new(0, 0.1f, -0.4f)),
            Shot("Flash", Channel.Scale, rest: Vector3.One, fired: new(100))
        ),
    ]);

    private static readonly Model[] Models = [.. Enumerable.Range(1, Paints.Length).Select(OfLevel)];

    public static Template Template { get; } =
        new(() =>
            new Node("Tank")
                .With([.. Models.Select(model => model.Create())])
                .With(
                    new Tank
                    {
                        MaxSpeed = 12,
                        MaxAcceleration = 60,
                        TurnSpeed = 240,
                        Radius = 2,
                        Avoids = false,
                    },
                    new BlobShadow(8, 11)
                )
        );

    /// <summary>
    /// Times are shares of the clip. In the two-second firing clip the part rests for 1 s, reaches
    /// its fired value at 1.06 s and is back by 1.28 s. It starts and ends at rest, so the loop has
    /// no jump.
    /// </summary>
    private static Track Shot(string part, Channel channel, Vector3 rest, Vector3 fired) =>
        new(part, channel, new(0, rest), new(0.5f, rest), new(0.53f, fired), new(0.64f, rest), new(1, rest));

    private static Model OfLevel(int level) =>
        Model.Moving(
            $"Tank_{level}",
            tank =>
            {
                var paint = Paints[level - 1];
                // Level 1 stands at 0.82 of full size and each level adds 0.06, which brings level
                // 4 to exactly 1.
                var hull = tank.Scaled(0.76f + 0.06f * level).Part("Hull");
                hull.BothSides(side => Tracks(side.At(x: 2.5f), paint, hasSkirt: level > 2));
                hull.Profile(
                    4.2f,
                    paint,
                    new(-4.2f, 0.8f),
                    new(-4.4f, Deck),
                    new(2.6f, Deck),
                    new(4.5f, 1.8f),
                    new(3.8f, 0.8f)
                );
                hull.At(y: Deck, z: -3.3f).Box(3, 0.2f, 1.4f, level == 1 ? Palette.Rust : Palette.Iron);
                hull.BothSides(side =>
                    side.At(1.4f, 2.1f, 3.9f).Glowing().Box(0.6f, 0.5f, 0.5f, Palette.Lamplight)
                );
                Turret(hull.At(y: Deck, z: -0.3f), paint, level);
                tank.With(() => new AnimationPlayer(Clips));
            }
        );

    private static void Tracks(ModelBuilder side, Colour paint, bool hasSkirt)
    {
        side.Profile(
            1.4f,
            Palette.Charcoal,
            new(-3.6f, 0),
            new(-4.6f, 1.2f),
            new(-4.2f, 2.1f),
            new(4.2f, 2.1f),
            new(4.6f, 1.2f),
            new(3.6f, 0)
        );
        foreach (var wheel in side.At(y: 0.95f).Row(5, z: 1.65f))
            wheel.Wheel(0.68f, 1.55f, Palette.Steel, sides: 6);
        // A skirt hangs from 2.4 down to 1.4, over the upper part of the track; without one, a
        // thin mudguard lies on the track's top at 2.1.
        side.At(y: hasSkirt ? 1.4f : 2.1f).Box(1.7f, hasSkirt ? 1 : 0.25f, 8.9f, paint.Darker());
    }

    private static void Turret(ModelBuilder turret, Colour paint, int level)
    {
        var isSplendid = level == Paints.Length;
        // Both shapes are 1.8 high, so the hatch placed at that height fits either of them.
        if (level <= 2)
            turret.Lathe(paint.Lighter(0.1f), 8, (2, 0), (1.9f, 1.2f), (1.3f, 1.8f));
        else
            turret.SoftBox(4.2f, 1.8f, 4.8f, paint.Lighter(0.1f), bevel: 0.5f);
        turret.At(0.5f, 1.8f, -0.4f).Cylinder(0.75f, 0.35f, isSplendid ? Palette.Gold : paint.Darker());
        if (level > 1)
        {
            var aerial = turret.At(-1, 1.6f, -1.2f).Box(0.12f, 3, 0.12f, Palette.Ink);
            aerial.At(y: 2.2f, z: -0.6f).Box(0.06f, 0.7f, 1.1f, isSplendid ? Palette.Gold : Palette.Red);
        }

        var length = 2.6f + 0.8f * level;
        var gun = turret.At(y: 0.95f, z: 1.5f).Part("Gun");
        // The pitch tips the upward axis forward to 4 degrees short of level, so heights given
        // from here on are distances along a slightly raised barrel.
        foreach (var barrel in gun.Pitch(86).Row(isSplendid ? 2 : 1, x: 1.2f))
            barrel
                .Cylinder(0.32f, length, Palette.Iron)
                .At(y: length)
                .Cylinder(0.46f, 0.7f, isSplendid ? Palette.Gold : Palette.Charcoal);

        // Too small to see until the firing clip blows it up.
        var flash = gun.Pitch(86).At(y: length + 0.7f).Part("Flash").Scaled(0.01f).In(Materials.Bright);
        // The clip's scale of 100 cancels the 0.01 and gives these sizes exactly, so the two
        // numbers must change together. The flash hangs inside the gun and recoils with it.
        flash.Lathe(Palette.Orange, 6, (0.2f, 0), (1.3f, 1), (0, 3.2f));
    }
}
