namespace Holdout.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are synthesised when they are first needed.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="synthesise">Runs at most once, on any thread. Its result is cut or padded to the length.</param>
    public AudioClip(string name, float length, Func<Waveform> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Waveform.SampleCount(length), nameof(length));
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(() => synthesise().Resized(length).Samples);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>How far each playing may stray from the true pitch (0.05 is 5%), so that a run of them does not drone.</summary>
    public float PitchSpread { get; init; }

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>From -1 to 1. The first read blocks while the clip is synthesised.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    public void Synthesise() => _ = samples.Value;
}
