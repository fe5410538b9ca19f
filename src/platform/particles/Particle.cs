namespace Tervalon.Platform;

/// <summary>One particle at one moment, in the space of its emitter's node.</summary>
/// <param name="Angles">Its pitch, yaw and roll, in degrees.</param>
public readonly record struct Particle(Vector3 Position, float Size, Vector3 Angles, Colour Colour)
{
    /// <summary>The part of its life after which a particle that has a target sets off for it.</summary>
    private const float HomingStart = 0.35f;

    /// <summary>Works out a particle from its age alone, so that nothing is simulated while nobody looks.</summary>
    internal static Particle Of(ParticleLook look, uint seed, float age, Vector3? target)
    {
        var life = age / look.Lifetime;
        var velocity = look.Velocity + look.Scatter * Noise3(ref seed).Unit * (0.75f + Noise(ref seed) / 4);
        var travel = look.Drag > 0 ? (1 - MathF.Exp(-look.Drag * age)) / look.Drag : age;
        var position =
            look.Area / 2 * Noise3(ref seed)
            + velocity * travel
            - Vector3.UnitY * (look.Gravity * age * age / 2);
        if (target is { } goal)
            position = Vector3.Lerp(position, goal, Ease.InQuad.At((life - HomingStart) / (1 - HomingStart)));

        var size = Along(look.Sizes, life, float.Lerp) * (1 + Noise(ref seed) / 5);
        var angles = Noise3(ref seed) * look.Spin * (age + 1);
        var colour = Along(look.Colours, life, static (from, to, amount) => from.Mixed(to, amount));
        return new Particle(position, size, angles, colour * look.Tints[(seed >> 8) % look.Tints.Length]);
    }

    private static T Along<T>(T[] values, float life, Func<T, T, float, T> blend)
    {
        var place = life * (values.Length - 1);
        var before = (int)place;
        return blend(values[before], values[Math.Min(before + 1, values.Length - 1)], place - before);
    }

    private static Vector3 Noise3(ref uint seed) => new(Noise(ref seed), Noise(ref seed), Noise(ref seed));

    /// <summary>The next of a seed's numbers between -1 and 1.</summary>
    private static float Noise(ref uint seed)
    {
        seed += 0x9E3779B9;
        seed = (seed ^ (seed >> 16)) * 0x21F0AAAD;
        seed = (seed ^ (seed >> 15)) * 0x735A2D97;
        return (int)(seed ^ (seed >> 15)) / (float)int.MaxValue;
    }
}
