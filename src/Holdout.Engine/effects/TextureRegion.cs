namespace Holdout.Engine;

/// <summary>A picture within a texture. Pictures that share a texture are drawn together.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect UV)
{
    public static implicit operator TextureRegion(Texture texture) => new(texture, new Rect(0, 0, 1, 1));

    /// <summary>Draws the picture on the quad that reaches from a centre by half its width and half its height.</summary>
    public void AddTo(QuadBatch batch, Vector3 centre, Vector3 right, Vector3 up, Color color, Blend blend = Blend.Alpha)
    {
        uint packed = color.Pack();
        batch.Add(Texture,
            Corner(centre - right - up, 0, 1, packed), Corner(centre - right + up, 0, 0, packed),
            Corner(centre + right + up, 1, 0, packed), Corner(centre + right - up, 1, 1, packed), blend);
    }

    /// <summary>A corner of a quad, at a place in the picture from (0, 0) at its top left to (1, 1).</summary>
    public QuadVertex Corner(Vector3 position, float u, float v, uint color) =>
        new(position, UV.Min + UV.Size * new Vector2(u, v), color);
}
