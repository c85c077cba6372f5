namespace Holdout.Game;

/// <summary>A hired gun who shoots the nearest enemy and, when there is none, keeps up with the player. Nothing hurts him.</summary>
public sealed class Mercenary : Component
{
    private const int WeaponId = 1;
    private const float rotateSpeed = 10;
    private const float NearEnoughSquared = 10;
    private const float WalkFactor = 300;

    /// <summary>The hand that holds the gun.</summary>
    public required Node WeaponParent;

    public required PlayerPanel Panel;

    /// <summary>The hire pad of one who waits in a room.</summary>
    public MerTri? MerTri;

    public int CurHp, MaxHp;
    public bool IsDead;

    private readonly NearestFirst candidates = new();
    private PlayerAnimatorManager AnimatorManager = null!;
    private RigidBody rig = null!;
    private FireInfo fireInfo;
    private float weaponRange;
    private float Speed;

    public Weapon? _weapon { get; private set; }

    /// <summary>An enemy is in range.</summary>
    public bool IsFire { get; private set; }

    public void Init()
    {
        AnimatorManager = Node.FindInChildren<PlayerAnimatorManager>()!;
        AnimatorManager.Init();
        rig = Get<RigidBody>();
        rig.Velocity = Vector3.Zero;
        InitWeapon(WeaponId);
        CurHp = MaxHp = Save.MaxHp;
        Panel.SetBloodPer(CurHp, MaxHp);
        Speed = PlayerStats.RunSpeed;
        IsDead = false;
        MerTri?.Node.SetActive(false);
    }

    /// <summary>Sets up one who waits in a room; he is gone if the player has already hired one.</summary>
    public void InitLoad()
    {
        Init();
        MerTri?.Node.SetActive(!Save.IsMerc);
        Node.SetActive(!Save.IsMerc);
    }

    public void InitWeapon(int id)
    {
        _weapon?.PutAway();
        _weapon = Weapon.Draw(id, WeaponParent, IsPlayer: false);
        AnimatorManager.SetAniMode((int)WeaponConfig.list[id].ShootAnimMode);
        weaponRange = _weapon.range;
    }

    /// <summary>Lets the gun follow the player's upgrades.</summary>
    public void UpdateWeapon() => _weapon?.init(false);

    public void FixUpdateFrame(float t)
    {
        SetTarget(t);
        if (!IsFire || PlayerController.Instance.IsDead)
        {
            FllowPlayer(t);
            return;
        }
        AnimatorManager.StopMove();
        _weapon?.Fire(t, fireInfo);
    }

    public void SetTarget(float t)
    {
        ReadOnlySpan<QuickSortStruct> inRange = candidates.Around(Node.Position, weaponRange * weaponRange);
        IsFire = !inRange.IsEmpty;
        if (!IsFire) return;
        fireInfo = new FireInfo(inRange[0].enemy.Node);
        Node.TurnToward(fireInfo.Target.Position - Node.Position, rotateSpeed * t);
    }

    public void FllowPlayer(float t)
    {
        Vector3 player = PlayerController.Instance.Node.Position;
        bool isNear = Vector3.DistanceSquared(Node.Position, player) <= NearEnoughSquared;
        if (isNear || AStarGrid.FindPath(Node.Position, player) is not [.., NodeItem next, _])
        {
            AnimatorManager.StopMove();
            return;
        }
        AnimatorManager.Move();
        rig.Velocity = (new Vector3(next.x, 0, next.y) - Node.Position).Normalized() * t * Speed * WalkFactor;
        Node.LookAt(player);
    }
}
