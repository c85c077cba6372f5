using static Holdout.Game.EffectColors;
using static Holdout.Game.Emitters;

namespace Holdout.Game;

/// <summary>The air strike and the freeze. Both cover most of the screen, so they are built of thin rings and small solids.</summary>
public static class SkillLooks
{
    private const float StrikeRadius = 9;

    /// <summary>From the middle of a room the walls hide the outer ring; this one shows.</summary>
    private const float InnerRadius = 4.2f;

    /// <summary>When the strike kills, counted from the cast.</summary>
    private const float StrikeSeconds = 3.3f;

    private static readonly Mesh Sights = new MeshBuilder().Glowing(b => b
        .Ring(Danger, new(0, 0.14f, 0), StrikeRadius - 0.25f, StrikeRadius, sides: 64)
        .Around(24, dash => dash.Quad(Yellow, new(StrikeRadius - 0.6f, 0.14f, 0), new(0.3f, 1.1f)))
        .Ring(Danger, new(0, 0.14f, 0), InnerRadius - 0.18f, InnerRadius, sides: 40)
        .Around(4, hair => hair.Quad(Danger, new(InnerRadius + 0.4f, 0.14f, 0), new(3.2f, 0.22f)))
        .Around(4, arm => arm.At(new(0, 0.16f, StrikeRadius - 0.2f), arrow => arrow
            .Face(Danger, new(-0.8f, 0, 0), new(0.8f, 0, 0), new(0, 0, -2.4f))))).Build();

    private static readonly Mesh Squadron = new MeshBuilder()
        .Add(ProjectileMeshes.Bomber)
        .Mirrored(b => b.Add(ProjectileMeshes.Bomber, new(4.2f, 0, -3.5f), scale: 0.8f)).Build();

    public static void StrikeZone(Node look)
    {
        look.AddMovingMesh(Sights, spin: new(0, 25, 0));
        look.AddParticles(ShockWave(StrikeRadius, Danger.WithAlpha(0.55f), 0.9f) with { Rate = 1.2f, Duration = 2.6f });
    }

    /// <summary>The bombers pass over as the first blasts fall, and one wide shock wave marks the kill.</summary>
    public static void AirStrike(Node look) => look.AddRunningParticles(
        new Emitter { Burst = 1, Life = 3.6f, Offset = new(0, 7, -32), Direction = Vector3.UnitZ, Speed = 19, Mesh = Squadron },
        ShockWave(StrikeRadius + 1, Amber, 0.6f) with { Delay = StrikeSeconds },
        Puffs(34, 3, Orange, Amber, Yellow) with
        {
            Delay = StrikeSeconds,
            Mesh = ParticleMeshes.Fireball,
            Radius = 3,
            Cone = 88,
            Speed = (30, 34),
            Drag = 5.5f,
        });

    public static void Freeze(Node look) => look.AddParticles(
        ShockWave(13, Cyan, 0.8f),
        ShockWave(10, Color.White, 0.8f) with { Delay = 0.1f },
        Stain(4, Color.White.WithAlpha(0.85f), life: 1.2f) with { Image = EffectImages.Snowflake, Spin = 30 },
        Crystals(count: 9, radius: (3, 5), delay: 0.05f),
        Crystals(count: 14, radius: (6, 9.5f), delay: 0.2f),
        new Emitter
        {
            Burst = 10,
            Rate = 16,
            Duration = 4,
            Life = (1.3f, 1.8f),
            Offset = new(0, 6, 0),
            Radius = (1, 11),
            Direction = -Vector3.UnitY,
            Cone = (0, 20),
            Speed = (2, 3),
            Spin = 90,
            Size = (0.55f, 1),
            Swell = Swell.Pop,
            Image = EffectImages.Snowflake,
        });

    private static Emitter Crystals(int count, Between radius, float delay) => new()
    {
        Burst = count,
        Delay = delay,
        Life = (2, 3),
        Radius = radius,
        Size = (1.4f, 2.2f),
        Swell = new(0, 0.1f, 0),
        Mesh = ParticleMeshes.Crystals,
    };
}
