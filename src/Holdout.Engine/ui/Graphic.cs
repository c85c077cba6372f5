namespace Holdout.Engine;

/// <summary>Something that is drawn in its node's rectangle and may catch the pointer there.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color = Color.White;

    /// <summary>Whether the rectangle catches the pointer, however transparent it is.</summary>
    public bool RaycastTarget;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds the quads; the tint is what the groups and controls above contribute.</summary>
    internal abstract void Draw(UIPainter painter, Color tint);
}
