using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics card, top row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // In hundredths of a level: prefer the larger reduced copy, because an enlarged smaller one looks soft.
    private const int MipmapBias = -40;

    private readonly PixelSize size;
    private int version = -1;

    public GpuTexture(PixelSize size)
    {
        this.size = size;
        Name = Rlgl.LoadTexture(null, size.Width, size.Height, Format, 1);
        Rlgl.TextureParameters(Name, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Name, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Name, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Name, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Name { get; }

    /// <summary>Takes over the picture's pixels if they have changed since the last call.</summary>
    public void Follow(PixelTexture picture)
    {
        if (version == picture.Version) return;
        (int top, int rows) = picture.ChangedSince(version);
        Rlgl.UpdateTexture(Name, 0, top, size.Width, rows, Format, (void*)picture.Bitmap.GetAddress(0, top));
        version = picture.Version;
        if (!picture.Mipmaps) return;

        int levels;
        Rlgl.GenTextureMipmaps(Name, size.Width, size.Height, Format, &levels);
        Rlgl.TextureParameters(Name, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        Rlgl.TextureParameters(Name, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, MipmapBias);
    }

    public void Dispose() => Rlgl.UnloadTexture(Name);
}
