/*
 * Draws five grades of artillery and gives them their clips. Armament.Graded calls Cannon for each
 * grade, which adds a shadow, lets the grade's own method draw inside the Body part, and fits the
 * wreck. Each of those methods mounts its barrels on a Cradle part. The clips find Cradle, Body
 * and Barrel by name, so a new kind of gun must have all three.
 */
namespace Tervalon.Content;

/// <summary>The artillery, from a field gun on cart wheels to a rocket battery.</summary>
public static class Cannons
{
    private const string Cradle = "Cradle";
    private const float Elevation = 26;

    /// <summary>
    /// Cancels the upward pitch that CradleAt draws in, so this turn means a level barrel and a
    /// zero turn means a raised one.
    /// </summary>
    private static readonly Vector3 Lowered = new(Elevation, 0, 0);

    /// <summary>
    /// Packed holds the cradle level and deploying lifts it to its drawn angle in 1.2 seconds.
    /// Recoil loops, so it needs the second transition to get back to rest when firing stops.
    /// Lowered must stay above this field and Models below it, as static initialisers run in order.
    /// </summary>
    private static readonly ClipSet Clips = new(
        [
            Clip.Once(CannonUnit.PackedClip, 0.1f, Track.Through(Cradle, Channel.Turn, Lowered)),
            Clip.Once(
                CannonUnit.DeployClip,
                1.2f,
                Track.Through(Cradle, Channel.Turn, Lowered, Vector3.Zero)
            ),
            Clip.Rest("laid"),
            Armament.Recoil,
        ],
        Transition.When(CombatUnit.FiringParameter, true, Armament.Recoil.Name),
        Transition.When(CombatUnit.FiringParameter, false, "laid", from: Armament.Recoil.Name)
    );

    public static IReadOnlyList<Model> Models { get; } = Armament.Graded("Cannon", Clips, Cannon);

    private static void Cannon(ModelBuilder cannon, int grade)
    {
        // Fitted outside the Body part, so the shadow does not rock with the recoil.
        cannon.With(() => new BlobShadow(14, 16));
        Action<ModelBuilder>[] kinds = [FieldGun, Howitzer, LongGun, Turret, RocketBattery];
        // Grades count from 1, so grade 1 is the field gun; a grade outside 1 to 5 throws.
        kinds[grade - 1](cannon.Part(Armament.Body));
        Wreck.Fit(cannon, height: 5, size: 2.6f, () => new Wreck(sinking: 1, list: 16, seconds: 0.4f));
    }

    private static void FieldGun(ModelBuilder gun)
    {
        // The axle is as high as the largest wheel's radius, 3, so the wheel just touches the
        // ground. The smaller discs are wider, which makes them stand out on both faces.
        gun.BothSides(side =>
            side.At(3.4f, 3)
                .Wheel(3, 0.7f, Palette.Oak, sides: 10)
                .Wheel(2.3f, 0.8f, Palette.Walnut, sides: 10)
                .Wheel(0.7f, 1.4f, Palette.Brass, sides: 6)
        );
        gun.Painted()
            .Profile(
                3.4f,
                Sides.Bright,
                new(-7.5f, 0),
                new(-7.5f, 1),
                new(-1, 4.6f),
                new(1.6f, 4.6f),
                new(1.6f, 2.2f)
            );
        // The cradle turns about a point 4.8 up. Starting the 9 long barrel 2 behind it leaves 7
        // in front.
        CradleAt(gun, 4.8f).At(z: -2).MainGuns(9, 0.95f);
    }

    private static void Howitzer(ModelBuilder gun)
    {
        gun.BothSides(side =>
        {
            side.At(4, 2.2f).Wheel(2.2f, 1.4f, Palette.Ink).Wheel(1.1f, 1.6f, Palette.Steel, sides: 6);
            side.Painted().Rod(new(1.2f, 2.4f, 0), new(4, 0.5f, -7.5f), 1.1f, Sides.Dull);
            side.At(4, 0, -7.5f).Box(1.8f, 1.3f, 1, Palette.Iron);
            side.Painted()
                .At(2.6f, 2.2f, 2)
                .Turn(14)
                .Pitch(-14)
                .Taper(3.6f, 5, 0.5f, 2.8f, 0.5f, Sides.Bright);
        });
        gun.Painted().At(y: 1.8f).Box(6, 2.2f, 2.6f, Sides.Deep);
        CradleAt(gun, 4.6f).At(z: -2.5f).MainGuns(12, 0.85f);
    }

    private static void LongGun(ModelBuilder gun)
    {
        Outriggers(gun);
        gun.Painted().Cone(3.4f, 2.6f, Sides.Dull, topRadius: 2.6f);
        gun.BothSides(side => side.Painted().At(1.9f, 2.6f).Taper(1, 4.2f, 5, 1, 2.4f, Sides.Bright));
        var cradle = CradleAt(gun, 5.8f);
        // Drawn on the cradle but outside the Barrel part, so it tilts with the gun and stays
        // still when the barrel kicks. Lowering it by half its height centres it on the pivot.
        cradle.Painted().At(y: -1.3f).Box(2.6f, 2.6f, 7, Sides.Dull);
        cradle.At(z: 1).MainGuns(13, 0.85f, tip: Palette.White);
    }

    private static void Turret(ModelBuilder gun)
    {
        gun.Cone(5.8f, 1.8f, Palette.Iron, topRadius: 5.2f);
        gun.Painted()
            .At(y: 1.8f)
            .Profile(
                7.6f,
                Sides.Bright,
                new(-4.6f, 0),
                new(-4.6f, 3.6f),
                new(-3.6f, 5),
                new(1.6f, 5),
                new(4.2f, 1.4f),
                new(4.2f, 0)
            );
        // The roof is at 1.8 + 5 = 6.8 and is flat from z -3.6 to 1.6, so its middle is at -1.
        gun.At(y: 6.8f, z: -1).Marking(2);
        CradleAt(gun, 4.6f).At(z: 2).MainGuns(12, 0.9f, count: 2, Palette.White);
    }

    private static void RocketBattery(ModelBuilder gun)
    {
        Outriggers(gun);
        gun.Cylinder(4, 1.6f, Palette.Iron).At(y: 1.6f).Cylinder(3.4f, 0.5f, Palette.Gold);
        gun.Painted().Taper(5, 5, 5, 4, 2, Sides.Deep);
        // Does without MainGuns, so it must open the Barrel part itself for the pod to recoil. The
        // pod is 3 * 1.5 + 0.5 = 5 high, which is where the marking lies, and the flash is at half
        // that height.
        var pod = CradleAt(gun, 5).Part(Armament.Barrel).RocketPod(columns: 5, rows: 3, length: 11);
        pod.At(y: 5).Marking(2.4f);
        pod.At(y: 2.5f, z: 6.5f).Muzzle(1.9f);
    }

    private static void Outriggers(ModelBuilder gun)
    {
        // The turn sets the legs on the diagonals. Each is 6 long and centred 4 out, so it spans 1
        // to 7, and its foot sits at the outer end.
        foreach (var leg in gun.Turn(45).Circle(4, 4))
            leg.Box(1.4f, 1, 6, Palette.Iron).At(z: 3).Cylinder(1.2f, 1.3f, Palette.Charcoal, sides: 6);
    }

    /// <summary>
    /// The pitch comes before the part is opened, so the raised angle is the part's zero and the
    /// clips turn the cradle from there.
    /// </summary>
    private static ModelBuilder CradleAt(ModelBuilder gun, float height) =>
        gun.At(y: height).Pitch(-Elevation).Part(Cradle);
}
