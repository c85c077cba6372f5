namespace Holdout.Game;

/// <summary>The ground in front of a door on which its attackers appear.</summary>
public sealed class EnemyBornPlace : Component
{
    /// <summary>Half the extent of the ground, along this node's own x and z.</summary>
    public const float HalfWidth = 2, HalfLength = 6;

    public Door? doortarget { get; private set; }

    /// <summary>The centre of the room behind the door.</summary>
    public Vector3 RoomPos { get; private set; }

    public void Init(Vector3 pos) => RoomPos = pos;

    public Enemy InitEnemy(int Id)
    {
        var info = new EnemyInfo(EnemyConfig.list[Id], RoomPos);
        Node body = ResourcesManager.Instance.LoadObj(info.EnemyName);
        Random random = WaveRandom.Current.Spawner;
        body.Position = Node.TransformPoint(new Vector3(random.Range(-HalfWidth, HalfWidth), 0.05f, random.Range(-HalfLength, HalfLength)));
        body.LocalScale = new Vector3(info.size);
        Enemy enemy = body.Get<Enemy>();
        enemy.Doortarget = doortarget;
        enemy.Init(info);
        return enemy;
    }

    protected override void OnWake() => doortarget = Node.FindInParents<Door>();
}
