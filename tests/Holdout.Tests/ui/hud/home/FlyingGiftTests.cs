/*
 * Follows the gifts that fly across the home screen from setting off to being claimed, missed or
 * sent away. A gift falls due by DataMgr.GetCoinTime, so the tests move the clock or set that
 * time, wait for Hud.Gift and then press it or let it go. A claim leads through a video to a
 * reward, which Held reads from the save before and after. The daily count in GiftTime and the
 * level decide whether a gift comes at all.
 */
namespace Holdout.Tests;

public class FlyingGiftTests
{
    [Fact]
    public void Each_kind_of_gift_pays_once_and_is_saved()
    {
        using var game = TestGame.AtLevel(6);
        HashSet<Type> kinds = [];
        // The test cannot choose the kind, so it goes on claiming until all three have come.
        // Claims counts repeats as well, which is why it matches GiftTime on disk.
        for (int claims = 1; kinds.Count < 3; claims++)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.WaitUntil(() => game.Hud.Gift is not null);
            FlyingGift gift = game.Hud.Gift!;
            // Five seconds bring the gift well into view before it is photographed and pressed.
            game.Wait(5);
            if (kinds.Add(gift.GetType())) game.Photograph("hud-" + gift.GetType().Name);
            Assert.Equal(gift switch { CoinGift => 320, TowerGift => 2, _ => 1 }, gift.Reward.Count);
            int before = Held(game.Save, gift.Reward);

            game.Press(gift.button);
            game.WatchVideo();
            // The reward is read from disk, so a payment made only in memory would fail.
            Assert.Equal((before + gift.Reward.Count, claims), (Held(game.SaveOnDisk, gift.Reward), game.SaveOnDisk.GiftTime));
            Assert.False(gift.button.IsRunning);
            game.Wait(3);
            Assert.Null(game.Hud.Gift);
        }
    }

    /// <summary>Spots on the canopy's rim and top, and on the box that hangs from it, as fractions of their pictures.</summary>
    private static readonly (int Picture, Vector2 Spot)[] DrawnSpots =
        [(0, new(0.08f, 0.5f)), (0, new(0.92f, 0.5f)), (0, new(0.5f, 0.92f)), (1, new(0.1f, 0.1f)), (1, new(0.9f, 0.9f)), (1, new(0.5f, 0.5f))];

    [Fact]
    public void A_click_anywhere_on_the_gift_at_any_point_of_its_crossing_offers_its_video_and_pays()
    {
        // The pointer stays down for nine frames while the gift flies on beneath it, so the press
        // can end at another spot than it began.
        const int ClickFrames = 9;
        using var game = TestGame.AtLevel(20);
        // Misses are collected rather than asserted one by one, so that a single run names every
        // moment and spot that fails.
        List<string> lost = [];
        // Seven moments from 1.5 s to 10.5 s, with six spots at each, make 42 rounds.
        for (double seconds = 1.5; seconds <= 10.5; seconds += 1.5)
        {
            foreach ((int picture, Vector2 spot) in DrawnSpots)
            {
                (game.Save.GiftTime, DataMgr.IsGiftFly, DataMgr.GetCoinTime) = (0, true, GameClock.Now);
                game.WaitUntil(() => game.Hud.Gift is not null);
                FlyingGift gift = game.Hud.Gift!;
                game.Wait(seconds);
                game.World.UI.RefreshLayouts();
                Rect drawn = gift.button.Node.FindAllInChildren<Image>()[picture].RectNode.ScreenRect;
                Vector2 point = drawn.Min + spot * drawn.Size;
                // A spot outside the safe area cannot be clicked fairly, so the round is skipped.
                // The gift is sent off first, as the next round waits for a new one.
                if (!Screen.SafeArea.Contains(point))
                {
                    gift.Leave();
                    continue;
                }
                int before = Held(game.Save, gift.Reward);

                game.World.Input.MovePointer(point);
                game.World.Input.SetPointerDown(true);
                game.Frames(ClickFrames);
                game.Release();
                // The button's press animation has to finish before the video can be expected.
                game.Wait(ButtonAnimation.PressSeconds);
                if (!game.IsVideoShowing)
                {
                    lost.Add($"{seconds} s in, at {spot} of picture {picture}: no video, the gift is {(gift.button.IsRunning ? "still there" : "gone")}");
                    gift.Leave();
                    continue;
                }
                game.WatchVideo();
                if (Held(game.SaveOnDisk, gift.Reward) != before + gift.Reward.Count) lost.Add($"{seconds} s in, at {spot}: not paid");
            }
        }
        Assert.True(lost.Count == 0, string.Join('\n', lost));
    }

    [Fact]
    public void A_gift_sets_off_under_a_popup_when_due_and_crosses_in_sixteen_seconds_under_a_popup_and_a_lobby_page()
    {
        using var game = TestGame.AtLevel(6);

        // Offered by itself, as after a lost level, while the gift falls due; and then the player looks round the shop.
        UIManager.Instance.ShowPanel(PanelType.UIBuySkillPanel);
        game.Wait(0.5);
        // Makes the gift due while the popup is open, so it has to set off underneath.
        DataMgr.GetCoinTime = GameClock.Now;
        game.Frames(2);
        Assert.NotNull(game.Hud.Gift);
        FlyingGift gift = game.Hud.Gift!;
        game.Wait(4);
        UIManager.Instance.ClosePanel(PanelType.UIBuySkillPanel);
        game.Press(UIMainPanel.Instance.Shop);
        Assert.True(game.IsShown<UIShopPanel>());
        // The waits since it set off now come to about 15.5 s, so the same gift must still be
        // flying. Half a second more takes it past its sixteen.
        game.Wait(11.5);
        Assert.Same(gift, game.Hud.Gift);
        game.Wait(0.5);

        Assert.Null(game.Hud.Gift);
        // The next gift is due a minute after this one left. The range allows for the second that
        // may have begun since.
        Assert.InRange(DataMgr.GetCoinTime - GameClock.Now, 59, 60);
    }

    [Fact]
    public void A_gift_that_is_missed_or_sent_off_by_go_is_followed_a_minute_later()
    {
        using var game = TestGame.AtLevel(6);
        game.WaitUntil(() => game.Hud.Gift is not null);
        game.Wait(15.8);
        Assert.NotNull(game.Hud.Gift);
        // 15.8 s and 0.3 s put the two checks on either side of the sixteen-second crossing.
        game.Wait(0.3);
        Assert.Null(game.Hud.Gift);
        Assert.InRange(DataMgr.GetCoinTime - GameClock.Now, 59, 60);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.WaitUntil(() => game.Hud.Gift is not null);
        game.PressGo();
        // Two minutes would be enough for another gift to fall due, but none may come while the
        // wave runs. The count stays at 0 because a gift missed or sent off is not a claim.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(1);
        Assert.Equal((null, 0), (game.Hud.Gift, game.Save.GiftTime));
    }

    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(6, 20, true)]
    public void No_gift_comes_before_level_six_or_after_twenty_in_a_day(int level, int claimed, bool comesTomorrow)
    {
        // The count belongs to today, so the next day lifts the limit of twenty. Level 5 gets no
        // gift on either day, though nothing was claimed.
        using var game = TestGame.AtLevel(level, prepare: save => (save.GiftDay, save.GiftTime) = (GameClock.DayOfMonth, claimed));
        game.Wait(7);
        Assert.Null(game.Hud.Gift);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(0.1);
        Assert.Equal(comesTomorrow, game.Hud.Gift is not null);
    }

    /// <summary>
    /// Reads how much of a reward's kind a save holds, from the game's own save or from the one on
    /// disk. Reward numbers count from 1 and the lists from 0, so fragment number 3 is read at
    /// index 2. A reward that is neither kind of fragment is taken to be coins.
    /// </summary>
    private static int Held(PlayerData save, Reward reward) =>
        reward.IsTurretFragment ? save.GuardBatteryInfos[reward.Number - 1].UpGradeNum
        : reward.IsWeaponFragment ? save.WeaponInfos[reward.Number - 1].UpGradeNum
        : save.CoinNum;
}
