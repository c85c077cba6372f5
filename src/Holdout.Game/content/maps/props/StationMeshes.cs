/*
 * Builds the meshes that mark stations, such as a workbench, a chest or a turret's base. Each
 * property hands its shapes to Props.Make once, when the class is initialised, and shares the one
 * Mesh from then on. Initialisers run from top to bottom, so a mesh that uses another has to stand
 * below it. Rifle is a part, not a mesh: it adds its boxes to the builder it is given.
 */
using static Holdout.Game.Props;

namespace Holdout.Game;

/// <summary>What stands beside or on a pad and shows what it is for.</summary>
internal static class StationMeshes
{
    /// <summary>The ground that a station keeps within.</summary>
    public static readonly Vector3 Footprint = new(1.9f, 0, 1.7f);

    /// <summary>
    /// TurretBase takes both its height and the level of its markings from here, so they move
    /// together.
    /// </summary>
    public const float TurretBaseHeight = 0.35f;

    /// <summary>
    /// The tabletop is at 0.95, where the anvil stands. The back board's front face is at 0.55, and
    /// a rifle 0.12 thick hung at 0.48 ends at 0.54, just clear of it.
    /// </summary>
    public static Mesh Workbench { get; } = Make(b => b
        .Table(Timber, new(0, 0, -0.1f), new(1.9f, 0.95f, 1.3f)).Block(DarkTimber, new(0, 0, 0.62f), new(1.9f, 2.3f, 0.14f))
        .At(new(0, 1.95f, 0.48f), Rifle).At(new(0, 1.4f, 0.48f), Rifle)
        .Block(Iron, new(-0.45f, 0.95f, -0.3f), new(0.4f, 0.22f, 0.3f), taper: 0.6f)
        .Block(Steel, new(-0.45f, 1.17f, -0.3f), new(0.75f, 0.18f, 0.34f))
        .BevelBox(Red, new(0.5f, 1.1f, -0.35f), new(0.6f, 0.32f, 0.38f), 0.05f));

    /// <summary>
    /// The weights, of radius 0.34 at height 0.45, reach down to 0.11 and so rest on the mat, whose
    /// top is at 0.12.
    /// </summary>
    public static Mesh Gym { get; } = Make(b => b
        .Block(Blue, default, new(1.9f, 0.12f, 1.7f))
        .Block(Iron, new(0.7f, 0, 0.5f), new(0.16f, 2.5f, 0.16f)).Beam(Iron, new(0.7f, 2.45f, 0.5f), new(-0.3f, 2.45f, 0.4f), 0.14f, 0.14f)
        .Pillar(Red, new(-0.2f, 0.9f, 0.4f), 0.42f, 1.25f).Tube(Color.White, new(-0.2f, 1.4f, 0.4f), new(-0.2f, 1.65f, 0.4f), 0.44f, 8)
        .Tube(Steel, new(-0.2f, 2.1f, 0.4f), new(-0.2f, 2.45f, 0.4f), 0.05f, 4)
        .Rod(Steel, new(-0.9f, 0.45f, -0.5f), new(0.9f, 0.45f, -0.5f), 0.06f)
        .Mirrored(_ => b.Rod(Soot, new(0.5f, 0.45f, -0.5f), new(0.76f, 0.45f, -0.5f), 0.34f, 8)));

    public static Mesh Gifts { get; } = Make(b =>
    {
        Gift(Red, new(0.2f, 0, 0.2f), 1.2f, 10);
        // The red gift's ribbon ends at 0.92 * 1.2 = 1.104, so a foot of 1.1 sets this one on top
        // of it.
        Gift(Blue, new(0.2f, 1.1f, 0.25f), 0.7f, -20);
        Gift(Color.Hex(0x9A5CE0), new(-0.6f, 0, -0.55f), 0.62f, 30);

        // Measured for a gift about one unit wide, which size then scales. The ribbon, 1.07 wide,
        // has to be larger than the lid, 1.04, and the lid larger than the body, 0.94, or it would
        // be hidden inside.
        void Gift(Color paper, Vector3 foot, float size, float yaw) => b.At(foot, _ => b
            .Block(paper, default, new(0.94f, 0.75f, 0.94f)).Block(paper.Lighter(0.12f), new(0, 0.7f, 0), new(1.04f, 0.2f, 1.04f))
            .Around(2, _ => b.Ellipsoid(Yellow, new(0.18f, 1.03f, 0), new(0.2f, 0.13f, 0.12f), new(0, 0, 30), 5))
            .Block(Yellow, default, new(1.07f, 0.92f, 0.2f)).Block(Yellow, default, new(0.2f, 0.92f, 1.07f)), new(0, yaw, 0), size);
    });

    /// <summary>
    /// The ring is 0.38 high about 1.42, so it starts at 1.23, the top of the cushion. The spikes
    /// begin inside the ring, and their lean of 12 degrees carries the tips out to about 0.55,
    /// where the pearls sit.
    /// </summary>
    public static Mesh Crown { get; } = Make(b => b
        .Pillar(Linen, default, 0.85f, 0.25f).Pillar(Linen, new(0, 0.25f, 0), 0.55f, 0.7f)
        .BevelBox(Color.Hex(0x8A3FD0), new(0, 1.08f, 0), new(1.4f, 0.3f, 1.4f), 0.12f)
        .Ring(Yellow, new(0, 1.42f, 0), 0.42f, 0.56f, 0.38f, sides: 10).Dome(Red, new(0, 1.4f, 0), new(0.44f))
        .Around(5, _ => b.Cone(Yellow, new(0, 1.82f, 0.5f), 0.2f, 0.5f, new(12, 0, 0), 4)
            .Sphere(Color.White, new(0, 2.08f, 0.56f), 0.09f, 5)));

