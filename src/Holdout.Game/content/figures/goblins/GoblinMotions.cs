/*
 * Makes the animation controller of a goblin. ChooseState turns the animator's flags and speed
 * into the name of a clip, and that clip's pose method sets the turns, shifts and stretches of the
 * joints for a phase from 0 to 1. The moments attached to clips use the same phase, so constants
 * such as PunchImpact and Release tie an event to the pose it belongs to. Looping clips begin and
 * end on the same values, so that they repeat without a jump.
 */
using static Holdout.Game.Rig;

namespace Holdout.Game;

/// <summary>How goblins walk, punch, throw, gloat and die, and the moments at which the rules hear of it.</summary>
public static class GoblinMotions
{
    /// <summary>How far a carried spear leans forward, in degrees.</summary>
    public const float SpearLean = 14;

    /// <summary>
    /// Fractions of a clip, not seconds: in the two-second throw, a release at 0.5 comes one second
    /// in at normal speed.
    /// </summary>
    private const float PunchImpact = 0.55f;
    private const float Release = 0.5f;
    private const float Reload = 0.85f;

    private static readonly AnimationClip Punch = new("Punch", 1, PosePunch, new ClipMoment("PunchEvent", PunchImpact));
    private static readonly AnimationClip Throw = new("Throw", 2, PoseThrow,
        new("StartFire", Release), new("LoadFire", Reload), new("FireEvent", 0.95f));
    private static readonly AnimationClip Laugh = new("Laugh", 0.9f, PoseLaugh);
    private static readonly AnimationClip Die = new("Die", 1.1f, PoseDie, new ClipMoment("DieEvent", 1)) { Loops = false, FadeIn = 0.05f };

    /// <summary>Short, because it plays at the wind-up's crawl.</summary>
    private static readonly AnimationClip WindUp = new("WindUp", 0.2f, PoseWindUp) { Loops = false, FadeIn = 0.02f };

    /// <summary>
    /// Only the walk is made anew, since its length differs by kind; the other clips are shared by
    /// all goblins.
    /// </summary>
    public static AnimatorController Create(float strideSeconds) =>
        new(ChooseState, new AnimationClip("Walk", strideSeconds, PoseWalk), Punch, Throw, Laugh, Die, WindUp);

    /// <summary>
    /// The order is the priority: death beats everything, and a goblin with both attack flags set
    /// throws. The speed test is an exact comparison, so the wind-up shows only while the speed
    /// holds that very constant. Each name returned must belong to a clip given to the controller
    /// in Create.
    /// </summary>
    private static string ChooseState(Animator animator) =>
        animator.GetBool("IsDie") ? Die.Name
        : animator.GetBool("IsLaugh") ? Laugh.Name
        : animator.GetBool("IsSpear") ? Throw.Name
        : animator.GetBool("IsAttack") ? Punch.Name
        : animator.Speed == EnemyAnimatorManager.WindUpSpeed ? WindUp.Name
        : "Walk";

    private static void PoseWalk(Span<JointPose> pose, float phase)
    {
        Stride(pose, phase, legDegrees: 48, bounce: 0.11f);
        float swing = Wave(phase);
        pose[Body].Turn = new Vector3(8, swing * 10, swing * 6);
        // The head uses an earlier phase than the body, so it follows about a tenth of a stride
        // late.
        pose[Head].Turn = new Vector3(-18 + Wave(phase - 0.1f, 2) * 4, -swing * 8, -Wave(phase - 0.12f) * 9);
        pose[LeftArm].Turn = new Vector3(-15 - swing * 50, 0, -10);
        pose[RightArm].Turn = new Vector3(-20 + swing * 25, 0, 10);
    }

    private static void PosePunch(Span<JointPose> pose, float phase)
    {
        // From -1, wound up, to 1, landed.
        float blow = Keys(phase, (0, 0), (0.36f, -0.9f), (0.45f, -1), (PunchImpact, 1), (0.68f, 0.85f), (1, 0));
        // The blow drives the whole body: its lean goes from 6 - 20 = -14 degrees, wound up, to 6
        // + 20 = 26 at the impact.
        pose[Root].Shift.Z = blow * 0.14f;
        pose[Root].Stretch = Squash(-blow * 0.1f);
        pose[Body].Turn = new Vector3(6 + blow * 20, -blow * 24, 0);
        pose[Head].Turn = new Vector3(-14 - blow * 8, blow * 16, 0);
        pose[RightArm].Turn = new Vector3(Keys(phase, (0, -35), (0.42f, -165), (PunchImpact, -55), (1, -35)), 0, 8);
        pose[LeftArm].Turn = new Vector3(-20 + blow * 45, 0, -20);
        pose[LeftLeg].Turn.X = -18;
        pose[RightLeg].Turn.X = 14 + blow * 12;
    }

