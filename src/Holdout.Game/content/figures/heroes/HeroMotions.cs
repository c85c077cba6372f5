using static Holdout.Game.Rig;

namespace Holdout.Game;

/// <summary>How defenders stand, run and fall, holding a long gun or a pistol.</summary>
public static class HeroMotions
{
    /// <summary>How far a leg swings to either side of upright in a stride, in degrees.</summary>
    public const float LegSwing = 52;

    /// <summary>How high a stride lifts the whole figure.</summary>
    public const float StrideBounce = 0.14f;

    private const float BreathSeconds = 2.4f;
    private const float StrideSeconds = 0.5f;
    private const int PistolMode = 1;

    // A hero may fire while no "ShootMode" is set, after a revival for one, so even the idle stance points the gun ahead.
    private static readonly AnimationClip[] Standing = [Stand("IDLE", AimLongGun), Stand("AimPistol", AimPistol)];
    private static readonly AnimationClip[] Running = [Run("Run", AimLongGun), Run("RunPistol", AimPistol)];
    private static readonly AnimationClip Dead = new("Dead", 0.8f, PoseDead) { Loops = false };

    public static AnimatorController Controller { get; } = new(ChooseState, [.. Standing, .. Running, Dead]);

    private static string ChooseState(Animator animator)
    {
        if (animator.GetBool("IsDead")) return Dead.Name;
        AnimationClip[] clips = animator.GetBool("IsMove") ? Running : Standing;
        return clips[animator.GetInteger("ShootMode") == PistolMode ? 1 : 0].Name;
    }

    private static AnimationClip Stand(string name, Poser hold) => new(name, BreathSeconds, (pose, phase) =>
    {
        float breath = Wave(phase, 2);
        pose[Body].Shift.Y = breath * 0.02f;
        pose[Head].Turn = new Vector3(-7 + Wave(phase - 0.06f, 2) * 2, Wave(phase) * 7, 0);
        pose[LeftLeg].Turn = new Vector3(-8, -10, -5);
        pose[RightLeg].Turn = new Vector3(8, 18, 5);
        pose[Extra].Turn = new Vector3(6 + breath * 4, 0, Wave(phase) * 4);
        hold(pose, phase);
    });

    private static AnimationClip Run(string name, Poser hold) => new(name, StrideSeconds, (pose, phase) =>
    {
        Stride(pose, phase, LegSwing, StrideBounce);
        pose[Body].Turn = new Vector3(9, 0, Wave(phase) * 4);
        pose[Shoulders].Turn.X = -9;
        pose[Head].Turn = new Vector3(-13 + Wave(phase - 0.1f, 2) * 3, 0, -Wave(phase - 0.1f) * 5);
        pose[Extra].Turn = new Vector3(42 + Wave(phase, 2) * 12, Wave(phase) * 12, 0);
        hold(pose, phase);
    });

    private static void AimLongGun(Span<JointPose> pose, float phase) => pose[Head].Turn.Z -= 4;

    private static void AimPistol(Span<JointPose> pose, float phase)
    {
        pose[RightArm].Shift = new Vector3(-0.02f, 0.04f, 0.12f);
        pose[LeftArm].Turn = new Vector3(65 + Wave(phase) * 10, -85, 0);
    }

    private static void PoseDead(Span<JointPose> pose, float phase)
    {
        FallOver(pose, phase);
        float flung = Keys(phase, (0, 0), (0.7f, 1));
        pose[LeftArm].Turn.Y = -115 * flung;
        pose[RightArm].Turn.Y = 95 * flung;
    }
}
