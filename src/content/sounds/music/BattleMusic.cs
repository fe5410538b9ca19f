/*
 * Holds three scores: Charge, which loops, and Victory and Defeat, which play once. Charge sets
 * its themes over eight-bar chord strings and shares accompaniment lines between passages, while
 * the two endings carry their notation inline. A line shorter than its passage starts again from
 * its first bar, so one bar of bass can serve eight chords. Bass must be declared before Gallop,
 * and the shared lines before Charge, since static fields are initialized in textual order.
 */
using static Tervalon.Content.Instruments;

namespace Tervalon.Content;

/// <summary>A galloping charge in E minor, and the two ways in which it can end.</summary>
internal static class BattleMusic
{
    private const string ChargeChords = "Em | Em | C | D | Em | G | Am | B";
    private const string ChargeTheme = """
        E4 .  E4 G4 B4 -  -  -  | A4 B4 A4 G4 E4 -  -  .  | E4 .  E4 G4 C5 -  -  -  | B4 C5 B4 A4 F#4 - -  .  |
        E4 .  G4 B4 E5 -  -  -  | D5 -  B4 -  G4 -  B4 -  | C5 -  -  B4 A4 -  C5 -  | B4 -  -  -  .  .  .  .
        """;

    private const string RallyChords = "C | D | G | Em | C | D | B | B7";
    private const string Rally = """
        E5 -  -  -  C5 -  E5 -  | F#5 - -  -  D5 -  A4 -  | G5 -  -  F#5 D5 - B4 -  | E5 -  -  -  B4 -  -  .  |
        C5 -  E5 -  G5 -  E5 -  | D5 -  F#5 - A5 -  F#5 - | F#5 - -  E5 D#5 - -  -  | B4 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Four signs to a bar instead of eight, so the tune moves at half the pace of the other
    /// themes.
    /// </summary>
    private const string LullChords = "Am | Em | Am | Em | C | D | C | B";
    private const string Lull =
        "A4 - C5 E5 | B4 - G4 . | A4 C5 E5 C5 | B4 - - . | G4 - C5 E5 | A4 - D5 F#5 | G5 E5 C5 E5 | D#5 - - .";

    /// <summary>
    /// Lowest decides the octave: over Em the root is E2, but over C it is C3, as C2 would lie
    /// below D2.
    /// </summary>
    private static readonly Line Bass = new(Tuba, "1 1 8 1 1 1 5 1", 0.5f, Lowest: "D2");
    private static readonly Line Scurry = new(Marimba, "1 5 8 5 10 5 8 5", 0.22f, Pan: 0.45f);
    /// <summary>
    /// Lines may divide a bar differently: the snare has sixteen signs against eight for the
    /// strings. The cymbal's four-bar pattern strikes in bars one and five of a passage.
    /// </summary>
    private static readonly Line[] Gallop =
    [
        Bass,
        new(Strings, "* . . * . . * .", 0.2f, Pan: -0.45f),
        new(BassDrum, "x . . o x . . .", 0.55f),
        new(Snare, "o . o o x . o o o . o o x . o .", 0.28f, Pan: 0.2f),
        new(Cymbal, "x | . | . | .", 0.25f, Pan: -0.3f),
    ];

    public static readonly AudioClip Charge = new Score(
        tempo: 138,
        new(ChargeChords, [new(Trumpet, ChargeTheme, 0.5f), .. Gallop]),
        new(RallyChords, [new(Trumpet, Rally, 0.42f), new(Horn, "3 5", 0.25f, Pan: 0.3f), .. Gallop]),
        new(
            LullChords,
            new(Flute, Lull, 0.42f),
            new(Timpani, "1 . . 1 1 . . .", 0.4f, Lowest: "E2"),
            Scurry,
            Bass
        ),
        new(
            ChargeChords,
            [new(Horn, ChargeTheme, 0.45f), new(Glockenspiel, ChargeTheme, 0.25f), Scurry, .. Gallop]
        )
    ).Looping();

    /// <summary>
    /// The middle bar has two chords, so of the trumpet's twelve signs there the first six fall
    /// under F and the rest under G.
    /// </summary>
    public static readonly AudioClip Victory = new Score(
        tempo: 132,
        new Passage(
            "C | F G | C",
            new(
                Trumpet,
                "G4 C5 E5 G5 - E5 G5 - - E5 - C5 | F5 - F5 A5 - F5 G5 - A5 B5 - G5 | C6 - - .",
                0.5f
            ),
            new(Horn, "* - . * | * * | *", 0.2f, Pan: -0.35f),
            new(Tuba, "1 . 5 . | 1 . 1 . | 1", 0.55f, Lowest: "E2"),
            new(Glockenspiel, ". | . | C6 E6 G6 C7 . . . . . . . .", 0.25f, Pan: 0.4f),
            new(Snare, "x o o x . . x o o x . . | x . o x . o x o o x o o | x", 0.25f, Pan: 0.2f),
            new(Cymbal, "o | . | x", 0.35f)
        )
    ).Once();

    /// <summary>
    /// Each bar holds two chords, and "* *" gives the strings one stroke for each. The timpani rest
    /// for the first bar, then mark the roots of E and Am.
    /// </summary>
    public static readonly AudioClip Defeat = new Score(
        tempo: 84,
        new Passage(
            "Am Dm | E Am",
            new(Clarinet, "E5 - C5 A4 F5 - D5 A4 | B4 - G#4 - A4 - - -", 0.5f),
            new(Strings, "* *", 0.15f, Pan: 0.35f),
            new(Tuba, "1 1", 0.5f, Lowest: "E2"),
            new(Timpani, ". | 1 1", 0.35f, Lowest: "E2")
        )
    ).Once();
}
