/*
 * Carries one row of pack contents as plain numbers; a field left unfilled stays 0.
 */
namespace Holdout.Game;

/// <summary>What the starter pack holds.</summary>
public sealed class Class_StarterPackConfig
{
    public readonly double Id;
    public readonly double OriginalPrice;
    public readonly double IsNoAds;
    public readonly double Gems;
    public readonly double Coins;
}
