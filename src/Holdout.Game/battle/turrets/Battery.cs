namespace Holdout.Game;

/// <summary>A turret: charges while it has targets, then fires a burst of one bullet at each.</summary>
public abstract class Battery(MusicAudio sound) : Component
{
    private const float TargetHeight = 0.5f;

    /// <summary>The turret's kind.</summary>
    public int id;

    public Node firePoint = null!;

    /// <summary>The part that turns toward the target; without one, the whole turret does.</summary>
    public Node? Head;

    /// <summary>The muzzle flash.</summary>
    public ParticleSystem? FireTX;

    private readonly List<Node> burstTargets = [];
    private BulletInfo info;

    /// <summary>The seconds of charge that a burst needs, and those collected.</summary>
    private float fireCD, fireCT;

    /// <summary>The square of the range.</summary>
    public float range { get; private set; }

    /// <summary>Targets in one burst.</summary>
    public int MaxEnemyNum { get; private set; }

    /// <summary>A burst is running.</summary>
    public bool IsFire { get; private set; }

    protected virtual bool HasMuzzleFlash => true;

    /// <summary>The vertical part of a shot's direction, beside the level vector to its target.</summary>
    protected virtual float Sink => -0.5f;

    public void init()
    {
        int level = Save.GuardBatteryInfos.FindLast(kind => kind.id == id)?.Level ?? 0;
        Class_GuardUpgradeConfig stats = GuardUpgradeConfig.list[PlayerStats.UpgradeKey(id, level)];
        Class_GuardConfig kind = GuardConfig.list[id];
        MaxEnemyNum = (int)stats.HitNum;
        range = (float)(stats.Range * stats.Range);
        fireCD = fireCT = (float)stats.FireCD;
        info = new BulletInfo
        {
            damage = (int)stats.Attack,
            MaxNum = MaxEnemyNum,
            attackCount = (int)stats.MaxHit,
            electric = (float)stats.SlowBuff,
            bulletName = kind.BulletName,
            bulletSpeed = (float)kind.BulletSpeed,
            maxRecycleTime = (float)kind.BulletRecycleTime,
            hitName = kind.BulleHitName,

            // A pooled bullet would otherwise draw a streak from where it last fell.
            IsTrail = true,
        };
        StopAllRoutines();
        IsFire = false;
    }

    public void StartFire() => fireCT = fireCD;

    /// <summary>A burst always runs to its end, so there is nothing to stop.</summary>
    public void EndFire() { }

    public void Fire(float t, BatteryFireInfo fireInfo)
    {
        if (IsFire) return;
        fireCT += t;
        if (fireInfo.Target.Count == 0 || fireCT < fireCD) return;
        fireCT = 0;
        burstTargets.Clear();
        burstTargets.AddRange(fireInfo.Target);
        StartRoutine(Burst());
    }

    /// <summary>Which way a bullet looks, given the vector from the muzzle to its target.</summary>
    protected virtual Vector3 LookAlong(Vector3 toTarget) => toTarget;

    private IEnumerator<Wait> Burst()
    {
        IsFire = true;
        foreach (Node target in burstTargets)
        {
            // It fell, and went back to the pool, while it waited for its turn.
            if (!target.ActiveInHierarchy) continue;
            Aim(target.Position.WithY(TargetHeight));
            yield return Wait.Seconds(0.05f);
            BulletManager.Instance.launchBullet(info);
            if (HasMuzzleFlash) FireTX?.Play();
            AudioMgr.Play(sound);
            yield return Wait.Seconds(0.25f);
        }
        IsFire = false;
    }

    // The turret turns before the shot is measured, because turning moves the muzzle.
    private void Aim(Vector3 point)
    {
        Node head = Head ?? Node;
        head.Forward = (point - head.Position).WithY(0);
        Vector3 toTarget = point - firePoint.Position;
        info.pos = firePoint.Position;
        info.targetPos = point;
        info.dir = toTarget.WithY(Sink).Normalized();
        info.angle = Rotations.Look(LookAlong(toTarget)).ToEuler();
    }
}
