using Raylib_cs;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>A picture to draw into, stored top row first like every texture; with a depth and stencil plane if a scene is to be drawn in it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint? depth;

    public RenderTarget(PixelSize size, bool forScene)
    {
        Size = size;
        Texture = new GpuTexture(size);
        Rlgl.FramebufferAttach(framebuffer, Texture.Name, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (forScene)
        {
            Rlgl.EnableFramebuffer(framebuffer);
            depth = Gl.AttachRenderbuffer(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, 0, size);
        }
    }

    public PixelSize Size { get; }
    public GpuTexture Texture { get; }
    public Surface Surface => new(framebuffer, Size, 0, 0, RowsRunUp: false);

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
        Gl.DeleteFramebuffer(framebuffer);
        if (depth is { } plane) Gl.DeleteRenderbuffer(plane);
        Texture.Dispose();
    }
}
