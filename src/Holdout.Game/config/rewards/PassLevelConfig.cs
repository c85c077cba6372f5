namespace Holdout.Game;

/// <summary>The twenty steps of the reward pass.</summary>
public static class PassLevelConfig
{
    public static readonly ConfigTable<int, Class_PassLevelConfig> list = new(nameof(PassLevelConfig));
}
