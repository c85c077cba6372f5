using static Holdout.Game.PlayerStats;

namespace Holdout.Game;

/// <summary>Refuses a record that the game could not play with, so that the backup gets its turn.</summary>
internal static class SaveCheck
{
    /// <exception cref="InvalidDataException">The record names an id or a level that no table has.</exception>
    public static void Verify(PlayerData data)
    {
        Require(LevelConfig.list.ContainsKey(data.Level), nameof(data.Level));
        Require(PlayerHpConfig.list.ContainsKey(data.CurHplevel), nameof(data.CurHplevel));
        Require(PlayerSpeedConfig.list.ContainsKey(data.CurSpeedlevel), nameof(data.CurSpeedlevel));
        Require(PlayerAtkConfig.list.ContainsKey(data.CurAttackLevel), nameof(data.CurAttackLevel));
        Require(PlayerAtkRateConfig.list.ContainsKey(data.CurWeaponSpeedLevel), nameof(data.CurWeaponSpeedLevel));
        Require(WeaponConfig.list.ContainsKey(data.CurWeaponId), nameof(data.CurWeaponId));
        Require(PlayerConfig.list.ContainsKey(data.CurPlayerId), nameof(data.CurPlayerId));

        RequireAll(data.WeaponInfos, IsKnown, nameof(data.WeaponInfos));
        RequireAll(data.GuardBatteryInfos, IsKnown, nameof(data.GuardBatteryInfos));
        RequireAll(data.playerInfos, skin => PlayerConfig.list.ContainsKey(skin.id), nameof(data.playerInfos));
        RequireAll(data.GuardState, slot => slot.BatteryId == 0 || GuardConfig.list.ContainsKey(slot.BatteryId), nameof(data.GuardState));
        RequireAll(data.DoorInfos, doors => !doors.Contains(null!), nameof(data.DoorInfos));
        Require(!data.TreasureInfos.Contains(null!), nameof(data.TreasureInfos));
        Require(!data.FenceInfos.Contains(null!), nameof(data.FenceInfos));

        // A list that counts as seeded is indexed without a further look.
        Require(data.IsInitWeapon || data.WeaponInfos.Count >= data.CurWeaponId, nameof(data.WeaponInfos));
        Require(data.IsInitWeapon || data.GuardBatteryInfos.Count >= GuardConfig.list.Count, nameof(data.GuardBatteryInfos));
        Require(data.IsInitPlayer || data.playerInfos.Count >= PlayerConfig.list.Count, nameof(data.playerInfos));
        Require(data.IsLoadMap || (data.RoomState.Count > 0 && data.RoomNeedNum.Count == data.RoomState.Count), nameof(data.RoomState));
    }

    private static bool IsKnown(WeaponInfo weapon) =>
        WeaponConfig.list.ContainsKey(weapon.Id) && WeaponUpgradeConfig.list.ContainsKey(UpgradeKey(weapon.Id, weapon.WeaponLv));

    private static bool IsKnown(GuardBatteryInfo kind) =>
        GuardConfig.list.ContainsKey(kind.id) && (kind.Level == 0 || GuardUpgradeConfig.list.ContainsKey(UpgradeKey(kind.id, kind.Level)));

    private static void RequireAll<T>(List<T> items, Predicate<T> isSound, string field) =>
        Require(items.TrueForAll(item => item is not null && isSound(item)), field);

    private static void Require(bool isSound, string field)
    {
        if (!isSound) throw new InvalidDataException($"The saved {field} does not fit the game's tables.");
    }
}
