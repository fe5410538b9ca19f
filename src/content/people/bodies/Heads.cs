/*
 * Draws the head as a prism over an eight-point outline, sets eyes, cheeks and mouth on its front,
 * then hands pens to the outfit's own hair, features and hat. Hairdos cuts its shapes from the
 * same Outline, so a change to the points or their order reaches the hair as well.
 */
namespace Tervalon.Content;

/// <summary>The large, eight-sided head with its face, and what can be worn on the face.</summary>
public static class Heads
{
    public const float Height = 1.4f;

    private const float EyeHeight = 0.66f;
    private const float FaceDepth = 0.7f;
    private const float FaceHalfWidth = 0.52f;
    private const float HalfWidth = 0.8f;

    /// <summary>The head seen from above: a broad, flat face and cut corners.</summary>
    public static Vector2[] Outline(float margin = 0)
    {
        var (x, z, face) = (HalfWidth + margin, FaceDepth + margin, FaceHalfWidth + margin / 2);
        // Going back by as much as the corner goes out cuts it at 45 degrees: with no margin, 0.7
        // - (0.8 - 0.52) = 0.42.
        var cheek = z - (x - face);
        return
        [
            new(-face, z),
            new(face, z),
            new(x, cheek),
            new(x, -cheek),
            new(face, -z),
            new(-face, -z),
            new(-x, -cheek),
            new(-x, cheek),
        ];
    }

    public static void Draw(ModelBuilder head, Outfit outfit, bool isFlushed = false)
    {
        var skin = isFlushed ? outfit.Skin.Mixed(Palette.Red, 0.45f) : outfit.Skin;
        head.Prism(Height - 0.1f, skin, Outline());
        // The 0.02 keeps the panels in front of the skin, as surfaces at the same depth would
        // flicker. Features get a further 0.03, to lie over the eyes.
        var face = head.At(y: EyeHeight, z: FaceDepth + 0.02f);
        face.BothSides(side =>
        {
            if (isFlushed)
                side.At(x: 0.3f).Roll(18).Panel(0.32f, 0.09f, Palette.Ink);
            else
                side.At(x: 0.3f, y: -0.16f).Panel(0.2f, 0.34f, Palette.Ink);
            // This mixes from the skin already chosen, so the cheeks still stand out on a flushed
            // face.
            side.At(x: 0.39f, y: -0.36f).Panel(0.22f, 0.13f, skin.Mixed(Palette.Red, 0.3f));
        });
        face.At(y: -0.36f)
            .Face(
                Palette.Wine,
                new(0.15f, 0, 0),
                new(-0.15f, 0, 0),
                new(-0.07f, -0.12f, 0),
                new(0.07f, -0.12f, 0)
            );
        outfit.Hair(head, outfit.HairColour);
        outfit.Features?.Invoke(face.At(z: 0.03f));
        // The pen is at 1.4, level with the top of the hair and 0.1 above the skin; Hats lowers
        // its seat by 0.18 from here.
        outfit.Hat?.Invoke(head.At(y: Height));
    }

    public static void Spectacles(ModelBuilder face) =>
        face.BothSides(side =>
            {
                side.At(x: 0.3f).Pitch(90).Band(0.2f, 0.28f, Palette.Charcoal, sides: 6);
            })
            .Panel(0.14f, 0.06f, Palette.Charcoal);

    public static void Sunglasses(ModelBuilder face) =>
        face.BothSides(side => side.At(x: 0.29f, y: -0.16f).Panel(0.44f, 0.34f, Palette.Ink))
            .At(y: 0.1f)
            .Panel(0.2f, 0.08f, Palette.Ink);

    public static Action<ModelBuilder> Moustache(Colour colour) =>
        face => face.At(y: -0.4f).Taper(0.72f, 0.2f, 0.16f, 0.36f, 0.12f, colour);
}
