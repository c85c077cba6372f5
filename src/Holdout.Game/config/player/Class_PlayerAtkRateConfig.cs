namespace Holdout.Game;

/// <summary>One attack-rate level and the price of reaching it.</summary>
public sealed class Class_PlayerAtkRateConfig
{
    public readonly double Lv;

    /// <summary>Player level needed to buy this level.</summary>
    public readonly double UnlockLv;

    public readonly double Coin;

    /// <summary>Shots a second added to the rate of the carried weapon.</summary>
    public readonly double AtkSpeed;
}
