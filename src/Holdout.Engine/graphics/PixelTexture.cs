using SkiaSharp;

namespace Holdout.Engine;

/// <summary>A picture that is painted when it is first drawn, so a run without a window never pays for it.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="paint">None for a page that is filled piece by piece: it starts undefined, and unused rows take no memory.</param>
public sealed class PixelTexture(int width, int height, Action<SKCanvas>? paint) : Texture(width, height)
{
    private readonly int[] rowVersions = [.. Enumerable.Repeat(paint is null ? -1 : 0, height)];
    private SKBitmap? bitmap;

    public static PixelTexture White { get; } = new(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>Whether the picture is drawn much smaller than it is and needs reduced copies to stay smooth.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>Rises whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels: RGBA, premultiplied, top row first.</summary>
    public SKBitmap Bitmap
    {
        get
        {
            if (bitmap is not null) return bitmap;
            bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (paint is null) return bitmap;
            bitmap.Erase(SKColors.Transparent);
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
            return bitmap;
        }
    }

    /// <summary>Call after painting into some rows of <see cref="Bitmap"/>.</summary>
    public void MarkChanged(int top, int rows) => rowVersions.AsSpan(top, rows).Fill(++Version);

    /// <summary>The band of rows that holds every change after an earlier version; all painted rows for a version below 0.</summary>
    public (int Top, int Rows) ChangedSince(int version)
    {
        int top = rowVersions.IndexOfAnyInRange(version + 1, int.MaxValue);
        return top < 0 ? default : (top, rowVersions.LastIndexOfAnyInRange(version + 1, int.MaxValue) + 1 - top);
    }
}
