/*
 * Builds the three chests from one design that differs only in its two colours. Build joins a
 * fixed body, heaped with coins and gems, to a lid that turns about the back edge, and hands both
 * to the shared controller in ChestMotions. Body and Lid are drawn in the same coordinates, with
 * the lid where it lies when shut, so they share the measurements below and must change together.
 */
using static Holdout.Game.Palette;

namespace Holdout.Game;

/// <summary>The chests of the preview stage, in the colours of their icons. They face +z and open on a hinge at the back.</summary>
public static class ChestModels
{
    /// <summary>
    /// Height is that of the body alone; the lid rises above it.
    /// </summary>
    private const float Width = 2.1f, Height = 0.95f, Depth = 1.4f;
    /// <summary>
    /// Used by body and lid alike, so that the straps meet when the chest is shut.
    /// </summary>
    private const float StrapOffset = 0.66f, StrapWidth = 0.26f;
    /// <summary>
    /// An odd number puts one plank level across the top and gives both edges the lighter shade.
    /// </summary>
    private const int LidPlanks = 7;

    /// <summary>The middle of the opening.</summary>
    public static readonly Vector3 Mouth = new(0, Height + 0.1f, 0);

    public static FigureModel WeaponChest { get; } = Build(Violet, Gold);
    public static FigureModel TurretChest { get; } = Build(Blue, Gold);
    public static FigureModel TreasureBox { get; } = Build(Wood, Silver);

    /// <summary>
    /// ChestMotions poses these joints by index, body 0 and lid 1, so their order is fixed. As a
    /// child of the body, the lid follows its drop and its squash.
    /// </summary>
    private static FigureModel Build(Color wood, Color trim) => new(
        [new FigureJoint(Body(wood, trim), Vector3.Zero), new FigureJoint(Lid(wood, trim), new Vector3(0, Height, -Depth / 2), Parent: 0)],
        ChestMotions.Controller, Radius: 1);

