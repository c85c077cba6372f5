using System.Runtime.InteropServices;

namespace Holdout.Game;

/// <summary>An enemy and its squared distance from whoever is choosing a target.</summary>
public readonly record struct QuickSortStruct(float distance, Enemy enemy);

/// <summary>A reusable list of possible targets that sorts itself by distance.</summary>
public sealed class NearestFirst
{
    private readonly List<QuickSortStruct> candidates = [];

    public void Clear() => candidates.Clear();

    public void Add(Enemy enemy, float squaredDistance) => candidates.Add(new QuickSortStruct(squaredDistance, enemy));

    /// <summary>The listed enemies strictly within a squared range of a point, nearest first.</summary>
    public ReadOnlySpan<QuickSortStruct> Around(Vector3 point, float squaredRange)
    {
        Clear();
        foreach (Enemy enemy in EnemyManager.Instance.enemyList)
        {
            float distance = Vector3.DistanceSquared(enemy.Node.Position, point);
            if (distance < squaredRange) Add(enemy, distance);
        }
        return QuickSort();
    }

    /// <summary>Sorts in place. The result is good until the list next changes.</summary>
    public ReadOnlySpan<QuickSortStruct> QuickSort()
    {
        Span<QuickSortStruct> all = CollectionsMarshal.AsSpan(candidates);
        Sort(all);
        return all;
    }

    private static void Sort(Span<QuickSortStruct> items)
    {
        while (items.Length > 1)
        {
            QuickSortStruct pivot = items[0];
            int i = 0, j = items.Length - 1;
            while (i < j)
            {
                while (i < j && items[j].distance >= pivot.distance) j--;
                items[i] = items[j];
                while (i < j && items[i].distance <= pivot.distance) i++;
                items[j] = items[i];
            }
            items[i] = pivot;
            Sort(items[..i]);
            items = items[(i + 1)..];
        }
    }
}
