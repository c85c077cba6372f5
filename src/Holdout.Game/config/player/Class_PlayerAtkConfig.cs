namespace Holdout.Game;

/// <summary>One attack level and the price of reaching it.</summary>
public sealed class Class_PlayerAtkConfig
{
    public readonly double Lv;

    /// <summary>Player level needed to buy this level.</summary>
    public readonly double UnlockLv;

    public readonly double Coin;

    /// <summary>Added to the attack of the carried weapon.</summary>
    public readonly double Attack;
}
