namespace Holdout.Engine;

/// <summary>The raw tones and noises from which sounds are shaped; the same call always gives the same samples.</summary>
public static class Synth
{
    /// <summary>Overtones above this are left out: they would only hiss, or fold back as false notes.</summary>
    private const float HighestOvertone = 9000;

    /// <summary>A steady tone: a sine, with the given levels of its second, third and further harmonics.</summary>
    public static Waveform Tone(float seconds, float hertz, params ReadOnlySpan<float> overtones) =>
        Glide(seconds, hertz, hertz, overtones);

    /// <summary>A tone whose pitch slides evenly over its length.</summary>
    public static Waveform Glide(float seconds, float fromHertz, float toHertz, params ReadOnlySpan<float> overtones)
    {
        var wave = new Waveform(seconds);
        int audible = (int)(HighestOvertone / MathF.Max(fromHertz, toHertz)) - 1;
        overtones = overtones[..Math.Clamp(audible, 0, overtones.Length)];
        double step = Math.Tau * fromHertz / AudioClip.SampleRate;
        double slide = Math.Pow(toHertz / fromHertz, 1.0 / wave.Samples.Length);
        double phase = 0;
        for (int i = 0; i < wave.Samples.Length; i++, phase += step, step *= slide)
        {
            // Each harmonic follows from the two below it, which spares a sine for every one.
            (double harmonic, double cosine) = Math.SinCos(phase);
            double below = 0, sum = harmonic;
            foreach (float level in overtones)
            {
                (below, harmonic) = (harmonic, 2 * cosine * harmonic - below);
                sum += harmonic * level;
            }
            wave.Samples[i] = (float)sum;
        }
        return wave;
    }

    /// <summary>A tone that starts bright and mellows, made by letting a second tone shake its phase.</summary>
    /// <param name="ratio">The second tone's pitch over the first: whole numbers sound like keys, others like metal.</param>
    /// <param name="halfLife">Seconds in which the brightness halves.</param>
    public static Waveform Ring(float seconds, float hertz, float ratio, float brightness, float halfLife)
    {
        var wave = new Waveform(seconds);
        double step = Math.Tau * hertz / AudioClip.SampleRate;
        double kept = Math.Pow(0.5, Waveform.SampleTime / halfLife);
        double depth = brightness;
        for (int i = 0; i < wave.Samples.Length; i++, depth *= kept)
            wave.Samples[i] = (float)Math.Sin(step * i + depth * Math.Sin(step * i * ratio));
        return wave;
    }

    public static Waveform Noise(float seconds, int seed = 1)
    {
        var wave = new Waveform(seconds);
        var random = new Random(seed);
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.NextSingle() * 2 - 1;
        return wave;
    }
}
