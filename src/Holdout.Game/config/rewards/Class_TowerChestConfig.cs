namespace Holdout.Game;

/// <summary>One turret kind's chance in the chest.</summary>
public sealed class Class_TowerChestConfig
{
    public readonly double id;
    public readonly double Name;

    /// <summary>Draw list of fragment counts.</summary>
    public readonly string GetNum = "";

    public readonly double Probability;
}
