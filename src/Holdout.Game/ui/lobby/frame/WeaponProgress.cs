namespace Holdout.Game;

/// <summary>How far a weapon has come, and whether the player can pay for its next step.</summary>
public static class WeaponProgress
{
    public const int TopLevel = 100;
    public const int LevelsPerTier = 10;

    /// <summary>A tenth level counts only once its breakthrough has been made.</summary>
    public static int TierAt(int level, bool isBreak) => (isBreak && level % LevelsPerTier == 0 ? level - 1 : level) / LevelsPerTier;

    extension(WeaponInfo weapon)
    {
        public Class_WeaponUpgradeConfig Row => WeaponUpgradeConfig.list[PlayerStats.UpgradeKey(weapon.Id, weapon.WeaponLv)];

        /// <summary>The figures of the next level; none at the top.</summary>
        public Class_WeaponUpgradeConfig? NextRow =>
            weapon.WeaponLv < TopLevel ? WeaponUpgradeConfig.list[PlayerStats.UpgradeKey(weapon.Id, weapon.WeaponLv + 1)] : null;

        public bool IsBreakthroughDue => weapon.IsBreak && weapon.WeaponLv % LevelsPerTier == 0;

        /// <summary>The breakthroughs made, from 0 to 10.</summary>
        public int Tier => TierAt(weapon.WeaponLv, weapon.IsBreak);

        /// <summary>The player can pay for the breakthrough that is due, or else for the next level.</summary>
        public bool CanImprove
        {
            get
            {
                if (!weapon.IsBreakthroughDue) return weapon.NextRow is { } next && Save.CoinNum >= CostPair.Parse(next.UpgradeCost).Second;
                (int fragments, int diamonds) = CostPair.Parse(weapon.Row.BreachNum);
                return weapon.UpGradeNum >= fragments && Save.DiomandNum >= diamonds;
            }
        }
    }
}
