/*
 * Builds each furnishing group once, as a static mesh centred on its own origin. RoomBuilder puts
 * a solid of Footprint's size round the group it places, so parts must keep within 1.6 of the
 * middle in x and 1.2 in z, or walkers pass through them. Block, Crate and Table are placed by
 * their foot, BevelBox by its centre. Flat marks lie about 0.01 above the surface under them,
 * since two faces in one plane would flicker.
 */
using static Holdout.Game.Props;

namespace Holdout.Game;

/// <summary>The groups that furnish the free corners of rooms.</summary>
internal static class Furniture
{
    /// <summary>The ground that every group keeps within.</summary>
    public static readonly Vector3 Footprint = new(3.2f, 0, 2.4f);

    /// <summary>
    /// Around repeats a part in even turns about the middle: eight stones 0.7 out, and three logs
    /// that rise from 0.5 out to just past the centre, so that they cross under the flames.
    /// </summary>
    public static Mesh Campfire { get; } = Make(b => b
        .Disc(Soot, new(0, 0.1f, 0), 0.65f, sides: 8).Around(8, _ => b.Block(Stone, new(0, 0, 0.7f), new(0.48f, 0.3f, 0.32f), taper: 0.7f))
        .Around(3, _ => b.Tube(DarkTimber, new(0, 0.1f, 0.5f), new(0, 0.45f, -0.1f), 0.11f, 4))
        .Glowing(_ => b.Cone(Flame, new(0, 0.7f, 0.05f), 0.38f, 0.95f, sides: 5)
            .Cone(Yellow, new(0, 0.55f, -0.2f), 0.24f, 0.6f, sides: 5)));

    /// <summary>
    /// Reads Campfire while the class is being initialised, so Campfire must stay declared above
    /// it.
    /// </summary>
    public static Mesh Hearth { get; } = Make(b => b
        .Add(Campfire, new(0, 0, -0.2f))
        .Mirrored(_ => b.Rod(DarkTimber, new(1.3f, 0.25f, -0.8f), new(1.2f, 0.25f, 0.7f), 0.27f)));

    /// <summary>
    /// The third crate stands at height 1.35, the size of the first, so the two must change
    /// together.
    /// </summary>
    public static Mesh Stores { get; } = Make(b => b
        .Crate(new(0.85f, 0, 0.45f), 1.35f).Crate(new(-0.65f, 0, 0.5f), 1.2f, 8).Crate(new(0.6f, 1.35f, 0.5f), 0.9f, -18)
        .Crate(new(-0.9f, 0, -0.7f), 0.8f, 25).Ellipsoid(Linen, new(0.5f, 0.3f, -0.7f), new(0.6f, 0.34f, 0.4f), sides: 7));

    public static Mesh Barrels { get; } = Make(b =>
    {
        foreach (Vector3 foot in new Vector3[] { new(0.9f, 0, 0.5f), new(-0.4f, 0, 0.55f), new(0.3f, 0, -0.55f) })
        {
            // The profile pairs a radius with a height: the barrel swells from 0.48 to 0.62 and
            // narrows to 0.5 at 1.3. The lid at 1.24 therefore sits a little below the rim.
            b.Lathe(Timber.Darker(0.1f), foot, [new(0.48f, 0), new(0.62f, 0.45f), new(0.62f, 0.85f), new(0.5f, 1.3f)], sides: 9);
            b.Ring(Iron, foot.WithY(1.25f), 0.42f, 0.54f, 0.14f, sides: 9).Tube(Iron, foot.WithY(0.55f), foot.WithY(0.72f), 0.64f, 9);
            b.Disc(Timber.Lighter(0.15f), foot.WithY(1.24f), 0.46f, sides: 9);
        }
        b.Crate(new(-1.05f, 0, -0.6f), 0.75f, 15).Dome(Red, new(-1.05f, 0.74f, -0.6f), new(0.3f, 0.22f, 0.3f), sides: 6);
    });

