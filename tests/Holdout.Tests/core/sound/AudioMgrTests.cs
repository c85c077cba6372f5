/*
 * Tests AudioMgr in a world that is stepped by hand, with a Listener as the audio output that
 * notes the name of each clip started. Music plays from the manager's own node and effects from
 * the sources on its child nodes. Wake adds the manager without a step, Start also runs the first
 * frame, and Wait runs whole seconds of frames. What was started is read from the listener, and
 * what a source holds from the source itself.
 */
using static Holdout.Game.MusicAudio;

namespace Holdout.Tests;

public class AudioMgrTests
{
    private readonly World world = new(new Platform(Path.GetTempPath()));
    private readonly Listener listener = new();

    /// <summary>
    /// Looked up anew at each use, and valid only once Wake has added a manager.
    /// </summary>
    private static AudioSource Music => AudioMgr.This.Get<AudioSource>();

    /// <summary>
    /// Clip names in the order of the children, with null for a source that has no clip.
    /// </summary>
    private static IEnumerable<string?> EffectClips =>
        AudioMgr.This.Node.Children.Select(child => child.Get<AudioSource>().Clip?.Name);

    [Fact]
    public void The_calm_tune_starts_with_the_scene_and_loops_until_another_replaces_it()
    {
        Wake(SoundBank.ClipList());
        // This request must leave no trace: the listener hears the two tunes alone, and the six
        // effect sources end without a clip.
        AudioMgr.Play(Click);
        Wait(seconds: 60);
        Assert.True(Music.IsPlaying);

        AudioMgr.Play(BossMusic);

        Assert.Equal(["Calm", "Boss"], listener.Started);
        Assert.Equal((Tunes.Boss, 0f), (Music.Clip, Music.Position));
        Assert.Equal(new string?[6], EffectClips);
    }

    /// <summary>
    /// A fourth request in a row is refused, but another id between them starts the count again:
    /// Hurt, Click, Hurt, Click, Hurt, Hurt gives all six. The count also starts afresh with each
    /// frame, so the second frame adds as many starts as the first.
    /// </summary>
    [Theory]
    [InlineData(3, Hurt, Hurt, Hurt, Hurt, Hurt)]
    [InlineData(6, Hurt, Click, Hurt, Click, Hurt, Hurt)]
    [InlineData(4, Hurt, Hurt, Hurt, Hurt, Freeze, Hurt)] // An id without a clip still ends the run.
    public void One_sound_starts_at_most_three_times_in_a_row_in_each_frame(int starts, params MusicAudio[] requests)
    {
        Start(Effect(Hurt, 1), Effect(Click, 1));

        for (int frame = 1; frame <= 2; frame++)
        {
            PlayAll(requests);
            Assert.Equal(starts * frame, listener.Started.Count);
            world.Step();
        }
    }

    [Fact]
    public void With_every_source_busy_the_first_of_those_closest_to_finishing_is_taken()
    {
        Start(Effect(PlaneSound, 3), Effect(Bombing, 2), Effect(Hurt, 1.5f), Effect(Freeze, 5));
        PlayAll(PlaneSound, Bombing, Bombing);
        Wait(seconds: 1);
        PlayAll(Hurt, Hurt, Hurt);

        // About 2 seconds remain of PlaneSound, 1 of each Bombing and 1.5 of each Hurt, so the
        // first Bombing gives way.
        AudioMgr.Play(Freeze);
        Assert.Equal(["PlaneSound", "Freeze", "Bombing", "Hurt", "Hurt", "Hurt"], EffectClips);

        Wait(seconds: 3);
        // By now only Freeze still plays, so the first idle source in order is used.
        AudioMgr.Play(Hurt);
        Assert.Equal("Hurt", EffectClips.First());
    }

    [Fact]
    public void Very_long_effects_are_not_cut_off()
    {
        Start(Effect(PlaneSound, 99), Effect(Freeze, 120), Effect(Click, 1));

        // Six long effects fill the sources, and the seventh request, Click, is dropped rather
        // than cut one short.
        PlayAll(PlaneSound, PlaneSound, PlaneSound, Freeze, Freeze, Freeze, Click);

        Assert.Equal(6, listener.Started.Count);
    }

