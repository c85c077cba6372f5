namespace Holdout.Tests;

/// <summary>The rest of a quick double click on a popup's button never acts on what the popup uncovered when it closed.</summary>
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

        // The same click once the player has seen what is there.
        game.Wait(0.3);
        Assert.NotNull(game.World.UI.ControlAt(point));
        game.TapAt(point);
        Assert.Equal(1, clicks);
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
