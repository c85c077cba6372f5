/*
 * Writes out the background tunes as text and arranges them into clips. Tune works out the bar
 * length from the tempo, gives a new Score one chord per bar, lets the arrangement add its parts,
 * then filters, loops and normalises the recording. Melodies are played once from their starting
 * bar, while accompaniment and drum patterns repeat until the chords run out. The order of calls
 * in an arrangement is part of the sound: Echo and Reverb work on what has been played so far, so
 * bass and drums come after them.
 */
using static Holdout.Game.Instruments;

namespace Holdout.Game;

/// <summary>The three looping tunes, each eight bars of a motif and eight bars of an answer.</summary>
internal static class Tunes
{
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Bars count from 0, so this is the ninth. A repeating pattern that starts here begins with
    /// its own first bar, whatever the bar number.
    /// </summary>
    private const int AnswerBar = 8;

    /// <summary>
    /// Eight bars of eight steps; extra spaces only line up the columns. A bar must stay on one
    /// line, since its steps are split at spaces and not at line breaks. A '-' holds a note only
    /// within its bar, so one that opens a bar would add nothing.
    /// </summary>
    private const string CalmMotif = """
        E5 -  G5 E5 D5 C5 -  .  | C5 -  E5 C5 A4 -  -  .  | A4 C5 F5 -  E5 -  C5 A4 | D5 -  -  -  .  .  C5 D5 |
        E5 -  G5 E5 D5 C5 -  .  | C5 -  E5 G5 A5 -  -  .  | F5 -  E5 D5 -  A4 D5 E5 | D5 -  -  -  .  .  .  .  |
        """;

    /// <summary>
    /// Its last bar climbs through C5 and D5 to the E5 that opens the motif, which carries the tune
    /// over the loop.
    /// </summary>
    private const string CalmAnswer = """
        A5 -  -  G5 F5 -  C5 -  | G5 -  -  F5 D5 -  B4 -  | E5 -  G5 -  B5 -  G5 E5 | A5 -  -  -  E5 -  .  .  |
        F5 -  A5 F5 E5 C5 -  .  | D5 -  G5 D5 B4 -  D5 -  | C5 -  -  -  .  E5 G5 E5 | D5 -  -  .  G4 -  C5 D5 |
        """;

    /// <summary>
    /// The closing '|' is needed: motif and answer are joined directly, and without it the motif's
    /// last bar would run into the answer's first.
    /// </summary>
    private const string BattleMotif = """
        A4 -  -  C5 -  -  E5 -  | D5 C5 D5 E5 -  -  .  .  | F5 -  -  E5 -  -  C5 -  | D5 -  B4 G4 -  -  .  .  |
        A4 -  -  C5 -  -  E5 -  | A5 -  G5 E5 -  -  .  .  | F5 -  -  E5 -  -  C5 -  | E5 -  -  -  G#4 - B4 -  |
        """;

    private const string BattleAnswer = """
        A5 -  -  A5 G5 -  F5 -  | G5 -  -  D5 -  -  G5 -  | E5 -  -  E5 D5 -  C5 -  | E5 -  -  A4 -  -  .  .  |
        F5 -  -  F5 E5 -  D5 -  | C5 -  -  D5 -  -  F5 -  | E5 -  -  -  B4 -  E5 -  | G#5 - -  -  E5 D5 C5 B4 |
        """;

    private const string BossMotif = """
        D4 -  .  D4 F4 -  A4 -  | G#4 - A4 -  -  -  .  .  | Bb4 - -  G4 -  -  Eb4 - | F4 Eb4 D4 - -  -  .  .  |
        D4 -  .  D4 F4 -  A4 -  | C#5 - D5 -  -  -  .  .  | F5 -  -  D5 -  -  Bb4 - | A4 -  -  -  C#5 - E5 -  |
        """;

    /// <summary>
    /// The last bar steps down A4 G4 F4 E4 to the motif's opening D4, so the loop leads back into
    /// itself.
    /// </summary>
    private const string BossAnswer = """
        G5 -  -  -  D5 -  Bb4 - | G4 -  Bb4 D5 -  -  G5 - | F5 -  -  -  D5 -  A4 -  | F4 -  A4 D5 -  -  F5 -  |
        F5 -  -  D5 -  -  Bb4 - | G5 -  -  Eb5 - -  Bb4 - | A4 -  C#5 - E5 -  G5 -  | A5 -  -  -  A4 G4 F4 E4 |
        """;

