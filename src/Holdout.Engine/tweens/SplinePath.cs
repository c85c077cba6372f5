/*
 * Flattens the curve into straight pieces once, in the constructor, and keeps each sample's
 * running length beside it, so that a distance can later be turned into a position.
 */
namespace Holdout.Engine;

/// <summary>A Catmull-Rom curve through points, sampled so that it can be walked at an even pace.</summary>
internal sealed class SplinePath
{
    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];

    public SplinePath(Vector3[] points, int resolution)
    {
        // Repeats the first and last points as the missing neighbours of the end segments, so the
        // curve reaches both ends.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        samples.Add(points[0]);
        distances.Add(0);
        for (int i = 0; i < points.Length - 1; i++)
        {
            for (int step = 1; step <= resolution; step++)
            {
                Vector3 sample = CatmullRom(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), (float)step / resolution);
                distances.Add(distances[^1] + Vector3.Distance(samples[^1], sample));
                samples.Add(sample);
            }
        }
    }

    /// <summary>The point at a fraction of the curve's length.</summary>
    public Vector3 At(float fraction)
    {
        float distance = MathF.Max(fraction, 0) * distances[^1];
        int next = 1;
        while (next < distances.Count && distances[next] <= distance) next++;
        if (next == distances.Count) return samples[^1];
        // The search stops at the first length beyond the distance, so the divisor is above 0 even
        // where samples coincide: lengths 0, 2, 2, 6 at distance 3 give 0.25.
        float along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(samples[next - 1], samples[next], along);
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
