/*
 * Bakes one tile of scenery into rectangles of floor, each a plane given by a height and a
 * gradient. Bake picks the cell size, fills the height field, links its spans to their neighbours,
 * shrinks the open floor and covers what is left with patches. The steps must keep that order,
 * because they share the links and the open flags and read the cell size, border and climb that
 * Bake sets first. This working memory is reused from tile to tile, so a baker can do only one
 * tile at a time.
 */
using System.Runtime.CompilerServices;
using static Velmora.Engine.HeightField;

namespace Velmora.Engine;

/// <summary>Turns the scenery of one tile into floor patches. Each baking thread has its own.</summary>
sealed class TileBaker
{
    /// <summary>Open ground, without a wall in the tile, is baked on cells this many units wide.</summary>
    const int OpenGroundUnits = 8;

    const float LevelTolerance = 0.012f;
    const float SlopeTolerance = 0.06f;

    readonly HeightField field = new();
    readonly List<FloorRectangle> patches = [];
    Links[] links = [];
    /// <summary>
    /// Indexed by span, like the links. At first it marks spans one can stand on; while patches are
    /// laid it marks floor that no patch has claimed yet.
    /// </summary>
    bool[] open = [];
    bool[] stillOpen = [];
    int cellUnits;
    int border;
    float climb;

    /// <summary>The spans one can step onto from a span.</summary>
    record struct Links(int West, int East, int South, int North);

    float CellSize => cellUnits * NavMetrics.Unit;

