namespace Holdout.Engine;

public partial class Node
{
    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in the scene and it and everything above it are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Switches the node; the enable and disable steps of its branch have run when this returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Takes the node and its branch out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        SetActive(false);
        MarkDestroyed();
        LeaveParent();
        Parent = null;
    }

    /// <summary>Destroys the node after a delay; with none, at the end of the current frame.</summary>
    public void DestroyAfter(float seconds = 0) => World.Current.DestroyLater(this, seconds);

    internal static Node CreateRoot() => new("Scene") { ActiveInHierarchy = true };

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == (ActiveSelf && Parent is { ActiveInHierarchy: true })) return;

        // Three passes, so that a waking component sees the whole branch active and an enabled one sees it all awake.
        InheritActivity();
        if (ActiveInHierarchy) Visit(static component => component.Wake());
        Visit(static component => component.RefreshRunning());
    }

    private void InheritActivity()
    {
        ActiveInHierarchy = ActiveSelf && Parent is { ActiveInHierarchy: true };
        foreach (Node child in children)
        {
            if (child.ActiveSelf) child.InheritActivity();
        }
    }

    private void Visit(Action<Component> step)
    {
        for (int i = 0; i < components.Count; i++) step(components[i]);
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (child.ActiveSelf) child.Visit(step);

            // A step may move children away, for instance back to their pool. The steps are safe to repeat.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        this.KillTweens();
        foreach (Component component in components.ToArray()) component.NotifyDestroyed();
        foreach (Node child in children.ToArray()) child.MarkDestroyed();
    }
}
