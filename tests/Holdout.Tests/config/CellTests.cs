/*
 * Checks the parsers of the short text forms that table cells hold: reward lists, cost pairs,
 * ranges and weighted draws. Each case parses one cell and compares the result. The two kinds of
 * failure differ: a reward list drops a bad pair and logs it, which the tests count through a
 * TestWorld, while a malformed cost pair or range throws.
 */
namespace Holdout.Tests;

/// <summary>The text forms inside table cells.</summary>
public class CellTests
{
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("3001_1,2004_2", "Carbine 1,Laser 2", 0)]
    [InlineData("1002_20,4002_1,1002_99", "gem 20,Boom 1", 0)]
    [InlineData("_2,1001_,1001,x_1,1001_-5,1001_9999999999,1001_7", "coin 7", 6)]
    // No turret kind is 0, whatever an update adds, and no weapon comes after the table's last: its code, 3008 today, may
    // stand in ItemsType before its row does.
    [InlineData("2000_1,{weapon after the last}_1,3007_2", "LaserGun 2", 2)]
    public void A_reward_list_keeps_its_good_pairs_and_logs_the_others(string cell, string rewards, int logged)
    {
        using var world = new TestWorld();
        // The code is worked out here because attribute arguments must be constants.
        cell = cell.Replace("{weapon after the last}", $"{Icons.WeaponItems + PlayerStats.PlayerWeapons.Max(row => (int)row.Id) + 1}", StringComparison.Ordinal);

        Assert.Equal(rewards, string.Join(',', RewardList.Parse(cell).Select(reward => $"{reward.Item} {reward.Count}")));
        Assert.Equal(logged, world.Lines.Count);
    }

    [Fact]
    public void Cost_pairs_and_ranges_are_two_whole_numbers()
    {
        Assert.Equal(new CostPair(3, 100), CostPair.Parse("3_100"));
        Assert.Equal(new CellRange(80, 120), CellRange.Parse("[80,120]"));
        Assert.Throws<FormatException>(() => CostPair.Parse("3_"));
        Assert.Throws<FormatException>(() => CellRange.Parse("80,120"));
    }

    /// <summary>
    /// In the fourth case roll 61 passes the 60 of outcome 2 and draws 3, so neither the pair
    /// without an outcome nor the second 2 adds weight. In the last, 61 lies beyond the total of 60
    /// and draws 0.
    /// </summary>
    [Theory]
    [InlineData("1_0.65,2_0.35", 65, 1)]
    [InlineData("1_0.65,2_0.35", 66, 2)]
    [InlineData("1_0.65,2_0.35", 100, 2)]
    [InlineData("2_0.6,_0.2,2_0.2,3_0.4", 61, 3)]
    [InlineData("2_0.6", 61, 0)]
    public void A_roll_draws_the_first_outcome_whose_running_weight_reaches_it(string cell, int roll, int drawn) =>
        Assert.Equal(drawn, WeightedDraw.Parse(cell).At(roll));
}
