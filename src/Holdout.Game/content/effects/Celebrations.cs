/*
 * Builds the particle bursts for levelling up, unlocking and opening chests by adding sets of
 * emitters to a node. Level-up and unlock return nothing, while the chest effects hand back their
 * particle system so that the caller can control it. Stars and Fountain hold the settings that
 * several effects share, and a caller changes single values on its own copy through "with".
 */
using static Holdout.Game.EffectColors;
using static Holdout.Game.Emitters;

namespace Holdout.Game;

/// <summary>Bursts for good news.</summary>
public static class Celebrations
{
    /// <summary>
    /// The second ring emitter runs at 8 a second for 0.3 s, which makes two or three rings
    /// climbing at speed 5. The streaks come to about 16 (40 a second for 0.4 s), and the stars
    /// wait 0.15 s so that they follow the first flash.
    /// </summary>
    public static void LevelUp(Node look) => look.AddParticles(
        ShockWave(2.2f, Yellow, 0.5f),
        ShockWave(1.3f, Amber, 0.6f) with { Rate = 8, Duration = 0.3f, Speed = 5 },
        Streaks(0, 2, Yellow, Cream) with { Rate = 40, Duration = 0.4f, Radius = 1, Cone = 0, Speed = (6, 9), Drag = 0, Life = 0.45f },
        Stars(7) with { Delay = 0.15f, Offset = new(0, 2, 0) });

    public static void Unlock(Node look) => look.AddParticles(
        ShockWave(5, Color.White, 0.6f),
        Puffs(12, 1.3f, Color.White, Dust) with { Cone = 86, Speed = (16, 22), Drag = 6 },
        Stars(8) with { Speed = (12, 18) },
        new Emitter
        {
            Burst = 36,
            Life = (1, 1.5f),
            Cone = (8, 50),
            Speed = (14, 26),
            Drag = 4,
            Gravity = 5,
            Spin = 700,
            Size = (0.35f, 0.5f),
            Swell = Swell.ShrinkAfter(0.7f),
            Mesh = ParticleMeshes.Chip,
            Colors = [Pink, Yellow, Cyan, Lime, Violet],
        });

    /// <summary>Coins that pour out of an open chest until stopped.</summary>
    public static ParticleSystem CoinFountain(Node parent) => Fountain(parent, PickupModels.Coin, Yellow);

    /// <summary>Gems that pour out of an open chest until stopped.</summary>
    public static ParticleSystem GemFountain(Node parent) => Fountain(parent, PickupModels.Gem, Pink.Lighter(0.5f));

    /// <summary>The stars that leap out of a chest as its lid flies open.</summary>
    public static ParticleSystem ChestBurst(Node parent) => parent.AddParticles(
        Stars(14) with { Cone = (10, 70), Speed = (6, 11), Size = (0.3f, 0.55f), Nearer = 0.5f },
        Streaks(16, 1, Yellow, Cream) with { Cone = (0, 60) });

    /// <summary>
    /// No duration is set, so it keeps running after the first 6 pieces. At 24 a second and lives
    /// of 1 to 1.2 s, some 24 to 29 pieces are in the air at once; raising either value raises that
    /// load.
    /// </summary>
    private static ParticleSystem Fountain(Node parent, Mesh treasure, Color glint) => parent.AddParticles(
        new Emitter
        {
            Burst = 6,
            Rate = 24,
            Life = (1, 1.2f),
            Radius = (0, 0.3f),
            Cone = (5, 22),
            Speed = (4.5f, 6),
            Gravity = 10,
            Spin = 400,
            Size = (0.16f, 0.22f),
            Swell = Swell.ShrinkAfter(0.8f),
            Mesh = treasure,
        },
        Twinkles(12, (0.2f, 1), glint, Color.White) with { Size = (0.25f, 0.45f), Nearer = 0.5f });

    /// <summary>
    /// Serves level-up, unlock and chest alike, so a change here shows in all three except where
    /// one overrides it, as the chest does with cone, speed, size and Nearer.
    /// </summary>
    private static Emitter Stars(int count) => new()
    {
        Burst = count,
        Life = (0.7f, 0.9f),
        Cone = (20, 80),
        Speed = (8, 11),
        Drag = 4,
        Gravity = 3,
        Spin = 240,
        Size = (0.7f, 1),
        Swell = Swell.Pop,
        Image = EffectImages.Star,
        Colors = [Yellow, Amber],
        Nearer = ClearOfBody,
    };
}
