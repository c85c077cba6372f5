namespace Holdout.Game;

/// <summary>The names from which a new player gets one, keyed from 1 to the row count.</summary>
public static class RankNameConfig
{
    public static readonly ConfigTable<int, Class_RankNameConfig> list = new(nameof(RankNameConfig));
}
