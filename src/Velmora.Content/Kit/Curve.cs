namespace Velmora.Content;

/// <summary>Smooth paths for tubes and strokes.</summary>
public static class Curve
{
    /// <summary>A spline through every point, with <paramref name="steps"/> pieces between neighbours.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int steps = 3)
    {
        var path = new Vector3[(points.Length - 1) * steps + 1];
        for (int i = 0; i < path.Length; i++)
            path[i] = At(points, i / (path.Length - 1f));
        return path;
    }

    /// <summary>The place at <paramref name="along"/> (0 to 1) on the spline through the points.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float along)
    {
        int last = points.Length - 1, i = Math.Clamp((int)(along * last), 0, last - 1);
        float t = along * last - i;
        Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1], d = points[Math.Min(i + 2, last)];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>A flat arc from one point to another, drawn towards <paramref name="pull"/>.</summary>
    public static Vector2[] Bend(Vector2 from, Vector2 pull, Vector2 to, int steps = 10) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t))];

    /// <summary>The value at <paramref name="along"/> (0 to 1) of evenly spread values joined by straight lines.</summary>
    public static float Sample(ReadOnlySpan<float> values, float along)
    {
        float at = Math.Clamp(along, 0, 1) * (values.Length - 1);
        return float.Lerp(values[(int)at], values[Math.Min((int)at + 1, values.Length - 1)], at - (int)at);
    }
}
