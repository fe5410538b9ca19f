/*
 * Builds a slow looping clip from two eight-bar passages, a verse and a refrain, which share one
 * accompaniment. The chords alone set a passage's length, so each melody is written to the same
 * eight bars. At 66 beats a minute a bar lasts 4 × 60 / 66 ≈ 3.64 seconds, and the loop about 58.
 */
using static Tervalon.Content.Instruments;

namespace Tervalon.Content;

/// <summary>The night's music: a music box in G over soft strings.</summary>
internal static class Lullaby
{
    private const string VerseChords = "G | Bm | Cmaj7 | G | Em | Am7 | C | D";
    private const string Verse = """
        B4 -  D5 -  G5 -  -  -  | F#5 - -  E5 D5 -  -  -  | E5 -  G5 -  B5 -  A5 G5 | D5 -  -  -  .  .  .  .  |
        B4 -  E5 -  G5 -  F#5 - | E5 -  -  D5 C5 -  A4 -  | G4 -  C5 -  E5 -  G5 -  | F#5 - -  -  .  .  .  .
        """;

    private const string RefrainChords = "Cmaj7 | D | Bm | Em | Am7 | D7 | C Cm | G";
    private const string Refrain = """
        G5 -  -  -  E5 -  G5 -  | A5 -  -  -  F#5 - D5 -  | F#5 - -  -  D5 -  B4 -  | G5 -  -  -  .  .  E5 D5 |
        C5 -  E5 -  A5 -  G5 -  | F#5 - -  E5 D5 -  C5 -  | E5 -  -  -  Eb5 - C5 -  | B4 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Must stay above Clip: static fields are initialised in textual order, and Clip spreads this
    /// array as it is built.
    /// </summary>
    private static readonly Line[] Cradle =
    [
        new(PluckedBass, "1 1", 0.4f, Lowest: "E2"),
        new(Guitar, "1 5 8 10 1 5 8 5", 0.2f, Pan: -0.4f, Lowest: "C3"),
        new(Strings, "* *", 0.09f, Pan: 0.35f),
        new(Shaker, ". . o . . . o o", 0.08f, Pan: 0.6f),
    ];

    public static readonly AudioClip Clip = new Score(
        tempo: 66,
        new(VerseChords, [new(MusicBox, Verse, 0.5f, Pan: 0.1f), .. Cradle]),
        new(
            RefrainChords,
            [new(MusicBox, Refrain, 0.42f, Pan: 0.1f), new(Flute, Refrain, 0.08f, Pan: -0.2f), .. Cradle]
        )
    ).Looping();
}
