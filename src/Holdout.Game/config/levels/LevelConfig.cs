namespace Holdout.Game;

/// <summary>Every level by its number: 1 to 1510, and the test levels 10001 to 10100. The row count is not the last level.</summary>
public static class LevelConfig
{
    public static readonly ConfigTable<int, Class_LevelConfig> list = new(nameof(LevelConfig));
}
