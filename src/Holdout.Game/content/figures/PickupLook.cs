namespace Holdout.Game;

/// <summary>
/// Draws loot hovering over its node and turning slowly, so that it catches the eye and never sinks into the floor. It flies into
/// the hero's hands past his head, so it is drawn as passing by: it does not make him show through it as a crowd would.
/// </summary>
public sealed class PickupLook(Mesh mesh, float size, float hover) : Visual
{
    private const float RadiansPerSecond = 2.5f;
    private const float Bob = 0.15f;

    /// <summary>The model keeps its top up however its node has tumbled.</summary>
    public bool StaysUpright;

    protected override void Draw(DrawList list)
    {
        Matrix4x4 placed = Node.WorldMatrix;
        Vector3 position = placed.Translation;
        float angle = (float)((Time.Now * RadiansPerSecond + InstanceId) % Math.Tau);
        if (StaysUpright) placed = Matrix4x4.CreateScale(placed.X.Length());

        Matrix4x4 matrix = Matrix4x4.CreateScale(size) * placed * Matrix4x4.CreateRotationY(angle);
        matrix.Translation = position + Vector3.UnitY * hover * (1 + Bob * MathF.Sin(angle));
        list.AddPassingMesh(mesh, matrix, Color.White);
    }
}
