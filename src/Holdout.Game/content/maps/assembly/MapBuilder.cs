/*
 * Assembles a map's node tree from its plan: light, ground and country first, then for each room a
 * node filled by RoomBuilder and, save for room 1, a plot of scenery on the same spot. While they
 * build, the room builders call back to RemoveWhenOpen, so Map receives full lists of what each
 * room's opening clears away.
 */
namespace Holdout.Game;

/// <summary>Turns a plan into the nodes of a playable map.</summary>
internal sealed class MapBuilder(MapPlan plan, TemplateLibrary objects)
{
    private readonly List<NeedToCloseObj> needToClose = [.. plan.Rooms.Select(_ => new NeedToCloseObj())];

    public MapPlan Plan => plan;
    public Landscape Landscape { get; } = new(plan);

    public Node Build()
    {
        var root = new Node($"Map{plan.Number}");
        root.Add(new Daylight(plan.Theme.Light));
        Node ground = root.AddChild("Ground");
        ground.LocalScale = (plan.GridSize / MapManager.GroundUnitsPerScale).WithY(1);
        Landscape.AddTo(root.AddChild("Country"));

        foreach (RoomPlan room in plan.Rooms)
        {
            new RoomBuilder(this, room, root.AddChild($"Room{room.Id}", room.Centre)).Build();
            if (room.Id == 1) continue;
            Node plot = root.AddChild($"Plot{room.Id}", room.Centre);
            plot.Add(new Scenery($"{plan.Number} {plot.Name}", RoomPlan.Depth, d => Landscape.Plot(d, room)));
            RemoveWhenOpen(room, plot);
        }

        Map map = root.Add(new Map { asTransform = ground, NeedToClose = needToClose });
        // Searches the tree for a pad and a door, so it must come after the rooms are built.
        if (plan.HasTutorial) TutorialGuides.AddTo(map);
        return root;
    }

    public Node NewMercenary() => objects.Build(nameof(Mercenary))!;

    /// <summary>
    /// Room 1 uses list 0, so ids must run from 1 without gaps.
    /// </summary>
    public void RemoveWhenOpen(RoomPlan room, Node node) => needToClose[room.Id - 1].obj.Add(node);
}
