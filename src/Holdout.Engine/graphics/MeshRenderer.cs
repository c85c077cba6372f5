namespace Holdout.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh) : Visual
{
    public Mesh Mesh = mesh;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint = Color.White;

    /// <summary>Laid over the lit surface as strongly as its alpha says: a hit flash, frost.</summary>
    public Color Overlay = Color.Clear;

    public Blend Blend = Blend.Opaque;

    private MotionWatch motion;

    protected internal override void Draw(DrawList list)
    {
        Matrix4x4 matrix = Node.WorldMatrix;
        if (Blend != Blend.Opaque && motion.HasMoved(list, matrix, out Matrix4x4? was)) list.AddMovingMesh(Mesh, matrix, was, Tint, Overlay, Blend);
        else list.AddMesh(Mesh, matrix, Tint, Overlay, Blend);
    }
}
