namespace Holdout.Tests;

/// <summary>
/// The game as random play and the sweep run it: no window, a clock that can be set back, a check after every frame, and
/// after every save a look at what reached the disk.
/// </summary>
public sealed class TrialRun : TimeProvider, IDisposable
{
    private const int BootSeconds = 10;
    private const int DifferencesTold = 6;

    private readonly string folder = Directory.CreateTempSubdirectory("holdout-").FullName;
    private readonly List<string> faults = [];
    private DateTimeOffset now = new(2026, 1, 14, 10, 0, 0, TimeSpan.Zero);
    private int seed;

    /// <summary>The record that the run starts from is set by hand, and the next start's mends may change it.</summary>
    private bool isPreparing;

    /// <summary>What the save on disk holds of <see cref="Belongings"/>; nothing before the first save of a first run.</summary>
    private List<(string Name, string Value)>? saved, savedFlowing, savedSpendable;

    /// <summary>A wave has been under way since the last save: its drops and damage are saved with its result.</summary>
    private bool hasWaveRun;

    /// <param name="prepare">Changes the new record that the game starts from; without it, this is a first run.</param>
    public TrialRun(int seed, Action<PlayerData>? prepare)
    {
        this.seed = seed;
        Log.Written += Record;
        if (prepare is null) return;
        _ = NewWorld(platform => new World(platform));
        DataMgr.LoadPlayerData();
        prepare(Save);
        isPreparing = true;
        DataMgr.SavePlayerData();
        isPreparing = false;
    }

    /// <summary>Raised after each save of every start of the run, once the file has been held against the record.</summary>
    public event Action? Saved;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>Game time over all starts.</summary>
    public double Seconds { get; private set; }

    /// <summary>The game time after which a frame fails with a <see cref="TimeoutException"/>: the run does not end.</summary>
    public double Deadline { get; set; } = double.PositiveInfinity;

    /// <summary>Everything that can be spent.</summary>
    public static IEnumerable<(string Name, double Count)> Holdings =>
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
        RequireNoFault();
        Require(DataMgr.IsUIInit, "The loading screen does not end.");
        AdSdkController.Instance.showAdBtn?.Node.SetActive(false);
        if (File.Exists(DataPath.PlayerDataFilePath)) KeepBelongings(DataMgr.LoadDataByBF<PlayerData>(DataPath.PlayerDataFilePath)!);
    }

    public void Frame()
    {
        Seconds += Time.Delta;
        MoveClock(TimeSpan.FromSeconds(Time.Delta));
        World.Current.Step();
        RequireNoFault();
        if (Seconds > Deadline) throw new TimeoutException($"It has not ended after {Deadline:F0} s of play.");
        foreach ((string name, double count) in Holdings)
        {
            if (!(count >= 0)) Require(false, $"The save holds {count} {name}.");
        }
        RequireBelongingsSaved();
    }

    /// <summary>Whatever a press has paid for or handed out is on disk by the end of its frame.</summary>
    private void RequireBelongingsSaved()
    {
        hasWaveRun |= DataMgr.gameState != GameState.UnStart;
        if (saved is null || savedFlowing is null || savedSpendable is null) return;
        IEnumerable<string> unsaved = Belongings.Differences(saved, Belongings.Of(Save));
        if (!IsRoomTakingCoins)
        {
            unsaved = unsaved.Concat(Belongings.Spent(savedSpendable, Belongings.Spendable(Save)));
            if (!hasWaveRun) unsaved = unsaved.Concat(Belongings.Differences(savedFlowing, Belongings.Flowing(Save)));
        }
        string[] told = [.. unsaved.Take(DifferencesTold)];
        Require(told.Length == 0, "What the player owns has changed without a save, on disk against in play: " + string.Join("; ", told));
    }

    private static bool IsRoomTakingCoins => MapManager.Instance._map.Node.FindAllInChildren<UnLockEnv>().Any(pad => pad.IsTakingCoins);

    private void KeepBelongings(PlayerData onDisk)
    {
        (saved, savedFlowing, savedSpendable) = ([.. Belongings.Of(onDisk)], [.. Belongings.Flowing(onDisk)], [.. Belongings.Spendable(onDisk)]);
        hasWaveRun = DataMgr.gameState != GameState.UnStart;
    }

    /// <summary>The save and its backup load, when they are there.</summary>
    public void CheckSaveFile()
    {
        foreach (string path in new[] { DataPath.PlayerDataFilePath, DataPath.PlayerDataFilePath + ".bak" })
        {
            if (File.Exists(path) && DataMgr.LoadDataByBF<PlayerData>(path) is null) faults.Add($"{Path.GetFileName(path)} does not load.");
        }
        RequireNoFault();
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Throws what has gone wrong since the last look, each fault once and each apart.</summary>
    private void RequireNoFault()
    {
        if (faults.Count == 0) return;
        string[] told = [.. faults];
        faults.Clear();
        throw new Faults(told);
    }

    /// <summary>Right after a save the file must hold the record in play, as it reads back, and the mends of a start change nothing.</summary>
    /// <remarks>It runs inside the game's step, so a fault waits for the end of the frame.</remarks>
    private void CompareSaveFile()
    {
        if (Platform.Current.DataFolder != folder) return;
        if (DataMgr.LoadDataByBF<PlayerData>(DataPath.PlayerDataFilePath) is not { } onDisk)
        {
            faults.Add("The save just written does not load.");
            return;
        }
        if (!isPreparing && MendCheck.Fault() is { } mended) faults.Add(mended);
        List<string> differences = RecordDifferences.Between(onDisk, Save);
        KeepBelongings(onDisk);
        Saved?.Invoke();
        if (differences.Count == 0) return;
        faults.Add($"The save just written differs from the record in play, on disk against in play: "
            + string.Join("; ", differences.Take(DifferencesTold)) + (differences.Count > DifferencesTold ? " …" : ""));
    }

    /// <summary>
    /// The faults of one frame, each on its own: a frame that brings two, such as a fault and the save it spoils, tells two and
    /// not one that reads as the first.
    /// </summary>
    public sealed class Faults(IReadOnlyList<string> each) : InvalidOperationException(string.Join('\n', each))
    {
        public IReadOnlyList<string> Each { get; } = each;
    }

    /// <remarks>Whoever watched the saves of the last start watches those of its own run only.</remarks>
    private World NewWorld(Func<Platform, World> create)
    {
        World world = create(new Platform(folder) { Clock = this, Seed = seed++ });
        DataMgr.Saved -= CompareSaveFile;
        DataMgr.Saved += CompareSaveFile;
        return world;
    }

    // An unreadable save is only a warning to the game, which has a backup to go on with.
    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info) faults.Add(message);
    }
}
