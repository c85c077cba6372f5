namespace Holdout.Engine;

/// <summary>One placed copy of a mesh.</summary>
public readonly record struct MeshInstance(Matrix4x4 Matrix, Color Tint, Color Overlay);

/// <summary>The copies of one mesh that are drawn in one call.</summary>
public sealed record MeshBatch(Mesh Mesh, Blend Blend, List<MeshInstance> Instances)
{
    /// <summary>The colour in which these copies show through whatever hides them; clear for none.</summary>
    public Color ShowThrough { get; init; }
}

/// <summary>
/// What one camera sees in one frame. It is drawn in this order: opaque meshes, <see cref="Moving"/>, <see cref="Decals"/>,
/// <see cref="MovingDecals"/>, blended meshes, <see cref="MovingBlended"/>, <see cref="ShownThrough"/>, <see cref="PassingBy"/>,
/// <see cref="Effects"/>, <see cref="Overlays"/>, <see cref="Raised"/>, <see cref="Foremost"/>.
/// </summary>
public sealed class DrawList
{
    private readonly Dictionary<(Mesh, Blend), MeshBatch> batchOf = [];
    private readonly List<MeshBatch> batches = [];
    private readonly Dictionary<Mesh, MeshBatch> movingOf = [];
    private readonly List<MeshBatch> moving = [];
    private readonly Dictionary<(Mesh, Color), MeshBatch> shownThroughOf = [];
    private readonly List<MeshBatch> shownThrough = [];
    private readonly Dictionary<Mesh, MeshBatch> passingByOf = [];
    private readonly List<MeshBatch> passingBy = [];
    private readonly Dictionary<(Mesh, Blend), MeshBatch> movingBlendedOf = [];
    private readonly List<MeshBatch> movingBlended = [];
    private readonly Dictionary<(Mesh, Blend), MeshBatch> vacatedOf = [];
    private readonly List<MeshBatch> vacated = [];
    private readonly Plane[] frustum = new Plane[5];
    private Matrix4x4 lean;

