using System.Runtime.InteropServices;

namespace Holdout.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>One corner of a quad; the colour is packed by <see cref="Color.Pack"/> with straight alpha.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 UV, uint Color);

/// <summary>Consecutive quads that can be drawn in one go.</summary>
public record struct QuadRun(Texture Texture, Blend Blend, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>Unlit, two-sided, textured quads in drawing order: the UI, particles, trails and floor marks.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadRun> runs = [];

    /// <summary>Four for each quad, in order round its edge.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>The part of the <see cref="Screen"/> to which the quads added from now on are cut.</summary>
    public Rect? Clip { get; set; }

    public void Add(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d, Blend blend = Blend.Alpha)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Blend != blend || runs[^1].Clip != Clip)
        {
            runs.Add(new QuadRun(texture, blend, Clip, vertices.Count / 4, 0));
        }
        CollectionsMarshal.AsSpan(runs)[^1].QuadCount++;
        vertices.AddRange(a, b, c, d);
    }

    /// <summary>A whole texture on the quad that reaches from a centre by half its width and half its height.</summary>
    public void Add(Texture texture, Vector3 centre, Vector3 right, Vector3 up, Color color, Blend blend = Blend.Alpha)
    {
        uint packed = color.Pack();
        Add(texture,
            new QuadVertex(centre - right - up, new Vector2(0, 1), packed),
            new QuadVertex(centre - right + up, new Vector2(0, 0), packed),
            new QuadVertex(centre + right + up, new Vector2(1, 0), packed),
            new QuadVertex(centre + right - up, new Vector2(1, 1), packed),
            blend);
    }

    /// <summary>Adds the quads of another batch after these, in their order and with their clips.</summary>
    public void Append(QuadBatch other)
    {
        int first = vertices.Count / 4;
        foreach (QuadRun run in other.Runs)
        {
            if (runs.Count > 0 && runs[^1] is { } last && (last.Texture, last.Blend, last.Clip) == (run.Texture, run.Blend, run.Clip))
            {
                CollectionsMarshal.AsSpan(runs)[^1].QuadCount += run.QuadCount;
            }
            else
            {
                runs.Add(run with { FirstQuad = first + run.FirstQuad });
            }
        }
        vertices.AddRange(other.Vertices);
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Clip = null;
    }
}
