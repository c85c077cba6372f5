using System.Reflection;

namespace Holdout.Tests;

/// <summary>
/// A content slip, such as a turret kind that the code lists but the tables lack, or a weapon whose row went missing, makes
/// the panels that show it throw as they open. Such a panel is logged and closes at once with a word on the screen, and the
/// player is where he was, free to go on; one that the game waits on for an answer stays, without the part that failed.
/// </summary>
[Collection(nameof(TableTrials))]
public class BrokenPanelTests
{
    private static UIMainPanel Frame => UIMainPanel.Instance;

    /// <summary>The kind after the last that the tables have.</summary>
    private static int UnknownKind => GuardConfig.list.Keys.Max() + 1;

    private static IEnumerable<PanelType> Stack => UIManager.Instance.panelStack.Select(panel => panel.panelType);

    [Theory]
    [InlineData(PanelNow.Home)]
    [InlineData(PanelNow.Shop)]
    public void A_page_that_fails_to_open_gives_way_to_the_page_that_the_player_left(PanelNow from)
    {
        using var game = TestGame.AtLevel(10);
        game.Panel<UITowerPanel>().TowerBtns.Add(TowerBtn.Create(UnknownKind));
        if (from != PanelNow.Home) game.Press(Frame.Tab(from).Button);

        game.Press(Frame.Tower);

        AssertToldAndClosed<UITowerPanel>(game);
        Assert.Equal(from, Frame.PanelNow);
        Assert.Equal([PanelType.UIMainPanel, Frame.Tab(from).Page], Stack);
        game.Photograph("broken-page");
        AssertFree(game);
    }

    [Fact]
    public void A_pad_popup_that_fails_to_open_leaves_the_player_on_the_base()
    {
        using var game = TestGame.AtLevel(15, Saves.AllRooms);
        game.Panel<UIGuardPanel>().Items.Add(BuildItem.Create(UnknownKind));

        game.WalkTo(game.OnMap<Guard>(guard => guard.battery is null).Node.FindInChildren<GuardUpgradeEnv>()!);
        game.Wait(0.5);

        AssertToldAndClosed<UIGuardPanel>(game, cause: nameof(KeyNotFoundException));
        Assert.Equal([PanelType.UIMainPanel, PanelType.UIHomePanel], Stack);
        game.Photograph("broken-popup");
        AssertFree(game);
    }

    [Fact]
    public void An_offer_before_the_wave_that_fails_to_open_lets_the_wave_start()
    {
        using var game = TestGame.AtLevel(5);
        PanelThatThrows offer = PanelThatThrows.StandIn(PanelType.UISkinTryPanel);

        game.Press(UIHomePanel.Instance.Go);

        AssertToldAndClosed<PanelThatThrows>(game, nameof(PanelType.UISkinTryPanel), nameof(InvalidOperationException));
        Assert.True(GameManager.Instance.IsWaveRunning);
        Assert.False(offer.Node.ActiveSelf);
    }

    [Fact]
    public void The_lose_panel_stays_for_its_answer_when_its_offer_cannot_be_drawn()
    {
        // A weapon more, whose row went missing once the game was up: the panel would offer it, but cannot say what it is.
        using var grown = new GrownTables();
        using var game = TestGame.AtLevel(11, prepare: save => (save.CurAttackLevel, save.CurWeaponSpeedLevel, save.CurHplevel,
            save.CurSpeedlevel) = (PlayerAtkConfig.list.Count, PlayerAtkRateConfig.list.Count, PlayerHpConfig.list.Count,
            PlayerSpeedConfig.list.Count));
        using (LoseRow(WeaponConfig.list, grown.NewWeapon)) game.LoseWave();

        string error = Assert.Single(game.TakeErrors());
        Assert.Contains("UIFailPanel could not be opened whole, and stays for its answer", error);
        Assert.Equal((true, UIManager.CannotShowAllTip), (game.IsShown<UIFailPanel>(), game.Panel<UITips>().txtTips.Value));
        Assert.False(game.Panel<UIFailPanel>().FailUse.Node.ActiveInHierarchy, "The offer that could not be drawn is made.");
        game.Photograph("broken-lose-offer");

        game.Press(game.Panel<UIFailPanel>().Thank);
        game.WaitUntil(() => DataMgr.gameState == GameState.UnStart && game.IsShown<UIHomePanel>());
        game.Wait(0.6);
        AssertFree(game);
    }

    private static void AssertToldAndClosed<T>(TestGame game, string? type = null, string cause = nameof(ArgumentOutOfRangeException))
        where T : BasePanel
    {
        string error = Assert.Single(game.TakeErrors());
        Assert.Contains($"{type ?? typeof(T).Name} could not be opened", error);
        Assert.Contains(cause, error);
        Assert.False(game.IsShown<T>(), $"{typeof(T).Name} stays up.");
        Assert.DoesNotContain(game.Panel<T>(), UIManager.Instance.panelStack);

        UITips toast = game.Panel<UITips>();
        Assert.Equal((true, UIManager.CannotOpenTip), (toast.Node.ActiveSelf, toast.txtTips.Value));
    }

    /// <summary>The tab bar leads on, the battle's buttons answer a click, and Escape leaves the popup that one opens.</summary>
    private static void AssertFree(TestGame game)
    {
        game.Press(Frame.Tab(PanelNow.BackPack).Button);
        Assert.True(game.IsShown<UIBackpackPanel>());
        game.Press(Frame.Home);

        game.Press(UIHomePanel.Instance.Setting);
        game.Wait(0.5);
        Assert.Same(game.Panel<UISettingPanel>(), game.TopPanel);
        game.PressKeys(Key.Escape);
        game.Wait(0.6);
        Assert.False(game.Panel<UISettingPanel>().IsOnShow);
    }

    /// <summary>Takes a row out of a grown table, as a slip in a content update would leave it out, until the scope ends.</summary>
    private static Scope LoseRow<TRow>(ConfigTable<int, TRow> table, int key) where TRow : class, new()
    {
        var rows = (OrderedDictionary<int, TRow>)typeof(ConfigTable<int, TRow>)
            .GetField("trialRows", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(table)!;
        Assert.True(rows.Remove(key, out TRow? row));
        return new Scope(() => rows.Add(key, row));
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    /// <summary>A panel whose opening throws, put in the place of one of the game's.</summary>
    private sealed class PanelThatThrows : BasePanel
    {
        public static PanelThatThrows StandIn(PanelType type)
        {
            UIManager panels = UIManager.Instance;
            PanelThatThrows panel = Create<PanelThatThrows>(fades: true);
            panel.Node.MountOn(panels.panelDict[type].Node.Parent!);
            (panel.panelType, panels.panelDict[type]) = (type, panel);
            panel.Init();
            panel.Node.SetActive(false);
            return panel;
        }

        public override void Show()
        {
            base.Show();
            throw new InvalidOperationException("Made to throw.");
        }

        protected override void BuildLayout(RectNode root)
        {
        }
    }
}
