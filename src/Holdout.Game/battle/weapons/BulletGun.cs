namespace Holdout.Game;

/// <summary>A gun that launches bullets. Its kinds say only how many, how high it aims and how it sounds.</summary>
public abstract class BulletGun(MusicAudio sound) : Weapon
{
    protected virtual int BulletsPerShot => bulletInfo.MaxNum;
    protected virtual float AimHeight => 1;
    protected virtual bool EjectsShell => true;

    public override void Fire(float t, FireInfo fireInfo)
    {
        // A shot that falls due while the gun points away is lost.
        Vector3 toward = Toward(fireInfo.Target);
        if (!IsShotDue(t) || !IsFacing(toward)) return;

        bulletInfo.pos = firePoint.Position;
        bulletInfo.targetPos = fireInfo.Target.Position.WithY(AimHeight);
        for (int i = 0; i < BulletsPerShot; i++)
        {
            Aim(i, toward);
            BulletManager.Instance.launchBullet(bulletInfo);
        }
        if (EjectsShell) GamePSPool.PlayUnheld(bulletInfo.shellName, 2, ShellPos.Position, rotation: ShellPos.EulerAngles);
        FireTX?.Play();
        AudioMgr.Play(sound);
    }

    /// <summary>Points one bullet of the shot. It sinks by one unit on its way to the target.</summary>
    protected virtual void Aim(int bullet, Vector3 toward)
    {
        bulletInfo.dir = toward.WithY(-1).Normalized();
        bulletInfo.angle = Rotations.Look(bulletInfo.dir).ToEuler();
    }
}
