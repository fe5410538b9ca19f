namespace Tervalon.Content;

/// <summary>Turns the description of a sound into a clip. Every such clip can be looped without a click.</summary>
internal static class Effect
{
    private const float Overlap = 0.5f;
    private const float LowestAudible = 35;

    /// <summary>A sound that begins and ends in silence, described onto a silent wave of its length.</summary>
    public static AudioClip Once(
        float seconds,
        Func<Wave, Wave> describe,
        float loudness = Loudness.Effect
    ) =>
        new(
            seconds,
            () =>
                Loudness.Level(
                    loudness,
                    describe(Wave.Silence(seconds)).Above(LowestAudible).Fade(0.001f, seconds / 10)
                )
        );

    /// <summary>A sound that goes on and on, described for the number of seconds that it is asked for.</summary>
    public static AudioClip Steady(float seconds, Func<float, Wave> describe) =>
        new(
            seconds,
            // What never lets up seems louder than what comes and goes.
            () =>
                Loudness.Level(
                    Loudness.Effect * 0.7f,
                    describe(seconds + Overlap).Above(LowestAudible).Looped(seconds)
                )
        );
}
