namespace Tervalon.Content;

/// <summary>
/// The shapes that the kit's parts are made of. Most are white or grey, and take their colour from a tint.
/// </summary>
public static class Skins
{
    /// <summary>A corner radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = 1000;

    /// <summary>How much of a button's height is the darker side beneath its face.</summary>
    public const float Lip = 8;

    /// <summary>A window's frame, with its shadow.</summary>
    public static readonly IReadOnlyList<Shape> Frame =
    [
        Shadow(radius: 40, drop: 14, blur: 22),
        new(Shade(0.72f), 40) { Border = 5, BorderColour = Shade(0.36f) },
        new(Colour.White, Shade(0.86f), 35) { Inset = new(5, 5, 5, 14) },
        Rim(35, new(5, 5, 5, 14), 0.22f),
    ];

    /// <summary>A slightly raised card.</summary>
    public static readonly IReadOnlyList<Shape> Card =
    [
        new(Colour.Rgb(0xE2CDA9), 22),
        new(Colour.White, 20) { Inset = new(2.5f, 2.5f, 2.5f, 7) },
    ];

    /// <summary>A sunken tray.</summary>
    public static readonly IReadOnlyList<Shape> Well = Sunken(22);

    /// <summary>The groove of a bar, slider or switch.</summary>
    public static readonly IReadOnlyList<Shape> Groove = Sunken(Round);

    /// <summary>What fills a groove.</summary>
    public static readonly IReadOnlyList<Shape> Filling =
    [
        new(Colour.White, Shade(0.86f), Round),
        new(Light(0.45f), Light(0), Round) { Inset = 2, KeepsColour = true },
    ];

    /// <summary>A pill with a white edge, which stands out on anything.</summary>
    public static readonly IReadOnlyList<Shape> Badge =
    [
        new(Colour.White, Round)
        {
            KeepsColour = true,
            Border = 2,
            BorderColour = Theme.Night,
        },
        new(Colour.White, Shade(0.88f), Round) { Inset = 4.5f },
    ];

    public static IReadOnlyList<Shape> Flat(float radius = 0) => [new(Colour.White, radius)];

    /// <summary>A chunky, glossy key with a dark outline.</summary>
    public static IReadOnlyList<Shape> Key(float radius = 24)
    {
        Edges face = new(3.5f, 3.5f, 3.5f, 3.5f + Lip);
        return
        [
            new(Shade(0.68f), radius) { Border = 3.5f, BorderColour = Shade(0.36f) },
            new(Colour.White, Shade(0.92f), radius - face.Top) { Inset = face },
            Rim(radius - face.Top, face, 0.35f) with
            {
                Top = Light(0.3f),
            },
        ];
    }

    /// <summary>A dark pane of glass for what lies over the campus. It keeps its own colour.</summary>
    public static IReadOnlyList<Shape> Glass(float radius = 24) =>
        [
            new(Theme.Night.Lighter(0.08f).WithOpacity(0.96f), Theme.Night.WithOpacity(0.96f), radius),
            Rim(radius - 2, 2, 0.16f),
        ];

    public static Shape Shadow(float radius, float drop, float blur) =>
        new(Colour.Black.WithOpacity(0.3f), radius)
        {
            Blur = blur,
            Inset = new(0, drop, 0, -drop),
            KeepsColour = true,
        };

    private static IReadOnlyList<Shape> Sunken(float radius) =>
        [new(Shade(0.87f), radius), new(Colour.White, radius) { Inset = new(0, 4, 0, 0) }];

    /// <summary>A line of light just inside an edge.</summary>
    private static Shape Rim(float radius, Edges inset, float strength) =>
        new(Light(0), radius)
        {
            Inset = inset,
            Border = 2.5f,
            BorderColour = Light(strength),
            KeepsColour = true,
        };

    private static Colour Shade(float brightness) => Colour.White.Darker(1 - brightness);

    private static Colour Light(float opacity) => Colour.White.WithOpacity(opacity);
}
