/*
 * Dresses a bullet's node with trails, meshes and particles, one public method for each kind of
 * bullet. Ten of the twelve go through Tracer, which lays two Streak trails on the node it is
 * given; the laser beam uses fixed lines and the durian a tumbling mesh with a wake. Nothing is
 * stored here: all results are components or children added to the node, so a second call on the
 * same node would add them again.
 */
using static Holdout.Game.EffectColors;
using static Holdout.Game.Emitters;

namespace Holdout.Game;

/// <summary>The looks of the twelve bullets, told apart by colour, length and what they leave behind.</summary>
public static class BulletLooks
{
    public static void Carbine(Node look) => Tracer(look, Amber, width: 0.46f, seconds: 0.1f);

    public static void Shotgun(Node look) => Tracer(look, Orange, width: 0.42f, seconds: 0.065f);

    public static void Uzi(Node look) => Tracer(look, Blue, width: 0.38f, seconds: 0.085f);

    /// <summary>
    /// The twinkles live in world space for 0.3 s, twice the streak's 0.15 s, so they hang in the
    /// air after the streak has passed.
    /// </summary>
    public static void Pistol(Node look)
    {
        Tracer(look, Violet, width: 0.6f, seconds: 0.15f);
        look.AddParticles(Twinkles(30, 0.2f, Violet, Color.White) with { WorldSpace = true, Life = 0.3f });
    }

    public static void Rocket(Node look)
    {
        look.AddMovingMesh(ProjectileMeshes.Rocket, spin: new(0, 0, 720));
        // Bullets face +Z, so the nozzle sits 0.4 behind the rocket's origin, and flame and smoke
        // start at the tail instead of inside the mesh.
        Node nozzle = look.AddChild("Nozzle", new(0, 0, -0.4f));
        Tracer(nozzle, Orange, width: 0.55f, seconds: 0.07f);
        nozzle.AddParticles(Wake(45, 0.7f, Dust, Color.White) with { Delay = 0.04f });
    }

    public static void LaserBeam(Node root)
    {
        var end = new Vector3(0, 0, Laser.BeamLength);
        // Three lines lie over one another, each narrower than the last, for a white core in a
        // cyan and blue glow. Each widens along its way: the blue one from 0.7 to 1, the white one
        // from about 0.24 to 0.34.
        foreach ((Color color, float width) in new[] { (Blue, 1), (Cyan, 0.7f), (Color.White, 0.34f) })
        {
            root.Add(new LineRenderer
            {
                UseWorldSpace = false,
                Image = EffectImages.Band,
                StartWidth = width * 0.7f,
                EndWidth = width,
                StartColor = color,
                EndColor = color,
            }).SetPosition(1, end);
        }
        // Shares the end point with the lines, so the sparks stay at the beam's tip if BeamLength
        // changes.
        root.AddChild("Impact", end).AddRunningParticles(
            Flash(1.6f, Cyan) with { Rate = 18 },
            Flash(1.1f, Color.White) with { Rate = 18, Image = EffectImages.Twinkle },
            Streaks(0, 1.6f, Cyan, Color.White) with { Rate = 24, Direction = Vector3.UnitZ, Cone = 90 });
    }

    public static void MachineGun(Node look) => Tracer(look, Danger, width: 0.46f, seconds: 0.115f);

    public static void GatlingTurret(Node look) => Tracer(look, Yellow, width: 0.55f, seconds: 0.085f);

    public static void CannonTurret(Node look)
    {
        look.Add(new MeshRenderer(ProjectileMeshes.CannonBalls));
        // A trail follows its own node, so the two balls of the single mesh need a child each,
        // 0.26 to either side.
        foreach (float side in new[] { -0.26f, 0.26f }) Tracer(look.AddChild("Ball", new(side, 0, -0.1f)), Orange, 0.44f, 0.07f);
    }

    public static void DurianTurret(Node look)
    {
        look.AddMovingMesh(ProjectileMeshes.Durian, spin: new(540, 0, 120));
        look.Add(new BlobShadow(0.5f));
        look.AddParticles(Wake(20, 0.45f, Lime, Cream));
    }

    public static void LaserTurret(Node look) => Tracer(look, Pink, width: 0.56f, seconds: 0.14f);

    public static void MagneticTurret(Node look)
    {
        Tracer(look, Blue, width: 0.7f, seconds: 0.08f);
        look.AddParticles(
            Flash(1.1f, Cyan) with { Rate = 20, Nearer = 0.3f },
            Flash(0.55f, Color.White) with { Rate = 20, Image = EffectImages.Dot, Nearer = 0.3f },
            Crackle(40, 0.5f) with { WorldSpace = true });
    }

    /// <summary>A coloured streak with a white-hot core, which grows out of the muzzle as the bullet leaves it.</summary>
    private static void Tracer(Node look, Color color, float width, float seconds)
    {
        // Both layers get the same width and time, so only their images and colours set core and
        // glow apart.
        look.Add(Streak(EffectImages.Tracer, color, width, seconds));
        look.Add(Streak(EffectImages.TracerCore, Color.White, width, seconds));
    }

    /// <summary>
    /// Width and colour are the same at both ends, which leaves any taper or fade to the image. The
    /// time sets the length together with the bullet's speed: at 40 units a second, 0.1 s gives a
    /// streak of 4 units.
    /// </summary>
    private static TrailRenderer Streak(TextureRegion image, Color color, float width, float seconds) => new(seconds)
    {
        Image = image,
        StartWidth = width,
        EndWidth = width,
        StartColor = color,
        EndColor = color,
    };
}
