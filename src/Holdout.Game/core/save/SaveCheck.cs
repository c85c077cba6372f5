using static Holdout.Game.PlayerStats;

namespace Holdout.Game;

/// <summary>
/// Refuses a record that the game could not play with, so that the backup gets its turn: one that names an id, a level or a
/// map that no table has, holds more of something than the tables or the map have room for, or a number that play could not
/// have taken so far.
/// </summary>
internal static partial class SaveCheck
{
    /// <summary>
    /// The numbers of the record and of its element records that name a row, a room, a door, a level or a step of a table
    /// or of the map, or hold a value that only a row gives. No load mends them: one that fits nothing is refused, as the
    /// value that a mend would make of it could stand for something other than the player had.
    /// </summary>
    internal static readonly HashSet<(Type, string)> Keys =
    [
        .. Fields<PlayerData>(nameof(PlayerData.FormVersion), nameof(PlayerData.IconId), nameof(PlayerData.dataVer), nameof(PlayerData.Level), nameof(PlayerData.MapNum),
            nameof(PlayerData.UnlockHightestLevel), nameof(PlayerData.EnterHightestLevel), nameof(PlayerData.PassHighestLevel),
            nameof(PlayerData.UnrewardedLevel), nameof(PlayerData.MaxHp), nameof(PlayerData.CurHplevel), nameof(PlayerData.CurSpeedlevel),
            nameof(PlayerData.CurAttackLevel), nameof(PlayerData.CurWeaponSpeedLevel), nameof(PlayerData.CurPlayerId),
            nameof(PlayerData.CurWeaponId), nameof(PlayerData.UnlockRoomID)),
        .. Fields<WeaponInfo>(nameof(WeaponInfo.Id), nameof(WeaponInfo.WeaponLv)),
        .. Fields<GuardBatteryInfo>(nameof(GuardBatteryInfo.id), nameof(GuardBatteryInfo.Level)),
        .. Fields<GuardInfo>(nameof(GuardInfo.Id), nameof(GuardInfo.BatteryId)),
        .. Fields<PlayerInfo>(nameof(PlayerInfo.id)),
        .. Fields<DoorInfo>(nameof(DoorInfo.Id), nameof(DoorInfo.index)),
        .. Fields<TreasureInfo>(nameof(TreasureInfo.id)),
    ];

    /// <exception cref="InvalidDataException">The record does not fit the game's tables.</exception>
    public static void Verify(PlayerData data)
    {
        Require(data.FormVersion >= 0 && data.FormVersion <= SaveVersion.Current, nameof(data.FormVersion));
        Require(data.dataVer >= DataMgr.i0 && data.dataVer <= DataMgr.i2, nameof(data.dataVer));
        Require(data.IconId >= 0 && data.IconId <= GameManager.AvatarCount, nameof(data.IconId));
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
        WeaponConfig.list.ContainsKey(weapon.Id) && HasUpgrade(WeaponUpgradeConfig.list, weapon.Id, weapon.WeaponLv);

    private static bool IsKnown(GuardBatteryInfo kind) =>
        GuardConfig.list.ContainsKey(kind.id) && (kind.Level == 0 || HasUpgrade(GuardUpgradeConfig.list, kind.id, kind.Level));

    /// <summary>Whether the upgrade table has the level of the id: a level beyond the id's keys would read as another id's.</summary>
    private static bool HasUpgrade<TRow>(ConfigTable<int, TRow> upgrades, int id, int level) where TRow : class, new() =>
        UpgradeKey(id, level) is var key && OfUpgradeKey(key) == (id, level) && upgrades.ContainsKey(key);

    private static IEnumerable<(Type, string)> Fields<T>(params string[] names) => names.Select(name => (typeof(T), name));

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
