/*
 * Draws five tanks whose hull and tracks grow with the grade and whose turrets differ in kind.
 * Tank puts the shadow and tracks on the vehicle itself, opens the body part for the hull, then
 * passes the pen that Hull returns to the turret method for the grade. Wreck.Fit adds the effects
 * for hits and destruction to the whole vehicle.
 */
namespace Tervalon.Content;

/// <summary>The tanks, from a riveted tankette to a twin-gunned giant with rockets.</summary>
public static class Tanks
{
    /// <summary>
    /// Sets both the belt's top and the mudguard's underside. Hull's lamps and boxes stand on the
    /// mudguard at 3.6, which is 3.2 + 0.4, and do not follow this constant by themselves.
    /// </summary>
    private const float TrackHeight = 3.2f;

    public static IReadOnlyList<Model> Models { get; } =
        Armament.Graded(
            "Tank",
            ClipSet.Switched(CombatUnit.FiringParameter, Clip.Rest("idle"), Armament.Recoil),
            Tank
        );

    private static void Tank(ModelBuilder tank, int grade)
    {
        var (width, length) = (9.4f + grade * 0.6f, 12.5f + grade * 1.3f);
        tank.With(() => new BlobShadow(width * 1.25f, length * 1.2f));
        // Half the track's width of 2.6 is 1.3, so its outer face lies at width / 2. Being outside
        // the body part, the tracks stay put when a clip moves the body.
        tank.BothSides(side => Tracks(side.At(x: width / 2 - 1.3f), length, grade));

        var body = tank.Part(Armament.Body);
        var deck = Hull(body, width, length);
        Action<ModelBuilder>[] turrets = [Cupola, CastTurret, BoxTurret, WedgeTurret, TwinTurret];
        turrets[grade - 1](deck.At(z: -0.4f));
        Wreck.Fit(tank, height: 7, size: 3, () => new Wreck(sinking: 0.9f, list: 8, seconds: 0.4f));
    }

    private static void Tracks(ModelBuilder side, float length, int grade)
    {
        var half = length / 2;
        side.Profile(
            2.6f,
            Palette.Charcoal,
            new(-half, 2),
            new(-half + 1, TrackHeight),
            new(half - 1, TrackHeight),
            new(half, 2),
            new(half - 2, 0),
            new(-half + 2, 0)
        );
        // Grades 1 to 5 have 4, 4, 5, 5 and 6 wheels. At grade 5 the spacing is 16 / 6, about
        // 2.67, which leaves a gap between wheels 2.2 across.
        var wheels = 3 + (grade + 1) / 2;
        foreach (var wheel in side.At(1.3f, 1.4f).Row(wheels, z: (length - 3) / wheels))
            wheel.Wheel(1.1f, 0.3f, Palette.Steel, sides: 6);
        side.Painted().At(y: TrackHeight).Box(3, 0.4f, length - 1, Sides.Deep, Sides.Dull);
        if (grade >= 3)
            side.Painted().At(1.55f, 1.8f).Box(0.3f, 1.6f, length - 3, Sides.Dull);
    }

    /// <summary>Draws the hull and gives a pen on its deck.</summary>
    private static ModelBuilder Hull(ModelBuilder body, float width, float length)
    {
        const float Deck = 5;
        var half = length / 2 - 0.4f;
        // The points are forward and upward. The sides reach width / 2 - 1.7, which is 0.9 into
        // each track, so no gap shows between them.
        body.Painted()
            .Profile(
                width - 3.4f,
                Sides.Bright,
                new(-half, 1.2f),
                new(-half, 4),
                new(-half + 1, Deck),
                new(half - 3.5f, Deck),
                new(half, 3),
                new(half - 1, 1.2f)
            );
        body.At(y: Deck, z: 2.2f - half).Box(width - 5.4f, 0.3f, 2, Palette.Charcoal);
        body.BothSides(side =>
        {
            side.At(width / 2 - 1.3f, 3.6f, half - 1.6f).Box(1, 0.9f, 0.8f, Palette.Lamplight);
            side.At(width / 2 - 1.3f, 3.6f, 2.4f - half).Box(1.8f, 1.3f, 2.8f, Palette.Khaki);
        });
        return body.At(y: Deck);
    }

    private static void Cupola(ModelBuilder deck)
    {
        deck.Painted().Cone(2.7f, 2.8f, Sides.Dull, topRadius: 2.2f);
        deck.At(y: 2.8f).Dome(1.2f, Palette.Iron, sides: 6);
        // Each turret's main guns start at half its height, here 1.4 of 2.8.
        deck.At(y: 1.4f, z: 2).MainGuns(4.5f, 0.45f);
    }

    private static void CastTurret(ModelBuilder deck)
    {
        deck.Painted().Lathe(Sides.Dull, 8, (3.1f, 0), (3.6f, 1.2f), (2.5f, 3));
        deck.At(y: 3).Marking(1.7f);
        deck.At(y: 1.5f, z: 2.8f).MainGuns(7, 0.55f);
    }

    private static void BoxTurret(ModelBuilder deck)
    {
        deck.Painted().Taper(7, 3.2f, 8, 5.8f, 6.6f, Sides.Dull);
        deck.At(-1.5f, 3.2f, -1.6f).Cylinder(1.1f, 0.9f, Palette.Iron, sides: 6);
        deck.At(0.8f, 3.2f, 1).Marking(1.6f);
        // At this height the tapering front is at 3.65, so barrels that start at 3.4 come out of
        // the armour.
        deck.At(y: 1.6f, z: 3.4f).MainGuns(9, 0.68f);
    }

    private static void WedgeTurret(ModelBuilder deck)
    {
        Wedge(deck, width: 7.6f, height: 2.8f);
        deck.At(1.9f, 2.8f, -2.8f).Cylinder(1, 0.8f, Palette.Iron, sides: 6).At(y: 1.1f).Guns(3, 0.25f);
        deck.At(y: 1.4f, z: 4).MainGuns(10.5f, 0.68f, tip: Palette.White);
    }

    private static void TwinTurret(ModelBuilder deck)
    {
        Wedge(deck, width: 8, height: 3.4f);
        // The pods sit at 4.6, beyond the wedge's side at 4, and the negative pitch tilts them up.
        deck.BothSides(side =>
            side.At(4.6f, 2, -1.8f).Pitch(-14).RocketPod(columns: 1, rows: 2, length: 4.6f)
        );
        deck.At(y: 3.4f, z: -3.8f).Box(6, 0.5f, 1, Palette.Gold);
        deck.At(y: 1.7f, z: 3.6f).MainGuns(11, 0.78f, count: 2, Palette.Gold);
    }

    /// <summary>
    /// Seen from above, the turret is widest at z = 2 and narrows to a flat nose 3.6 across at z =
    /// 5, whatever the width.
    /// </summary>
    private static void Wedge(ModelBuilder deck, float width, float height)
    {
        var side = width / 2;
        deck.Painted()
            .Prism(
                height,
                Sides.Dull,
                new(-side + 0.8f, -5),
                new(-side, 2),
                new(-1.8f, 5),
                new(1.8f, 5),
                new(side, 2),
                new(side - 0.8f, -5)
            );
        deck.At(y: height, z: 0.8f).Marking(1.8f);
        deck.Rod(new(-2.4f, height, -4), new(-2.4f, height + 5, -4.8f), 0.22f, Palette.Ink);
    }
}
