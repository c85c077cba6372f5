namespace Holdout.Game;

/// <summary>A two-legged figure while it is being modelled: a builder for each piece, all in the space of the standing figure.</summary>
internal class FigureParts(Vector3 hip, Vector3 shoulder, Vector3 headCentre, Vector3 headRadii)
{
    public MeshBuilder Body { get; } = new();

    /// <summary>Modelled round the middle of the head, unlike the other pieces.</summary>
    public MeshBuilder Head { get; } = new();

    public MeshBuilder LeftArm { get; } = new();
    public MeshBuilder RightArm { get; } = new();

    /// <summary>The right leg; the left one is its mirror image.</summary>
    public MeshBuilder Leg { get; } = new();

    public MeshBuilder Extra { get; } = new();

    public Vector3 Hip => hip;
    public Vector3 Shoulder => shoulder;
    public Vector3 HeadRadii => headRadii;

    /// <summary>Adds shapes on the surface of the head, with their y axis pointing out of it and their -z axis up the face.</summary>
    public void OnFace(float yaw, float pitch, Action<MeshBuilder> shapes, bool bothSides = false)
    {
        Vector3 spot = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(-pitch, yaw, 0)) * headRadii;
        void Place(MeshBuilder head) => head.At(spot, shapes, new Vector3(90 - pitch, yaw, 0));
        if (bothSides) Head.Mirrored(Place);
        else Place(Head);
    }

    /// <summary>Adds shapes to the right arm and their mirror image to the left.</summary>
    public void OnBothArms(Action<MeshBuilder> shapes)
    {
        shapes(RightArm);
        LeftArm.Flipped(shapes);
    }

    protected FigureJoint[] Assemble(int extraParent, Vector3 extraPivot)
    {
        var mirror = new Vector3(-1, 1, 1);
        Mesh leg = Leg.Build(), extra = Extra.Build();
        return
        [
            new(null, Vector3.Zero),
            new(Body.Build(), hip.WithX(0), Rig.Root),
            new(new MeshBuilder().Add(Head.Build(), headCentre).Build(), headCentre.WithY(headCentre.Y - headRadii.Y * 0.8f), Rig.Body),
            new(null, shoulder.WithX(0), Rig.Body),
            new(LeftArm.Build(), shoulder * mirror, Rig.Shoulders),
            new(RightArm.Build(), shoulder, Rig.Shoulders),
            new(new MeshBuilder().Flipped(left => left.Add(leg)).Build(), hip * mirror, Rig.Root),
            new(leg, hip, Rig.Root),
            new(extra.TriangleCount > 0 ? extra : null, extraPivot, extraParent),
        ];
    }
}
