namespace Holdout.Game;

/// <summary>Gives a door's flying debris one of several planks, which that pooled copy then keeps.</summary>
public sealed class WoodShell(Mesh[] Wood) : Component
{
    private ParticleSystem p = null!;

    public void setWood() => p.Mesh = Wood[World.Current.CosmeticRandom.Next(Wood.Length)];

    protected override void OnWake()
    {
        p = Node.FindInChildren<ParticleSystem>()!;
        setWood();
    }
}
