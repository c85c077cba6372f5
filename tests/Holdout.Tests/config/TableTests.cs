/*
 * Pins the shipped config tables to known content and checks the references between them. The
 * first tests compare row counts, key order and whole sample rows, so a deliberate change to a
 * sheet may need a matching change here. The later ones hold rules that new rows must keep as
 * well: named rows exist, each weapon and turret kind is complete, text cells parse without loss
 * and chest weights reach a hundred. Tables are reached through their static list, by reflection
 * where a test takes the table as a Type.
 */
using System.Collections;

namespace Holdout.Tests;

/// <summary>The shipped rows: their number and order, samples of their values, and what they say about each other.</summary>
public class TableTests
{
    [Theory]
    [InlineData(typeof(ADConfig), 30)]
    [InlineData(typeof(EnemyConfig), 364)]
    [InlineData(typeof(GuardConfig), 5)]
    [InlineData(typeof(GuardUpgradeConfig), 500)]
    [InlineData(typeof(LevelConfig), 1610)]
    [InlineData(typeof(PricingTable), 29)]
    [InlineData(typeof(WeaponConfig), 8)]
    [InlineData(typeof(WeaponUpgradeConfig), 700)]
    public void A_table_holds_all_its_rows(Type table, int rows) => Assert.Equal(rows, Rows(table).Count());

    /// <summary>
    /// The first field of the nth row must be n, so a gap, a repeat or a swapped pair of rows
    /// fails. The value is a boxed double, which has to be unboxed as double before it can be cast
    /// to int.
    /// </summary>
    [Theory]
    [InlineData(typeof(KillNumRankConfig), 200)]
    [InlineData(typeof(LevelPassRankConfig), 200)]
    [InlineData(typeof(PassLevelConfig), 20)]
    [InlineData(typeof(PatrolConfig), 500)]
    [InlineData(typeof(PlayerAtkConfig), 500)]
    [InlineData(typeof(PlayerAtkRateConfig), 500)]
    [InlineData(typeof(PlayerConfig), 6)]
    [InlineData(typeof(PlayerHpConfig), 6)]
    [InlineData(typeof(PlayerSpeedConfig), 15)]
    [InlineData(typeof(RankNameConfig), 1240)]
    [InlineData(typeof(RoomConfig), 59)]
    [InlineData(typeof(StarterPackConfig), 1)]
    [InlineData(typeof(TowerBooldle), 5)]
    [InlineData(typeof(TowerChestConfig), 5)]
    [InlineData(typeof(VipPackConfig), 1)]
    [InlineData(typeof(WeaponBooldle), 7)]
    [InlineData(typeof(WeaponChestConfig), 7)]
    public void A_numbered_table_runs_from_one_to_its_row_count(Type table, int rows) =>
        Assert.Equal(Enumerable.Range(1, rows), Rows(table).Select(row => (int)(double)Cells(row)[0]));

    [Fact]
    public void Tables_walk_in_sheet_order()
    {
        // Weapon 101 stands between 5 and 6, so a table that sorted its keys would fail here, as
        // it would below, where enemy 9608 comes before 9605.
        Assert.Equal([1, 2, 3, 4, 5, 101, 6, 7], WeaponConfig.list.Keys);
        Assert.Equal([.. Enumerable.Range(1, 1510), .. Enumerable.Range(10001, 100)], LevelConfig.list.Keys);
        Assert.Equal([9602, 9603, 9604, 9608, 9605, 9606], EnemyConfig.list.Keys.SkipWhile(key => key != 9602).Take(6));
        Assert.Equal(("_50001", "50027"), (ADConfig.list.Keys.First(), ADConfig.list.Keys.Last()));
        Assert.Equal(HundredLevelsEach(7), WeaponUpgradeConfig.list.Keys);
        Assert.Equal(HundredLevelsEach(5), GuardUpgradeConfig.list.Keys);

        // Kind 2, for example, gives the keys 2001 to 2100.
        static IEnumerable<int> HundredLevelsEach(int kinds) =>
            Enumerable.Range(1, kinds).SelectMany(kind => Enumerable.Range(kind * 1000 + 1, 100));
    }

