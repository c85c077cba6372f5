namespace Holdout.Game;

/// <summary>One generated player name.</summary>
public sealed class Class_RankNameConfig
{
    public readonly double Id;
    public readonly string Name = "";
}
