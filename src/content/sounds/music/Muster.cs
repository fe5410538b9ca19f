/*
 * Plays one call twice with a contrasting plan between, 24 bars in a loop of about 58 seconds. The
 * tread runs under all three passages, while the strings wait for the second, so the call comes
 * back fuller than it began. Tension and Tread must stay above Clip, whose initialiser reads them.
 */
using static Tervalon.Content.Instruments;

namespace Tervalon.Content;

/// <summary>The music over the campaign map: horns and a side drum in D minor, biding their time.</summary>
internal static class Muster
{
    /// <summary>
    /// The closing A pulls back to the opening Dm when the clip repeats.
    /// </summary>
    private const string CallChords = "Dm | Dm | Bb | C | Dm | F | Gm | A";
    private const string Call = """
        D4 -  -  D4 A4 -  -  -  | G4 F4 E4 F4 D4 -  -  .  | D4 -  -  F4 Bb4 - -  -  | A4 G4 F4 G4 E4 -  -  .  |
        D4 -  -  D4 A4 -  D5 -  | C5 -  -  A4 F4 -  A4 -  | Bb4 - -  A4 G4 -  D4 -  | E4 -  -  -  .  .  .  .
        """;

    private const string PlanChords = "Bb | F | Gm | Dm | Bb | C | A | A7";
    private const string Plan = """
        F5 -  -  -  D5 -  F5 -  | C5 -  -  -  A4 -  -  .  | Bb4 - D5 -  G5 -  F5 E5 | F5 -  D5 -  A4 -  -  .  |
        Bb4 - D5 -  F5 -  -  -  | G5 -  E5 -  C5 -  E5 -  | E5 -  -  D5 C#5 - -  -  | A4 -  -  -  .  .  .  .
        """;

    private static readonly Line Tension = new(Strings, "*", 0.12f, Pan: 0.4f);
    /// <summary>
    /// Score brings the finished mix to a set loudness, so these levels count only in proportion to
    /// the other lines.
    /// </summary>
    private static readonly Line[] Tread =
    [
        new(PluckedBass, "1 . . 1 5 . 1 .", 0.55f, Lowest: "E2"),
        new(Marimba, "1 1 5 1 8 1 5 1", 0.18f, Pan: -0.45f, Lowest: "F3"),
        new(Timpani, "1 . . . | . . . 1", 0.35f, Lowest: "F2"),
        new(Snare, "x . . . o . o o x . . . o . . . | x . . . o . o o x . o . o o o o", 0.2f, Pan: 0.25f),
    ];

    public static readonly AudioClip Clip = new Score(
        tempo: 100,
        new(CallChords, [new(Horn, Call, 0.5f), .. Tread]),
        new(PlanChords, [new(Flute, Plan, 0.4f), Tension, .. Tread]),
        new(CallChords, [new(Trumpet, Call, 0.45f), Tension, .. Tread])
    ).Looping();
}
