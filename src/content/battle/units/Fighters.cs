/*
 * Draws an aircraft for each of five grades and gives them all one flying clip. Fighter opens the
 * body part and hands its pen to the drawing method for the grade, and those methods assemble
 * shared pieces such as the fuselage, wings and tail. Placing calls such as At leave the caller's
 * pen where it was, so the pieces are all measured from the same middle. The nose points along
 * positive z.
 */
namespace Tervalon.Content;

/// <summary>The aircraft, from a biplane to a delta-winged jet.</summary>
public static class Fighters
{
    private const string Propeller = "Propeller";
    private const string OtherPropeller = "OtherPropeller";

    /// <summary>
    /// The same clip goes to every grade, although the single-propeller planes draw just one of the
    /// two named parts and the jets draw neither. A spin of 3960 degrees is 11 whole turns, which
    /// leaves a propeller at its starting angle.
    /// </summary>
    private static readonly ClipSet Clips = new([
        Clip.Looping(
            "fly",
            2.4f,
            Track.Swing(Armament.Body, Channel.Turn, new(0, 0, -9), new(0, 0, 9)),
            Track.Spin(Propeller, roll: 360 * 11),
            Track.Spin(OtherPropeller, roll: 360 * 11)
        ),
    ]);

    /// <summary>
    /// Static initialisers run in textual order, so Clips must stay above this line or it would be
    /// passed on as null.
    /// </summary>
    public static IReadOnlyList<Model> Models { get; } = Armament.Graded("Fighter", Clips, Fighter);

    private static void Fighter(ModelBuilder fighter, int grade)
    {
        var body = fighter.Part(Armament.Body);
        Action<ModelBuilder>[] kinds = [Biplane, Monoplane, TwinEngine, Jet, Delta];
        // Grades start at 1 and the array at 0, so grade 3 picks TwinEngine; a grade outside 1 to
        // 5 throws.
        kinds[grade - 1](body);
    }

    private static void Biplane(ModelBuilder plane)
    {
        Fuselage(plane, length: 16, radius: 1.8f);
        plane.At(y: 1.9f, z: -0.6f).Ball(1, Palette.Walnut);
        Wings(plane.At(y: -1.2f, z: 3), span: 20, chord: 4, tip: 3.6f, sweep: 0);
        Wings(plane.At(y: 3.2f, z: 3.6f), span: 22, chord: 4, tip: 3.6f, sweep: 0);
        foreach (var strut in plane.At(z: 3.3f).Corners(14, 2))
            strut.Rod(new(0, -1, 0), new(0, 3.2f, 0), 0.3f, Palette.Oak);
        Tail(plane.At(z: -6.4f), sweep: 0.6f);
        Airscrew(plane.At(z: 8), Propeller);
    }

    private static void Monoplane(ModelBuilder plane)
    {
        Fuselage(plane, length: 19, radius: 1.8f);
        Canopy(plane.At(y: 1.3f, z: 1.5f));
        Wings(plane.At(y: -0.8f, z: 3), span: 24, chord: 5.6f, tip: 2.6f, sweep: 0.5f);
        Tail(plane.At(z: -7.8f), sweep: 0.8f);
        Airscrew(plane.At(z: 9.5f), Propeller);
    }

    private static void TwinEngine(ModelBuilder plane)
    {
        Fuselage(plane, length: 21, radius: 2);
        Canopy(plane.At(y: 1.4f, z: 5.5f));
        Wings(plane.At(z: 2.5f), span: 28, chord: 6, tip: 2.8f, sweep: 1);
        plane.At(z: 10.5f).Pitch(90).Dome(1.4f, Palette.Sky, sides: 6);
        plane.BothSides(side =>
            side.At(x: 5.4f).Pitch(90).Cone(0.9f, 7, Palette.Steel, topRadius: 1.4f, sides: 6)
        );
        // Placed one by one, not through BothSides, because each airscrew needs its own part name
        // for its own spin track.
        Airscrew(plane.At(5.4f, 0, 7), Propeller);
        Airscrew(plane.At(-5.4f, 0, 7), OtherPropeller);
        Tail(plane.At(z: -8.8f), sweep: 1);
    }

    private static void Jet(ModelBuilder plane)
    {
        JetBody(plane, length: 19, Palette.White, engines: 1);
        Wings(plane.At(z: 1.5f), span: 23, chord: 8, tip: 2.4f, sweep: 6.5f);
        Tail(plane.At(z: -7), sweep: 2.6f);
    }

