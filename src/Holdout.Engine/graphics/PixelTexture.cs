using SkiaSharp;

namespace Holdout.Engine;

/// <summary>A picture that is painted when it is first drawn, so a run without a window never pays for it.</summary>
public sealed class PixelTexture(int width, int height, Action<SKCanvas> paint) : Texture(width, height)
{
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
            bitmap.Erase(SKColors.Transparent);
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
            return bitmap;
        }
    }

    /// <summary>Call after painting into <see cref="Bitmap"/>.</summary>
    public void MarkChanged() => Version++;
}
