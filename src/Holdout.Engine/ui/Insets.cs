namespace Holdout.Engine;

/// <summary>Distances inwards from the four edges of a rectangle. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the insets take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}
