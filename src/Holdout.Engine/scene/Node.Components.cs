namespace Holdout.Engine;

public partial class Node
{
    /// <summary>Whether any of the components has a use for triggers or contacts.</summary>
    internal bool ListensForTouches { get; private set; }

    /// <summary>Attaches a component; on an active node it wakes and is enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        ListensForTouches |= (StepLists.StepsOf(component.GetType()) & Steps.Touch) != 0;
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The node's first component of a type, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>A component that the node must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type on this node or beneath it; switched-off branches are skipped unless asked for.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (Node child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>Every component of a type on this node or beneath it, in tree order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindAllInChildren"/>, appending to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (Node child in children)
        {
            if (includeInactive || child.ActiveSelf) child.CollectInChildren(found, includeInactive);
        }
    }
}
