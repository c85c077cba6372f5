namespace Holdout.Engine;

/// <summary>A half line with a direction of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, if it does.</summary>
    public Vector3? Meet(Plane plane)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) : null;
    }
}
