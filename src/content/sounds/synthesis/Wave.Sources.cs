namespace Tervalon.Content;

public sealed partial class Wave
{
    private const int CycleLength = 2048;
    private const float HighestPitch = Rate * 0.45f;

    public static Wave Silence(float seconds) => new(new float[SampleCount(seconds)]);

    public static Wave Noise(float seconds)
    {
        var wave = Silence(seconds);
        var chance = new Chance(wave.Samples.Length);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = chance.NextSigned();
        return wave;
    }

    /// <summary>A steady pitch. The harmonics are the levels of its overtones; none gives a sine.</summary>
    public static Wave Tone(float seconds, float pitch, params ReadOnlySpan<float> harmonics) =>
        Tone(seconds, _ => pitch, harmonics);

    public static Wave Glide(float seconds, float from, float to, params ReadOnlySpan<float> harmonics) =>
        Tone(seconds, time => from * MathF.Pow(to / from, time / seconds), harmonics);

    /// <summary>A tone whose pitch is a function of time.</summary>
    public static Wave Tone(float seconds, Func<float, float> pitch, params ReadOnlySpan<float> harmonics)
    {
        var cycle = Cycle(harmonics.IsEmpty ? [1] : harmonics, pitch(0));
        var wave = Silence(seconds);
        var phase = 0f;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var index = (int)phase;
            wave.Samples[i] = float.Lerp(cycle[index], cycle[(index + 1) % CycleLength], phase - index);
            phase = (phase + pitch((float)i / Rate) * CycleLength / Rate) % CycleLength;
        }
        return wave;
    }

    /// <summary>Something struck: each partial rings at its own ratio of the pitch and dies at its own pace.</summary>
    public static Wave Struck(float seconds, float pitch, params ReadOnlySpan<Partial> partials)
    {
        var wave = Silence(seconds);
        foreach (var (ratio, level, life) in partials)
        {
            var length = pitch * ratio < HighestPitch ? SampleCount(seconds * life) : 0;
            var turn = MathF.Tau * pitch * ratio / Rate;
            for (var i = 0; i < length; i++)
                wave.Samples[i] += level * Dying((float)i / length) * (float)Math.Sin((double)turn * i);
        }
        return wave.Fade(0.002f, 0);
    }

    private static float[] Cycle(ReadOnlySpan<float> harmonics, float pitch)
    {
        var cycle = new float[CycleLength];
        for (var n = 1; n <= harmonics.Length && n * pitch < HighestPitch; n++)
        for (var i = 0; i < CycleLength; i++)
            cycle[i] += harmonics[n - 1] * MathF.Sin(MathF.Tau * n * i / CycleLength);
        return cycle;
    }

    /// <summary>One mode of a struck body; its life is a share of the whole sound's length.</summary>
    public readonly record struct Partial(float Ratio, float Level, float Life);
}