    public Camera Camera { get; private set; } = null!;
    public Vector3 CameraPosition { get; private set; }
    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }

    public IReadOnlyList<MeshBatch> Meshes => batches;

    /// <summary>
    /// The opaque parts of figures, which move on their own from one picture to the next, unlike the camera's view of the rest:
    /// a picture that builds on the ones before draws these where they stand now, and takes nothing from before for them.
    /// </summary>
    public IReadOnlyList<MeshBatch> Moving => moving;

    /// <summary>
    /// Blended meshes that have moved since the last picture, such as the ring round the hero's feet: like <see cref="Moving"/>,
    /// drawn where they stand now and laid fresh, so that they neither trail nor break up.
    /// </summary>
    public IReadOnlyList<MeshBatch> MovingBlended => movingBlended;

    /// <summary>
    /// <see cref="MovingBlended"/> where they stood in the last picture: drawn in no colour, they mark the pixels that they
    /// left, so that what the pictures before showed there is not taken for what lies there now.
    /// </summary>
    public IReadOnlyList<MeshBatch> VacatedBlended => vacated;

    /// <summary>
    /// Whether this is the view of the window's main camera, whose pictures build on those before it: only there does what has
    /// moved since the last picture need telling apart, and only its pictures count as the last.
    /// </summary>
    public bool TellsMotion { get; private set; }

    /// <summary>
    /// Opaque meshes of figures that are drawn after the rest and once more, in their batch's colour, wherever something else hides them:
    /// the hero in a crowd.
    /// </summary>
    public IReadOnlyList<MeshBatch> ShownThrough => shownThrough;

    /// <summary>
    /// Opaque meshes drawn after <see cref="ShownThrough"/>, so that what they cover of such a figure is not shown through them:
    /// loot flying into the hero's hands hides him for a moment like anything in front, but is no crowd to see him through.
    /// </summary>
    public IReadOnlyList<MeshBatch> PassingBy => passingBy;

    /// <summary>Shadows and marks on the floor: fogged, and hidden by what stands in front of them.</summary>
    public QuadBatch Decals { get; } = new();

    /// <summary>
    /// <see cref="Decals"/> that have moved or changed since the last picture (a walking raider's shadow, a pad's caption as it
    /// shrinks): drawn after the still ones, where they are now, and laid fresh.
    /// </summary>
    public QuadBatch MovingDecals { get; } = new();

    /// <summary><see cref="MovingDecals"/> where they lay in the last picture, drawn as <see cref="VacatedBlended"/> are.</summary>
    public QuadBatch VacatedDecals { get; } = new();

    /// <summary>Particles and trails: hidden by what stands in front of them.</summary>
    public QuadBatch Effects { get; } = new();

    /// <summary>Bars, numbers and labels: always on top of the scene.</summary>
    public QuadBatch Overlays { get; } = new();

    /// <summary>Overlays that the crowd's bars may not cover: the numbers that float up from hits.</summary>
    public QuadBatch Raised { get; } = new();

    /// <summary>The canvases of <see cref="Raised"/>, gathered until all are in to be painted there in their order.</summary>
    internal List<WorldCanvas> RaisedCanvases { get; } = [];

    /// <summary>Overlays that no other overlay may cover: the hero's own bar among the crowd's.</summary>
    public QuadBatch Foremost { get; } = new();

    public void Begin(Camera camera)
    {
        Camera = camera;
        (CameraPosition, CameraRight, CameraUp) = (camera.Node.Position, camera.Node.Right, camera.Node.Up);
        lean = camera.Lean;
        foreach (MeshBatch batch in batches) batch.Instances.Clear();
        batches.Clear();
        foreach (MeshBatch batch in moving) batch.Instances.Clear();
        moving.Clear();
        foreach (MeshBatch batch in shownThrough) batch.Instances.Clear();
        shownThrough.Clear();
        foreach (MeshBatch batch in passingBy) batch.Instances.Clear();
        passingBy.Clear();
        foreach (MeshBatch batch in movingBlended) batch.Instances.Clear();
        movingBlended.Clear();
        foreach (MeshBatch batch in vacated) batch.Instances.Clear();
        vacated.Clear();
        TellsMotion = camera.Target is null;
        Decals.Clear();
        MovingDecals.Clear();
        VacatedDecals.Clear();
        Effects.Clear();
        Overlays.Clear();
        Raised.Clear();
        RaisedCanvases.Clear();
        Foremost.Clear();

        Vector3 forward = camera.Node.Forward;
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        float halfWidth = halfHeight * camera.Aspect;
        frustum[0] = Facing(forward * halfWidth + CameraRight, CameraPosition);
        frustum[1] = Facing(forward * halfWidth - CameraRight, CameraPosition);
        frustum[2] = Facing(forward * halfHeight + CameraUp, CameraPosition);
        frustum[3] = Facing(forward * halfHeight - CameraUp, CameraPosition);
        frustum[4] = Facing(-forward, CameraPosition + forward * camera.Far);
    }

    /// <summary>Gives a figure on the ground the camera's <see cref="Camera.FigureLean"/>. What lies flat stays flat.</summary>
    public Matrix4x4 Leaning(in Matrix4x4 world) => world * lean;

    /// <summary>Whether any part of a sphere may be in view.</summary>
    public bool CanSee(Vector3 centre, float radius)
    {
        foreach (Plane plane in frustum)
        {
            if (Plane.DotCoordinate(plane, centre) < -radius) return false;
        }
        return radius > 0;
    }

    /// <summary>Adds a mesh unless it is out of view.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 matrix, Color tint, Color overlay = default, Blend blend = Blend.Opaque)
    {
        if (!CanSee(mesh, matrix)) return;
        Add(batchOf, batches, mesh, blend, new MeshInstance(matrix, tint, overlay));
    }

    /// <summary>
    /// Adds a blended mesh to <see cref="MovingBlended"/> unless it is out of view, and where it stood in the last picture, if
    /// anywhere, to <see cref="VacatedBlended"/>.
    /// </summary>
    public void AddMovingMesh(Mesh mesh, in Matrix4x4 matrix, Matrix4x4? was, Color tint, Color overlay, Blend blend)
    {
        if (was is { } before && CanSee(mesh, before)) Add(vacatedOf, vacated, mesh, blend, new MeshInstance(before, tint, overlay));
        if (CanSee(mesh, matrix)) Add(movingBlendedOf, movingBlended, mesh, blend, new MeshInstance(matrix, tint, overlay));
    }

    /// <summary>
    /// Adds an opaque part of a figure to <see cref="Moving"/>, or, if it shows through whatever stands in front of it as a shape
    /// in <paramref name="showThrough"/>, to <see cref="ShownThrough"/>; unless it is out of view.
    /// </summary>
    public void AddFigureMesh(Mesh mesh, in Matrix4x4 matrix, Color tint, Color overlay, Color showThrough)
    {
        if (!CanSee(mesh, matrix)) return;
        if (showThrough.A <= 0)
        {
            if (!movingOf.TryGetValue(mesh, out MeshBatch? part)) movingOf[mesh] = part = new(mesh, Blend.Opaque, []);
            Append(moving, part, new MeshInstance(matrix, tint, overlay));
            return;
        }
        if (!shownThroughOf.TryGetValue((mesh, showThrough), out MeshBatch? batch))
        {
            shownThroughOf[(mesh, showThrough)] = batch = new(mesh, Blend.Opaque, []) { ShowThrough = showThrough };
        }
        Append(shownThrough, batch, new MeshInstance(matrix, tint, overlay));
    }

    /// <summary>Adds an opaque mesh to <see cref="PassingBy"/> unless it is out of view.</summary>
    public void AddPassingMesh(Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        if (!CanSee(mesh, matrix)) return;
        if (!passingByOf.TryGetValue(mesh, out MeshBatch? batch)) passingByOf[mesh] = batch = new(mesh, Blend.Opaque, []);
        Append(passingBy, batch, new MeshInstance(matrix, tint, Color.Clear));
    }

    private static void Add(Dictionary<(Mesh, Blend), MeshBatch> of, List<MeshBatch> list, Mesh mesh, Blend blend, in MeshInstance instance)
    {
        if (!of.TryGetValue((mesh, blend), out MeshBatch? batch)) of[(mesh, blend)] = batch = new(mesh, blend, []);
        Append(list, batch, instance);
    }

    private static void Append(List<MeshBatch> batches, MeshBatch batch, in MeshInstance instance)
    {
        if (batch.Instances.Count == 0) batches.Add(batch);
        batch.Instances.Add(instance);
    }

    private bool CanSee(Mesh mesh, in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(mesh.BoundsCenter, matrix);
        Vector3 extents = Vector3.Abs(matrix.X.AsVector3()) * mesh.BoundsExtents.X
            + Vector3.Abs(matrix.Y.AsVector3()) * mesh.BoundsExtents.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * mesh.BoundsExtents.Z;
        foreach (Plane plane in frustum)
        {
            if (Plane.DotCoordinate(plane, centre) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents)) return false;
        }
        return extents != Vector3.Zero;
    }

    private static Plane Facing(Vector3 inward, Vector3 point)
    {
        var normal = Vector3.Normalize(inward);
        return new Plane(normal, -Vector3.Dot(normal, point));
    }
}
