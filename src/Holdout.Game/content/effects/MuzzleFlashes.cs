/*
 * Builds the particle systems for a shot under a given muzzle node, from flame tongues for powder
 * weapons and from a ring with a glint for energy weapons. The systems wait to be played, so
 * callers that get one back must start it themselves.
 */
using static Holdout.Game.EffectColors;
using static Holdout.Game.Emitters;

namespace Holdout.Game;

/// <summary>What guns and turrets show when they fire, along the muzzle's +z.</summary>
public static class MuzzleFlashes
{
    private const float FlashSeconds = 0.07f;

    public static ParticleSystem Gun(Node muzzle) => muzzle.AddParticles(Tongue(0.95f, Amber), Tongue(0.55f, Cream));

    /// <summary>
    /// The dust starts after 0.04 s, while the 0.07 s tongues still burn, and lives in world space
    /// so that it stays put when the muzzle moves on.
    /// </summary>
    public static ParticleSystem Heavy(Node muzzle) => muzzle.AddParticles(
        Tongue(1.5f, Orange), Tongue(1.05f, Yellow), Tongue(0.6f, Color.White),
        Puffs(3, 0.6f, Dust) with { WorldSpace = true, Direction = Vector3.UnitZ, Offset = new(0, 0, 0.4f), Delay = 0.04f });

    public static ParticleSystem Energy(Node muzzle, Color color) => muzzle.AddParticles(Halo(color), Glint);

    /// <summary>Burns until it is stopped.</summary>
    public static ParticleSystem Beam(Node muzzle) => muzzle.AddParticles(Halo(Cyan) with { Rate = 12 }, Glint with { Rate = 20 });

    /// <summary>The spent case, thrown out to the gun's right.</summary>
    public static void Casing(Node root) =>
        root.AddParticles(Debris(1, ParticleMeshes.Casing, 0.3f, 5.5f) with { Direction = new(0.8f, 1, -0.2f), Cone = (0, 18) });

    /// <summary>
    /// Replaces the large camera offset that Flash sets for hits in the middle of a body, since a
    /// muzzle needs only a small one.
    /// </summary>
    private static Emitter Glint => Flash(1.1f, Color.White, 0.12f) with { Image = EffectImages.Twinkle, Nearer = 0.5f };

    private static Emitter Halo(Color color) => Flash(1.2f, color) with { Image = EffectImages.Ring, Swell = Swell.Expand, Nearer = 0.5f };

    /// <summary>
    /// At speed 1 a tongue moves just 0.07 units in its life, so it stays at the muzzle while still
    /// having a flight direction to point along.
    /// </summary>
    private static Emitter Tongue(float width, Color color) => new()
    {
        Burst = 1,
        Life = FlashSeconds,
        Direction = Vector3.UnitZ,
        Speed = 1,
        Size = (width * 0.85f, width * 1.1f),
        Stretch = 2.6f,
        Swell = new(0.8f, 0.3f, 0.5f),
        Image = EffectImages.Flame,
        Facing = Facing.Flight,
        Colors = [color],
        Nearer = 0.4f,
    };
}
