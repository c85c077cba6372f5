namespace Holdout.Game;

/// <summary>
/// Builds, before a wave, the copies that it will take from the pools, and has the collector settle them there. A wave that built
/// its raiders and its thousands of sparks as it came would leave them to one long collection in the middle of the fight.
/// </summary>
public static class WavePools
{
    // What one gun has in the air at once, whatever the wave, and the sparks of its shots for each raider; a turret fires less,
    // and its sparks are fewer.
    private const int ShotsInFlight = 60, CasingsInFlight = 100, TurretShotsInFlight = 8;
    private const float SparksPerRaider = 1.5f, TurretSparksPerRaider = 0.1f;

    /// <summary>Fills the pools for a wave of the current level, then lets the collector move what was built out of its way.</summary>
    public static void Prepare()
    {
        foreach ((Class_EnemyConfig row, int count) in Raiders())
        {
            ResourcesManager.Instance.Prepare($"{(int)row.Name}", count);
            if (Goblins.Of(row.Name) is { } kind) Prepare(FightCopies.OfWay[kind.Fights], count);
        }

        int raiders = Math.Min((int)Levels.Current.EnemyNum, Raiders().Sum(kind => kind.Count));
        Prepare(FightCopies.OfEveryRaider, raiders);
        GamePSPool effects = GamePSPool.Instance;
        PlayerController player = PlayerController.Instance;
        foreach (BulletInfo gun in new[] { player.Weapon._weapon, player.mercenary?._weapon }.OfType<Weapon>().Select(weapon => weapon.bulletInfo))
        {
            effects.Prepare(gun.hitName, Share(raiders, SparksPerRaider));
            effects.Prepare(gun.bulletName, ShotsInFlight);
            if (!string.IsNullOrEmpty(gun.shellName)) effects.Prepare(gun.shellName, CasingsInFlight);
        }
        foreach (Class_GuardConfig turret in MapManager.Instance.guardList.Select(guard => guard.battery).OfType<Battery>()
            .Select(battery => GuardConfig.list[battery.id]))
        {
            effects.Prepare(turret.BulleHitName, Share(raiders, TurretSparksPerRaider));
            effects.Prepare(turret.BulletName, TurretShotsInFlight);
        }

        // Twice, because one collection moves a survivor up by one generation, and the copies must reach the oldest: there they
        // are left alone until a full collection, which the fight's small garbage never asks for.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>The kinds of the level's wave and how many of each can be out at once: all that come, up to the wave's size.</summary>
    private static IEnumerable<(Class_EnemyConfig Row, int Count)> Raiders()
    {
        int size = (int)Levels.Current.EnemyNum;
        foreach ((double id, double count) in Levels.Current.Slots)
        {
            if (id != 0 && count > 0) yield return (EnemyConfig.list[(int)id], Math.Min((int)count, size));
        }
    }

    private static void Prepare(FightCopy[] copies, int raiders)
    {
        foreach (FightCopy copy in copies) World.Current.Pools[copy.Pool].Prepare(copy.Name, Share(raiders, copy.PerRaider));
    }

    private static int Share(int raiders, float each) => (int)MathF.Ceiling(raiders * each);
}
