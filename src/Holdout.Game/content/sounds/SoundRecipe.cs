using static Holdout.Engine.Synth;

namespace Holdout.Game;

/// <summary>The finish that every sound effect gets, and the layers that several of them are built from.</summary>
internal static class SoundRecipe
{
    /// <summary>What lies below this would take up headroom without being heard.</summary>
    public const int SpeakerFloorHertz = 35;

    private const int HissHertz = 9000;

    /// <summary>A clip layered onto silence, softened at both ends and brought to its level in the mix.</summary>
    public static AudioClip Effect(string name, float seconds, float peak, Func<Waveform, Waveform> layer, float spread = 0)
    {
        return new AudioClip(name, seconds, Finish) { PitchSpread = spread };

        Waveform Finish() => layer(new Waveform(seconds))
            .HighPass(SpeakerFloorHertz)
            .LowPass(HissHertz)
            .Faded(0.001f, seconds / 5)
            .Normalised(peak);
    }

    /// <summary>The body of a blow: a tone that drops as it dies.</summary>
    public static Waveform Thump(float seconds, float fromHertz, float toHertz) =>
        Glide(seconds, fromHertz, toHertz, 0.3f, 0.1f).Struck(seconds / 5);

    /// <summary>A burst of air that darkens as it dies.</summary>
    public static Waveform Puff(float seconds, float fromHertz, float toHertz, int seed = 1) =>
        Noise(seconds, seed).LowPass(fromHertz, toHertz).Struck(seconds / 5).Normalised(1);

    /// <summary>The short, dry edge of a shot or a break.</summary>
    public static Waveform Snap(float seconds, float hertz, int seed = 2) =>
        Noise(seconds, seed).BandPass(hertz, hertz * 0.6f, 1.6f).LowPass(hertz * 2).Struck(seconds / 6).Normalised(1);

    /// <summary>Wood on wood.</summary>
    public static Waveform Knock(float hertz) =>
        Ring(0.12f, hertz, ratio: 2.3f, brightness: 1.4f, halfLife: 0.01f).Struck(0.016f).Add(Snap(0.03f, hertz * 4), 0.4f);

    public static Waveform Blast(float seconds, int seed) =>
        Puff(seconds, 2400, 110, seed).Add(Thump(seconds * 0.7f, 120, 36), 0.8f).Saturated(1.6f);

    /// <summary>Notes by name in steps of equal length, written like a bar of a tune.</summary>
    public static Waveform Phrase(Instrument instrument, float seconds, string notes) =>
        new Score(seconds, ["C"]).Melody(instrument, 1, notes).Recording;
}
