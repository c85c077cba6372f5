namespace Holdout.Tests;

/// <summary>The real game without a window, booted and past its loading screen.</summary>
public partial class TestGame : TestWorld
{
    /// <summary>A first run: there is no save yet.</summary>
    public TestGame() => Boot();

    /// <summary>A returning player's run, from a new record changed as given. The lists are seeded only at boot.</summary>
    public TestGame(Action<PlayerData> prepare)
    {
        DataMgr.LoadPlayerData();
        Save.isFirstLoad = true;
        prepare(Save);
        SaveByHand();
        Boot();
    }

    /// <summary>A returning player's run, from the files that <paramref name="layFiles"/> puts in the data folder.</summary>
    public TestGame(Action layFiles)
    {
        layFiles();
        Boot();
    }

    public PlayerData Save => DataMgr.playerData;

    /// <summary>What the next start would find if the game were killed now.</summary>
    public PlayerData SaveOnDisk => DataMgr.LoadDataByBF<PlayerData>(DataPath.PlayerDataFilePath)!;

    public bool IsVideoShowing => VideoCard.Instance.IsShowing;

    /// <summary>The panel on top of the stack.</summary>
    public BasePanel? TopPanel => UIManager.Instance.panelStack.FirstOrDefault();

    public T Panel<T>() where T : BasePanel => UIManager.Instance.panelDict.Values.OfType<T>().Single();

    public bool IsShown<T>() where T : BasePanel => Panel<T>().Node.ActiveInHierarchy;

    /// <summary>Shows a panel and waits until it has opened.</summary>
    public T Open<T>() where T : BasePanel
    {
        T panel = Panel<T>();
        UIManager.Instance.ShowPanel(panel.panelType);
        Wait(0.5);
        return panel;
    }

    /// <summary>Taps a button where it is on the screen, and waits out its pulse.</summary>
    public void Press(Button button)
    {
        Tap(button);
        Wait(ButtonAnimation.PressSeconds + 0.05);
    }

    /// <summary>Sits through the rewarded video, and the frame in which a deferred grant runs.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => IsVideoShowing, seconds: 1);
        WaitUntil(() => !IsVideoShowing, VideoCard.Seconds + 1);
        Frames();
    }

    public void CloseVideo()
    {
        WaitUntil(() => IsVideoShowing, seconds: 1);
        Tap(VideoCard.Instance.CloseButton);
    }

    /// <summary>Quits, stays away for a while and starts again.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        World.Quit();
        return KillAndRestart(away);
    }

    /// <summary>Starts again without the quit step, as after a crash: only what was saved is left.</summary>
    public TestGame KillAndRestart(TimeSpan away = default)
    {
        Clock.Advance(away);
        Boot();
        return this;
    }

    /// <summary>Starts again, as after a crash, on a machine changed as given.</summary>
    public TestGame RestartOn(Func<Platform, Platform> change)
    {
        World = new World(change(World.Platform));
        return KillAndRestart();
    }

    /// <summary>Changes the seeded record and starts again from it.</summary>
    public TestGame RestartWith(Action<PlayerData> change)
    {
        change(Save);
        SaveByHand();
        return KillAndRestart();
    }

    /// <summary>Writes a record set by hand, which the mends of the next start may change.</summary>
    private void SaveByHand()
    {
        IsCheckingSaves = false;
        DataMgr.SavePlayerData();
        IsCheckingSaves = true;
    }

    private void Boot()
    {
        World = GameScene.Boot(World.Platform);
        WatchSaves();
        WaitUntil(() => DataMgr.IsUIInit);

        // Players never see it, so neither should a picture or a stray tap.
        AdSdkController.Instance.showAdBtn?.Node.SetActive(false);
    }
}
