namespace Holdout.Game;

/// <summary>One weapon's chance in the chest.</summary>
public sealed class Class_WeaponChestConfig
{
    public readonly double id;
    public readonly string Name = "";

    /// <summary>Draw list of fragment counts.</summary>
    public readonly string GetNum = "";

    public readonly double Probability;
}
