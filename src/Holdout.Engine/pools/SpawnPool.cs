namespace Holdout.Engine;

/// <summary>Hands out copies of templates and keeps those that come back for reuse. It registers under its node's name.</summary>
public sealed class SpawnPool : Component
{
    private readonly Dictionary<string, Stack<Copy>> spare = [];
    private readonly Dictionary<Node, Copy> copies = [];

    public TemplateLibrary Templates { get; } = new();

    /// <summary>How many copies are out and not given back. A copy switched off without coming back is lost to the pool.</summary>
    public int InUseCount => copies.Values.Count(copy => copy.InUse);

    /// <summary>How many copies the pool has built in all.</summary>
    public int BuiltCount { get; private set; }

    /// <summary>An active copy under the pool's node, posed as its template is; nothing for an unknown name.</summary>
    public Node? Take(string name)
    {
        if ((TakeSpare(name) ?? Build(name)) is not { } copy) return null;
        Node node = copy.Node;
        copy.InUse = true;
        node.SetParent(Node, keepWorldPlacement: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = copy.Pose;
        node.SetActive(true);
        return node;
    }

    /// <summary>
    /// Switches a copy off and keeps it, optionally under another parent. Giving it back twice is harmless, and a node
    /// that the pool did not build is only switched off.
    /// </summary>
    public void GiveBack(Node node, Node? parent = null)
    {
        node.SetActive(false);
        if (!copies.TryGetValue(node, out Copy? copy) || !copy.InUse) return;
        copy.InUse = false;

        // A tween left running would act on the copy's next life.
        node.KillTweens();
        if (parent is not null) node.SetParent(parent, keepWorldPlacement: false);
        copy.Shelf.Push(copy);
    }

    /// <summary>Destroys a copy for good. Other copies that hang beneath it come back first.</summary>
    public void Discard(Node node)
    {
        GiveBackBeneath(node);
        copies.Remove(node);
        node.Destroy();
    }

    /// <summary>Builds copies ahead of need, so that a burst of spawns does not stall a frame.</summary>
    public void Prepare(string name, int count)
    {
        while (ShelfOf(name).Count < count && Build(name) is { } copy) copy.Shelf.Push(copy);
    }

    protected override void OnWake() => World.Current.Pools[Node.Name] = this;

    private void GiveBackBeneath(Node node)
    {
        foreach (Node child in node.Children.ToArray())
        {
            if (copies.ContainsKey(child)) GiveBack(child, Node);
            else GiveBackBeneath(child);
        }
    }

    private Copy? TakeSpare(string name)
    {
        if (!spare.TryGetValue(name, out Stack<Copy>? shelf)) return null;
        while (shelf.TryPop(out Copy? copy))
        {
            if (!copy.Node.IsDestroyed) return copy;
            copies.Remove(copy.Node);
        }
        return null;
    }

    private Copy? Build(string name)
    {
        if (Templates.Build(name) is not { } node) return null;
        node.Name = name;
        node.SetActive(false);
        BuiltCount++;
        return copies[node] = new Copy(node, ShelfOf(name));
    }

    private Stack<Copy> ShelfOf(string name) => spare.TryGetValue(name, out Stack<Copy>? shelf) ? shelf : spare[name] = new();

    private sealed class Copy(Node node, Stack<Copy> shelf)
    {
        public Node Node { get; } = node;
        public Stack<Copy> Shelf { get; } = shelf;
        public (Vector3, Quaternion, Vector3) Pose { get; } = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        public bool InUse { get; set; }
    }
}
