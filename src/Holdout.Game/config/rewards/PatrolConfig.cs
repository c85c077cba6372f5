namespace Holdout.Game;

/// <summary>Idle patrol income by player level, 1 to 500.</summary>
public static class PatrolConfig
{
    public static readonly ConfigTable<int, Class_PatrolConfig> list = new(nameof(PatrolConfig));
}
