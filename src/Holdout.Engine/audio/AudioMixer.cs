namespace Holdout.Engine;

/// <summary>Sums the playing sources into one stream of samples that never clips, for a sound device to draw from.</summary>
/// <remarks>The game's thread starts and stops sounds while the device's thread calls <see cref="Mix"/>.</remarks>
public sealed class AudioMixer : IAudioOutput
{
    private const int VoiceCount = 32;
    private const float Ceiling = 0.9f;
    private const float LimiterRecoverySeconds = 0.4f;

    /// <summary>The level of a clip that starts together with a copy of itself: a volley is fuller, not thrice as loud.</summary>
    private const float CopyShare = 0.35f;

    private readonly Lock gate = new();
    private readonly MixerVoice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new MixerVoice())];

    // Not the world's random source: having a sound device must not change how a game goes.
    private readonly Random random = new(0);
    private Task synthesis = Task.CompletedTask;
    private float limiterGain = 1;

    /// <summary>Clips are synthesised one after another in the background, so that no frame waits for one.</summary>
    public void Prepare(AudioClip clip)
    {
        if (clip.IsSynthesised) return;
        synthesis = synthesis.ContinueWith(
            static (_, state) => Log.Guard(((AudioClip)state!).Synthesise), clip, TaskScheduler.Default);
    }

    public void Play(AudioSource source)
    {
        if (source.Clip is not { } clip) return;
        Prepare(clip);
        float speed = 1 + clip.PitchSpread * (random.NextSingle() * 2 - 1);
        lock (gate)
        {
            VoiceOf(source)?.Release();
            MixerVoice? free = null;
            bool isCopy = false;
            foreach (MixerVoice voice in voices)
            {
                if (voice.Clip is null) free ??= voice;
                isCopy |= voice.IsAboutToPlay(clip);
            }
            free?.Start(source, speed, isCopy ? CopyShare : 1);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate) VoiceOf(source)?.Release();
    }

    public void Refresh(AudioSource source)
    {
        lock (gate) VoiceOf(source)?.Follow(source);
    }

    /// <summary>Fills the buffer with the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (MixerVoice voice in voices) voice.AddTo(output);
        }
        Limit(output);
    }

    private MixerVoice? VoiceOf(AudioSource source)
    {
        foreach (MixerVoice voice in voices)
        {
            if (voice.Source == source) return voice;
        }
        return null;
    }

    /// <summary>Turns the whole mix down at once for a peak, and slowly up again.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            limiterGain = MathF.Min(1, limiterGain + Waveform.SampleTime / LimiterRecoverySeconds);
            if (MathF.Abs(sample) * limiterGain > Ceiling) limiterGain = Ceiling / MathF.Abs(sample);
            sample *= limiterGain;
        }
    }
}
