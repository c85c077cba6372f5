namespace Holdout.Game;

/// <summary>
/// The save's records of the weapons, turret kinds and skins: one for each row of their tables, in order of id. The first
/// start gives a new save all of them; a save written before a table grew a row gets the new row's record, not yet owned,
/// as it is read, so that an update of the tables never costs a player his progress.
/// </summary>
internal static class RowRecords
{
    private const int FirstRow = 1;

    // The rows of the first release, of which every save ever written holds the records: a list with fewer was cut short,
    // and is left so, for the check to refuse, since filling it in would lose what the player had.
    private const int FirstReleaseWeapons = 7;
    private const int FirstReleaseTurretKinds = 5;
    private const int FirstReleaseSkins = 6;

    /// <summary>Adds the record of each row that a seeded list lacks, when the list holds at least the first release's.</summary>
    public static void AddNewRows(PlayerData save)
    {
        if (!save.IsInitWeapon && save.WeaponInfos.Count >= FirstReleaseWeapons
            && save.GuardBatteryInfos.Count >= FirstReleaseTurretKinds) AddWeaponsAndTurrets(save);
        if (!save.IsInitPlayer && save.playerInfos.Count >= FirstReleaseSkins) AddSkins(save);
    }

    /// <summary>The player starts with the first weapon and the first turret kind, at level 1.</summary>
    public static void AddWeaponsAndTurrets(PlayerData save)
    {
        AddMissing(save.WeaponInfos, PlayerStats.PlayerWeapons.Select(row => (int)row.Id),
            id => new WeaponInfo { Id = id, WeaponLv = 1, IsUnLock = id == FirstRow });
        AddMissing(save.GuardBatteryInfos, GuardConfig.list.Keys, id => new GuardBatteryInfo { id = id, Level = id == FirstRow ? 1 : 0 });
    }

    /// <summary>The player starts in the first skin.</summary>
    public static void AddSkins(PlayerData save) =>
        AddMissing(save.playerInfos, PlayerConfig.list.Keys, id => new PlayerInfo { id = id, IsUnlock = id == FirstRow });

    /// <summary>The records are indexed by id - 1, so those held are the first ids', and the missing follow in order.</summary>
    private static void AddMissing<T>(List<T> records, IEnumerable<int> ids, Func<int, T> recordOf)
    {
        foreach (int id in ids.Order().Skip(records.Count)) records.Add(recordOf(id));
    }
}
