namespace Holdout.Game;

/// <summary>What the idle patrol earns at one player level.</summary>
public sealed class Class_PatrolConfig
{
    public readonly double id;

    /// <summary>Coins a minute.</summary>
    public readonly double coin;

    /// <summary>Diamonds every ten minutes.</summary>
    public readonly double gem;
}
