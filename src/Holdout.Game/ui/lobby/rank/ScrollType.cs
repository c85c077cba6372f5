namespace Holdout.Game;

/// <summary>The way in which the leaderboard's list runs.</summary>
public enum ScrollType
{
    Horizontal = 0,
    Vertical = 1,
}