    [Fact]
    public void The_first_entry_for_an_id_wins()
    {
        Start(Effect(RocketLauncher, 1), Effect(MachineGun, 2));

        // Both names must share one enum value, as asking for MachineGun yields the clip of length
        // 1 entered under RocketLauncher.
        AudioMgr.Play(MachineGun);

        Assert.Equal(1, AudioMgr.This.Node.Children[0].Get<AudioSource>().Clip!.Length);
    }

    [Fact]
    public void An_effect_asked_for_while_muted_is_never_heard()
    {
        Start(Effect(Hurt, 1), Effect(Click, 1));

        AudioMgr.SetAllMute(true);
        AudioMgr.Play(Hurt);
        Assert.Equal("Hurt", EffectClips.First());
        Assert.Equal((true, false, false), (Music.Mute, AudioMgr.This.isBGMMute, AudioMgr.This.isSoundMute));

        // The flag is false already, yet assigning it lifts the mute. No frame has passed since
        // Hurt was asked for, so its second is not over, and still it must not start late.
        AudioMgr.This.isSoundMute = false;
        AudioMgr.Play(Click);
        Assert.Equal(["Click"], listener.Started);
    }

    [Fact]
    public void A_player_who_starts_muted_hears_the_present_tune_on_unmuting()
    {
        Wake(SoundBank.ClipList());
        // Set before the first step, so that the calm tune has no chance to begin.
        AudioMgr.This.isBGMMute = true;
        world.Step();
        AudioMgr.Play(BattleMusic);
        // Ending the passing mute does not override the player's own setting, so the music stays
        // silent until isBGMMute is cleared.
        AudioMgr.SetBGMMute(false);
        Assert.Empty(listener.Started);

        AudioMgr.This.isBGMMute = false;

        Assert.Equal(["Battle"], listener.Started);
    }

    [Fact]
    public void After_a_passing_mute_the_music_goes_on_or_the_tune_chosen_meanwhile_begins()
    {
        Start([.. SoundBank.ClipList()]);
        AudioMgr.SetBGMMute(true);
        Wait(seconds: 2);
        AudioMgr.SetBGMMute(false);
        // The tune runs on unheard while muted, so two seconds of mute leave it at position 2,
        // with no second start.
        Assert.Equal(2, Music.Position, tolerance: 0.05f);

        AudioMgr.SetBGMMute(true);
        AudioMgr.Play(BattleMusic);
        Assert.False(Music.IsPlaying);
        AudioMgr.SetBGMMute(false);
        Assert.Equal(["Calm", "Battle"], listener.Started);
    }

    /// <summary>
    /// The clip is named after its id, which lets the tests compare what the listener and the
    /// sources hold by name.
    /// </summary>
    private static AudioClipData Effect(MusicAudio id, float seconds) =>
        new(id, new AudioClip(id.ToString(), seconds, () => new Waveform(seconds)), AudioType.SoundEffect);

    private static void PlayAll(params MusicAudio[] requests) => Array.ForEach(requests, AudioMgr.Play);

    private void Wake(List<AudioClipData> clips)
    {
        // The listener is in place before the manager joins the scene, so no start can be missed.
        world.Audio = listener;
        world.Root.AddChild("Sound").Add(new AudioMgr { audioClipList = clips });
    }

    private void Start(params AudioClipData[] clips)
    {
        Wake([.. clips]);
        world.Step();
    }

    private void Wait(int seconds)
    {
        for (int i = 0; i < seconds * Time.FramesPerSecond; i++) world.Step();
    }

    /// <summary>
    /// Only starts are recorded, so the list never shrinks when a source stops or is reused.
    /// </summary>
    private sealed class Listener : IAudioOutput
    {
        public List<string> Started { get; } = [];

        public void Play(AudioSource source) => Started.Add(source.Clip!.Name);

        public void Prepare(AudioClip clip) { }

        public void Stop(AudioSource source) { }

        public void Refresh(AudioSource source) { }
    }
}
