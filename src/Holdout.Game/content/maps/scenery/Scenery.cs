using System.Collections.Concurrent;

namespace Holdout.Game;

/// <summary>Draws a <see cref="Diorama"/>. It is built on first coming into view, so a run without a window never pays.</summary>
/// <param name="key">Tells this piece from all others; a map that is loaded again finds its meshes by it.</param>
/// <param name="radius">How far from its node it reaches.</param>
public sealed class Scenery(string key, float radius, Action<Diorama> compose) : Visual
{
    private static readonly ConcurrentDictionary<string, Meshes> Built = [];

    private Meshes? meshes;

    protected override void Draw(DrawList list)
    {
        if (!list.CanSee(Node.Position, radius)) return;
        meshes ??= Built.GetOrAdd(key, Build);
        list.AddMesh(meshes.Solid, Node.WorldMatrix, Color.White);
        list.AddMesh(meshes.Shade, Node.WorldMatrix, Color.White, blend: Blend.Alpha);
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
