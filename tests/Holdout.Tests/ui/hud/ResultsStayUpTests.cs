/*
 * Ends a wave with a loss or a finished world, disturbs the result panel and checks that it stays
 * until it is left through its own button or the prompt raised over it. The two theories share one
 * path: set up a save, bring the result up, run Disturb with a seed, leave the panel, then let
 * AssertPlayGoesOn start another wave. Disturb draws its actions from Disturbances, which reaches
 * covered buttons through TapPastDialogs. The last test presses the same prompt during a wave,
 * where it must not lead to the shop.
 */
namespace Holdout.Tests;

/// <summary>The lose panel and the world-complete panel end through their own outcomes, whatever else is pressed or trodden on.</summary>
public class ResultsStayUpTests
{
    private const int LastLevelOfFirstWorld = 10;

    /// <summary>
    /// Clicks arrive past the backdrop here, as does one whose pulse began just before the result came up.
    /// The player is put on the pads for the same reason.
    /// </summary>
    private static List<Action> Disturbances(TestGame game)
    {
        UIMainPanel frame = UIMainPanel.Instance;
        List<Action> all = [frame.OpenShop, () => UIManager.Instance.HidePanel(PanelType.UIFencePanel)];
        foreach (Button button in frame.Node.FindAllInChildren<Button>()) all.Add(() => TapPastDialogs(game, button));
        foreach (Pad pad in game.Map.Node.FindAllInChildren<Pad>()) all.Add(() => game.Player.Node.Position = pad.Node.Position);
        all.Add(() => game.Player.Node.Position = game.RoomCentre(1));
        return all;
    }

    /// <summary>
    /// Taps a button that lies under the dialogs. The Dialog canvas stops taking input for this one
    /// tap, so the tap reaches the layer below, and it takes input again straight after, so that
    /// later presses can reach the result panel.
    /// </summary>
    private static void TapPastDialogs(TestGame game, Button button)
    {
        var dialogs = UIManager.Instance.canvasList.Single(layer => layer.Name == nameof(PanelLayerType.Dialog)).Get<Canvas>();
        dialogs.ReceivesInput = false;
        game.TapAt(button.RectNode.ScreenRect.Center);
        dialogs.ReceivesInput = true;
    }

    private static void Disturb(TestGame game, BasePanel result, int seed)
    {
        // A fixed seed gives the same order and the same gaps on each run, so a failing case can
        // be repeated.
        var random = new Random(seed);
        // The list is built twice, so each action runs twice and can meet the state that the
        // others have left, such as a shop already opened.
        Action[] disturbances = [.. Disturbances(game), .. Disturbances(game)];
        random.Shuffle(disturbances);
        foreach (Action disturb in disturbances)
        {
            disturb();
            // The gap is 1 to 19 frames, as the upper bound of Next is excluded. Short gaps let
            // one action land before the last has played out.
            game.Frames(random.Next(1, 20));
            Assert.True(result.IsOnShow);
        }
        game.Wait(0.5);
    }

    private static void AssertPlayGoesOn(TestGame game)
    {
        // The skill and rating popups may or may not follow a result, so each is closed only if it
        // is up. They go before the Home tab is pressed, since a popup would cover it.
        game.Wait(1);
        if (game.IsShown<UIBuySkillPanel>()) game.Panel<UIBuySkillPanel>().CloseSelf();
        if (game.IsShown<UIRate>()) game.Panel<UIRate>().CloseSelf();
        game.Wait(0.5);
        if (game.IsShown<UIShopPanel>()) game.PressAndSettle(UIMainPanel.Instance.Tab(PanelNow.Home).Button);
        Assert.Equal((GameState.UnStart, true, false), (DataMgr.gameState, game.IsShown<UIHomePanel>(), game.World.UI.IsModalUp));
        Assert.True(game.IsShown<UIMainPanel>());
        // The shuffled order can leave the player on a pad, whose popup would block Go, so he
        // walks to open floor first.
        game.WalkTo(game.RoomCentre(1) + new Vector3(1.5f, 0, 0));
        game.PressAndSettle(UIHomePanel.Instance.Go);
        Assert.Equal(GameState.Playing, DataMgr.gameState);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_loss_on_a_pad_ends_by_declining_or_by_the_prompts_shop_button(int seed, bool leavesForShop)
    {
        // With no coins and no diamonds FailUse cannot be paid for, so it raises the prompt for
        // more. The save is a VIP's, and the prompt is then left through VipMore.
        using var game = TestGame.AtLevel(16, Saves.AllRooms, save => (save.isVip, save.CoinNum, save.DiomandNum) = (true, 0, 0));
        game.WalkTo(game.OnMap<FenceTri>());
        game.LoseWave();
        var loss = game.Panel<UIFailPanel>();
        Disturb(game, loss, seed);

        game.PressAndSettle(leavesForShop ? loss.FailUse : loss.Thank);
        if (leavesForShop)
        {
            game.PressAndSettle(game.Panel<UINotenoughPanel>().VipMore);
            Assert.Equal((true, PanelNow.Shop), (game.IsShown<UIShopPanel>(), UIMainPanel.Instance.PanelNow));
        }

        Assert.False(game.IsShown<UIFailPanel>() || game.IsShown<UINotenoughPanel>() || game.Player.IsDead);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_finished_world_shows_its_totals_and_ends_only_by_its_button(int seed)
    {
        using var game = TestGame.AtLevel(LastLevelOfFirstWorld, Saves.AllRooms,
            save => (save.NowCoinNum, save.NowDiomandNum) = (1250, 48));
        game.WinWave();
        var finish = game.Panel<UIFinishPanel>();
        game.WaitUntil(() => finish.IsOnShow);
        game.Wait(0.5);
        Assert.Equal("WORLD1", finish.WorldNum.Value);
        game.Photograph("finish");

        Disturb(game, finish, seed);
        // The prompt is raised over the finished world, and its More button must leave the panel
        // up: NextWorld is still there to be pressed afterwards.
        Purse.AskForDiamonds(PanelType.UIHomePanel);
        game.Wait(0.5);
        game.PressAndSettle(game.Panel<UINotenoughPanel>().More);
        game.PressAndSettle(finish.NextWorld);

        Assert.Equal((false, false, 2), (game.IsShown<UIFinishPanel>(), DataMgr.IsNextMapShow, game.Save.MapNum));
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void The_prompt_does_not_take_the_player_out_of_a_running_wave()
    {
        using var game = TestGame.AtLevel(9);
        GameManager.Instance.StartPlay();
        game.PressAndSettle(game.Open<UINotenoughPanel>().More);

        Assert.False(game.IsShown<UIShopPanel>() || game.World.UI.IsModalUp);
    }
}
