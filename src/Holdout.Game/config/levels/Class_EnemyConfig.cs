namespace Holdout.Game;

/// <summary>One enemy kind at one strength.</summary>
public sealed class Class_EnemyConfig
{
    public readonly double EnemyId;

    /// <summary>
    /// Not a name but the number of the enemy's kind, one of <see cref="Goblins.Kinds"/> (1001, 1003 and so on). Written out, it
    /// is also the name of the pooled template.
    /// </summary>
    public readonly double Name;

    public readonly double Size;
    public readonly double Speed;
    public readonly double Attack;
    public readonly double Hp;

    /// <summary>Worth of the one coin pickup dropped at death.</summary>
    public readonly double CoinNum;

    public readonly double DiamondNum;

    /// <summary>Attack range of the ranged kinds.</summary>
    public readonly double Dis;
}
