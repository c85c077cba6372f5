namespace Holdout.Engine;

/// <summary>How far one joint is from its rest.</summary>
public struct JointPose
{
    public Vector3 Shift;

    /// <summary>Euler degrees about the joint's pivot.</summary>
    public Vector3 Turn;

    /// <summary>Added to a scale of 1.</summary>
    public Vector3 Stretch;

    public static JointPose Lerp(in JointPose from, in JointPose to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Turn = Vector3.Lerp(from.Turn, to.Turn, t),
        Stretch = Vector3.Lerp(from.Stretch, to.Stretch, t),
    };
}

/// <summary>Bends the joints, which start at rest, for a moment of a clip; the phase runs from 0 to 1.</summary>
public delegate void Poser(Span<JointPose> pose, float phase);
