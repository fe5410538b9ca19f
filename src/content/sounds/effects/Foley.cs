/*
 * Builds short noises from the generators and filters of Wave, for the effects to mix into their
 * own waves. Bigger noises contain smaller ones: Knock and Bang include Tick, Bang also includes
 * Thud, and Splash is a decaying Water full of Bubble. Pitches are frequencies and lengths are
 * seconds. Run works differently, mixing notes into the wave that it is called on and handing that
 * wave back for chaining.
 */
using static Tervalon.Content.Wave;

namespace Tervalon.Content;

/// <summary>The small noises that the effects are put together from.</summary>
internal static class Foley
{
    public static Wave Tick(float pitch) => Noise(0.03f).Around(pitch, 3).Decay().Gain(4);

    public static Wave Knock(float pitch) =>
        Struck(0.14f, pitch, new(1, 1, 1), new(2.3f, 0.5f, 0.6f), new(4.1f, 0.3f, 0.3f))
            .Add(Tick(pitch * 5), 0.3f);

    /// <summary>
    /// The pitch lies within a fall: Thud(150) slides from 240 down to 90 Hz, with noise below 1050
    /// Hz for the impact.
    /// </summary>
    public static Wave Thud(float pitch) =>
        Glide(0.22f, pitch * 1.6f, pitch * 0.6f, 1, 0.3f)
            .Add(Noise(0.1f).Below(pitch * 7).Decay(), 2)
            .Decay();

    /// <summary>Metal on metal.</summary>
    public static Wave Clink(float pitch, float seconds = 0.3f) =>
        Struck(
            seconds,
            pitch,
            new(1, 1, 1),
            new(1.51f, 0.5f, 0.7f),
            new(2.76f, 0.45f, 0.5f),
            new(5.4f, 0.2f, 0.2f)
        );

    public static Wave Beep(float pitch, float seconds = 0.09f) =>
        Tone(seconds, pitch, 1, 0, 0.15f).Fade(0.005f, 0.02f);

    public static Wave Bubble(float pitch) => Glide(0.06f, pitch, pitch * 1.7f).Decay().Fade(0.004f, 0);

    public static Wave Creak(float from, float to) =>
        Glide(0.4f, from, to, 0.4f, 0.6f, 1, 0.7f, 0.5f, 0.3f).Throb(38, 0.9f).Swell();

    public static Wave Whoosh(float seconds, float from, float to) =>
        Noise(seconds).Sweep(from, to, 2).Swell().Gain(3);

    /// <summary>Running water: a hiss, and bubbles around the pitch.</summary>
    public static Wave Water(float seconds, float pitch, int bubblesPerSecond) =>
        Noise(seconds)
            .Around(pitch * 2.5f, 0.8f)
            .Below(5000)
            .Gain(0.6f)
            .Scatter((int)(seconds * bubblesPerSecond), size => Bubble(pitch * (0.6f + size)), 0.55f);

    public static Wave Splash(float seconds) => Water(seconds, 650, 45).Decay().Fade(0.03f, 0).Gain(2);

    /// <summary>Hot fat: a hiss full of little pops.</summary>
    public static Wave Sizzle(float seconds, int popsPerSecond) =>
        Noise(seconds)
            .Around(5000, 0.9f)
            .Gain(0.4f)
            .Scatter((int)(seconds * popsPerSecond), size => Tick(1800 + size * 4000), 0.5f);

    /// <summary>
    /// The noise stays around eight times the starting pitch, even while the tone glides away from
    /// it.
    /// </summary>
    public static Wave Motor(float seconds, float from, float to) =>
        Glide(seconds, from, to, 0.7f, 0.8f, 0.5f, 0.4f, 0.2f, 0.2f, 0.1f, 0.1f)
            .Add(Noise(seconds).Around(from * 8), 0.8f);

    /// <summary>A shot or a blast: a crack that darkens as it rolls away, over a push of air.</summary>
    public static Wave Bang(float seconds, float brightness) =>
        Noise(seconds)
            .Sweep(brightness, brightness / 10, 0.7f)
            .Gain(3)
            .Decay()
            .Add(Thud(brightness / 14), 0.6f)
            .Add(Tick(3000), 0.4f);

    /// <summary>Notes one after another, each left to ring.</summary>
    public static Wave Run(
        this Wave wave,
        Instrument instrument,
        string notes,
        float step,
        float at = 0,
        float level = 1
    )
    {
        // Names must be parted by single spaces, since a doubled one would send an empty name to
        // Pitch.Of. The step is both the gap between notes and the length asked of the instrument.
        foreach (var (index, note) in notes.Split(' ').Index())
            wave.Add(instrument(Pitch.Frequency(Pitch.Of(note)), step), level, at + index * step);
        // The results of Add are dropped above, so this relies on Add mixing into the wave itself.
        return wave;
    }
}
