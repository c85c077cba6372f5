namespace Holdout.Game;

/// <summary>A manager that is a component of the scene: found there, or else added to it, on first use.</summary>
public abstract class ComponentSingletonBase<T> : Component where T : ComponentSingletonBase<T>, new()
{
    private static T? instance;

    public static T Instance => instance.IsInScene() ? instance : instance = FindOrCreate();

    /// <summary>Called by the start-up sequence, never by <see cref="Instance"/>.</summary>
    public abstract void Init();

    private static T FindOrCreate()
    {
        Node root = World.Current.Root;
        return root.FindInChildren<T>() ?? root.AddChild("(Singleton)" + typeof(T).FullName).Add<T>();
    }
}
