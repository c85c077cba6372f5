namespace Holdout.Game;

/// <summary>The fragment bundles of the weapons, by weapon.</summary>
public static class WeaponBooldle
{
    public static readonly ConfigTable<int, Class_WeaponBooldle> list = new(nameof(WeaponBooldle));
}
