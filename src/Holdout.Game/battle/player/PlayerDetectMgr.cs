namespace Holdout.Game;

/// <summary>Looks around the player once a frame: for enemies that touch, pickups in reach, the gun's next target and the room.</summary>
public sealed class PlayerDetectMgr : Component
{
    /// <summary>How near an enemy has to come to hurt the player.</summary>
    public const float detectRadius = 0.8f;
    private const float CoinRadius = 5;
    private const float SightHeight = 0.5f;
    private const int NoRoom = -1;

    private readonly Collider[] detectCollider = new Collider[5];
    private readonly Collider[] nearby = new Collider[100];
    private readonly NearestFirst candidates = new();
    private PlayerController player = null!;
    private int RoomID = NoRoom;

    /// <summary>Seconds of invincibility left; below zero when there is none.</summary>
    public float invincibleTime { get; private set; }

    public void Init()
    {
        player = Get<PlayerController>();
        ForgetRoom();
    }

    /// <summary>A new map numbers its rooms from 1 again, so the last room found says nothing there.</summary>
    public void ForgetRoom() => RoomID = NoRoom;

    public void SetinvincibleTime(float time) => invincibleTime = time;

    public void LateUpdateFrame(float t)
    {
        if (invincibleTime >= 0 && (invincibleTime -= t) <= 0) player.IsBeHit = false;

        // An enemy at the player's throat takes all attention: the gun stays on its target, and nothing else is noticed.
        if (IsTouchedByEnemy())
        {
            TouchEnemy();
            return;
        }
        Attract(Masks.Coin, Tags.Coin);
        player.SetTarget(NearestEnemyInSight());
        Attract(Masks.Diamond, Tags.Diamond);
        TrackRoom();
    }

    public void TouchEnemy()
    {
        if (invincibleTime <= 0) player.BeHit();
    }

    private ReadOnlySpan<Collider> Within(float radius, int mask, Collider[] buffer) =>
        buffer.AsSpan(0, Physics.OverlapSphere(Node.Position, radius, mask, buffer));

    private bool IsTouchedByEnemy()
    {
        foreach (Collider collider in Within(detectRadius, Masks.Enemy | Masks.UnLockRoom, detectCollider))
        {
            if (collider.Node.Tag == Tags.Enemy) return true;
        }
        return false;
    }

    private void Attract(int mask, string tag)
    {
        foreach (Collider collider in Within(CoinRadius, mask, nearby))
        {
            if (collider.Node.Tag == tag) collider.Get<Pickup>().FlyToPlayer();
        }
    }

    private Enemy? NearestEnemyInSight()
    {
        candidates.Clear();
        foreach (Collider collider in Within(player.weaponRange, Masks.Enemy, nearby))
        {
            Enemy enemy = collider.Get<Enemy>();
            candidates.Add(enemy, enemy.targetDir.LengthSquared());
        }

        // Sorted before any ray is cast: in a crowd, the first ray usually settles it.
        foreach (QuickSortStruct candidate in candidates.QuickSort())
        {
            if (IsInSight(candidate.enemy)) return candidate.enemy;
        }
        return null;
    }

    private bool IsInSight(Enemy enemy)
    {
        Vector3 eye = enemy.Node.Position.WithY(SightHeight);
        if (!Physics.Raycast(eye, enemy.targetDir.Normalized(), player.weaponRange, Masks.All, out RayHit hit)) return false;
        IReadOnlyList<Component> parts = hit.Collider.Node.Components;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is PlayerController or Room or Fence or Door or DoorTrigger or Wall { IsThrough: true }) return true;
        }
        return false;
    }

    private void TrackRoom()
    {
        if (Room.Under(Node.Position) is not { } room || room.id == RoomID) return;
        player.StayRoomId = RoomID = room.id;
        player.StayRoomTra = room.RoomCenentPoint.Position;
        DataMgr.TurnRoomHandler?.Invoke();
    }
}
