namespace Holdout.Engine;

/// <summary>How far one joint is from its rest. <see cref="Turn"/> is in Euler degrees; a <see cref="Stretch"/> of 0 keeps the size.</summary>
public record struct JointPose(Vector3 Shift, Vector3 Turn, Vector3 Stretch)
{
    public static JointPose Lerp(in JointPose from, in JointPose to, float t) =>
        new(Vector3.Lerp(from.Shift, to.Shift, t), Vector3.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Stretch, to.Stretch, t));
}

/// <summary>Bends the joints, which start at rest, for a moment of a clip; the phase runs from 0 to 1.</summary>
public delegate void Poser(Span<JointPose> pose, float phase);
