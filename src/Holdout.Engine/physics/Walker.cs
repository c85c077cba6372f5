using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>
/// Moves a character, a circle seen from above, among the solids. Other characters give a little, which keeps a crowd
/// flowing; walls have the last word. Each moves only itself, so no crowd can press one of its own through a wall.
/// </summary>
internal sealed class Walker(PhysicsWorld physics)
{
    /// <summary>Solids that rise no higher than this above a character's feet do not stop it.</summary>
    private const float StepHeight = 0.3f;

    // Both are shares of the radius. Together they stay below 1, so a centre never gets inside a wall, however thin.
    private const float LongestStride = 0.5f;
    private const float EscapeStride = 0.05f;

    /// <summary>How far a character may press into others, as a share of its radius.</summary>
    private const float CrowdGive = 0.25f;

    /// <summary>Everyone gives way slightly to the same side, or characters in a dead straight line would never pass.</summary>
    private const float Sidestep = 0.05f;

    /// <summary>More controllers than fit round one side by side. In a heap, minding them all would cost the square of its size.</summary>
    private const int MostNeighbours = 16;

    /// <summary>
    /// How far to the side, as a share of the radius, a character held up by the end of a wall is led round it. About a
    /// body's width: one who brushes a wall end or a door post with a shoulder goes on through the opening instead of
    /// stopping dead, while a wall met squarely still stops him.
    /// </summary>
    private const float WallEndReach = 2.25f;

    /// <summary>Making less headway than this share of a stride counts as being held up.</summary>
    private const float HeldUpShare = 0.5f;

    private const float SmallestRadius = 0.02f;
    private const float AllowedDepth = 0.002f;
    private const int CrowdPasses = 2;
    private const int WallPasses = 4;
    private const int UsualMostObstacles = 64;

    private readonly List<Shape> walls = new(UsualMostObstacles);
    private readonly List<Shape> crowd = new(UsualMostObstacles);
    private float radius;

    public void Move(Collider character, Vector3 motion)
    {
        var way = new Vector2(motion.X, motion.Z);
        if (!float.IsFinite(way.Length())) return;

        physics.Grid.Refresh();
        Shape shape = character.Shape;
        radius = MathF.Max(SmallestRadius, shape.Radius + MathF.Min(shape.Half.X, shape.Half.Z));
        int strides = Math.Max(1, (int)MathF.Ceiling(way.Length() / (radius * LongestStride)));
        Vector2 stride = way / strides, spot = shape.Spot;
        float reach = stride.Length() + radius * EscapeStride;
        for (int i = 0; i < strides; i++)
        {
            FindObstacles(character, spot, radius + reach);
            Vector2 from = spot;
            bool strode = TryStride(ref spot, stride, reach);
            if (IsHeldUpByWall(from, spot, stride) && TryRoundWallEnd(character, ref spot, stride, reach)) continue;

            // With no room ahead, a character still edges away from those that it overlaps.
            if (!strode && !TryStride(ref spot, Vector2.Zero, reach)) break;
        }

        Vector2 moved = spot - shape.Spot;
        if (moved != Vector2.Zero) character.Node.Position += new Vector3(moved.X, 0, moved.Y);
    }

