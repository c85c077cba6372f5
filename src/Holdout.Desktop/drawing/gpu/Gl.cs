using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>The few OpenGL calls that Raylib loads but does not wrap. They work once a window is open.</summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int ArrayBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const int Rgba8 = 0x8058;
    public const int Depth24Stencil8 = 0x88F0;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthStencilAttachment = 0x821A;

    public const int LessOrEqual = 0x0203;
    public const int Greater = 0x0204;
    public const int NotEqual = 0x0205;
    public const int Always = 0x0207;

    private const int Zero = 0;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Triangles = 0x0004;
    private const int UnsignedInt = 0x1405;
    private const int Rgba = 0x1908;
    private const int RendererName = 0x1F01;
    private const int Nearest = 0x2600;
    private const int DepthBit = 0x0100;
    private const int StencilBit = 0x0400;
    private const int ColorBit = 0x4000;
    private const int StencilTesting = 0x0B90;
    private const int Keep = 0x1E00;
    private const int Replace = 0x1E01;
    private const int DynamicDraw = 0x88E8;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Framebuffer = 0x8D40;
    private const int Renderbuffer = 0x8D41;
    private const int Texture2D = 0x0DE1;
    private const int TextureUnit0 = 0x84C0;
    private const int DepthStencil = 0x84F9;
    private const int UnsignedInt24And8 = 0x84FA;
    private const int MinFilter = 0x2801;
    private const int MagFilter = 0x2800;

    private static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    private static readonly nint GlBindBuffer = Find("glBindBuffer");
    private static readonly nint GlBindRenderbuffer = Find("glBindRenderbuffer");
    private static readonly nint GlBindTexture = Find("glBindTexture");
    private static readonly nint GlBlendFuncSeparate = Find("glBlendFuncSeparate");
    private static readonly nint GlBlitFramebuffer = Find("glBlitFramebuffer");
    private static readonly nint GlBufferData = Find("glBufferData");
    private static readonly nint GlClear = Find("glClear");
    private static readonly nint GlClearStencil = Find("glClearStencil");
    private static readonly nint GlDeleteRenderbuffers = Find("glDeleteRenderbuffers");
    private static readonly nint GlDeleteFramebuffers = Find("glDeleteFramebuffers");
    private static readonly nint GlDepthFunc = Find("glDepthFunc");
    private static readonly nint GlDisable = Find("glDisable");
    private static readonly nint GlDrawElementsInstanced = Find("glDrawElementsInstanced");
    private static readonly nint GlEnable = Find("glEnable");
    private static readonly nint GlFramebufferRenderbuffer = Find("glFramebufferRenderbuffer");
    private static readonly nint GlFramebufferTexture2D = Find("glFramebufferTexture2D");
    private static readonly nint GlActiveTexture = Find("glActiveTexture");
    private static readonly nint GlGenBuffers = Find("glGenBuffers");
    private static readonly nint GlGenRenderbuffers = Find("glGenRenderbuffers");
    private static readonly nint GlGenTextures = Find("glGenTextures");
    private static readonly nint GlDeleteTextures = Find("glDeleteTextures");
    private static readonly nint GlTexImage2D = Find("glTexImage2D");
    private static readonly nint GlTexParameteri = Find("glTexParameteri");
    private static readonly nint GlGetString = Find("glGetString");
    private static readonly nint GlReadPixels = Find("glReadPixels");
    private static readonly nint GlRenderbufferStorageMultisample = Find("glRenderbufferStorageMultisample");
    private static readonly nint GlStencilFunc = Find("glStencilFunc");
    private static readonly nint GlStencilOp = Find("glStencilOp");

    public static string DeviceName => Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)GlGetString)(RendererName)) ?? "";

    public static uint NewBuffer() => NewName(GlGenBuffers);

    /// <summary>Binds a buffer and gives it new storage, so that a draw still reading the old one is not waited for.</summary>
    public static void Fill<T>(int kind, uint buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        ((delegate* unmanaged<int, uint, void>)GlBindBuffer)(kind, buffer);
        fixed (T* data = items)
        {
            ((delegate* unmanaged<int, nint, void*, int, void>)GlBufferData)(kind, items.Length * sizeof(T), data, DynamicDraw);
        }
    }

    /// <summary>Draws from the bound 32-bit index buffer.</summary>
    public static void DrawTriangles(int firstIndex, int indexCount, int copies = 1) =>
        ((delegate* unmanaged<int, int, int, nint, int, void>)GlDrawElementsInstanced)(
            Triangles, indexCount, UnsignedInt, firstIndex * sizeof(int), copies);

    /// <summary>Gives the bound framebuffer a new plane; no samples means a plain one.</summary>
    public static uint AttachRenderbuffer(int attachment, int format, int samples, PixelSize size)
    {
        uint name = NewName(GlGenRenderbuffers);
        ((delegate* unmanaged<int, uint, void>)GlBindRenderbuffer)(Renderbuffer, name);
        ((delegate* unmanaged<int, int, int, int, int, void>)GlRenderbufferStorageMultisample)(
            Renderbuffer, samples, format, size.Width, size.Height);
        ((delegate* unmanaged<int, int, int, uint, void>)GlFramebufferRenderbuffer)(Framebuffer, attachment, Renderbuffer, name);
        return name;
    }

    /// <summary>
    /// Gives the bound framebuffer a depth and stencil plane that a shader can read afterwards, as a texture of whole pixels.
    /// </summary>
    public static uint AttachDepthTexture(PixelSize size)
    {
        uint name = NewName(GlGenTextures);
        ((delegate* unmanaged<int, uint, void>)GlBindTexture)(Texture2D, name);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GlTexImage2D)(
            Texture2D, 0, Depth24Stencil8, size.Width, size.Height, 0, DepthStencil, UnsignedInt24And8, null);
        ((delegate* unmanaged<int, int, int, void>)GlTexParameteri)(Texture2D, MinFilter, Nearest);
        ((delegate* unmanaged<int, int, int, void>)GlTexParameteri)(Texture2D, MagFilter, Nearest);
        ((delegate* unmanaged<int, int, int, uint, int, void>)GlFramebufferTexture2D)(
            Framebuffer, DepthStencilAttachment, Texture2D, name, 0);
        ((delegate* unmanaged<int, uint, void>)GlBindTexture)(Texture2D, 0);
        return name;
    }

    public static void DeleteTexture(uint name) => ((delegate* unmanaged<int, uint*, void>)GlDeleteTextures)(1, &name);

    /// <summary>Binds a texture to a numbered unit, which a shader's sampler set to that number reads.</summary>
    public static void BindTexture(int unit, uint name)
    {
        ((delegate* unmanaged<int, void>)GlActiveTexture)(TextureUnit0 + unit);
        ((delegate* unmanaged<int, uint, void>)GlBindTexture)(Texture2D, name);
        ((delegate* unmanaged<int, void>)GlActiveTexture)(TextureUnit0);
    }

    /// <summary>Clears the bound framebuffer to the clear colour, the farthest depth and no stencil marks, in one call.</summary>
    public static void ClearAll()
    {
        ((delegate* unmanaged<int, void>)GlClearStencil)(0);
        ((delegate* unmanaged<int, void>)GlClear)(ColorBit | DepthBit | StencilBit);
    }

    /// <summary>Which depths pass: <see cref="LessOrEqual"/> and its kin, compared as "new against stored".</summary>
    public static void DepthTest(int comparison) => ((delegate* unmanaged<int, void>)GlDepthFunc)(comparison);

    /// <summary>
    /// Lets through only the pixels where <paramref name="mark"/> compares as asked with the stencil's, and leaves that mark
    /// wherever a pixel is drawn.
    /// </summary>
    public static void StencilTest(int comparison, int mark)
    {
        ((delegate* unmanaged<int, void>)GlEnable)(StencilTesting);
        ((delegate* unmanaged<int, int, uint, void>)GlStencilFunc)(comparison, mark, 0xFF);
        ((delegate* unmanaged<int, int, int, void>)GlStencilOp)(Keep, Keep, Replace);
    }

    /// <summary>
    /// Blends premultiplied colours over what is there, and takes from the alpha below as much as the colour covers: the alpha
    /// then says how much of each pixel is what was there before. <see cref="EndTakingAlpha"/> goes back to the plain blend.
    /// </summary>
    public static void BlendTakingAlpha() =>
        ((delegate* unmanaged<int, int, int, int, void>)GlBlendFuncSeparate)(One, OneMinusSourceAlpha, Zero, OneMinusSourceAlpha);

    /// <summary>Leaves the colours as they are, and takes from the alpha as much as is drawn, for <see cref="DrawList.VacatedDecals"/>.</summary>
    public static void BlendTakingAlphaAlone() =>
        ((delegate* unmanaged<int, int, int, int, void>)GlBlendFuncSeparate)(Zero, One, Zero, OneMinusSourceAlpha);

    /// <summary>Goes back to the plain blend of premultiplied colours, which the renderer keeps set.</summary>
    public static void EndTakingAlpha() =>
        ((delegate* unmanaged<int, int, int, int, void>)GlBlendFuncSeparate)(One, OneMinusSourceAlpha, One, OneMinusSourceAlpha);

    public static void EndStencilTest() => ((delegate* unmanaged<int, void>)GlDisable)(StencilTesting);

    public static void DeleteRenderbuffer(uint name) => ((delegate* unmanaged<int, uint*, void>)GlDeleteRenderbuffers)(1, &name);

    public static void DeleteFramebuffer(uint name) => ((delegate* unmanaged<int, uint*, void>)GlDeleteFramebuffers)(1, &name);

    /// <summary>Copies one framebuffer's colours to a place in another; its first row lands on <paramref name="firstRow"/>.</summary>
    public static void Copy(uint from, PixelSize size, uint to, int left, int firstRow, int endRow)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)GlBlitFramebuffer)(
            0, 0, size.Width, size.Height, left, firstRow, left + size.Width, endRow, ColorBit, Nearest);
    }

    /// <summary>Reads the bound framebuffer's colours, from its lowest row up, starting at the given corner.</summary>
    public static void ReadPixels(PixelSize size, nint destination, int left = 0, int bottom = 0) =>
        ((delegate* unmanaged<int, int, int, int, int, int, nint, void>)GlReadPixels)(
            left, bottom, size.Width, size.Height, Rgba, UnsignedByte, destination);

    private static uint NewName(nint generate)
    {
        uint name;
        ((delegate* unmanaged<int, uint*, void>)generate)(1, &name);
        return name;
    }

    // Raylib exports the variables in which its loader keeps each function's address.
    private static nint Find(string function) => *(nint*)NativeLibrary.GetExport(Library, $"glad_{function}");
}
