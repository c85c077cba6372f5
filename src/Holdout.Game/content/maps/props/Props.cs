namespace Holdout.Game;

/// <summary>What all props are made of. A prop stands on its origin and shows its front to the camera, towards -z.</summary>
internal static class Props
{
    public static readonly Color Timber = Color.Hex(0xC98F50), DarkTimber = Color.Hex(0x86552F), Linen = Color.Hex(0xF1E6CC);
    public static readonly Color Steel = Color.Hex(0xA9B4C4), Iron = Color.Hex(0x4C5568), Soot = Color.Hex(0x262A38);
    public static readonly Color Red = Color.Hex(0xE04B40), Blue = Color.Hex(0x3F86DC), Yellow = Color.Hex(0xFFC533);
    public static readonly Color Olive = Color.Hex(0x74884A), Leaf = Color.Hex(0x4FAE4A), Stone = Color.Hex(0x9FA4AE);
    public static readonly Color Flame = Color.Hex(0xFF9A2E), LampLight = Color.Hex(0xFFE39A), Neon = Color.Hex(0x6CF2E0);

    /// <summary>The turn that makes a flat, upward shape face the camera's side.</summary>
    public static readonly Vector3 FacingFront = new(-90, 0, 0);

    /// <summary>A glow just short of full: it shines, but throws no pool of light.</summary>
    public const float Gleam = 0.9f;

    public static Mesh Make(Action<MeshBuilder> shapes)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return builder.Build();
    }

    /// <summary>A box given by the middle of its underside.</summary>
    public static MeshBuilder Block(this MeshBuilder b, Color color, Vector3 foot, Vector3 size, float yaw = 0, float taper = 1) =>
        b.Box(color, foot.WithY(foot.Y + size.Y / 2), size, new Vector3(0, yaw, 0), taper);

    /// <summary>An upright cylinder given by the middle of its underside.</summary>
    public static MeshBuilder Pillar(
        this MeshBuilder b, Color color, Vector3 foot, float radius, float height, int sides = 8, float taper = 1) =>
        b.Cylinder(color, foot.WithY(foot.Y + height / 2), radius, height, sides: sides, taper: taper);

    /// <summary>A flat rectangle on a prop's front.</summary>
    public static MeshBuilder Plate(this MeshBuilder b, Color color, Vector3 centre, float width, float height) =>
        b.Quad(color, centre, new Vector2(width, height), FacingFront);

    public static MeshBuilder Crate(this MeshBuilder b, Vector3 foot, float size, float yaw = 0) => b.At(foot, _ =>
    {
        b.Block(Timber.Darker(0.12f), default, new(0.92f, 0.96f, 0.92f));
        b.Block(Timber.Lighter(0.15f), default, new(1, 0.16f, 1))
            .Ring(Timber.Lighter(0.15f), new(0, 0.93f, 0), 0.48f, 0.71f, 0.16f, sides: 4);
        b.Box(Timber.Lighter(0.15f), new(0, 0.5f, 0), new(1.1f, 0.14f, 0.98f), new(0, 0, 42));
        b.Quad(Timber.Lighter(0.15f), new(0, 0.98f, 0), new(1, 0.15f), new(0, 45, 0));
    }, new Vector3(0, yaw, 0), size);

    public static MeshBuilder Drum(this MeshBuilder b, Color color, Vector3 foot) => b.At(foot, _ => b
        .Pillar(color, default, 0.5f, 1.25f, sides: 10)
        .Tube(color.Lighter(0.7f), new(0, 0.5f, 0), new(0, 0.78f, 0), 0.52f, sides: 10)
        .Disc(color.Darker(0.2f), new(0, 1.26f, 0), 0.41f, sides: 10).Disc(Steel, new(0.18f, 1.27f, 0.1f), 0.1f, sides: 6));

    public static MeshBuilder Table(this MeshBuilder b, Color top, Vector3 foot, Vector3 size) => b.At(foot, _ => b
        .Block(top, new(0, size.Y - 0.14f, 0), size.WithY(0.14f))
        .Mirrored(_ => b.Block(top.Darker(0.35f), new(size.X / 2 - 0.2f, 0, 0), new(0.16f, size.Y - 0.14f, size.Z * 0.8f))));
}
