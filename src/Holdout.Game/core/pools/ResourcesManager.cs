namespace Holdout.Game;

/// <summary>Serves world objects and icons from the pool by template name, and builds templates by resource path.</summary>
public sealed class ResourcesManager : SingletonBase<ResourcesManager>
{
    public const string PoolName = "EnvPool";

    private SpawnPool EnvPool = null!;

    public void Init() => EnvPool = World.Current.Pools[PoolName];

    /// <summary>An active copy of a template, for the caller to place and to give back.</summary>
    public Node LoadObj(string name) =>
        EnvPool.Take(name) ?? throw new ArgumentException($"{PoolName} has no template named {name}.", nameof(name));

    /// <summary>Builds spare copies until so many wait on the shelf.</summary>
    public void Prepare(string name, int count) => EnvPool.Prepare(name, count);

    public void RecycleObj(Node t) => EnvPool.GiveBack(t, EnvPool.Node);

    /// <summary>Destroys a copy that is too used to come back, after returning what it has borrowed from the pool.</summary>
    public void DiscardObj(Node t) => EnvPool.Discard(t);

    public Node LoadPlayerModel(string name) => LoadObj(name);

    /// <summary>Gives a copy back and leaves it under its present parent.</summary>
    public void RecyclePlayerModel(Node t) => EnvPool.GiveBack(t);

    /// <summary>A new copy that is not pooled and not yet in the scene; nothing when the path holds no template.</summary>
    public Node? Load(string path, string objName)
    {
        Node? copy = World.Current.Resources.Build(path);
        if (copy is null) Log.Error(path + " load fail");
        else copy.Name = objName;
        return copy;
    }

    public Node? LoadUIPanel(string panelName) => Load(DataPath.PanelPath + panelName, panelName);

    public Node? LoadUIItem(string itemName) => Load(DataPath.ItemPath + itemName, itemName);
}
