using static Holdout.Game.PlayerStats;

namespace Holdout.Game;

/// <summary>
/// Refuses a record that the game could not play with, so that the backup gets its turn: one that names an id, a level or a
/// map that no table has, holds more of something than the tables or the map have room for, or a number that play could not
/// have taken so far.
/// </summary>
internal static partial class SaveCheck
{
    /// <exception cref="InvalidDataException">The record does not fit the game's tables.</exception>
    public static void Verify(PlayerData data)
    {
        Require(LevelConfig.list.ContainsKey(data.Level), nameof(data.Level));
        Require(data.UnrewardedLevel == 0 || LevelConfig.list.ContainsKey(data.UnrewardedLevel), nameof(data.UnrewardedLevel));
        Require(PlayerHpConfig.list.ContainsKey(data.CurHplevel), nameof(data.CurHplevel));
        Require(PlayerSpeedConfig.list.ContainsKey(data.CurSpeedlevel), nameof(data.CurSpeedlevel));
        Require(PlayerAtkConfig.list.ContainsKey(data.CurAttackLevel), nameof(data.CurAttackLevel));
        Require(PlayerAtkRateConfig.list.ContainsKey(data.CurWeaponSpeedLevel), nameof(data.CurWeaponSpeedLevel));
        Require(WeaponConfig.list.ContainsKey(data.CurWeaponId), nameof(data.CurWeaponId));
        Require(PlayerConfig.list.ContainsKey(data.CurPlayerId), nameof(data.CurPlayerId));
        RequireLevelMark(data.UnlockHightestLevel, nameof(data.UnlockHightestLevel));
        RequireLevelMark(data.EnterHightestLevel, nameof(data.EnterHightestLevel));
        RequireLevelMark(data.PassHighestLevel, nameof(data.PassHighestLevel));
        Require(float.IsFinite(data.HangUpCoin) && float.IsFinite(data.HangUpGem), nameof(data.HangUpCoin));

        // Each of these lists is indexed by id - 1. A seeded one has been given the rows that its table gained since.
        RequireInOrder(data.WeaponInfos, weapon => weapon.Id, IsKnown, nameof(data.WeaponInfos));
        RequireInOrder(data.GuardBatteryInfos, kind => kind.id, IsKnown, nameof(data.GuardBatteryInfos));
        RequireInOrder(data.playerInfos, skin => skin.id, skin => PlayerConfig.list.ContainsKey(skin.id), nameof(data.playerInfos));
        Require(data.WeaponInfos.Count <= PlayerStats.PlayerWeapons.Count(), nameof(data.WeaponInfos));
        Require(data.GuardBatteryInfos.Count <= GuardConfig.list.Count, nameof(data.GuardBatteryInfos));
        Require(data.playerInfos.Count <= PlayerConfig.list.Count, nameof(data.playerInfos));

        // A list that counts as seeded is indexed without a further look.
        Require(data.IsInitWeapon || data.WeaponInfos.Count >= data.CurWeaponId, nameof(data.WeaponInfos));
        Require(data.IsInitWeapon || data.WeaponInfos.Count == PlayerStats.PlayerWeapons.Count(), nameof(data.WeaponInfos));
        Require(data.IsInitWeapon || data.GuardBatteryInfos.Count == GuardConfig.list.Count, nameof(data.GuardBatteryInfos));
        Require(data.IsInitPlayer || data.playerInfos.Count == PlayerConfig.list.Count, nameof(data.playerInfos));

        // The start-up fills an empty track, and the pass shows one flag for each of its steps.
        Require(data.IsClaim.Count is 0 || data.IsClaim.Count == PassLevelConfig.list.Count, nameof(data.IsClaim));
        Require(data.IsClaimPro.Count is 0 || data.IsClaimPro.Count == PassLevelConfig.list.Count, nameof(data.IsClaimPro));
        Require(data.playerADDatas.All(entry => entry.Value is null || ADConfig.list.ContainsKey(entry.Key)), nameof(data.playerADDatas));
        Require(data.playerAdDatas is null || data.playerAdDatas.Count <= ADConfig.list.Count, nameof(data.playerAdDatas));

        VerifyBounds(data);
        VerifyMap(data);
    }

    private static bool IsKnown(WeaponInfo weapon) =>
        WeaponConfig.list.ContainsKey(weapon.Id) && WeaponUpgradeConfig.list.ContainsKey(UpgradeKey(weapon.Id, weapon.WeaponLv));

    private static bool IsKnown(GuardBatteryInfo kind) =>
        GuardConfig.list.ContainsKey(kind.id) && (kind.Level == 0 || GuardUpgradeConfig.list.ContainsKey(UpgradeKey(kind.id, kind.Level)));

    /// <summary>A mark of the highest level reached is a level of the table, or 0 before the first.</summary>
    private static void RequireLevelMark(double level, string field) =>
        Require(level >= 0 && level <= LevelConfig.list.Keys.Max() && double.IsInteger(level), field);

    private static void RequireInOrder<T>(List<T> items, Func<T, int> id, Predicate<T> isSound, string field) where T : class
    {
        for (int i = 0; i < items.Count; i++) Require(items[i] is { } item && id(item) == i + 1 && isSound(item), field);
    }

    private static void RequireAll<T>(IEnumerable<T> items, Predicate<T> isSound, string field) =>
        Require(items.All(item => item is not null && isSound(item)), field);

    private static void Require(bool isSound, string field)
    {
        if (!isSound) throw new InvalidDataException($"The saved {field} does not fit the game's tables.");
    }
}
