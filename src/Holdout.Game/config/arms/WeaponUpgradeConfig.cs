namespace Holdout.Game;

/// <summary>Weapon levels 1 to 100, keyed by weapon × 1000 + level.</summary>
public static class WeaponUpgradeConfig
{
    public static readonly ConfigTable<int, Class_WeaponUpgradeConfig> list = new(nameof(WeaponUpgradeConfig));
}
