namespace Tervalon.Content;

/// <summary>Headgear. All of it sits well back, so that the camera above still sees the face.</summary>
public static class Hats
{
    /// <summary>A cadet's soft cap, with a short peak and a badge.</summary>
    public static Action<ModelBuilder> FieldCap(Colour colour, Colour badge) =>
        top =>
        {
            var cap = Seat(top);
            cap.Cone(0.98f, 0.5f, colour, topRadius: 0.84f);
            Peak(cap, colour.Darker(0.25f));
            cap.At(y: 0.14f, z: 0.9f).Pitch(-15).Panel(0.26f, 0.24f, badge);
        };

    public static Action<ModelBuilder> Beret(Colour colour) =>
        top =>
        {
            var beret = Seat(top).Roll(-10);
            beret.Lathe(colour, 7, (0.92f, 0), (1.06f, 0.28f), (0.5f, 0.56f));
            beret.At(-0.2f, 0.06f, 0.98f).Panel(0.24f, 0.24f, Palette.Gold);
        };

    public static Action<ModelBuilder> Helmet(Colour colour) =>
        top => Seat(top).At(y: -0.1f).Lathe(colour, 8, (1.1f, 0), (0.98f, 0.45f), (0.5f, 0.82f));

    /// <summary>An officer's cap, with a wide crown over a coloured band.</summary>
    public static Action<ModelBuilder> PeakedCap(Colour crown, Colour band) =>
        top =>
        {
            var cap = Seat(top);
            cap.Cylinder(0.96f, 0.28f, band);
            cap.At(y: 0.28f).Cone(0.96f, 0.3f, crown, topRadius: 1.14f);
            Peak(cap, Palette.Ink);
            cap.At(y: 0.16f, z: 1).Pitch(18).Panel(0.3f, 0.32f, Palette.Gold);
        };

    public static Action<ModelBuilder> BaseballCap(Colour colour, Colour peak) =>
        top => Peak(Seat(top).Lathe(colour, 8, (0.98f, 0), (0.88f, 0.4f), (0.4f, 0.62f)), peak);

    /// <summary>A brimless cap, as surgeons and kitchen hands wear.</summary>
    public static Action<ModelBuilder> Pillbox(Colour colour, Colour mark) =>
        top => Seat(top).Cylinder(0.96f, 0.5f, colour).At(y: 0.12f, z: 0.9f).Panel(0.3f, 0.28f, mark);

    public static void Toque(ModelBuilder top) =>
        Seat(top).Lathe(Palette.White, 8, (0.94f, 0), (0.8f, 0.6f), (1.12f, 0.95f), (0.75f, 1.35f));

    private static ModelBuilder Seat(ModelBuilder top) =>
        top.At(y: -0.18f, z: -0.02f).Pitch(-7).Scaled(1.09f, 1, 1.04f);

    private static void Peak(ModelBuilder cap, Colour colour) =>
        cap.At(y: 0.05f)
            .Face(
                colour,
                new(-0.62f, 0, 0.6f),
                new(-0.44f, 0, 1.2f),
                new(0.44f, 0, 1.2f),
                new(0.62f, 0, 0.6f)
            );
}