    private static void Delta(ModelBuilder plane)
    {
        JetBody(plane, length: 22, Palette.Gold, engines: 2);
        Wings(plane.At(z: -2), span: 25, chord: 16, tip: 2, sweep: 7);
        plane
            .Painted()
            .BothSides(side =>
                side.At(z: 8.5f).Prism(0.4f, Sides.Dull, new(1, 1.5f), new(5, -1.6f), new(1, -1.2f))
            );
        plane.BothSides(side =>
        {
            Fin(side.At(3, 0, -7.5f).Roll(-18), sweep: 2.6f);
            side.At(12.4f, 0.2f, -10).Pitch(90).Lathe(Palette.Gold, 5, (0.5f, 0), (0.5f, 5), (0, 6.5f));
        });
    }

    /// <summary>
    /// Pitching by 90 lays the lathe's upward axis along z, so the profile runs from tail to nose.
    /// With length 16 it starts at -8, has its full radius from 0.8 to 6.08 and narrows to three
    /// quarters of it at 8.
    /// </summary>
    private static void Fuselage(ModelBuilder plane, float length, float radius) =>
        plane
            .Painted()
            .At(z: -length / 2)
            .Pitch(90)
            .Lathe(
                Sides.Bright,
                6,
                (radius * 0.35f, 0),
                (radius, length * 0.55f),
                (radius, length * 0.88f),
                (radius * 0.75f, length)
            );

    private static void JetBody(ModelBuilder plane, float length, Colour nose, int engines)
    {
        Fuselage(plane, length, radius: 1.8f);
        Canopy(plane.At(y: 1.2f, z: length * 0.3f));
        // The cone's 1.35 equals the fuselage's front radius, 1.8 * 0.75, so the two meet without
        // a step.
        plane.At(z: length / 2).Pitch(90).Cone(1.35f, 4.5f, nose, sides: 6);
        foreach (var engine in plane.At(z: -length / 2).Row(engines, x: 2.8f))
        {
            engine.Pitch(90).Cone(1.2f, 9, Palette.Iron, topRadius: 1.5f, sides: 6);
            engine.In(Materials.Bright).Pitch(-90).Cone(1, 4, Palette.Orange, sides: 5);
        }
    }

    /// <param name="sweep">How far behind the root's middle the tip's lies.</param>
    private static void Wings(ModelBuilder plane, float span, float chord, float tip, float sweep) =>
        plane.BothSides(side =>
        {
            var end = span / 2;
            side.Painted()
                .Prism(
                    0.5f,
                    Sides.Dull,
                    new(0, chord / 2),
                    new(end, tip / 2 - sweep),
                    new(end, -tip / 2 - sweep),
                    new(0, -chord / 2)
                );
            // Taking 62% of both the half span and the sweep keeps the marking on the wing's
            // middle line; 0.5 is the wing's thickness, so it rests on top.
            side.At(end * 0.62f, 0.5f, -sweep * 0.62f).Marking(1.5f);
        });

    private static void Tail(ModelBuilder plane, float sweep)
    {
        plane
            .Painted()
            .BothSides(side =>
                side.Prism(
                    0.4f,
                    Sides.Dull,
                    new(0, 1.8f),
                    new(4.6f, 0.6f - sweep),
                    new(4.6f, -1 - sweep),
                    new(0, -1.6f)
                )
            );
        Fin(plane, sweep);
    }

    /// <summary>
    /// Profile takes forward and upward coordinates, where Prism takes sideways and forward ones,
    /// so the sweep is subtracted from the first number here.
    /// </summary>
    private static void Fin(ModelBuilder plane, float sweep) =>
        plane.Profile(
            0.4f,
            Palette.White,
            new(2, 0),
            new(0.5f - sweep, 4.6f),
            new(-1.2f - sweep, 4.6f),
            new(-1.8f, 0)
        );

    private static void Canopy(ModelBuilder plane) =>
        plane.Scaled(1, 1.2f, 2.3f).Dome(1.2f, Palette.Ice, sides: 6);

    private static void Airscrew(ModelBuilder engine, string name)
    {
        engine.Pitch(90).Cone(1, 1.6f, Palette.Yellow, sides: 6);
        // The part is opened at the hub before the blade is shifted down by half its 6.8, so it
        // spins about the blade's middle.
        engine.At(z: 0.3f).Part(name).At(y: -3.4f).Box(0.8f, 6.8f, 0.2f, Palette.Charcoal);
    }
}