    private static void PoseThrow(Span<JointPose> pose, float phase)
    {
        float heave = Keys(phase, (0, 0), (0.3f, -0.85f), (0.44f, -1), (0.54f, 1), (0.66f, 0.8f), (1, 0));
        // A negative turn raises the arm forward. The wrist below makes up the rest: at -175 it
        // turns 90 - 14 + 175 = 251, and 14 - 175 + 251 = 90, which is level and forward.
        float arm = Keys(phase, (0, -30), (0.25f, -175), (0.44f, -205), (0.56f, -60), (0.8f, 10), (1, -30));
        pose[Root].Stretch = Squash(-heave * 0.07f);
        pose[Body].Turn = new Vector3(heave * 18, -heave * 28, 0);
        pose[Head].Turn = new Vector3(-12 - heave * 10, heave * 24, 0);
        pose[RightArm].Turn = new Vector3(arm, 0, 18);
        pose[LeftArm].Turn = new Vector3(-35 + heave * 55, 0, -15);
        pose[LeftLeg].Turn.X = -22;
        pose[RightLeg].Turn.X = 18;

        // The wrist keeps the point on its target while the arm swings; the hand is empty from the release to the reload.
        pose[Extra].Turn.X = (90 - SpearLean - arm) * Keys(phase, (0, 0), (0.25f, 1), (Release, 1), (Reload, 0));
        // A stretch of 0 is full size and -1 is nothing. After the release the weapon is gone at
        // once, then grows back between 0.85 and 0.95, ending as FireEvent is raised.
        pose[Extra].Stretch = new Vector3(phase < Release ? 0 : Keys(phase, (Reload, -1), (0.95f, 0)));
    }

    /// <summary>Rears up with a roar, then crouches and paws the ground like a bull, trembling more and more.</summary>
    private static void PoseWindUp(Span<JointPose> pose, float phase)
    {
        // The two overlap from 0.3 to 0.45, so the roar sinks into the crouch without a pause
        // between them.
        float roar = Keys(phase, (0, 0), (0.12f, 1), (0.3f, 1), (0.45f, 0)), crouch = Keys(phase, (0.3f, 0), (0.5f, 0.7f), (1, 1));
        pose[Root].Stretch = Squash(roar * 0.14f - crouch * 0.18f);
        pose[Root].Shift = new Vector3(Wave(phase, 22) * 0.035f * phase, 0, -0.15f * crouch);
        pose[Body].Turn.X = crouch * 24 - roar * 14;
        pose[Head].Turn = new Vector3(-18 - crouch * 14, Wave(phase, 12) * 12 * roar, 0);
        pose[LeftArm].Turn = new Vector3(crouch * 45, 0, -15 - roar * 110 - crouch * 25);
        pose[RightArm].Turn = new Vector3(crouch * 45 - roar * 90, 0, 15 + roar * 40 + crouch * 25);
        pose[LeftLeg].Turn.X = -20 * crouch;
        pose[RightLeg].Turn.X = (20 + Wave(phase, 7) * 35) * crouch;
    }

    private static void PoseLaugh(Span<JointPose> pose, float phase)
    {
        float hop = MathF.Abs(Wave(phase)), chuckle = Wave(phase, 4);
        pose[Root].Shift.Y = hop * 0.25f;
        // Runs from -0.1 on the ground to 0.1 at the top of the hop, so the body squashes on
        // landing and stretches in the air.
        pose[Root].Stretch = Squash((hop - 0.5f) * 0.2f);
        pose[Body].Turn = new Vector3(-10, 0, Wave(phase) * 8);
        pose[Head].Turn.X = -22 + chuckle * 9;
        pose[LeftArm].Turn = new Vector3(-20, 0, -60 - hop * 30);
        pose[RightArm].Turn = new Vector3(-45 - hop * 35, 20, 5);
        pose[LeftLeg].Turn.Z = -hop * 22;
        pose[RightLeg].Turn.Z = hop * 22;
    }

    private static void PoseDie(Span<JointPose> pose, float phase)
    {
        // The fall is over at 0.65 of the clip and is then held at 1, which leaves the rest for
        // the vanishing.
        FallOver(pose, MathF.Min(phase / 0.65f, 1));
        float flung = Keys(phase, (0, 0), (0.25f, 45));
        pose[LeftArm].Turn.Z = -flung;
        pose[RightArm].Turn.Y = flung;
        // Swells by a tenth, then shrinks to nothing at phase 1, exactly when DieEvent is raised.
        pose[Root].Stretch = new Vector3(Keys(phase, (0.74f, 0), (0.82f, 0.1f), (1, -1)));
    }
}
