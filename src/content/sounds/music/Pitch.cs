namespace Tervalon.Content;

/// <summary>Pitches, counted in semitones with middle C at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    /// <summary>The pitch of a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Of(string note) => Class(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>The semitones above C of the note or chord that the name begins with.</summary>
    public static int Class(string name) =>
        Letters.IndexOf(name[0])
        + name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };

    /// <summary>The same note in the octave that starts at the lowest pitch.</summary>
    public static int From(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    public static float Frequency(int pitch) => 440 * MathF.Pow(2, (float)(pitch - ConcertA) / Octave);
}
