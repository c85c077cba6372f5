namespace Holdout.Engine;

/// <summary>An object of the scene: a place in the tree, a transform and the components that give it behaviour.</summary>
/// <remarks>
/// A new node is outside the scene, so a template can be put together in peace. Its components wake when it first
/// becomes active under the world's root.
/// </remarks>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Puts a node under this one with its local placement unchanged.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves the node under another one, or to the top of the scene when there is none.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        parent ??= World.Current.Root;
        if (parent == Parent) return;
        if (parent.IsUnder(this)) throw new InvalidOperationException($"{Name} cannot be placed under itself.");

        if (keepWorldPlacement) KeepWorldPlacementUnder(parent);
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        OnParentChanged(keepWorldPlacement);
        RefreshActivity();
    }

    // A pool holds its spare copies as hundreds of children, and the copy taken or given back is nearly always one of the
    // last, so the search starts from the end.
    private void LeaveParent()
    {
        if (Parent?.children is not { } siblings) return;
        int at = siblings.LastIndexOf(this);
        if (at >= 0) siblings.RemoveAt(at);
    }

    /// <summary>Parents the node and sets it at the parent's origin, unturned, at a uniform scale.</summary>
    public void MountOn(Node parent, float scale = 1)
    {
        SetParent(parent, keepWorldPlacement: false);
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = new Vector3(scale);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        LeaveParent();
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Whether this is the given node or lies anywhere beneath it.</summary>
    public bool IsUnder(Node ancestor)
    {
        for (Node? node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor) return true;
        }
        return false;
    }

    /// <summary>The first node of that name anywhere beneath this one, active or not.</summary>
    public Node? FindDescendant(string descendantName)
    {
        foreach (Node child in children)
        {
            if ((child.Name == descendantName ? child : child.FindDescendant(descendantName)) is { } found) return found;
        }
        return null;
    }

    /// <summary>The names from the top of the scene down to this node, for the log.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Name;

    protected virtual void OnParentChanged(bool keptWorldPlacement)
    {
    }
}
