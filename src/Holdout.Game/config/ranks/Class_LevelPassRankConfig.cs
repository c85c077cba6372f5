namespace Holdout.Game;

/// <summary>The diamonds shown for one rank of the level leaderboard.</summary>
public sealed class Class_LevelPassRankConfig
{
    public readonly double Rank;
    public readonly double Rwards;
}
