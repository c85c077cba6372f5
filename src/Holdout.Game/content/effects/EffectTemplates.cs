/*
 * Fills two template libraries, one for each pool, with named factories. Register passes them to
 * one helper per group, and every entry ends in Add, which wraps a furnishing action in a factory
 * that builds a root node. Behaviour components sit on that root, while most looks hang on an
 * AddUpright child that cancels the scale and turn with which the root is played. The figures
 * given to AddUpright must therefore match those used in play, or the look comes out at the wrong
 * size or angle.
 */
using static Holdout.Game.EffectColors;

namespace Holdout.Game;

/// <summary>Every effect and projectile under the name by which the tables and the battle ask for it.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// AddBullet passes this to AddUpright, which gives the look a scale of 1 / 0.5 = 2, so a root
    /// played at 0.5 shows it at 0.5 * 2 = 1, its true world size.
    /// </summary>
    private const float BulletScale = 0.5f;
    private const float SingleHitScale = 2;

    /// <summary>
    /// A quarter turn about x. AddUpright applies the conjugate of it to the child, so a root
    /// played with this turn still shows its look upright.
    /// </summary>
    private static readonly Vector3 Tipped = new(90, 0, 0);

    /// <param name="effects">The templates of the effect pool.</param>
    /// <param name="worldObjects">The templates of the world-object pool.</param>
    public static void Register(TemplateLibrary effects, TemplateLibrary worldObjects)
    {
        RegisterBullets(effects);
        RegisterHits(effects);
        RegisterThreats(effects, worldObjects);
        RegisterSkills(effects, worldObjects);
        Add(effects, "fire1", root => MuzzleFlashes.Gun(root));
        Add(effects, "shell1", MuzzleFlashes.Casing);
        Add(effects, "WoodShell", root =>
        {
            // The particles go on the upright child but the component goes on the root.
            // FlyingPlank draws only the first plank mesh, whereas WoodShell receives the whole
            // shared array, so that array must not be altered per instance.
            Impacts.FlyingPlank(root.AddUpright(1, Tipped));
            root.Add(new WoodShell(ParticleMeshes.Planks));
        });
        Add(effects, "DeathPuff", Impacts.DeathPuff);
        Add(effects, "LevelUp", Celebrations.LevelUp);
        Add(effects, "Unlock", Celebrations.Unlock);
    }

    private static void RegisterBullets(TemplateLibrary effects)
    {
        AddBullet<CarbineBullet>(effects, "bullet1", BulletLooks.Carbine);
        AddBullet<ShotgunBullet>(effects, "bullet2", BulletLooks.Shotgun);
        AddBullet<UziBullet>(effects, "bullet3", BulletLooks.Uzi);
        AddBullet<DesertEagleBullet>(effects, "bullet4", BulletLooks.Pistol);
        AddBullet<RocketgunBullet>(effects, "bullet5", BulletLooks.Rocket);
        // Skips AddBullet, so the beam is built straight on the root and keeps whatever scale and
        // turn the root is given.
        Add(effects, "bullet6", root => BulletLooks.LaserBeam(root.Add<LaserBullet>().Node));
        AddBullet<MachineBullet>(effects, "bullet7", BulletLooks.MachineGun);
        AddBullet<MachineBatteryBullet>(effects, "Batterybullet1", BulletLooks.GatlingTurret);
        AddBullet<DoubleBatteryBullet>(effects, "Batterybullet2", BulletLooks.CannonTurret);
        AddBullet<DurianBatteryBullet>(effects, "Batterybullet3", BulletLooks.DurianTurret);
        AddBullet<LaserBatteryBullet>(effects, "Batterybullet4", BulletLooks.LaserTurret);
        AddBullet<MagneticBatteryBullet>(effects, "Batterybullet5", BulletLooks.MagneticTurret);
    }

    private static void RegisterHits(TemplateLibrary effects)
    {
        Add(effects, "hit1", root => Impacts.Spark(root.AddUpright(SingleHitScale), Amber, 1.6f));
        Add(effects, "hit2", root => Impacts.Spark(root.AddUpright(SingleHitScale), Orange, 1.5f));
        Add(effects, "hit3", root => Impacts.Spark(root.AddUpright(SingleHitScale), Blue, 1.3f));
        // Built on the root without an upright child, so 1.8 is multiplied by the root's own
        // scale, unlike batteryhit4, where the same size is in world units.
        Add(effects, "hit4", root => Impacts.Zap(root, Violet, 1.8f));
        Add(effects, "hit5", root => Impacts.Burst(root.AddUpright(SingleHitScale), 2.2f, Orange, Yellow));
        Add(effects, "hit7", root => Impacts.Spark(root.AddUpright(SingleHitScale), Danger, 1.4f));
        Add(effects, "batteryhit1", root => Impacts.Spark(root.AddUpright(SingleHitScale), Yellow, 1.4f));
        Add(effects, "batteryhit2", root => Impacts.Burst(root.AddUpright(SingleHitScale), 1.3f, Orange, Amber));
        Add(effects, "batteryhit3", Impacts.DurianBurst);
        Add(effects, "batteryhit4", root => Impacts.Zap(root.AddUpright(SingleHitScale), Pink, 1.8f));
    }

    private static void RegisterThreats(TemplateLibrary effects, TemplateLibrary worldObjects)
    {
        Add(effects, "LanceBullet", root => ThreatLooks.Spear(root.Add<Lance>().Node.AddUpright(0.7f)));
        Add(effects, "EnemyBoom", root => root.Add(new EnemyBoom { Ball = ThreatLooks.Bomb(root.AddUpright(1.2f)) }));
        // Takes its radius from the same constant as BoomSprite below, so that the mark on the
        // floor and the blast stay equal in reach when the constant changes.
        Add(effects, "LastBoom", root => Impacts.Blast(root.AddUpright(0.7f), EnemyBoom.BlastRadius));
        Add(effects, "DashRed", root => StatusLooks.Dash(root.AddUpright(1, new Vector3(180, 0, 0))));
        Add(worldObjects, "BoomSprite", root => ThreatLooks.LandingMark(root, EnemyBoom.BlastRadius));
        Add(worldObjects, "RamTip", ThreatLooks.ChargeArrows);
        Add(worldObjects, "BoosRed", root => StatusLooks.Rage(root.AddUpright(3, -Tipped)));
    }

    private static void RegisterSkills(TemplateLibrary effects, TemplateLibrary worldObjects)
    {
        Add(effects, "Shield", StatusLooks.Shield);
        Add(effects, "Warning", root => SkillLooks.StrikeZone(root.AddUpright(15)));
        Add(effects, "Boom", root => Impacts.Blast(root, 3.2f));
        Add(effects, "Ice", root => SkillLooks.Freeze(root.AddUpright(7, Tipped)));
        // AirStrike uses particles that play when shown, and its kill effects wait out their own
        // delay, so showing the node starts the whole sequence.
        Add(worldObjects, "BoomSkill", root => SkillLooks.AirStrike(root.Add<BoomSkill>().Node));
    }

    /// <summary>
    /// The bullet component sits on the root, which moves, and the look follows as its child. The
    /// new() constraint lets the root create the component itself.
    /// </summary>
    private static void AddBullet<T>(TemplateLibrary effects, string name, Action<Node> look) where T : Bullet, new() =>
        Add(effects, name, root => look(root.Add<T>().Node.AddUpright(BulletScale)));

    /// <summary>
    /// Nothing is built here: the node and its look come into being when the library runs the
    /// factory, and each run furnishes a new root.
    /// </summary>
    private static void Add(TemplateLibrary library, string name, Action<Node> furnish) => library.Add(name, () =>
    {
        var root = new Node(name);
        furnish(root);
        return root;
    });
}
