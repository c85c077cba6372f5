namespace Holdout.Game;

/// <summary>Plays every sound of the game: one looping track, and effects on a fixed set of sources.</summary>
public sealed class AudioMgr : Component
{
    /// <summary>An effect with this many seconds left, or more, is never cut off for another.</summary>
    private const float NeverStolenSeconds = 99;

    public static AudioMgr This = null!;

    public List<AudioClipData> audioClipList = [];
    private readonly Dictionary<MusicAudio, AudioClipData> audioClipDic = [];

    /// <summary>The number of effect sources.</summary>
    public int maxChannel = 6;

    private AudioSource bgSource = null!;
    private readonly List<AudioSource> sourceList = [];

    /// <summary>The most starts of one sound in a row within one frame.</summary>
    public int maxFramePlay = 3;

    private bool _isBGMMute;
    private bool _isSoundMute;

    // A double like the clock, which a float could no longer follow step by step after some hours.
    private double lastFrameTime;
    private MusicAudio lastMusicAudio;
    private int lastCount;

    /// <summary>The player's music setting.</summary>
    public bool isBGMMute
    {
        get => _isBGMMute;
        set
        {
            _isBGMMute = value;
            SetBGMMute(value);
        }
    }

    /// <summary>The player's setting for effects.</summary>
    public bool isSoundMute
    {
        get => _isSoundMute;
        set
        {
            _isSoundMute = value;
            SetSoundMute(value);
        }
    }

    public static void Play(MusicAudio musicAudio) => This.PlayAudio(musicAudio);

    /// <summary>Mutes or unmutes the music without changing the player's setting.</summary>
    public static void SetBGMMute(bool isMute)
    {
        AudioSource music = This.bgSource;
        music.Mute = isMute;

        // A track that was chosen during the mute has not begun; a player who wants music should not wait for the next.
        if (!isMute && !This._isBGMMute && !music.IsPlaying) music.Play();
    }

    /// <summary>Mutes or unmutes the effects without changing the player's setting.</summary>
    public static void SetSoundMute(bool isMute)
    {
        foreach (AudioSource source in This.sourceList) source.Mute = isMute;
    }

    public static void SetAllMute(bool isMute)
    {
        SetBGMMute(isMute);
        SetSoundMute(isMute);
    }

    public void PlayAudio(MusicAudio musicAudio)
    {
        if (CountRepeat(musicAudio) >= maxFramePlay) return;
        if (!audioClipDic.TryGetValue(musicAudio, out AudioClipData? entry)) return;

        AudioSource? source = entry.audioType == AudioType.BackgroundMusic ? bgSource : PickEffectSource();
        if (source is null) return;
        source.Clip = entry.clip;
        if (!source.Mute) source.Play();
    }

    protected override void OnWake()
    {
        This = this;
        bgSource = Node.Add(new AudioSource { Loop = true });
        for (int i = 0; i < maxChannel; i++) sourceList.Add(Node.AddChild("Effect").Add<AudioSource>());
    }

    protected override void OnStart()
    {
        foreach (AudioClipData entry in audioClipList)
        {
            if (audioClipDic.TryAdd(entry.name, entry)) World.Current.Audio.Prepare(entry.clip);
        }
        Play(MusicAudio.BackgroundMusic);
    }

    /// <summary>Notes a request and tells how many of the same came directly before it in this frame.</summary>
    private int CountRepeat(MusicAudio musicAudio)
    {
        lastCount = Time.Now == lastFrameTime && musicAudio == lastMusicAudio ? lastCount + 1 : 0;
        lastFrameTime = Time.Now;
        lastMusicAudio = musicAudio;
        return lastCount;
    }

    /// <summary>The first idle source, or else the one that is closest to finishing.</summary>
    private AudioSource? PickEffectSource()
    {
        AudioSource? closest = null;
        float leastLeft = NeverStolenSeconds;
        foreach (AudioSource source in sourceList)
        {
            if (!source.IsPlaying) return source;
            float left = source.Clip!.Length - source.Position;
            if (left < leastLeft) (closest, leastLeft) = (source, left);
        }
        return closest;
    }
}
