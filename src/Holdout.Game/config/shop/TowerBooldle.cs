namespace Holdout.Game;

/// <summary>The fragment bundles of the turrets, by turret kind.</summary>
public static class TowerBooldle
{
    public static readonly ConfigTable<int, Class_TowerBooldle> list = new(nameof(TowerBooldle));
}
