namespace Holdout.Game;

/// <summary>The player's move-speed upgrades, by upgrade level.</summary>
public static class PlayerSpeedConfig
{
    public static readonly ConfigTable<int, Class_PlayerSpeedConfig> list = new(nameof(PlayerSpeedConfig));
}
