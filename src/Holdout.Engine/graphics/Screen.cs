namespace Holdout.Engine;

/// <summary>The portrait screen in canvas units: origin at the bottom left, y up, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A desktop window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