    /// <summary>
    /// The drums stand at 0.16, the top of the pallet. The can's centre is at 0.55 and its height
    /// 0.8, so its base at 0.15 just sinks into the wood.
    /// </summary>
    public static Mesh Drums { get; } = Make(b => b
        .Block(DarkTimber, default, new(3, 0.16f, 2.2f))
        .Drum(Red, new(0.9f, 0.16f, 0.5f)).Drum(Blue, new(-0.2f, 0.16f, 0.55f)).Drum(Yellow, new(0.4f, 0.16f, -0.5f))
        .BevelBox(Olive, new(-0.95f, 0.55f, -0.4f), new(0.7f, 0.8f, 0.4f), 0.08f, new(0, 20, 0)));

    public static Mesh Bunks { get; } = Make(b =>
    {
        foreach ((float x, Color blanket) in new[] { (-0.85f, Blue), (0.85f, Red) })
        {
            b.Block(DarkTimber, new(x, 0, 0), new(1.25f, 0.4f, 2.3f)).Block(DarkTimber, new(x, 0, 1.1f), new(1.25f, 1.05f, 0.14f));
            // The blanket is wider than the mattress and so hangs over its sides; it ends at z
            // 0.345, short of the pillow, which starts at 0.48.
            b.Block(Linen, new(x, 0.4f, 0), new(1.1f, 0.16f, 2.1f))
                .BevelBox(blanket, new(x, 0.52f, -0.38f), new(1.2f, 0.28f, 1.45f), 0.08f);
            b.BevelBox(Color.White, new(x, 0.64f, 0.72f), new(0.8f, 0.2f, 0.48f), 0.08f);
        }
    });

    /// <summary>
    /// Two half turns, unlike a mirroring, also swap front and back: the benches land at z 0.95 and
    /// -0.95, and the plates at opposite ends of the table.
    /// </summary>
    public static Mesh MessTable { get; } = Make(b => b
        .Table(Timber, default, new(2.8f, 0.95f, 1.15f)).Quad(Red, new(0, 0.96f, 0), new(0.9f, 1.15f))
        .Around(2, _ => b
            .Table(Timber.Darker(0.15f), new(0, 0, 0.95f), new(2.6f, 0.5f, 0.42f))
            .Disc(Color.White, new(0.9f, 0.97f, 0.1f), 0.27f, sides: 8).Dome(Flame, new(0.9f, 0.97f, 0.1f), new(0.16f), sides: 5))
        .Pillar(Steel, new(0, 0.96f, 0), 0.26f, 0.34f));

    public static Mesh Garden { get; } = Make(b =>
    {
        b.Block(DarkTimber, default, new(3, 0.45f, 2.1f)).Quad(Color.Hex(0x5E3E26), new(0, 0.46f, 0), new(2.7f, 1.8f));
        for (int i = 0; i < 6; i++)
        {
            // Two rows of three: i / 3 is a whole-number division that picks the row, and i % 3
            // the column. Bush 4 is in column 1 of row 1, at x -0.1 and z 0.5, and is yellow.
            b.Add(Nature.Bush(Leaf, i < 3 ? Red : Yellow), new(i % 3 * 0.9f - 1, 0.45f, i / 3 * 0.9f - 0.4f), scale: 0.45f);
        }
    });