    /// <summary>
    /// Each sample is a whole row, its fields joined by bars in the order of the row type, with the
    /// key first.
    /// </summary>
    [Theory]
    [InlineData(typeof(LevelConfig), "1|13|1|1|101|13|0|0|0|0|102|0|0|0|0|0|0|0|0|0|200|2001_2")]
    [InlineData(typeof(LevelConfig), "321|232|3|1|32101|120|32102|2|31203|40|25804|50|0|10|0|10|0|0|0|0|25520|2001_2,3001_1")]
    [InlineData(typeof(LevelConfig), "1000|236|2|2|50001|120|50002|2|50003|40|35004|50|0|10|0|10|0|0|50008|4|39840|2005_1,3007_2")]
    [InlineData(typeof(LevelConfig), "10005|40|0|2|501|40|502|0|503|0|35004|0|0|0|0|0|0|0|0|0|1000|")]
    [InlineData(typeof(EnemyConfig), "506|1008|2.5|2.2|2|5250|0|2|0")]
    [InlineData(typeof(EnemyConfig), "25804|1004|1.2|2.78|1|230969|400|0|0")]
    [InlineData(typeof(GuardUpgradeConfig), "1051|51|1|13|4|9.49999999999999|2600|0.174|0|0|6")]
    [InlineData(typeof(WeaponUpgradeConfig), "5090|90|5|1_4500|38_500|10|5|10|1365|0.275|导弹发射器|损伤区域+++")]
    [InlineData(typeof(PlayerAtkRateConfig), "101|91|3960|3.51")]
    [InlineData(typeof(RankNameConfig), "1201|Sily°")]
    public void A_sample_row_is_exact(Type table, string cells)
    {
        // The bar is kept in the prefix, so that "1|" finds row 1 but not row 10 or 101.
        string key = cells[..(cells.IndexOf('|') + 1)];
        // Formatted invariantly, so that 2.5 has a point on any machine.
        IEnumerable<string> lines = Rows(table)
            .Select(row => string.Join('|', Cells(row).Select(cell => FormattableString.Invariant($"{cell}"))));

        Assert.Equal(cells, lines.Single(line => line.StartsWith(key, StringComparison.Ordinal)));
    }

    /// <summary>
    /// 1511 falls in the gap between the ordinary levels, which end at 1510, and those that start
    /// at 10001.
    /// </summary>
    [Fact]
    public void A_missing_key_names_the_table_and_the_key() =>
        Assert.Equal("LevelConfig has no row 1511.", Assert.Throws<KeyNotFoundException>(() => LevelConfig.list[1511]).Message);

    [Fact]
    public void Every_row_that_another_names_exists()
    {
        // The enemies that levels name are checked with the rest of what makes a wave.
        Assert.All(LevelConfig.list.Values, level => Assert.Contains(RoomConfig.list.Values, room => room.MapID == level.map));
        // The rooms of each map are numbered from 1 without gaps, in sheet order.
        Assert.All(RoomConfig.list.Values.GroupBy(room => room.MapID),
            map => Assert.Equal(Enumerable.Range(1, map.Count()), map.Select(room => (int)room.Id)));
        // ADConfig is keyed by text, so the number has to be written out before the lookup.
        Assert.All(PassLevelConfig.list.Values, step => Assert.True(ADConfig.list.ContainsKey($"{(int)step.ADType}")));
        Assert.All(TowerBooldle.list.Values.Select(row => row.PricingId).Concat(WeaponBooldle.list.Values.Select(row => row.PricingId)),
            product => Assert.True(PricingTable.list.ContainsKey((int)product)));
    }

    /// <summary>
    /// Bundles are looked up by their own row key, so the bundle in row n must be the one that
    /// sells fragments of kind n.
    /// </summary>
    [Fact]
    public void Every_turret_kind_has_its_hundred_upgrades_its_bundle_of_its_own_fragments_and_its_picture() =>
        HasItsUpgradesBundleAndPicture("turret kind", GuardConfig.list.Keys, GuardUpgradeConfig.list.Keys,
            TowerBooldle.list.ToDictionary(row => row.Key, row => row.Value.Rwards), nameof(TowerBooldle), Icons.TurretItems, TurretArt.Count, nameof(TurretArt));

    /// <summary>
    /// Takes PlayerWeapons instead of the keys of WeaponConfig, because that table also holds
    /// weapon 101, which has no upgrade rows.
    /// </summary>
    [Fact]
    public void Every_weapon_has_its_hundred_upgrades_its_bundle_of_its_own_fragments_and_its_picture() =>
        HasItsUpgradesBundleAndPicture("weapon", PlayerStats.PlayerWeapons.Select(row => (int)row.Id), WeaponUpgradeConfig.list.Keys,
            WeaponBooldle.list.ToDictionary(row => row.Key, row => row.Value.Rwards), nameof(WeaponBooldle), Icons.WeaponItems, WeaponArt.Count, nameof(WeaponArt));

    /// <summary>
    /// Portraits are known by their count, so a skin has one if its id does not exceed that count.
    /// </summary>
    [Fact]
    public void Every_skin_has_its_portrait() => Assert.All(PlayerConfig.list.Keys,
        skin => Assert.True(skin <= PortraitArt.HeroCount, $"PortraitArt has no portrait of skin {skin}."));

