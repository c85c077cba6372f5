/*
 * Checks the sounds of SoundBank as they come out of WavFile, not as they were generated.
 * ThroughWav writes a clip to memory, checks the header's lengths and returns the samples scaled
 * to about -1 to 1. The tests measure peak, loudness, silent ends and the loop's seam on those
 * samples.
 */
using System.Runtime.InteropServices;

namespace Holdout.Tests;

public class SoundBankTests
{
    private const int WavHeaderBytes = 44;

    private static readonly List<AudioClipData> Bank = SoundBank.ClipList();

    [Fact]
    public void Every_id_has_a_sound_of_its_own_and_only_the_tunes_are_music()
    {
        // Distinct drops enum names that share a value; a missing or doubled entry in the bank
        // then breaks the equality.
        Assert.Equal(Enum.GetValues<MusicAudio>().Distinct(), Bank.Select(entry => entry.name).Order());
        Assert.Distinct(Bank.Select(entry => entry.clip));
        Assert.Equal(
            [MusicAudio.BackgroundMusic, MusicAudio.BattleMusic, MusicAudio.BossMusic],
            Clips(AudioType.BackgroundMusic).Select(entry => entry.name).Order());
    }

    [Fact]
    public void Written_to_a_file_no_sound_is_silent_or_clipped() => Assert.All(Bank, entry =>
    {
        float[] samples = ThroughWav(entry.clip);

        Assert.Equal(entry.clip.Length, (float)samples.Length / AudioClip.SampleRate, tolerance: 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        Assert.InRange(Loudness(samples), 0.02f, 0.2f);
    });

    [Fact]
    public void Effects_begin_and_end_in_silence() => Assert.All(Clips(AudioType.SoundEffect), entry =>
    {
        float[] samples = ThroughWav(entry.clip);

        Assert.All([.. samples[..2], .. samples[^8..]], (float sample) => Assert.InRange(sample, -0.001f, 0.001f));
    });

    [Fact]
    public void Tunes_loop_without_a_click_or_a_gap() => Assert.All(Clips(AudioType.BackgroundMusic), entry =>
    {
        const int Around = AudioClip.SampleRate / 100;
        float[] samples = ThroughWav(entry.clip);
        // Puts the last hundredth of a second before the first, as a loop plays them. Index Around
        // is the first sample of the new round.
        float[] seam = [.. samples[^Around..], .. samples[..Around]];
        // Second difference: 0, 1, 2 gives 0, while 0, 1, 0 gives 2.
        float Bend(int i) => MathF.Abs(seam[i + 1] - 2 * seam[i] + seam[i - 1]);

        // A click is a kink in the wave: the join may bend no more sharply than the quiet stretch that leads up to it.
        float usualBend = Enumerable.Range(1, Around - 2).Max(Bend);
        // These two bends span the join. The usual bend stops at Around - 2, whose right neighbour
        // is still the tune's last sample.
        Assert.InRange(MathF.Max(Bend(Around - 1), Bend(Around)), 0, usualBend * 1.5f);
        Assert.True(Loudness(seam[..Around]) > 0.005f, "The tune falls silent before it starts again.");
    });

    private static IEnumerable<AudioClipData> Clips(AudioType type) => Bank.Where(entry => entry.audioType == type);

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static float[] ThroughWav(AudioClip clip)
    {
        using var file = new MemoryStream();
        WavFile.Write(file, clip);
        byte[] bytes = file.ToArray();

        // The length field at byte 4 leaves out the first 8 bytes; the one at byte 40 counts
        // sample data alone.
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(bytes.Length - WavHeaderBytes, BitConverter.ToInt32(bytes, WavHeaderBytes - 4));
        short[] samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WavHeaderBytes)).ToArray();
        return Array.ConvertAll(samples, sample => (float)sample / short.MaxValue);
    }
}
