namespace Holdout.Game;

/// <summary>Plays written parts onto one recording, bar by bar.</summary>
/// <remarks>
/// Bars are divided by '|', and a bar's steps share its time equally. In every part '.' is a rest and '-' holds the
/// note before it. An accompaniment's bars repeat until the piece is over.
/// </remarks>
internal sealed class Score(float barSeconds, string[] chords)
{
    /// <summary>Seconds after the last bar in which its notes and echoes die away.</summary>
    private const float RingOut = 2;

    private const float GhostHit = 0.45f;

    // A tune has hundreds of notes but few different ones.
    private readonly Dictionary<(Instrument, int Pitch, float Held), Waveform> notes = [];

    public Waveform Recording { get; } = new(barSeconds * chords.Length + RingOut);

    /// <summary>Notes by name, with spaces between the steps: "E5 - G5 . | C5 - - -".</summary>
    public Score Melody(Instrument instrument, float gain, string part, int fromBar = 0, int octaves = 0)
    {
        foreach (string bar in Bars(part))
        {
            foreach (var (note, at, held) in Steps(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), fromBar++))
                Play(instrument, Pitch.OfNote(note) + octaves * Pitch.Octave, gain, at, held);
        }
        return this;
    }

    /// <summary>Degrees of each bar's chord, a character a step, with 'x' for the whole chord: "1-.5x.x.".</summary>
    public Score Accompany(Instrument instrument, float gain, string pattern, int fromBar = 0, int octaves = 0)
    {
        foreach (var (bar, step, at, held) in Repeated(pattern, fromBar))
        {
            foreach (char degree in step == "x" ? "135" : step)
                Play(instrument, Pitch.InChord(chords[bar], degree) + octaves * Pitch.Octave, gain, at, held);
        }
        return this;
    }

    /// <summary>Hits, a character a step, 'x' full and 'o' soft: "x.o.x.oo".</summary>
    public Score Drum(Waveform drum, float gain, string pattern, int fromBar = 0)
    {
        foreach (var (_, step, at, _) in Repeated(pattern, fromBar))
            Recording.Add(drum, step == "x" ? gain : gain * GhostHit, at);
        return this;
    }

    /// <summary>Gives the parts played so far an echo, a dotted eighth later.</summary>
    public Score Echo(float feedback)
    {
        Recording.Echo(barSeconds * 3 / 16, feedback);
        return this;
    }

    /// <summary>Puts the parts played so far into a room; bass and drums are added afterwards to stay tight.</summary>
    public Score Reverb(float amount)
    {
        Recording.Reverb(amount);
        return this;
    }

    private static string[] Bars(string part) =>
        part.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<(int Bar, string Step, float At, float Held)> Repeated(string pattern, int fromBar)
    {
        string[] bars = Bars(pattern);
        for (int bar = fromBar; bar < chords.Length; bar++)
        {
            string[] steps = [.. bars[(bar - fromBar) % bars.Length].Select(char.ToString)];
            foreach (var (step, at, held) in Steps(steps, bar))
                yield return (bar, step, at, held);
        }
    }

    private IEnumerable<(string Step, float At, float Held)> Steps(string[] steps, int bar)
    {
        float stepSeconds = barSeconds / steps.Length;
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-") continue;
            int length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            yield return (steps[i], bar * barSeconds + i * stepSeconds, length * stepSeconds);
        }
    }

    private void Play(Instrument instrument, int pitch, float gain, float at, float held)
    {
        if (!notes.TryGetValue((instrument, pitch, held), out var note))
            notes[(instrument, pitch, held)] = note = instrument(Pitch.Hertz(pitch), held);
        Recording.Add(note, gain, at);
    }
}
