namespace Tervalon.Content;

/// <summary>Some bars of music: their chords, written bar by bar, and the lines played over them.</summary>
internal sealed class Passage(string chords, params Line[] lines)
{
    public string[][] Chords { get; } = Line.Bars(chords);

    public IReadOnlyList<Line> Lines => lines;
}
