namespace Holdout.Engine;

/// <summary>Plays one clip at a time, keeping its place by the world's clock whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    private double? startedAt;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            // Count from the present round, so that it is played to its end and a finished clip stays finished.
            startedAt = IsPlaying ? Time.Now - Position : null;
            field = value;
            Refresh();
        }
    }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Refresh();
        }
    } = 1;

    public bool IsPlaying => startedAt is { } start && (Loop || Time.Now - start < Clip!.Length);

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Position => IsPlaying ? (float)((Time.Now - startedAt!.Value) % Clip!.Length) : 0;

    private static IAudioOutput Output => World.Current.Audio;

    /// <summary>Starts the clip from its beginning. A source without a clip, or switched off, stays silent.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning) return;
        startedAt = Time.Now;
        Output.Play(this);
    }

    public void Stop()
    {
        if (startedAt is null) return;
        startedAt = null;
        Output.Stop(this);
    }

    protected override void OnDisable() => Stop();

    private void Refresh()
    {
        if (startedAt is not null) Output.Refresh(this);
    }
}
