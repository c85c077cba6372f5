using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>Saves what a renderer last drew.</summary>
public static class Snapshot
{
    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public static void Save(Renderer renderer, string path)
    {
        using SKBitmap bitmap = renderer.Read();
        Save(bitmap, path);
    }

    /// <inheritdoc cref="Save(Renderer, string)"/>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = FilePlace.CreateNew(path, new FileStreamOptions { Access = FileAccess.Write });
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, 100)) throw new IOException($"Could not write {path}.");
    }
}
