/*
 * Draws a warship for each grade from one set of formulas: the grade enlarges the hull, adds
 * storeys and guns, and brings in the funnel, aft turret and rocket pods at its thresholds. Ship
 * works upwards from the waterline. Hull and Turret each return a pen at the place where the next
 * pieces go, so what stands on them is drawn from that pen.
 */
namespace Tervalon.Content;

/// <summary>The warships, from a patrol boat to a battleship.</summary>
public static class Ships
{
    private const float Freeboard = 3.6f;

    private static readonly ClipSet Clips = new([
        Clip.Looping(
            "float",
            3.4f,
            Track.Swing(Armament.Body, Channel.Turn, new(0.8f, 0, -2), new(-0.8f, 0, 2)),
            Track.Swing(Armament.Wake, Channel.Scale, Vector3.One, new(1.1f, 1, 1.04f))
        ),
    ]);

    public static IReadOnlyList<Model> Models { get; } = Armament.Graded("Ship", Clips, Ship);

    private static void Ship(ModelBuilder ship, int grade)
    {
        var (beam, length) = (8.4f + grade * 0.9f, 22 + grade * 4f);
        var waterline = ship.At(y: Battlefield.SeaLevel / Armament.Scale);
        // Drawn outside the body part so that the water does not roll with the hull, and under its
        // own name so that Wreck can hide it.
        waterline.Part(Armament.Wake).Prism(0.15f, Palette.Ice, Outline(beam + 2.4f, length + 4));

        var deck = Hull(waterline.Part(Armament.Body), beam, length);
        Bridge(deck.At(z: grade < 3 ? -2 : 1), beam, grade);
        // Integer division gives 1, 1, 2, 2 and 3 main guns for grades 1 to 5.
        Turret(deck.At(z: length * 0.25f), grade)
            .MainGuns(4 + grade * 0.9f, 0.45f + grade * 0.03f, (grade + 1) / 2, Tip(grade));
        if (grade >= 2)
            Funnel(deck.At(z: grade < 3 ? -8.5f : -6.5f), grade);
        if (grade >= 3)
            Turret(deck.At(z: -length * 0.36f).Turn(180), grade - 1)
                .Guns(3 + grade * 0.6f, 0.45f, grade / 2, Tip(grade));
        if (grade >= 4)
            deck.BothSides(side =>
                side.At(beam / 2 - 2, 0.8f, -7)
                    .Pitch(-20)
                    .RocketPod(columns: 1, rows: grade - 3, length: 4.5f)
            );
        Wreck.Fit(ship, height: 7, size: 3.6f, () => new Wreck(sinking: 4.5f, list: 24, seconds: 3));
    }

    private static Colour? Tip(int grade) => grade == BattleUnits.Grades ? Palette.Gold : null;

    /// <summary>
    /// The bow is a single point on the centre line and is not mirrored. The starboard corners are
    /// mirrored in reverse order, so the outline goes round once without crossing itself. A beam of
    /// 10 and a length of 30 begin it with (0, 15), (3.5, 9.3), (5, 2.25).
    /// </summary>
    private static Vector2[] Outline(float beam, float length)
    {
        var (x, z) = (beam / 2, length / 2);
        Vector2[] starboard =
        [
            new(x * 0.7f, z * 0.62f),
            new(x, z * 0.15f),
            new(x, -z * 0.6f),
            new(x * 0.7f, -z),
        ];
        return
        [
            new(0, z),
            .. starboard,
            .. Enumerable.Reverse(starboard).Select(corner => corner with { X = -corner.X }),
        ];
    }

    /// <summary>Draws the hull and gives a pen on its deck.</summary>
    private static ModelBuilder Hull(ModelBuilder ship, float beam, float length)
    {
        ship.At(y: -1).Prism(1.9f, Palette.Charcoal, Outline(beam - 0.5f, length - 1));
        ship.Painted().At(y: 0.9f).Prism(Freeboard - 0.9f, Sides.Bright, Outline(beam, length));
        ship.At(y: Freeboard).Prism(0.15f, Palette.Birch, Outline(beam - 1.6f, length - 2.6f));
        // The planking is 0.15 thick, so this pen stands on top of it, at 3.75.
        return ship.At(y: Freeboard + 0.15f);
    }

    private static void Bridge(ModelBuilder deck, float beam, int grade)
    {
        var (level, width, depth) = (deck, beam - 3.6f, 6.5f + grade * 0.5f);
        // Grades 1 to 5 get 1, 2, 2, 3 and 3 storeys.
        for (var storey = 0; storey <= grade / 2; storey++)
        {
            level.Box(width, 2.8f, depth, Palette.Chrome, Palette.White);
            level.At(y: 1.4f, z: 0.6f).Box(width + 0.1f, 0.9f, depth - 1.1f, Palette.Navy);
            (level, width, depth) = (level.At(y: 2.8f), width - 1.2f, depth - 2);
        }
        // The loop has already shrunk the size for a storey that is not built, so adding 1.8 and
        // 2.6 makes the roof 0.6 larger than the top storey both ways.
        level.Painted().Box(width + 1.8f, 0.4f, depth + 2.6f, Sides.Dull);
        level
            .Rod(Vector3.Zero, new(0, 5.5f, 0), 0.4f, Palette.Iron)
            .At(y: 3)
            .Box(3.4f, 0.4f, 0.4f, Palette.Iron);
        level.At(y: 4, z: -1.5f).Box(0.2f, 1.5f, 2.6f, Tip(grade) ?? Palette.White);
    }

    private static void Funnel(ModelBuilder deck, int grade)
    {
        var (funnel, height) = (deck.Pitch(-8).Scaled(1, 1, 1.3f), 3.4f + grade * 0.8f);
        funnel.Painted().Cylinder(1.6f, height, Sides.Dull);
        funnel
            .At(y: height - 1.6f)
            .Cylinder(1.7f, 0.7f, Palette.White)
            .At(y: 1.3f)
            .Cylinder(1.7f, 0.6f, Palette.Ink);
    }

    /// <summary>Draws a gun house and gives a pen where its guns come out.</summary>
    private static ModelBuilder Turret(ModelBuilder deck, int grade)
    {
        var width = 2.8f + grade * 0.65f;
        deck.Painted().Taper(width, 2.4f, 4.2f, width - 1, 2.8f, Sides.Dull);
        // The negative pitch raises the muzzles of guns drawn from this pen.
        return deck.At(y: 1.3f, z: 1.4f).Pitch(-12);
    }
}
