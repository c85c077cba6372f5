namespace Holdout.Game;

/// <summary>What a room's chest holds: always coins, and with them turret fragments, a weapon fragment or a few diamonds.</summary>
public static class TreasurePrize
{
    public const int Coins = 150;
    public const int TurretCard = 0, WeaponCard = 1, Diamonds = 2;

    private const int TurretFragments = 2, WeaponFragments = 1;

    /// <summary>The item that comes with the coins.</summary>
    /// <param name="card">The turret kind or the weapon id, less one.</param>
    public static Reward Extra(int kind, int card, int diamonds) => kind switch
    {
        TurretCard => Reward.TurretFragments(card + 1, TurretFragments),
        WeaponCard => Reward.WeaponFragments(card + 1, WeaponFragments),
        _ => new Reward(ItemsType.gem, diamonds),
    };
}
