/*
 * Builds the outdoor meshes once each, as static properties, by chaining simple solids on a mesh
 * builder. Parts inside Mirrored, Glowing and the like are drawn on the same builder b, so the
 * lambda's own argument is ignored; Mirrored adds a twin on the other side of x = 0. Fronts face
 * -z, toward the camera, so details there have the lower z.
 */
using static Holdout.Game.Props;

namespace Holdout.Game;

/// <summary>The smaller things that builders and raiders leave outside the walls.</summary>
internal static class CampProps
{
    /// <summary>
    /// Must stay above the meshes that use it: static initialisers run in the order of the text.
    /// </summary>
    private static readonly Color RaiderCloth = Color.Hex(0xA5303C);

    /// <summary>
    /// The pennant starts at x 0.08, the face of the 0.16 wide stake, and spans heights 0.6 to 1,
    /// level with the top.
    /// </summary>
    public static Mesh Stake { get; } = Make(b => b
        .Block(Timber, default, new(0.16f, 1, 0.16f))
        .Extrude(Flame, new(0.08f, 0.8f, 0), [new(0, -0.2f), new(0, 0.2f), new(0.55f, 0)], 0.04f));

    /// <summary>
    /// Cloth, skull and eyes sit at z -0.1, -0.14 and -0.15, each in front of the last; only one
    /// eye is drawn, and Mirrored adds the other.
    /// </summary>
    public static Mesh RaiderBanner { get; } = Make(b => b
        .Tube(DarkTimber, default, new(0, 2.7f, 0), 0.09f, 5).Beam(DarkTimber, new(-0.65f, 2.4f, 0), new(0.65f, 2.4f, 0), 0.1f, 0.1f)
        .Extrude(RaiderCloth, new(0, 1.7f, -0.1f),
            [new(-0.5f, 0.7f), new(0.5f, 0.7f), new(0.5f, -0.7f), new(0, -0.35f), new(-0.5f, -0.7f)], 0.05f)
        .Disc(Linen, new(0, 1.95f, -0.14f), 0.28f, FacingFront, 7).Plate(Linen, new(0, 1.66f, -0.14f), 0.28f, 0.2f)
        .Mirrored(_ => b.Plate(Soot, new(0.11f, 1.93f, -0.15f), 0.12f, 0.15f)));

    /// <summary>The hide tent that the raiders pour out of.</summary>
    public static Mesh RaiderDen { get; } = Make(b => b
        .Prism(RaiderCloth.Darker(0.15f), new(0, 1.3f, 0), new(4.6f, 2.6f, 2.4f)).Prism(Soot, new(0, 0.9f, 0), new(2.6f, 1.8f, 2.46f))
        .Mirrored(_ => b
            .Rod(DarkTimber, new(2.4f, 0, -1.25f), new(-0.5f, 3.2f, -1.25f), 0.13f, 5)
            .Rod(DarkTimber, new(2.4f, 0, 1.25f), new(-0.5f, 3.2f, 1.25f), 0.13f, 5)
            .Rod(Linen, new(2.5f, 0, -1.4f), new(3, 1.5f, -1.9f), 0.24f, 5, 0)));

    /// <summary>
    /// The centres are 0.35 apart in height and each ring is 0.34 thick, so the upper tyre rests on
    /// the lower without cutting into it.
    /// </summary>
    public static Mesh Tyres { get; } = Make(b => b
        .Ring(Soot.Lighter(0.1f), new(0, 0.17f, 0), 0.3f, 0.65f, 0.34f, sides: 8)
        .Ring(Soot.Lighter(0.2f), new(0.15f, 0.52f, 0.05f), 0.3f, 0.65f, 0.34f, sides: 8));

    public static Mesh RoadBlock { get; } = Make(b =>
    {
        b.Mirrored(_ => b.Block(Steel, new(0.75f, 0, 0), new(0.14f, 1, 0.6f), taper: 0.4f));
        // The centres run from -0.8 to 0.8 in steps of one block's width, which gives an unbroken
        // bar from -1 to 1 with yellow at both ends.
        for (int i = 0; i < 5; i++) b.Block(i % 2 == 0 ? Yellow : Soot, new(i * 0.4f - 0.8f, 0.6f, -0.15f), new(0.4f, 0.4f, 0.12f));
    });

    public static Mesh Spill { get; } = Make(b => b
        .Drum(Olive, default).Glowing(_ => b.Disc(Color.Hex(0x7CF0A0), new(0.6f, 0.1f, -0.5f), 0.65f, sides: 7)));

    public static Mesh StreetLamp { get; } = Make(b => b
        .Pillar(Iron, default, 0.3f, 0.4f, 6).Tube(Steel.Darker(0.3f), default, new(0, 3.2f, 0), 0.11f, 5)
        .Glowing(_ => b.Sphere(LampLight, new(0, 3.4f, 0), 0.42f, 6)));

    public static Mesh Pipework { get; } = Make(b => b
        .Rod(Color.Hex(0xB0603C), new(-1.4f, 1.3f, 0), new(1.4f, 1.3f, 0), 0.35f)
        .Mirrored(_ => b.Pillar(Color.Hex(0x96502F), new(1.1f, 0, 0), 0.42f, 1.75f, 6).Pillar(Iron, new(1.1f, 0, 0), 0.6f, 0.25f, 6))
        .Ring(Red, new(0, 1.85f, 0), 0.24f, 0.42f, sides: 8).Tube(Steel, new(0, 1.5f, 0), new(0, 1.9f, 0), 0.1f, 4));
}
