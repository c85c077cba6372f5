namespace Holdout.Game;

/// <summary>One level: its wave, its map and its rewards.</summary>
public sealed class Class_LevelConfig
{
    public readonly double id;

    /// <summary>Size of the wave. On some late levels it exceeds what the slots can spawn.</summary>
    public readonly double EnemyNum;

    public readonly double map;

    /// <summary>1 is a common level, 2 a boss level.</summary>
    public readonly double LevelType;

    /// <summary>Each slot names a row of the enemy table (0 when empty) and how many of it come. Slot 8 is the boss.</summary>
    public readonly double Enemy1Id;
    public readonly double Enemy1Num;
    public readonly double Enemy2Id;
    public readonly double Enemy2Num;
    public readonly double Enemy3Id;
    public readonly double Enemy3Num;
    public readonly double Enemy4Id;
    public readonly double Enemy4Num;
    public readonly double Enemy5Id;
    public readonly double Enemy5Num;
    public readonly double Enemy6Id;
    public readonly double Enemy6Num;
    public readonly double Enemy7Id;
    public readonly double Enemy7Num;
    public readonly double Enemy8Id;
    public readonly double Enemy8Num;

    /// <summary>The eight slots in order, the empty ones too.</summary>
    public (double Id, double Count)[] Slots =>
    [
        (Enemy1Id, Enemy1Num), (Enemy2Id, Enemy2Num), (Enemy3Id, Enemy3Num), (Enemy4Id, Enemy4Num),
        (Enemy5Id, Enemy5Num), (Enemy6Id, Enemy6Num), (Enemy7Id, Enemy7Num), (Enemy8Id, Enemy8Num),
    ];

    /// <summary>Coins of the flying gift, and the base of the coins-for-diamonds offer.</summary>
    public readonly double FlyBoxRewardMult;

    /// <summary>Reward list granted for passing the level.</summary>
    public readonly string AdRewards = "";
}
