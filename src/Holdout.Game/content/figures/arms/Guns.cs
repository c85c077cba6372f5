/*
 * Models the guns once and hands them out by name; FigureTemplates looks them up there, and a name
 * without an entry throws. Each maker starts from Handle, adds parts with Block, Barrel and
 * Muzzle, which measure from the shared bore line, and ends with the gun's reach, from which the
 * place of the muzzle flash follows. Moving a barrel's end therefore means changing the reach too.
 * Lengthwise must stay declared above ByName, whose initialiser runs the makers that read it.
 */
using static Holdout.Game.FigurePaints;
using static Holdout.Game.GunModel;

namespace Holdout.Game;

/// <summary>The guns, chunky enough to be known from the battle's camera.</summary>
public static class Guns
{
    /// <summary>
    /// Lays a shape's y axis along z, so that cylinders, lathes and discs, which are modelled
    /// upright, point down the barrel.
    /// </summary>
    private static readonly Vector3 Lengthwise = new(90, 0, 0);

    /// <summary>The models by the template names of the weapon table.</summary>
    public static IReadOnlyDictionary<string, GunModel> ByName { get; } = new Dictionary<string, GunModel>
    {
        ["Carbine"] = Rifle(Color.Hex(0xD9B26A)),
        ["Shotgun"] = Shotgun(),
        ["Uzi"] = SubmachineGun(),
        ["DesertEagle"] = HeavyPistol(),
        ["Rocketgun"] = RocketLauncher(),
        ["Laser"] = LaserGun(),
        ["Machine"] = RotaryGun(),
        ["Guard"] = Rifle(Wood),
    };

    /// <summary>
    /// Serves two entries that differ only in the colour of the furniture. The glowing rod in the
    /// sight is thinner than its tube but 0.005 longer at either end, so it shows as a lens at
    /// both.
    /// </summary>
    private static GunModel Rifle(Color furniture) => new(Handle(Ink)
        .Block(Gunmetal, -0.12f, 0.36f, 0.14f, 0.2f)
        .Block(furniture, 0.34f, 0.68f, 0.16f, 0.17f)
        .Block(furniture, -0.42f, -0.18f, 0.12f, 0.26f, rise: -0.04f)
        .Barrel(Iron, -0.2f, 0.86f, 0.04f)
        .Muzzle(Gunmetal, 0.95f, 0.06f)
        .BevelBox(furniture, new(0, -0.04f, 0.26f), new(0.09f, 0.3f, 0.14f), 0.02f, new(-14, 0, 0))
        .Box(Ink, new(0, Bore + 0.11f, 0.12f), new(0.05f, 0.06f, 0.14f))
        .Barrel(Ink, 0, 0.26f, 0.05f, rise: 0.17f)
        .Glowing(sight => sight.Barrel(Cyan, -0.005f, 0.265f, 0.033f, rise: 0.17f))
        .Box(Gunmetal, new(0, Bore + 0.08f, 0.75f), new(0.04f, 0.14f, 0.08f), taper: 0.4f)
        .Build(), 0.95f);

    /// <summary>
    /// Mirroring an offset of 0.06 makes the twin barrels, which just touch at radius 0.062. The
    /// offset also moves their muzzles, while the flash stays on the centre line between them. Two
    /// shells a side are mirrored likewise.
    /// </summary>
    private static GunModel Shotgun() => new(Handle(Wood)
        .Block(Steel, -0.1f, 0.22f, 0.2f, 0.19f)
        .BevelBox(Wood, new(0, Bore - 0.06f, -0.26f), new(0.13f, 0.22f, 0.4f), 0.04f, new(-12, 0, 0))
        .Block(Wood, 0.26f, 0.62f, 0.22f, 0.13f, rise: -0.08f)
        .Mirrored(side => side.At(new(0.06f, 0.02f, 0), barrel => barrel.Barrel(Gunmetal, 0.2f, 0.85f, 0.062f).Muzzle(Iron, 0.92f, 0.072f)))
        .Mirrored(side => side
            .Rod(Scarlet, new(0.11f, Bore - 0.06f, 0.02f), new(0.11f, Bore + 0.07f, 0.02f), 0.03f)
            .Rod(Scarlet, new(0.11f, Bore - 0.06f, 0.1f), new(0.11f, Bore + 0.07f, 0.1f), 0.03f))
        .Sphere(Gold, new(0, Bore + 0.09f, 0.84f), 0.025f, sides: 4)
        .Build(), 0.92f);

