namespace Holdout.Engine;

/// <summary>Uniform draws from the world's seeded source.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>; min when that is empty.
    /// </summary>
    public static int Range(int min, int end) => end > min ? World.Current.Random.Next(min, end) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
