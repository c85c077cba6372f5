namespace Holdout.Game;

/// <summary>The draws of the turret chest, by turret kind.</summary>
public static class TowerChestConfig
{
    public static readonly ConfigTable<int, Class_TowerChestConfig> list = new(nameof(TowerChestConfig));
}
