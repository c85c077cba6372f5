namespace Holdout.Game;

/// <summary>One bundle of weapon fragments.</summary>
public sealed class Class_WeaponBooldle
{
    public readonly double Id;

    /// <summary>Key in the price table.</summary>
    public readonly double PricingId;

    public readonly string Name = "";

    /// <summary>Reward list.</summary>
    public readonly string Rwards = "";
}
