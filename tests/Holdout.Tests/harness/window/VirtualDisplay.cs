using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Holdout.Tests;

/// <summary>A private X server, so that windows under test neither need a desktop nor disturb one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1600;
    private const int Height = 1200;

    private readonly Process server;
    private readonly string? folder;

    /// <param name="folder">Holds the pixels for <see cref="Grab"/>. Without one, the server ends with its last client.</param>
    public VirtualDisplay(string? folder = null)
    {
        this.folder = folder;
        string[] lifetime = folder is null ? ["-terminate"] : ["-noreset", "-fbdir", folder];
        server = Posix.Start("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-nocursor", .. lifetime]);
        server.BeginErrorReadLine();

        // The server prints its number once it takes clients.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>What a part of the screen shows now.</summary>
    public SKBitmap Grab(SKRectI area)
    {
        // The file is a window dump: a header that begins with its own length, a palette, and then the rows.
        const int PaletteCountAt = 76;
        const int PaletteEntryBytes = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder!, "Xvfb_screen0"));
        int rowsAt = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(PaletteCountAt)) * PaletteEntryBytes;
        for (int alpha = rowsAt + 3; alpha < dump.Length; alpha += 4) dump[alpha] = byte.MaxValue;

        using var screen = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Bgra8888), dump.AsSpan(rowsAt));
        var picture = new SKBitmap(area.Width, area.Height);
        picture.Erase(SKColors.Black);
        screen.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, area.Left, area.Top);
        return picture;
    }

    public void Dispose() => Posix.Stop(server);
}
