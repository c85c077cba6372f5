namespace Holdout.Tests;

/// <summary>A running wave whose enemies are only those that the test puts there.</summary>
public static class Arena
{
    /// <summary>The first plain walker, and the one kind of each way of fighting.</summary>
    public static readonly int Grunt = KindThat(EnemyType.Normal), SpearThrower = KindThat(EnemyType.Spear),
        BombThrower = KindThat(EnemyType.Throw), Boss = KindThat(EnemyType.Boos);

    /// <summary>The number of every kind of raider.</summary>
    public static TheoryData<int> EveryKind => [.. Goblins.Kinds.Select(kind => kind.Code)];

    /// <summary>The kinds that fight with their fists: all but the throwers.</summary>
    public static TheoryData<int> EveryPuncher =>
        [.. Goblins.Kinds.Where(kind => kind.Fights is EnemyType.Normal or EnemyType.Boos).Select(kind => kind.Code)];

    /// <summary>On the test yard: one room, with the player at its centre.</summary>
    public static TestGame Open(Action<PlayerData>? prepare = null) => TestGame.AtLevel(Levels.FirstTestLevel, prepare: prepare).Quieten();

    public static TestGame Quieten(this TestGame game)
    {
        game.Frames();
        GameManager.Instance.StartPlay();
        MapManager.Instance.IsEnd = true;
        EnemyManager.Instance.CleanEnemyList(false);
        DataMgr.maxEnemyCount = int.MaxValue;
        return game;
    }

    /// <summary>The id of the toughest enemy of a kind, which outlasts any test.</summary>
    public static int Toughest(int kind) => (int)EnemyConfig.list.Values.Where(row => row.Name == kind).MaxBy(row => row.Hp)!.EnemyId;

    /// <summary>An enemy at a spawn place, on its way to that place's door.</summary>
    public static Enemy Spawn(int id) => MapManager.Instance._enemyBorn[0].InitEnemy(id);

    /// <summary>An enemy that stands still at an offset from the player.</summary>
    public static Enemy Dummy(this TestGame game, float x, float z, int? id = null)
    {
        Enemy enemy = Spawn(id ?? Toughest(Grunt));
        enemy.Node.Position = game.Player.Node.Position + new Vector3(x, 0, z);
        enemy.PlayerDie();
        return enemy;
    }

    private static int KindThat(EnemyType fights) => Goblins.Kinds.First(kind => kind.Fights == fights).Code;

    public static int DamageTaken(this Enemy enemy) => enemy.MaxHp - enemy.CurHp;

    public static void HoldFire(this TestGame game) => game.Player.weaponRange = 0;
}