    /// <summary>Between waves: a strolling marimba in C major, answered by a flute.</summary>
    public static readonly AudioClip Calm = Tune(nameof(Calm), tempo: 100, peak: 0.3f,
        "C Am F G  C Am Dm G  F G Em Am  F G C G",
        score => score
            .Melody(Marimba, 0.55f, CalmMotif)
            .Melody(Marimba, 0.25f, CalmAnswer, AnswerBar)
            .Melody(Flute, 0.2f, CalmAnswer, AnswerBar)
            .Echo(0.16f)
            .Accompany(Keys, 0.1f, "..x-.x-.")
            .Accompany(Strings, 0.04f, "x")
            .Accompany(Pluck, 0.08f, ".5.8.5.3", AnswerBar, octaves: 1)
            .Reverb(0.5f)
            .Accompany(RoundBass, 0.26f, "1--15--. | 1--15-8.", octaves: -1)
            .Drum(Kick(), 0.3f, "x..ox...")
            .Drum(WoodBlock(), 0.12f, "..x...x. | ..x...xo")
            .Drum(Shaker(), 0.06f, "oxoxoxox"));

    /// <summary>A wave: a syncopated call in A minor over a running bass.</summary>
    public static readonly AudioClip Battle = Tune(nameof(Battle), tempo: 136, peak: 0.27f,
        "Am Am F G  Am Am F E  F G C Am  Dm F E E",
        score => score
            .Melody(Lead, 0.34f, BattleMotif + BattleAnswer)
            .Melody(Brass, 0.12f, BattleAnswer, AnswerBar, octaves: -1)
            .Accompany(Pluck, 0.07f, "1585158515851535", AnswerBar, octaves: 1)
            .Echo(0.18f)
            .Accompany(Pluck, 0.09f, ".x.x.x.x")
            .Accompany(Strings, 0.06f, "x")
            .Reverb(0.35f)
            .Accompany(GrowlBass, 0.24f, "11811815", octaves: -1)
            .Drum(Kick(), 0.5f, "x.x.x.x.")
            .Drum(Snare(), 0.26f, "..x...x. | ..x...x. | ..x...x. | ....x.....o.xoxx")
            .Drum(Shaker(), 0.09f, "o.xoo.xoo.xoo.xo")
            .Drum(Cymbal(), 0.12f, "x|.|.|.|.|.|.|."));

    /// <summary>A boss wave: low brass in D minor, with a galloping bass and war drums.</summary>
    public static readonly AudioClip Boss = Tune(nameof(Boss), tempo: 150, peak: 0.34f,
        "Dm Dm Eb Dm  Dm Dm Bb A  Gm Gm Dm Dm  Bb Eb A A",
        score => score
            .Melody(Brass, 0.34f, BossMotif + BossAnswer)
            .Melody(Brass, 0.15f, BossMotif + BossAnswer, octaves: -1)
            .Accompany(Strings, 0.08f, "x")
            .Accompany(Bell, 0.12f, "8-.. | .", octaves: 1)
            .Accompany(Pluck, 0.08f, "8531853185318535", AnswerBar, octaves: 1)
            .Reverb(0.5f)
            .Accompany(GrowlBass, 0.3f, "1-111-111-118-11", octaves: -2)
            .Drum(Kick(), 0.5f, "x..xx.x.")
            .Drum(Tom(), 0.34f, "x..o..x. | x..o..xo | x..o..x. | x..o..x.x.ooxoxx")
            .Drum(Snare(), 0.28f, "..x...x.")
            .Drum(Shaker(), 0.08f, "xoxoxoxo")
            .Drum(Cymbal(), 0.14f, "x|.|.|."));

    private static AudioClip Tune(string name, float tempo, float peak, string progression, Func<Score, Score> arrange)
    {
        string[] chords = progression.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Gives 4 * 60 / 100 = 2.4 s a bar at tempo 100, so the sixteen chords of the calm tune
        // last 38.4 s.
        float barSeconds = BeatsPerBar * 60 / tempo;
        float length = barSeconds * chords.Length;
        // The Score is made inside the function, so its cache of notes lasts no longer than one
        // rendering. Its recording runs two seconds past the last bar for notes that still ring,
        // while Looped gets the length of the bars alone. Normalising comes last, so that lows
        // already filtered out take no share of the peak.
        return new AudioClip(name, length, () => arrange(new Score(barSeconds, chords)).Recording
            .HighPass(SoundRecipe.SpeakerFloorHertz)
            .Looped(length)
            .Normalised(peak));
    }
}
