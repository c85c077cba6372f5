namespace Holdout.Game;

/// <summary>The maps and the fence, as templates of the world-object pool. Every map stands unturned at the origin.</summary>
public static class MapTemplates
{
    public static void Register(TemplateLibrary objects)
    {
        foreach (MapPlan plan in MapPlans.All) objects.Add($"Map{plan.Number}", () => new MapBuilder(plan, objects).Build());
        objects.Add(nameof(Fence), BuildFence);
    }

    private static Node BuildFence()
    {
        var node = new Node(nameof(Fence)) { Layer = Layers.Fence };
        node.Add(new MeshRenderer(StationMeshes.Fence));
        node.Add(new BlobShadow(0.9f));
        node.Add(new BoxCollider { Size = new Vector3(1.3f, 1.2f, 1), Centre = new Vector3(0, 0.6f, 0) });
        node.Add<Fence>();
        return node;
    }
}
