using NWaves.Filters.BiQuad;

namespace Tervalon.Content;

/// <summary>Brings sounds to an even loudness: the strength of their loudest fifth of a second.</summary>
internal static class Loudness
{
    /// <summary>High, because the mixer plays effects 15 dB down.</summary>
    public const float Effect = 0.2f;
    public const float Music = 0.075f;
    public const float Click = 0.025f;

    private const float Ceiling = 0.95f;
    private const float Window = 0.2f;

    /// <summary>The ear makes little of what lies below this frequency.</summary>
    private const double Rumble = 120;

    /// <summary>Scales all channels alike to the target, rounding off the peaks that would clip.</summary>
    public static float[][] Level(float target, params Wave[] channels)
    {
        var gain = target / channels.Max(Of);
        foreach (var channel in channels)
        foreach (ref var sample in channel.Samples.AsSpan())
            sample = Ceiling * MathF.Tanh(sample * gain / Ceiling);
        return [.. channels.Select(channel => channel.Samples)];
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
