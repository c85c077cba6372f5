/*
 * Builds the large scenery meshes out of simple coloured shapes. Each recipe is a lambda that
 * Props.Make runs on a fresh MeshBuilder before it returns the built Mesh. The properties do this
 * once, when the class is initialised, and then hand out the same Mesh; Pond and Tent take colours
 * and build a new one on each call. Nested lambdas ignore their own parameter and keep adding to
 * the outer b.
 */
using static Holdout.Game.Props;

namespace Holdout.Game;

/// <summary>The large sights of the open country, each within four units of its origin.</summary>
internal static class Landmarks
{
    public static Mesh Field { get; } = Make(b =>
    {
        b.Block(Color.Hex(0x8E6238), default, new(6, 0.1f, 4.6f));
        for (int i = 0; i < 15; i++)
        {
            // Whole-number division splits i into five columns and three rows: i = 7 is column 2,
            // row 1, so x and z are both 0, the middle of the bed. The y of 0.1 is the bed's top.
            var spot = new Vector3(i % 5 * 1.1f - 2.2f, 0.1f, i / 5 * 1.4f - 1.4f);
            b.Dome(i / 5 == 1 ? Flame : Leaf.Lighter(0.2f), spot, new(0.42f, 0.24f, 0.42f), sides: 6, smooth: false);
        }
    });

    public static Mesh Mesa { get; } = Make(b =>
    {
        Color rock = Color.Hex(0xCF7446);
        // Each layer's foot is the height where the one below ends: 1.2, then 1.2 + 0.5 = 1.7,
        // then 2.9. Change a height and the feet above it must follow.
        b.Pillar(rock.Darker(0.08f), default, 3.4f, 1.2f, 7, 0.85f).Pillar(rock.Lighter(0.25f), new(0, 1.2f, 0), 2.7f, 0.5f, 7, 0.96f);
        b.Pillar(rock, new(0.2f, 1.7f, 0.2f), 2.4f, 1.2f, 6, 0.88f).Pillar(rock.Lighter(0.15f), new(0.6f, 2.9f, 0.5f), 1.3f, 0.8f, 5, 0.8f);
        b.Pillar(rock, new(-2.7f, 0, -2), 0.9f, 0.9f, 5, 0.6f);
    });

    public static Mesh Truck { get; } = Make(b => b
        .Block(Iron, new(0, 0.5f, 0), new(5.8f, 0.3f, 2)).BevelBox(Olive, new(-1.5f, 1.6f, 0), new(1.5f, 1.7f, 2.1f), 0.2f)
        .BevelBox(Olive, new(-2.6f, 1.2f, 0), new(1.1f, 0.9f, 1.9f), 0.15f)
        .Block(Color.Hex(0xA8E0F4), new(-1.6f, 1.65f, 0), new(1.34f, 0.5f, 2.14f))
        .BevelBox(Linen.Darker(0.1f), new(1.2f, 1.9f, 0), new(3.6f, 1.9f, 2.3f), 0.45f)
        .Block(Olive, new(1.2f, 0.8f, 0), new(3.7f, 0.6f, 2.36f))
        .Around(2, _ => b.Mirrored(_ => b.Rod(Soot, new(1.9f, 0.55f, 0.8f), new(1.9f, 0.55f, 1.25f), 0.58f, 8))));

    public static Mesh Containers { get; } = Make(b =>
    {
        Container(Red.Darker(0.12f), new(-0.3f, 0, -1.2f));
        Container(Color.Hex(0x2E9AA0), new(0.4f, 0, 1.1f));
        // The foot of 1.9 is the height of the ribs, not of the 1.8 body, so this container rests
        // on the ribs below.
        Container(Yellow.Darker(0.12f), new(0, 1.9f, 0.8f));

        void Container(Color paint, Vector3 foot)
        {
            b.Block(paint.Darker(0.12f), foot, new(5, 1.8f, 1.95f));
            for (int rib = -3; rib <= 3; rib++) b.Block(paint, foot + new Vector3(rib * 0.78f, 0, 0), new(0.4f, 1.9f, 2.1f));
        }
    });

    public static Mesh Radar { get; } = Make(b => b
        .Pillar(Iron.Lighter(0.2f), default, 2.4f, 0.4f).Pillar(Color.Hex(0xE8603C), new(0, 0.4f, 0), 1.7f, 1.5f, taper: 0.9f)
        .Plate(Soot, new(0, 1, -1.58f), 0.7f, 1.1f).Sphere(Color.White, new(0, 3, 0), 1.8f, 9, smooth: false)
        .Tube(Steel, new(2.6f, 0, 0.5f), new(2.6f, 4.6f, 0.5f), 0.14f, 4, 0.3f).Sphere(Red, new(2.6f, 4.6f, 0.5f), 0.2f, 5));

