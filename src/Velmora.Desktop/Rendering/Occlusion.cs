using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// A coarse picture of how near the big walls and floors are, so that the rooms and people behind them need not be drawn.
/// Each cell holds one over the distance, which runs evenly across a triangle; 0 is open sky.
/// </summary>
public sealed class Occlusion
{
    const int Width = 256, Height = 144;
    const float Near = 0.1f;

    /// <summary>Rows filled by one core at a time.</summary>
    const int Band = 8;

    /// <summary>A triangle that covers fewer cells than this hides nothing worth the work.</summary>
    const float SmallestArea = 3f;

    static readonly Vector2 Size = new(Width, Height);

    readonly float[] nearness = new float[Width * Height];
    readonly List<Vector3[]> added = [];
    readonly List<List<Triangle>> entered = [];
    readonly Action<int> enter;
    readonly Action<int> fillBand;
    Matrix4x4 toCells;
    Vector3 eye;

    public Occlusion()
    {
        enter = set => Enter(added[set], entered[set]);
        fillBand = band => FillRows(band * Band, band * Band + Band);
    }

    public void Begin(Camera camera)
    {
        Array.Clear(nearness);
        added.Clear();
        eye = camera.Position;
        toCells = camera.ToPicture(Size);
    }

    /// <summary>Solid triangles, three corners each, in world space, to be entered at the end.</summary>
    public void Add(Vector3[] corners)
    {
        if (corners.Length > 0)
            added.Add(corners);
    }

    /// <summary>
    /// Enters what has been added, a set of triangles to each core, and fills it in, a band of rows to each core. Call it
    /// before asking what is hidden.
    /// </summary>
    public void End()
    {
        while (entered.Count < added.Count)
            entered.Add([]);
        Crew.For(added.Count, enter);
        if (HasEntered())
            Crew.For(Height / Band, fillBand);
        added.Clear();
    }

    bool HasEntered()
    {
        foreach (var triangles in CollectionsMarshal.AsSpan(entered)[..added.Count])
        {
            if (triangles.Count > 0)
                return true;
        }
        return false;
    }

    /// <summary>Those that face away hide nothing.</summary>
    void Enter(ReadOnlySpan<Vector3> corners, List<Triangle> triangles)
    {
        triangles.Clear();
        Span<Vector3> outline = stackalloc Vector3[4];
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (Vector3.Dot(Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]), eye - corners[i]) <= 0f)
                continue;
            int count = ClipToNearPlane(corners.Slice(i, 3), outline);
            for (int last = 2; last < count; last++)
            {
                if (Triangle.Covering(outline[0], outline[last - 1], outline[last]) is { } triangle)
                    triangles.Add(triangle);
            }
        }
    }

    /// <summary>All of the box lies behind what has been entered.</summary>
    public bool Hides(Bounds bounds)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toCells);
            if (corner.W < Near)
                return false;
            (min, max) = (Vector3.Min(min, Project(corner)), Vector3.Max(max, Project(corner)));
        }
        return Hides(min.AsVector2() / Size, max.AsVector2() / Size, max.Z);
    }

    /// <summary>A part of the picture, from 0 to 1 each way, is all covered by things nearer than one over this.</summary>
    public bool Hides(Vector2 min, Vector2 max, float nearest)
    {
        // One cell more all round, for a cell that counts as covered may be so only in part.
        (min, max) = (min * Size - Vector2.One, max * Size + new Vector2(2f));
        var (left, right) = (Cell(min.X, Width), Cell(max.X, Width));
        for (int y = Cell(min.Y, Height), top = Cell(max.Y, Height); y < top; y++)
        {
            foreach (float cover in nearness.AsSpan(y * Width + left, right - left))
            {
                if (cover < nearest * 1.02f)
                    return false;
            }
        }
        return true;
    }

    static Vector3 Project(Vector4 point) => new Vector3(point.X, point.Y, 1f) / point.W;

    static int Cell(float place, int limit) => (int)Math.Clamp(place, 0f, limit);

    /// <summary>The first cell whose middle lies at or beyond a place.</summary>
    static int CellFrom(float place, int limit) => Cell(MathF.Ceiling(place - 0.5f), limit);

    static float EdgeAt(Vector3 from, Vector3 to, float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    int ClipToNearPlane(ReadOnlySpan<Vector3> triangle, Span<Vector3> outline)
    {
        int count = 0;
        var previous = Vector4.Transform(triangle[2], toCells);
        foreach (var corner in triangle)
        {
            var next = Vector4.Transform(corner, toCells);
            if (previous.W < Near != next.W < Near)
                outline[count++] = Project(Vector4.Lerp(previous, next, (Near - previous.W) / (next.W - previous.W)));
            if (next.W >= Near)
                outline[count++] = Project(next);
            previous = next;
        }
        return count;
    }

    void FillRows(int first, int end)
    {
        for (int set = 0; set < added.Count; set++)
        {
            foreach (var triangle in CollectionsMarshal.AsSpan(entered[set]))
                Fill(triangle, first, end);
        }
    }

    void Fill(in Triangle triangle, int firstRow, int endRow)
    {
        var (a, b, c, perColumn, perRow) = triangle;
        for (int row = Math.Max(firstRow, CellFrom(a.Y, Height)), top = Math.Min(endRow, CellFrom(c.Y, Height)); row < top; row++)
        {
            float y = row + 0.5f;
            var (one, other) = (EdgeAt(a, c, y), y < b.Y ? EdgeAt(a, b, y) : EdgeAt(b, c, y));
            var (left, right) = (CellFrom(MathF.Min(one, other), Width), CellFrom(MathF.Max(one, other), Width));
            float value = a.Z + perColumn * (left + 0.5f - a.X) + perRow * (y - a.Y);
            foreach (ref float cover in nearness.AsSpan(row * Width + left, right - left))
            {
                cover = float.MaxNative(cover, value);
                value += perColumn;
            }
        }
    }

    /// <summary>A triangle in cells, its corners from bottom to top, and how its nearness changes along a row and a column.</summary>
    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, float PerColumn, float PerRow)
    {
        /// <summary>The triangle sorted, or none when it covers too few cells to hide anything.</summary>
        public static Triangle? Covering(Vector3 a, Vector3 b, Vector3 c)
        {
            var plane = Vector3.Cross(b - a, c - a);
            if (MathF.Abs(plane.Z) < 2f * SmallestArea)
                return null;
            if (a.Y > b.Y)
                (a, b) = (b, a);
            if (b.Y > c.Y)
                (b, c) = (c, b);
            if (a.Y > b.Y)
                (a, b) = (b, a);
            return new Triangle(a, b, c, -plane.X / plane.Z, -plane.Y / plane.Z);
        }
    }
}
