namespace Holdout.Game;

/// <summary>The diamonds shown for one rank of the kill leaderboard.</summary>
public sealed class Class_KillNumRankConfig
{
    public readonly double Rank;
    public readonly double Rwards;
}
