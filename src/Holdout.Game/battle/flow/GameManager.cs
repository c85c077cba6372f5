namespace Holdout.Game;

/// <summary>Brings the whole game up and then drives it: the battle's managers have no steps but those that it hands on.</summary>
public sealed partial class GameManager : ComponentSingletonBase<GameManager>
{
    private const int PassSteps = 20;
    internal const int AvatarCount = 16;

    /// <summary>Where the player starts and restarts: the centre of the map's first room.</summary>
    public Node PlayerBornPos = null!;

    public FogManager FogManager = null!;
    public AdSdkController adSdkController = null!;

    public override void Init()
    {
        Log.Info("init");
        DataMgr.LoadPlayerData();
        ResourcesManager.Instance.Init();
        GamePSPool.Instance.Init();
        MapManager.Instance.Init();
        PlayerController.Instance.Init();
        PlayerCamera.Instance.Init();
        UIManager.Instance.Init();
        EnemyManager.Instance.Init();
        ButtonAnimation.Instance.Init();
        DataMgr.KillAllEnemyHandler += AllEnemyDie;
        FogManager = Get<FogManager>();
        FogManager.InitLevel();
        DataMgr.GetCoinGiftTime = World.Current.CosmeticRandom.Next(6, 9);
        MakeClocksDue();
        InitData();
        PlayerADHelper.InitPlayerADDatas();
        adSdkController.Init();
    }

    /// <summary>Gives a new save its pass flags, an avatar and a name, and an older one's name the length that the board takes.</summary>
    public void InitData()
    {
        if (Save.IsClaim.Count == 0) Save.IsClaim.AddRange(new bool[PassSteps]);
        if (Save.IsClaimPro.Count == 0) Save.IsClaimPro.AddRange(new bool[PassSteps]);
        if (Save.IconId == 0 && Save.Name == "") DrawIdentity();
        LoadMends.OnStart(Save);
    }

    /// <summary>Gives the player a random avatar and name.</summary>
    public static void DrawIdentity()
    {
        Save.IconId = Rng.Range(0, AvatarCount);
        Save.Name = RankNameConfig.list[Rng.Range(1, RankNameConfig.list.Count + 1)].Name;
    }

    /// <summary>Moves a save to the test levels when its first run finds the advertisement switch off.</summary>
    public void InitTest()
    {
        if (Save.isFirstLoad) return;
        Save.isFirstLoad = true;
        if (DataMgr.showADS) return;
        if (!Save.Test)
        {
            Save.Level = Levels.FirstTestLevel;
            Save.Test = true;
        }
        ReloadMap();
    }

    public void Savedata() => DataMgr.SavePlayerData();

    protected override void OnStart() => Init();

    protected override void OnDisable() => DataMgr.KillAllEnemyHandler -= AllEnemyDie;

    // Runs while paused too: it drains the queue that lifts the pause.
    protected override void OnFrame()
    {
        ReadDeveloperKeys();
        EventManager.MainThreadCall();
    }

    protected override void OnFixedStep()
    {
        if (DataMgr.IsPause || !DataMgr.IsUIInit) return;
        EnemyManager.Instance.FixedUpdataFrame(Time.FixedDelta);
        BulletManager.Instance.LateUpdateFrame(Time.FixedDelta);
        PlayerController.Instance.FixUpdateFrame(Time.FixedDelta);
        MapManager.Instance.Updatefream(Time.FixedDelta);
        RunClocks();
    }

    protected override void OnLateFrame()
    {
        if (DataMgr.IsPause) return;
        PlayerCamera.Instance.UpdateFrame(Time.Delta);
        GamePSPool.Instance.LateUpdateFrame(Time.Delta);
        PlayerController.Instance.LateUpdateFrame(Time.Delta);
    }

    protected override void OnApplicationQuit() => Savedata();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Savedata();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) return;
        UIManager.Instance.CheckNetWorkIsConnect();
        Savedata();
    }

    private static void ReloadMap()
    {
        MapManager.Instance.Init();
        PlayerController.Instance.Init();
    }

    /// <summary>The developer shortcuts; a release build has none.</summary>
    partial void ReadDeveloperKeys();
}
