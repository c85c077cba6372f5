namespace Holdout.Engine;

/// <summary>Where a picture in the world is drawn; see <see cref="DrawList"/>.</summary>
public enum SpriteLayer
{
    Decals,
    Effects,
    Overlays,
}

/// <summary>A picture in the world, in its node's x-y plane; turn the node by (90, 0, 0) to lay it on the floor.</summary>
public sealed class SpriteRenderer(TextureRegion image) : Visual
{
    public TextureRegion Image = image;
    public Vector2 Size = Vector2.One;
    public Color Color = Color.White;
    public Blend Blend = Blend.Alpha;
    public SpriteLayer Layer = SpriteLayer.Effects;

    /// <summary>Whether the picture turns to the camera, whatever the node's rotation.</summary>
    public bool FacesCamera;

    private MotionWatch motion;

    protected internal override void Draw(DrawList list)
    {
        Matrix4x4 matrix = Node.WorldMatrix;
        if (Layer != SpriteLayer.Decals)
        {
            Add(list, Layer == SpriteLayer.Effects ? list.Effects : list.Overlays, matrix);
            return;
        }
        if (!motion.HasMoved(list, matrix, out Matrix4x4? was))
        {
            Add(list, list.Decals, matrix);
            return;
        }
        if (was is { } before) Add(list, list.VacatedDecals, before);
        Add(list, list.MovingDecals, matrix);
    }

    private void Add(DrawList list, QuadBatch batch, in Matrix4x4 matrix)
    {
        Vector3 right = matrix.X.AsVector3() * (Size.X / 2);
        Vector3 up = matrix.Y.AsVector3() * (Size.Y / 2);
        if (FacesCamera) (right, up) = (list.CameraRight * right.Length(), list.CameraUp * up.Length());
        if (!list.CanSee(matrix.Translation, (right + up).Length())) return;
        Image.AddTo(batch, matrix.Translation, right, up, Color, Blend);
    }
}
