/*
 * Draws costume pieces that an outfit hangs on a head or body. Methods that take only a colour
 * return a closure, and nothing is drawn until that closure is given a pen; the others draw at
 * once and are passed by name. The lambda parameter (top, face, hips) tells which pen the offsets
 * are measured from, so a piece put in another slot of the outfit lands elsewhere on the body.
 */
namespace Tervalon.Content;

/// <summary>What is worn only to battle. Each piece is drawn with the pen that its part of an <see cref="Outfit"/> has.</summary>
public static class BattleGear
{
    /// <summary>Pushed up onto a helmet.</summary>
    public static Action<ModelBuilder> Goggles(Colour glass) =>
        top =>
            top.BothSides(side =>
                side.At(0.36f, 0.18f, 0.82f)
                    .Pitch(62)
                    .Cylinder(0.32f, 0.24f, Palette.Charcoal, sides: 6, top: glass)
            );

    public static Action<ModelBuilder> Crest(Colour colour) =>
        top =>
            top.Profile(
                0.22f,
                colour,
                new(0.75f, 0.1f),
                new(0.45f, 0.85f),
                new(-0.6f, 0.95f),
                new(-1.15f, 0)
            );

    public static Action<ModelBuilder> BushHat(Colour colour) =>
        top =>
        {
            // Brim, crown and leaves share this tilted pen, so they lean together. At height 0.2
            // the crown is about 0.89 in radius, so leaves set at 0.8 are rooted just inside it.
            var hat = top.At(y: -0.15f).Pitch(-14);
            hat.Lathe(colour, 8, (1.4f, 0), (0.9f, 0.16f), (0.75f, 0.65f));
            foreach (var leaf in hat.At(y: 0.2f).Circle(5, 0.8f))
                leaf.Pitch(20).Cone(0.24f, 0.8f, Palette.Lime, sides: 3);
        };

    public static void Aerial(ModelBuilder top) =>
        top.Rod(Vector3.Zero, new(0, 1, 0), 0.1f, Palette.Iron).At(y: 1).Ball(0.2f, Palette.Red);

    public static Action<ModelBuilder> Visor(Colour colour) =>
        face => face.At(y: -0.18f).Box(1.25f, 0.4f, 0.14f, colour);

    public static Action<ModelBuilder> Beard(Colour colour) =>
        face => face.At(y: -1.05f).Taper(0.5f, 0.75f, 0.25f, 1.4f, 0.3f, colour);

    /// <summary>
    /// The roll comes first, so strap and patch slant together. The second offset adds to the
    /// first, which puts the patch at a height of 0.1 - 0.24 = -0.14.
    /// </summary>
    public static void EyePatch(ModelBuilder face) =>
        face.Roll(14)
            .At(y: 0.1f)
            .Panel(1.1f, 0.08f, Palette.Ink)
            .At(-0.3f, -0.24f)
            .Panel(0.4f, 0.38f, Palette.Ink);

    /// <summary>Hair that stands on end.</summary>
    public static void Shock(ModelBuilder head, Colour colour)
    {
        Hairdos.Short(head, colour);
        foreach (var tuft in head.At(y: 1.2f).Circle(7, 0.5f))
            tuft.Pitch(38).Cone(0.4f, 1, colour, sides: 4);
    }

    public static Action<ModelBuilder> Pauldrons(Colour colour) =>
        hips => hips.BothSides(side => side.At(0.86f, 1.12f).Roll(-18).Dome(0.5f, colour, sides: 6));

    public static Action<ModelBuilder> Cape(Colour colour) =>
        hips => hips.At(y: -1, z: -0.95f).Pitch(11).Taper(2.3f, 2.4f, 0.14f, 1.4f, 0.14f, colour);

    public static Action<ModelBuilder> Scarf(Colour colour) =>
        hips =>
            hips.At(y: 1.15f)
                .Box(1.2f, 0.28f, 1.05f, colour)
                .Rod(new(0.3f, 0.15f, -0.4f), new(1.3f, -0.1f, -1.3f), 0.28f, colour);

    /// <summary>
    /// The cylinder rises 1.5 from the pen and the ball, of radius 0.36, is centred at 1.7, so it
    /// sinks 0.16 into the tank and leaves no gap.
    /// </summary>
    public static Action<ModelBuilder> Tanks(Colour colour) =>
        hips =>
            hips.BothSides(side =>
                side.At(0.45f, 0.2f, -0.8f)
                    .Cylinder(0.36f, 1.5f, Palette.Steel, sides: 6)
                    .At(y: 1.7f)
                    .Ball(0.36f, colour)
            );
}
