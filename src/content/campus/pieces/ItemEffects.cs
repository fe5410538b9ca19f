/*
 * Particle looks are defined here as two families, one copied from Steam and one from Spray, each
 * variant changing only what differs. Whatever a variant leaves out, such as looping, the mesh or
 * gravity, comes from its parent, so a change to a parent reaches its descendants, including those
 * in Drills and Fittings. Static initialisers run from top to bottom, so Drop must stay above
 * Spray, and each look above those copied from it.
 */
namespace Tervalon.Content;

/// <summary>The particles by which items show that they are in use. All of them loop; vary them with <c>with</c>.</summary>
public static class ItemEffects
{
    private static readonly Mesh Drop = Model.MeshOf(drop =>
        drop.Ball(0.5f, Palette.White, sides: 4, bands: 2)
    );

    /// <summary>
    /// At 2.2 a second for 1.4 seconds a puff climbs about 3.1, before scatter, growing as its
    /// opacity falls from 0.8 to 0.
    /// </summary>
    public static ParticleLook Steam { get; } =
        new()
        {
            Count = 6,
            Duration = 1.4f,
            Stagger = 1,
            Loops = true,
            Lifetime = 1.4f,
            Area = new(0.8f, 0, 0.8f),
            Velocity = new(0, 2.2f, 0),
            Scatter = new(0.4f, 0.3f, 0.4f),
            Sizes = [0.7f, 1.6f, 2.2f],
            Colours = [Palette.White.WithOpacity(0.8f), Palette.White.WithOpacity(0)],
        };

    /// <summary>
    /// Sand is set as a tint, while the fade still comes from the Colours inherited from Steam.
    /// </summary>
    public static ParticleLook Dust { get; } =
        Steam with
        {
            Velocity = new(0, 1, 0),
            Scatter = new(1.5f, 0.3f, 1.5f),
            Tints = [Palette.Sand],
        };

    /// <summary>Falls about four units from a shower head.</summary>
    public static ParticleLook Spray { get; } =
        new()
        {
            Mesh = Drop,
            Count = 14,
            Duration = 0.6f,
            Stagger = 1,
            Loops = true,
            Lifetime = 0.6f,
            Velocity = new(0, -3, 0),
            Scatter = new(1.8f, 0.5f, 1.8f),
            Gravity = 14,
            Sizes = [0.25f, 0.35f],
            Tints = [Palette.Sky, Palette.Ice],
        };

    /// <summary>Runs from a tap.</summary>
    public static ParticleLook Trickle { get; } =
        Spray with
        {
            Count = 5,
            Duration = 0.25f,
            Lifetime = 0.25f,
            Velocity = new(0, -1, 0),
            Scatter = new(0.2f, 0, 0.2f),
        };

    /// <summary>
    /// Spray's gravity of 14 turns the upward 5 round after about 0.36 seconds, some 0.9 up. The
    /// last size of 0 shrinks the drop away before it falls back to its start.
    /// </summary>
    public static ParticleLook Splash { get; } =
        Spray with
        {
            Count = 8,
            Velocity = new(0, 5, 0),
            Sizes = [0.5f, 0.4f, 0],
            Tints = [Palette.White, Palette.Ice],
        };

    /// <summary>
    /// Gravity has to be cleared here, or Spray's 14 would drag the flames down. Without it they
    /// rise about 1 in their 0.6 seconds.
    /// </summary>
    public static ParticleLook Flame { get; } =
        Spray with
        {
            Count = 6,
            Area = new(0.7f, 0, 0.7f),
            Velocity = new(0, 1.6f, 0),
            Scatter = new(0.2f),
            Gravity = 0,
            Sizes = [0.7f, 0],
            Tints = [Palette.Orange, Palette.Yellow],
            Glows = true,
        };

    /// <summary>A shot along +z about once a second.</summary>
    public static ParticleLook MuzzleFlash { get; } =
        Flame with
        {
            Duration = 0.9f,
            Stagger = 0.05f,
            Lifetime = 0.2f,
            Area = default,
            Velocity = new(0, 0, 9),
            Scatter = new(2, 2, 5),
            Sizes = [1.4f, 0],
        };
}
