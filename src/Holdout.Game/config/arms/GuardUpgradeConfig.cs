namespace Holdout.Game;

/// <summary>Turret levels 1 to 100, keyed by kind × 1000 + level.</summary>
public static class GuardUpgradeConfig
{
    public static readonly ConfigTable<int, Class_GuardUpgradeConfig> list = new(nameof(GuardUpgradeConfig));
}
