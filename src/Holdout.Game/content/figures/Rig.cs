namespace Holdout.Game;

/// <summary>The joints that every two-legged figure has, so that heroes and goblins can share motions.</summary>
public static class Rig
{
    public const int Root = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int Shoulders = 3;
    public const int LeftArm = 4;
    public const int RightArm = 5;
    public const int LeftLeg = 6;
    public const int RightLeg = 7;

    /// <summary>What a goblin throws, or what flutters behind a hero.</summary>
    public const int Extra = 8;

    /// <summary>A sine wave over a clip's phase.</summary>
    public static float Wave(float phase, float cycles = 1) => float.SinPi(2 * phase * cycles);

    /// <summary>The value at a phase of a curve that eases from key to key.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (phase > keys[i].Phase) continue;
            float t = Math.Clamp((phase - keys[i - 1].Phase) / (keys[i].Phase - keys[i - 1].Phase), 0, 1);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }

    /// <summary>Taller and thinner for a positive amount, squat for a negative one.</summary>
    public static Vector3 Squash(float amount) => new(-amount / 2, amount, -amount / 2);

    /// <summary>Two bouncing steps.</summary>
    public static void Stride(Span<JointPose> pose, float phase, float legDegrees, float bounce)
    {
        float swing = Wave(phase), air = MathF.Abs(swing);
        pose[Root].Shift.Y = air * bounce;
        pose[Root].Stretch = Squash((air - 0.6f) * 0.1f);
        pose[LeftLeg].Turn.X = swing * legDegrees;
        pose[RightLeg].Turn.X = -swing * legDegrees;
    }

    /// <summary>Knocked off its feet, on to its back, with one bounce.</summary>
    public static void FallOver(Span<JointPose> pose, float phase)
    {
        float fallen = Keys(phase, (0, 0), (0.55f, 1));
        pose[Root].Turn.X = -88 * fallen;
        pose[Root].Shift.Y = Keys(phase, (0, 0), (0.28f, 0.75f), (0.58f, 0.22f), (0.76f, 0.4f), (1, 0.28f));
        pose[Root].Shift.Z = 0.3f * fallen;
        pose[Head].Turn.Y = 25 * fallen;
        float kick = Keys(phase, (0, 0), (0.6f, -60), (1, -8));
        pose[LeftLeg].Turn = new Vector3(kick, 0, -18 * fallen);
        pose[RightLeg].Turn = new Vector3(kick * 0.6f, 0, 18 * fallen);
    }
}
