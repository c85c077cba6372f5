namespace Holdout.Game;

/// <summary>Enemy stats, by the ids that the level rows name.</summary>
public static class EnemyConfig
{
    public static readonly ConfigTable<int, Class_EnemyConfig> list = new(nameof(EnemyConfig));
}
