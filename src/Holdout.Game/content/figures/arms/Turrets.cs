/*
 * Builds the base and head mesh of each turret in a static initialiser and keeps them in a table
 * keyed by template name. Each entry hands a paint, a reach and a head method to Mounted, which
 * makes the common base and runs the head method inside a frame raised to the muzzle height. In
 * the head methods y 0 is therefore the line of fire and z the distance ahead. The reach is typed
 * apart from the shapes, so a change of barrel length needs its entry changed too.
 */
using static Holdout.Game.FigurePaints;

namespace Holdout.Game;

/// <summary>The five turrets. Their heads are modelled round the point where the line of fire crosses the axis.</summary>
public static class Turrets
{
    /// <summary>
    /// Turns a shape built along y to point along z. Static initialisers run in the order written
    /// and the table below builds its heads at once, so both rotations must stay above it; below it
    /// they would still be zero and the barrels would stand upright.
    /// </summary>
    private static readonly Vector3 Lengthwise = new(90, 0, 0);
    private static readonly Vector3 Crosswise = new(0, 0, 90);

    /// <summary>The models by the template names of the turret table.</summary>
    public static IReadOnlyDictionary<string, TurretModel> ByName { get; } = new Dictionary<string, TurretModel>
    {
        ["MachineBattery"] = Mounted(Color.Hex(0x3B8DF0), 1.45f, RotaryHead),
        ["DoubleBattery"] = Mounted(Color.Hex(0x58B947), 1.45f, TwinCannonHead),
        ["DurianBattery"] = Mounted(Orange, 1.1f, BombardHead),
        ["LaserBattery"] = Mounted(Scarlet, 1.45f, LaserHead),
        ["MagneticBattery"] = Mounted(Color.Hex(0x8A55E8), 1.15f, CoilHead),
    };

    private static TurretModel Mounted(Color paint, float reach, Action<MeshBuilder, Color> addHead) => new(
        new MeshBuilder()
            .Lathe(Gunmetal, default, [new(0.95f, 0), new(0.95f, 0.16f), new(0.8f, 0.3f), new(0, 0.3f)], sides: 12)
            .Lathe(paint, default, [new(0.68f, 0.3f), new(0.5f, 0.62f), new(0, 0.62f)], sides: 12)
            .Cylinder(Iron, new(0, 0.8f, 0), 0.3f, 0.4f, sides: 12)
            .Around(6, bolt => bolt.Cylinder(Gold, new(0, 0.3f, 0.76f), 0.07f, 0.08f, sides: 5))
            .Build(),
        new MeshBuilder().At(new(0, TurretModel.MuzzleHeight, 0), head => addHead(head, paint)).Build(),
        reach);

    /// <summary>
    /// The barrels stand in a ring round y and the whole cluster is then laid along z, so their
    /// ends at y 1.45 land at z 1.45, the reach in the table.
    /// </summary>
    private static void RotaryHead(MeshBuilder head, Color paint) => head
        .BevelBox(paint, new(0, 0, -0.12f), new(0.8f, 0.72f, 1), 0.14f)
        .BevelBox(Bone, new(0, 0.34f, -0.12f), new(0.22f, 0.08f, 0.74f), 0.02f)
        .At(default, cluster => cluster
            .Around(6, barrel => barrel.Rod(Steel, new(0, 0.4f, 0.17f), new(0, 1.45f, 0.17f), 0.065f, sides: 5)), Lengthwise)
        .Cylinder(Gunmetal, new(0, 0, 0.48f), 0.31f, 0.24f, Lengthwise, 10)
        .Cylinder(Gunmetal, new(0, 0, 1.22f), 0.28f, 0.14f, Lengthwise, 10)
        .Mirrored(side => side
            .Cylinder(Gold, new(0.54f, -0.04f, -0.18f), 0.34f, 0.28f, Crosswise, 10)
            .Cylinder(Gunmetal, new(0.56f, -0.04f, -0.18f), 0.14f, 0.32f, Crosswise, 6));

