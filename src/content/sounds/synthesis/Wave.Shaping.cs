using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Tervalon.Content;

public sealed partial class Wave
{
    /// <summary>The sharpness at which a filter has no hump at its edge.</summary>
    public const float FlatResonance = 0.707f;
    private const int SamplesPerSweepStep = 32;

    /// <summary>Multiplies the wave by a function of time.</summary>
    public Wave Shape(Func<float, float> level)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= level((float)i / Rate);
        return this;
    }

    public Wave Gain(float level) => Shape(_ => level);

    /// <summary>Dies away as a struck thing does, reaching silence at the end.</summary>
    public Wave Decay() => Shape(time => Dying(time / Seconds));

    public Wave Fade(float rise, float fall)
    {
        var (rising, falling) = (SampleCount(rise), SampleCount(fall));
        for (var i = 0; i < Math.Min(rising, Samples.Length); i++)
            Samples[i] *= (float)i / rising;
        for (var i = 0; i < Math.Min(falling, Samples.Length); i++)
            Samples[^(i + 1)] *= (float)i / falling;
        return this;
    }

    /// <summary>Rises from silence to the middle and sinks back.</summary>
    public Wave Swell() => Throb(1 / Seconds, 1);

    /// <summary>Pulses so many times a second, dipping by the depth (0 to 1).</summary>
    public Wave Throb(float rate, float depth) =>
        Shape(time => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * rate * time)));

    public Wave Below(float frequency) => Filter(new LowPassFilter(frequency / Rate, FlatResonance));

    public Wave Above(float frequency) => Filter(new HighPassFilter(frequency / Rate, FlatResonance));

    public Wave Around(float frequency, float sharpness = 1) =>
        Filter(new BandPassFilter(frequency / Rate, sharpness));

    /// <summary>Lets through a band that travels from one frequency to another.</summary>
    public Wave Sweep(float from, float to, float sharpness = 1)
    {
        var filter = new BandPassFilter(from / Rate, sharpness);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerSweepStep == 0)
                filter.Change(from * MathF.Pow(to / from, (float)i / Samples.Length) / Rate, sharpness);
            Samples[i] = filter.Process(Samples[i]);
        }
        return this;
    }

    /// <summary>Adds the echoes of a hall.</summary>
    public Wave Reverb(float amount) => Filter(new Hall(amount));

    public Wave Filter(IOnlineFilter filter)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = filter.Process(sample);
        return this;
    }

    private static float Dying(float progress) => MathF.Exp(-4 * progress) * (1 - progress);
}
