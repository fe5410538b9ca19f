namespace Tervalon.Content;

/// <summary>
/// One channel of sound in the making. The shaping methods change the wave itself and return it, so
/// that a sound reads as a chain. Times are in seconds, frequencies in hertz.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    private const int Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    public static int SampleCount(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Mixes another wave in; whatever reaches past the end is lost.</summary>
    public Wave Add(Wave other, float level = 1, float at = 0)
    {
        var start = SampleCount(at);
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * level;
        return this;
    }

    /// <summary>Mixes another wave in; whatever reaches past the end comes round to the start.</summary>
    public Wave AddRound(Wave other, float level, float at)
    {
        var position = SampleCount(at) % Samples.Length;
        foreach (var sample in other.Samples)
        {
            Samples[position] += sample * level;
            if (++position == Samples.Length)
                position = 0;
        }
        return this;
    }

    /// <summary>Mixes the same wave in at each of the times.</summary>
    public Wave AddAt(ReadOnlySpan<float> times, Wave other, float level = 1)
    {
        foreach (var time in times)
            Add(other, level, time);
        return this;
    }

    /// <summary>Strews small sounds over the wave. Each is made from its own number between 0 and 1.</summary>
    public Wave Scatter(int count, Func<float, Wave> grain, float level = 1)
    {
        var chance = new Chance(count);
        for (var i = 0; i < count; i++)
        {
            var at = Seconds * (i + chance.Next()) / count;
            Add(grain(chance.Next()), level * float.Lerp(0.4f, 1, chance.Next()), at);
        }
        return this;
    }

    /// <summary>A shorter wave whose end runs into its start: the surplus is blended into the opening.</summary>
    public Wave Looped(float seconds)
    {
        var loop = Samples[..SampleCount(seconds)];
        var overlap = Samples.Length - loop.Length;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + Samples[loop.Length + i] * falling;
        }
        return new Wave(loop);
    }
}
