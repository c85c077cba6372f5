/*
 * Drives a single pooled beam from repeated calls of Fire. Each call needs the target in front and
 * an enemy on the ray; it then launches or reuses the beam, stretches it to the hit and, after the
 * warm-up, lets Burn deal damage when the shot clock is due. The beam, the warm-up count and the
 * muzzle flag carry over between calls, and EndFire clears them.
 */
namespace Holdout.Game;

/// <summary>Holds one beam on the first enemy in line and, once warm, burns those along it at every tick.</summary>
public sealed class Laser : Weapon
{
    /// <summary>The length of the beam's model at scale 1.</summary>
    public const float BeamLength = 3.3f;

    private const float BeamHeight = 1.3f;
    private const float BurnRadius = 1;
    private const int WarmUpSteps = 10;

    private readonly RayHit[] damageHit = new RayHit[5];
    private Bullet? laser;
    private bool isShoot;
    private int waitCD;

    public override void StartFire()
    {
        base.StartFire();
        LightMuzzle();
    }

    public override void EndFire()
    {
        FireTX?.Stop();
        isShoot = false;
        waitCD = 0;
        laser?.Recycle();
        laser = null;
    }

    public override void Fire(float t, FireInfo fireInfo)
    {
        Vector3 toward = Toward(fireInfo.Target);
        if (!IsFacing(toward)) return;
        if (!isShoot) LightMuzzle();

        Vector3 origin = firePoint.Position.WithY(BeamHeight);
        if (!Physics.Raycast(origin, toward.Normalized(), range, Masks.Enemy, out RayHit hit)) return;
        // The bullet manager can recycle the beam too, so a spent one is replaced, not reshaped.
        if (laser is null or { IsRecyle: true }) laser = LaunchBeam(origin, toward, fireInfo.Target);
        if (laser is null) return;
        laser.Node.LocalPosition = origin;
        // A hit 6.6 away gives a scale of 6.6 / 3.3 = 2.
        laser.Node.LocalScale = new Vector3(1, 0.3f, hit.Distance / BeamLength);
        laser.Node.Rotation = Rotations.Lerp(Node.Rotation, Rotations.Look(toward), 0.5f);

        // The first 10 steps with a beam only count. The shot clock runs from step 11, and
        // StartFire has filled it, so that step burns at once.
        if (++waitCD > WarmUpSteps)
        {
            if (!IsShotDue(t)) return;
            Burn(origin, toward.Normalized(), hit.Distance);
        }
        AudioMgr.Play(MusicAudio.LaserGun);
    }

    private void LightMuzzle()
    {
        isShoot = true;
        FireTX?.Play();
    }

    private Bullet? LaunchBeam(Vector3 origin, Vector3 toward, Node target)
    {
        bulletInfo.pos = origin;
        bulletInfo.dir = toward;
        bulletInfo.targetPos = target.Position.WithY(1);
        bulletInfo.angle = Rotations.Look(toward.WithY(-BeamHeight)).ToEuler();
        return BulletManager.Instance.launchBullet(bulletInfo);
    }

    private void Burn(Vector3 origin, Vector3 direction, float distance)
    {
        int Killcount = 0;
        int count = Physics.SphereCast(origin, BurnRadius, direction, distance, Masks.Enemy, damageHit);
        foreach (RayHit hit in damageHit.AsSpan(0, count))
        {
            if (hit.Collider.Find<Enemy>() is not { isDead: false } enemy) continue;
            enemy.BeweaponHit(bulletInfo.damage, bulletInfo.weaponExtraBuff, bulletInfo.weaponId, Vector3.Zero);
            // Counted after the hit and only for living enemies, so one is hit even if MaxNum is
            // 0.
            if (++Killcount >= bulletInfo.MaxNum) return;
        }
    }
}
