using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public sealed partial class NavMesh
{
    /// <summary>Islands smaller than this, in square metres, are table tops and the like: nobody is ever sent there.</summary>
    const float SmallestIsland = 4f;

    /// <summary>The step height, and what the planes of two neighbouring patches may be off by.</summary>
    const float HighestSill = NavMetrics.StepHeight + 0.25f;

    NavMesh(TileRange tiles, FloorPatch[][] baked)
    {
        this.tiles = tiles;
        tileStarts = new int[baked.Length + 1];
        for (int tile = 0; tile < baked.Length; tile++)
            tileStarts[tile + 1] = tileStarts[tile] + baked[tile].Length;
        Patches = [.. baked.SelectMany(patches => patches)];
        Portals = new Portal[Patches.Length][];
        Parallel.For(0, baked.Length, FindPortals);
        Islands = FindIslands();
        FindLandmarks();
    }

    /// <summary>Bakes the walkable floor of some scenery, tile by tile on all cores.</summary>
    public static NavMesh Bake(IEnumerable<NavShape> scenery, NavTileCache? cache = null)
    {
        cache ??= new NavTileCache();
        NavPiece[] pieces = [.. scenery.SelectMany(NavPiece.Of)];
        TileRange tiles = pieces.Length == 0 ? default : TilesNear(
            pieces.Select(piece => piece.Min).Aggregate(Vector3.Min), pieces.Select(piece => piece.Max).Aggregate(Vector3.Max));
        List<NavPiece>?[] contents = SortIntoTiles(pieces, tiles);

        var baked = new FloorPatch[tiles.Count][];
        Parallel.For(0, tiles.Count, () => new Lazy<TileBaker>(), (tile, _, baker) =>
        {
            (int x, int z) = tiles.At(tile);
            baked[tile] = contents[tile] is { } content ? cache.Bake(x, z, content, baker) : [];
            return baker;
        }, _ => { });
        return new NavMesh(tiles, baked);
    }

    static TileRange TilesNear(Vector3 min, Vector3 max) =>
        TileRange.Around(min - new Vector3(NavMetrics.Radius), max + new Vector3(NavMetrics.Radius));

    static List<NavPiece>?[] SortIntoTiles(NavPiece[] pieces, TileRange tiles)
    {
        var contents = new List<NavPiece>?[tiles.Count];
        foreach (NavPiece piece in pieces)
        {
            TileRange range = TilesNear(piece.Min, piece.Max);
            for (int i = 0; i < range.Count; i++)
            {
                (int x, int z) = range.At(i);
                (contents[tiles.IndexOf(x, z)] ??= []).Add(piece);
            }
        }
        return contents;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindPortals(int tile)
    {
        (int x, int z) = tiles.At(tile);
        var portals = new List<Portal>();
        for (int index = tileStarts[tile]; index < tileStarts[tile + 1]; index++)
        {
            FloorPatch patch = Patches[index];
            portals.Clear();
            AddPortals(patch, x, z, portals);
            if (patch.X0 % NavMetrics.TileUnits == 0)
                AddPortals(patch, x - 1, z, portals);
            if (patch.X1 % NavMetrics.TileUnits == 0)
                AddPortals(patch, x + 1, z, portals);
            if (patch.Z0 % NavMetrics.TileUnits == 0)
                AddPortals(patch, x, z - 1, portals);
            if (patch.Z1 % NavMetrics.TileUnits == 0)
                AddPortals(patch, x, z + 1, portals);
            Portals[index] = [.. portals];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddPortals(in FloorPatch patch, int tileX, int tileZ, List<Portal> portals)
    {
        if (!tiles.Contains(tileX, tileZ))
            return;
        int tile = tiles.IndexOf(tileX, tileZ);
        for (int index = tileStarts[tile]; index < tileStarts[tile + 1]; index++)
        {
            ref readonly FloorPatch other = ref Patches[index];
            (int x0, int x1) = (Math.Max(patch.X0, other.X0), Math.Min(patch.X1, other.X1));
            (int z0, int z1) = (Math.Max(patch.Z0, other.Z0), Math.Min(patch.Z1, other.Z1));
            if (!(x0 == x1 && z0 < z1) && !(z0 == z1 && x0 < x1))
                continue;
            Vector2 low = new Vector2(x0, z0) * NavMetrics.Unit;
            Vector2 high = new Vector2(x1, z1) * NavMetrics.Unit;
            Vector2 middle = (low + high) / 2;
            if (MathF.Abs(patch.At(middle).Y - other.At(middle).Y) <= HighestSill)
            {
                bool lowIsLeft = x0 == x1 ? x0 == patch.X0 : z0 == patch.Z1;
                portals.Add(lowIsLeft ? new Portal(index, low, high) : new Portal(index, high, low));
            }
        }
    }

    int[] FindIslands()
    {
        var islands = new int[Patches.Length];
        var seen = new bool[Patches.Length];
        var members = new List<int>();
        for (int first = 0; first < Patches.Length; first++)
        {
            if (seen[first])
                continue;
            seen[first] = true;
            members.Clear();
            members.Add(first);
            float area = 0;
            for (int i = 0; i < members.Count; i++)
            {
                area += Patches[members[i]].Area;
                foreach (Portal portal in Portals[members[i]])
                {
                    if (!seen[portal.To])
                    {
                        seen[portal.To] = true;
                        members.Add(portal.To);
                    }
                }
            }
            foreach (int member in members)
                islands[member] = area < SmallestIsland ? Nowhere : first;
        }
        return islands;
    }
}
