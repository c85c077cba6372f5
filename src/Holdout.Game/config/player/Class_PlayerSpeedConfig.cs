namespace Holdout.Game;

/// <summary>One move-speed level and the price of reaching it.</summary>
public sealed class Class_PlayerSpeedConfig
{
    public readonly double Lv;

    /// <summary>Player level needed to buy this level.</summary>
    public readonly double UnlockLv;

    public readonly double Coin;
    public readonly double Speed;
}
