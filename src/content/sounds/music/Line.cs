namespace Tervalon.Content;

/// <summary>
/// What one instrument plays, repeated for as long as its passage lasts. Bars are divided by "|", and the
/// signs in a bar share its time equally: a note ("F#5"), a note of the current chord (1, 3, 5, 8, 10),
/// the whole chord ("*"), a hard or soft drum stroke ("x", "o"), a hold ("-") or a rest (".").
/// </summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Lowest">The note above which chords are laid out.</param>
internal sealed record Line(
    Instrument Instrument,
    string Notation,
    float Level = 1,
    float Pan = 0,
    string Lowest = "G3"
)
{
    private const float SoftStroke = 0.45f;

    public static string[][] Bars(string notation) =>
        [
            .. notation
                .Split('|')
                .Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)),
        ];

    /// <summary>The notes played over the chords of a passage, with their times in bars.</summary>
    public IEnumerable<Note> Notes(string[][] chords)
    {
        var bars = Bars(Notation);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var signs = bars[bar % bars.Length];
            foreach (var (step, sign) in signs.Index().Where(entry => entry.Item is not ("-" or ".")))
            {
                var steps = 1f + signs.Skip(step + 1).TakeWhile(next => next == "-").Count();
                var chord = new Chord(chords[bar][step * chords[bar].Length / signs.Length]);
                var start = bar + (float)step / signs.Length;
                foreach (var pitch in Pitches(sign, chord))
                    yield return new Note(pitch, start, steps / signs.Length, sign == "o" ? SoftStroke : 1);
            }
        }
    }

    private int[] Pitches(string sign, Chord chord) =>
        sign switch
        {
            "x" or "o" => [Pitch.Of(Lowest)],
            "*" => chord.Voicing(Pitch.Of(Lowest)),
            [>= '0' and <= '9', ..] => [chord.Degree(sign, Pitch.Of(Lowest))],
            _ => [Pitch.Of(sign)],
        };

    public readonly record struct Note(int Pitch, float Start, float Length, float Strength);
}
