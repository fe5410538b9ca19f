namespace Tervalon.Content;

/// <summary>A piece of music: passages played one after another, at a tempo in beats a minute.</summary>
internal sealed class Score(float tempo, params Passage[] passages)
{
    /// <summary>How long the last notes and their echoes take to die away.</summary>
    private const float RingOut = 1.5f;
    private const float Reverberation = 0.55f;

    public int BeatsPerBar { get; init; } = 4;

    private float BarSeconds => BeatsPerBar * 60 / tempo;

    private float Seconds => BarSeconds * passages.Sum(passage => passage.Chords.Length);

    /// <summary>A clip whose last notes ring on into its first bar.</summary>
    public AudioClip Looping() => new(Seconds, () => Loudness.Level(Loudness.Music, Perform(Seconds)));

    public AudioClip Once(float loudness = Loudness.Music) =>
        new(
            Seconds + RingOut,
            () =>
                Loudness.Level(
                    loudness,
                    [.. Perform(Seconds + RingOut).Select(ear => ear.Fade(0.002f, 0.3f))]
                )
        );

    private Wave[] Perform(float seconds)
    {
        var (left, right) = (Wave.Silence(seconds), Wave.Silence(seconds));
        var played = new Dictionary<(Instrument, int, float), Wave>();
        var touch = new Chance(passages.Length);
        foreach (var (line, note) in Notes())
        {
            var key = (line.Instrument, note.Pitch, note.Length);
            if (!played.TryGetValue(key, out var sound))
                played[key] = sound = line.Instrument(Pitch.Frequency(note.Pitch), note.Length * BarSeconds);
            var level = line.Level * note.Strength * float.Lerp(0.85f, 1, touch.Next());
            var (toRight, toLeft) = MathF.SinCos((line.Pan + 1) * MathF.PI / 4);
            left.AddRound(sound, level * toLeft, note.Start * BarSeconds);
            right.AddRound(sound, level * toRight, note.Start * BarSeconds);
        }
        return [InHall(left, size: 1.4f), InHall(right, size: 1.47f)];
    }

    private IEnumerable<(Line Line, Line.Note Note)> Notes()
    {
        var firstBar = 0;
        foreach (var passage in passages)
        {
            foreach (var line in passage.Lines)
            foreach (var note in line.Notes(passage.Chords))
                yield return (line, note with { Start = firstBar + note.Start });
            firstBar += passage.Chords.Length;
        }
    }

    /// <summary>The hall hears the ending first, so that its echoes are there when the piece comes round.</summary>
    private static Wave InHall(Wave ear, float size)
    {
        var hall = new Hall(Reverberation, size);
        new Wave(ear.Samples[^Wave.SampleCount(RingOut)..]).Filter(hall);
        return ear.Filter(hall);
    }
}
