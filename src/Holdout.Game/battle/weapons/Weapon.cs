namespace Holdout.Game;

/// <summary>A gun: reads its figures from the tables and the player's upgrades, and keeps its own time between shots.</summary>
public abstract class Weapon : Component
{
    private const float WidestOffAngle = 90;

    public int id;

    /// <summary>The muzzle, and where shells fly from.</summary>
    public Node firePoint = null!, ShellPos = null!;

    /// <summary>The muzzle flash.</summary>
    public ParticleSystem? FireTX;

    /// <summary>The seconds between two shots, and those collected toward the next.</summary>
    public float fireCD, fireCT;

    public float range;
    public BulletInfo bulletInfo;

    /// <summary>The magazine; every gun's is bottomless.</summary>
    public int bulletCount, bulletSum;

    /// <summary>Takes a gun from the pool and puts it in a hand, ready to fire.</summary>
    public static Weapon Draw(int id, Node hand, bool IsPlayer)
    {
        Weapon weapon = ResourcesManager.Instance.LoadObj(WeaponConfig.list[id].PrefabName).Get<Weapon>();
        weapon.init(IsPlayer);
        weapon.Node.MountOn(hand);
        return weapon;
    }

    public void PutAway()
    {
        EndFire();
        ResourcesManager.Instance.RecycleObj(Node);
    }

    public virtual void init(bool IsPlayer)
    {
        Class_WeaponConfig kind = WeaponConfig.list[id];
        Class_WeaponUpgradeConfig level = PlayerStats.BattleRow(id);
        range = (float)level.Range;
        bulletInfo = new BulletInfo
        {
            weaponId = id,
            IsPlayer = IsPlayer,
            damage = PlayerStats.Damage(level),
            MaxNum = (int)level.HitNum,
            attackCount = (int)level.MaxHit,
            bulletName = kind.BulletName,
            bulletSpeed = (float)kind.BulletSpeed,
            maxRecycleTime = (float)kind.BulletRecycleTime,
            weaponExtraBuff = (float)kind.DamageBUFF,
            shellName = kind.BulletShellName,
            hitName = kind.BulleHitName,
            firename = kind.BulletFireName,
            IsTrail = kind.IsTrail == 1,
        };
        fireCD = fireCT = PlayerStats.FireInterval(level);
        ReloadBullet();
    }

    public void ReloadBullet() => bulletCount = bulletSum = (int)WeaponConfig.list[id].BulletNum;

    /// <summary>The first shot comes at once.</summary>
    public virtual void StartFire() => fireCT = fireCD;

    public virtual void EndFire() { }

    /// <summary>One step of firing, <paramref name="t"/> seconds long.</summary>
    public abstract void Fire(float t, FireInfo fireInfo);

    /// <summary>The level vector from the muzzle to the target.</summary>
    protected Vector3 Toward(Node target) => (target.Position - firePoint.Position).WithY(0);

    protected bool IsFacing(Vector3 toward) => Vectors.Angle(toward, Node.Forward) <= WidestOffAngle;

    /// <summary>Collects time toward the next shot and says whether it is due; if so, the count starts again.</summary>
    protected bool IsShotDue(float t)
    {
        fireCT += t;
        if (fireCT < fireCD) return false;
        fireCT = 0;
        return true;
    }
}
