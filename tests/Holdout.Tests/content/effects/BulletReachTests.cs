/*
 * Fires each player weapon and each turret at a motionless goblin, at distance after distance up
 * to the weapon's range, and fails where no shot takes health. The constructor builds just enough
 * of the game for that: player data, sound, the two pools with their templates, and a stepper that
 * drives the bullet and effect managers. Both tests share AssertHitsUpTo and differ in how they
 * create the shooter and call its Fire.
 */
namespace Holdout.Tests;

/// <summary>
/// Bullets sink as they fly and are tested only once a step, so muzzle heights, goblin shapes and bullet speeds must suit
/// each other. This is a firing range: the real templates, and a target that stands still.
/// </summary>
public sealed class BulletReachTests : IDisposable
{
    /// <summary>A goblin pressed against the player.</summary>
    private const float NearestTarget = 0.75f;

    /// <summary>Not a divisor of any bullet's stride, so that the steps fall differently on each target.</summary>
    private const float Spacing = 0.37f;

    /// <summary>
    /// Targets are chosen from enemies with more health than this, so that a hit shows as lost
    /// health on a goblin that is still there.
    /// </summary>
    private const int SurvivesAHit = 5000;

    private readonly TestWorld test = new();

    /// <summary>
    /// The order matters: player data is loaded before the weapons are set up from it, and the
    /// pools exist under their expected names, with templates registered, before the managers are
    /// initialised.
    /// </summary>
    public BulletReachTests()
    {
        DataMgr.Reset();
        DataMgr.LoadPlayerData();
        WeaponManager.InitWeaponData(DataMgr.playerData);
        DataMgr.playerData.GuardBatteryInfos.ForEach(kind => kind.Level = 1);
        test.Spawn(new AudioMgr { audioClipList = SoundBank.ClipList() });
        SpawnPool objects = test.World.Root.AddChild(ResourcesManager.PoolName).Add<SpawnPool>();
        SpawnPool effects = test.World.Root.AddChild(GamePSPool.PoolName).Add<SpawnPool>();
        EffectTemplates.Register(effects.Templates, objects.Templates);
        FigureTemplates.Register(objects.Templates, test.World.Resources);
        ResourcesManager.Instance.Init();
        GamePSPool.Instance.Init();
        // The node that enemies know as the player carries the stepper, so no real player moves or
        // fires during a test.
        EnemyManager.Instance.Player = test.Spawn(new BulletStepper());
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_gun_hits_the_smallest_goblin_from_close_up_to_its_range()
    {
        WeaponManager hero = ResourcesManager.Instance.LoadObj("Player1").Get<WeaponManager>();
        foreach (Class_WeaponConfig kind in PlayerStats.PlayerWeapons)
        {
            hero.InitWeapon((int)kind.Id);
            Weapon gun = hero._weapon!;
            AssertHitsUpTo(gun.range, kind.PrefabName, target => gun.Fire(Time.Delta, new FireInfo(target)));
            gun.EndFire();
        }
    }

    [Fact]
    public void Every_turret_hits_the_smallest_goblin_from_close_up_to_its_range()
    {
        foreach (Class_GuardConfig kind in GuardConfig.list.Values)
        {
            Battery turret = ResourcesManager.Instance.LoadObj(kind.Name).Get<Battery>();
            turret.init();
            // A turret's range is kept as a squared distance, unlike a gun's, hence the root.
            AssertHitsUpTo(MathF.Sqrt(turret.range), kind.Name, target => turret.Fire(Time.Delta, new BatteryFireInfo([target])));
        }
    }

    private void AssertHitsUpTo(float range, string shooter, Action<Node> fireAt)
    {
        // Smallest is judged by width in the world: the row's size times the radius of its model.
        Class_EnemyConfig smallest = EnemyConfig.list.Values.Where(row => row.Hp > SurvivesAHit)
            .MinBy(row => row.Size * Goblins.Of(row.Name)!.Model.Radius)!;
        var info = new EnemyInfo(smallest, Vector3.Zero);
        // The distances run 0.75, 1.12, 1.49 and so on while they are within range.
        for (float distance = NearestTarget; distance <= range; distance += Spacing)
        {
            Enemy goblin = ResourcesManager.Instance.LoadObj(info.EnemyName).Get<Enemy>();
            (goblin.Node.Position, goblin.Node.LocalScale) = (new Vector3(0, 0, distance), new Vector3(info.size));
            goblin.Init(info);
            // The shooter gets three seconds at each distance, firing every frame, and the loop
            // ends early at the first loss of health.
            for (int frame = 0; frame < 3 * Time.FramesPerSecond && goblin.CurHp == goblin.MaxHp; frame++)
            {
                fireAt(goblin.Node);
                test.Frames();
            }

            Assert.True(goblin.CurHp < goblin.MaxHp, $"{shooter} misses at {distance} of {range}");
            test.Wait(0.3);
            // Bullets still in flight are removed, or they could hit the next goblin and hide a
            // miss at its distance.
            BulletManager.Instance.RecycleAllBullet();
            goblin.Node.Destroy();
        }
    }

    /// <summary>
    /// Bullets advance on the fixed step and effects once a frame, so hits are tested at the same
    /// intervals whatever the frame does.
    /// </summary>
    private sealed class BulletStepper : Component
    {
        protected override void OnFixedStep() => BulletManager.Instance.LateUpdateFrame(Time.FixedDelta);

        protected override void OnLateFrame() => GamePSPool.Instance.LateUpdateFrame(Time.Delta);
    }
}
