namespace Holdout.Game;

/// <summary>The five turret kinds.</summary>
public static class GuardConfig
{
    public static readonly ConfigTable<int, Class_GuardConfig> list = new(nameof(GuardConfig));
}
