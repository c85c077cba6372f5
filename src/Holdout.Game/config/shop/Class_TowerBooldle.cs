namespace Holdout.Game;

/// <summary>One bundle of turret fragments.</summary>
public sealed class Class_TowerBooldle
{
    public readonly double Id;

    /// <summary>Key in the price table.</summary>
    public readonly double PricingId;

    public readonly string Name = "";

    /// <summary>Reward list.</summary>
    public readonly string Rwards = "";
}
