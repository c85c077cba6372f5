namespace Holdout.Engine;

/// <summary>Where audio sources are heard. It only listens: the game runs the same whichever output it has.</summary>
public interface IAudioOutput
{
    /// <summary>Says that a clip will be wanted, so that it can be synthesised ahead of time.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Starts the source's clip from its beginning, in place of whatever that source was playing.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>Takes up a change of the source's volume, mute or looping.</summary>
    void Refresh(AudioSource source);
}
