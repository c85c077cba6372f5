namespace Holdout.Game;

/// <summary>One enemy kind at one strength.</summary>
public sealed class Class_EnemyConfig
{
    public readonly double EnemyId;

    /// <summary>Kind code, which is also the name of the pooled template.</summary>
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
