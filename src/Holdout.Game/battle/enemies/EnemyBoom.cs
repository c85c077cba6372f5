namespace Holdout.Game;

/// <summary>A bomb lobbed onto the spot where the player stood. A second after landing it hurts everyone near, friend or foe.</summary>
public sealed class EnemyBoom : Component
{
    public const float BlastRadius = 2;

    private const float FlightSeconds = 1.5f;
    private const float FuseSeconds = 1;
    private const float ArcHeight = 2;

    /// <summary>The burning fuse.</summary>
    public ParticleSystem? Ball;

    private readonly Collider[] detectObjList = new Collider[50];
    private GamePSParam psParam = null!;
    private Vector3 Start;

    /// <summary>The ring on the ground where the bomb will land.</summary>
    private Node? Sprite;

    /// <summary>Where it lands.</summary>
    public Vector3 pos { get; private set; }

    public void Init(Vector3 _Start, Vector3 Player, GamePSParam p) => (Start, pos, psParam) = (_Start, Player, p);

    public void Fire()
    {
        Ball?.Play();
        Sprite = ResourcesManager.Instance.LoadObj(FightCopies.BombMark.Name);
        Sprite.Position = pos;
        Node.Lob(Start, pos, ArcHeight, FlightSeconds).OnComplete(() => StartRoutine(Fuse()));
    }

    /// <summary>The blast does to enemies what a bullet of the equipped weapon would, and its kills count for that weapon.</summary>
    public void SetBoom()
    {
        int weapon = Save.CurWeaponId;
        int damage = PlayerStats.Damage(PlayerStats.BattleRow(weapon));
        GamePSPool.PlayUnheld(FightCopies.Blast.Name, 2, pos, scale: 0.7f);
        int count = Physics.OverlapSphere(pos, BlastRadius, Masks.Player | Masks.Enemy, detectObjList);
        foreach (Collider collider in detectObjList.AsSpan(0, count))
        {
            collider.Find<Enemy>()?.BeweaponHit(damage, 0, weapon, Vector3.Zero);
            collider.Find<PlayerController>()?.BeHit();
        }
    }

    protected override void OnDisable()
    {
        if (Sprite is { IsDestroyed: false }) ResourcesManager.Instance.RecycleObj(Sprite);
        Sprite = null;
    }

    private IEnumerator<Wait> Fuse()
    {
        yield return Wait.Seconds(FuseSeconds);
        GamePSPool.Instance.Recycle(psParam);
        SetBoom();
    }
}
