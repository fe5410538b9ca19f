/*
 * Draws ten small models with a ModelBuilder that starts at floor level, and registers each as a
 * template. A method's place in Kinds gives the number in its catalogue path, from
 * "RubbishObjs/Obj_0" to "RubbishObjs/Obj_9". The model behind a path is built when its first
 * piece is created and reused for later ones.
 */
namespace Tervalon.Content;

/// <summary>The ten things that students leave lying about a dormitory.</summary>
public static class Rubbish
{
    /// <summary>
    /// The order is the numbering: PaperBalls is 0 and NoodleCup is 9. Inserting or moving an entry
    /// gives the following kinds other numbers, so a new kind belongs at the end.
    /// </summary>
    private static readonly Action<ModelBuilder>[] Kinds =
    [
        PaperBalls,
        BananaSkin,
        Can,
        Bottle,
        PizzaBox,
        Sock,
        BinBag,
        Puddle,
        AppleCore,
        NoodleCup,
    ];

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (type, describe) in Kinds.Index())
        {
            // The loop body has its own model variable on each pass, so every template keeps hold
            // of its own kind.
            var model = new Lazy<Model>(() =>
                Model.Moving($"Obj_{type}", piece => describe(piece.In(Materials.Indoors)))
            );
            catalogue.AddTemplate($"RubbishObjs/Obj_{type}", () => model.Value.Create());
        }
    }

    private static void PaperBalls(ModelBuilder floor)
    {
        // The sheet lies 0.04 above the floor, since two flat faces in one plane would flicker.
        floor.At(y: 0.04f).Turn(25).Plate(1.1f, 1.5f, Palette.Cream);
        foreach (var ball in floor.At(y: 0.3f).Circle(3, 0.7f))
            ball.Roll(30).Ball(0.36f, Palette.White, sides: 5, bands: 3);
    }

    private static void BananaSkin(ModelBuilder floor)
    {
        floor.Cone(0.32f, 0.7f, Palette.Yellow).At(y: 0.55f).Box(0.14f, 0.25f, 0.14f, Palette.Walnut);
        foreach (var flap in floor.Circle(4, 0.55f))
            flap.Wedge(0.36f, 0.28f, 0.9f, Palette.Yellow);
    }

    /// <summary>
    /// The height of 0.35 is the red wheel's radius, so the can lies on the floor. The chrome wheel
    /// is narrower but 0.15 longer and shows at the ends, and the white one is 0.01 wider and shows
    /// as a band.
    /// </summary>
    private static void Can(ModelBuilder floor) =>
        floor
            .At(y: 0.35f)
            .Turn(30)
            .Wheel(0.35f, 0.9f, Palette.Red)
            .Wheel(0.28f, 1.05f, Palette.Chrome)
            .Wheel(0.36f, 0.25f, Palette.White);

    /// <summary>
    /// Pitch lays the upright shape down, and the height of 0.32 is its widest radius, so it rests
    /// on the floor.
    /// </summary>
    private static void Bottle(ModelBuilder floor) =>
        floor
            .Turn(-40)
            .At(y: 0.32f, z: -0.8f)
            .Pitch(90)
            .Lathe(Palette.Teal, 6, (0.32f, 0), (0.32f, 1), (0.13f, 1.3f), (0.13f, 1.7f));

    private static void PizzaBox(ModelBuilder floor)
    {
        floor
            .Box(1.6f, 0.2f, 1.6f, Palette.Birch)
            .At(y: 0.2f)
            .Prism(0.08f, Palette.Orange, new(0, -0.5f), new(-0.4f, 0.5f), new(0.4f, 0.5f));
        floor.At(z: 0.8f).Pitch(25).Box(1.6f, 1.5f, 0.1f, Palette.Birch);
    }

    private static void Sock(ModelBuilder floor)
    {
        floor
            .SoftBox(0.5f, 0.22f, 1.3f, Palette.Khaki, bevel: 0.08f)
            .At(z: 0.5f)
            .Box(0.54f, 0.24f, 0.25f, Palette.Red);
        floor.At(0.3f, 0, -0.6f).Turn(-60).SoftBox(0.5f, 0.22f, 0.9f, Palette.Khaki, bevel: 0.08f);
    }

    private static void BinBag(ModelBuilder floor) =>
        floor.Lathe(
            Palette.Charcoal,
            6,
            (0.6f, 0),
            (0.85f, 0.5f),
            (0.55f, 1.1f),
            (0.12f, 1.35f),
            (0.35f, 1.7f)
        );

    private static void Puddle(ModelBuilder floor)
    {
        // The second disc is 0.01 above the first, which keeps them out of one plane where they
        // overlap.
        floor.At(y: 0.04f).Disc(0.8f, Palette.Earth).At(0.7f, 0.01f, -0.4f).Disc(0.5f, Palette.Earth);
        floor.At(-0.7f, 0.3f, 0.4f).Wheel(0.3f, 0.65f, Palette.White);
    }

    /// <summary>
    /// The pieces are stacked: the base ends at 0.2, the core runs from there to 0.7, and the dome
    /// starts at 0.7.
    /// </summary>
    private static void AppleCore(ModelBuilder floor)
    {
        floor
            .Cylinder(0.4f, 0.2f, Palette.Red)
            .At(y: 0.2f)
            .Lathe(Palette.Cream, 6, (0.38f, 0), (0.18f, 0.25f), (0.38f, 0.5f));
        floor.At(y: 0.7f).Dome(0.4f, Palette.Red).Box(0.08f, 0.65f, 0.08f, Palette.Walnut);
    }

    /// <summary>
    /// The soup is 0.01 above the rim at 0.9, clear of the cup's top edge.
    /// </summary>
    private static void NoodleCup(ModelBuilder floor)
    {
        floor.Lathe(Palette.Orange, 8, (0.4f, 0), (0.58f, 0.9f)).At(y: 0.91f).Disc(0.48f, Palette.Sand);
        floor.BothSides(side => side.Rod(new(0.08f, 0.6f, 0), new(0.25f, 1.7f, 0.4f), 0.07f, Palette.Pine));
    }
}
