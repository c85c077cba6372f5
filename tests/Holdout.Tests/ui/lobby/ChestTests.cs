/*
 * Checks the lobby's chests from their odds to their reveal. One test rolls ChestKind directly;
 * the others start a game with a given number of diamonds, open the chest page through the shop
 * and follow UIChestOpenPanel card by card. An opening is paid for and its fragments are saved
 * before the first card is tapped away, so the tests can read SaveOnDisk while the reveal still
 * runs. One draw costs 200 diamonds and ten cost 1800.
 */
namespace Holdout.Tests;

public class ChestTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Draws_follow_the_odds_of_every_row_of_the_chest_s_table(bool isWeapon)
    {
        const int rolls = 200_000;
        using var world = new TestWorld();
        // Mes is the key of the tally and is looked up below through a fresh instance, so it must
        // compare by value.
        Dictionary<Mes, int> tally = Enumerable.Range(0, rolls).CountBy(_ => ChestKind.Of(isWeapon).Draw()).ToDictionary();
        (int Id, double Chance, string Counts)[] rows = isWeapon
            ? [.. WeaponChestConfig.list.Select(row => (row.Key, row.Value.Probability, row.Value.GetNum))]
            : [.. TowerChestConfig.list.Select(row => (row.Key, row.Value.Probability, row.Value.GetNum))];

        Assert.DoesNotContain(tally.Keys, draw => draw.id == 0 || draw.Num == 0);
        foreach ((int id, double chance, string counts) in rows)
        {
            foreach ((int count, int percent) in WeightedDraw.Parse(counts).Entries)
            {
                // Chance is a fraction and percent a share of 100: a row of 0.1 with a count at 50
                // percent gives 200000 * 0.1 * 0.5 = 10000 expected draws and a spread of 400. The
                // root of the expected count is no less than the standard deviation, so the range
                // reaches at least four deviations each way.
                double expected = rolls * chance * percent / 100, spread = 4 * Math.Sqrt(expected);
                Assert.InRange(tally.GetValueOrDefault(new Mes(id, count)), expected - spread, expected + spread);
            }
        }
    }

    [Fact]
    public void The_free_chest_opens_for_a_video_and_comes_back_after_six_hours()
    {
        using var game = WithDiamonds(200);
        UIChestPanel page = OpenPage(game, isWeapon: true);
        Assert.False(page.One.IsRunning);
        game.Photograph("chest-free");
        game.Press(page.Free);
        game.CloseVideo();
        Assert.True(game.Save.IsWeaponChestFree);

        game.Press(page.Free);
        game.WatchVideo();
        var opening = game.Panel<UIChestOpenPanel>();
        // Weapon ids count from 1 and list places from 0. The weapon had no fragments before, so
        // the stored count equals the draw.
        Assert.Equal(opening.index.Single().Num, game.SaveOnDisk.WeaponInfos[opening.index[0].id - 1].UpGradeNum);
        Assert.Equal((false, true, 200), (game.SaveOnDisk.IsWeaponChestFree, game.SaveOnDisk.IsTowerChestFree, game.Save.DiomandNum));
        Assert.Equal(new PlayerData().AdNum, game.SaveOnDisk.AdNum);

        // The countdown moves with the chest's clock, which need not tick in the frame of the grant.
        game.WaitUntil(() => page.Time.Value != "00H00M00S", seconds: 0.1);
        Assert.Equal("05H59M59S", page.Time.Value);

        AwaitCard(game);
        Assert.False(opening.Skip.IsRunning);
        game.Tap(opening.Next);
        game.Press(opening.Again);
        Assert.Equal(0, game.SaveOnDisk.DiomandNum);
        AwaitCard(game);
        game.Tap(opening.Next);
        int fragments = Fragments(game.Save);
        // No diamonds are left, so this press must neither take the balance below zero nor add
        // fragments.
        game.Press(opening.Again);
        game.Press(opening.Close);
        Assert.Equal((0, fragments), (game.Save.DiomandNum, Fragments(game.Save)));
        game.Press(page.Close);
        game.WaitUntil(() => !page.IsRunning, seconds: 0.6);
        game.WaitUntil(() => PlayerShowPlace.Instance.PlayerRoot.ActiveSelf, seconds: 0.1);

        game.KillAndRestart(away: TimeSpan.FromHours(5));
        page = OpenPage(game, isWeapon: true);
        // Six hours less five leave one, and the seconds played before the restart bring it just
        // under; their number is not fixed, so the seconds go unchecked.
        Assert.StartsWith("00H59M", page.Time.Value);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Frames(2);
        Assert.True(page.Free.IsRunning);
    }

    [Fact]
    public void Ten_draws_come_card_by_card_and_are_summed_in_order_of_first_draw()
    {
        using var game = WithDiamonds(1800);
        game.Press(OpenPage(game, isWeapon: true).Ten);
        var opening = game.Panel<UIChestOpenPanel>();
        Assert.Equal((0, 10), (game.SaveOnDisk.DiomandNum, opening.index.Count));
        Assert.Equal(opening.index.Sum(draw => draw.Num), Fragments(game.SaveOnDisk));

        foreach (Mes draw in opening.index)
        {
            AwaitCard(game);
            Assert.Equal((WeaponConfig.list[draw.id].Name, $"{draw.Num}"), (opening.Bigname.Value, opening.AllNum.Value));
            game.Wait(0.5);
            if (opening.data == 2) game.Photograph("chest-card");
            game.Tap(opening.Next);
        }
        // GroupBy keeps the order in which ids first occur: draws of 3, 1 and 3 with 2, 1 and 4
        // fragments give tile 3 with 6, then tile 1 with 1.
        Assert.Equal(
            opening.index.GroupBy(draw => draw.id).Select(same => (Icons.WeaponFragment(same.Key), $"{same.Sum(draw => draw.Num)}")),
            opening.chestItems.Select(tile => (tile.Icon.Sprite!, tile.Num.Value)));
        game.Photograph("chest-summary");
    }

    /// <summary>
    /// At 199 neither purchase is affordable. At 1799 and 1800 the first one leaves too little for
    /// ten draws. At 5000 the 4800 left would pay for them, so there the opening under way must
    /// stop the second press.
    /// </summary>
    [Theory]
    [InlineData(199, 199)]
    [InlineData(1799, 1599)]
    [InlineData(1800, 1600)]
    [InlineData(5000, 4800)]
    public void Two_quick_presses_buy_one_opening_at_most(int diamonds, int left)
    {
        // The free opening is switched off and its countdown set ahead, so that One costs
        // diamonds.
        using var game = WithDiamonds(diamonds);
        (game.Save.IsTowerChestFree, game.Save.TowerChestEndTime) = (false, GameClock.Now + 3725);
        UIChestPanel page = OpenPage(game, isWeapon: false);
        if (diamonds == 1799) game.Photograph("chest-waiting");
        game.Tap(page.One);
        game.Press(page.Ten);

        Assert.Equal(left, game.Save.DiomandNum);
        Assert.Equal(left < diamonds ? 1 : 0, game.Panel<UIChestOpenPanel>().index.Count);
    }

    [Fact]
    public void The_reveal_ends_without_its_chest_and_ignores_late_reports()
    {
        using var game = WithDiamonds(3600);
        game.Press(OpenPage(game, isWeapon: false).Ten);
        var opening = game.Panel<UIChestOpenPanel>();
        PlayerShowPlace.Instance.ShowPlayer("Player5");
        AwaitCard(game);
        Assert.True(PlayerShowPlace.Instance.ChestRoot.ActiveSelf);

        game.Tap(opening.Next);
        game.Press(opening.Skip);
        game.Wait(3);
        // Called by hand, this stands for a report that comes after the reveal has ended; it must
        // not bring Next back or add the tiles twice.
        opening.SetUIAll();
        Assert.False(opening.Next.IsRunning);
        Assert.Equal(opening.Item.Count, opening.chestItems.Count);

        game.Tap(opening.Close);
        // The panel has been told to close: of 3600 diamonds just the first 1800 may be gone, and
        // the late report below must not show the panel again.
        game.Press(opening.Again);
        opening.SetUIAll();
        Assert.Equal((1800, false), (game.Save.DiomandNum, opening.IsRunning));
    }

    [Fact]
    public void Escape_leaves_the_opened_chest_only_once_its_fragments_are_summed_up_as_its_close_button_does()
    {
        using var game = WithDiamonds(200);
        UIChestPanel page = OpenPage(game, isWeapon: true);
        game.Press(page.Free);
        game.WatchVideo();
        var opening = game.Panel<UIChestOpenPanel>();
        AwaitCard(game);
        game.PressKeys(Key.Escape);
        game.Wait(0.5);
        Assert.True(opening.IsOnShow);

        game.Tap(opening.Next);
        game.WaitUntil(() => opening.Close.IsRunning, seconds: 3);
        game.PressKeys(Key.Escape);
        game.WaitUntil(() => !opening.IsOnShow, seconds: 1);
        Assert.Equal((200, true), (game.Save.DiomandNum, page.IsOnShow));
    }

    private static TestGame WithDiamonds(int diamonds) => TestGame.AtLevel(12, prepare: save => save.DiomandNum = diamonds);

    private static int Fragments(PlayerData save) => save.WeaponInfos.Sum(weapon => weapon.UpGradeNum);

    private static void AwaitCard(TestGame game) => game.WaitUntil(() => game.Panel<UIChestOpenPanel>().Next.IsRunning, seconds: 3);

    private static UIChestPanel OpenPage(TestGame game, bool isWeapon)
    {
        UIShopPanel shop = game.EnterShop();
        game.Reach(isWeapon ? shop.Aid1 : shop.Aid2);
        game.Wait(0.6);
        return UIChestPanel.Instance;
    }
}
