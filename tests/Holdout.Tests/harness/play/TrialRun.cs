namespace Holdout.Tests;

/// <summary>The game as random play and the sweep run it: no window, a clock that can be set back, and a check after every frame.</summary>
public sealed class TrialRun : TimeProvider, IDisposable
{
    private const int BootSeconds = 10;

    private readonly string folder = Directory.CreateTempSubdirectory("holdout-").FullName;
    private DateTimeOffset now = new(2026, 1, 14, 10, 0, 0, TimeSpan.Zero);
    private string? firstError;
    private int seed;

    /// <param name="prepare">Changes the new record that the game starts from; without it, this is a first run.</param>
    public TrialRun(int seed, Action<PlayerData>? prepare)
    {
        this.seed = seed;
        Log.Written += Record;
        if (prepare is null) return;
        _ = NewWorld(platform => new World(platform));
        DataMgr.LoadPlayerData();
        prepare(Save);
        DataMgr.SavePlayerData();
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>Game time over all starts.</summary>
    public double Seconds { get; private set; }

    /// <summary>Everything that can be spent.</summary>
    private static IEnumerable<(string Name, double Count)> Holdings =>
    [
        ("coins", Save.CoinNum), ("diamonds", Save.DiomandNum), ("tickets", Save.AdNum), ("fences", Save.FenceNum),
        ("freezes", Save.Frozen), ("air strikes", Save.Boom), ("rapid patrols", Save.HangUpADTime),
        ("patrol coins", Save.HangUpCoin), ("patrol diamonds", Save.HangUpGem),
        .. Save.WeaponInfos.Select(weapon => ("weapon fragments", (double)weapon.UpGradeNum)),
        .. Save.GuardBatteryInfos.Select(turret => ("turret fragments", (double)turret.UpGradeNum)),
        .. Save.RoomNeedNum.Select(coins => ("coins owed for a room", (double)coins)),
    ];

    public static void Require(bool holds, string fault)
    {
        if (!holds) throw new InvalidOperationException(fault);
    }

    public override DateTimeOffset GetUtcNow() => now;

    public void MoveClock(TimeSpan by) => now += by;

    public void Start()
    {
        World world = NewWorld(GameScene.Boot);
        for (int frame = 0; frame < BootSeconds * Time.FramesPerSecond && !DataMgr.IsUIInit; frame++) world.Step();
        Require(DataMgr.IsUIInit, firstError ?? "The loading screen does not end.");
        AdSdkController.Instance.showAdBtn?.Node.SetActive(false);
    }

    public void Frame()
    {
        Seconds += Time.Delta;
        MoveClock(TimeSpan.FromSeconds(Time.Delta));
        World.Current.Step();
        Require(firstError is null, firstError!);
        foreach ((string name, double count) in Holdings)
        {
            if (!(count >= 0)) Require(false, $"The save holds {count} {name}.");
        }
    }

    public void CheckSaveFile()
    {
        string path = DataPath.PlayerDataFilePath;
        Require(!File.Exists(path) || DataMgr.LoadDataByBF<PlayerData>(path) is not null, $"The save does not load. {firstError}");
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(folder, recursive: true);
    }

    private World NewWorld(Func<Platform, World> create) => create(new Platform(folder) { Clock = this, Seed = seed++ });

    // An unreadable save is only a warning to the game, which has a backup to go on with.
    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info) firstError ??= message;
    }
}
