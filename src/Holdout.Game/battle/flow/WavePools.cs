namespace Holdout.Game;

/// <summary>
/// Builds, before a wave, the copies that it will take from the pools, and has the collector settle them there. A wave that built
/// its raiders and its thousands of sparks as it came would leave them to one long collection in the middle of the fight.
/// </summary>
public static class WavePools
{
    // What the heaviest wave has out at once for each of its raiders: the numbers of the hits, the splinters of the doors they
    // punch, the sparks of the player's shots, the puffs of the fallen and their coins.
    private const float NumbersPerRaider = 2, SplintersPerRaider = 2.2f, SparksPerRaider = 1.5f, PuffsPerRaider = 0.2f;
    private const float CoinsPerRaider = 0.5f;

    // And for each thrower: the spears in the air and on the floor, the bombs with their marks and blasts.
    private const float SpearsPerThrower = 4.5f, BombsPerThrower = 1.4f;

    // What one gun has in the air at once, whatever the wave; a turret fires less, and its sparks are fewer.
    private const int ShotsInFlight = 60, CasingsInFlight = 100, TurretShotsInFlight = 8;
    private const float TurretSparksPerRaider = 0.1f;

    /// <summary>Fills the pools for a wave of the current level, then lets the collector move what was built out of its way.</summary>
    public static void Prepare()
    {
        ResourcesManager things = ResourcesManager.Instance;
        GamePSPool effects = GamePSPool.Instance;
        foreach ((Class_EnemyConfig row, int count) in Raiders())
        {
            things.Prepare($"{(int)row.Name}", count);
            switch (Goblins.Of(row.Name)?.Fights)
            {
                case EnemyType.Spear:
                    effects.Prepare("LanceBullet", Share(count, SpearsPerThrower));
                    break;
                case EnemyType.Throw:
                    effects.Prepare("EnemyBoom", Share(count, BombsPerThrower));
                    effects.Prepare("LastBoom", Share(count, BombsPerThrower));
                    things.Prepare("BoomSprite", Share(count, BombsPerThrower));
                    break;
            }
        }

        int raiders = Math.Min((int)Levels.Current.EnemyNum, Raiders().Sum(kind => kind.Count));
        things.Prepare("BloodText", Share(raiders, NumbersPerRaider));
        things.Prepare("Coin", Share(raiders, CoinsPerRaider));
        effects.Prepare("WoodShell", Share(raiders, SplintersPerRaider));
        effects.Prepare("DeathPuff", Share(raiders, PuffsPerRaider));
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

    private static int Share(int raiders, float each) => (int)MathF.Ceiling(raiders * each);
}
