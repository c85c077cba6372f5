namespace Holdout.Engine;

/// <summary>A block of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static CellRange None => new(0, 0, -1, -1);
}
