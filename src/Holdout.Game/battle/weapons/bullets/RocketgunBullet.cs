namespace Holdout.Game;

/// <summary>A rocket: hits one enemy and bursts on those around it.</summary>
public sealed class RocketgunBullet : Bullet
{
    protected override void Strike() => SphereEnemyGetDamage(radius: 0.3f);

    protected override void Burst()
    {
        GamePSPool.PlayUnheld("hit5", 1, Node.Position);
        SphereEnemyGetDamageRange(radius: 3);
    }
}
