using System.Globalization;

namespace Holdout.Game;

/// <summary>One kind of raider: the number by which the enemy table's <c>Name</c> column asks for it, how it fights, and its model.</summary>
public sealed record GoblinKind(int Code, EnemyType Fights, FigureModel Model)
{
    /// <summary>The name of its template, which is its number written out.</summary>
    public string Name { get; } = Code.ToString(CultureInfo.InvariantCulture);

    /// <summary>The boss has the large bar and charges.</summary>
    public bool IsBoss => Fights == EnemyType.Boos;
}
