using static Holdout.Game.EffectColors;

namespace Holdout.Game;

/// <summary>The small solids that effects throw about, each about one unit across. The white ones are there to be tinted.</summary>
public static class ParticleMeshes
{
    public static Mesh Fireball { get; } = Ball(glow: 0.8f, sides: 12, underside: new Color(1, 0.55f, 0.35f));
    public static Mesh Puff { get; } = Ball(glow: 0.75f, sides: 10, underside: new Color(0.75f, 0.78f, 0.92f));
    public static Mesh Chip { get; } = new MeshBuilder().Box(Color.White, default, new(0.6f, 0.4f, 1)).Build();

    /// <summary>A thin level ring: a wide shock wave at a fraction of the pixels that a picture would fill.</summary>
    public static Mesh Hoop { get; } = new MeshBuilder().Glowing(b => b.Ring(Color.White, default, 0.45f, 0.5f, sides: 48)).Build();

    public static Mesh Casing { get; } = new MeshBuilder()
        .Glowing(b => b.Rod(Amber, new(0, 0, -0.5f), new(0, 0, 0.5f), 0.22f, sides: 4), 0.4f).Build();

    public static Mesh Crystals { get; } = new MeshBuilder().Glowing(b => b
        .Rod(Ice, new(0, -0.1f, 0), new(0.05f, 1, 0), 0.26f, sides: 4, taper: 0)
        .Rod(Cyan, new(0.1f, -0.1f, -0.1f), new(0.55f, 0.6f, -0.2f), 0.2f, sides: 4, taper: 0)
        .Rod(Color.White, new(-0.1f, -0.1f, -0.1f), new(-0.5f, 0.5f, -0.1f), 0.18f, sides: 4, taper: 0), 0.65f).Build();

    public static Mesh[] Planks { get; } = [Plank(1.3f, Wood), Plank(1, Wood.Lighter(0.2f)), Plank(0.75f, Wood.Darker(0.15f))];

    /// <summary>A ball that shades from white on top to a colour below, so that it looks round although it shines.</summary>
    private static Mesh Ball(float glow, int sides, Color underside)
    {
        Mesh ball = new MeshBuilder().Sphere(Color.White, default, 0.5f, sides).Build();
        MeshVertex Shaded(MeshVertex vertex) =>
            vertex with { Color = Color.Lerp(underside, Color.White, Math.Clamp(vertex.Normal.Y + 0.3f, 0, 1)), Glow = glow };
        return new Mesh(Array.ConvertAll(ball.Vertices, Shaded), ball.Indices);
    }

    private static Mesh Plank(float length, Color color) => new MeshBuilder().Glowing(b => b
        .Box(color, default, new(length, 0.14f, 0.34f))
        .Box(color.Lighter(0.35f), new(length / 2 + 0.1f, 0, 0.08f), new(0.2f, 0.12f, 0.14f))
        .Box(Iron, new(0.15f - length / 2, 0, 0), new(0.08f, 0.18f, 0.08f)), 0.25f).Build();
}
