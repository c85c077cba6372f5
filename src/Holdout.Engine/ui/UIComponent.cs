namespace Holdout.Engine;

/// <summary>A component that lives on a <see cref="Engine.RectNode"/>.</summary>
public abstract class UIComponent : Component, IHasRect
{
    public RectNode RectNode => (RectNode)Node;
}
