namespace Holdout.Game;

/// <summary>The player's weapons 1 to 7 and the guard's weapon 101, which stands between 5 and 6.</summary>
public static class WeaponConfig
{
    public static readonly ConfigTable<int, Class_WeaponConfig> list = new(nameof(WeaponConfig));
}
