namespace Holdout.Game;

/// <summary>Finds ways over the wall grid: one cell for each unit of ground, counted from the world's origin.</summary>
public sealed class AStarGrid
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    private static readonly (int X, int Y)[] aroundPosList = [(-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, -1), (-1, 1), (1, 1)];

    private readonly List<NodeItem> openList = [];
    private readonly Dictionary<(NodeItem Start, NodeItem End), NodeItem[]> resultCache = [];
    private NodeItem[,] map = new NodeItem[0, 0];
    private int maxRows, maxColumns;
    private int closeindex;

    private static AStarGrid Current => World.Current.Shared<AStarGrid>();

    /// <param name="walls">By world x and z; true is a wall.</param>
    public static void SetMap(bool[,] walls) => Current.Rebuild(walls);

    /// <summary>The cells from the target back to the start, both included; none when there is no way.</summary>
    public static IReadOnlyList<NodeItem> FindPath(Vector3 startpos, Vector3 endpos) => Current.Find(GetItem(startpos), GetItem(endpos));

    /// <summary>The cell of a position; one off the grid has the nearest cell at the edge.</summary>
    public static NodeItem GetItem(Vector3 pos)
    {
        AStarGrid grid = Current;
        return grid.map[Cell(pos.X, grid.maxRows), Cell(pos.Z, grid.maxColumns)];

        static int Cell(float coordinate, int count) => Math.Clamp((int)Math.Round(coordinate), 0, count - 1);
    }

    public static int GetDis(int sx, int sy, int ex, int ey)
    {
        int dx = Math.Abs(sx - ex), dy = Math.Abs(sy - ey);
        return DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }

    /// <summary>The index of the cell to expand next. A later cell wins only when it is both cheaper and nearer.</summary>
    public static int GetMinFOfList(List<NodeItem> list)
    {
        int index = 0;
        NodeItem best = list[0];
        for (int i = 1; i < list.Count; i++)
        {
            NodeItem cell = list[i];
            if (cell.fCost < best.fCost && cell.hCost < best.hCost) (index, best) = (i, cell);
        }
        return index;
    }

    private void Rebuild(bool[,] walls)
    {
        (maxRows, maxColumns) = (walls.GetLength(0), walls.GetLength(1));
        if (map.GetLength(0) != maxRows || map.GetLength(1) != maxColumns) map = new NodeItem[maxRows, maxColumns];
        for (int x = 0; x < maxRows; x++)
        {
            for (int y = 0; y < maxColumns; y++) (map[x, y] ??= new NodeItem(x, y)).isWall = walls[x, y];
        }
        resultCache.Clear();
    }

    private NodeItem[] Find(NodeItem start, NodeItem end)
    {
        if (resultCache.TryGetValue((start, end), out NodeItem[]? known)) return known;
        return resultCache[(start, end)] = Search(start, end) ? WayBackFrom(end) : [];
    }

    private bool Search(NodeItem start, NodeItem end)
    {
        closeindex++;
        (start.gCost, start.fCost, start.parent) = (0, 0, null);
        openList.Clear();
        openList.Add(start);
        while (openList.Count > 0)
        {
            int index = GetMinFOfList(openList);
            NodeItem cell = openList[index];
            openList.RemoveAt(index);
            if (cell == end) return true;
            cell.closeindex = closeindex;
            foreach ((int dx, int dy) in aroundPosList) Reach(cell.x + dx, cell.y + dy, cell, end);
        }
        return false;
    }

    private void Reach(int x, int y, NodeItem from, NodeItem end)
    {
        if ((uint)x >= maxRows || (uint)y >= maxColumns) return;
        NodeItem cell = map[x, y];
        if ((cell.isWall && cell != end) || cell.closeindex == closeindex) return;

        int cost = from.gCost + GetDis(from.x, from.y, x, y);
        bool isOpen = cell.openindex == closeindex;
        if (isOpen && cost >= cell.gCost) return;
        cell.gCost = cost;
        cell.hCost = GetDis(x, y, end.x, end.y);
        cell.fCost = cost + cell.hCost;
        cell.parent = from;
        if (isOpen) return;
        cell.openindex = closeindex;
        openList.Add(cell);
    }

    private static NodeItem[] WayBackFrom(NodeItem end)
    {
        int length = 0;
        for (NodeItem? cell = end; cell is not null; cell = cell.parent) length++;
        var path = new NodeItem[length];
        path[0] = end;
        for (int i = 1; i < length; i++) path[i] = path[i - 1].parent!;
        return path;
    }
}
