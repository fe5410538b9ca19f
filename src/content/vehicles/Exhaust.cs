namespace Tervalon.Content;

/// <summary>The grey puffs from a running engine's tailpipe, sized to the vehicle.</summary>
internal static class Exhaust
{
    /// <summary>A car's puffs, grown by a share for a bigger engine.</summary>
    public static ParticleLook Of(float size = 1) =>
        new()
        {
            Mesh = Model.MeshOf(puff => puff.Ball(0.5f * size, Palette.Concrete)),
            Count = 8,
            Duration = 0.8f,
            Stagger = 1,
            Loops = true,
            Lifetime = 0.8f,
            Velocity = new Vector3(0, 1.6f, -5) * size,
            Scatter = new Vector3(0.8f, 0.6f, 0.8f) * size,
            Sizes = [0.4f * size, 1.2f * size, 0],
        };
}
