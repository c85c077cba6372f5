namespace Holdout.Game;

/// <summary>Rewards of the kill leaderboard, by rank.</summary>
public static class KillNumRankConfig
{
    public static readonly ConfigTable<int, Class_KillNumRankConfig> list = new(nameof(KillNumRankConfig));
}
