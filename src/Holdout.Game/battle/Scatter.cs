namespace Holdout.Game;

/// <summary>Random offsets for putting things down near a point, drawn from the stream that the caller's rule or look owns.</summary>
public static class Scatter
{
    /// <summary>A distance between the two limits, to one side or the other.</summary>
    public static float EitherSide(Random random, float near, float far) =>
        random.NextSingle() > 0.5f ? random.Range(near, far) : random.Range(-far, -near);

    /// <summary>A level offset of up to <paramref name="reach"/> on each axis.</summary>
    public static Vector3 Square(Random random, float reach) => new(random.Range(-reach, reach), 0, random.Range(-reach, reach));
}
