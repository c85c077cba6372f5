namespace Holdout.Game;

/// <summary>A cell such as "[80,120]": the least and the most that a treasure chest holds.</summary>
public readonly record struct CellRange(int Min, int Max)
{
    public static CellRange Parse(string cell) =>
        cell is ['[', .. var bounds, ']'] && CellText.TryParsePair(bounds, ',', out int min, out int max)
            ? new CellRange(min, max)
            : throw new FormatException($"\"{cell}\" is not a range.");
}
