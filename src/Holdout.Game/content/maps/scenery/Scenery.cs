using System.Collections.Concurrent;

namespace Holdout.Game;

/// <summary>Draws a <see cref="Diorama"/>. It is built once the scene is drawn, so a run without a window never pays.</summary>
/// <remarks>What is out of view is built on another thread, so that walking into a new part of the map does not stall a frame.</remarks>
/// <param name="key">Tells this piece from all others; a map that is loaded again finds its meshes by it.</param>
/// <param name="radius">How far from its node it reaches.</param>
/// <param name="compose">May run on any thread, so it must not look at the world.</param>
public sealed class Scenery(string key, float radius, Action<Diorama> compose) : Visual
{
    private static readonly ConcurrentDictionary<string, Lazy<Meshes>> Built = [];

    private static Task backlog = Task.CompletedTask;

    private Lazy<Meshes>? meshes;

    protected override void Draw(DrawList list)
    {
        meshes ??= Built.GetOrAdd(key, Order);
        if (!list.CanSee(Node.Position, radius)) return;
        list.AddMesh(meshes.Value.Solid, Node.WorldMatrix, Color.White);
        list.AddMesh(meshes.Value.Shade, Node.WorldMatrix, Color.White, blend: Blend.Alpha);
    }

    private Lazy<Meshes> Order(string name)
    {
        var order = new Lazy<Meshes>(() => Build(name));
        backlog = backlog.ContinueWith(finished => { _ = order.Value; }, TaskScheduler.Default);
        return order;
    }

    private Meshes Build(string name)
    {
        // A string's own hash differs from run to run.
        var diorama = new Diorama(name.Aggregate(0, (hash, letter) => unchecked(hash * 7919 + letter)));
        compose(diorama);
        return new Meshes(diorama.Solid.Build(), diorama.Shade.Build());
    }

    private sealed record Meshes(Mesh Solid, Mesh Shade);
}
