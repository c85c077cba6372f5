namespace Holdout.Desktop;

/// <summary>The largest picture of the canvas's shape that fits in the middle of a window.</summary>
public readonly record struct Letterbox(PixelSize Window, PixelSize Size)
{
    public int Left => (Window.Width - Size.Width) / 2;
    public int Top => (Window.Height - Size.Height) / 2;
    public int Bottom => Window.Height - Size.Height - Top;
    public bool HasBars => Size != Window;

    public static Letterbox In(PixelSize window)
    {
        float scale = Math.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
        return new Letterbox(window, new PixelSize((int)size.X, (int)size.Y));
    }

    /// <summary>The point in <see cref="Screen"/> units under a pixel that is counted from the window's top left.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Size.Width, 1 - (pixel.Y - Top) / Size.Height) * Screen.Size;
}
