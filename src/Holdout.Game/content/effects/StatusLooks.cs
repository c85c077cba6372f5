using static Holdout.Game.EffectColors;
using static Holdout.Game.Emitters;

namespace Holdout.Game;

/// <summary>What a figure wears while something is the matter with it.</summary>
public static class StatusLooks
{
    private const float UsualHeight = 2;
    private const float LongestShieldSeconds = 5;

    // A whole wave can be frozen at once, so frost is one small mesh and no particles.
    private static readonly Mesh IceCollar = new MeshBuilder().Glowing(b => b
        .Around(3, spike => spike
            .Rod(Cyan.Lighter(0.35f), new(0.4f, 0, 0), new(0.9f, 1.35f, 0), 0.36f, sides: 4, taper: 0)
            .Rod(Color.White, new(-0.4f, 0, 0), new(-1, 0.9f, 0), 0.3f, sides: 4, taper: 0))
        .Disc(Cyan.Lighter(0.45f), new(0, 0.08f, 0), 0.9f, sides: 6), 0.65f).Build();

    /// <summary>Ice round the legs; switched off to begin with.</summary>
    public static Node Frost(Node figure, float height)
    {
        Node frost = Hidden(figure, "FrozenTX", height);
        frost.Add(new MeshRenderer(IceCollar));
        return frost;
    }

    /// <summary>Lightning round the body; switched off to begin with.</summary>
    public static Node Sparks(Node figure, float height)
    {
        Node sparks = Hidden(figure, "ElectricTX", height);
        sparks.AddRunningParticles(Crackle(20, 0.75f) with { Burst = 1, Offset = new(0, UsualHeight * 0.55f, 0) });
        return sparks;
    }

    public static void Shield(Node look)
    {
        var bubble = new Emitter
        {
            Burst = 1,
            Life = LongestShieldSeconds,
            Size = 3.7f,
            Swell = new(0.2f, 0.05f, 1),
            Image = EffectImages.Bubble,
            Colors = [Cyan],
            Offset = new(0, 0.3f, 0),
            Nearer = 2,
        };
        look.AddParticles(
            bubble,
            bubble with { Size = 3.5f, Colors = [Color.White.WithAlpha(0.6f)] },
            Twinkles(7, 1.4f, Color.White, Ice) with { Nearer = 2 });
    }

    /// <summary>The boss gathering itself for a charge.</summary>
    public static void Rage(Node look) => look.AddRunningParticles(
        ShockWave(1.4f, Danger, 0.5f) with { Rate = 3 },
        Streaks(0, 1, Danger, Orange) with
        {
            Rate = 36,
            Radius = (0.6f, 0.9f),
            Cone = 8,
            Speed = (3, 5),
            Drag = 0,
            Life = 0.45f,
            Nearer = 0,
        });

    /// <summary>Dust and speed lines behind the charging boss.</summary>
    public static void Dash(Node look)
    {
        const float dashSeconds = 0.55f;
        look.AddParticles(
            Wake(30, 1.1f, Dust, Color.White) with { Duration = dashSeconds, Radius = 0.5f, Offset = new(0, 0.3f, 0), Life = 0.6f },
            Streaks(0, 2, Danger, Cream) with
            {
                Rate = 40,
                Duration = dashSeconds,
                Direction = -Vector3.UnitZ,
                Cone = 0,
                Radius = 0.8f,
                Offset = Vector3.UnitY,
                Stretch = 7,
            });
    }

    private static Node Hidden(Node figure, string name, float height)
    {
        var node = new Node(name) { LocalScale = new Vector3(height / UsualHeight) };
        node.SetActive(false);
        return figure.AddChild(node);
    }
}
