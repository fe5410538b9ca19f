namespace Tervalon.Content;

/// <summary>A chord by its usual name: "C", "F#m", "G7", "Am7" or "Fmaj7".</summary>
internal sealed class Chord(string name)
{
    private readonly int _root = Pitch.Class(name);

    private readonly int[] _intervals = name[1..].TrimStart('#', 'b') switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"'{name}' is not a chord."),
    };

    /// <summary>All its notes, kept within one octave so that one chord leads smoothly to the next.</summary>
    public int[] Voicing(int lowest) =>
        [.. _intervals.Select(interval => Pitch.From(lowest, _root + interval))];

    /// <summary>Its root (1), third (3), fifth (5), octave (8) or tenth (10).</summary>
    public int Degree(string degree, int lowest) =>
        Pitch.From(lowest, _root)
        + degree switch
        {
            "1" => 0,
            "3" => _intervals[1],
            "5" => _intervals[2],
            "8" => Pitch.Octave,
            "10" => Pitch.Octave + _intervals[1],
            _ => throw new FormatException($"'{degree}' is not a note of a chord."),
        };
}
