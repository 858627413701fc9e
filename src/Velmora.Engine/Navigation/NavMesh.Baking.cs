/*
 * Turns scenery into a finished mesh. Bake splits the scenery into pieces, sorts them into tiles,
 * bakes the tiles in parallel and hands the rectangles to the private constructor, which merges
 * them into convex patches joined by portals. The steps there depend on order: the tile lists and
 * islands read the patches and portals, and the per-tile island masks and per-island tile bounds
 * read both of those.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public sealed partial class NavMesh
{
    /// <summary>Islands smaller than this, in square metres, are table tops and the like: nobody is ever sent there.</summary>
    const float SmallestIsland = 4f;

    NavMesh(TileRange tiles, FloorRectangle[][] baked)
    {
        this.tiles = tiles;
        var merger = new Merger(tiles, baked);
        merger.Run();
        (Patches, Corners, Portals) = merger.Finish();
        (tileStarts, tilePatches) = SortIntoTiles();
        Islands = FindIslands();
        tileIslands = new ulong[tiles.Count];
        // Sized by patches because an island's number is the index of one of its patches.
        islandTiles = new TileRange[Patches.Length];
        // Starts inside out, so that the first tile met replaces all four bounds through Min and
        // Max.
        Array.Fill(islandTiles, new TileRange(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue));
        for (int tile = 0; tile < tiles.Count; tile++)
        {
            (int x, int z) = tiles.At(tile);
            for (int i = tileStarts[tile]; i < tileStarts[tile + 1]; i++)
            {
                int island = Islands[tilePatches[i]];
                tileIslands[tile] |= IslandBit(island);
                if (island != Nowhere)
                {
                    TileRange known = islandTiles[island];
                    islandTiles[island] = new TileRange(Math.Min(known.X0, x), Math.Min(known.Z0, z), Math.Max(known.X1, x),
                        Math.Max(known.Z1, z));
                }
            }
        }
        MeasureDistances();
    }

    /// <summary>Bakes the walkable floor of some scenery, tile by tile on all cores.</summary>
    public static NavMesh Bake(IEnumerable<NavShape> scenery, NavTileCache? cache = null)
    {
        cache ??= new NavTileCache();
        NavPiece[] pieces = [.. scenery.SelectMany(NavPiece.Of)];
        // Aggregate throws on an empty sequence, so empty scenery takes the default range.
        TileRange tiles = pieces.Length == 0 ? default : TilesNear(
            pieces.Select(piece => piece.Min).Aggregate(Vector3.Min), pieces.Select(piece => piece.Max).Aggregate(Vector3.Max));
        List<NavPiece>?[] contents = SortIntoTiles(pieces, tiles);

        var baked = new FloorRectangle[tiles.Count][];
        // Each pass writes only its own slot of baked, so no lock is needed and the order of tiles
        // holds. Each worker hands on one lazy baker, while cache.Bake may run on several threads
        // at once.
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
            // Widened by the walker's radius, so a piece just across a border also counts in the
            // tile beside it. The whole grid was widened alike and so holds this range.
            TileRange range = TilesNear(piece.Min, piece.Max);
            for (int i = 0; i < range.Count; i++)
            {
                (int x, int z) = range.At(i);
                (contents[tiles.IndexOf(x, z)] ??= []).Add(piece);
            }
        }
        return contents;
    }

    /// <summary>Lists each tile's patches: those that reach into it, and a patch may reach into several.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (int[] Starts, int[] Patches) SortIntoTiles()
    {
        // Counts go one slot late, so that summing turns them into starts: tiles with 2, 0 and 3
        // patches give 0, 2, 2, 5, and the last tile's patches lie at 2 to 4.
        var starts = new int[tiles.Count + 1];
        foreach (TileRange range in Patches.Select(TilesUnder))
        {
            for (int i = 0; i < range.Count; i++)
                starts[tiles.IndexOf(range.At(i).X, range.At(i).Z) + 1]++;
        }
        for (int tile = 0; tile < tiles.Count; tile++)
            starts[tile + 1] += starts[tile];
        var listed = new int[starts[^1]];
        // A copy serves as write cursors, which leaves the starts themselves unmoved.
        var filled = (int[])starts.Clone();
        for (int patch = 0; patch < Patches.Length; patch++)
        {
            TileRange range = TilesUnder(Patches[patch]);
            for (int i = 0; i < range.Count; i++)
                listed[filled[tiles.IndexOf(range.At(i).X, range.At(i).Z)]++] = patch;
        }
        return (starts, listed);
    }

    /// <summary>
    /// Both passes of SortIntoTiles must get the same range from here, or the counts would not
    /// match the entries written.
    /// </summary>
    TileRange TilesUnder(FloorPatch patch) =>
        TileRange.Around(new Vector3(patch.Min.X, 0, patch.Min.Y), new Vector3(patch.Max.X, 0, patch.Max.Y)).Within(tiles);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
            // The list grows while it is walked, so it doubles as the queue; a foreach would throw
            // here.
            for (int i = 0; i < members.Count; i++)
            {
                area += AreaOf(members[i]);
                foreach (Portal portal in Portals[members[i]])
                {
                    if (!seen[portal.To])
                    {
                        seen[portal.To] = true;
                        members.Add(portal.To);
                    }
                }
            }
            // The area is known only once the whole island is gathered: 3.9 square metres gives
            // Nowhere, while exactly 4 keeps its number.
            foreach (int member in members)
                islands[member] = area < SmallestIsland ? Nowhere : first;
        }
        return islands;
    }
}
