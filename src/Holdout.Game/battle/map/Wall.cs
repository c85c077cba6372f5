namespace Holdout.Game;

/// <summary>Marks a wall's collider.</summary>
public sealed class Wall : Component
{
    /// <summary>The player's targeting sees through this wall.</summary>
    public bool IsThrough;
}
