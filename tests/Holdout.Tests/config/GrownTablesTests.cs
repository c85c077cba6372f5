/*
 * Tests GrownTables, which adds rows to the static config tables when constructed and takes them
 * out again when disposed. Each test notes the row counts first, then compares them while the
 * tables are grown and after they are restored. The tables are shared by the whole process, so the
 * class joins an xUnit collection, whose tests do not run in parallel with each other.
 */
using System.Reflection;

namespace Holdout.Tests;

/// <summary>The trial of a content update: the rows it adds are those the game reads, and the shipped tables always come back.</summary>
[Collection(nameof(TableTrials))]
public class GrownTablesTests
{
    [Fact]
    public void A_grown_weapon_and_turret_kind_get_every_level_of_the_last_as_the_game_reads_them()
    {
        int weapons = WeaponConfig.list.Count, weaponLevels = WeaponUpgradeConfig.list.Count, kindLevels = GuardUpgradeConfig.list.Count;
        using (var grown = new GrownTables())
        {
            Assert.Equal(weapons + 1, WeaponConfig.list.Count);
            HasTheLevelsOfTheLast(WeaponUpgradeConfig.list, grown.NewWeapon);
            HasTheLevelsOfTheLast(GuardUpgradeConfig.list, grown.NewTurretKind);
        }
        Assert.Equal((weapons, weaponLevels, kindLevels), (WeaponConfig.list.Count, WeaponUpgradeConfig.list.Count, GuardUpgradeConfig.list.Count));
    }

    [Fact]
    public void Tables_grown_before_a_failure_come_back_and_grown_tables_are_not_grown_again()
    {
        int kinds = GuardConfig.list.Count, kindLevels = GuardUpgradeConfig.list.Count, skins = PlayerConfig.list.Count, weapons = WeaponConfig.list.Count;
        // A sheet of nothing but its header leaves no last weapon to copy, so the constructor
        // throws. The counts checked next include the weapons, so the failed constructor must also
        // bring back the rows replaced here.
        WeaponConfig.list.ReadFrom(new StringReader(string.Join('\t', typeof(Class_WeaponConfig).GetFields().Select(field => field.Name))));
        Assert.Throws<InvalidOperationException>(() => new GrownTables());
        Assert.Equal((kinds, kindLevels, skins, weapons),
            (GuardConfig.list.Count, GuardUpgradeConfig.list.Count, PlayerConfig.list.Count, WeaponConfig.list.Count));

        using (new GrownTables())
        {
            // The refused second growth must leave the first as it was: one kind more, not two or
            // none.
            Assert.Throws<InvalidOperationException>(() => new GrownTables());
            Assert.Equal(kinds + 1, GuardConfig.list.Count);
        }
        Assert.Equal(kinds, GuardConfig.list.Count);
    }

    /// <summary>The id's hundred levels, each a copy of the last id's but for the key.</summary>
    private static void HasTheLevelsOfTheLast<TRow>(ConfigTable<int, TRow> levels, int id) where TRow : class, new()
    {
        // Compares in table order, so a missing, extra or misplaced level fails.
        Assert.Equal(Enumerable.Range(PlayerStats.UpgradeKey(id, 1), 100), levels.Keys.Where(key => PlayerStats.OfUpgradeKey(key).Id == id));
        Assert.All(Enumerable.Range(1, 100), level =>
            Assert.Equal(Cells(levels[PlayerStats.UpgradeKey(id - 1, level)]), Cells(levels[PlayerStats.UpgradeKey(id, level)])));

        // Skips the first field, which must therefore be the key.
        static IEnumerable<object?> Cells(TRow row) => typeof(TRow).GetFields(BindingFlags.Public | BindingFlags.Instance).Skip(1).Select(field => field.GetValue(row));
    }
}
