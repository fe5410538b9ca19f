/*
 * Describes the effects that play among the campus models as static templates, each made of one or
 * more particle looks. Meshes come first, then the base looks that use them, then the templates,
 * which vary a look by a with expression and pass it to Of. Static initialisers run from top to
 * bottom, so a mesh or look must stay above whatever reads it, or it would be read before it is
 * set. Of gives the effect's node one ParticleEmitter for each look.
 */
namespace Tervalon.Content;

/// <summary>
/// The short effects that play on the campus: smoke, sparks, thrown balls and showers of coins.
/// </summary>
public static class WorldEffects
{
    private static readonly Mesh Cloud = Model.MeshOf(cloud => cloud.Ball(1, Palette.White));
    private static readonly Mesh Spark = Model.MeshOf(spark =>
        spark.Ball(0.5f, Palette.White, sides: 4, bands: 2)
    );

    /// <summary>
    /// The yellow wheel is smaller across but thicker, 0.22 against 0.16, so it stands out of the
    /// orange one, which is left as a rim. With equal thickness their faces would lie in one plane.
    /// </summary>
    private static readonly Mesh Coin = Model.MeshOf(coin =>
        coin.Wheel(0.6f, 0.16f, Palette.Orange).Wheel(0.46f, 0.22f, Palette.Yellow)
    );

    private static readonly Mesh Medal = Model.MeshOf(medal =>
        medal.Wheel(0.5f, 0.16f, Palette.Gold, sides: 5).At(y: 0.35f).Box(0.12f, 0.7f, 0.55f, Palette.Red)
    );

    /// <summary>
    /// Puff and LevelUpSmoke copy this look and override parts of it. What neither names, such as
    /// Drag 4 and Spin 120, comes from here, so a change to those reaches both.
    /// </summary>
    private static readonly ParticleLook Smoke = new()
    {
        Mesh = Cloud,
        Count = 9,
        Duration = 0.1f,
        Lifetime = 0.55f,
        Area = new(1.5f, 3, 1.5f),
        Velocity = new(0, 5, 0),
        Scatter = new(6, 3, 6),
        Drag = 4,
        Spin = 120,
        Sizes = [0.5f, 1.1f, 0.8f, 0],
        Tints = [Palette.White, Palette.Cream],
    };

    /// <summary>
    /// Used unchanged as the second look of LevelUpSmoke and CoinBurst, so it never times an
    /// effect.
    /// </summary>
    private static readonly ParticleLook Glitter = new()
    {
        Mesh = Spark,
        Count = 14,
        Duration = 0.2f,
        Stagger = 1,
        Lifetime = 0.8f,
        Area = new(3, 1, 3),
        Velocity = new(0, 15, 0),
        Scatter = new(7, 4, 7),
        Gravity = 20,
        Spin = 360,
        Sizes = [0.9f, 0.7f, 0],
        Tints = [Palette.Gold, Palette.Lamplight, Palette.White],
        Glows = true,
    };

    /// <summary>Where somebody vanished or appeared: a thin ring of smoke that thins out as it spreads.</summary>
    public static Template Puff { get; } =
        Of(
            Smoke with
            {
                Count = 12,
                Area = new(1.2f, 2.4f, 1.2f),
                Velocity = new(0, 3, 0),
                Scatter = new(8, 2, 8),
                Sizes = [0.35f, 0.7f, 0.5f, 0],
                Colours =
                [
                    Colour.White.WithOpacity(0.85f),
                    Colour.White.WithOpacity(0.45f),
                    Colour.White.WithOpacity(0),
                ],
            }
        );

    /// <summary>
    /// Both looks have a Duration of 0.2 and a Lifetime of 0.8. Smoke is first and sets the timing,
    /// so if Glitter alone were made longer, its sparks would outlast the look that times the
    /// effect.
    /// </summary>
    public static Template LevelUpSmoke { get; } =
        Of(
            Smoke with
            {
                Count = 18,
                Duration = 0.2f,
                Lifetime = 0.8f,
                Area = new(4, 2, 4),
                Scatter = new(12, 3, 12),
                Sizes = [0.8f, 1.8f, 1.2f, 0],
            },
            Glitter
        );

    /// <summary>
    /// Throw builds a mesh when called, so each ball's mesh is made once, as this class is
    /// initialised.
    /// </summary>
    public static Template Volleyball { get; } = Of(Throw(Palette.White, Palette.Blue, new(0, 13, 9)));
    public static Template Basketball { get; } = Of(Throw(Palette.Orange, Palette.Ink, new(0, 15, 6)));
    public static Template Coins { get; } = Of(Shower(Coin, count: 5));
    public static Template Medals { get; } = Of(Shower(Medal, count: 3));

    /// <summary>What flies up from the heap of coins when it is tapped.</summary>
    public static Template CoinBurst { get; } =
        Of(
            Shower(Coin, count: 10) with
            {
                Velocity = new(0, 22, 0),
                Scatter = new(13, 6, 13),
                Sizes = [1.2f, 1.5f, 1.5f, 0],
            },
            Glitter
        );

    /// <summary>The first look is the effect's own, which times it.</summary>
    private static Template Of(params ParticleLook[] looks) =>
        new(() => new Node("Effect").With([.. looks.Select(look => new ParticleEmitter(look))]));

    /// <summary>
    /// Coins and Medals use this as it is. CoinBurst replaces the count, velocity, scatter and
    /// sizes but keeps the gravity, spin and timing.
    /// </summary>
    private static ParticleLook Shower(Mesh piece, int count) =>
        new()
        {
            Mesh = piece,
            Count = count,
            Duration = 1,
            Stagger = 0.2f,
            Lifetime = 0.8f,
            Velocity = new(0, 13, 0),
            Scatter = new(6, 3, 6),
            Gravity = 34,
            Spin = 540,
            Sizes = [0.6f, 1, 1, 0],
            Glows = true,
        };

    /// <summary>
    /// The hoop's radius is just under the ball's, 0.58 against 0.6, so only its thickness brings
    /// the seam out through the skin.
    /// </summary>
    private static ParticleLook Throw(Colour skin, Colour seam, Vector3 velocity) =>
        new()
        {
            Mesh = Model.MeshOf(ball => ball.Ball(0.6f, skin, sides: 8).Hoop(0.58f, 0.12f, seam)),
            Count = 1,
            Duration = 0.1f,
            Lifetime = 1.1f,
            Velocity = velocity,
            Gravity = 24,
            Spin = 400,
            Sizes = [1],
        };
}
