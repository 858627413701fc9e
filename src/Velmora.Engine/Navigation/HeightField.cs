/*
 * Turns triangles into stacks of solid spans, one stack for each grid cell. Reset sets the grid's
 * corner, cell size and side, and must come before Add. Add cuts each triangle into rows and then
 * cells; Put hands each cell's span straight to Insert or, for a solid, merges it with that cell's
 * earlier ones until all the triangles are in. Insert keeps a stack as a list linked by index
 * through Spans, lowest first, so a reader starts at LowestSpan and follows Above until None.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>One tile's scenery as stacks of solid spans on a square grid. Reused from tile to tile.</summary>
sealed class HeightField
{
    public const int None = -1;
    const int MaxSide = NavMetrics.TileUnits + 2 * NavMetrics.RadiusInUnits;

    /// <summary>Scenery that ends exactly on a grid line must not spill into the next cell.</summary>
    const float Inset = 0.004f;

    readonly int[] lowest = new int[MaxSide * MaxSide];
    readonly Span[] solid = new Span[MaxSide * MaxSide];
    /// <summary>
    /// All false between calls of Add, which clears just the cells listed in solidCells; Reset
    /// relies on this and leaves it alone.
    /// </summary>
    readonly bool[] inSolid = new bool[MaxSide * MaxSide];
    readonly int[] solidCells = new int[MaxSide * MaxSide];
    int solidCount;
    bool collectingSolid;
    Vector2 origin;
    float cellSize;

    /// <summary>Solid matter from <see cref="Bottom"/> to <see cref="Top"/> within one cell.</summary>
    public struct Span
    {
        public float Bottom;
        public float Top;

        /// <summary>The highest walkable surface at the cell's centre; negative infinity when there is none.</summary>
        public float Floor;
        public Vector2 Gradient;
        public int Above;

        /// <summary>
        /// Floor and Gradient move together, and a span without a floor never replaces one. Above
        /// is left alone, so the caller must relink.
        /// </summary>
        public void Absorb(in Span other)
        {
            Bottom = other.Bottom < Bottom ? other.Bottom : Bottom;
            Top = other.Top > Top ? other.Top : Top;
            if (other.Floor > Floor)
            {
                Floor = other.Floor;
                Gradient = other.Gradient;
            }
        }
    }

    /// <summary>
    /// Insert puts a larger array here when this one is full, so fetch it again after an Add.
    /// </summary>
    public Span[] Spans { get; private set; } = new Span[2 * MaxSide * MaxSide];
    /// <summary>
    /// Counts slots used, including spans that were joined into others and are no longer linked
    /// from any cell.
    /// </summary>
    public int SpanCount { get; private set; }

    /// <summary>Cells along each side.</summary>
    public int Side { get; private set; }

    public int LowestSpan(int cell) => lowest[cell];

    /// <summary>
    /// The side may be at most MaxSide, the size the cell arrays are made for.
    /// </summary>
    public void Reset(Vector2 corner, float size, int side)
    {
        (origin, cellSize, Side, SpanCount) = (corner, size, side, 0);
        Array.Fill(lowest, None, 0, side * side);
    }

    /// <summary>Adds triangles; those of a convex solid fill the space between them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<Vector3> corners, bool isSolid, bool isWalkable)
    {
        collectingSolid = isSolid;
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(ToGrid(corners[i]), ToGrid(corners[i + 1]), ToGrid(corners[i + 2]), isWalkable);
        // One call makes one solid: each cell gets a single span from the lowest to the highest
        // point its triangles reached there.
        for (; solidCount > 0; solidCount--)
        {
            int cell = solidCells[solidCount - 1];
            inSolid[cell] = false;
            Insert(cell, solid[cell]);
        }
    }

    /// <summary>
    /// Only x and z become cells; y keeps its unit, so slopes taken from these points are rise per
    /// cell.
    /// </summary>
    Vector3 ToGrid(Vector3 point) => new((point.X - origin.X) / cellSize, point.Y, (point.Z - origin.Y) / cellSize);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddTriangle(Vector3 a, Vector3 b, Vector3 c, bool isWalkable)
    {
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c));
        Vector3 max = Vector3.Max(a, Vector3.Max(b, c));
        if (max.X < 0 || min.X > Side)
            return;
        Vector3 normal = Vector3.Cross(b - a, c - a);
        // Winding does not matter, as both parts of the fraction change sign together. A rise of 1
        // over 4 cells gives 0.25. An upright triangle divides by 0, and the infinity or NaN fails
        // the test for gentle.
        Vector2 risePerCell = -new Vector2(normal.X, normal.Z) / normal.Y;
        bool gentle = risePerCell.Length() <= NavMetrics.MaxGradient * cellSize;
        var span = new Span { Floor = float.NegativeInfinity, Gradient = risePerCell / cellSize };

        ReadOnlySpan<Vector3> triangle = [a, b, c];
        Span<Vector3> row = stackalloc Vector3[8];
        Span<Vector3> piece = stackalloc Vector3[12];
        (int firstRow, int lastRow) = CellsCovering(min.Z, max.Z, collectingSolid);
        for (int z = firstRow; z <= lastRow; z++)
        {
            // A row with no corners gets the range 0 to -1 below, so Slice, which needs at least
            // one corner, is not called on it again.
            int count = Slice(triangle, Vector3.UnitZ, z, row);
            (Vector3 rowMin, Vector3 rowMax) = Extent(row[..count]);
            (int first, int last) = count == 0 ? (0, -1) : CellsCovering(rowMin.X, rowMax.X, collectingSolid);
            float rowHeight = a.Y + risePerCell.Y * (z + 0.5f - a.Z);
            for (int x = first; x <= last; x++)
            {
                if (gentle)
                {
                    float height = rowHeight + risePerCell.X * (x + 0.5f - a.X);
                    // The cell's centre may lie beyond the triangle, so the height is held to the
                    // triangle's own range. A slope of 0.25 from 0 that ends at x = 3.2 would
                    // reach 0.875 at centre 3.5, and is held to 0.8.
                    span.Bottom = span.Top = height < min.Y ? min.Y : height > max.Y ? max.Y : height;
                    span.Floor = isWalkable ? span.Top : float.NegativeInfinity;
                }
                else
                {
                    (Vector3 low, Vector3 high) = Extent(piece[..Slice(row[..count], Vector3.UnitX, x, piece)]);
                    (span.Bottom, span.Top) = (low.Y, high.Y);
                }
                Put(z * Side + x, span);
            }
        }
    }

    /// <summary>
    /// A wall lying on a grid line covers no cell when it is the side of a solid, whose top covers the right ones.
    /// </summary>
    (int First, int Last) CellsCovering(float from, float to, bool mayBeEmpty)
    {
        int first = (int)MathF.Floor(from + Inset);
        int last = (int)MathF.Floor(to - Inset);
        if (last < first && !mayBeEmpty)
            (first, last) = (last, first);
        return (Math.Max(first, 0), Math.Min(last, Side - 1));
    }

    /// <summary>The corners, in order, of the part of a convex outline between two neighbouring grid lines.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int Slice(ReadOnlySpan<Vector3> outline, Vector3 axis, int line, Span<Vector3> result)
    {
        int count = 0;
        Vector3 from = outline[^1];
        foreach (Vector3 to in outline)
        {
            float start = Vector3.Dot(from, axis) - line;
            float end = Vector3.Dot(to, axis) - line;
            // Passing this test with one end outside means the other end differs from it, so the
            // divisions below never meet 0. A corner exactly on a line may be written twice, which
            // does not alter the extent.
            if ((start >= 0 || end >= 0) && (start <= 1 || end <= 1))
            {
                if (start is < 0 or > 1)
                    result[count++] = from + (to - from) * (((start < 0 ? 0 : 1) - start) / (end - start));
                result[count++] = end is < 0 or > 1 ? from + (to - from) * (((end < 0 ? 0 : 1) - start) / (end - start)) : to;
            }
            from = to;
        }
        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector3 Min, Vector3 Max) Extent(ReadOnlySpan<Vector3> points)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (Vector3 point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }
        return (min, max);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Put(int cell, in Span span)
    {
        // Extent of an empty piece leaves its starting values, with the bottom above the top, and
        // such a piece is dropped here.
        if (span.Bottom > span.Top)
            return;
        if (!collectingSolid)
        {
            Insert(cell, span);
        }
        else if (inSolid[cell])
        {
            solid[cell].Absorb(span);
        }
        else
        {
            inSolid[cell] = true;
            solid[cell] = span;
            solidCells[solidCount++] = cell;
        }
    }

    /// <summary>Keeps the stack sorted, and joins spans that leave no headroom between them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Insert(int cell, in Span span)
    {
        // Growing must come before the references below are taken, or they would point into the
        // old array.
        if (SpanCount == Spans.Length)
            Spans = [.. Spans, .. new Span[SpanCount]];
        Span[] spans = Spans;
        ref int link = ref lowest[cell];
        // The reference ends on the link to change, be it the cell's entry in lowest or the Above
        // of the span beneath. A gap of exactly Headroom keeps spans apart.
        while (link != None && spans[link].Top + NavMetrics.Headroom <= span.Bottom)
            link = ref spans[link].Above;
        if (link == None || span.Top + NavMetrics.Headroom <= spans[link].Bottom)
        {
            spans[SpanCount] = span;
            spans[SpanCount].Above = link;
            link = SpanCount++;
            return;
        }
        ref Span joined = ref spans[link];
        joined.Absorb(span);
        // The joined span may now reach close under the next ones, so they are taken in until a
        // gap of Headroom is left. A span without a floor can raise Top alone, leaving Floor below
        // it.
        while (joined.Above != None && spans[joined.Above].Bottom < joined.Top + NavMetrics.Headroom)
        {
            joined.Absorb(spans[joined.Above]);
            joined.Above = spans[joined.Above].Above;
        }
    }
}
