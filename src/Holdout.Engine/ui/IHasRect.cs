namespace Holdout.Engine;

/// <summary>A node of the UI or a component on one, so that layout code can take either.</summary>
public interface IHasRect
{
    RectNode RectNode { get; }
}
