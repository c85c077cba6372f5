namespace Holdout.Game;

/// <summary>The draws of the weapon chest, by weapon.</summary>
public static class WeaponChestConfig
{
    public static readonly ConfigTable<int, Class_WeaponChestConfig> list = new(nameof(WeaponChestConfig));
}
