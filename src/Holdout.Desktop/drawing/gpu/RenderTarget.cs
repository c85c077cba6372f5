using Raylib_cs;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>
/// A picture to draw into, stored top row first like every texture; with a depth and stencil plane if a scene is to be drawn in
/// it, which a later pass can read as <see cref="Depth"/>. A scene may be drawn with several samples a pixel, into planes of its
/// own that <see cref="Resolve"/> blends into the picture.
/// </summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint drawn;
    private readonly List<uint> planes = [];

    public RenderTarget(PixelSize size, bool forScene, int samples = 0)
    {
        Size = size;
        Samples = forScene ? samples : 0;
        Texture = new GpuTexture(size);
        Rlgl.FramebufferAttach(framebuffer, Texture.Name, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        drawn = Samples > 0 ? Rlgl.LoadFramebuffer() : framebuffer;
        if (!forScene) return;

        Rlgl.EnableFramebuffer(drawn);
        if (Samples > 0)
        {
            planes.Add(Gl.AttachRenderbuffer(Gl.ColorAttachment, Gl.Rgba8, Samples, size));
            planes.Add(Gl.AttachRenderbuffer(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, Samples, size));
        }
        else
        {
            Depth = Gl.AttachDepthTexture(size);
        }
    }

    /// <summary>The depth plane of a scene drawn one sample a pixel, as a texture; 0 when there is none.</summary>
    public uint Depth { get; }

    public PixelSize Size { get; }
    public int Samples { get; }
    public GpuTexture Texture { get; }

    /// <summary>Where drawing goes: the picture itself, or the planes of samples.</summary>
    public Surface Surface => new(drawn, Size, 0, 0, RowsRunUp: false);

    /// <summary>Blends each pixel's samples into the picture, when there are several.</summary>
    public void Resolve()
    {
        if (drawn != framebuffer) Gl.Copy(drawn, Size, framebuffer, 0, 0, Size.Height);
    }

    public void BeginScene(Color background)
    {
        Rlgl.EnableDepthMask();
        Surface.Clear(background);
        Rlgl.EnableDepthTest();
    }

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.ReadPixels(Size, bitmap.GetPixels());
        return bitmap;
    }

    public void Dispose()
    {
        if (drawn != framebuffer) Gl.DeleteFramebuffer(drawn);
        Gl.DeleteFramebuffer(framebuffer);
        planes.ForEach(Gl.DeleteRenderbuffer);
        if (Depth != 0) Gl.DeleteTexture(Depth);
        Texture.Dispose();
    }
}
