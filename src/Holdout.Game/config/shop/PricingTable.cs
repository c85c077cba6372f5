namespace Holdout.Game;

/// <summary>The shop's products, by product number.</summary>
public static class PricingTable
{
    public static readonly ConfigTable<int, Class_PricingTable> list = new(nameof(PricingTable));
}
