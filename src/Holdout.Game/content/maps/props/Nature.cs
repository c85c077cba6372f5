/*
 * Builds the meshes of plants, rocks and other small outdoor things from shapes with few sides.
 * Props.Make runs each lambda on a new MeshBuilder and returns the built Mesh. The properties do
 * this once, when the class is initialised, and share the result; the methods take colours and
 * build a new Mesh on each call, so a caller that needs many alike should keep the one it got.
 */
using static Holdout.Game.Props;

namespace Holdout.Game;

/// <summary>Trees, rocks and small growth. There are hundreds in view, so each has few triangles.</summary>
internal static class Nature
{
    /// <summary>
    /// The pale cut face is narrower than the tapered top, 0.36 against 0.55 * 0.8 = 0.44, which
    /// leaves a rim of bark.
    /// </summary>
    public static Mesh Stump { get; } = Make(b => b
        .Pillar(DarkTimber, default, 0.55f, 0.55f, sides: 7, taper: 0.8f).Disc(Timber.Lighter(0.35f), new(0, 0.56f, 0), 0.36f, sides: 7)
        .Tube(Linen, new(0.8f, 0, -0.3f), new(0.8f, 0.3f, -0.3f), 0.09f, 4)
        .Dome(Red, new(0.8f, 0.28f, -0.3f), new(0.28f, 0.2f, 0.28f), sides: 6));

    public static Mesh Cactus { get; } = Make(b =>
    {
        Color green = Color.Hex(0x4FA562);
        // The second argument is the height where the tube ends, not its length, and the dome adds
        // the radius on top: the trunk reaches 2.5 + 0.42 = 2.92.
        void Limb(Vector3 foot, float top, float radius) =>
            b.Tube(green, foot, foot.WithY(top), radius).Dome(green.Lighter(0.12f), foot.WithY(top), new(radius), sides: 6);
        Limb(default, 2.5f, 0.42f);
        Limb(new(0.85f, 1, 0), 1.9f, 0.27f);
        Limb(new(-0.8f, 0.7f, 0), 1.45f, 0.27f);
        // These run from the trunk's axis to just past the arms at 0.85 and -0.8, so both ends are
        // buried and no open joint shows.
        b.Tube(green, new(0, 1.05f, 0), new(1, 1.15f, 0), 0.24f).Tube(green, new(0, 0.75f, 0), new(-0.95f, 0.85f, 0), 0.24f);
        // Turned upside down, the cone opens upwards as a blossom, with its point at 2.89, just
        // inside the trunk's dome.
        b.Cone(Color.Hex(0xFF7FA8), new(0, 3, 0), 0.2f, 0.22f, new(180, 0, 0), sides: 5);
    });

    /// <summary>
    /// At moves the origin to the top of the trunk, so that Around turns the fronds about that
    /// point and not about the prop's foot. A frond is two triangles, the inner rising to 0.3 and
    /// the outer drooping to -0.3. Both list their corners in the same turning sense, so they face
    /// the same way.
    /// </summary>
    public static Mesh Palm { get; } = Make(b => b
        .Tube(Timber.Darker(0.15f), default, new(0.25f, 1.7f, 0), 0.3f, 5, 0.8f)
        .Tube(Timber, new(0.25f, 1.7f, 0), new(0.7f, 3.3f, 0), 0.26f, 5, 0.7f)
        .At(new(0.7f, 3.3f, 0), _ => b.Around(7, _ => b
            .Face(Leaf, default, new(-0.42f, 0.3f, 0.95f), new(0.42f, 0.3f, 0.95f))
            .Face(Leaf.Lighter(0.12f), new(-0.42f, 0.3f, 0.95f), new(0, -0.3f, 2), new(0.42f, 0.3f, 0.95f)))));

    public static Mesh Bones { get; } = Make(b =>
    {
        b.Block(Linen, new(-0.8f, 0, 0), new(0.6f, 0.34f, 0.45f), taper: 0.75f)
            .Beam(Linen, new(-0.5f, 0.08f, 0), new(0.9f, 0.08f, 0), 0.12f, 0.12f);
        for (int rib = 0; rib < 3; rib++)
        {
            float x = rib * 0.3f - 0.3f;
            // Half a turn takes x to -x as well as changing sides, so the rib at -0.3 gets its
            // partner from the pass at 0.3. The three x values must stay symmetric about 0 for the
            // ribs to pair up.
            b.Around(2, _ => b.Tube(Linen, new(x, 0.1f, 0), new(x, 0.34f, 0.45f), 0.07f, 4));
        }
    });

    public static Mesh Crystals { get; } = Make(b => b
        .Rod(Color.Hex(0x8FDCF8), default, new(0.1f, 1.7f, 0), 0.45f, 5, 0.15f)
        .Rod(Color.Hex(0x6CC4F0), new(0.3f, 0, -0.2f), new(0.9f, 1, -0.3f), 0.32f, 5, 0.15f)
        .Rod(Color.Hex(0xB4ECFF), new(-0.3f, 0, 0), new(-0.8f, 0.9f, -0.2f), 0.3f, 5, 0.15f));

    public static Mesh Drift { get; } = Make(b => b
        .Dome(Color.White, default, new(1.3f, 0.55f, 0.9f), sides: 7)
        .Dome(Color.White, new(1, 0, -0.4f), new(0.7f, 0.36f, 0.6f), sides: 6));

