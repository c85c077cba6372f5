using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>
/// The spatial index: square cells on the ground, each listing the colliders that reach into it. The grid wraps round,
/// so it covers a world of any size; colliders that share a cell from afar are told apart by their bounds.
/// </summary>
/// <remarks>Controllers can stand in heaps of any depth, so each cell lists them apart, for searches that do not want them all.</remarks>
internal sealed class ColliderGrid
{
    private const float CellSize = 1.5f;
    private const int CellsASide = 128;
    private const int EndOfList = 0;

    /// <summary>Room for what one search usually finds, so that searches wider than any before do not allocate.</summary>
    private const int UsualMostFound = 128;

    /// <summary>Keeps cell numbers from overflowing when a query has no limit.</summary>
    private const float WorldEdge = 1e6f;

    // Every cell's list lives in one pool of links, so walking into a new cell allocates nothing.
    private readonly int[] firstLinks = new int[CellsASide * CellsASide * 2];
    private Link[] links = new Link[4096];
    private int lastUsedLink;
    private int firstFreeLink;

    private readonly List<Collider> stale = [];
    private readonly List<Collider> found = new(UsualMostFound);
    private long search;
    private int crowdLayers;

    /// <summary>Notes that a collider has changed; it is filed anew before the next search.</summary>
    public void Invalidate(Collider collider) => stale.Add(collider);

    public void Refresh()
    {
        foreach (Collider collider in stale)
        {
            collider.Refresh();
            if (collider is CharacterController) crowdLayers |= 1 << collider.Node.Layer;
            CellRange cells = collider.Shape.IsEmpty ? CellRange.None : CellsUnder(collider.Bounds);
            if (cells != collider.Cells) Refile(collider, cells);
        }
        stale.Clear();
    }

    /// <summary>The colliders of some layers whose bounds meet the given ones. The next search overwrites the result.</summary>
    /// <param name="mostOfCrowd">How many controllers are enough. Those nearest the middle of the bounds are looked at first.</param>
    public Span<Collider> Near(Bounds bounds, int mask, int mostOfCrowd = int.MaxValue)
    {
        BeginSearch();
        found.Clear();
        CellRange cells = CellsUnder(bounds);
        if ((mask & crowdLayers) != 0)
        {
            if (mostOfCrowd < int.MaxValue)
            {
                Vector3 middle = (bounds.Min + bounds.Max) / 2;
                Gather(CellsUnder(new Bounds(middle, middle)), inCrowd: true, bounds, mask, mostOfCrowd);
            }
            Gather(cells, inCrowd: true, bounds, mask, mostOfCrowd);
        }
        Gather(cells, inCrowd: false, bounds, mask, int.MaxValue);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>The first collider that a ray enters from outside; <paramref name="distance"/> is cut down to it.</summary>
    public Collider? FirstAlong(in Ray ray, int mask, ref float distance)
    {
        BeginSearch();
        Collider? first = null;
        Bounds bounds = Bounds.Between(ray.Origin, ray.PointAt(distance)).Grown(Shape.Tolerance);
        int x = CellOf(ray.Origin.X), z = CellOf(ray.Origin.Z);
        while (true)
        {
            found.Clear();
            var cell = new CellRange(x, z, x, z);
            if ((mask & crowdLayers) != 0) Gather(cell, inCrowd: true, bounds, mask, int.MaxValue);
            Gather(cell, inCrowd: false, bounds, mask, int.MaxValue);
            foreach (Collider collider in found)
            {
                float travelled = collider.Shape.Cast(ray, radius: 0, distance);
                if (travelled > 0 && travelled <= distance) (first, distance) = (collider, travelled);
            }

            float leavesX = LeavesCellAt(x, ray.Origin.X, ray.Direction.X), leavesZ = LeavesCellAt(z, ray.Origin.Z, ray.Direction.Z);
            if (!(MathF.Min(leavesX, leavesZ) <= distance)) return first;
            if (leavesX < leavesZ) x += MathF.Sign(ray.Direction.X);
            else z += MathF.Sign(ray.Direction.Z);
        }
    }

    private static float LeavesCellAt(int cell, float origin, float direction) =>
        direction == 0 ? float.PositiveInfinity : ((direction > 0 ? cell + 1 : cell) * CellSize - origin) / direction;

    private static int CellOf(float coordinate) => (int)MathF.Floor(float.ClampNative(coordinate, -WorldEdge, WorldEdge) / CellSize);

    private static CellRange CellsUnder(in Bounds bounds)
    {
        int x = CellOf(bounds.Min.X), z = CellOf(bounds.Min.Z);
        return new CellRange(x, z, Math.Min(CellOf(bounds.Max.X), x + CellsASide - 1), Math.Min(CellOf(bounds.Max.Z), z + CellsASide - 1));
    }

    private ref int FirstLink(int x, int z, bool inCrowd) =>
        ref firstLinks[((z & (CellsASide - 1)) * CellsASide + (x & (CellsASide - 1))) * 2 + (inCrowd ? 1 : 0)];

    private void Gather(CellRange cells, bool inCrowd, in Bounds bounds, int mask, int most)
    {
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                for (int link = FirstLink(x, z, inCrowd); link != EndOfList && found.Count < most; link = links[link].Next)
                {
                    Collider collider = links[link].Collider!;
                    if (collider.Bounds.Meets(bounds) && IsNewFind(collider, mask)) found.Add(collider);
                }
            }
        }
    }

    private void BeginSearch()
    {
        Refresh();
        search++;
    }

    private bool IsNewFind(Collider collider, int mask)
    {
        if (collider.LastSearch == search) return false;
        collider.LastSearch = search;
        return (mask & (1 << collider.Node.Layer)) != 0;
    }

    private void Refile(Collider collider, CellRange cells)
    {
        CellRange old = collider.Cells;
        bool inCrowd = collider is CharacterController;
        for (int z = old.MinZ; z <= old.MaxZ; z++)
        {
            for (int x = old.MinX; x <= old.MaxX; x++) Unlink(collider, ref FirstLink(x, z, inCrowd));
        }
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++) Prepend(collider, ref FirstLink(x, z, inCrowd));
        }
        collider.Cells = cells;
    }

    private void Prepend(Collider collider, ref int first)
    {
        int link = firstFreeLink;
        if (link != EndOfList) firstFreeLink = links[link].Next;
        else link = ++lastUsedLink;
        if (link == links.Length) Array.Resize(ref links, links.Length * 2);
        links[link] = new Link(collider, first);
        first = link;
    }

    private void Unlink(Collider collider, ref int first)
    {
        ref int toLink = ref first;
        while (links[toLink].Collider != collider) toLink = ref links[toLink].Next;
        int link = toLink;
        toLink = links[link].Next;
        links[link] = new Link(null, firstFreeLink);
        firstFreeLink = link;
    }

    private struct Link(Collider? collider, int next)
    {
        public readonly Collider? Collider = collider;
        public int Next = next;
    }
}
