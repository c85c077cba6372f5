namespace Holdout.Game;

/// <summary>
/// Builds one room round its centre, from which it grows when it is bought. The wall between two rooms belongs to the older one,
/// so nothing that grows ever sweeps over the way in.
/// </summary>
internal sealed partial class RoomBuilder(MapBuilder map, RoomPlan plan, Node node)
{
    private const float FloorThickness = 0.4f;

    /// <summary>Higher than anything is drawn: the wall grid is probed at height 2.</summary>
    private const float SolidHeight = 3;

    /// <summary>Everything in the room that never moves or goes, for one pair of meshes.</summary>
    private readonly List<Action<Diorama>> still = [];

    private MapTheme Look => map.Plan.Theme;

    public void Build()
    {
        node.Layer = Layers.Room;
        node.Add(new BoxCollider { Size = (RoomPlan.HalfSize * 2).WithY(FloorThickness), Centre = new Vector3(0, -FloorThickness / 2, 0) });
        Room room = node.Add(new Room { id = plan.Id, RoomCenentPoint = node.AddChild("Centre") });

        still.Add(d => Look.Floors[(plan.Id - 1) % Look.Floors.Count].Lay(d, isHome: plan.Id == 1));
        AddWalls();
        AddUnlockPads(room);
        AddFittings(room);
        Furnish();
        Show(node, RoomPlan.Depth, d => still.ForEach(part => part(d)));
    }

    /// <summary>Stops walkers and paths, but not the player's aim.</summary>
    private static void AddSolid(Node parent, Vector3 foot, Vector3 footprint)
    {
        Node solid = parent.AddChild(nameof(Wall), foot);
        solid.Layer = Layers.RayWall;
        solid.Add(new BoxCollider { Size = Vector3.Abs(footprint).WithY(SolidHeight), Centre = new Vector3(0, SolidHeight / 2, 0) });
        solid.Add(new Wall { IsThrough = true });
    }

    private void Show(Node part, float radius, Action<Diorama> compose) =>
        part.Add(new Scenery($"{map.Plan.Number} {plan.Id} {part.Name}", radius, compose));

    private void Furnish()
    {
        const float offWall = WallStyle.Thickness / 2 + 0.15f;
        Vector3 inset = RoomPlan.HalfSize - Furniture.Footprint / 2 - new Vector3(offWall, 0, offWall);
        int next = (plan.Id - 1) * 5;
        foreach (RoomCorner corner in freeCorners)
        {
            Mesh group = Look.Furnishings[next++ % Look.Furnishings.Count];

            // The south wall hides the strip of floor behind it.
            Vector3 foot = inset * corner.Direction + new Vector3(0, 0, corner.IsNorth ? 0 : 0.5f);
            still.Add(d => d.Put(group, foot));
            AddSolid(node, foot, Furniture.Footprint);
        }
    }
}
