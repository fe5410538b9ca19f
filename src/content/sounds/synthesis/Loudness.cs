using NWaves.Filters.BiQuad;

namespace Tervalon.Content;

/// <summary>Brings sounds to an even loudness: the strength of their loudest fifth of a second.</summary>
internal static class Loudness
{
    /// <summary>High, because the mixer plays effects 15 dB down.</summary>
    public const float Effect = 0.2f;
    public const float Music = 0.075f;
    public const float Click = 0.025f;

    private const float Ceiling = 0.94f;
    private const float Window = 0.2f;

    /// <summary>How far ahead of a peak the limiter starts to turn the sound down, and how slowly it lets go.</summary>
    private const float LimiterAttack = 0.004f;

    private const float LimiterRelease = 0.08f;

    /// <summary>The ear makes little of what lies below this frequency.</summary>
    private const double Rumble = 120;

    /// <summary>
    /// Scales all channels alike to the target. Where a peak would then clip, the sound is turned down for
    /// a moment around it: the wave is made quieter, never bent.
    /// </summary>
    public static float[][] Level(float target, params Wave[] channels)
    {
        var gain = target / channels.Max(Of);
        var limit = Limit(channels, gain);
        foreach (var channel in channels)
        {
            var samples = channel.Samples;
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= gain * limit[i];
        }
        return [.. channels.Select(channel => channel.Samples)];
    }

    /// <summary>
    /// The gain, at most 1, that keeps every sample under the ceiling. Around a peak it holds the lowest gain
    /// that the next moment needs and eases into it, so that a crest keeps its shape; afterwards it lets go
    /// slowly. Each step can only lower the gain that a sample needs.
    /// </summary>
    private static float[] Limit(Wave[] channels, float gain)
    {
        var length = channels.Max(channel => channel.Samples.Length);
        var needed = new float[length];
        for (var i = 0; i < length; i++)
        {
            var peak = gain * channels.Max(channel => Math.Abs(channel.Samples.ElementAtOrDefault(i)));
            needed[i] = peak > Ceiling ? Ceiling / peak : 1;
        }
        if (needed.All(value => value == 1))
            return needed;

        var span = Wave.SampleCount(LimiterAttack);
        var eased = MovingAverage(LowestAhead(needed, span), span);
        var release = 1f / Wave.SampleCount(LimiterRelease);
        for (var i = 1; i < length; i++)
            eased[i] = Math.Min(eased[i], eased[i - 1] + (1 - eased[i - 1]) * release);
        return eased;
    }

    /// <summary>At each sample, the least of the values from there to <paramref name="span"/> − 1 later.</summary>
    private static float[] LowestAhead(float[] values, int span)
    {
        var lowest = new float[values.Length];
        var candidates = new LinkedList<int>();
        for (var i = values.Length - 1; i >= 0; i--)
        {
            while (candidates.Count > 0 && values[candidates.Last!.Value] >= values[i])
                candidates.RemoveLast();
            candidates.AddLast(i);
            if (candidates.First!.Value >= i + span)
                candidates.RemoveFirst();
            lowest[i] = values[candidates.First!.Value];
        }
        return lowest;
    }

    /// <summary>
    /// At each sample, the mean of the values from <paramref name="span"/> − 1 earlier to there, the first
    /// standing in for those before the start. Since each of them looked <paramref name="span"/> − 1 ahead,
    /// the mean is never above what the sample needs.
    /// </summary>
    private static float[] MovingAverage(float[] values, int span)
    {
        var mean = new float[values.Length];
        var sum = (double)span * values[0];
        for (var i = 0; i < values.Length; i++)
        {
            sum += values[i] - values[Math.Max(0, i - span)];
            mean[i] = (float)Math.Min(1, sum / span);
        }
        return mean;
    }

    private static float Of(Wave wave)
    {
        var weighting = new HighPassFilter(Rumble / AudioClip.SampleRate, Wave.FlatResonance);
        var powers = new float[Wave.SampleCount(Window)];
        double sum = 0;
        double most = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var heard = weighting.Process(wave.Samples[i]);
            ref var power = ref powers[i % powers.Length];
            sum += heard * heard - power;
            power = heard * heard;
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / powers.Length);
    }
}
