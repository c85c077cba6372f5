namespace Holdout.Game;

/// <summary>One weapon at one level. Only the key tells which weapon: <c>WeaponId</c> does not always agree with it.</summary>
public sealed class Class_WeaponUpgradeConfig
{
    public readonly double Id;
    public readonly double Lv;
    public readonly double WeaponId;

    /// <summary>Cost pair whose second number is the coin price of reaching this level.</summary>
    public readonly string UpgradeCost = "";

    /// <summary>Cost pair: fragments and diamonds of the breakthrough due at this level.</summary>
    public readonly string BreachNum = "";

    /// <summary>Targets a shot.</summary>
    public readonly double HitNum;

    /// <summary>Hits a bullet.</summary>
    public readonly double MaxHit;

    public readonly double Range;
    public readonly double Attack;

    /// <summary>Seconds between shots.</summary>
    public readonly double FireCD;

    public readonly string UIName = "";
    public readonly string UITx = "";
}
