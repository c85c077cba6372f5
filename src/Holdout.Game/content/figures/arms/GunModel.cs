namespace Holdout.Game;

/// <summary>A gun that points along z from its grip, and how far ahead of the grip its muzzle is.</summary>
public sealed record GunModel(Mesh Mesh, float Reach)
{
    /// <summary>The height of every barrel above the grip.</summary>
    public const float Bore = 0.17f;

    public Vector3 Muzzle => new(0, Bore, Reach);
    public static Vector3 ShellPort => new(0.1f, Bore, 0.15f);
}
