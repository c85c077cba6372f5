namespace Holdout.Engine;

// Tone colour and space.
public sealed partial class Waveform
{
    private const float FlatDamping = 1.41f;
    private const int SamplesPerRetune = 32;

    /// <summary>Far below hearing, yet it keeps a dying tail out of the denormal range, where arithmetic crawls.</summary>
    private const float DenormalGuard = 1e-18f;

    /// <summary>Echo spacings in seconds that share no rhythm, so together they blur into a room.</summary>
    private static readonly float[] RoomDelays = [0.0431f, 0.0533f, 0.0617f, 0.0719f, 0.0839f];

    private enum Band { Low, Middle, High }

    public Waveform LowPass(float hertz) => LowPass(hertz, hertz);

    /// <summary>Keeps what lies under a cutoff that glides over the length of the sound.</summary>
    public Waveform LowPass(float fromHertz, float toHertz) => Filter(Band.Low, fromHertz, toHertz, FlatDamping);

    public Waveform HighPass(float hertz) => Filter(Band.High, hertz, hertz, FlatDamping);

    /// <summary>Keeps what lies around a gliding centre; the sharper, the more it whistles.</summary>
    public Waveform BandPass(float fromHertz, float toHertz, float sharpness = 1) =>
        Filter(Band.Middle, fromHertz, toHertz, 1 / sharpness);

    /// <summary>Repeats the sound at an interval, each time weaker by the feedback.</summary>
    public Waveform Echo(float delay, float feedback)
    {
        int lag = SampleCount(delay);
        for (int i = lag; i < Samples.Length; i++)
            Samples[i] += Samples[i - lag] * feedback + DenormalGuard;
        return this;
    }

    /// <summary>Adds the soft tail of a room.</summary>
    public Waveform Reverb(float amount)
    {
        var reflected = Resized(Seconds).HighPass(250).LowPass(3500);
        foreach (float delay in RoomDelays)
            Add(reflected.Resized(Seconds).Echo(delay, 0.66f), amount / RoomDelays.Length, at: delay);
        return this;
    }

    // A two-pole state-variable filter in its trapezoidal form, which stays stable while the cutoff moves.
    private Waveform Filter(Band band, float fromHertz, float toHertz, float damping)
    {
        float middleState = 0, lowState = 0, tuning = 0, scale = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                float hertz = fromHertz * MathF.Pow(toHertz / fromHertz, (float)i / Samples.Length);
                tuning = MathF.Tan(MathF.PI * hertz * SampleTime);
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            float high = (Samples[i] + DenormalGuard - (damping + tuning) * middleState - lowState) * scale;
            float middle = tuning * high + middleState;
            float low = tuning * middle + lowState;
            middleState = tuning * high + middle + DenormalGuard;
            lowState = tuning * middle + low;
            Samples[i] = band switch { Band.Low => low, Band.Middle => middle, _ => high };
        }
        return this;
    }
}