    /// <summary>
    /// Each barrel is stacked along y and laid forward as one. The gold ring is centred at 1.33 and
    /// is 0.24 long, so it ends at 1.45, the reach; the dark disc sits 0.005 beyond it so as not to
    /// be hidden.
    /// </summary>
    private static void TwinCannonHead(MeshBuilder head, Color paint) => head
        .BevelBox(paint, new(0, -0.04f, -0.1f), new(1.3f, 0.7f, 1.15f), 0.22f)
        .Dome(paint.Lighter(0.35f), new(0, 0.3f, -0.18f), new(0.3f, 0.18f, 0.3f))
        .Rod(Ink, new(-0.4f, 0.25f, -0.45f), new(-0.45f, 1, -0.55f), 0.025f, sides: 4)
        .Sphere(Scarlet, new(-0.45f, 1, -0.55f), 0.08f, sides: 6)
        .Mirrored(side => side.At(new(0.28f, 0, 0), barrel => barrel
            .Cylinder(Gunmetal, new(0, 0.55f, 0), 0.22f, 0.3f)
            .Cylinder(Iron, new(0, 0.95f, 0), 0.15f, 0.7f)
            .Cylinder(Gold, new(0, 1.33f, 0), 0.21f, 0.24f)
            .Disc(Ink, new(0, 1.455f, 0), 0.14f, sides: 8), Lengthwise));

    /// <summary>
    /// The barrel is tipped by 80 degrees, not 90, and so points 10 degrees above level. It turns
    /// about the centre of the sphere. The gold ring ends 1.25 along it, at z = 1.25 * 0.985 -
    /// 0.15, about 1.08, close to the reach of 1.1.
    /// </summary>
    private static void BombardHead(MeshBuilder head, Color paint) => head
        .Sphere(paint, new(0, 0, -0.15f), 0.66f, sides: 10)
        .At(new(0, 0, -0.15f), shell => shell
            .Around(8, spike => spike.Rod(Bone, new(0, 0, 0.58f), new(0, -0.05f, 0.92f), 0.14f, sides: 4, taper: 0))
            .Around(5, spike => spike.Rod(Bone, new(0, -0.42f, 0.4f), new(0, -0.68f, 0.62f), 0.13f, sides: 4, taper: 0))
            .Lathe(Gunmetal, default, [new(0.42f, 0.4f), new(0.38f, 1)], sides: 10)
            .Ring(Gold, new(0, 1.12f, 0), 0.34f, 0.5f, 0.26f, sides: 10)
            .Disc(Ink, new(0, 1.05f, 0), 0.36f, sides: 10), new(80, 0, 0));

    private static void LaserHead(MeshBuilder head, Color paint) => head
        .Ellipsoid(Color.White, new(0, 0, -0.1f), new(0.48f, 0.44f, 0.78f), sides: 10)
        .Mirrored(side => side
            .Extrude(paint, new(0.3f, 0, 0), [new(0, 0.4f), new(0.55f, -0.3f), new(0.6f, -0.9f), new(0, -0.5f)], 0.12f, Lengthwise)
            .Beam(Gunmetal, new(0.3f, 0, 0.4f), new(0.2f, 0, 1.45f), 0.1f, 0.2f))
        .Cylinder(paint, new(0, 0, 0.6f), 0.3f, 0.14f, Lengthwise, 10)
        .Glowing(light => light
            .Rod(Color.Hex(0xFF5F8F), new(0, 0, 0.6f), new(0, 0, 1.3f), 0.11f)
            .Ellipsoid(Color.Hex(0xFF5F8F), new(0, 0.34f, -0.1f), new(0.16f, 0.14f, 0.42f)));

    /// <summary>
    /// The reach of 1.15 falls in the gap between the prongs, whose tips end at z 1.25, and just
    /// ahead of the small glowing sphere, which ends at 1.0.
    /// </summary>
    private static void CoilHead(MeshBuilder head, Color paint) => head
        .Cylinder(paint, new(0, -0.1f, 0), 0.58f, 0.55f, sides: 10, taper: 0.8f)
        .Cylinder(Gunmetal, new(0, 0.55f, 0), 0.16f, 0.8f)
        .Cylinder(Gold, new(0, 0.32f, 0), 0.46f, 0.09f, sides: 10)
        .Cylinder(Gold, new(0, 0.55f, 0), 0.38f, 0.09f, sides: 10)
        .Cylinder(Gold, new(0, 0.78f, 0), 0.3f, 0.09f, sides: 10)
        .Mirrored(side => side
            .Beam(Steel, new(0.35f, 0, 0.15f), new(0.55f, 0, 0.7f), 0.18f, 0.22f)
            .Rod(Gold, new(0.56f, 0, 0.62f), new(0.24f, 0, 1.25f), 0.15f, sides: 4, taper: 0.2f))
        .Glowing(charge => charge.Sphere(Cyan, new(0, 1.18f, 0), 0.33f).Sphere(Cyan, new(0, 0, 0.85f), 0.15f, sides: 6));
}
