/*
 * Tells by physics checks where one can stand, and finds a way across the base with an A* search
 * over half-unit cells. Route rounds both ends to cells, prices each cell it meets once through
 * Toll, and follows the links it stored back from the last cell. Nothing is kept between calls, so
 * each search asks afresh about walls, doors and pads.
 */
namespace Holdout.Tests;

/// <summary>The base's floor as a player sees it: where one can stand, and how to get from here to there around the pads.</summary>
public static class Floor
{
    private const float Step = 0.5f;
    private const float Elbows = 0.5f;
    private const int Solids = Masks.RayWall | Masks.Door;
    private const int Pads = 1 << Layers.Pad | Masks.UnLockRoom;
    private const float PadDetour = 30;

    public static bool IsFree(Vector3 point) => !Physics.CheckSphere(point.WithY(1), Elbows, Solids) && Room.Under(point) is not null;

    public static bool IsOnPad(Vector3 point) => Physics.CheckSphere(point.WithY(0.3f), Elbows + 0.2f, Pads);

    /// <summary>The points to walk through to the goal or, if it cannot be reached, to the nearest point that can.</summary>
    public static List<Vector3> Route(Vector3 from, Vector3 goal)
    {
        (int X, int Z) start = Cell(from), end = Cell(goal), nearest = start;
        Dictionary<(int X, int Z), ((int X, int Z) From, float Cost)> reached = new() { [start] = (start, 0) };
        Dictionary<(int X, int Z), float> tolls = [];
        PriorityQueue<(int X, int Z), float> open = new([(start, 0)]);
        // If the goal is walled off, the queue runs dry and nearest is left at the reached cell
        // with the least straight-line distance to it.
        while (nearest != end && open.TryDequeue(out (int X, int Z) cell, out _))
        {
            if (Distance(cell, end) < Distance(nearest, end)) nearest = cell;
            for (int i = 0; i < 9; i++)
            {
                (int X, int Z) next = (cell.X + i % 3 - 1, cell.Z + i / 3 - 1);
                if (!tolls.TryGetValue(next, out float toll)) tolls[next] = toll = Toll(Point(next));
                float cost = reached[cell].Cost + Distance(cell, next) * toll;
                // A blocked cell costs infinity, and a blocked start stepping onto itself gives 0
                // * infinity, which is NaN; neither is finite, so both drop out.
                if (!float.IsFinite(cost) || (reached.TryGetValue(next, out var known) && known.Cost <= cost)) continue;
                reached[next] = (cell, cost);
                open.Enqueue(next, cost + Distance(next, end));
            }
        }

        List<Vector3> route = [];
        for ((int X, int Z) cell = nearest; cell != start; cell = reached[cell].From) route.Add(Point(cell));
        route.Reverse();
        return route;
    }

    /// <summary>
    /// A straight step onto a pad costs 0.5 * 30 = 15, as much as 15 units of clear floor.
    /// </summary>
    private static float Toll(Vector3 point) => !IsFree(point) ? float.PositiveInfinity : IsOnPad(point) ? PadDetour : 1;

    private static (int X, int Z) Cell(Vector3 point) => ((int)MathF.Round(point.X / Step), (int)MathF.Round(point.Z / Step));

    private static Vector3 Point((int X, int Z) cell) => new(cell.X * Step, 0, cell.Z * Step);

    private static float Distance((int X, int Z) a, (int X, int Z) b) => Vector3.Distance(Point(a), Point(b));
}
