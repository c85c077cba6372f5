namespace Holdout.Game;

/// <summary>The player's hit-point upgrades, by upgrade level.</summary>
public static class PlayerHpConfig
{
    public static readonly ConfigTable<int, Class_PlayerHpConfig> list = new(nameof(PlayerHpConfig));
}
