namespace Holdout.Game;

/// <summary>The hub of a run: the save record, the state that is not saved, and the hooks through which the battle speaks.</summary>
/// <remarks>Every field gets its starting value in <see cref="Reset"/>.</remarks>
public static partial class DataMgr
{
    public const long DaysTotalSecond = 86400;
    public const long WeeksTotalSecond = 7 * DaysTotalSecond;
    public const long MonthlyCardTotalSecond = 30 * DaysTotalSecond;

    // Data versions.
    public const string ver = "0";
    public const int i0 = 0, i1 = 1, i2 = 2, i3 = 3, i10 = 10, i100 = 100;

    public static readonly QuellinFW.Network network = QuellinFW.Network.instance;

    /// <summary>The rooms of the loaded map, by room number.</summary>
    public static readonly Dictionary<int, Class_RoomConfig> _roomConfigs = [];

    /// <summary>Unset until <see cref="LoadPlayerData"/>.</summary>
    public static PlayerData playerData = null!;

    public static GameState gameState;

    /// <summary>Halts the battle's steps, for instance while a reward waits for the next frame.</summary>
    public static bool IsPause;

    /// <summary>Set once the panels have loaded; the battle waits for it.</summary>
    public static bool IsUIInit;

    /// <summary>The normal mode. Off, a new save plays the test levels and the offers are hidden.</summary>
    public static bool showADS;

    // Hooks. A component joins when enabled and leaves when disabled.
    public static Action? KillAllEnemyHandler, StartGame, EndGame, TurnRoomHandler;
    public static Action? HangUpChange, GiftChange, SkillChange, WeaponAction, TowerAction;

    /// <summary>Fired with the wave's kills and its total.</summary>
    public static Action<int, int>? EnemyCountChange;

    // The running level.
    public static int enemyKillCount, maxEnemyCount, LevelCoin, LevelGem;
    public static bool IsMercUse, IsRevive, IsNextMapShow;

    /// <summary>Coins and diamonds credited at a level's end that have not landed yet; the purse's counters leave them out.</summary>
    public static int CoinsOnTheWay, DiamondsOnTheWay;

    // Weapons and skins on trial.
    public static bool IsTryWeapon, IstrySkin, TryAgainWeapon;
    public static int TryWeaponID, TrySkinID, TryAgainTime;

    // Gates of the first levels' tutorial.
    public static bool DoorRepair, RoomUnlock, IsDoorArrow;

    // Flying gifts: whether one may be launched, and from when.
    public static bool IsGiftFly;
    public static long GetCoinTime, GetCoinGiftTime;

    // The install attribution.
    public static bool isFinshCallBack, isOrganic;
    public static string chanel = "";

    // Statistics that no rule reads.
    public static double levelStartTime, levelEndTime, curLevel, curPlayLevel;
    public static int levelKill, curLevelTipsTimes, LevelRank, KillRank;
    public static bool isPlayingCheckItems;
    public static Vector2 CurPhoneCanvasPos;

    static DataMgr() => Reset();

    public static int EnemyKillCount { get => enemyKillCount; set => enemyKillCount = value; }
    public static int MaxEnemyCount { get => maxEnemyCount; set => maxEnemyCount = value; }

    /// <summary>Forgets the previous run; every boot begins with it.</summary>
    public static void Reset()
    {
        playerData = null!;
        _roomConfigs.Clear();
        gameState = GameState.UnStart;
        showADS = DoorRepair = RoomUnlock = IsGiftFly = isOrganic = true;
        IsPause = IsUIInit = IsMercUse = IsRevive = IsNextMapShow = IsDoorArrow = isFinshCallBack = isPlayingCheckItems = false;
        IsTryWeapon = IstrySkin = TryAgainWeapon = false;
        KillAllEnemyHandler = StartGame = EndGame = TurnRoomHandler = null;
        HangUpChange = GiftChange = SkillChange = WeaponAction = TowerAction = null;
        EnemyCountChange = null;
        Saved = null;
        isErased = isSaveFailing = isNewerSaveKept = false;
        enemyKillCount = maxEnemyCount = LevelCoin = LevelGem = CoinsOnTheWay = DiamondsOnTheWay = TryWeaponID = TrySkinID = TryAgainTime = levelKill = curLevelTipsTimes = 0;
        GetCoinTime = GetCoinGiftTime = 0;
        levelStartTime = levelEndTime = curLevel = 0;
        (chanel, curPlayLevel, LevelRank, KillRank, CurPhoneCanvasPos) = ("", 1, 10002, 10001, Vector2.Zero);
    }

    /// <summary>Books a won level: one more is unlocked, if the won one was the highest.</summary>
    /// <param name="passed">The level won. It is the one before the current, except for the last, which stays.</param>
    public static void LevelPass(int passed)
    {
        if (Save.UnlockHightestLevel != passed || Save.UnlockHightestLevel + 1 > LevelConfig.list.Count) return;
        if (Save.PassHighestLevel < passed)
        {
            Save.PassHighestLevel = passed;
            levelEndTime = Tool.GetDateTimeNow();
        }
        Save.UnlockHightestLevel++;
        SavePlayerData();
    }

    public static void CleanData() => enemyKillCount = maxEnemyCount = 0;

    /// <summary>Entering a level needs no bookkeeping.</summary>
    public static void LevelEnter()
    {
    }

    /// <summary>The Unix time; timed features use <see cref="GameClock"/> instead.</summary>
    public static long GetTime() => Tool.GetDateTimeNow();

    public static string GetVer() => "F-" + Save.ver;
}
