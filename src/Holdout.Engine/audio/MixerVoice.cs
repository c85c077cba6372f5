namespace Holdout.Engine;

/// <summary>One playing of a clip in the mixer; it glides to every new level, since a jump would click.</summary>
internal sealed class MixerVoice
{
    private const float EffectFadeSeconds = 0.01f;
    private const float LoopFadeSeconds = 0.3f;

    private double position;
    private float speed;
    private float weight;
    private float level;
    private float targetLevel;
    private bool loops;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Null once the voice has been released and is fading out.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsAboutToPlay(AudioClip clip) => Clip == clip && Source is not null && position == 0;

    public void Start(AudioSource source, float playbackSpeed, float share)
    {
        Source = source;
        Clip = source.Clip;
        position = 0;
        speed = playbackSpeed;
        weight = share;
        Follow(source);
        level = loops ? 0 : targetLevel;
    }

    public void Follow(AudioSource source)
    {
        loops = source.Loop;
        targetLevel = source.Mute ? 0 : source.Volume * weight;
    }

    public void Release()
    {
        Source = null;
        targetLevel = 0;
        if (position == 0) Clip = null;
    }

    /// <summary>Adds the next stretch of the clip. One that is still being synthesised starts when it is ready.</summary>
    public void AddTo(Span<float> output)
    {
        if (Clip is not { IsSynthesised: true }) return;
        ReadOnlySpan<float> samples = Clip.Samples;
        float levelStep = Waveform.SampleTime / (loops ? LoopFadeSeconds : EffectFadeSeconds);
        for (int i = 0; i < output.Length && position < samples.Length; i++)
        {
            int index = (int)position;
            level += Math.Clamp(targetLevel - level, -levelStep, levelStep);
            output[i] += level * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            position += speed;
            if (loops && position >= samples.Length) position -= samples.Length;
        }

        bool hasFadedOut = Source is null && level == 0;
        if (hasFadedOut || position >= samples.Length) (Clip, Source) = (null, null);
    }
}
