namespace Holdout.Game;

/// <summary>What the tables say about the level that the save stands at.</summary>
public static class Levels
{
    public const int FirstTestLevel = 10001;

    private const int BossLevelType = 2;

    public static Class_LevelConfig Current => LevelConfig.list[Save.Level];

    /// <summary>The last level of the game; the test levels come after it in the table but are not played on from it.</summary>
    public static int Last { get; } = LevelConfig.list.Keys.Where(level => level < FirstTestLevel).Max();

    /// <summary>The last level has been won: the game is played on at it, again and again.</summary>
    public static bool AreAllWon => Save.PassHighestLevel >= Last;

    /// <summary>Where a win leads. The last level stays, to be played again.</summary>
    public static int Next => LevelConfig.list.ContainsKey(Save.Level + 1) ? Save.Level + 1 : Save.Level;

    public static bool IsBossLevel => IsBoss(Current);

    /// <summary>The idle income; past the table's end it stays at the last row's.</summary>
    public static Class_PatrolConfig PatrolRates => PatrolConfig.list[Math.Min(Save.Level, PatrolConfig.list.Count)];

    public static int PatrolCoinsPerHour => (int)PatrolRates.coin * 60;

    public static int PatrolDiamondsPerHour => (int)PatrolRates.gem * 6;

    public static bool IsBoss(Class_LevelConfig level) => (int)level.LevelType == BossLevelType;
}
