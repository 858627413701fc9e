using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Everywhere a person can stand, as rectangles of floor joined by portals. It never changes once baked.</summary>
public sealed partial class NavMesh
{
    internal const int Nowhere = -1;

    /// <summary>A point this close to the floor is on it, however small the search radius.</summary>
    const float OnFloor = 0.02f;

    /// <summary>Patches are stored tile by tile; this holds each tile's first, and the total at the end.</summary>
    readonly int[] tileStarts;
    readonly TileRange tiles;

    public int PatchCount => Patches.Length;

    internal FloorPatch[] Patches { get; }
    internal Portal[][] Portals { get; }

    /// <summary>
    /// Two patches have the same number here when one can walk from one to the other. Scraps have <see cref="Nowhere"/>.
    /// </summary>
    internal int[] Islands { get; }

    /// <summary>
    /// Finds the walkable point nearest to <paramref name="point"/>, no farther away than <paramref name="radius"/>.
    /// </summary>
    public bool Sample(Vector3 point, float radius, out Vector3 nearest) => Locate(point, radius, Nowhere, out nearest) != Nowhere;

    /// <summary>The patch nearest to a point, on one island or on any.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal int Locate(Vector3 point, float radius, int island, out Vector3 nearest)
    {
        radius = MathF.Max(radius, OnFloor);
        (int best, float bestDistance, nearest) = (Nowhere, radius * radius, point);
        TileRange range = TileRange.Around(point - new Vector3(radius), point + new Vector3(radius)).Within(tiles);
        for (int z = range.Z0; z <= range.Z1 && range.X0 <= range.X1; z++)
        {
            int end = tileStarts[tiles.IndexOf(range.X1, z) + 1];
            for (int patch = tileStarts[tiles.IndexOf(range.X0, z)]; patch < end; patch++)
            {
                Vector3 candidate = Patches[patch].Nearest(point);
                float distance = Vector3.DistanceSquared(candidate, point);
                if (distance < bestDistance && Islands[patch] != Nowhere && (island == Nowhere || Islands[patch] == island))
                    (best, bestDistance, nearest) = (patch, distance, candidate);
            }
        }
        return best;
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
