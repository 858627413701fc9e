using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Everywhere a person can stand, as convex patches of floor joined by portals. It never changes once baked.</summary>
public sealed partial class NavMesh
{
    internal const int Nowhere = -1;

    /// <summary>A point this close to the floor is on it, however small the search radius.</summary>
    const float OnFloor = 0.02f;

    /// <summary>A point on a patch has found its floor, and the search for a nearer one ends.</summary>
    const float Touching = 1e-8f;

    /// <summary>Each tile's patches are <see cref="tilePatches"/> from this tile's start to the next's.</summary>
    readonly int[] tileStarts;
    readonly int[] tilePatches;

    /// <summary>For each tile, a bit for each island that reaches into it, so that a search for one island passes the others by.</summary>
    readonly ulong[] tileIslands;

    /// <summary>For each island, by its number, the block of tiles it reaches into.</summary>
    readonly TileRange[] islandTiles;
    readonly TileRange tiles;

    public int PatchCount => Patches.Length;

    internal FloorPatch[] Patches { get; }

    /// <summary>The corners of all patches, patch by patch.</summary>
    internal Vector2[] Corners { get; }

    internal Portal[][] Portals { get; }

    /// <summary>
    /// Two patches have the same number here when one can walk from one to the other. Scraps have <see cref="Nowhere"/>.
    /// </summary>
    internal int[] Islands { get; }

    /// <summary>
    /// Finds the walkable point nearest to <paramref name="point"/>, no farther away than <paramref name="radius"/>.
    /// </summary>
    public bool Sample(Vector3 point, float radius, out Vector3 nearest) => Locate(point, radius, Nowhere, out nearest) != Nowhere;

    /// <summary>
    /// The patch nearest to a point, on one island or on any. Tiles are searched in rings round the point's own, and the search
    /// ends when no tile of the next ring can hold anything nearer.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal int Locate(Vector3 point, float radius, int island, out Vector3 nearest)
    {
        radius = MathF.Max(radius, OnFloor);
        (int best, float bestDistance, Vector3 found) = (Nowhere, radius * radius, point);
        nearest = point;
        TileRange range = TileRange.Around(point - new Vector3(radius), point + new Vector3(radius)).Within(tiles);
        if (range.X0 > range.X1 || range.Z0 > range.Z1)
            return Nowhere;
        var plan = new Vector2(point.X, point.Z);
        (int centreX, int centreZ) = (NavMetrics.TileOf(point.X), NavMetrics.TileOf(point.Z));
        int rings = Math.Max(Math.Max(centreX - range.X0, range.X1 - centreX), Math.Max(centreZ - range.Z0, range.Z1 - centreZ));
        // The rings nearer than any tile of the island asked for hold none of it.
        int firstRing = island == Nowhere ? 0 : Math.Max(0, Math.Max(
            Math.Max(islandTiles[island].X0 - centreX, centreX - islandTiles[island].X1),
            Math.Max(islandTiles[island].Z0 - centreZ, centreZ - islandTiles[island].Z1)));
        for (int ring = firstRing; ring <= rings && bestDistance > Touching; ring++)
        {
            float gap = (ring - 1) * NavMetrics.TileSize;
            if (ring > 1 && gap * gap >= bestDistance)
                break;
            for (int z = Math.Max(centreZ - ring, range.Z0); z <= Math.Min(centreZ + ring, range.Z1); z++)
            {
                bool edgeRow = z == centreZ - ring || z == centreZ + ring;
                int step = edgeRow ? 1 : 2 * ring;
                for (int x = centreX - ring; x <= centreX + ring; x += Math.Max(step, 1))
                {
                    if (x >= range.X0 && x <= range.X1)
                        Search(tiles.IndexOf(x, z));
                }
            }
        }
        nearest = found;
        return best;

        void Search(int tile)
        {
            if ((tileIslands[tile] & (island == Nowhere ? ulong.MaxValue : IslandBit(island))) == 0)
                return;
            for (int i = tileStarts[tile]; i < tileStarts[tile + 1]; i++)
            {
                int patch = tilePatches[i];
                ref readonly FloorPatch floor = ref Patches[patch];
                if (Vector2.DistanceSquared(Vector2.Clamp(plan, floor.Min, floor.Max), plan) >= bestDistance
                    || Islands[patch] == Nowhere || (island != Nowhere && Islands[patch] != island))
                {
                    continue;
                }
                Vector3 candidate = floor.At(NearestInPlan(patch, plan));
                float distance = Vector3.DistanceSquared(candidate, point);
                if (distance < bestDistance)
                    (best, bestDistance, found) = (patch, distance, candidate);
            }
        }
    }

