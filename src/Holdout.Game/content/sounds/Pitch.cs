namespace Holdout.Game;

/// <summary>Turns note and chord names into pitches, counted in semitones with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const float ConcertAHertz = 440;

    /// <summary>Chords are rooted in the octave from this E upwards, so that a progression keeps to one register.</summary>
    private const int LowestRoot = 52;

    public static float Hertz(int pitch) => ConcertAHertz * MathF.Pow(2, (float)(pitch - ConcertA) / Octave);

    /// <summary>A note such as "A4", "G#5" or "Bb3".</summary>
    public static int OfNote(string note) => Semitone(note[..^1]) + (note[^1] - '0' + 1) * Octave;

    /// <summary>The root ('1'), third ('3'), fifth ('5') or octave ('8') of a chord such as "C", "Am" or "Eb".</summary>
    public static int InChord(string chord, char degree)
    {
        int root = LowestRoot + (Semitone(chord.TrimEnd('m')) + Octave - LowestRoot % Octave) % Octave;
        return root + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => Octave,
            _ => throw new FormatException($"'{degree}' is no degree of a chord."),
        };
    }

    private static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is no note."),
    };
}
