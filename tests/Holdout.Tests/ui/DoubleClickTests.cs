namespace Holdout.Tests;

/// <summary>
/// The rest of a quick run of presses never acts on what has come under the pointer since the first: what a popup uncovered
/// when it closed, or a card that a list moved up into the place of one that went.
/// </summary>
public class DoubleClickTests
{
    private const int FramesBetweenClicks = 4;

    /// <summary>Each leaves a button under the place where its own was: an entry of the HUD, or the fence button.</summary>
    public static TheoryData<string> Popups => ["starter pack", "vip pack", "trial pad"];

    [Theory]
    [MemberData(nameof(Popups))]
    public void The_second_click_after_a_popup_closes_reaches_nothing_it_uncovered(string popup)
    {
        using TestGame game = TestGame.AtLevel(20, Saves.AllRooms, save => (save.DiomandNum, save.isStarer) = (5000, true));
        (BasePanel panel, Button button) = Open(game, popup);
        game.World.UI.RefreshLayouts();
        Vector2 point = button.RectNode.ScreenRect.Center;

        game.TapAt(point);
        game.WaitUntil(() => !panel.IsOnShow || game.IsVideoShowing, seconds: 2);
        if (game.IsVideoShowing) game.WatchVideo();
        game.WaitUntil(() => !panel.Node.ActiveSelf, seconds: 2);
        int clicks = 0;
        foreach (Button other in game.World.Root.FindAllInChildren<Button>()) other.Clicked += () => clicks++;
        for (int click = 0; click < 3; click++)
        {
            game.TapAt(point);
            game.Frames(FramesBetweenClicks);
        }
        Assert.Equal((0, false), (clicks, game.Hud.PreMes.ActiveInHierarchy));

        // The same click once the hand has paused longer than a double click: the player has seen what is there.
        game.Wait(UISystem.DoubleClickTime.TotalSeconds - FramesBetweenClicks * Time.Delta);
        Assert.NotNull(game.World.UI.ControlAt(point));
        game.TapAt(point);
        Assert.Equal(1, clicks);
    }

    /// <summary>Presses in a run, as a player's two quick double clicks: each gap in milliseconds, each press held some frames.</summary>
    public static TheoryData<int[], int> QuickRuns => new() { { [200, 400, 200], 0 }, { [200, 400, 200], 5 }, { [400, 400], 5 } };

    [Theory]
    [MemberData(nameof(QuickRuns))]
    public void Quick_presses_on_the_starter_pack_grant_it_once_and_reach_nothing_that_the_list_moves_up_under_them(
        int[] gaps, int held)
    {
        using TestGame game = TestGame.AtLevel(20, Saves.AllRooms, save => save.isStarer = true);

        // Beside the rule: a run where nothing comes under the pointer acts at every press, as it always has.
        UISettingPanel settings = game.Open<UISettingPanel>();
        int switches = 0;
        settings.toggleSound.Changed += _ => switches++;
        PressInARun(game, settings.toggleSound.RectNode.ScreenRect.Center, gaps, held);
        Assert.Equal(gaps.Length + 1, switches);
        game.Press(settings.Btn_Close);
        game.WaitUntil(() => !settings.Node.ActiveSelf, seconds: 1);

        game.Tap(UIMainPanel.Instance.Shop);
        var shop = game.Panel<UIShopPanel>();
        game.WaitUntil(() => shop.IsOnShow);
        game.Wait(0.5);
        (int coins, int tickets) = (game.Save.CoinNum, game.Save.AdNum);
        Vector2 point = shop.Starter.RectNode.ScreenRect.Center;
        int chestClicks = 0;
        shop.Aid2.Clicked += () => chestClicks++;

        PressInARun(game, point, gaps, held);
        game.Wait(0.1);
        Assert.Equal((false, 0), (game.IsShown<UIChestPanel>(), chestClicks));
        Assert.Equal(shop.Aid2, game.World.UI.ControlAt(point));

        // A drag just after the run still scrolls the list, and opens nothing.
        game.Drag(point, point + new Vector2(0, 200));
        game.Wait(1);
        Assert.True(shop.List.Offset > 100, $"The list scrolled {shop.List.Offset}.");
        Assert.Equal((coins + (int)Packs.Starter.Coins, tickets + Packs.StarterTickets), (game.Save.CoinNum, game.Save.AdNum));
        Assert.Equal((false, false, false, 0), (shop.StarerObj.ActiveSelf, shop.NoadObj.ActiveSelf, game.IsShown<UIChestPanel>(), chestClicks));

        // A press a moment later is the player's own choice of what is there now.
        game.Press(shop.Aid2);
        Assert.True(game.IsShown<UIChestPanel>());
    }

    private static void PressInARun(TestGame game, Vector2 point, int[] gaps, int held)
    {
        game.World.UI.RefreshLayouts();
        game.World.Input.MovePointer(point);
        foreach (int gap in gaps.Append(0))
        {
            game.World.Input.SetPointerDown(true);
            game.Frames(held);
            game.Release();
            game.Frames(Math.Max(0, gap * Time.FramesPerSecond / 1000 - held - 1));
        }
    }

    private static (BasePanel Panel, Button Button) Open(TestGame game, string popup)
    {
        switch (popup)
        {
            case "starter pack":
                {
                    UIStarterPanel starter = game.Open<UIStarterPanel>();
                    return (starter, starter.Close);
                }
            case "vip pack":
                {
                    UIVipPanel vip = game.Open<UIVipPanel>();
                    return (vip, vip.Close);
                }
            default:
                {
                    game.WalkTo(game.OnMap<WeaponTryEnv>());
                    game.Wait(0.5);
                    UIWeaponTryPanel trial = game.Panel<UIWeaponTryPanel>();
                    return (trial, trial.Unlock);
                }
        }
    }
}
