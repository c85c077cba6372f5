namespace Holdout.Game;

/// <summary>What an enemy is spawned with: its row of the table and the room that its door leads into.</summary>
public readonly struct EnemyInfo(Class_EnemyConfig row, Vector3 roomPos)
{
    public readonly int EnemyId = (int)row.EnemyId;

    /// <summary>The name of its template.</summary>
    public readonly string EnemyName = $"{(int)row.Name}";

    /// <summary>How it fights, by its kind; a kind that is not listed would walk and punch.</summary>
    public readonly EnemyType enemyType = Goblins.Of(row.Name)?.Fights ?? EnemyType.Normal;

    /// <summary>How far it throws.</summary>
    public readonly float Dis = (float)row.Dis;

    public readonly float size = (float)row.Size;
    public readonly float Speed = (float)row.Speed;
    public readonly int Hp = (int)row.Hp;
    public readonly int Attack = (int)row.Attack;
    public readonly int CoinNum = (int)row.CoinNum;
    public readonly int DiamondNum = (int)row.DiamondNum;
    public readonly Vector3 RoomPos = roomPos;
}
