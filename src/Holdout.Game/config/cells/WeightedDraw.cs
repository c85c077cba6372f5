using System.Globalization;

namespace Holdout.Game;

/// <summary>Outcomes with their chances in per cent, as in the cell "2_0.6,3_0.3,5_0.1" or the rows of a chest table.</summary>
public sealed class WeightedDraw
{
    public const int TotalWeight = 100;

    // Single precision on purpose: widened to a double, 0.65f × 100 falls just short of 65 and would truncate to 64.
    public WeightedDraw(IEnumerable<(int Value, double Probability)> chances) =>
        Entries = [.. chances.DistinctBy(chance => chance.Value)
            .Select(chance => (chance.Value, (int)((float)chance.Probability * TotalWeight)))];

    public IReadOnlyList<(int Value, int Weight)> Entries { get; }

    /// <summary>Reads a draw list. A pair with an empty side is skipped, and a repeated count keeps its first chance.</summary>
    public static WeightedDraw Parse(string cell) => new(
        from pair in cell.Split(',')
        let sides = pair.Split('_', StringSplitOptions.RemoveEmptyEntries)
        where sides.Length == 2
        select (int.Parse(sides[0], CultureInfo.InvariantCulture), double.Parse(sides[1], CultureInfo.InvariantCulture)));

    public int Draw() => At(Rng.Range(1, TotalWeight + 1));

    /// <summary>The outcome of a roll from 1 to 100, or 0 when the weights do not reach it.</summary>
    public int At(int roll)
    {
        foreach ((int value, int weight) in Entries)
        {
            roll -= weight;
            if (roll <= 0) return value;
        }
        return 0;
    }
}
