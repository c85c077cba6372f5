namespace Holdout.Game;

/// <summary>One turret kind at one level.</summary>
public sealed class Class_GuardUpgradeConfig
{
    public readonly double Id;
    public readonly double Lv;
    public readonly double WeaponId;

    /// <summary>Fragments spent to reach this level. Level 1 is the price of building the kind.</summary>
    public readonly double UpgradeCost;

    /// <summary>Targets a volley.</summary>
    public readonly double HitNum;

    public readonly double Range;
    public readonly double Attack;

    /// <summary>Seconds between volleys.</summary>
    public readonly double FireCD;

    public readonly double SlowBuff;

    /// <summary>Area hits after which a splash bullet is spent.</summary>
    public readonly double MaxHit;

    /// <summary>How many slots may hold this kind at once.</summary>
    public readonly double Limit;
}
