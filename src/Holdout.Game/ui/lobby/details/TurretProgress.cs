namespace Holdout.Game;

/// <summary>How far a turret kind has come, and what its next level takes.</summary>
public static class TurretProgress
{
    extension(GuardBatteryInfo kind)
    {
        /// <summary>The figures of the present level; none before the kind is unlocked.</summary>
        public Class_GuardUpgradeConfig? Row => RowAt(kind.id, kind.Level);

        /// <summary>The figures and the cost of the next level; none at the top.</summary>
        public Class_GuardUpgradeConfig? NextRow => RowAt(kind.id, kind.Level + 1);

        public bool CanImprove => kind.UpGradeNum >= kind.NextRow?.UpgradeCost;
    }

    /// <summary>Shows the fragments held against those that the next level takes, or a caption at the top level.</summary>
    public static void ShowFragments(this ProgressBar bar, GuardBatteryInfo kind, string atTop)
    {
        if (kind.NextRow is { } next) bar.Show(kind.UpGradeNum, next.UpgradeCost);
        else (bar.Value, bar.Caption.Value) = (1, atTop);
        bar.Fill.Sprite = Theme.BarFill(kind.CanImprove ? Tone.Go : Tone.Coin);
    }

    private static Class_GuardUpgradeConfig? RowAt(int kind, int level) =>
        GuardUpgradeConfig.list.GetValueOrDefault(PlayerStats.UpgradeKey(kind, level));
}
