namespace Holdout.Game;

/// <summary>One cell of the wall grid, with what the running path search knows of it. Its y is the world's z.</summary>
public sealed class NodeItem(int x, int y)
{
    public readonly int x = x, y = y;
    public bool isWall;

    /// <summary>The cost from the start, the estimate to the target, and their sum.</summary>
    public int gCost, hCost, fCost;

    public NodeItem? parent;

    /// <summary>The numbers of the searches that last opened and closed the cell; they spare each search a sweep of the grid.</summary>
    public int openindex, closeindex;

    public override string ToString() => $"R = {x}  C = {y}   F= {fCost}   G = {gCost}    H = {hCost}";
}