    /// <summary>
    /// The barrel stops at 0.6, inside the muzzle piece that starts at 0.58, so no gap shows
    /// between them.
    /// </summary>
    private static GunModel SubmachineGun() => new(Handle(Ink)
        .Block(Gunmetal, -0.18f, 0.44f, 0.16f, 0.22f)
        .Block(Orange, 0.2f, 0.46f, 0.19f, 0.14f, rise: -0.06f)
        .Block(Orange, -0.1f, 0.3f, 0.08f, 0.06f, rise: 0.12f)
        .Box(Iron, new(0, -0.2f, -0.03f), new(0.07f, 0.34f, 0.1f), new(12, 0, 0))
        .Box(Ink, new(0, Bore + 0.14f, 0.39f), new(0.06f, 0.08f, 0.04f))
        .Barrel(Iron, 0.4f, 0.6f, 0.045f)
        .Muzzle(Ink, 0.68f, 0.06f)
        .Beam(Iron, new(0, Bore, -0.18f), new(0, Bore, -0.36f), 0.05f, 0.04f)
        .Box(Ink, new(0, Bore - 0.06f, -0.36f), new(0.08f, 0.2f, 0.04f))
        .Build(), 0.68f);

    /// <summary>
    /// The darker gold block is 0.165 wide against the slide's 0.15, so it stands out at the sides
    /// instead of vanishing inside.
    /// </summary>
    private static GunModel HeavyPistol() => new(Handle(Leather)
        .Block(Gold, -0.1f, 0.58f, 0.15f, 0.17f, rise: 0.01f)
        .Block(Steel, -0.08f, 0.5f, 0.12f, 0.09f, rise: -0.09f)
        .Block(DeepGold, -0.06f, 0.12f, 0.165f, 0.11f, rise: 0.01f)
        .Muzzle(Steel, 0.62f, 0.055f)
        .Box(Ink, new(0, Bore + 0.11f, 0.52f), new(0.03f, 0.05f, 0.06f))
        .Box(Ink, new(0, Bore + 0.08f, -0.11f), new(0.05f, 0.1f, 0.05f), new(-30, 0, 0))
        .Build(), 0.62f);

    /// <summary>
    /// The tube lies 0.04 above the bore. Barrel takes that as its rise, but Cylinder and Lathe
    /// take plain positions, so the same 0.04 is added by hand; change them all together or the
    /// warhead leaves the tube's axis.
    /// </summary>
    private static GunModel RocketLauncher() => new(Handle(Ink)
        .Barrel(Olive, -0.3f, 0.66f, 0.16f, rise: 0.04f)
        .Barrel(Gold, 0.4f, 0.48f, 0.17f, rise: 0.04f)
        .Barrel(Gunmetal, 0.6f, 0.72f, 0.2f, rise: 0.04f)
        .Cylinder(Gunmetal, new(0, Bore + 0.04f, -0.36f), 0.21f, 0.16f, Lengthwise, 10, taper: 0.75f)
        .Lathe(Scarlet, new(0, Bore + 0.04f, 0.72f), [new(0.1f, 0), new(0.17f, 0.08f), new(0.12f, 0.2f), new(0, 0.34f)],
            Lengthwise, 10, true)
        .Block(Gunmetal, 0.12f, 0.32f, 0.08f, 0.14f, rise: 0.24f)
        .Box(Ink, new(0, 0, 0.34f), new(0.08f, 0.22f, 0.1f))
        .Build(), 1);

