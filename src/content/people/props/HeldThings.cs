/*
 * Draws the models of carried things and enters each in the catalogue under a path made from its
 * name. AddTo walks the table and pairs every name with its drawing method, which runs only when a
 * template is first used. The drawing methods get a pen in the people's materials and place their
 * shapes relative to the bone; those that start with Levelled are drawn for a forearm held level,
 * the others for a hanging arm or the spine.
 */
namespace Tervalon.Content;

/// <summary>
/// What people carry. The third word of a name is the bone that holds it, and the number chooses the walk: 001
/// and 009 are carried in the arms.
/// </summary>
public static class HeldThings
{
    /// <summary>
    /// A name needs at least three words between underscores, or AddTo fails on it. Further words
    /// do no harm: DJ_15_RHAND_BQ_03 still yields RHAND.
    /// </summary>
    private static readonly (string Name, Action<ModelBuilder> Draw)[] Things =
    [
        ("DJ_01_SPINE_MADAI", KitBag),
        ("DJ_02_RHAND_LGXIANG", Suitcase),
        ("DJ_15_RHAND_BQ_03", Rifle),
        ("Dj_001_SPINE_TRAY", Tray),
        ("Dj_009_SPINE_PARCEL", Parcel),
        ("Dj_012_LHAND_SAOBA", Broom),
        ("Dj_020_RHAND_BOOK", Book),
        ("Dj_021_RHAND_LADLE", Ladle),
        ("Dj_022_RHAND_BASKET", Basket),
        (
            "Dj_023_RHAND_CAN",
            hand => Levelled(hand).At(y: -0.1f).Cylinder(0.2f, 0.6f, Palette.Red, 6, Palette.Chrome)
        ),
        ("Dj_024_RHAND_POINTER", hand => hand.Rod(Vector3.Zero, new(0, -1.7f, 0.5f), 0.09f, Palette.Walnut)),
        ("Dj_025_RHAND_PHONE", hand => hand.At(y: -0.35f, z: 0.2f).Box(0.34f, 0.62f, 0.1f, Palette.Ink)),
        ("Dj_046_LHAND_ZHONG", Bell),
    ];

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (name, draw) in Things)
        {
            // The model is drawn on the first request and then shared by all copies that the
            // template creates, so entering the table costs no drawing.
            var model = new Lazy<Model>(() => Model.Moving(name, pen => draw(pen.In(Materials.People))));
            // The folder is the bone's name, except that SPINE is shortened to SPIN:
            // Dj_001_SPINE_TRAY goes to InHandObjects/SPIN/Dj_001_SPINE_TRAY, while a thing in the
            // right hand goes under RHAND.
            var bone = name.Split('_')[2];
            catalogue.AddTemplate(
                $"InHandObjects/{(bone == "SPINE" ? "SPIN" : bone)}/{name}",
                () => model.Value.Create()
            );
        }
    }

    /// <summary>A pen that is upright while the forearm is held level.</summary>
    private static ModelBuilder Levelled(ModelBuilder hand) => hand.Pitch(90);

    /// <summary>
    /// The negative z hangs the bag behind the back, whereas Tray and Parcel have a positive z and
    /// sit in front. The profile narrows to 0.15 at the neck and widens again above it.
    /// </summary>
    private static void KitBag(ModelBuilder spine) =>
        spine
            .At(-0.2f, 0.05f, -0.9f)
            .Roll(-18)
            .Lathe(Palette.Khaki, 6, (0.42f, 0), (0.56f, 0.3f), (0.52f, 1.4f), (0.15f, 1.65f), (0.3f, 1.85f));

    private static void Suitcase(ModelBuilder hand)
    {
        hand.Rod(Vector3.Zero, new(0, -0.4f, 0), 0.12f, Palette.Charcoal);
        // The case is 1 high and stands on -1.35, so its top at -0.35 takes in the end of the
        // handle at -0.4. The strap is 0.04 wider and 0.02 higher than the case, which keeps its
        // faces from lying in the case's own.
        hand.At(0.22f, -1.35f)
            .SoftBox(0.5f, 1, 1.25f, Palette.Brick, bevel: 0.08f)
            .Box(0.54f, 1.02f, 0.2f, Palette.Cream);
    }

    private static void Rifle(ModelBuilder hand)
    {
        var rifle = Levelled(hand).At(y: 0.1f);
        rifle.At(z: 0.1f).Box(0.2f, 0.32f, 1.6f, Palette.Walnut);
        rifle.At(y: 0.2f).Rod(new(0, 0, 0.9f), new(0, 0, 1.9f), 0.13f, Palette.Ink);
        var flash = new ParticleLook
        {
            Count = 4,
            Duration = 0.1f,
            Lifetime = 0.12f,
            Velocity = new(0, 0, 7),
            Scatter = new(3),
            Sizes = [1.3f, 0.3f],
            Colours = [Palette.Lamplight, Palette.Orange],
            Glows = true,
        };
        // The flash sits at z 2, just beyond the barrel's end at 1.9, and its particles fly on
        // along z. It starts hidden, so whoever fires has to show the part named Flash. The
        // emitter is given as a factory because the model itself is shared.
        rifle.At(y: 0.2f, z: 2).Part("Flash").With(() => new ParticleEmitter(flash)).Hidden();
    }

    private static void Tray(ModelBuilder spine)
    {
        // The last step lifts the pen by the tray's thickness of 0.08, so that the bowl and the
        // box stand on top of it.
        var tray = spine.At(y: 0.62f, z: 1.1f).Box(1.5f, 0.08f, 0.95f, Palette.Orange).At(y: 0.08f);
        tray.At(x: -0.3f)
            .Cone(0.22f, 0.24f, Palette.White, topRadius: 0.36f, sides: 6)
            .At(y: 0.26f)
            .Disc(0.3f, Palette.Yellow, sides: 6);
        tray.At(x: 0.4f).Box(0.4f, 0.16f, 0.55f, Palette.Leaf);
    }

    private static void Parcel(ModelBuilder spine) =>
        spine
            .At(y: 0.45f, z: 1)
            .Box(1.25f, 0.85f, 0.95f, Palette.Pine)
            .Box(0.24f, 0.88f, 0.99f, Palette.Cream);

    private static void Broom(ModelBuilder hand) =>
        hand.Rod(new(0, 0.7f, 0), new(0, -1.5f, 0), 0.12f, Palette.Oak)
            .At(y: -2.1f)
            .Taper(1, 0.7f, 0.25f, 0.3f, 0.2f, Palette.Yellow);

    /// <summary>
    /// The white page lies at 0.1, just above the cover's 0.08, and is smaller, so a rim of the
    /// cover shows around it.
    /// </summary>
    private static void Book(ModelBuilder hand) =>
        Levelled(hand)
            .At(-0.45f, 0.15f)
            .Pitch(-35)
            .Box(1.15f, 0.08f, 0.8f, Palette.Wine)
            .At(y: 0.1f)
            .Plate(1.02f, 0.68f, Palette.White);

    private static void Ladle(ModelBuilder hand) =>
        Levelled(hand)
            .Rod(Vector3.Zero, new(0, -0.35f, 0.8f), 0.1f, Palette.Steel)
            .At(y: -0.55f, z: 0.9f)
            .Cone(0.14f, 0.22f, Palette.Chrome, 0.28f, 6);

    private static void Basket(ModelBuilder hand) =>
        hand.Rod(Vector3.Zero, new(0.2f, -0.45f, 0), 0.1f, Palette.Charcoal)
            .At(0.25f, -1)
            .Taper(0.5f, 0.55f, 0.95f, 0.68f, 1.2f, Palette.Red)
            .At(y: 0.57f)
            .Plate(0.52f, 1, Palette.Lime);

    /// <summary>
    /// The profile is 0.9 long and starts at -0.85, so the thin handle ends at 0.05, within the
    /// grip.
    /// </summary>
    private static void Bell(ModelBuilder hand) =>
        hand.At(y: -0.85f)
            .Lathe(Palette.Gold, 6, (0.42f, 0), (0.26f, 0.18f), (0.2f, 0.52f), (0.06f, 0.6f), (0.06f, 0.9f));
}
