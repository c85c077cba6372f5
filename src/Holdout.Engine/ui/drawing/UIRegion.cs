namespace Holdout.Engine;

/// <summary>A rectangle of a texture, by the texture coordinates of two corners.</summary>
internal readonly record struct UIRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public static UIRegion Whole(Texture texture) => new(texture, new Vector2(0, 1), new Vector2(1, 0));

    /// <summary>The texture coordinates of a point given as fractions of the region, with y up.</summary>
    public Vector2 At(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;

    public UIRegion Part(Vector2 from, Vector2 to) => new(Texture, At(from), At(to));
}
