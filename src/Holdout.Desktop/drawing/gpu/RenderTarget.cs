using Raylib_cs;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>
/// A picture to draw into, stored top row first like every texture. The 3D scene may go through a multisampled buffer;
/// the flat layers over it never do, since their edges are smooth already and blending every sample is costly.
/// </summary>
internal sealed class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint picture = Rlgl.LoadFramebuffer();
    private readonly uint scene;
    private readonly List<uint> renderbuffers = [];

    public RenderTarget(PixelSize size, bool multisampled)
    {
        Size = size;
        Texture = new GpuTexture(size);
        Rlgl.FramebufferAttach(picture, Texture.Name, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);

        scene = multisampled ? Rlgl.LoadFramebuffer() : picture;
        Rlgl.EnableFramebuffer(scene);
        if (multisampled) renderbuffers.Add(Gl.AttachRenderbuffer(Gl.ColorAttachment, Gl.Rgba8, Samples, size));
        renderbuffers.Add(Gl.AttachRenderbuffer(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, multisampled ? Samples : 0, size));
    }

    public PixelSize Size { get; }
    public GpuTexture Texture { get; }
    public bool IsMultisampled => scene != picture;

    public void BeginScene(Color background)
    {
        Rlgl.EnableFramebuffer(scene);
        Rlgl.Viewport(0, 0, Size.Width, Size.Height);
        Rlgl.EnableDepthMask();
        uint clear = (background * new Color(background.A, background.A, background.A)).Pack();
        Rlgl.ClearColor((byte)clear, (byte)(clear >> 8), (byte)(clear >> 16), (byte)(clear >> 24));
        Gl.ClearAll();
        Rlgl.EnableDepthTest();
    }

    /// <summary>What is drawn from now on lies flat over the scene.</summary>
    public void EndScene()
    {
        if (IsMultisampled) Gl.Copy(scene, Size, picture, 0, 0, Size.Height);
        Rlgl.EnableFramebuffer(picture);
        Rlgl.DisableDepthTest();
    }

    /// <summary>Copies the picture into the window, whose rows run from the bottom up.</summary>
    public void CopyToWindow(int left, int bottom) => Gl.Copy(picture, Size, 0, left, bottom + Size.Height, bottom);

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Rlgl.EnableFramebuffer(picture);
        Gl.ReadPixels(Size, bitmap.GetPixels());
        return bitmap;
    }

    public void Dispose()
    {
        if (IsMultisampled) Gl.DeleteFramebuffer(scene);
        Gl.DeleteFramebuffer(picture);
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        Texture.Dispose();
    }
}
