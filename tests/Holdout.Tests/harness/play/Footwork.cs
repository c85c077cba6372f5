/*
 * Chooses the next direction to run by a cheapest-first search over whole-unit cells around the
 * player. NextMove first takes a snapshot of enemies, spears and bombs, then lets Spread grow
 * paths whose cost rises with length and with danger on the way, and adds Unease for stopping at
 * each cell. The best total wins, and only the first step towards it is returned, so the caller
 * must ask again as the fight moves on. The search collections are cleared and reused by each
 * call, while the map of free cells is kept.
 */
using Cell = (int X, int Z);

namespace Holdout.Tests;

/// <summary>
/// Picks where to run in a fight: a spot with room around it and the enemy at arm's length, by a way that nobody can cut off.
/// </summary>
public sealed class Footwork
{
    private const float Horizon = 16;
    private const float RunSpeed = 9;
    private const float ComfortableGap = 7;
    private const float NarrowGap = 2;
    private const float BossGirth = 1;
    private const int WallsDistance = 3;
    private const float SpearSpeed = 3;

    private static readonly Cell[] Around = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    private readonly Dictionary<Cell, bool> free = [];
    /// <summary>
    /// First is the neighbour of the start through which the path leaves, Length its distance in
    /// units and Cost its danger and distance so far.
    /// </summary>
    private readonly Dictionary<Cell, (Cell First, float Length, float Cost)> reached = [];
    private readonly PriorityQueue<Cell, float> open = new();
    private readonly List<(Vector3 Place, float Speed, float Girth)> chasers = [];

    /// <summary>Spears and bombs, which keep their course.</summary>
    private readonly List<(Vector3 Place, Vector3 Velocity, float Girth)> missiles = [];

    /// <summary>The seconds after a hit are the chance to break out of a crowd.</summary>
    private static bool IsShielded => PlayerController.Instance.IsBeHit;

    /// <returns>The direction to push the stick in; zero to stand and shoot.</returns>
    public Vector3 NextMove(Vector3 here)
    {
        LookAround(here);
        Cell start = ((int)MathF.Round(here.X), (int)MathF.Round(here.Z)), best = start;
        float leastCost = Unease(start, 0);
        reached.Clear();
        open.Clear();
        reached[start] = (start, 0, 0);
        open.Enqueue(start, 0);
        // Unease is never negative, so once the cheapest open path costs as much as the best
        // total, no cell left can beat it.
        while (open.TryDequeue(out Cell cell, out float cost) && cost < leastCost)
        {
            // A cell is queued again when a cheaper way to it turns up, and its dearer entries are
            // skipped here.
            if (cost > reached[cell].Cost) continue;
            float total = cost + Unease(cell, reached[cell].Length / RunSpeed);
            if (total < leastCost) (best, leastCost) = (cell, total);
            Spread(cell, start);
        }
        return best == start ? Vector3.Zero : (Point(reached[best].First) - here).WithY(0).Normalized();
    }

    private static Vector3 Point(Cell cell) => new(cell.X, 0, cell.Z);

    /// <summary>
    /// Grows with the square of what is missing: a gap of 5 where 7 is wanted gives 4, and 7 or
    /// more gives 0.
    /// </summary>
    private static float Shortfall(float gap, float wanted) => gap < wanted ? (wanted - gap) * (wanted - gap) : 0;

    private void LookAround(Vector3 here)
    {
        chasers.Clear();
        // Enemies farther off than the longest path plus the comfortable gap, 23 units, are left
        // out, and so are those busy with a door.
        chasers.AddRange(EnemyManager.Instance.enemyList
            .Where(enemy => !enemy.isDead && Vector3.Distance(enemy.Node.Position, here) < Horizon + ComfortableGap)
            .Where(enemy => enemy.EnemyRunState is not (EnemyRunState.RunToDoor or EnemyRunState.AttackDoor))
            .Select(enemy => (enemy.Node.Position.WithY(0), enemy.enemyInfo.Speed,
                enemy.enemyInfo.enemyType == EnemyType.Boos ? BossGirth : 0)));
        missiles.Clear();
        missiles.AddRange(EnemyManager.Instance.LanceList
            .Select(spear => (spear.Node.Position.WithY(0), spear.Node.Forward.WithY(0) * SpearSpeed, 0f)));
        // A bomb stays in place, and half its blast radius is taken off the gap to it.
        missiles.AddRange(GamePSPool.Instance.Node.FindAllInChildren<EnemyBoom>()
            .Select(bomb => (bomb.pos.WithY(0), Vector3.Zero, EnemyBoom.BlastRadius / 2)));
    }

    private void Spread(Cell cell, Cell start)
    {
        (Cell first, float length, float cost) = reached[cell];
        foreach ((int x, int z) in Around)
        {
            Cell next = (cell.X + x, cell.Z + z);
            float step = MathF.Sqrt(x * x + z * z);
            // Both cells beside a diagonal step must be free too, or the path would cut across the
            // corner of a wall.
            if (length + step > Horizon || !IsFree(next) || !IsFree((next.X, cell.Z)) || !IsFree((cell.X, next.Z))) continue;
            float seconds = (length + step) / RunSpeed;
            float gap = MathF.Min(GapToChasers(next, seconds), GapToMissiles(next, seconds));
            // A straight step that ends 1 unit from an enemy costs 0.4 + 25 * 1 = 25.4, but 1.4
            // while shielded, which opens a way through a crowd.
            float total = cost + step * (0.4f + (IsShielded ? 1 : 25) * Shortfall(gap, NarrowGap));
            if (reached.TryGetValue(next, out var known) && known.Cost <= total) continue;
            reached[next] = (cell == start ? next : first, length + step, total);
            open.Enqueue(next, total);
        }
    }

    /// <summary>How bad a place is to stand on. Corners are traps, so it counts for more the more walls are near.</summary>
    private float Unease(Cell cell, float seconds)
    {
        // Chasers count where they stand now, missiles where they will be 0.3 seconds after
        // arrival.
        float pressure = Shortfall(GapToChasers(cell, 0), ComfortableGap) + 20 * Shortfall(GapToMissiles(cell, seconds + 0.3f), NarrowGap);
        if (chasers.Count == 0) return pressure;
        int walls = Around.Count(way => !IsFree((cell.X + way.X * WallsDistance, cell.Z + way.Z * WallsDistance)));
        // With a pressure of 4 and two of the eight probes blocked, this gives 4 * 3 + 6 = 18.
        return pressure * (1 + walls) + 3 * walls;
    }

    private float GapToChasers(Cell cell, float seconds)
    {
        float gap = float.MaxValue;
        foreach ((Vector3 place, float speed, float girth) in chasers)
        {
            // Chasers are taken to close in at half speed whatever their heading, so the gap can
            // fall below 0, which Shortfall punishes harder still.
            gap = MathF.Min(gap, Vector3.Distance(place, Point(cell)) - girth - speed * seconds / 2);
        }
        return gap;
    }

    private float GapToMissiles(Cell cell, float seconds)
    {
        float gap = float.MaxValue;
        foreach ((Vector3 place, Vector3 velocity, float girth) in missiles)
        {
            gap = MathF.Min(gap, Vector3.Distance(place + velocity * seconds, Point(cell)) - girth);
        }
        return gap;
    }

    /// <summary>
    /// Each cell is checked once and the answer kept as long as this object lives, so later changes
    /// to walls or doors do not show in it.
    /// </summary>
    private bool IsFree(Cell cell) => free.TryGetValue(cell, out bool isFree) ? isFree : free[cell] = Floor.IsFree(Point(cell));
}
