namespace Holdout.Game;

/// <summary>The player's attack-rate upgrades, by upgrade level.</summary>
public static class PlayerAtkRateConfig
{
    public static readonly ConfigTable<int, Class_PlayerAtkRateConfig> list = new(nameof(PlayerAtkRateConfig));
}
