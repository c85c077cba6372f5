namespace Holdout.Game;

/// <summary>How a chest drops in, rattles, bursts open and shuts. The triggers are named as the clips that they start.</summary>
public static class ChestMotions
{
    public const string Jump = "Jump", Open = "Open", Close = "Close";

    /// <summary>The moments that an opening reports, in this order.</summary>
    public const string LidFlies = "LidFlies", StandsOpen = "StandsOpen";

    private const int Body = 0, Lid = 1;
    private const float OpenAngle = -108;
    private const float JumpLidPhase = 0.76f, OpenLidPhase = 0.5f;

    public static AnimatorController Controller { get; } = new(Choose,
        new AnimationClip("Idle", 1, static (_, _) => { }),
        Opening(Jump, 1.3f, Drop, JumpLidPhase) with { FadeIn = 0 },
        Opening(Open, 0.55f, Reopen, OpenLidPhase),
        new AnimationClip(Close, 0.25f, static (pose, t) => pose[Lid].Turn.X = OpenAngle * (1 - t * t)) { Loops = false });

    private static AnimationClip Opening(string name, float seconds, Poser pose, float lidPhase) =>
        new(name, seconds, pose, new ClipMoment(LidFlies, lidPhase), new ClipMoment(StandsOpen, 1)) { Loops = false };

    /// <summary>A trigger starts its clip afresh even if that is the one playing; a new draw overrules what was left of the last.</summary>
    private static string? Choose(Animator animator)
    {
        foreach (string trigger in (ReadOnlySpan<string>)[Close, Open, Jump])
        {
            if (animator.TakeTrigger(trigger)) animator.Restart(trigger);
        }
        return null;
    }

    private static void Drop(Span<JointPose> pose, float t)
    {
        float fall = Part(t, 0, 0.22f), rattle = Part(t, 0.38f, JumpLidPhase);
        pose[Body].Shift.Y = 3.6f * (1 - fall * fall);
        pose[Body].Turn.Z = 9 * rattle * MathF.Sin(rattle * 3 * MathF.Tau);
        Squash(pose, 0.3f * Hump(Part(t, 0.22f, 0.4f)) + 0.15f * Hump(rattle * rattle));
        Burst(pose, Part(t, JumpLidPhase, 1));
    }

    private static void Reopen(Span<JointPose> pose, float t)
    {
        pose[Lid].Turn.X = OpenAngle * (1 - Part(t, 0, 0.25f));
        Squash(pose, 0.25f * Hump(Part(t, 0.2f, OpenLidPhase)));
        Burst(pose, Part(t, OpenLidPhase, 1));
    }

    private static void Burst(Span<JointPose> pose, float t)
    {
        pose[Lid].Turn.X += OpenAngle * Ease.OutBack.Apply(t);
        pose[Body].Shift.Y += 0.35f * Hump(t);
        Squash(pose, -0.1f * Hump(t));
    }

    private static void Squash(Span<JointPose> pose, float amount) => pose[Body].Stretch += new Vector3(amount / 2, -amount, amount / 2);

    /// <summary>Runs from 0 to 1 while the phase passes from one point to another.</summary>
    private static float Part(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static float Hump(float t) => MathF.Sin(t * MathF.PI);
}
