/*
 * Plays the interface through a simulated game and checks input that arrives right after the
 * screen has changed. A press or drag on what has just appeared has to work at once, while the
 * second click of a double click on a popup's close button must reach nothing beneath. Each test
 * builds its own TestGame, brings the screen to the moment of change, sends the input and then
 * reads the game's state. The short waits before the input are the subject of these tests, so
 * lengthening one changes what it proves.
 */
namespace Holdout.Tests;

/// <summary>Next to the rest of a double click, which a popup's change sets aside, every press acts at once.</summary>
public class PromptPressTests
{
    /// <summary>A spot of the floor beside the hero, where a drag takes the joystick.</summary>
    private static readonly Vector2 Floor = new(300, 700);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(10)]
    public void A_drag_on_the_floor_just_after_a_popup_closed_walks_the_hero(int frames)
    {
        using TestGame game = TestGame.AtLevel(20, Saves.AllRooms, save => save.isStarer = true);
        UIStarterPanel starter = game.Open<UIStarterPanel>();
        game.Tap(starter.Close);
        game.WaitUntil(() => !starter.Node.ActiveSelf, seconds: 2);
        game.Frames(frames);
        // No control may lie at the floor spot by now, or the drag would land on the interface and
        // say nothing about the joystick.
        Assert.Null(game.World.UI.Raycast(Floor));
        Vector3 before = game.Player.Node.Position;

        game.Drag(Floor, Floor + new Vector2(0, 300), frames: 30);

        float walked = Vector3.Distance(before, game.Player.Node.Position);
        Assert.True(walked > 2, $"The hero walked {walked}.");
    }

    [Fact]
    public void A_newcomers_first_click_on_go_as_soon_as_his_first_step_brings_it_starts_the_wave()
    {
        // Just after the loading screen has gone, as a busy machine may let a quick player click.
        using var game = new TestGame();
        game.World.Input.PressKey(Key.D);
        // The key stays down until the go button runs, and the press follows its release with no
        // wait between.
        game.WaitUntil(() => game.Hud.Go.IsRunning, seconds: 1);
        game.World.Input.ReleaseKey(Key.D);

        game.Press(game.Hud.Go);

        Assert.True(GameManager.Instance.IsWaveRunning);
    }

    [Fact]
    public void A_click_on_a_lobby_tab_just_after_a_pad_popup_opened_under_the_walking_hero_opens_the_tab()
    {
        using TestGame game = TestGame.AtLevel(12, Saves.AllRooms);
        game.WalkTo(game.OnMap<PlayerUpgradeEnv>());
        Assert.True(game.IsShown<UIPlayerUpgradePanel>());

        game.Press(UIMainPanel.Instance.Shop);

        Assert.True(game.IsShown<UIShopPanel>());
    }

    [Fact]
    public void A_drag_on_the_shop_list_just_after_the_page_opened_scrolls_it()
    {
        using TestGame game = TestGame.AtLevel(20);
        game.Tap(UIMainPanel.Instance.Shop);
        var shop = game.Panel<UIShopPanel>();
        game.WaitUntil(() => shop.IsOnShow);
        game.Frames(4);
        Vector2 middle = shop.List.RectNode.ScreenRect.Center;
        // Unlike on the floor, the drag has to start on a control here, so the test first makes
        // sure that the middle of the list takes the pointer.
        Assert.NotNull(game.World.UI.Raycast(middle));

        // The finger stays down so that the offset is read during the drag, before letting go can
        // move the list further. Of the 300 dragged, more than 200 must show.
        game.Drag(middle, middle + new Vector2(0, 300), frames: 20, release: false);

        Assert.True(shop.List.Offset > 200, $"The list scrolled {shop.List.Offset}.");
        game.Release();
    }

    [Fact]
    public void The_lose_panel_takes_a_click_as_soon_as_it_takes_the_pointer()
    {
        using TestGame game = TestGame.AtLevel(6);
        GameManager.Instance.StartPlay();
        game.Frames();
        // One hit for each hit point held at the start, so 3 points take three hits. IsBeHit is
        // cleared first each time, so that the flag left by the last hit has no say in the next.
        for (int hits = game.Player.curHp; hits > 0; hits--)
        {
            game.Player.IsBeHit = false;
            game.Player.BeHit();
        }
        var panel = game.Panel<UIFailPanel>();
        game.World.UI.RefreshLayouts();
        Vector2 thank = panel.Thank.RectNode.ScreenRect.Center;
        // Stops at the first moment when the pointer finds the button at this point, which is the
        // moment the tap below is meant to catch.
        game.WaitUntil(() => game.World.UI.ControlAt(thank) == panel.Thank, seconds: 2);

        game.TapAt(thank);
        game.Wait(ButtonAnimation.PressSeconds + 0.1);

        Assert.Equal((false, GameState.UnStart), (panel.IsOnShow, DataMgr.gameState));
    }

    /// <summary>Popups that go right after their close button's pulse, and how far apart the two clicks of a double click on it fall.</summary>
    public static TheoryData<string, int> QuickPopups => new() { { "limited gift", 300 }, { "limited gift", 350 }, { "item pack", 350 }, { "item pack", 400 } };

    [Theory]
    [MemberData(nameof(QuickPopups))]
    public void A_double_click_on_the_close_of_a_popup_that_goes_at_once_reaches_nothing_beneath(string popup, int milliseconds)
    {
        bool isItemPack = popup == "item pack";
        using TestGame game = TestGame.AtLevel(isItemPack ? 1510 : 20, Saves.AllRooms);
        (BasePanel panel, Button close) = isItemPack ? Opened(game.Open<UIBuySkillPanel>()) : Opened(OpenedFromHud(game));
        game.World.UI.RefreshLayouts();
        Vector2 point = close.RectNode.ScreenRect.Center;
        int clicks = 0;
        // Counts a click on each button found now except the close button, which adds 0. It has to
        // be hooked up before the first tap, and buttons created later are not counted.
        foreach (Button other in game.World.Root.FindAllInChildren<Button>()) other.Clicked += () => clicks += other == close ? 0 : 1;

        game.TapAt(point);
        // The gap is shortened by one Time.Delta, so 300 milliseconds become a wait of 0.3 seconds
        // less that step.
        game.Wait(milliseconds / 1000.0 - Time.Delta);
        Assert.False(panel.Node.ActiveSelf);
        // Another control must lie at the same point once the popup has gone, otherwise the second
        // tap would have nothing to hit and a count of 0 would prove nothing.
        Assert.NotNull(game.World.UI.ControlAt(point));
        game.TapAt(point);
        game.Wait(1);

        Assert.Equal((0, false), (clicks, game.World.UI.IsModalUp));
    }

    private static UINoadPanel OpenedFromHud(TestGame game)
    {
        game.Press(game.Hud.NoAD1);
        game.Wait(0.5);
        return game.Panel<UINoadPanel>();
    }

    private static (BasePanel, Button) Opened(UINoadPanel panel) => (panel, panel.Close);

    private static (BasePanel, Button) Opened(UIBuySkillPanel panel) => (panel, panel.Close);
}
