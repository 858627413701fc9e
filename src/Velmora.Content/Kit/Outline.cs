namespace Velmora.Content;

/// <summary>Flat outlines to extrude or paint.</summary>
public static class Outline
{
    /// <summary>An ellipse, or the arc of it between two angles in degrees (0 is +x, 90 is +y).</summary>
    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int points = 16, float from = 0, float to = 360)
    {
        float step = (to - from) / (MathF.Abs(to - from) >= 360 ? points : points - 1);
        return Trace(points, i => centre + radii * Direction(from + i * step));
    }

    /// <summary>A star with one tip pointing to +y.</summary>
    public static Vector2[] Star(Vector2 centre, float outer, float inner, int tips = 5) =>
        Trace(tips * 2, i => centre + Direction(90 + i * 180f / tips) * (i % 2 == 0 ? outer : inner));

    /// <summary>A heart whose lobes point to +y.</summary>
    public static Vector2[] Heart(Vector2 centre, float width, int points = 20) => Trace(points, i =>
    {
        float t = MathF.Tau * i / points;
        float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
        return centre + new Vector2(16 * MathF.Pow(MathF.Sin(t), 3), y + 2.5f) * (width / 32);
    });

    /// <summary>A rectangle with round corners.</summary>
    public static Vector2[] RoundedRectangle(Vector2 centre, Vector2 size, float radius, int steps = 3) =>
        Trace(4 * (steps + 1), i =>
        {
            int quarter = i / (steps + 1);
            var corner = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            return centre + corner * (size / 2 - new Vector2(radius)) + Direction(90f * (i - quarter) / steps) * radius;
        });

    /// <summary>The enclosed area: positive when the outline runs from +x towards +y.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
            twice += Turn(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
        return twice / 2;
    }

    /// <summary>Cuts an outline that does not cross itself into triangles, by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (SignedArea(outline) < 0)
            left.Reverse();
        var triangles = new List<(int, int, int)>();
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at = (at + 1) % left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            misses++;
            if (IsEar(outline, left, outline[a], outline[b], outline[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
        }
        return triangles;
    }

    static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) < 0)
            return false;
        foreach (int index in left)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }
        return true;
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    static Vector2[] Trace(int points, Func<int, Vector2> point) => [.. Enumerable.Range(0, points).Select(point)];
}
