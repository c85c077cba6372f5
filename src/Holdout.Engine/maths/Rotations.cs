namespace Holdout.Engine;

/// <summary>Rotations from and to Euler degrees, which apply about z first, then x, then y.</summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AboutAxis(Vector3 axis, float degrees) => axis.Normalized() == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
        bool locked = MathF.Abs(m.M32) > GimbalLockSine;
        float yaw = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = locked ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));
    }

    /// <summary>The upright rotation that looks along a direction; no rotation for the zero vector.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>Normalised interpolation the short way round, with the factor held between 0 and 1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Lerp(from, to, Math.Clamp(factor, 0, 1));

    /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    private static float Positive(float radians)
    {
        float degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
