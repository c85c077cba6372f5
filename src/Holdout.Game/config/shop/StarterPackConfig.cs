namespace Holdout.Game;

/// <summary>The starter pack: one row, key 1.</summary>
public static class StarterPackConfig
{
    public static readonly ConfigTable<int, Class_StarterPackConfig> list = new(nameof(StarterPackConfig));
}
