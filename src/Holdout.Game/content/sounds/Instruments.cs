/*
 * Synthesises each note or drum beat from scratch, as a chain that makes a raw tone or noise,
 * shapes it and mixes in further layers. The pitched methods fit the Instrument delegate, so a
 * tune can take any of them; the drums have no pitch or length to choose and do not fit it. What a
 * pitched method adds to held is the tail that rings on after the note.
 */
using static Holdout.Engine.Synth;

namespace Holdout.Game;

/// <summary>Plays one note; it may ring on after the time for which it is held.</summary>
internal delegate Waveform Instrument(float hertz, float held);

/// <summary>The toy orchestra that plays the tunes and the jingles.</summary>
internal static class Instruments
{
    public static Waveform Marimba(float hertz, float held) =>
        Tone(held + 0.45f, hertz, 0.08f).Struck(0.15f)
            .Add(Tone(0.2f, hertz * 4).Struck(0.025f), 0.3f);

    /// <summary>
    /// The overtone at 2.76 times the pitch is no whole multiple, which makes it sound like metal.
    /// The strike lengthens with the note: 0.06 for a held of 0, 0.16 for 0.4.
    /// </summary>
    public static Waveform Bell(float hertz, float held) =>
        Tone(held + 0.35f, hertz, 0.2f).Struck(0.06f + held / 4)
            .Add(Tone(0.2f, hertz * 2.76f).Struck(0.03f), 0.18f);

    public static Waveform Keys(float hertz, float held) =>
        Ring(held + 0.15f, hertz, ratio: 1, brightness: 1.3f, halfLife: 0.25f).Struck(0.4f);

    /// <summary>
    /// Its strike is fixed at 0.06, against 0.4 for Keys, so it stays short however long the note
    /// is held.
    /// </summary>
    public static Waveform Pluck(float hertz, float held) =>
        Ring(held + 0.12f, hertz, ratio: 2, brightness: 1.5f, halfLife: 0.04f).Struck(0.06f);

    public static Waveform Flute(float hertz, float held) =>
        Tone(held + 0.08f, hertz, 0.25f, 0.1f, 0.03f).Tremolo(5, 0.15f).Faded(0.05f, 0.14f);

    /// <summary>
    /// Chorus sounds the note at 0.999 and 1.004 times its pitch, so at 440 Hz the pair swells
    /// about 2.2 times a second.
    /// </summary>
    public static Waveform Lead(float hertz, float held) =>
        Chorus(held + 0.04f, hertz, 0.35f, 0.3f, 0.12f, 0.1f, 0.04f).LowPass(4200, 1800).Faded(0.008f, 0.09f);

    public static Waveform Brass(float hertz, float held) =>
        Chorus(held + 0.05f, hertz, 0.7f, 0.5f, 0.36f, 0.25f, 0.16f, 0.1f, 0.05f).LowPass(3200, 1400).Faded(0.025f, 0.1f);

    public static Waveform Strings(float hertz, float held) =>
        Chorus(held + 0.3f, hertz, 0.45f, 0.28f, 0.15f, 0.08f).Faded(0.25f, 0.45f);

    public static Waveform RoundBass(float hertz, float held) =>
        Tone(held + 0.05f, hertz, 0.5f, 0.2f, 0.07f).Struck(0.35f);

    /// <summary>
    /// Adds no tail, so a held of zero gives an empty note.
    /// </summary>
    public static Waveform GrowlBass(float hertz, float held) =>
        Tone(held, hertz, 0.7f, 0.5f, 0.35f, 0.25f, 0.2f, 0.15f, 0.1f, 0.07f).LowPass(1400, 260).Faded(0.004f, 0.04f);

    public static Waveform Kick() =>
        Glide(0.2f, 85, 42).Struck(0.05f)
            .Add(Glide(0.04f, 260, 80).Struck(0.012f), 0.6f);

    /// <summary>
    /// The noise is normalised before the drum's body is added, so the body's share of 0.6 holds
    /// whatever the filters leave of the noise.
    /// </summary>
    public static Waveform Snare() =>
        Noise(0.2f).BandPass(2600, 1600, 0.8f).LowPass(7000).Struck(0.035f).Normalised(1)
            .Add(Glide(0.1f, 230, 160).Struck(0.025f), 0.6f);

    public static Waveform Tom() => Glide(0.35f, 150, 80, 0.25f).Struck(0.07f).Add(Noise(0.05f).LowPass(1500).Struck(0.01f));

    public static Waveform WoodBlock() => Ring(0.08f, 820, ratio: 1.6f, brightness: 1, halfLife: 0.006f).Struck(0.011f);

    public static Waveform Shaker() => Noise(0.07f).BandPass(6500, 6000, 1.5f).Struck(0.016f).Faded(0.008f, 0).Normalised(1);

    /// <summary>
    /// Normalised last, to make up for the loudness that the filters take away.
    /// </summary>
    public static Waveform Cymbal() => Noise(1.4f).HighPass(3500).LowPass(9000, 4500).Struck(0.25f).Normalised(1);

    /// <summary>Two players a hair apart in pitch, which makes a held note shimmer.</summary>
    private static Waveform Chorus(float seconds, float hertz, params ReadOnlySpan<float> overtones) =>
        new Waveform(seconds)
            .Add(Tone(seconds, hertz * 0.999f, overtones), 0.6f)
            .Add(Tone(seconds, hertz * 1.004f, overtones), 0.25f);
}