    private static Mesh Body(Color wood, Color trim)
    {
        var body = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            // Three planks stacked from the ground, with centres at 1/6, 1/2 and 5/6 of the
            // height; only the middle one is darker.
            body.BevelBox(wood.Darker(i % 2 * 0.1f), new(0, (i + 0.5f) * Height / 3, 0), new(Width, Height / 3, Depth), 0.035f);
        }
        // The rims stand out 0.07 on each side and the straps 0.05, so their faces don't coincide.
        // The dark opening lies 0.01 above the upper rim, or the rim would hide it.
        return body
            .BevelBox(trim, new(0, 0.08f, 0), new(Width + 0.14f, 0.16f, Depth + 0.14f), 0.04f)
            .BevelBox(trim, new(0, Height - 0.07f, 0), new(Width + 0.14f, 0.16f, Depth + 0.14f), 0.04f)
            .Quad(wood.Darker(0.6f), new(0, Height + 0.02f, 0), new(Width - 0.16f, Depth - 0.16f))
            .Mirrored(side => side
                .BevelBox(trim, new(StrapOffset, Height / 2, 0), new(StrapWidth, Height - 0.04f, Depth + 0.1f), 0.03f)
                .Sphere(trim.Lighter(0.6f), new(StrapOffset, 0.32f, Depth / 2 + 0.05f), 0.06f)
                .Sphere(trim.Lighter(0.6f), new(StrapOffset, 0.62f, Depth / 2 + 0.05f), 0.06f)
                .Ring(trim, new(Width / 2 + 0.05f, 0.48f, 0), 0.14f, 0.22f, 0.07f, new(0, 0, -90), sides: 12))
            .BevelBox(trim.Lighter(0.15f), new(0, Height - 0.22f, Depth / 2 + 0.09f), new(0.5f, 0.58f, 0.16f), 0.06f)
            .Cylinder(Ink, new(0, Height - 0.16f, Depth / 2 + 0.17f), 0.08f, 0.02f, new(90, 0, 0), sides: 10)
            .Box(Ink, new(0, Height - 0.28f, Depth / 2 + 0.17f), new(0.07f, 0.2f, 0.02f))
            .At(new(0, Height, 0), Hoard)
            .Build();
    }

    private static void Hoard(MeshBuilder heap)
    {
        heap.Glowing(gold => gold.Dome(Gold, default, new(0.92f, 0.3f, 0.58f), sides: 10, smooth: false), 0.6f)
            .Add(PickupModels.Gem, new(-0.42f, 0.33f, 0.12f), new(20, 0, 25), 0.2f)
            .Add(PickupModels.Gem, new(0.55f, 0.26f, 0.22f), new(25, 0, -30), 0.15f);
        for (int i = 0; i < 12; i++)
        {
            // Each coin turns 2.4 radians, about the golden angle, from the one before and lies
            // 0.06 further out, so the twelve spread without forming rows. The last reaches 0.86,
            // inside the opening's half width of 0.97.
            float angle = i * 2.4f, reach = 0.2f + i * 0.06f;
            // Coins further out lie lower, from 0.35 down to 0.174, following the dome. The
            // remainders vary the tilt, 20 to 48 and -60 to 50 degrees, yet come out the same
            // every time.
            heap.Add(PickupModels.Coin, new(MathF.Cos(angle) * reach, 0.35f - i * 0.016f, MathF.Sin(angle) * reach * 0.55f),
                new(20 + i * 7 % 30, i * 50 % 120 - 60, 0), 0.16f);
        }
    }

    private static Mesh Lid(Color wood, Color trim)
    {
        var lid = new MeshBuilder();
        Arch(lid, wood, 0, Width, Depth / 2, shade: 0.09f);
        // The larger radius lifts the straps 0.06 off the wood at the front and back.
        lid.Mirrored(side => Arch(side, trim, StrapOffset, StrapWidth, Depth / 2 + 0.06f, shade: 0));
        return lid
            .BevelBox(trim, new(0, Height + 0.09f, 0), new(Width + 0.14f, 0.15f, Depth + 0.14f), 0.04f)
            .Box(wood.Darker(0.3f), new(0, Height + 0.02f, 0), new(Width - 0.2f, 0.03f, Depth - 0.2f))
            .Mirrored(side => side.Box(trim, new(StrapOffset, Height + 0.01f, 0), new(StrapWidth / 2, 0.04f, Depth - 0.2f)))
            .Box(trim, new(0, Height + 0.01f, 0), new(0.4f, 0.04f, 0.4f), new(0, 45, 0))
            .Glowing(gem => gem
                .Ellipsoid(Red, new(0, Height + 0.42f, Depth / 2 - 0.08f), new(0.17f, 0.17f, 0.12f), sides: 6, smooth: false), 0.3f)
            .Build();
    }

    /// <summary>Half a barrel along x, of planks that are darker by turns, with both ends closed.</summary>
    private static void Arch(MeshBuilder lid, Color color, float x, float width, float radius, float shade)
    {
        Vector3 half = new(width / 2, 0, 0), centre = new(x, Height + 0.08f, 0);
        for (int i = 0; i < LidPlanks; i++)
        {
            Vector3 near = centre + Rib(i), far = centre + Rib(i + 1);
            // The two ends list their corners in opposite order, so that each faces outwards.
            lid.Face(color.Darker(i % 2 * shade), near - half, near + half, far + half, far - half)
                .Face(color, centre + half, far + half, near + half)
                .Face(color, centre - half, near - half, far - half);
        }

        // Runs from the front edge at plank 0 over the top to the back edge at plank 7, flattened
        // to 0.9 of a half circle. With radius 0.7, ribs 3 and 4 are both 0.61 high.
        Vector3 Rib(int plank) =>
            new Vector3(0, MathF.Sin(MathF.PI * plank / LidPlanks) * 0.9f, MathF.Cos(MathF.PI * plank / LidPlanks)) * radius;
    }
}
