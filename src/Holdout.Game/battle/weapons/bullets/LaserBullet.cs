namespace Holdout.Game;

/// <summary>The beam. It neither flies nor ages: the laser shapes it and deals the damage.</summary>
public sealed class LaserBullet : Bullet
{
    public override void LateUpdateFrame(float t) { }
}
