namespace Holdout.Game;

public sealed partial class UIManager
{
    private const float SecondsBetweenPanels = 0.02f;
    private const float FullBarSeconds = 0.5f;
    private const float FirstRunSeconds = 2;
    public const long StarterOfferSeconds = 2 * DataMgr.DaysTotalSecond;

    private static readonly DateTimeOffset NormalModeBegins = new(2023, 3, 1, 0, 0, 0, TimeSpan.Zero);

    private int loadingPanelIndex;
    private int loadingPanelCount;

    /// <summary>Applies the saved mutes, starts the music and begins to load the panels.</summary>
    public void Init()
    {
        network ??= QuellinFW.Network.instance;
        AudioMgr.This.isSoundMute = Save.isSoundMute;
        AudioMgr.This.isBGMMute = Save.isBGMMute;
        if (!Save.isBGMMute) AudioMgr.Play(MusicAudio.BackgroundMusic);
        StartRoutine(IELoadPanel());
    }

    /// <summary>The host reports where the install came from. It may do so at any time, and more than once.</summary>
    public void Result(string adid, bool is_organic, string network, string adgroup)
    {
        DataMgr.isFinshCallBack = true;
        GetSDKinfo.adid = GetSDKinfo.useName = GetSDKinfo.passWord = Save.adid = adid;
        DataMgr.isOrganic = is_organic;
        DataMgr.chanel = network.Replace(" ", "").ToLowerInvariant();
        EventManager.MainThreadDispatchEvent(EventName.IsOrganic);
        EventManager.Dispatch(() =>
        {
            if (Save.isFirstLoading) WelcomeNewPlayer();
            DataMgr.SavePlayerData();
        });
    }

    /// <summary>The date gate: before the local day of the launch, the game runs in its special mode.</summary>
    protected override void OnStart()
    {
        DateTime launchDay = TimeZoneInfo.ConvertTime(NormalModeBegins, Platform.Current.Clock.LocalTimeZone).Date;
        if (launchDay <= GameClock.LocalNow) return;
        Log.Info("进入特殊模式");
        DataMgr.showADS = false;
    }

    private static void WelcomeNewPlayer()
    {
        Save.isFirstLoading = false;
        (Save.setUpTime, Save.SETTime) = GameClock.WindowFromNow(StarterOfferSeconds);
        GameManager.DrawIdentity();
    }

    private IEnumerator<Wait> IELoadPanel()
    {
        LoadingPanel.Instance.Init();
        List<UIPanelStruct> panels = UIPanelData.Instance.MainSceneUIList;
        (loadingPanelIndex, loadingPanelCount) = (0, panels.Count);
        while (loadingPanelIndex < panels.Count)
        {
            // One broken panel must not leave the player on the loading screen for good.
            Log.Guard(() => LoadAndInitPanel(panels[loadingPanelIndex]));
            yield return Wait.Seconds(SecondsBetweenPanels);
            LoadingPanel.Instance.SetProgress((float)++loadingPanelIndex / loadingPanelCount);
        }

        yield return Wait.Seconds(FullBarSeconds);
        if (!Save.isFirstLoad) yield return Wait.Seconds(FirstRunSeconds);
        GameManager.Instance.InitTest();
        WavePools.Prepare();
        LoadingFinish();
    }

    private void LoadAndInitPanel(UIPanelStruct entry)
    {
        string name = entry.panelType.ToString();
        if (ResourcesManager.Instance.LoadUIPanel(name) is not RectNode root)
        {
            Log.Error("load fail " + name);
            return;
        }
        root.MountOn(canvasList.LastOrDefault(layer => layer.Name == entry.layerType.ToString()) ?? World.Current.Root);
        root.Stretch();

        BasePanel panel = root.Get<BasePanel>();
        panel.panelType = entry.panelType;
        Log.Guard(panel.Init);
        panelDict.Add(entry.panelType, panel);
        root.SetActive(false);
    }

    private void LoadingFinish()
    {
        LoadingPanel.Instance.Hide();
        foreach (PanelType first in new[] { PanelType.UIHomePanel, PanelType.UIMainPanel }.Where(panelDict.ContainsKey)) ShowPanel(first);
        DataMgr.IsUIInit = true;

        // What went wrong with the save while the game started is said before play.
        if (panelDict.TryGetValue(PanelType.UISaveNotice, out BasePanel? notice)) ((UISaveNotice)notice).ShowWaiting();
    }
}
