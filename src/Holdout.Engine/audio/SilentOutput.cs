namespace Holdout.Engine;

/// <summary>The output of a world that nobody hears; with it no clip is ever synthesised.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public void Prepare(AudioClip clip) { }

    public void Play(AudioSource source) { }

    public void Stop(AudioSource source) { }

    public void Refresh(AudioSource source) { }
}
