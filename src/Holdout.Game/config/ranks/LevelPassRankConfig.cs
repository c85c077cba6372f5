namespace Holdout.Game;

/// <summary>Rewards of the level leaderboard, by rank.</summary>
public static class LevelPassRankConfig
{
    public static readonly ConfigTable<int, Class_LevelPassRankConfig> list = new(nameof(LevelPassRankConfig));
}
