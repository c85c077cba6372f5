using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>
/// Where a finished picture goes: a target of our own, stored top row first like every texture, or the letterbox of the
/// window, whose rows run from the bottom up. Drawing into the window itself saves copying a whole picture there each frame.
/// </summary>
internal readonly record struct Surface(uint Framebuffer, PixelSize Size, int Left, int Bottom, bool RowsRunUp)
{
    private static readonly Matrix4x4 TurnOver = Matrix4x4.CreateScale(1, -1, 1);

    public static Surface Window(Letterbox box) => new(0, box.Size, box.Left, box.Bottom, RowsRunUp: true);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(Left, Bottom, Size.Width, Size.Height);
    }

    /// <summary>Fills the whole surface with one colour, leaving the rest of the window alone.</summary>
    public void Clear(Color color)
    {
        Bind();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Left, Bottom, Size.Width, Size.Height);
        uint clear = (color * new Color(color.A, color.A, color.A)).Pack();
        Rlgl.ClearColor((byte)clear, (byte)(clear >> 8), (byte)(clear >> 16), (byte)(clear >> 24));
        Gl.ClearAll();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Lets drawing through only inside an area of the <see cref="Screen"/>, or everywhere when there is none.</summary>
    public void CutTo(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Vector2 scale = new Vector2(Size.Width, Size.Height) / Screen.Size;
        var min = Vector2.Round(area.Min * scale);
        var max = Vector2.Max(min, Vector2.Round(area.Max * scale));
        int firstRow = RowsRunUp ? Bottom + (int)min.Y : Size.Height - (int)max.Y;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Left + (int)min.X, firstRow, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>A projection made for a target stored top row first, turned over if this surface's rows run the other way.</summary>
    public Matrix4x4 Fit(in Matrix4x4 projection) => RowsRunUp ? projection * TurnOver : projection;

}
