namespace Holdout.Game;

/// <summary>
/// The copies that a fight takes from the pools by the hundred, with how many of each the heaviest wave has out at once. Those
/// who play them take their names from here and <see cref="WavePools"/> builds them from here before the wave, so that none
/// is left to be built in the fight for want of being named in two places.
/// </summary>
public static class FightCopies
{
    // For each raider: the numbers of the hits, the splinters of the doors they punch, the puffs of the fallen and their coins.
    public static readonly FightCopy Number = Thing("BloodText", 2);
    public static readonly FightCopy Coin = Thing("Coin", 0.5f);
    public static readonly FightCopy Splinters = Effect("WoodShell", 2.2f);
    public static readonly FightCopy Puff = Effect("DeathPuff", 0.2f);

    // For each thrower: the spears in the air and on the floor, the bombs with their marks and blasts.
    public static readonly FightCopy Spear = Effect("LanceBullet", 4.5f);
    public static readonly FightCopy Bomb = Effect("EnemyBoom", 1.4f);
    public static readonly FightCopy Blast = Effect("LastBoom", 1.4f);
    public static readonly FightCopy BombMark = Thing("BoomSprite", 1.4f);

    /// <summary>What every raider brings, whatever its way of fighting.</summary>
    public static readonly FightCopy[] OfEveryRaider = [Number, Coin, Splinters, Puff];

    /// <summary>What a raider brings besides for its way of fighting. Every way has its line, empty for one that throws nothing.</summary>
    public static readonly IReadOnlyDictionary<EnemyType, FightCopy[]> OfWay = new Dictionary<EnemyType, FightCopy[]>
    {
        [EnemyType.Normal] = [],
        [EnemyType.Spear] = [Spear],
        [EnemyType.Throw] = [Bomb, Blast, BombMark],
        [EnemyType.Boos] = [],
    };

    public static IEnumerable<FightCopy> All => OfEveryRaider.Concat(OfWay.Values.SelectMany(copies => copies));

    private static FightCopy Thing(string name, float perRaider) => new(ResourcesManager.PoolName, name, perRaider);

    private static FightCopy Effect(string name, float perRaider) => new(GamePSPool.PoolName, name, perRaider);
}

/// <summary>A copy that a fight takes many times: its pool, its template, and how many are out at once for each raider that brings it.</summary>
public sealed record FightCopy(string Pool, string Name, float PerRaider);
