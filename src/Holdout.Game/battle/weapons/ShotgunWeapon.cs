namespace Holdout.Game;

/// <summary>Fires a level fan of pellets the way that its muzzle points.</summary>
public sealed class ShotgunWeapon() : BulletGun(MusicAudio.ShotgunShot)
{
    private const int shotBullet = 5;
    private const float DegreesApart = 4;

    protected override int BulletsPerShot => shotBullet;

    protected override void Aim(int bullet, Vector3 toward) =>
        bulletInfo.angle = new Vector3(0, firePoint.EulerAngles.Y + (bullet - shotBullet / 2) * DegreesApart, 0);
}
