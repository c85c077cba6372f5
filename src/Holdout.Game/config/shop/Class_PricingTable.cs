namespace Holdout.Game;

/// <summary>One product and its prices in US dollars. Prices are only shown: nothing is bought through a store.</summary>
public sealed class Class_PricingTable
{
    public readonly double Id;
    public readonly string Name = "";
    public readonly string Name_EN = "";
    public readonly double Type;
    public readonly double Fron;
    public readonly double FristDouble;
    public readonly double reset;
    public readonly double Limit;
    public readonly double Rewards;
    public readonly double Price;
    public readonly double Price_HKD;

    /// <summary>Former price, shown crossed out.</summary>
    public readonly double OriginalPrice;

    public readonly double Sale;
    public readonly string itemIosID = "";
    public readonly string itemAndID = "";
}
