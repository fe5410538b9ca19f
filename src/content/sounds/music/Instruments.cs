/*
 * Turns a frequency and a length into the wave of one note, in methods that fit the Instrument
 * delegate and so can be named in a Line or given to Foley.Run. Blown and bowed instruments are
 * sums of harmonics shaped by fades, while plucked and struck ones ring on past the length asked
 * for. The drums, timpani and cymbal ignore that length altogether. A drum stroke takes its pitch
 * from the Lowest of its Line, G3 or about 196 Hz by default, so changing Lowest retunes the drum.
 */
using static Tervalon.Content.Wave;

namespace Tervalon.Content;

/// <summary>Plays one note, held for so many seconds. The wave may ring on for longer.</summary>
internal delegate Wave Instrument(float pitch, float seconds);

/// <summary>The academy's band. Each is about as loud as the others.</summary>
internal static class Instruments
{
    public static Wave Flute(float pitch, float seconds) =>
        Tone(seconds + 0.05f, Vibrato(pitch, 0.005f), 0.8f, 0.22f, 0.08f, 0.02f)
            .Add(Noise(seconds).Around(pitch * 2, 6), 0.15f)
            .Fade(0.035f, 0.09f);

    /// <summary>
    /// The odd harmonics (0.7, 0.36, 0.16, 0.05) far outweigh the even ones, which gives the hollow
    /// sound of a clarinet.
    /// </summary>
    public static Wave Clarinet(float pitch, float seconds) =>
        Tone(seconds + 0.04f, Vibrato(pitch, 0.002f), 0.7f, 0.04f, 0.36f, 0.04f, 0.16f, 0.02f, 0.05f)
            .Fade(0.03f, 0.08f);

    /// <summary>A round tone, with an edge that comes in just after it and mellows.</summary>
    public static Wave Trumpet(float pitch, float seconds) =>
        Tone(seconds, Vibrato(pitch, 0.004f), 0.55f, 0.35f, 0.15f)
            .Add(
                Tone(seconds, Vibrato(pitch, 0.004f), 0, 0.15f, 0.25f, 0.24f, 0.16f, 0.1f, 0.05f, 0.025f)
                    .Shape(time => 0.5f + 0.5f * MathF.Exp(-5 * time))
                    .Fade(0.045f, 0.07f)
            )
            .Fade(0.015f, 0.04f);

    public static Wave Horn(float pitch, float seconds) =>
        Tone(seconds + 0.05f, Vibrato(pitch, 0.002f), 0.65f, 0.42f, 0.2f, 0.09f, 0.04f).Fade(0.05f, 0.12f);

    /// <summary>
    /// The shape starts at full level and settles towards half: after 0.5 s it is at about 0.52.
    /// </summary>
    public static Wave Tuba(float pitch, float seconds) =>
        Tone(seconds, pitch, 0.7f, 0.55f, 0.28f, 0.12f, 0.05f)
            .Shape(time => 0.5f + 0.5f * MathF.Exp(-6 * time))
            .Fade(0.02f, 0.08f);

    /// <summary>Two players, not quite in tune with each other.</summary>
    public static Wave Strings(float pitch, float seconds)
    {
        // Scales the fades to the note, up to a limit reached at 1.35 s. A note of 0.3 s gets a
        // bow of 0.1 s, and so fades in over 0.1 s and out over 0.15 s.
        var bow = Math.Min(0.45f, seconds / 3);
        // At 440 Hz the players sound at about 439.1 and 441.3 Hz, which makes a slow beat of some
        // two a second.
        return Player(0.998f).Add(Player(1.003f), 0.6f).Below(2400).Fade(bow, bow * 1.5f);

        Wave Player(float tuning) =>
            Tone(seconds + bow, Vibrato(pitch * tuning, 0.002f), 0.6f, 0.28f, 0.17f, 0.11f, 0.07f, 0.04f);
    }

    public static Wave Guitar(float pitch, float seconds) =>
        Struck(
            seconds + 0.7f,
            pitch,
            new(1, 0.9f, 1),
            new(2, 0.5f, 0.7f),
            new(3, 0.3f, 0.45f),
            new(4, 0.14f, 0.3f),
            new(6, 0.07f, 0.15f)
        );

    public static Wave PluckedBass(float pitch, float seconds) =>
        Struck(seconds + 0.5f, pitch, new(1, 1, 1), new(2, 0.6f, 0.7f), new(3, 0.25f, 0.4f)).Fade(0.008f, 0);

    /// <summary>
    /// Only half the length counts, so a note of 0.2 s rings for 0.55 s and a short one is never
    /// choked.
    /// </summary>
    public static Wave Marimba(float pitch, float seconds) =>
        Struck(0.45f + seconds / 2, pitch, new(1, 1.2f, 1), new(4, 0.3f, 0.25f), new(9.2f, 0.06f, 0.08f));

    public static Wave Glockenspiel(float pitch, float seconds) =>
        Struck(0.9f + seconds / 2, pitch, new(1, 1, 1), new(2.76f, 0.18f, 0.35f), new(5.4f, 0.07f, 0.15f));

    public static Wave MusicBox(float pitch, float seconds) =>
        Struck(1.8f + seconds / 2, pitch, new(1, 1, 1), new(2, 0.2f, 0.6f), new(4.02f, 0.08f, 0.25f));

    public static Wave Timpani(float pitch, float _) =>
        Struck(
                1.1f,
                pitch,
                new(1, 1, 1),
                new(1.5f, 0.5f, 0.7f),
                new(1.98f, 0.35f, 0.5f),
                new(2.44f, 0.15f, 0.3f)
            )
            .Add(Noise(0.08f).Below(600).Decay());

    /// <summary>
    /// From the default G3 this is a thud at about 65 Hz, falling from roughly 105 to 39 Hz.
    /// </summary>
    public static Wave BassDrum(float pitch, float _) => Foley.Thud(pitch / 3).Fade(0.003f, 0);

    /// <summary>
    /// The rattle stays around 3200 Hz whatever the pitch, which moves only the short tone beneath
    /// it.
    /// </summary>
    public static Wave Snare(float pitch, float _) =>
        Noise(0.2f).Around(3200, 0.6f).Gain(1.6f).Add(Tone(0.1f, pitch).Decay(), 0.6f).Decay();

    /// <summary>
    /// Multiplying by 32 lifts the pitch five octaves, so the default G3 puts the hiss near 6.3
    /// kHz.
    /// </summary>
    public static Wave Shaker(float pitch, float _) =>
        Noise(0.1f).Around(pitch * 32, 1.5f).Decay().Fade(0.015f, 0).Gain(3);

    public static Wave Cymbal(float pitch, float _) =>
        Noise(1.4f).Around(pitch * 32, 0.8f).Decay().Fade(0.004f, 0);

    /// <summary>A waver that sets in once the note has been held for a moment.</summary>
    private static Func<float, float> Vibrato(float pitch, float depth) =>
        time => pitch * (1 + depth * Math.Min(1, time * 2.5f) * MathF.Sin(MathF.Tau * 5.2f * time));
}
