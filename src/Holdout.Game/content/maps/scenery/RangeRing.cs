namespace Holdout.Game;

/// <summary>A dashed circle at a turret's reach. Its slot scales the node by the square of the range, which is undone here.</summary>
public sealed class RangeRing : Visual
{
    private static readonly Mesh Dashes = Props.Make(b => b.Glowing(_ => b.Around(40, _ =>
        b.Quad(Palette.Ice.WithAlpha(0.75f), new(0, 0.05f, 1), new(0.1f, 0.016f)))));

    protected override void Draw(DrawList list)
    {
        float range = MathF.Sqrt(Node.WorldScale.X / Guard.RingScale);
        Matrix4x4 placement = Matrix4x4.CreateScale(range, 1, range) * Matrix4x4.CreateTranslation(Node.Position);
        list.AddMesh(Dashes, placement, Color.White, blend: Blend.Alpha);
    }
}
