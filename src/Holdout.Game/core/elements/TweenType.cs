namespace Holdout.Game;

/// <summary>What an element tween changes.</summary>
public enum TweenType
{
    /// <summary>The local position.</summary>
    Move,

    /// <summary>The anchored position; on a node without a rectangle, the local position.</summary>
    AnchorMove,

    /// <summary>The local angles, turned by the given ones.</summary>
    Rotate,

    Scale,
}
