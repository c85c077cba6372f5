namespace Holdout.Desktop;

/// <summary>The size of a picture in pixels.</summary>
public readonly record struct PixelSize(int Width, int Height);