    /// <summary>Islands share bits when there are many, which only spares the search less.</summary>
    static ulong IslandBit(int island) => island == Nowhere ? 0 : 1UL << (island % 64);

    /// <summary>The point of a patch nearest to a point, both in the ground plan.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Vector2 NearestInPlan(int patch, Vector2 plan)
    {
        ReadOnlySpan<Vector2> corners = CornersOf(patch);
        (Vector2 nearest, float distance, bool inside) = (plan, float.MaxValue, true);
        Vector2 from = corners[^1];
        foreach (Vector2 to in corners)
        {
            Vector2 side = to - from;
            Vector2 offset = plan - from;
            if (side.X * offset.Y - side.Y * offset.X < 0)
            {
                inside = false;
                Vector2 foot = from + side * Math.Clamp(Vector2.Dot(offset, side) / side.LengthSquared(), 0, 1);
                float away = Vector2.DistanceSquared(foot, plan);
                if (away < distance)
                    (nearest, distance) = (foot, away);
            }
            from = to;
        }
        return inside ? plan : nearest;
    }

    /// <summary>Whether a point of the ground plan lies on a patch, or within a hair of its edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool Holds(int patch, Vector2 plan)
    {
        ReadOnlySpan<Vector2> corners = CornersOf(patch);
        Vector2 from = corners[^1];
        foreach (Vector2 to in corners)
        {
            Vector2 side = to - from;
            Vector2 offset = plan - from;
            if (side.X * offset.Y - side.Y * offset.X < -3e-4f * side.Length())
                return false;
            from = to;
        }
        return true;
    }

    internal ReadOnlySpan<Vector2> CornersOf(int patch) =>
        Corners.AsSpan(Patches[patch].FirstCorner, Patches[patch].CornerCount);

    /// <summary>The average of a patch's corners, which lies inside it.</summary>
    internal Vector3 MiddleOf(int patch)
    {
        Vector2 sum = Vector2.Zero;
        foreach (Vector2 corner in CornersOf(patch))
            sum += corner;
        return Patches[patch].At(sum / Patches[patch].CornerCount);
    }

    float AreaOf(int patch)
    {
        ReadOnlySpan<Vector2> corners = CornersOf(patch);
        float area = 0;
        for (int i = 1; i < corners.Length - 1; i++)
        {
            (Vector2 a, Vector2 b) = (corners[i] - corners[0], corners[i + 1] - corners[0]);
            area += (a.X * b.Y - a.Y * b.X) / 2;
        }
        return area;
    }

    /// <summary>A block of tiles, both ends included.</summary>
    readonly record struct TileRange(int X0, int Z0, int X1, int Z1)
    {
        int Width => X1 - X0 + 1;
        public int Count => Width * (Z1 - Z0 + 1);

        public static TileRange Around(Vector3 min, Vector3 max) =>
            new(NavMetrics.TileOf(min.X), NavMetrics.TileOf(min.Z), NavMetrics.TileOf(max.X), NavMetrics.TileOf(max.Z));

        public TileRange Within(TileRange other) =>
            new(Math.Max(X0, other.X0), Math.Max(Z0, other.Z0), Math.Min(X1, other.X1), Math.Min(Z1, other.Z1));

        public bool Contains(int x, int z) => x >= X0 && x <= X1 && z >= Z0 && z <= Z1;

        public int IndexOf(int x, int z) => (z - Z0) * Width + x - X0;

        public (int X, int Z) At(int index) => (X0 + index % Width, Z0 + index / Width);
    }
}
