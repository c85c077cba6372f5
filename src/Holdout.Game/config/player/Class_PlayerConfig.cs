namespace Holdout.Game;

/// <summary>One skin. Its bonuses are fractions and count as soon as it is owned, worn or not.</summary>
public sealed class Class_PlayerConfig
{
    public readonly double Id;

    /// <summary>Template of the model.</summary>
    public readonly string Name = "";

    public readonly double Attack;
    public readonly double Rate;
    public readonly double Speed;
    public readonly double Slowdown;

    /// <summary>0 is sold for diamonds, 2 comes with the starter pack.</summary>
    public readonly double IsGem;

    public readonly double diamonds;
}
