namespace Holdout.Engine;

/// <summary>A box along the world's axes, for telling cheaply what is nowhere near.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Around(Vector3 centre, Vector3 half) => new(centre - half, centre + half);

    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Meets(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
