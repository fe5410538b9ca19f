/*
 * Joins four eight-bar passages, theme, bridge, theme again and trio, into one looping clip. The
 * theme returns with the same notes on other instruments, and the trio keeps only the bass of the
 * rhythm section. At 112 beats a minute a bar lasts 4 × 60 / 112 ≈ 2.14 seconds, and the loop
 * about 69. Bass and Offbeats have to stand above Rhythm, and Rhythm above Clip, since static
 * fields are initialised in textual order.
 */
using static Tervalon.Content.Instruments;

namespace Tervalon.Content;

/// <summary>The morning's music: a light march in C, with a quieter trio.</summary>
internal static class MorningMarch
{
    private const string ThemeChords = "C | Am | F | G | C | Am | Dm G | C";
    private const string Theme = """
        G4 .  C5 D5 E5 -  G5 -  | E5 -  C5 -  A4 -  .  .  | A4 .  C5 D5 F5 -  A5 -  | G5 -  E5 F5 D5 -  .  .  |
        G4 .  C5 D5 E5 -  G5 -  | A5 -  G5 E5 C5 -  E5 -  | F5 -  D5 -  B4 -  D5 -  | C5 -  -  -  .  .  .  .
        """;
    /// <summary>
    /// Two notes to a bar against the theme's eight marks; in the seventh bar A4 fits Dm and G4 the
    /// G that follows it.
    /// </summary>
    private const string Descant = "E4 G4 | A4 E4 | F4 A4 | B4 G4 | E4 G4 | E4 A4 | A4 G4 | E4 .";

    private const string BridgeChords = "F | G | Em | Am | Dm | G7 | C Am | D G";
    private const string Bridge = """
        A5 -  -  G5 F5 -  C5 -  | D5 -  G5 -  B5 -  -  .  | G5 -  -  F5 E5 -  B4 -  | C5 -  E5 -  A5 -  -  .  |
        F5 -  -  E5 D5 -  A4 -  | B4 -  D5 -  G5 -  F5 -  | E5 -  G5 -  E5 -  C5 -  | D5 -  F#5 - G5 -  .  .
        """;

    /// <summary>
    /// Ends on G, which leads back to the theme's opening C when the clip comes round.
    /// </summary>
    private const string TrioChords = "Am | Em | F | C | Dm | Am | F | G";
    private const string Trio = """
        E4 -  A4 B4 C5 -  -  -  | B4 -  G4 -  E4 -  -  .  | F4 -  A4 B4 C5 -  D5 -  | E5 -  C5 -  G4 -  -  .  |
        F4 -  A4 C5 D5 -  -  -  | E5 -  C5 -  A4 -  -  .  | A4 -  C5 -  F5 -  E5 -  | D5 -  -  -  .  .  .  .
        """;

    private static readonly Line Bass = new(Tuba, "1 - . . 5 - . . | 1 - . . 1 . 5 .", 0.6f, Lowest: "E2");
    /// <summary>
    /// Score turns this pan into about 0.91 of the level on the left and 0.42 on the right.
    /// </summary>
    private static readonly Line Offbeats = new(Guitar, ". . * . . . * .", 0.24f, Pan: -0.45f);
    private static readonly Line[] Rhythm =
    [
        Bass,
        Offbeats,
        new(BassDrum, "x . o .", 0.4f),
        new(Snare, ". . x . . o x . | . . . . x . . . . . o o x . o .", 0.2f, Pan: 0.3f),
    ];

    public static readonly AudioClip Clip = new Score(
        tempo: 112,
        new(ThemeChords, [new(Flute, Theme, 0.5f, Pan: 0.1f), .. Rhythm]),
        new(
            BridgeChords,
            [new(Flute, Bridge, 0.45f, Pan: 0.1f), new(Strings, "* *", 0.1f, Pan: 0.4f), .. Rhythm]
        ),
        new(
            ThemeChords,
            [new(Glockenspiel, Theme, 0.6f, Pan: 0.2f), new(Horn, Descant, 0.3f, Pan: -0.3f), .. Rhythm]
        ),
        new(
            TrioChords,
            new(Clarinet, Trio, 0.5f),
            new(Marimba, "1 5 8 5 10 5 8 5", 0.22f, Pan: 0.45f, Lowest: "E3"),
            new(Shaker, "o . x o o . x .", 0.14f, Pan: -0.4f),
            Bass
        )
    ).Looping();
}
