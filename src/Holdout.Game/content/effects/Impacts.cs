using static Holdout.Game.EffectColors;
using static Holdout.Game.Emitters;

namespace Holdout.Game;

/// <summary>What bullets and bombs do when they arrive.</summary>
public static class Impacts
{
    /// <summary>A star and a few sparks, thrown back along +z towards the shooter.</summary>
    public static void Spark(Node look, Color color, float size) => look.AddParticles(
        Streaks(5, size * 1.1f, color, Cream) with { Direction = Vector3.UnitZ },
        Flash(size, color), Flash(size * 0.55f, Color.White));

    /// <summary>A ring of light, for bullets that go through or burn.</summary>
    public static void Zap(Node look, Color color, float size) => look.AddParticles(
        Flash(size, color, 0.25f) with { Image = EffectImages.Ring, Swell = Swell.Expand, FadeAfter = 0.5f },
        Streaks(6, size * 0.8f, color, Color.White),
        Flash(size, Color.White) with { Image = EffectImages.Twinkle });

    /// <summary>A small fireball. A splash plays one for each enemy that it catches, all on one spot, so each is kept light.</summary>
    public static ParticleSystem Burst(Node look, float radius, Color outer, Color inner) => look.AddParticles(
        Fire(5, radius, outer, inner) with { Speed = (radius * 3, radius * 4.5f) },
        Puffs(2, radius * 0.8f, Dust) with { Delay = 0.15f, Cone = (10, 60), Gravity = -7 },
        Streaks(3, radius * 1.6f, outer, inner),
        Flash(radius * 1.5f, Yellow, 0.12f),
        Flash(radius * 0.9f, Color.White, 0.12f) with { Image = EffectImages.Twinkle });

    public static void DurianBurst(Node look)
    {
        ParticleSystem pulp = Burst(look, 1.8f, Lime, Yellow);
        pulp.Node.AddParticles(ShockWave(3, Lime), Debris(3, ParticleMeshes.Chip, 0.4f, 9) with { Colors = [Lime.Darker(0.3f), Yellow] });
    }

    /// <summary>A bomb going off on the floor, with a shock wave as wide as its reach.</summary>
    public static void Blast(Node look, float radius) => look.AddParticles(
        Stain(radius, Soot.Darker(0.5f).WithAlpha(0.5f), life: 1.8f),
        ShockWave(radius * 1.15f, Cream),
        Fire(9, radius * 0.85f, Orange, Amber) with { Offset = new(0, radius * 0.2f, 0) },
        Fire(4, radius * 0.8f, Yellow, Cream) with { Offset = new(0, radius * 0.4f, 0), Cone = (0, 40) },
        Puffs(6, radius * 0.65f, Soot.Lighter(0.15f), Soot.Lighter(0.45f)) with
        {
            Delay = 0.24f,
            Life = (0.6f, 0.95f),
            Offset = new(0, radius * 0.5f, 0),
            Radius = radius * 0.25f,
            Cone = (10, 70),
        },
        Debris(6, ParticleMeshes.Chip, (0.25f, 0.45f), 8 + radius) with { Colors = [Soot, Orange] },
        Streaks(9, radius * 1.5f, Yellow, Orange) with { Cone = (20, 85) },
        BlastFlash(radius, Yellow),
        BlastFlash(radius, Color.White) with { Size = radius * 1.3f, Image = EffectImages.Twinkle });

    public static void DeathPuff(Node look) => look.AddParticles(
        Puffs(6, 1.3f, Color.White, Dust) with { Offset = new(0, 0.5f, 0) },
        Streaks(3, 1.8f, Yellow) with
        {
            Image = EffectImages.Star,
            Facing = Facing.Camera,
            Size = 0.5f,
            Stretch = 1,
            Spin = 300,
            Life = 0.5f,
            Cone = (20, 60),
        });

    /// <summary>One plank with some splinters; a door plays several at once.</summary>
    public static void FlyingPlank(Node look)
    {
        ParticleSystem plank = look.AddParticles(
            Debris(1, ParticleMeshes.Planks[0], 1, 9) with { Life = (1.5f, 1.9f), Radius = (0, 0.8f) });
        plank.Node.AddParticles(
            Debris(2, ParticleMeshes.Chip, (0.2f, 0.35f), 9) with { Colors = [Wood.Lighter(0.4f), Wood] },
            Puffs(1, 1, Dust));
    }

    private static Emitter BlastFlash(float radius, Color color) =>
        Flash(radius * 1.9f, color, 0.13f) with { Offset = new(0, radius * 0.3f, 0), Nearer = radius * 1.2f };

    private static Emitter Fire(int count, float radius, params Color[] colors) =>
        Puffs(count, radius, colors) with { Mesh = ParticleMeshes.Fireball, Life = (0.38f, 0.55f) };
}
