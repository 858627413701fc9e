using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>Remembers the last bake of each tile, so that a scene built again pays only for the scenery that differs.</summary>
public sealed class NavTileCache
{
    readonly ConcurrentDictionary<(int X, int Z), (long Hash, FloorRectangle[] Patches)> tiles = new();

    internal FloorRectangle[] Bake(int x, int z, List<NavPiece> pieces, Lazy<TileBaker> baker)
    {
        long hash = 0;
        foreach (NavPiece piece in pieces)
            hash = unchecked(hash * 1_000_000_007 + piece.Hash);
        if (!tiles.TryGetValue((x, z), out var tile) || tile.Hash != hash)
            tiles[(x, z)] = tile = (hash, baker.Value.Bake(x, z, pieces));
        return tile.Patches;
    }
}
