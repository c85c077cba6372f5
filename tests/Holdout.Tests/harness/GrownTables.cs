using System.Globalization;

namespace Holdout.Tests;

/// <summary>
/// The game's tables as a content update would grow them, rows only: a turret kind (a copy of the last, with its hundred
/// upgrades), a skin and a weapon (with its upgrades) more than the game ships, each under the next id, and the save version
/// that such an update raises. The tables that the game ships come back when it is disposed, and when growing them fails half
/// way.
/// </summary>
/// <remarks>
/// The tables are the whole program's, so a test that grows them belongs to <see cref="TableTrials"/>, which runs beside
/// no other test; and while one trial holds them grown, another cannot begin.
/// </remarks>
public sealed class GrownTables : IDisposable
{
    private static GrownTables? inForce;

    /// <param name="newSkinAttack">
    /// An attack bonus for the added skin beside the one bonus that it copies from the last, as a skin with two bonuses.
    /// </param>
    public GrownTables(double? newSkinAttack = null)
    {
        if (inForce is not null) throw new InvalidOperationException("The tables are grown already: dispose of the trial that grew them first.");
        inForce = this;
        try
        {
            NewTurretKind = GuardConfig.list.Keys.Max() + 1;
            Grow(GuardConfig.list, nameof(GuardConfig), isUpgrades: false, NewTurretKind - 1, NewTurretKind);
            Grow(GuardUpgradeConfig.list, nameof(GuardUpgradeConfig), isUpgrades: true, NewTurretKind - 1, NewTurretKind);
            NewSkin = PlayerConfig.list.Keys.Max() + 1;
            Grow(PlayerConfig.list, nameof(PlayerConfig), isUpgrades: false, NewSkin - 1, NewSkin,
                newSkinAttack is { } attack ? (nameof(Class_PlayerConfig.Attack), attack.ToString(CultureInfo.InvariantCulture)) : null);
            NewWeapon = PlayerStats.PlayerWeapons.Max(row => (int)row.Id) + 1;
            Grow(WeaponConfig.list, nameof(WeaponConfig), isUpgrades: false, NewWeapon - 1, NewWeapon);
            Grow(WeaponUpgradeConfig.list, nameof(WeaponUpgradeConfig), isUpgrades: true, NewWeapon - 1, NewWeapon);
            SaveVersion.Current = SaveVersion.Shipped + 1;
        }
        catch
        {
            Dispose();
            throw;
        }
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
        SaveVersion.Current = SaveVersion.Shipped;
        if (inForce == this) inForce = null;
    }

    /// <summary>
    /// Adds a copy of each row of the old id, under the new one. An upgrade row belongs to the id that its key names, the id
    /// × 1000 plus the level, as the game reads it: its other columns are not kept true in the shipped sheet.
    /// </summary>
    /// <param name="change">A column of the copies and the value that it takes there instead.</param>
    private static void Grow<TRow>(
        ConfigTable<int, TRow> table, string name, bool isUpgrades, int oldId, int newId, (string Column, string Value)? change = null)
        where TRow : class, new()
    {
        using var shipped = new StreamReader(typeof(GuardConfig).Assembly.GetManifestResourceStream($"{name}.tsv")!);
        string[] lines = shipped.ReadToEnd().TrimEnd('\n').Split('\n');
        int changed = change is { } column ? Array.IndexOf(lines[0].TrimEnd('\r').Split('\t'), column.Column) : -1;
        IEnumerable<string> copies = lines.Skip(1).Select(line => line.Split('\t')).Select(cells =>
        {
            int key = int.Parse(cells[0], CultureInfo.InvariantCulture);
            return (Of: isUpgrades ? PlayerStats.OfUpgradeKey(key) : (Id: key, Level: 0), Cells: cells);
        }).Where(row => row.Of.Id == oldId).Select(row =>
        {
            row.Cells[0] = (isUpgrades ? PlayerStats.UpgradeKey(newId, row.Of.Level) : newId).ToString(CultureInfo.InvariantCulture);
            if (changed > 0) row.Cells[changed] = change!.Value.Value;
            return string.Join('\t', row.Cells);
        });
        table.ReadFrom(new StringReader(string.Join('\n', [.. lines, .. copies])));
    }
}
