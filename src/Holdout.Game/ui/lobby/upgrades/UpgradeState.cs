namespace Holdout.Game;

/// <summary>What an upgrade station's card offers.</summary>
public enum UpgradeState
{
    Maximum,
    Locked,
    Affordable,

    /// <summary>A VIP player who is short of coins may pay in diamonds.</summary>
    DiamondPrice,
    AdvertisementOffer,
    ShortOfCoins,
}