    /// <summary>
    /// The glowing ellipsoid is wider than the white body but flatter and shorter, so it breaks
    /// through only as a stripe on each flank. The violet collars shrink from 0.16 to 0.11 along
    /// the glowing core.
    /// </summary>
    private static GunModel LaserGun() => new(Handle(Gunmetal)
        .Ellipsoid(Color.White, new(0, Bore, 0.08f), new(0.15f, 0.16f, 0.42f), sides: 10)
        .Extrude(Violet, new(0, Bore + 0.1f, 0), [new(-0.2f, 0), new(0.28f, 0), new(0.32f, 0.2f)], 0.04f, new(0, 90, 0))
        .Barrel(Violet, 0.42f, 0.47f, 0.16f)
        .Barrel(Violet, 0.56f, 0.61f, 0.135f)
        .Barrel(Violet, 0.7f, 0.75f, 0.11f)
        .Glowing(core => core
            .Barrel(Cyan, 0.3f, 0.84f, 0.06f)
            .Sphere(Cyan, new(0, Bore, 0.86f), 0.085f)
            .Ellipsoid(Cyan, new(0, Bore, 0.08f), new(0.165f, 0.05f, 0.2f)))
        .Build(), 0.92f);

    /// <summary>
    /// The six barrels are modelled upright round the y axis and then laid forward together. Their
    /// outer edge is at 0.095 + 0.038 = 0.133, so the two collars, at 0.16 and 0.155, enclose them.
    /// </summary>
    private static GunModel RotaryGun() => new(Handle(Ink)
        .Block(Scarlet, -0.26f, 0.3f, 0.3f, 0.3f)
        .At(new(0, Bore, 0), cluster => cluster
            .Around(6, barrel => barrel.Rod(Steel, new(0, 0.3f, 0.095f), new(0, 1.02f, 0.095f), 0.038f)), Lengthwise)
        .Barrel(Gunmetal, 0.3f, 0.44f, 0.16f)
        .Barrel(Gunmetal, 0.84f, 0.93f, 0.155f)
        .Cylinder(Gold, new(0, -0.06f, 0.2f), 0.15f, 0.26f, new(0, 0, 90), 10)
        .Ring(Ink, new(0, Bore + 0.14f, 0.02f), 0.1f, 0.15f, 0.06f, new(0, 0, 90), 8)
        .Build(), 1.02f);

    /// <summary>The grip and the trigger guard that every gun starts from.</summary>
    private static MeshBuilder Handle(Color color) => new MeshBuilder()
        .BevelBox(color, new(0, -0.02f, -0.01f), new(0.11f, 0.28f, 0.14f), 0.03f, new(14, 0, 0))
        .Ring(Gunmetal, new(0, 0.04f, 0.1f), 0.05f, 0.072f, 0.04f, new(0, 0, 90), 8);

    /// <summary>
    /// Takes the ends along z, and from must be less than to, or the length turns negative. From
    /// -0.12 to 0.36 gives a box 0.48 long, centred at 0.12; rise moves it up or down from the bore
    /// line.
    /// </summary>
    private static MeshBuilder Block(this MeshBuilder gun, Color color, float from, float to, float width, float height, float rise = 0) =>
        gun.BevelBox(color, new(0, Bore + rise, (from + to) / 2), new(width, height, to - from), 0.028f);

    /// <summary>
    /// The ends are distances along z from the grip, as in Block, but the shape is a round rod.
    /// </summary>
    private static MeshBuilder Barrel(this MeshBuilder gun, Color color, float from, float to, float radius, float rise = 0) =>
        gun.Rod(color, new(0, Bore + rise, from), new(0, Bore + rise, to), radius, sides: 10, smooth: true);

    /// <summary>
    /// Covers the last 0.1 before the end, so an end of 0.95 starts at 0.85. The dark disc looks
    /// like the hole and sits 0.003 ahead of the metal, or the two would flicker. There is no rise:
    /// a muzzle off the bore line has to be moved with At, as the shotgun's are.
    /// </summary>
    private static MeshBuilder Muzzle(this MeshBuilder gun, Color color, float end, float radius) =>
        gun.Barrel(color, end - 0.1f, end, radius).Disc(Ink, new(0, Bore, end + 0.003f), radius * 0.65f, Lengthwise, 8);
}
