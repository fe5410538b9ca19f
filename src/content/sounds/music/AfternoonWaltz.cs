/*
 * Writes a looping waltz as text: chord strings give one chord to a bar, and melody strings give
 * six signs to a bar, or half a beat each. Clip pairs them in five passages of eight bars, passing
 * the tunes between instruments over a shared Rhythm. Each melody needs the chords of its own
 * section, and Warmth and Rhythm must stay above Clip, because static fields are initialized in
 * textual order.
 */
using static Tervalon.Content.Instruments;

namespace Tervalon.Content;

/// <summary>The afternoon's music: an easy-going waltz in F.</summary>
internal static class AfternoonWaltz
{
    private const string OpeningChords = "F | Am | Bb | F | Gm | Dm | G7 | C";
    private const string Opening = """
        A4 -  -  Bb4 C5 - | E5 -  -  -  C5 -  | D5 -  -  C5 Bb4 - | A4 -  -  -  F4 -  |
        G4 -  -  A4 Bb4 - | D5 -  -  -  A4 -  | B4 -  D5 -  F5 -  | E5 -  -  -  .  .
        """;

    private const string AnswerChords = "F | F7 | Bb | Bbm | F | Gm | C7 | F";
    private const string Answer = """
        A4 -  -  Bb4 C5 - | F5 -  -  -  Eb5 - | D5 -  -  E5 F5 -  | Db5 - -  -  Bb4 - |
        A4 -  C5 -  F5 -  | D5 -  -  -  Bb4 - | G4 -  C5 -  E5 -  | F5 -  -  -  .  .
        """;

    private const string MiddleChords = "Dm | Am | Bb | F | Gm | Am | Bb | C7";
    private const string Middle = """
        D5 F5 A5 -  F5 -  | E5 -  C5 -  A4 -  | Bb4 D5 F5 - D5 -  | C5 -  A4 -  F4 -  |
        G4 Bb4 D5 - G5 -  | E5 -  -  D5 C5 -  | D5 -  F5 -  D5 -  | C5 -  Bb4 - G4 -
        """;

    /// <summary>
    /// One sign fills the bar, so the chord is held throughout. Voicing keeps changes small: from F
    /// (A3 C4 F4) to Am (A3 C4 E4) only one note moves.
    /// </summary>
    private static readonly Line Warmth = new(Strings, "*", 0.1f, Pan: 0.35f);
    private static readonly Line[] Rhythm =
    [
        new(PluckedBass, "1 - . | 1 - 5", 0.7f, Lowest: "E2"),
        new(Guitar, ". * *", 0.2f, Pan: -0.4f),
        new(Shaker, ". . x o x .", 0.13f, Pan: 0.5f),
        new(BassDrum, "o . .", 0.4f),
    ];

    public static readonly AudioClip Clip = new Score(
        tempo: 120,
        new(OpeningChords, [new(Clarinet, Opening, 0.45f), .. Rhythm]),
        new(AnswerChords, [new(Clarinet, Answer, 0.45f), Warmth, .. Rhythm]),
        new(MiddleChords, [new(Marimba, Middle, 0.65f, Pan: 0.15f), Warmth, .. Rhythm]),
        new(OpeningChords, [new(Flute, Opening, 0.42f), new(Horn, "3", 0.2f, Pan: -0.2f), .. Rhythm]),
        new(
            AnswerChords,
            [new(Flute, Answer, 0.42f), new(Glockenspiel, ". 5 8", 0.12f, 0.4f, "C5"), .. Rhythm]
        )
    )
    {
        // Must be set before Looping is called, as it is here.
        BeatsPerBar = 3,
    }.Looping();
}
