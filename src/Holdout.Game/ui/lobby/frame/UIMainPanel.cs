namespace Holdout.Game;

/// <summary>The frame that stands over every lobby page: the currency bar at the top and the tab bar at the foot.</summary>
public sealed partial class UIMainPanel : BasePanel
{
    private const float BarDrop = 300;
    private const float BarSlideSeconds = 0.5f;

    public static UIMainPanel Instance = null!;

    public PanelNow PanelNow;

    /// <summary>The tab bar's resting height.</summary>
    private float y;
    private int levelOfLocks;

    public override void Init()
    {
        base.Init();
        UpDatePanelNow(PanelNow.Home);
        Instance = this;
        CoinBtn.OnTap(Btn_Coin);
        GemBtn.OnTap(Btn_Gem);
        AdBtn.OnTap(Btn_AD);
        Shop.OnPress(Btn_Shop);
        Equip.OnPress(Btn_Equip);
        Home.OnPress(Btn_Home);
        Hang.OnPress(Btn_Hang);
        Tower.OnPress(Btn_Tower);
        y = Bottom.LocalPosition.Y;
    }

    public override void Show()
    {
        base.Show();
        UpdateAd();
        UpdateCoin();
        UpdateGem();
        ShowShopTip();
        ShowEquitTip();
        ShowHangupTip();
        ShowTowerTip();
    }

    // What is still flying in is in the save already; the counters rise as it lands.
    public void UpdateCoin() => Coin.Value = Formats.Number(Landed(Save.CoinNum = Math.Max(0, Save.CoinNum), DataMgr.CoinsOnTheWay));

    public void UpdateGem() =>
        Gem.Value = Formats.Number(Landed(Save.DiomandNum = Math.Max(0, Save.DiomandNum), DataMgr.DiamondsOnTheWay));

    private static int Landed(int held, int onTheWay) => Math.Clamp(held - onTheWay, 0, held);

    public void UpdateAd() => AD.Value = Formats.Number(Save.AdNum);

    public LobbyTab Tab(PanelNow tab) => tabs[(int)tab];

    /// <summary>
    /// The one way into the shop, at any level: it closes everything else and leaves the tab bar in sight as the way out.
    /// Scroll the shop afterwards.
    /// </summary>
    public void OpenShop() => SwitchTo(PanelNow.Shop);

    /// <summary>Lights a tab and takes its news as read. It opens no panel.</summary>
    public void UpDatePanelNow(PanelNow pa)
    {
        PanelNow = pa;
        if (!Enum.IsDefined(pa)) return;
        foreach (LobbyTab tab in tabs) tab.ShowSelected(tab.Id == pa);
        ClearNews(pa);
    }

    public void StarGame()
    {
        SlideBar(inSight: PanelNow != PanelNow.Home);
        StopEquipGuide();
    }

    public void EndGame() => SlideBar(inSight: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        DataMgr.StartGame += StarGame;
        DataMgr.EndGame += EndGame;
    }

    protected override void OnDisable()
    {
        DataMgr.StartGame -= StarGame;
        DataMgr.EndGame -= EndGame;
    }

    protected override void OnFrame()
    {
        if (levelOfLocks == Save.Level) return;
        levelOfLocks = Save.Level;
        foreach (LobbyTab tab in tabs) tab.ShowLock();
    }

    private void Btn_Coin() => VisitShop(UIShopPanel.Instance.SetCoinContent);

    private void Btn_Gem() => VisitShop(UIShopPanel.Instance.SetContent);

    private void Btn_AD() => VisitShop(UIShopPanel.Instance.SetADContent);

    private void Btn_Shop() => Enter(PanelNow.Shop);

    private void Btn_Equip() => Enter(PanelNow.BackPack);

    private void Btn_Home() => Enter(PanelNow.Home);

    private void Btn_Hang() => Enter(PanelNow.HangUp);

    private void Btn_Tower() => Enter(PanelNow.Tower);

    private void VisitShop(Action scroll)
    {
        if (Tab(PanelNow.Shop).Refusal is not null || DataMgr.gameState == GameState.Playing) return;
        OpenShop();
        scroll();
    }

    private void Enter(PanelNow tab)
    {
        if (Tab(tab).Refusal is { } refusal) UIManager.Instance.ShowTips(refusal, 1);
        else SwitchTo(tab);
    }

    private void SwitchTo(PanelNow tab)
    {
        UIManager panels = UIManager.Instance;
        if (panels.IsAwaitingAnswer) return;
        panels.CloseAllUI();

        // Nothing is showing any more, and an entry left behind would swallow a later close.
        panels.panelStack.Clear();

        // A page that fails to open has closed again: the player goes back to the page that he left, or else to the battle.
        tab = new[] { tab, PanelNow, PanelNow.Home }.Distinct().Where(Enum.IsDefined).FirstOrDefault(OpenPage, PanelNow.Home);
        panels.ShowPanel(PanelType.UIMainPanel);
        UpDatePanelNow(tab);

        // A page that was opened in mid-wave needs its way back to the battle.
        SlideBar(inSight: tab != PanelNow.Home || !GameManager.Instance.IsWaveRunning);
    }

    private bool OpenPage(PanelNow tab)
    {
        UIManager.Instance.ShowPanel(Tab(tab).Page);
        return UIManager.Instance.panelDict[Tab(tab).Page].IsOnShow;
    }

    private void SlideBar(bool inSight)
    {
        Bottom.KillTweens();
        Bottom.TweenLocalY(inSight ? y : y - BarDrop, BarSlideSeconds);
    }
}
