/*
 * Checks audio playback by stepping a World or by mixing samples and measuring them. Without a
 * mixer, World.Step moves the sources on; with world.Audio set, Hear pulls samples from the mixer
 * and so carries the sound forward. Tests that listen therefore assign the mixer before they start
 * a source.
 */
namespace Holdout.Tests;

public class AudioTests
{
    private readonly World world = new(new Platform(Path.GetTempPath()));
    private readonly AudioMixer mixer = new();

    [Fact]
    public void A_source_keeps_time_without_a_device_and_without_synthesising()
    {
        var clip = new AudioClip("unheard", 1, () => Synth.Tone(1, 440));
        AudioSource once = Playing(clip);
        AudioSource looped = Playing(clip, loop: true);

        Wait(0.5f);
        Assert.Equal((true, 0.5f), (once.IsPlaying, once.Position));

        Wait(0.75f);
        // After 1.25 seconds the single playing is over and back at 0, while the loop is 0.25 into
        // its second round.
        Assert.Equal((false, 0f), (once.IsPlaying, once.Position));
        Assert.Equal((true, 0.25f), (looped.IsPlaying, looped.Position));
        Assert.False(clip.IsSynthesised);

        looped.Node.Destroy();
        Assert.False(looped.IsPlaying);
    }

    [Fact]
    public void A_loop_goes_round_and_a_single_playing_ends()
    {
        world.Audio = mixer;
        AudioSource source = Playing(Hum(0.1f), loop: true);
        Assert.Equal(0.5f, Hear(1)[^500..].Max(), tolerance: 0.01f);

        source.Loop = false;
        Assert.Equal(0, Hear(0.2f)[^500..].Max());
    }

    [Fact]
    public void Muting_unmuting_restarting_and_stopping_never_click()
    {
        world.Audio = mixer;
        AudioSource source = Playing(Hum(1));
        // 0.0525 seconds is 5.25 cycles of the 100 Hz hum, so the mute does not fall on a whole
        // cycle, where a cut might go unnoticed.
        List<float> heard = [.. Hear(0.0525f)];
        (Action Change, float Level)[] changes =
            [(() => source.Mute = true, 0), (() => source.Mute = false, 0.5f), (source.Play, 0.5f), (source.Stop, 0)];

        foreach (var (change, level) in changes)
        {
            change();
            heard.AddRange(Hear(0.0525f));
            Assert.Equal(level, heard[^500..].Max(), tolerance: 0.01f);
        }

        // Joining the pieces lets this compare neighbouring samples across each change too.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip()
    {
        world.Audio = mixer;
        for (int i = 0; i < 40; i++) Playing(Hum(1));

        // Forty peaks of 0.5 would add up to 20.
        Assert.InRange(Hear(0.5f).Max(MathF.Abs), 0.8f, 0.99f);
    }

    [Fact]
    public void Neither_playing_nor_mixing_waits_for_a_clip_to_be_synthesised()
    {
        world.Audio = mixer;
        using var mayFinish = new ManualResetEventSlim();
        // If playing or mixing waited for this, it would give up after 10 seconds and return no
        // tone for the last assertion to find.
        var slow = new AudioClip("slow", 1, () => mayFinish.Wait(TimeSpan.FromSeconds(10)) ? Synth.Tone(1, 100) : new(1));

        Playing(slow);
        Assert.Equal(0, Hear(0.1f).Max());

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsSynthesised, TimeSpan.FromSeconds(10)));
        Assert.True(Hear(0.1f).Max() > 0.5f);
    }

    private static AudioClip Hum(float seconds)
    {
        var clip = new AudioClip("hum", seconds, () => Synth.Tone(seconds, 100).Normalised(0.5f));
        // Synthesised ahead, so the first Hear already has samples.
        clip.Synthesise();
        return clip;
    }

    private AudioSource Playing(AudioClip clip, bool loop = false)
    {
        AudioSource source = world.Root.AddChild("Source").Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private float[] Hear(float seconds)
    {
        float[] heard = new float[Waveform.SampleCount(seconds)];
        mixer.Mix(heard);
        return heard;
    }

    private void Wait(float seconds)
    {
        // A fraction of a frame counts as a whole one.
        for (int i = 0; i < seconds * Time.FramesPerSecond; i++) world.Step();
    }
}