    /// <summary>
    /// The scarf, from 0.9 to 1.06, covers the seam where the body, up to 1.05, and the head, down
    /// from 0.83, run into each other. The nose tapers to 0, a point.
    /// </summary>
    public static Mesh Snowman { get; } = Make(b => b
        .Sphere(Color.White, new(0, 0.45f, 0), 0.6f, 7).Sphere(Color.White, new(0, 1.25f, 0), 0.42f, 7)
        .Pillar(Red, new(0, 0.9f, 0), 0.42f, 0.16f, 7)
        .Pillar(Soot, new(0, 1.55f, 0.05f), 0.27f, 0.4f, 6).Rod(Flame, new(0, 1.25f, -0.35f), new(0, 1.25f, -0.8f), 0.09f, 4, 0)
        .Mirrored(_ => b.Block(Soot, new(0.15f, 1.35f, -0.34f), new(0.09f))
            .Tube(DarkTimber, new(0.4f, 0.7f, 0), new(1, 1.1f, 0), 0.05f, 4)));

    public static Mesh Oak(Color leaves) => Make(b => b
        .Tube(DarkTimber, default, new(0, 1.6f, 0), 0.36f, 5, 0.7f)
        .Ellipsoid(leaves, new(0, 2.5f, 0), new(1.5f, 1.25f, 1.5f), new(8, 0, 10), sides: 7, smooth: false)
        .Ellipsoid(leaves.Lighter(0.12f), new(-0.85f, 2, -0.7f), new(0.9f, 0.75f, 0.9f), new(20, 30, 0), sides: 5, smooth: false)
        .Ellipsoid(leaves.Darker(0.08f), new(1, 1.9f, -0.4f), new(0.8f, 0.7f, 0.8f), new(0, 10, 25), sides: 5, smooth: false));

    public static Mesh Pine(Color needles, bool snow = false) => Make(b =>
    {
        b.Tube(DarkTimber, default, new(0, 0.9f, 0), 0.28f, 5);
        // Tiers start 0.95 apart but are 1.7 tall, so each covers the tip of the one below by
        // 0.75. The extra 25 degrees a tier keeps their corners from lining up.
        for (int tier = 0; tier < 3; tier++)
        {
            (float radius, float y, Vector3 turn) = (1.5f - tier * 0.37f, 0.7f + tier * 0.95f, new Vector3(0, tier * 25, 0));
            b.Lathe(needles.Lighter(tier * 0.06f), new(0, y, 0), [new(radius, 0), new(0, 1.7f)], turn, 7);
            // Half a unit up, the needles have narrowed to 1 - 0.5 / 1.7 = 0.71 of their radius,
            // so snow at 0.76 lies outside them, and its tip ends 0.07 higher. It needs the same
            // turn and side count, or corners of the needles would poke through.
            if (snow) b.Lathe(Color.White, new(0, y + 0.5f, 0), [new(radius * 0.76f, 0), new(0, 1.27f)], turn, 7);
        }
    });

    public static Mesh Bush(Color leaves, Color berries) => Make(b => b
        .Dome(leaves, default, new(0.95f, 1, 0.85f), sides: 6, smooth: false)
        .Dome(leaves.Lighter(0.12f), new(0.8f, 0, -0.3f), new(0.6f, 0.65f, 0.6f), sides: 5, smooth: false)
        .Around(4, _ => b.Disc(berries, new(0, 0.76f, 0.5f), 0.12f, new(35, 0, 0), sides: 5), startDegrees: 20));

    /// <summary>
    /// Profile points are radius and height, from the bottom up; ending on radius 0 closes the top.
    /// </summary>
    public static Mesh Rocks(Color stone) => Make(b => b
        .Lathe(stone, default, [new(0.95f, 0), new(0.85f, 0.55f), new(0.4f, 0.95f), new(0, 1)], new(6, 0, 8), 5)
        .Lathe(stone.Darker(0.1f), new(0.95f, 0, -0.45f), [new(0.5f, 0), new(0.35f, 0.42f), new(0, 0.5f)], new(0, 30, 0), 5));

    public static Mesh Crag(Color stone) => Make(b => b
        .Pillar(stone.Darker(0.1f), default, 1.4f, 1, 6, 0.8f).Pillar(stone.Lighter(0.15f), new(0, 1, 0), 1.05f, 0.6f, 6, 0.9f)
        .Pillar(stone, new(0.1f, 1.6f, 0), 1.05f, 0.9f, 5, 0.7f));

    public static Mesh Tuft(Color grass) => Make(b =>
    {
        for (int blade = -1; blade <= 1; blade++)
        {
            float x = blade * 0.15f;
            // The tip's x is 2.2 times that of the root, so the outer blades fan out to 0.33 while
            // the middle one stays straight.
            b.Face(grass, new(x - 0.09f, 0, 0), new(x * 2.2f, 0.34f, 0.35f - Math.Abs(blade) * 0.15f), new(x + 0.09f, 0, 0));
        }
    });

    public static Mesh Flowers(Color petals) => Make(b => b.Around(3, _ => b
        .Disc(petals, new(0, 0.2f, 0.36f), 0.17f, sides: 5).Disc(Flame, new(0, 0.22f, 0.36f), 0.07f, sides: 3)));

    public static Mesh Pebbles(Color stone) => Make(b => b
        .Lathe(stone, default, [new(0.3f, 0), new(0, 0.22f)], sides: 5)
        .Lathe(stone, new(0.45f, 0, 0.2f), [new(0.17f, 0), new(0, 0.14f)], sides: 4));

    public static Mesh Ripples(Color crest) => Make(b =>
    {
        for (int i = 0; i < 2; i++)
        {
            // The face is a crescent: its outer edge bends to 0.24 and its inner one to 0.06, both
            // between the same two ends.
            b.At(new(i * 0.4f, 0.02f, i * 0.45f), _ => b
                .Face(crest, new(-0.9f, 0, 0), new(0, 0, 0.24f), new(0.9f, 0, 0), new(0, 0, 0.06f)));
        }
    });
}
