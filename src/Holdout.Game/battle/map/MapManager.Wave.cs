namespace Holdout.Game;

// The spawner: which enemies of the level come, from where and how fast.
public sealed partial class MapManager
{
    private const float FirstInterval = 1;
    private const float ShortestInterval = 0.15f;

    /// <summary>The wave's spawn list: how many enemies of each id are still to come.</summary>
    public readonly OrderedDictionary<int, int> LevelEnemyData = [];

    /// <summary>The spawn places of the doors that are in service.</summary>
    public List<EnemyBornPlace> _enemyBorn = [];

    public int AllEnemy;

    /// <summary>Tells the spawner that its wave is over.</summary>
    public bool IsEnd;

    public float InitTime = FirstInterval;

    private readonly List<int> KeyRamdon = [];
    private Routine? spawner;

    public void InitEnemyConfig()
    {
        CheckGrid();
        WaveRandom.Current.Begin(Save.Level);
        InitLevelConfig();

        // Later levels count enemies in columns that name no kind; those never come, so they cannot be waited for.
        AllEnemy = Math.Min((int)Levels.Current.EnemyNum, LevelEnemyData.Values.Sum());
        SetBornplace();
        DataMgr.maxEnemyCount = AllEnemy;
        DataMgr.enemyKillCount = 0;
        DataMgr.EnemyCountChange?.Invoke(0, AllEnemy);
        spawner?.Stop();
        spawner = StartRoutine(InitEnemy());
    }

    public void AllEnemyBorn() => InitEnemyConfig();

    public void InitLevelConfig()
    {
        LevelEnemyData.Clear();
        foreach ((double id, double count) in Levels.Current.Slots)
        {
            if (id != 0) LevelEnemyData.Add((int)id, (int)count);
        }
    }

    public void SetBornplace() => _enemyBorn = Node.FindAllInChildren<EnemyBornPlace>();

    /// <summary>Takes one enemy off the spawn list. Every id that has some left is equally likely, however many.</summary>
    public int EnemyID()
    {
        KeyRamdon.Clear();
        foreach ((int id, int left) in LevelEnemyData)
        {
            if (left > 0) KeyRamdon.Add(id);
        }
        int drawn = WaveRandom.Current.Spawner.Pick(KeyRamdon);
        LevelEnemyData[drawn]--;
        return drawn;
    }

    public void GameStart() => IsEnd = false;

    public void GameEnd() => IsEnd = true;

    protected override void OnEnable()
    {
        DataMgr.StartGame += GameStart;
        DataMgr.EndGame += GameEnd;
    }

    protected override void OnDisable()
    {
        DataMgr.StartGame -= GameStart;
        DataMgr.EndGame -= GameEnd;
    }

    private IEnumerator<Wait> InitEnemy()
    {
        InitTime = FirstInterval;
        for (int spawned = 0; spawned < AllEnemy; spawned++)
        {
            while (PlayerController.Instance.IsDead || DataMgr.IsPause) yield return Wait.NextFrame;
            if (IsEnd) yield break;
            int id = EnemyID();
            Random random = WaveRandom.Current.Spawner;
            random.Pick(_enemyBorn).InitEnemy(id);
            InitTime = MathF.Max(InitTime - random.Range(0.1f, 0.15f), ShortestInterval);
            yield return Wait.Seconds(InitTime);
        }
    }
}
