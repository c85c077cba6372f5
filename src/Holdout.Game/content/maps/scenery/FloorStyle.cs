/*
 * Lays a room's floor as flat shapes in a Diorama's Solid builder. Lay puts down a dark sheet,
 * covers it with rows of pieces through Piece, which leaves the joints open, and ends with one
 * inlay chosen by room and pattern. Colours draw on the Diorama's seeded Random, so adding,
 * dropping or reordering draws changes this floor and whatever draws from it later.
 */
namespace Holdout.Game;

/// <summary>How a floor is laid.</summary>
public enum FloorPattern
{
    Planks,
    Tiles,
    Flagstones,
    Plates,
}

/// <summary>The look of one room's floor: its pattern in two colours, and an inlay in the middle.</summary>
public sealed record FloorStyle(FloorPattern Pattern, Color Main, Color Second, Color Inlay)
{
    private const float Joint = 0.06f;
    private const float InlayLevel = 0.006f;

    /// <param name="isHome">The first room carries the base's star; the others a rug or a ring.</param>
    public void Lay(Diorama d, bool isHome)
    {
        d.Solid.Quad(Main.Darker(0.25f), new(0, -0.008f, 0), new Vector2(RoomPlan.Width, RoomPlan.Depth));
        (Vector2 piece, float stagger) = Pattern switch
        {
            FloorPattern.Planks => (new Vector2(3.5f, 0.8f), 0.37f),
            FloorPattern.Flagstones => (new Vector2(2, 1.6f), 0.5f),
            FloorPattern.Plates => (new Vector2(2.8f, 3.2f), 0),
            _ => (new Vector2(1.75f, 2), 0),
        };
        Vector3 half = RoomPlan.HalfSize;
        // Rows aren't cut to the room as columns are, so piece.Y has to divide the depth evenly.
        for (int row = 0; row * piece.Y < RoomPlan.Depth - Joint; row++)
        {
            // The offset reads as (row * stagger % 1) * piece.X. Plank row 3 gives 1.11 % 1 =
            // 0.11, so it starts 0.385 beyond the wall, and the Max below cuts it there.
            float z = (row + 0.5f) * piece.Y - half.Z, first = -half.X - row * stagger % 1 * piece.X;
            for (int column = 0; first + column * piece.X < half.X - Joint; column++)
            {
                (float from, float to) = (MathF.Max(first + column * piece.X, -half.X), MathF.Min(first + (column + 1) * piece.X, half.X));
                // Staggered floors blend at random; the others alternate 0 and 1, a checkerboard.
                float blend = stagger > 0 ? d.Random.NextSingle() : (row + column) % 2;
                Piece(d, Color.Lerp(Main, Second, blend), new Vector3((from + to) / 2, 0, z), new Vector2(to - from, piece.Y));
            }
        }
        if (isHome) Star(d.Solid);
        else if (Pattern is FloorPattern.Planks or FloorPattern.Flagstones) Rug(d.Solid);
        else d.Solid.Ring(Inlay, Level(1), 1.75f, 2, sides: 24).Ring(Inlay, Level(1), 0.5f, 0.9f, sides: 4, turn: new(0, 45, 0));
    }

    private static Vector3 Level(int layer) => new(0, InlayLevel * layer, 0);

    private void Piece(Diorama d, Color color, Vector3 centre, Vector2 size)
    {
        // A cut end no wider than the joint would be left with zero or negative width.
        if (size.X <= Joint) return;
        d.Solid.Quad(d.Vary(color, 0.02f), centre, size - new Vector2(Joint));
        if (Pattern != FloorPattern.Plates) return;
        // Half a layer up, the rivets clear the plate yet stay under the inlay.
        Vector3 rivet = new(size.X / 2 - 0.28f, InlayLevel / 2, size.Y / 2 - 0.3f);
        d.Solid.At(centre, b => b.Around(2, _ => b.Mirrored(_ => b.Quad(color.Lighter(0.22f), rivet, new Vector2(0.14f)))));
    }

    /// <summary>In the floor's own colours: the player mostly stands here, and neither he nor a bomb's ring must get lost.</summary>
    private void Star(MeshBuilder b)
    {
        Color light = Main.Lighter(0.4f);
        b.Disc(Main.Darker(0.2f), Level(1), 2.6f, sides: 28).Ring(light, Level(2), 2.22f, 2.4f, sides: 28);
        // A kite's side corners lie 36 degrees off its axis, so five kites, 72 degrees apart, meet
        // edge to edge.
        b.At(Level(2), _ => b.Around(5, _ => b.Face(light, default, new(-0.52f, 0, 0.71f), new(0, 0, 2), new(0.52f, 0, 0.71f))));
    }

    private void Rug(MeshBuilder b)
    {
        Color light = Inlay.Lighter(0.35f);
        b.Quad(Inlay, Level(1), new Vector2(3.6f, 4.6f));
        b.Ring(light, Level(2), 0.85f, 1.15f, sides: 4, turn: new(0, 45, 0)).Disc(light, Level(2), 0.4f, new(0, 45, 0), sides: 4);
        // Half a turn repeats both stripes at the rug's other end.
        b.Around(2, _ => b.Quad(light, Level(2).WithZ(1.9f), new Vector2(3.6f, 0.24f)).Quad(light, Level(2).WithZ(1.55f), new(3.6f, 0.1f)));
    }
}
