/*
 * Describes ground by centre and half size, joins several rectangles into the one that bounds
 * them, and measures how far a point lies from the edge.
 */
namespace Holdout.Game;

/// <summary>A rectangle of ground.</summary>
public readonly record struct GroundArea(Vector3 Centre, Vector3 HalfSize)
{
    public Vector3 Min => Centre - HalfSize;
    public Vector3 Max => Centre + HalfSize;

    public static GroundArea Around(IReadOnlyCollection<GroundArea> areas)
    {
        Vector3 min = areas.Select(area => area.Min).Aggregate(Vector3.Min), max = areas.Select(area => area.Max).Aggregate(Vector3.Max);
        return new GroundArea((min + max) / 2, (max - min) / 2);
    }

    /// <summary>How far a point lies outside; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 beyond = Vector3.Abs(point - Centre) - HalfSize;
        // Height is ignored, and past a corner the larger overshoot counts, not the slant: 3 and 4
        // beyond give 4, not 5.
        return MathF.Max(beyond.X, beyond.Z);
    }
}
