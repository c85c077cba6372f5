/*
 * Writes a 44-byte header and then the samples in one forward pass, with both sizes worked out
 * from the sample count beforehand, so the stream need not seek.
 */
using System.Text;

namespace Holdout.Engine;

/// <summary>Writes a clip as a 16-bit mono WAV file, to hear or inspect it outside the game.</summary>
public static class WavFile
{
    /// <summary>
    /// The header without its first 8 bytes: 100 samples give 36 + 200 = 236.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(Stream stream, AudioClip clip)
    {
        int dataBytes = clip.Samples.Length * BytesPerSample;
        // The caller keeps ownership of the stream.
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping comes first, as 1.5 would overflow a short; it becomes 32767.
        foreach (float sample in clip.Samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