    private static Vector2 Within(float reach, Vector2 from, Vector2 to)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= reach ? to : from + (to - from) * (reach / distance);
    }

    private bool TryStride(ref Vector2 spot, Vector2 stride, float reach)
    {
        Vector2 next = Within(reach, spot, OutOfCrowd(spot + stride));
        next = Within(reach, spot, OutOfWalls(next));
        if (GoesDeeperIntoWall(spot, next) || GoesDeeperIntoCrowd(spot, next)) return false;
        spot = next;
        return true;
    }

    private bool IsHeldUpByWall(Vector2 from, Vector2 to, Vector2 stride) =>
        Vector2.Dot(to - from, stride) < stride.LengthSquared() * HeldUpShare
        && DeepestOverlap(walls, from + stride, out _) > AllowedDepth;

    /// <summary>
    /// Leads a character round the end of the wall that holds it up, when the end is within a shoulder's width and free: it
    /// slides along the wall toward the end, as far as a stride goes, and walks on from there.
    /// </summary>
    private bool TryRoundWallEnd(Collider character, ref Vector2 spot, Vector2 stride, float reach)
    {
        Shape wall = DeepestWall(spot + stride);
        if (wall.Half.X == wall.Half.Z) return false;

        // Along the wall's length, how far the centre must go to clear its end.
        Vector2 length = wall.Half.X > wall.Half.Z ? wall.Right : new Vector2(-wall.Right.Y, wall.Right.X);
        float along = Vector2.Dot(spot - wall.Spot, length), end = MathF.Max(wall.Half.X, wall.Half.Z) + wall.Radius;
        float slide = end + radius - MathF.Abs(along);
        if (slide > radius * WallEndReach) return false;

        Vector2 toEnd = length * MathF.Sign(along), beyond = spot + toEnd * slide;
        FindObstacles(character, spot, radius + slide + reach);
        if (DeepestOverlap(walls, beyond, out _) > AllowedDepth || DeepestOverlap(walls, beyond + stride, out _) > AllowedDepth) return false;
        return TryStride(ref spot, toEnd * MathF.Min(slide, stride.Length()), reach);
    }

    private Shape DeepestWall(Vector2 spot)
    {
        (Shape wall, float deepest) = (default, 0);
        foreach (ref readonly Shape obstacle in CollectionsMarshal.AsSpan(walls))
        {
            float depth = radius - obstacle.GroundDistanceTo(spot, out _);
            if (depth > deepest) (wall, deepest) = (obstacle, depth);
        }
        return wall;
    }

    // Of two walkers, the one heading more squarely at the other gives way. Bound for one place, that is the one further
    // from it, so the foremost is always free to go and a crowd cannot wedge itself in a doorway.
    private static bool HasRightOfWay(Collider character, Collider other, Vector2 toOther) =>
        character is CharacterController { IsWalking: true } own && other is CharacterController { IsWalking: true } rival
        && Vector2.Dot(own.Heading, toOther) < Vector2.Dot(rival.Heading, -toOther);

    private void FindObstacles(Collider character, Vector2 spot, float range)
    {
        walls.Clear();
        crowd.Clear();
        float head = character.Shape.Top, knee = MathF.Min(character.Shape.Bottom + StepHeight, character.Shape.Centre.Y);
        var bounds = new Bounds(new Vector3(spot.X - range, knee, spot.Y - range), new Vector3(spot.X + range, head, spot.Y + range));
        int mostOfCrowd = character is CharacterController ? MostNeighbours : int.MaxValue;
        foreach (Collider other in physics.Grid.Near(bounds, physics.LayersMetBy(character), mostOfCrowd))
        {
            if (other.IsTrigger || other.Node == character.Node) continue;
            if (!other.IsCharacter) walls.Add(other.Shape);
            else if (!HasRightOfWay(character, other, other.Shape.Spot - spot)) crowd.Add(other.Shape);
        }
    }

    private Vector2 OutOfCrowd(Vector2 spot)
    {
        for (int pass = 0; pass < CrowdPasses; pass++)
        {
            Vector2 before = spot;
            foreach (ref readonly Shape other in CollectionsMarshal.AsSpan(crowd))
            {
                float depth = radius - other.GroundDistanceTo(spot, out Vector2 outward);
                if (depth > 0) spot += (outward + new Vector2(-outward.Y, outward.X) * Sidestep) * depth;
            }
            if (spot == before) break;
        }
        return spot;
    }

    // Deepest first, or the corner of the next piece of a straight wall would catch whoever slides along it.
    private Vector2 OutOfWalls(Vector2 spot)
    {
        for (int pass = 0; pass < WallPasses; pass++)
        {
            float deepest = DeepestOverlap(walls, spot, out Vector2 wayOut);
            spot += wayOut * deepest;
            if (deepest <= Shape.Tolerance) break;
        }
        return spot;
    }

    // Depth is compared, not forbidden, so that someone on whom a door has closed can still get out.
    private bool GoesDeeperIntoWall(Vector2 from, Vector2 to)
    {
        foreach (ref readonly Shape wall in CollectionsMarshal.AsSpan(walls))
        {
            float distance = wall.GroundDistanceTo(to, out _);
            if (distance < radius - AllowedDepth && distance < wall.GroundDistanceTo(from, out _)) return true;
        }
        return false;
    }

    private bool GoesDeeperIntoCrowd(Vector2 from, Vector2 to)
    {
        float depth = DeepestOverlap(crowd, to, out _);
        return depth > radius * CrowdGive && depth > DeepestOverlap(crowd, from, out _);
    }

    private float DeepestOverlap(List<Shape> obstacles, Vector2 spot, out Vector2 wayOut)
    {
        float deepest = 0;
        wayOut = default;
        foreach (ref readonly Shape obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            float depth = radius - obstacle.GroundDistanceTo(spot, out Vector2 outward);
            if (depth > deepest) (deepest, wayOut) = (depth, outward);
        }
        return deepest;
    }
}
