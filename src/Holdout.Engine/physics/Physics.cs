using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>Asks the current world what is where. Queries see solids and triggers alike, where their nodes are at this moment.</summary>
public static class Physics
{
    private const float LongestCast = 1000;

    private static PhysicsWorld Current => World.Current.Physics;

    /// <summary>Finds the nearest collider along a ray, leaving out those that the ray starts inside.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, int mask, out RayHit hit)
    {
        var ray = new Ray(origin, direction.Normalized());
        distance = MathF.Min(distance, LongestCast);
        Collider? first = Current.Grid.FirstAlong(ray, mask, ref distance);
        hit = first is null ? default : new RayHit(first, ray.PointAt(distance), distance);
        return first is not null;
    }

    /// <summary>Whether a sphere touches any collider.</summary>
    public static bool CheckSphere(Vector3 centre, float radius, int mask)
    {
        foreach (Collider collider in NearSphere(centre, radius, mask))
        {
            if (collider.Shape.DistanceTo(centre) <= radius) return true;
        }
        return false;
    }

    /// <summary>Fills the buffer with the colliders that a sphere touches, nearest first, and returns how many it wrote.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, int mask, Collider[] buffer)
    {
        Span<Collider> near = NearSphere(centre, radius, mask);
        Span<float> distances = DistancesFor(near);
        for (int i = 0; i < near.Length; i++) distances[i] = near[i].Shape.DistanceTo(centre);

        int count = SortNearest(near, distances, radius, buffer.Length);
        near[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>
    /// Fills the buffer with what a sphere meets along a ray, nearest first, and returns how many hits it wrote.
    /// What the sphere touches at the start is hit at distance 0.
    /// </summary>
    public static int SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, int mask, RayHit[] buffer)
    {
        var ray = new Ray(origin, direction.Normalized());
        distance = MathF.Min(distance, LongestCast);
        Span<Collider> near = Current.Grid.Near(Bounds.Between(origin, ray.PointAt(distance)).Grown(radius), mask);
        Span<float> distances = DistancesFor(near);
        for (int i = 0; i < near.Length; i++) distances[i] = near[i].Shape.Cast(ray, radius, distance);

        int count = SortNearest(near, distances, distance, buffer.Length);
        for (int i = 0; i < count; i++) buffer[i] = new RayHit(near[i], ray.PointAt(distances[i]), distances[i]);
        return count;
    }

    /// <summary>Lets two layers pass through each other, with no triggers or contacts between them. Queries still see both.</summary>
    public static void IgnoreCollisions(int layerA, int layerB) => Current.IgnoreCollisions(layerA, layerB);

    private static Span<Collider> NearSphere(Vector3 centre, float radius, int mask) =>
        Current.Grid.Near(Bounds.Around(centre, new Vector3(radius)), mask);

    private static Span<float> DistancesFor(Span<Collider> colliders)
    {
        CollectionsMarshal.SetCount(Current.Distances, colliders.Length);
        return CollectionsMarshal.AsSpan(Current.Distances);
    }

    /// <summary>Sorts by distance and counts the colliders within a limit, up to the room that there is for them.</summary>
    private static int SortNearest(Span<Collider> colliders, Span<float> distances, float limit, int room)
    {
        distances.Sort(colliders);
        int count = 0;
        while (count < room && count < distances.Length && distances[count] <= limit) count++;
        return count;
    }
}