    public static Mesh Sandbags { get; } = Make(b =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Bags 0 to 2 lie at x -1, 0 and 1; bags 3 and 4 lie above at -0.5 and 0.5, each over
            // a joint.
            Vector3 centre = i < 3 ? new(i - 1, 0.2f, -0.75f) : new(i - 3.5f, 0.58f, -0.72f);
            b.BevelBox(Color.Hex(0xC9B07C).Darker(i % 2 * 0.08f), centre, new(1, 0.42f, 0.65f), 0.15f, new(0, i * 5 - 10, 0));
        }
        b.Mirrored(_ => b.Block(Olive, new(0.75f, 0, 0.5f), new(1.3f, 0.8f, 0.9f)).Quad(Yellow, new(0.75f, 0.81f, 0.5f), new(0.25f, 0.9f)));
    });

    public static Mesh Shelves { get; } = Make(b =>
    {
        Color[] goods = [Red, Linen, Olive, Yellow, Timber, Blue];
        b.Table(Steel, new(0, 0, 0.55f), new(3, 1.7f, 1)).Table(Steel, new(0, 0, 0.35f), new(2.96f, 0.75f, 1.5f));
        for (int i = 0; i < goods.Length; i++)
        {
            // The first three goods stand on the lower table at 0.75, the rest on the upper at
            // 1.7, from x -0.9 to 0.9. A seventh would land at 1.8, outside the footprint.
            Vector3 foot = i < 3 ? new(i * 0.85f - 0.85f, 0.75f, 0) : new(i * 0.9f - 3.6f, 1.7f, 0.55f);
            b.Block(goods[i], foot, new(0.62f, 0.4f + i % 2 * 0.15f, 0.6f), i * 7);
        }
        b.Crate(new(0.8f, 0, -0.8f), 0.7f, 15);
    });

    public static Mesh Generator { get; } = Make(b =>
    {
        b.Block(Iron, default, new(3, 0.25f, 1.9f)).BevelBox(Yellow, new(-0.35f, 0.85f, 0), new(2.1f, 1.25f, 1.6f), 0.16f);
        b.Rod(Steel, new(0.7f, 0.8f, 0), new(1.4f, 0.8f, 0), 0.55f, 8).Pillar(Iron, new(-0.95f, 1.4f, 0.4f), 0.16f, 0.8f, 6);
        // Each bar crosses the whole fan, so three of them in turns of 120 degrees show as six
        // spokes.
        b.Disc(Soot, new(0, 1.49f, 0), 0.5f, sides: 10).Around(3, _ => b.Quad(Steel, new(0, 1.5f, 0), new(0.9f, 0.12f)));
        // The body is 1.6 deep, so its front is at z -0.8, and the slots at -0.81 lie just before
        // it.
        for (int slot = 0; slot < 3; slot++) b.Plate(Soot, new(-0.7f, 0.6f + slot * 0.22f, -0.81f), 0.9f, 0.11f);
        b.Glowing(_ => b.Plate(Neon, new(0.25f, 0.95f, -0.81f), 0.35f, 0.3f), Gleam);
    });

    /// <summary>
    /// The cabinets are mirrored, but the screens are drawn one by one because their colours
    /// differ. At z 0.41 they stand just clear of the cabinet fronts at 0.425.
    /// </summary>
    public static Mesh RadioDesk { get; } = Make(b => b
        .Table(Steel, new(0, 0, 0.45f), new(3, 0.95f, 1.3f))
        .Mirrored(_ => b.Block(Iron, new(0.65f, 0.95f, 0.7f), new(1.15f, 0.9f, 0.55f)).Quad(Soot, new(0.65f, 0.96f, 0.1f), new(0.9f, 0.3f)))
        .Glowing(_ => b.Plate(Neon, new(-0.65f, 1.42f, 0.41f), 0.92f, 0.62f)
            .Plate(Color.Hex(0x8CF07C), new(0.65f, 1.42f, 0.41f), 0.92f, 0.62f))
        .Tube(Steel, new(1.1f, 1.8f, 0.8f), new(1.25f, 2.7f, 0.8f), 0.04f, 4)
        .Pillar(Iron, new(0, 0, -0.7f), 0.12f, 0.5f, 5).Pillar(Red, new(0, 0.5f, -0.7f), 0.4f, 0.16f));

    /// <summary>
    /// The glowing tube runs from 0.45, the top of the base, to 1.55, the foot of the cap; a change
    /// to either height must move its end too.
    /// </summary>
    public static Mesh Vats { get; } = Make(b => b
        .Mirrored(_ => b
            .Pillar(Iron, new(0.8f, 0, 0.1f), 0.78f, 0.45f).Pillar(Steel, new(0.8f, 1.55f, 0.1f), 0.74f, 0.3f, taper: 0.7f)
            .Glowing(_ => b.Tube(Color.Hex(0x86F59A), new(0.8f, 0.45f, 0.1f), new(0.8f, 1.55f, 0.1f), 0.62f, 8)))
        .Rod(Yellow, new(-0.8f, 1.95f, 0.1f), new(0.8f, 1.95f, 0.1f), 0.15f));
}
