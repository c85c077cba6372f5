namespace Holdout.Game;

/// <summary>Random offsets for putting things down near a point.</summary>
public static class Scatter
{
    /// <summary>A distance between the two limits, to one side or the other.</summary>
    public static float EitherSide(float near, float far) => Rng.Value > 0.5f ? Rng.Range(near, far) : Rng.Range(-far, -near);

    /// <summary>A level offset of up to <paramref name="reach"/> on each axis.</summary>
    public static Vector3 Square(float reach) => new(Rng.Range(-reach, reach), 0, Rng.Range(-reach, reach));
}
