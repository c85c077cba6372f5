namespace Holdout.Engine;

/// <summary>A sound in the making: a run of samples that each step of a chain shapes in place.</summary>
public sealed partial class Waveform(float seconds)
{
    internal const float SampleTime = 1f / AudioClip.SampleRate;

    /// <summary>The shortest fade that is not heard as a click, in seconds.</summary>
    private const float SoftEdge = 0.002f;

    public float[] Samples { get; } = new float[SampleCount(seconds)];

    public float Seconds => Samples.Length * SampleTime;

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    /// <summary>Lays another sound over this one; what runs past the end is dropped.</summary>
    public Waveform Add(Waveform other, float gain = 1, float at = 0)
    {
        int start = SampleCount(at);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>A copy, cut or padded with silence.</summary>
    public Waveform Resized(float length) => new Waveform(length).Add(this);

    /// <summary>A copy that loops without a seam: what rings on past the length is heard at the start.</summary>
    public Waveform Looped(float length)
    {
        var loop = new Waveform(length);
        for (int i = 0; i < Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        return loop;
    }

    /// <summary>The envelope of something hit or plucked: loud at once, then dying away to nothing by the end.</summary>
    /// <param name="halfLife">Seconds in which the level halves.</param>
    public Waveform Struck(float halfLife)
    {
        float level = 1;
        float kept = MathF.Pow(0.5f, SampleTime / halfLife);
        for (int i = 0; i < Samples.Length; i++, level *= kept)
            Samples[i] *= level;
        return Faded(SoftEdge, Seconds / 4);
    }

    /// <summary>Rises from silence at the start and sinks into it at the end.</summary>
    public Waveform Faded(float fadeIn, float fadeOut)
    {
        int rise = Math.Min(SampleCount(fadeIn), Samples.Length);
        int fall = Math.Min(SampleCount(fadeOut), Samples.Length);
        for (int i = 0; i < rise; i++)
            Samples[i] *= Smooth((float)i / rise);
        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Smooth((float)i / fall);
        return this;

        static float Smooth(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Pulses the level; a depth of 1 dips to silence.</summary>
    public Waveform Tremolo(float hertz, float depth)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i * SampleTime));
        return this;
    }

    /// <summary>Rounds off the peaks, which adds the overtones that let a small speaker play a low sound.</summary>
    public Waveform Saturated(float drive)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * drive);
        return this;
    }

    /// <summary>Scales the sound so that its highest sample has this size.</summary>
    public Waveform Normalised(float peak)
    {
        float highest = 0;
        foreach (float sample in Samples)
            highest = MathF.Max(highest, MathF.Abs(sample));
        if (highest == 0) return this;
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= peak / highest;
        return this;
    }
}
