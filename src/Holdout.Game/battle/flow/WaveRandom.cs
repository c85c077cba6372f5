namespace Holdout.Game;

/// <summary>
/// The draws of the running wave, kept apart from every other: each wave's stream is seeded by the run, the level and the try, so
/// that how long the start, the lobby or the lessons took never changes which raiders come, from where, how soon or how they go.
/// </summary>
public sealed class WaveRandom
{
    private int level, attempt;

    public WaveRandom() => Spawner = Seeded(level, attempt);

    public static WaveRandom Current => World.Current.Shared<WaveRandom>();

    /// <summary>Which enemy comes next, at which door and spot, and how soon; and the seed of each enemy's own stream.</summary>
    public Random Spawner { get; private set; }

    /// <summary>A new stream for a wave of this level: its first try, or the next one in this run.</summary>
    public void Begin(int wavesLevel)
    {
        attempt = wavesLevel == level ? attempt + 1 : 1;
        level = wavesLevel;
        Spawner = Seeded(level, attempt);
    }

    /// <summary>A new enemy's own stream, so that when one enemy draws never shifts what another draws.</summary>
    public Random ForEnemy() => new(Spawner.Next());

    private static Random Seeded(int level, int attempt) => new(Mix(Mix(Mix(0, World.Current.Platform.Seed), level), attempt));

    /// <summary>One round of a fixed integer hash: the framework's own is seeded anew in every process.</summary>
    private static int Mix(int hash, int part)
    {
        ulong mixed = ((ulong)(uint)hash << 32 | (uint)part) + 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return (int)(mixed ^ mixed >> 31);
    }
}
