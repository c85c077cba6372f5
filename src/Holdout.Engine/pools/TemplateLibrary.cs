namespace Holdout.Engine;

/// <summary>Named recipes for nodes.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Func<Node>> recipes = [];

    public IReadOnlyCollection<string> Names => recipes.Keys;

    public void Add(string name, Func<Node> build) => recipes.Add(name, build);

    public bool Contains(string name) => recipes.ContainsKey(name);

    /// <summary>A new copy, not yet in the scene; nothing when no template has that name.</summary>
    public Node? Build(string name) => recipes.TryGetValue(name, out Func<Node>? build) ? build() : null;
}
