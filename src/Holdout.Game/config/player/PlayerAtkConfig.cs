namespace Holdout.Game;

/// <summary>The player's attack upgrades, by upgrade level.</summary>
public static class PlayerAtkConfig
{
    public static readonly ConfigTable<int, Class_PlayerAtkConfig> list = new(nameof(PlayerAtkConfig));
}