    public FloorRectangle[] Bake(int tileX, int tileZ, List<NavPiece> pieces)
    {
        // The tile is widened by the radius on each side, since a wall just outside it still
        // pushes back the floor within.
        Vector2 min = new Vector2(tileX, tileZ) * NavMetrics.TileSize - new Vector2(NavMetrics.Radius);
        Vector2 max = min + new Vector2(NavMetrics.TileSize + 2 * NavMetrics.Radius);
        bool hasWalls = pieces.Exists(piece => piece.HasWallWithin(min, max));
        cellUnits = hasWalls ? 1 : OpenGroundUnits;
        border = hasWalls ? NavMetrics.RadiusInUnits : 0;
        // On 0.8 m cells the steepest walkable slope rises 0.88 m from cell to cell, so the step
        // height of 0.32 m alone would cut it apart. On 0.1 m cells the step height is the larger.
        climb = MathF.Max(NavMetrics.StepHeight, CellSize * NavMetrics.MaxGradient);

        // The border can be subtracted as units because it is nonzero only when a cell is one unit
        // wide.
        int x0 = tileX * NavMetrics.TileUnits - border;
        int z0 = tileZ * NavMetrics.TileUnits - border;
        field.Reset(new Vector2(x0, z0) * NavMetrics.Unit, CellSize, NavMetrics.TileUnits / cellUnits + 2 * border);
        foreach (NavPiece piece in pieces)
            field.Add(piece.Corners.Span, piece.IsSolid, piece.IsWalkable);
        LinkNeighbours();
        // Cells on the rim of the field lack a neighbour and close in the first round, the ring
        // inside them in the second, so the field's own edge uses up the border and not the tile.
        for (int i = 0; i < border; i++)
        {
            Erode(alongX: true);
            Erode(alongX: false);
        }
        CoverWithPatches(x0, z0);
        // A fresh array, because NavTileCache keeps it while the list is cleared for the next
        // tile.
        return [.. patches];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void LinkNeighbours()
    {
        Span[] spans = field.Spans;
        if (links.Length < spans.Length)
            (links, open, stillOpen) = (new Links[spans.Length], new bool[spans.Length], new bool[spans.Length]);
        for (int i = 0; i < field.SpanCount; i++)
        {
            open[i] = spans[i].Top - spans[i].Floor <= climb;
            links[i] = new Links(None, None, None, None);
        }
        int side = field.Side;
        for (int z = 0; z < side; z++)
        {
            for (int x = 0; x < side; x++)
            {
                int cell = z * side + x;
                for (int span = field.LowestSpan(cell); span != None; span = spans[span].Above)
                {
                    // Looking west and south is enough, as a link found is written on both spans.
                    if (x > 0 && StepTo(cell - 1, span) is var west and not None)
                        (links[span].West, links[west].East) = (west, span);
                    if (z > 0 && StepTo(cell - side, span) is var south and not None)
                        (links[span].South, links[south].North) = (south, span);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int StepTo(int cell, int from)
    {
        Span[] spans = field.Spans;
        for (int span = field.LowestSpan(cell); span != None && open[from]; span = spans[span].Above)
        {
            if (open[span] && MathF.Abs(spans[span].Floor - spans[from].Floor) <= climb)
                return span;
        }
        return None;
    }

    /// <summary>Closes the cells beside a wall or a drop, so that the floor shrinks by one cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Erode(bool alongX)
    {
        for (int i = 0; i < field.SpanCount; i++)
        {
            int before = alongX ? links[i].West : links[i].South;
            int after = alongX ? links[i].East : links[i].North;
            // The results go to a second array; written in place, one closed cell could close the
            // next, and so on along the row.
            stillOpen[i] = open[i] && before != None && after != None && open[before] && open[after];
        }
        (open, stillOpen) = (stillOpen, open);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CoverWithPatches(int x0, int z0)
    {
        patches.Clear();
        int end = field.Side - border;
        for (int z = border; z < end; z++)
        {
            for (int x = border; x < end; x++)
            {
                for (int span = field.LowestSpan(z * field.Side + x); span != None; span = field.Spans[span].Above)
                {
                    if (open[span])
                    {
                        (int width, int depth) = Grow(span, end - x, end - z);
                        int left = x0 + x * cellUnits;
                        int near = z0 + z * cellUnits;
                        Vector2 gradient = field.Spans[span].Gradient;
                        // Moves the height from the middle of the seed cell to its low-X, low-Z
                        // corner. A floor at 1 m with gradient (0.5, 0) on 0.1 m cells gives 0.975
                        // m.
                        float height = field.Spans[span].Floor - (gradient.X + gradient.Y) * CellSize / 2;
                        patches.Add(new FloorRectangle(left, near, left + width * cellUnits, near + depth * cellUnits, height,
                            gradient));
                    }
                }
            }
        }
    }

    /// <summary>Grows a rectangle east and north in turn, since squarish patches are quicker to search than strips.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (int Width, int Depth) Grow(int seed, int maxWidth, int maxDepth)
    {
        open[seed] = false;
        Span start = field.Spans[seed];
        Vector2 rise = start.Gradient * CellSize;
        bool level = cellUnits == 1 && start.Gradient.LengthSquared() < 1e-6f;
        float tolerance = level ? LevelTolerance : SlopeTolerance;
        (int width, int depth, int eastmost, int northmost) = (1, 1, seed, seed);
        (bool east, bool north) = (true, true);
        while (east || north)
        {
            // A direction that fails once is not tried again. Heights are measured against the
            // seed's plane and not the previous cell, so small differences cannot add up.
            east = east && width < maxWidth
                && TakeLine(links[eastmost].East, alongX: false, depth, start.Floor + rise.X * width, rise.Y, tolerance);
            if (east)
                (eastmost, width) = (links[eastmost].East, width + 1);
            north = north && depth < maxDepth
                && TakeLine(links[northmost].North, alongX: true, width, start.Floor + rise.Y * depth, rise.X, tolerance);
            if (north)
                (northmost, depth) = (links[northmost].North, depth + 1);
        }
        return (width, depth);
    }

    /// <summary>Claims a line of cells if all of them are free and lie on the patch's plane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool TakeLine(int first, bool alongX, int length, float height, float rise, float tolerance)
    {
        Span[] spans = field.Spans;
        for (int i = 0, span = first; i < length; i++, span = alongX ? links[span].East : links[span].North)
        {
            if (span == None || !open[span] || MathF.Abs(spans[span].Floor - height - rise * i) > tolerance)
                return false;
        }
        // Claiming waits until the whole line has passed; otherwise a refused line would leave
        // cells closed that no patch covers.
        for (int i = 0, span = first; i < length; i++, span = alongX ? links[span].East : links[span].North)
            open[span] = false;
        return true;
    }
}