    /// <summary>
    /// The gable rises 1.4 over a half width of 2, about 35 degrees, and the white roof slabs are
    /// tilted to match. Door and window lie at -1.82, just in front of the wall at -1.8, so the
    /// surfaces don't flicker.
    /// </summary>
    public static Mesh Cabin { get; } = Make(b => b
        .Block(DarkTimber, default, new(4, 1.9f, 3.6f)).Prism(Timber, new(0, 2.6f, 0), new(4, 1.4f, 3.6f))
        .Mirrored(_ => b.Box(Color.White, new(1.2f, 2.65f, 0), new(3.1f, 0.3f, 4.1f), new(0, 0, -35)))
        .Block(Stone, new(1.1f, 2.6f, 0.8f), new(0.6f, 1.3f, 0.6f)).Plate(Red, new(-0.8f, 0.75f, -1.82f), 0.9f, 1.5f)
        .Glowing(_ => b.Plate(LampLight, new(0.9f, 1.1f, -1.82f), 0.9f, 0.7f)));

    public static Mesh Factory { get; } = Make(b =>
    {
        Color brick = Color.Hex(0x74485A);
        b.Block(brick, default, new(6, 2.3f, 3.8f)).Pillar(brick.Lighter(0.1f), new(2.2f, 2.3f, 1), 0.6f, 3, taper: 0.75f);
        b.Pillar(Linen, new(2.2f, 4.4f, 1), 0.54f, 0.4f).Disc(Soot, new(2.2f, 5.32f, 1), 0.36f, sides: 8);
        for (int bay = -1; bay <= 1; bay++)
        {
            // A tooth is two wide and the bays are two apart, so three teeth cover the six-wide
            // roof without a gap.
            b.Extrude(Iron.Lighter(0.1f), new(bay * 2, 2.3f, 0), [new(-1, 0), new(-1, 1), new(1, 0)], 4);
            b.Glowing(_ => b.Plate(Color.Hex(0xFFC562), new(bay * 1.9f, 1.3f, -1.92f), 1.2f, 0.9f));
        }
    });

    public static Mesh Silos { get; } = Make(b => b
        .Mirrored(_ => b
            .Pillar(Color.Hex(0x7482A8), new(1.7f, 0, 0), 1.5f, 3, 10)
            .Dome(Color.Hex(0x93A1C6), new(1.7f, 3, 0), new(1.5f, 0.7f, 1.5f), sides: 10)
            .Glowing(_ => b.Tube(Neon, new(1.7f, 1.9f, 0), new(1.7f, 2.15f, 0), 1.54f, 10)))
        .Rod(Yellow, new(-1.7f, 0.7f, -1.6f), new(1.7f, 0.7f, -1.6f), 0.22f));

    public static Mesh Pond(Color water, Color shore) => Make(b =>
    {
        // The two circles overlap. Both water discs, at 0.04, lie above both shore discs, at 0.02,
        // so the banks vanish where the circles meet and a single pond remains.
        foreach ((Vector3 centre, float radius) in new[] { (new Vector3(-0.9f, 0, 0.2f), 2.7f), (new Vector3(1.7f, 0, -0.5f), 2f) })
        {
            b.Disc(shore, centre.WithY(0.02f), radius + 0.4f, sides: 11).Disc(water, centre.WithY(0.04f), radius, sides: 11);
            b.Disc(water.Darker(0.08f), centre.WithY(0.05f), radius * 0.65f, sides: 9);
            b.Quad(water.Lighter(0.6f), centre.WithY(0.06f), new(1.1f, 0.1f))
                .Quad(water.Lighter(0.6f), centre + new Vector3(0.5f, 0.06f, -0.4f), new(0.6f, 0.1f));
        }
        b.Add(Nature.Pebbles(Stone), new(-3, 0, -1.6f), scale: 1.5f).Add(Nature.Pebbles(Stone), new(2.4f, 0, 1.6f), scale: 1.4f);
    });

    /// <summary>
    /// The dark opening stands 0.03 out of the cloth in front but ends 0.01 inside it at the back,
    /// so it shows on one side only.
    /// </summary>
    public static Mesh Tent(Color cloth) => Make(b => b
        .Prism(cloth, new(-0.6f, 1.15f, 0.9f), new(3.8f, 2.3f, 3.6f)).Prism(Linen, new(-0.6f, 1.18f, 0.9f), new(3.86f, 2.36f, 0.6f))
        .Prism(cloth.Darker(0.65f), new(-0.6f, 0.8f, 0.88f), new(1.7f, 1.6f, 3.62f))
        .Add(Furniture.Campfire, new(1.7f, 0, -2)).Crate(new(2.1f, 0, 1), 1, 20));
}
