namespace Holdout.Engine;

/// <summary>Vector arithmetic that stays finite where the plain operations do not.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The angle between two directions in degrees; 0 when one of them has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