    [Fact]
    public void Every_text_cell_parses_whole()
    {
        string[] rewardLists =
        [
            .. LevelConfig.list.Values.Select(row => row.AdRewards).Where(cell => cell != ""),
            .. PassLevelConfig.list.Values.SelectMany(row => new[] { row.Reward, row.RewardPro }),
            .. TowerBooldle.list.Values.Select(row => row.Rwards),
            .. WeaponBooldle.list.Values.Select(row => row.Rwards),
        ];
        // The parser leaves out pairs that it cannot use, so a lower count than the cell has
        // commas for means that a reward was lost.
        Assert.All(rewardLists, cell => Assert.Equal(cell.Split(',').Length, RewardList.Parse(cell).Count));
        Assert.All(WeaponUpgradeConfig.list, row =>
        {
            // The remainder by 1000 is the level for levels up to 100: key 5001 is level 1, whose
            // cost must be zero, and 5002 must cost something.
            Assert.Equal(row.Key % 1000 > 1, CostPair.Parse(row.Value.UpgradeCost).Second > 0);
            // Every tenth level, such as 5090, needs a positive first number here, and the levels
            // between must not have one.
            Assert.Equal(row.Key % 10 == 0, CostPair.Parse(row.Value.BreachNum).First > 0);
        });
        Assert.All(RoomConfig.list.Values.SelectMany(room => new[] { room.BoxGold, room.BoxGems }).Select(CellRange.Parse),
            range => Assert.InRange(range.Min, 0, range.Max));
    }

    /// <summary>
    /// Two kinds of draw are checked: which row a chest gives, weighted by the Probability of its
    /// rows, and how many, written as a weighted cell in each row.
    /// </summary>
    [Fact]
    public void The_weights_of_every_chest_draw_add_up_to_a_hundred()
    {
        WeightedDraw[] draws =
        [
            new(TowerChestConfig.list.Select(row => (row.Key, row.Value.Probability))),
            new(WeaponChestConfig.list.Select(row => (row.Key, row.Value.Probability))),
            .. TowerChestConfig.list.Values.Select(row => WeightedDraw.Parse(row.GetNum)),
            .. WeaponChestConfig.list.Values.Select(row => WeightedDraw.Parse(row.GetNum)),
        ];
        // A total below a hundred would leave high rolls without an outcome, since a roll above
        // the last running weight draws 0.
        Assert.All(draws, draw => Assert.Equal(100, draw.Entries.Sum(entry => entry.Weight)));
    }

    /// <param name="bundles">The rewards of each bundle, under the id whose fragments it sells.</param>
    /// <param name="fragments">An id's fragment is this item code plus the id.</param>
    private static void HasItsUpgradesBundleAndPicture(string what, IEnumerable<int> ids, IEnumerable<int> upgrades,
        Dictionary<int, string> bundles, string bundleTable, int fragments, int pictures, string art) => Assert.All(ids, id =>
    {
        // Level keys must be complete and in order, from UpgradeKey(id, 1) on.
        Assert.Equal(Enumerable.Range(PlayerStats.UpgradeKey(id, 1), 100), upgrades.Where(key => PlayerStats.OfUpgradeKey(key).Id == id));
        Assert.True(bundles.TryGetValue(id, out string? rewards), $"{bundleTable} has no bundle of {what} {id}.");
        var fragment = (ItemsType)(fragments + id);
        // A cast to an enum accepts any number, so the code has to be checked for a named member.
        Assert.True(Enum.IsDefined(fragment), $"ItemsType has no fragment of {what} {id}.");
        Assert.Contains(RewardList.Parse(rewards), reward => reward.Item == fragment);
        Assert.True(id <= pictures, $"{art} has no picture of {what} {id}.");
    });

    /// <summary>
    /// The tables have different row types, so their rows are fetched by reflection. LevelConfig
    /// merely lends the names: every table passed in needs a public static field called list with a
    /// Values property.
    /// </summary>
    private static IEnumerable<object> Rows(Type table)
    {
        object list = table.GetField(nameof(LevelConfig.list))!.GetValue(null)!;
        return ((IEnumerable)list.GetType().GetProperty(nameof(LevelConfig.list.Values))!.GetValue(list)!).Cast<object>();
    }

    /// <summary>
    /// Callers rely on the fields coming in declaration order with the key first.
    /// </summary>
    private static object[] Cells(object row) => Array.ConvertAll(row.GetType().GetFields(), field => field.GetValue(row)!);
}
