namespace Tervalon.Content;

/// <summary>The trunk, and the things worn on it. Each is drawn with the pen at the hips.</summary>
public static class Torsos
{
    private const float Width = 1.3f;
    private const float Depth = 0.86f;
    private const float Seat = 0.16f;

    public static void Draw(ModelBuilder hips, Outfit outfit)
    {
        hips.At(y: -Seat).Box(Width - 0.06f, 0.34f, Depth - 0.06f, outfit.Trousers);
        hips.At(y: Seat).Box(Width, Rig.TorsoHeight - Seat, Depth, outfit.Shirt);
        outfit.Trimmings?.Invoke(hips);
    }

    /// <summary>A pen on the chest, at a height above the hips. A higher layer lies over a lower one.</summary>
    public static ModelBuilder Front(ModelBuilder hips, float y, int layer = 1) =>
        hips.At(y: y, z: Depth / 2 + 0.025f * layer);

    /// <summary>A belt with a buckle, breast pockets and a neckerchief.</summary>
    public static Action<ModelBuilder> Uniform(Colour pockets, Colour scarf) =>
        hips =>
        {
            hips.At(y: 0.14f).Box(Width + 0.06f, 0.2f, Depth + 0.04f, Palette.Walnut);
            Front(hips, 0.13f, layer: 2).Panel(0.28f, 0.22f, Palette.Gold);
            Front(hips, 0.56f).BothSides(side => side.At(x: 0.36f).Panel(0.32f, 0.28f, pockets));
            Neckline(hips, scarf, depth: 0.5f);
        };

    public static Action<ModelBuilder> Apron(Colour colour) =>
        hips =>
        {
            Front(hips, -0.35f).Panel(1.14f, 0.95f, colour);
            Front(hips, 0.6f).Panel(0.76f, 0.58f, colour);
            hips.At(y: 0.42f).Box(Width + 0.04f, 0.14f, Depth + 0.02f, colour);
        };

    /// <summary>A shirt front with a tie, between the lapels of a jacket.</summary>
    public static Action<ModelBuilder> Tie(Colour colour) =>
        hips =>
        {
            Neckline(hips, Palette.White, depth: 0.95f);
            Front(hips, 0.6f, layer: 2).Panel(0.18f, 0.68f, colour);
        };

    /// <summary>The skirts of a long coat, which hangs open over a coloured top.</summary>
    public static Action<ModelBuilder> Coat(Colour colour, Colour top) =>
        hips =>
        {
            hips.At(y: -0.5f).Taper(Width + 0.2f, 0.7f, Depth + 0.2f, Width, Depth, colour);
            Front(hips, 0.2f).Panel(0.4f, 1.15f, top);
        };

    public static Action<ModelBuilder> Epaulettes(Colour colour) =>
        hips => hips.BothSides(side => side.At(0.74f, Rig.TorsoHeight).Box(0.56f, 0.1f, 0.5f, colour));

    public static Action<ModelBuilder> Backpack(Colour colour) =>
        hips => hips.At(y: 0.3f, z: -Depth / 2 - 0.25f).Taper(1.05f, 1, 0.55f, 0.9f, 0.4f, colour);

    /// <summary>A stripe across the chest and back.</summary>
    public static Action<ModelBuilder> Stripe(Colour colour) =>
        hips => hips.At(y: 0.62f).Box(Width + 0.04f, 0.26f, Depth + 0.04f, colour);

    private static void Neckline(ModelBuilder hips, Colour colour, float depth) =>
        Front(hips, Rig.TorsoHeight).Face(colour, new(0.36f, 0, 0), new(-0.36f, 0, 0), new(0, -depth, 0));
}
