namespace Holdout.Game;

/// <summary>How an enemy fights.</summary>
public enum EnemyType
{
    Normal,
    Spear,

    /// <summary>Throws bombs.</summary>
    Throw,

    /// <summary>The boss, who charges.</summary>
    Boos,
}
