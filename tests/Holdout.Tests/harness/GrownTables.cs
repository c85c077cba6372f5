using System.Globalization;

namespace Holdout.Tests;

/// <summary>
/// The game's tables as a content update would grow them, rows only: a turret kind (a copy of the last, with its hundred
/// upgrades), a skin and a weapon (with its upgrades) more than the game ships, each under the next id. The tables that
/// the game ships come back when it is disposed.
/// </summary>
public sealed class GrownTables : IDisposable
{
    public GrownTables()
    {
        NewTurretKind = GuardConfig.list.Keys.Max() + 1;
        NewSkin = PlayerConfig.list.Keys.Max() + 1;
        NewWeapon = PlayerStats.PlayerWeapons.Max(row => (int)row.Id) + 1;
        Grow(GuardConfig.list, nameof(GuardConfig), "Id", NewTurretKind - 1, NewTurretKind);
        Grow(GuardUpgradeConfig.list, nameof(GuardUpgradeConfig), "WeaponId", NewTurretKind - 1, NewTurretKind);
        Grow(PlayerConfig.list, nameof(PlayerConfig), "Id", NewSkin - 1, NewSkin);
        Grow(WeaponConfig.list, nameof(WeaponConfig), "Id", NewWeapon - 1, NewWeapon);
        Grow(WeaponUpgradeConfig.list, nameof(WeaponUpgradeConfig), "WeaponId", NewWeapon - 1, NewWeapon);
    }

    public int NewTurretKind { get; }
    public int NewSkin { get; }
    public int NewWeapon { get; }

    public void Dispose()
    {
        GuardConfig.list.ReadFrom(null);
        GuardUpgradeConfig.list.ReadFrom(null);
        PlayerConfig.list.ReadFrom(null);
        WeaponConfig.list.ReadFrom(null);
        WeaponUpgradeConfig.list.ReadFrom(null);
    }

    /// <summary>
    /// Adds a copy of each row whose column names the old id, naming the new one there. An upgrade row's key, the id × 1000
    /// plus the level, follows.
    /// </summary>
    private static void Grow<TRow>(ConfigTable<int, TRow> table, string name, string column, int oldId, int newId) where TRow : class, new()
    {
        using var shipped = new StreamReader(typeof(GuardConfig).Assembly.GetManifestResourceStream($"{name}.tsv")!);
        string[] lines = shipped.ReadToEnd().TrimEnd('\n').Split('\n');
        string[] header = lines[0].Split('\t');
        int idColumn = Array.IndexOf(header, column), levelColumn = Array.IndexOf(header, "Lv");
        string old = oldId.ToString(CultureInfo.InvariantCulture);
        IEnumerable<string> copies = lines.Skip(1).Select(line => line.Split('\t')).Where(cells => cells[idColumn] == old).Select(cells =>
        {
            cells[idColumn] = newId.ToString(CultureInfo.InvariantCulture);
            if (idColumn != 0) cells[0] = PlayerStats.UpgradeKey(newId, int.Parse(cells[levelColumn], CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture);
            return string.Join('\t', cells);
        });
        table.ReadFrom(new StringReader(string.Join('\n', [.. lines, .. copies])));
    }
}
