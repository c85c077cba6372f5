namespace Holdout.Game;

/// <summary>A turret: a round base, a head that points along z, and how far ahead of the axis its muzzle is.</summary>
public sealed record TurretModel(Mesh Base, Mesh Head, float Reach)
{
    public const float MuzzleHeight = 1.35f;

    public Vector3 Muzzle => new(0, MuzzleHeight, Reach);
}
