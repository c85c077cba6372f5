namespace Holdout.Game;

/// <summary>A cell such as "3_100". An upgrade has its coins second; a breakthrough has fragments first and diamonds second.</summary>
public readonly record struct CostPair(int First, int Second)
{
    public static CostPair Parse(string cell) => CellText.TryParsePair(cell, '_', out int first, out int second)
        ? new CostPair(first, second)
        : throw new FormatException($"\"{cell}\" is not a cost pair.");
}
