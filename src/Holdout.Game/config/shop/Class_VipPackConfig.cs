namespace Holdout.Game;

/// <summary>What the VIP pack holds.</summary>
public sealed class Class_VipPackConfig
{
    public readonly double Id;
    public readonly double OriginalPrice;
    public readonly double IsNoAds;

    /// <summary>Not read: the pack always unlocks weapon 5.</summary>
    public readonly double UnlockWeaponId;

    public readonly double Gems;
    public readonly double Coins;
}
