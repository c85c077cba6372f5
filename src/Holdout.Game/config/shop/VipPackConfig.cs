namespace Holdout.Game;

/// <summary>The VIP pack: one row, key 1.</summary>
public static class VipPackConfig
{
    public static readonly ConfigTable<int, Class_VipPackConfig> list = new(nameof(VipPackConfig));
}