    public static Mesh Pedestal { get; } = Make(b => b
        .Pillar(Iron, default, 0.9f, 0.25f).Pillar(Steel, new(0, 0.25f, 0), 0.7f, 0.5f, taper: 0.85f)
        .Pillar(Iron, new(0, 0.75f, 0), 0.8f, 0.15f)
        .Glowing(_ => b.Disc(Neon, new(0, 0.91f, 0), 0.62f, sides: 8)));

    public static Mesh Chest { get; } = Make(b =>
    {
        Color wood = Color.Hex(0xB0622E);
        // The lid is a whole rod lying along the box's top edge. Its lower half is sunk in the
        // wood, so only the upper half shows, as a rounded lid.
        b.Block(wood, default, new(1.7f, 0.8f, 1.15f)).Rod(wood.Lighter(0.1f), new(-0.84f, 0.8f, 0), new(0.84f, 0.8f, 0), 0.58f, 10);
        b.Mirrored(_ => b.Block(Yellow, new(0.62f, 0, 0), new(0.24f, 0.8f, 1.22f))
            .Rod(Yellow, new(0.5f, 0.8f, 0), new(0.74f, 0.8f, 0), 0.63f, 10));
        b.Block(Yellow.Darker(0.15f), new(0, 0.7f, 0), new(1.76f, 0.12f, 1.2f))
            .BevelBox(Yellow, new(0, 0.72f, -0.62f), new(0.4f, 0.46f, 0.14f), 0.05f);
        b.Plate(Soot, new(0, 0.7f, -0.7f), 0.1f, 0.2f);
    });

    /// <summary>
    /// The yellow marks reach from 0.74 to 0.94 and the steel disc ends at 0.72, so they can share
    /// a level. The soot disc lies on the steel and needs one of its own.
    /// </summary>
    public static Mesh TurretBase { get; } = Make(b => b
        .Pillar(Iron, default, 1.15f, TurretBaseHeight, taper: 0.92f).Disc(Steel, new(0, TurretBaseHeight + 0.01f, 0), 0.72f, sides: 8)
        .Around(8, _ => b.Quad(Yellow, new(0, TurretBaseHeight + 0.01f, 0.84f), new(0.36f, 0.2f)))
        .Disc(Soot, new(0, TurretBaseHeight + 0.02f, 0), 0.3f, sides: 8));

    public static Mesh Fence { get; } = Make(b =>
    {
        b.Rod(DarkTimber, new(-0.68f, 0.5f, 0), new(0.68f, 0.5f, 0), 0.17f);
        for (int i = -1; i <= 1; i++)
        {
            // At comes first, so that Around turns each stake about its own place on the rail, and
            // the pair crosses there. A stake passes z = 0 at a height of about 0.52, where the
            // rail runs.
            b.At(new(i * 0.45f, 0, 0), _ => b.Around(2, _ => b
                .Rod(DarkTimber, new(0.06f, 0, 0.42f), new(0.06f, 0.9f, -0.3f), 0.16f, 5)
                .Rod(Linen, new(0.06f, 0.9f, -0.3f), new(0.06f, 1.4f, -0.66f), 0.17f, 5, 0)));
        }
    });

    /// <summary>
    /// Fence must stay declared above this: further down, it would still be null when this
    /// initialiser runs.
    /// </summary>
    public static Mesh FenceStack { get; } = Make(b => b.Add(Fence, new(0, 0, 0.35f), scale: 1.2f)
        .Block(Timber, new(0, 0, -0.6f), new(1.7f, 0.25f, 0.45f)));

    /// <summary>The tutorial's arrow, with its tip at the origin, pointing down.</summary>
    public static Mesh Arrow { get; } = Make(b => b.Glowing(_ => b
        .Extrude(Yellow, default, [new(0, 0), new(-0.85f, 1), new(0.85f, 1)], 0.4f).Block(Yellow, new(0, 1, 0), new(0.75f, 0.95f, 0.4f))
        .Extrude(DarkTimber, new(0, 0, 0.12f), [new(0, -0.18f), new(-1.1f, 1.1f), new(1.1f, 1.1f)], 0.3f)
        .Block(DarkTimber, new(0, 1, 0.12f), new(0.98f, 1.05f, 0.3f)), 0.6f));

    /// <summary>
    /// Centred on its body, not standing on its origin, so At can hang it at any height. It has the
    /// shape of the action that At takes and is passed by name.
    /// </summary>
    private static void Rifle(MeshBuilder b) => b
        .Box(Steel, default, new(0.8f, 0.2f, 0.12f)).Box(Steel, new(0.6f, 0.04f, 0), new(0.5f, 0.08f, 0.08f))
        .Box(Flame, new(-0.58f, -0.05f, 0), new(0.42f, 0.24f, 0.12f)).Box(Soot, new(0.05f, -0.18f, 0), new(0.14f, 0.22f, 0.1f));
}
