namespace Holdout.Engine;

/// <summary>Draws a jointed model in the pose of an animator. Figures that share their joints are drawn together.</summary>
public sealed class Figure(FigureJoint[] joints, Animator animator) : Visual
{
    private readonly Matrix4x4[] posed = new Matrix4x4[joints.Length];
    private readonly float reach =
        joints.Max(joint => joint.Mesh is { } mesh ? mesh.BoundsCenter.Length() + mesh.BoundsExtents.Length() : 0);
    private long posedInFrame = -1;

    /// <inheritdoc cref="MeshRenderer.Tint"/>
    public Color Tint = Color.White;

    /// <inheritdoc cref="MeshRenderer.Overlay"/>
    public Color Overlay = Color.Clear;

    /// <summary>The colour in which the figure shows through whatever hides it; clear for none.</summary>
    public Color ShowThrough = Color.Clear;

    public IReadOnlyList<FigureJoint> Joints => joints;

    /// <summary>Takes a point of the figure at rest to where a joint carries it in this frame, in the figure's own space.</summary>
    public Matrix4x4 JointMatrix(int joint)
    {
        if (posedInFrame != Time.FrameCount) Pose();
        return posed[joint];
    }

    protected internal override void Draw(DrawList list)
    {
        Matrix4x4 world = Node.WorldMatrix;
        if (!list.CanSee(world.Translation, reach * world.Y.AsVector3().Length())) return;
        world = list.Leaning(world);
        for (int i = 0; i < joints.Length; i++)
        {
            if (joints[i].Mesh is { } mesh) list.AddFigureMesh(mesh, JointMatrix(i) * world, Tint, Overlay, ShowThrough);
        }
    }

    private void Pose()
    {
        posedInFrame = Time.FrameCount;
        Span<JointPose> pose = stackalloc JointPose[joints.Length];
        animator.Sample(pose);
        for (int i = 0; i < joints.Length; i++)
        {
            (_, Vector3 pivot, int parent) = joints[i];
            Matrix4x4 bend = Matrix4x4.CreateScale(Vector3.One + pose[i].Stretch)
                * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(pose[i].Turn));
            bend.Translation = pivot + pose[i].Shift - Vector3.TransformNormal(pivot, bend);
            posed[i] = parent == FigureJoint.NoParent ? bend : bend * posed[parent];
        }
    }
}
