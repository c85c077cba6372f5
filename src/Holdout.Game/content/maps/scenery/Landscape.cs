/*
 * Builds the outdoor scenery of one map from its plan. AddTo only places the tiles: each gives
 * Tile to a Scenery as a callback that runs later, possibly on another thread, so the plan must
 * not change while tiles are still to be built. Tile lays the ground, may set a landmark and then
 * calls Grow, which Plot shares for rooms not yet built. Tile and Grow reckon in map coordinates,
 * so that noise and clearances agree from tile to tile, and move a point to the diorama's own
 * origin only when something is placed.
 */
namespace Holdout.Game;

/// <summary>The country round a base: ground as far as the camera sees, what grows on it, building plots and the raiders' tracks.</summary>
public sealed class Landscape(MapPlan plan)
{
    private const float TileSize = 16;
    private const int FacetsAcross = 6;
    private const float GrowthSpacing = 3.6f;
    private const float TallClearance = 2.2f, LandmarkRadius = 4.2f;
    private const float LitterPerSquareUnit = 0.11f;

    /// <summary>How far the camera sees past the walls: it looks north.</summary>
    private static readonly Vector3 SeenBefore = new(24, 0, 24), SeenBeyond = new(24, 0, 52);

    private static readonly Vector3 Ground = new(0, Diorama.GroundLevel, 0);

    private MapTheme Theme => plan.Theme;

    /// <summary>Lays the country out in tiles, so that only those in view are drawn.</summary>
    public void AddTo(Node parent)
    {
        var site = GroundArea.Around([.. plan.Rooms.Select(room => room.Area)]);
        Vector3 min = site.Min - SeenBefore, max = site.Max + SeenBeyond, half = new(TileSize / 2, 0, TileSize / 2);
        // The last tile each way may reach past max by less than one TileSize, so the far edge is
        // not left bare.
        for (float x = min.X; x < max.X; x += TileSize)
        {
            for (float z = min.Z; z < max.Z; z += TileSize)
            {
                var tile = new GroundArea(new Vector3(x, 0, z) + half, half);
                // The key names the map and the tile's corner and also seeds the tile's random
                // numbers, so a tile looks the same on each load. The radius of 16 exceeds the
                // tile's half diagonal of about 11.3, which leaves room for warped corners and for
                // props at the rim.
                parent.AddChild("Tile", tile.Centre).Add(new Scenery($"{plan.Number} tile {x} {z}", TileSize, d => Tile(d, tile)));
            }
        }
    }

    /// <summary>A room that is still to be built: staked out, and overgrown until then.</summary>
    public void Plot(Diorama d, RoomPlan room)
    {
        // This counts on DistanceTo being negative inside the area: negated, it is the depth
        // within the plot. The density thins out trees only; shrubs and litter ignore it.
        Grow(d, room.Area, point => MathF.Min(-room.Area.DistanceTo(point), DistanceToApproaches(point)), density: 0.75f);
        Vector3 inset = RoomPlan.HalfSize - new Vector3(1.1f, 0, 1.1f);
        foreach (Compass side in Enum.GetValues<Compass>())
        {
            Vector3 middle = side.Outward() * inset + Ground / 2;
            float half = (side.Along() * inset).Length();
            d.Put(CampProps.Stake, middle + side.Along() * half);
            for (float at = 1 - half; at < half - 0.5f; at += 1.4f)
            {
                d.Solid.Quad(Theme.Marking, middle + side.Along() * at, new Vector2(0.75f, 0.16f), new Vector3(0, side.Yaw(), 0));
            }
        }
    }

    /// <summary>The trodden way from the raiders' camp to a door, which lies at the origin.</summary>
    public void Track(Diorama d, Compass side)
    {
        const float length = RoomPlan.SpawnDistance + RoomPlan.SpawnHalfLength;
        Vector3 At(float along, float outward, float y = 0) => (side.Along() * along + side.Outward() * outward).WithY(y);

        for (float outward = 1.2f; outward < length + 1; outward += 1.9f)
        {
            float sway = MathF.Sin(outward * 0.45f) * 0.35f;
            // The layers lie 0.01 apart in height, so the wide blended edge stays under the path
            // and the path under its flecks.
            d.Blot(Color.Lerp(Theme.Track, Theme.Ground, 0.5f), At(sway, outward, -0.035f), 2.75f);
            d.Blot(Theme.Track, At(sway, outward, -0.025f), 2.2f);
            for (int i = 0; i < 3; i++)
            {
                Vector3 spot = At(d.Random.Range(-1.6f, 1.6f), outward + d.Random.Range(-0.5f, 1), -0.015f);
                d.Blot(d.Vary(Theme.Track.Darker(0.06f), 0.1f), spot, d.Random.Range(0.12f, 0.34f), sides: 6);
            }
        }
        d.Put(CampProps.RaiderDen, At(0, length + 1.2f, Diorama.GroundLevel), side.Yaw());
        d.Put(CampProps.RaiderBanner, At(-3.1f, length - 3));
        d.Put(CampProps.RaiderBanner, At(3.1f, length - 6));
    }

