/*
 * Puts up a room's walls on the sides that no older neighbour has already built. Each side gets
 * two lasting flanks and a filling for the gap between them: a gate and door, or a barrier. The
 * look of the flanks is queued in still and drawn with the room, while the filling has nodes of
 * its own, which MapBuilder files for removal when the neighbour opens.
 */
namespace Holdout.Game;

// A side is two stretches of wall with a gap between them, which holds a door or more wall until the room beyond is bought.
internal sealed partial class RoomBuilder
{
    private const float GapHalfWidth = 2.9f;
    private const float PostWidth = 1;

    private void AddWalls()
    {
        foreach (Compass side in Enum.GetValues<Compass>())
        {
            RoomPlan? beyond = map.Plan.Neighbour(plan, side);
            // Without a neighbour this compares null with a number, which is false, so an outer
            // side is built here.
            if (beyond?.Id < plan.Id) continue;
            AddFlanks(side);
            Node[] filling = plan.Doors.Contains(side) ? [AddGate(side), DoorBuilder.AddTo(node, side)] : [AddBarrier(side)];
            if (beyond is not null) Array.ForEach(filling, part => map.RemoveWhenOpen(beyond, part));
        }
        foreach (RoomCorner corner in RoomCorner.All)
        {
            Vector3 foot = corner.Direction * RoomPlan.HalfSize;
            // Several rooms can meet at a corner. Rooms is in id order and an edge counts as
            // distance 0, so the oldest of them alone sets the post.
            RoomPlan first = map.Plan.Rooms.First(room => room.Area.DistanceTo(plan.Centre + foot) <= 0);
            if (first.Id == plan.Id) still.Add(d => Look.Walls.PostAt(d, foot, isCorner: true));
        }
    }

    private void AddFlanks(Compass side)
    {
        Vector3 middle = RoomPlan.Middle(side);
        float end = RoomPlan.HalfLength(side);
        foreach (Vector3 along in new[] { side.Along(), -side.Along() })
        {
            still.Add(d =>
            {
                // On a north side, whose half length is 7, the gap ends at 2.9, the post fills 2.9
                // to 3.9, and the run goes on to 6.5, half a post short of the corner.
                Look.Walls.Run(d, middle + along * (GapHalfWidth + PostWidth), middle + along * (end - PostWidth / 2));
                Look.Walls.PostAt(d, middle + along * (GapHalfWidth + PostWidth / 2));
            });
            AddWallSolid(node, side, middle + along * GapHalfWidth, middle + along * (end + WallStyle.Thickness / 2));
        }
        still.Add(d => d.Solid.Quad(Look.Walls.Post, middle.WithY(0.01f), new(GapHalfWidth * 2, 0.7f), new(0, side.Yaw(), 0)));
    }

    private Node AddBarrier(Compass side)
    {
        Node barrier = node.AddChild($"Barrier{side}", RoomPlan.Middle(side));
        Vector3 end = side.Along() * GapHalfWidth;
        Show(barrier, GapHalfWidth * 2, d => Look.Walls.Run(d, -end, end));
        AddWallSolid(barrier, side, -end, end);
        return barrier;
    }

    /// <summary>What goes with a door but does not shake with it: its posts, and the track that leads up to it.</summary>
    private Node AddGate(Compass side)
    {
        Node gate = node.AddChild($"Gate{side}", RoomPlan.Middle(side));
        Vector3 jamb = side.Along() * DoorBuilder.HalfWidth, end = side.Along() * GapHalfWidth;
        AddWallSolid(gate, side, jamb, end);
        AddWallSolid(gate, side, -jamb, -end);
        Show(gate, RoomPlan.SpawnDistance * 2, d =>
        {
            map.Landscape.Track(d, side);
            d.Put(DoorBuilder.GatePost, (jamb + end) / 2);
            d.Put(DoorBuilder.GatePost, -(jamb + end) / 2);
        });
        return gate;
    }

    /// <summary>
    /// The ends may come in either order, as AddSolid takes the absolute size. The thickness lies
    /// across the wall, so it never alters the length.
    /// </summary>
    private static void AddWallSolid(Node parent, Compass side, Vector3 from, Vector3 to) =>
        AddSolid(parent, (from + to) / 2, to - from + side.Outward() * WallStyle.Thickness);
}
