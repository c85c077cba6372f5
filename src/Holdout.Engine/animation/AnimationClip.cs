namespace Holdout.Engine;

/// <summary>A named moment of a clip, at a phase above 0 and up to 1.</summary>
public readonly record struct ClipMoment(string Name, float Phase);

/// <summary>One state of an animator: a motion, its length in seconds and the moments that it reports, in order.</summary>
public sealed record AnimationClip(string Name, float Length, Poser Pose, params ClipMoment[] Events)
{
    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The seconds over which it takes over from the clip before.</summary>
    public float FadeIn { get; init; } = 0.12f;
}
