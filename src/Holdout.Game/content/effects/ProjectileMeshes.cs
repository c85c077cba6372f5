/*
 * Builds the shared meshes of projectiles, once each, from simple solids in world units. Static
 * initialisers run from top to bottom, so the two vectors must stay above the meshes that use
 * them.
 */
using static Holdout.Game.EffectColors;

namespace Holdout.Game;

/// <summary>Things that fly, at their size in the world and pointing along +z.</summary>
public static class ProjectileMeshes
{
    /// <summary>
    /// Also the end of the fuse rod in Bomb, in that mesh's own space, so anything placed here
    /// stays on the fuse when the point is moved.
    /// </summary>
    public static readonly Vector3 FuseTip = new(0.14f, 0.72f, 0);

    /// <summary>
    /// Turns +y into +z, which lets the rocket be modelled standing up with its nose on top.
    /// </summary>
    private static readonly Vector3 Forwards = new(90, 0, 0);

    public static Mesh Rocket { get; } = new MeshBuilder().At(default, b => b
        .Cylinder(Steel, default, 0.2f, 0.7f, smooth: true)
        .Cone(Danger, new(0, 0.55f, 0), 0.22f, 0.4f)
        .Around(4, fin => fin.Box(Danger, new(0.27f, -0.3f, 0), new(0.22f, 0.3f, 0.05f))), Forwards).Build();

    public static Mesh CannonBalls { get; } = new MeshBuilder().Mirrored(b => b.Sphere(Iron, new(0.26f, 0, 0), 0.22f)).Build();

    /// <summary>
    /// Six spikes ring the middle and four pairs slant up and down, 14 in all. The slanted ones are
    /// as long as the level ones, since the root of 0.36² + 0.5² is about 0.62, and so stand some
    /// 0.24 out of the 0.38 ball.
    /// </summary>
    public static Mesh Durian { get; } = new MeshBuilder()
        .Sphere(Lime.Darker(0.2f), default, 0.38f)
        .Around(6, b => b.Rod(Yellow, default, new(0.62f, 0, 0), 0.22f, sides: 4, taper: 0))
        .Around(4, b => b
            .Rod(Yellow, default, new(0.36f, 0.5f, 0), 0.22f, sides: 4, taper: 0)
            .Rod(Yellow, default, new(0.36f, -0.5f, 0), 0.22f, sides: 4, taper: 0), startDegrees: 45).Build();

    /// <summary>The point lies just ahead of the origin, where a flying spear tests for a hit.</summary>
    public static Mesh Spear { get; } = new MeshBuilder().Glowing(b => b
        .Rod(Wood.Darker(0.35f), new(0, 0, -1.7f), new(0, 0, -0.2f), 0.11f)
        .Rod(Steel, new(0, 0, -0.3f), new(0, 0, 0.45f), 0.34f, sides: 4, taper: 0)
        .Rod(Danger, new(0, 0, -0.3f), new(0, 0, -0.8f), 0.26f, taper: 0.4f)
        .Rod(Danger, new(0, 0, -1.8f), new(0, 0, -1.2f), 0.28f, sides: 4, taper: 0.2f), 0.35f).Build();

    /// <summary>
    /// The red band's radius of 0.435 is slightly more than the ball's 0.42, which keeps it from
    /// sinking into the surface.
    /// </summary>
    public static Mesh Bomb { get; } = new MeshBuilder()
        .Sphere(Iron, default, 0.42f, sides: 10)
        .Cylinder(Danger, default, 0.435f, 0.16f, sides: 10, smooth: true)
        .Cylinder(Steel, new(0, 0.44f, 0), 0.14f, 0.14f)
        .Rod(Cream, new(0, 0.48f, 0), FuseTip, 0.04f, sides: 4).Build();

    /// <summary>
    /// Parts on the centre line stay outside Mirrored, which supplies the second wing, tailplane
    /// and engine. SkillLooks combines three copies into its squadron, the outer two at 0.8 scale
    /// and 4.2 to the side, so a wider wing here narrows the gaps there.
    /// </summary>
    public static Mesh Bomber { get; } = new MeshBuilder()
        .Ellipsoid(Blue, default, new(0.5f, 0.5f, 1.8f), sides: 10)
        .Ellipsoid(Ice, new(0, 0.38f, 0.5f), new(0.3f, 0.3f, 0.55f))
        .Sphere(Yellow, new(0, 0, 1.65f), 0.26f)
        .Box(Yellow, new(0, 0.5f, -1.45f), new(0.1f, 0.7f, 0.6f), taper: 0.6f)
        .Mirrored(b => b
            .BevelBox(Steel, new(1.3f, 0, 0.2f), new(2.2f, 0.16f, 0.95f), 0.06f, turn: new(0, 8, 0))
            .BevelBox(Yellow, new(2.4f, 0, 0.05f), new(0.35f, 0.2f, 0.95f), 0.06f, turn: new(0, 8, 0))
            .Box(Steel, new(0.55f, 0.1f, -1.45f), new(0.9f, 0.1f, 0.5f), turn: new(0, 12, 0))
            .Rod(Blue.Darker(0.3f), new(1.1f, 0, 0), new(1.1f, 0, 1), 0.22f)
            .Disc(Blue, new(1.8f, 0.1f, 0.14f), 0.26f)).Build();
}