    private void Tile(Diorama d, GroundArea tile)
    {
        const float step = TileSize / FacetsAcross;
        for (int i = 0; i < FacetsAcross * FacetsAcross; i++)
        {
            // The remainder gives the column and the whole quotient the row, so i = 8 is column 2,
            // row 1.
            Vector3 Corner(int dx, int dz) => Warp(tile.Min + new Vector3(i % FacetsAcross + dx, 0, i / FacetsAcross + dz) * step);
            Facet(Corner(0, 0), Corner(0, 1), Corner(1, 1));
            Facet(Corner(0, 0), Corner(1, 1), Corner(1, 0));
        }

        Vector3 landmark = tile.Centre + new Vector3(d.Random.Range(-3, 3), 0, d.Random.Range(-3, 3));
        bool hasLandmark = Clearance(landmark) > LandmarkRadius + 0.5f && d.Random.NextSingle() < 0.8f;
        if (hasLandmark) d.Put(d.Pick(Theme.Landmarks), landmark - tile.Centre + Ground, d.Random.Range(-35, 35));
        // Within reach of a landmark the free ground is the distance less 3.2, so a tree needs
        // more than 5.4 units from its centre, a shrub 4.5 and litter 4. The landmark must
        // therefore be settled before Grow runs.
        float FreeGround(Vector3 point) =>
            hasLandmark ? MathF.Min(Clearance(point), (point - landmark).Length() - LandmarkRadius + 1) : Clearance(point);
        Grow(d, tile, FreeGround, density: 1);

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // The noise is read at the triangle's middle, which gives each facet one flat colour
            // while the patches run on across tile edges.
            Color color = d.Vary(Color.Lerp(Theme.Ground, Theme.GroundPatch, Noise((a + b + c) / 3)), 0.014f);
            Vector3 shift = Ground - tile.Centre;
            d.Solid.Face(color, a + shift, b + shift, c + shift);
        }
    }

    /// <param name="room">How much free ground there is round a point.</param>
    private void Grow(Diorama d, GroundArea area, Func<Vector3, float> room, float density)
    {
        Vector3 size = area.HalfSize * 2;
        (int columns, int rows) = ((int)MathF.Round(size.X / GrowthSpacing), (int)MathF.Round(size.Z / GrowthSpacing));
        // One try for each cell: a 16-unit tile has 16 / 3.6, rounded to 4, cells a side. Points
        // keep to the middle 0.6 of their cell, so neighbours do not crowd. An area too narrow for
        // one cell skips the loop, and with it the division by zero.
        for (int i = 0; i < columns * rows; i++)
        {
            (float across, float up) = (i % columns + d.Random.Range(0.2f, 0.8f), i / columns + d.Random.Range(0.2f, 0.8f));
            Vector3 point = area.Min + size * new Vector3(across / columns, 0, up / rows);

            // Seen from the south, a tree hides the ground behind it.
            bool isRoomy = room(point) > TallClearance && room(point + Vector3.UnitZ * TallClearance) > 1;
            // Noise turns the chance into groves and glades: with Wooded at 0.62 and a density of
            // 1 it runs from 0.31 to 0.93. A point that fails here may still get a shrub.
            bool isTall = isRoomy && d.Random.NextSingle() < density * Theme.Wooded * (0.5f + Noise(point * 0.7f));
            if (isTall) Plant(Theme.Trees, point);
            else if (room(point) > 1.3f && d.Random.NextSingle() < 0.55f) Plant(Theme.Shrubs, point);
        }
        // The limit is a fraction, so a full tile, at 28.16, makes 29 tries.
        for (int i = 0; i < size.X * size.Z * LitterPerSquareUnit; i++)
        {
            Vector3 point = area.Min + size * new Vector3(d.Random.NextSingle(), 0, d.Random.NextSingle());
            if (room(point) > 0.8f) Plant(Theme.Litter, point);
        }

        void Plant(IReadOnlyList<Mesh> kinds, Vector3 point) =>
            d.Put(d.Pick(kinds), point - area.Centre + Ground, d.Random.Range(-70f, 70), d.Random.Range(0.8f, 1.2f));
    }

    /// <summary>
    /// The plan needs at least one room and one approach, since Min throws on an empty sequence.
    /// </summary>
    private float Clearance(Vector3 point) => MathF.Min(plan.Rooms.Min(room => room.Area.DistanceTo(point)), DistanceToApproaches(point));

    private float DistanceToApproaches(Vector3 point) => plan.Approaches.Min(approach => approach.DistanceTo(point));

    /// <summary>Slow waves over the ground, from 0 to 1.</summary>
    private static float Noise(Vector3 p) =>
        0.5f + 0.3f * MathF.Sin(p.X * 0.23f + 2 * MathF.Sin(p.Z * 0.11f)) + 0.2f * MathF.Sin(p.Z * 0.31f + 1.7f * MathF.Sin(p.X * 0.17f));

    // Depends on the place alone, so that neighbouring tiles meet.
    private static Vector3 Warp(Vector3 p) =>
        p + new Vector3(MathF.Sin(p.X * 1.7f + p.Z * 2.9f), 0, MathF.Sin(p.X * 3.1f - p.Z * 1.3f)) * 0.7f;
}
