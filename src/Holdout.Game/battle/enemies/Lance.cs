namespace Holdout.Game;

/// <summary>A thrown spear. It flies straight until it meets the player or the floor.</summary>
public sealed class Lance : Component
{
    private const float LifeSeconds = 10;
    private const float Speed = 3;
    private const float damageRadius = 0.2f;

    private readonly Collider[] detectObjList = new Collider[50];
    private float recycleTime;

    public GamePSParam psParam { get; private set; } = null!;
    public bool IsFire { get; private set; }

    public void Init(GamePSParam ps) => (psParam, IsFire, recycleTime) = (ps, false, LifeSeconds);

    public void SetFire() => IsFire = true;

    public void Recycle() => EnemyManager.Instance.Recycle(this);

    public void LateUpdateFrame(float t)
    {
        if ((recycleTime -= t) > 0)
        {
            Node.Position += Node.Forward * (Speed * t);
            if (!Strikes()) return;
        }
        Recycle();
    }

    // The effect pool takes everything back when the player falls or the level ends; a spear must not fly on unseen.
    protected override void OnDisable()
    {
        if (IsFire) EnemyManager.Instance.LanceList.Remove(this);
        IsFire = false;
    }

    private bool Strikes()
    {
        int count = Physics.OverlapSphere(Node.Position, damageRadius, Masks.Player | Masks.Room, detectObjList);
        foreach (Collider collider in detectObjList.AsSpan(0, count))
        {
            if (collider.Find<Room>() is not null) return true;
            if (collider.Find<PlayerController>() is not { IsDead: false } player) continue;
            player.BeHit();
            return true;
        }
        return false;
    }
}
