/*
 * Describes the interface and event sounds as static clips, most of them through Effect.Once,
 * which takes a length and a function that mixes noises and notes onto silence. The function is
 * handed on to the clip, so naming a sound here does not itself compute its wave. HornCall and
 * Bugle are written as notation instead and go through Score, whose own Once method is a different
 * one from Effect.Once.
 */
using static Tervalon.Content.Effect;
using static Tervalon.Content.Foley;
using static Tervalon.Content.Instruments;
using static Tervalon.Content.Wave;

namespace Tervalon.Content;

/// <summary>The sounds that answer the player. The tuneful ones are in C, to sit well with the music.</summary>
internal static class SignalSounds
{
    /// <summary>
    /// Passes its own loudness, where the other clips made by Effect.Once take the default one.
    /// </summary>
    public static readonly AudioClip Click = Once(
        0.1f,
        wave => wave.Add(Bubble(620)).Add(Tick(2400), 0.25f),
        Loudness.Click
    );

    /// <summary>
    /// A marimba note of 0.04 s rings for 0.45 + 0.02 = 0.47 s, longer than this clip, so the
    /// ending depends on the fade that Once applies.
    /// </summary>
    public static readonly AudioClip Select = Once(0.25f, wave => wave.Run(Marimba, "G5 C6", 0.04f));

    public static readonly AudioClip PanelOpens = Once(
        0.45f,
        wave => wave.Add(Whoosh(0.22f, 600, 2600), 0.5f).Run(Marimba, "C5 G5", 0.07f, at: 0.06f)
    );

    /// <summary>
    /// Mirrors PanelOpens: both the rush of air and the two notes fall instead of rising, so keep
    /// the pair in step.
    /// </summary>
    public static readonly AudioClip PanelCloses = Once(
        0.45f,
        wave => wave.Add(Whoosh(0.22f, 2400, 500), 0.5f).Run(Marimba, "G5 C5", 0.07f, at: 0.03f)
    );

    public static readonly AudioClip FacilityTapped = Once(
        0.3f,
        wave => wave.Add(Knock(392)).Add(Glide(0.18f, 420, 840).Decay(), 0.9f, at: 0.03f)
    );

    /// <summary>
    /// The seventh note starts at 6 * 0.06 = 0.36 s and rings for 0.93 s, which leaves about 0.2 s
    /// of the clip for the reverb.
    /// </summary>
    public static readonly AudioClip RewardGained = Once(
        1.5f,
        wave => wave.Run(Glockenspiel, "C5 E5 G5 C6 E6 G6 C7", 0.06f).Reverb(0.7f)
    );

    /// <summary>A shower of coins under two bright notes.</summary>
    public static readonly AudioClip RewardClaimed = Once(
        1.2f,
        wave =>
            wave.Run(Glockenspiel, "G5 E6", 0.09f)
                .Add(
                    Silence(0.8f).Scatter(12, coin => Clink(2400 + coin * 1500, 0.16f)).Fade(0, 0.4f),
                    0.4f,
                    at: 0.1f
                )
    );

    /// <summary>
    /// The run puts its notes at 0, 0.11 and 0.22 s, so 0.33 s is where a fourth would fall. That
    /// one is added by hand because it is held for 0.5 s, which a single step length cannot
    /// express.
    /// </summary>
    public static readonly AudioClip Promotion = Once(
        1.5f,
        wave =>
            wave.Run(Trumpet, "G4 C5 E5", 0.11f)
                .Add(Trumpet(Pitch.Frequency(Pitch.Of("G5")), 0.5f), at: 0.33f)
                .Run(Glockenspiel, "G6 C7", 0.1f, at: 0.33f, level: 0.4f)
                .Reverb(0.6f)
    );

    /// <summary>A ratchet, and a step up.</summary>
    public static readonly AudioClip FacilityRaised = Once(
        0.9f,
        wave =>
            wave.AddAt([0, 0.04f, 0.08f], Tick(1900), 0.6f)
                .Run(Marimba, "C5 E5 G5", 0.06f, at: 0.1f)
                .Run(Glockenspiel, "C6", 0.2f, at: 0.28f, level: 0.7f)
    );

    /// <summary>The drawer and the bell of a till.</summary>
    public static readonly AudioClip Profit = Once(
        1.1f,
        wave => wave.AddAt([0, 0.07f], Tick(1500), 0.7f).Run(Glockenspiel, "E6 C7", 0.08f, at: 0.12f)
    );

    /// <summary>
    /// The clarinet's two steps of 0.2 s end at 0.4 s, just where the glide takes over. It slides
    /// from 294 to 262 Hz, D4 to C4, and so carries on the descent from E4 and Eb4.
    /// </summary>
    public static readonly AudioClip Loss = Once(
        1.2f,
        wave =>
            wave.Run(Clarinet, "E4 Eb4", 0.2f)
                .Add(Glide(0.6f, 294, 262, 1, 0, 0.4f).Throb(7, 0.4f).Fade(0.02f, 0.3f), 0.8f, at: 0.4f)
    );

    /// <summary>A saw, a hammer, and it stands.</summary>
    public static readonly AudioClip Construction = Once(
        2,
        wave =>
            wave.AddAt([0, 0.22f], Whoosh(0.2f, 1200, 2200).Throb(70, 0.8f), 0.9f)
                .AddAt([0.5f, 0.68f, 0.86f], Knock(290).Add(Clink(1700), 0.25f))
                .Run(Glockenspiel, "C6 E6 G6", 0.06f, at: 1.05f, level: 0.45f)
    );

    /// <summary>A stamp on the contract, and a cheerful whistle.</summary>
    public static readonly AudioClip Hiring = Once(
        1,
        wave => wave.Add(Thud(160).Add(Knock(330), 0.6f)).Run(Flute, "G5 C6 E6", 0.11f, at: 0.2f, level: 0.6f)
    );

    /// <summary>
    /// Twelve signs share the one bar, so each lasts a twelfth of it, and the last note with its
    /// three holds lasts a third.
    /// </summary>
    public static readonly AudioClip HornCall = new Score(
        tempo: 120,
        new Passage("C", new Line(Trumpet, "G4 . G4 C5 . C5 E5 C5 G5 - - -"))
    ).Once(Loudness.Effect);

    /// <summary>The morning call, on the five notes that a bugle has.</summary>
    public static readonly AudioClip Bugle = new Score(
        tempo: 138,
        new Passage(
            "C | C | C",
            new Line(Trumpet, "C4 . G4 G4 C5 - G4 - | E5 C5 G4 C5 E5 - G5 - | E5 C5 E5 G4 C5 - - -")
        )
    ).Once();
}
