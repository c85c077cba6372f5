namespace Holdout.Game;

/// <summary>The weapon id of a hit says who dealt it: the player's weapons go by their own ids, the others by these.</summary>
public static class DamageSource
{
    public const int LastPlayerWeapon = 99;
    public const int Turret = 1001;

    /// <summary>Added to the id of a weapon that is not in the player's hands.</summary>
    public const int Companion = 2000;
}
