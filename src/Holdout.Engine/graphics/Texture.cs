namespace Holdout.Engine;

/// <summary>Something that a quad can show. Texture coordinates run from (0, 0) at the top left to (1, 1).</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
