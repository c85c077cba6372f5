namespace Holdout.Game;

public enum AudioType
{
    SoundEffect = 0,
    BackgroundMusic = 1,
}

/// <summary>One entry of the sound manager's clip list.</summary>
public sealed class AudioClipData(MusicAudio name, AudioClip clip, AudioType audioType)
{
    public MusicAudio name = name;
    public AudioClip clip = clip;
    public AudioType audioType = audioType;
}
