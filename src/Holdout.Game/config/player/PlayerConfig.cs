/*
 * Holds the skin table under this class's own name, so renaming the class changes that name.
 */
namespace Holdout.Game;

/// <summary>The six skins.</summary>
public static class PlayerConfig
{
    public static readonly ConfigTable<int, Class_PlayerConfig> list = new(nameof(PlayerConfig));
}
