namespace Velmora.Content;

// Smoothly shaded shapes.
public sealed partial class MeshBuilder
{
    /// <summary>A profile that bends more sharply than about 50 degrees keeps a crisp edge there.</summary>
    const float CreaseCosine = 0.64f;

    /// <summary>
    /// Spins (radius, y) points around the y axis. List them from the bottom up the outside (and on down the inside, for a
    /// cup); a radius of 0 closes an end. Angles are yaws in degrees: 0 is +z, 90 is +x.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 12, float from = 0, float to = 360)
    {
        int lower = -1;
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var normal = ProfileNormal(profile, i);
            var before = i > 0 ? ProfileNormal(profile, i - 1) : -normal;
            var after = i + 2 < profile.Length ? ProfileNormal(profile, i + 1) : -normal;
            if (Vector2.Dot(normal, before) < CreaseCosine || lower < 0)
                lower = Ring(foot, profile[i], normal, sides, from, to, 1 - i / (profile.Length - 1f));
            var endNormal = Vector2.Dot(normal, after) < CreaseCosine ? normal : normal + after;
            int upper = Ring(foot, profile[i + 1], endNormal, sides, from, to, 1 - (i + 1) / (profile.Length - 1f));
            Band(lower, upper, sides);
            lower = upper;
        }
        return this;
    }

    /// <summary>A ball: 80 triangles at 10 sides, 48 at 8, 24 at 6.</summary>
    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) => Ellipsoid(centre, new(radius), sides);

    /// <summary>A ball with its own radius along each axis.</summary>
    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10) =>
        SphereBand(centre, radii, -90, 90, sides, Math.Max(3, sides / 2));

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(Vector3 centre, Vector3 radii, int sides = 10) =>
        SphereBand(centre, radii, 0, 90, sides, Math.Max(2, sides / 4 + 1));

    /// <summary>The part of an ellipsoid between two latitudes (-90 bottom, 90 top) and two yaws, in degrees.</summary>
    public MeshBuilder SphereBand(
        Vector3 centre, Vector3 radii, float lowest, float highest, int sides, int rows, float from = 0, float to = 360)
    {
        using (At(centre, default, radii))
        {
            int lower = -1;
            for (int row = 0; row <= rows; row++)
            {
                var (sin, cos) = float.SinCosPi(float.Lerp(lowest, highest, (float)row / rows) / 180);
                int upper = Ring(Vector3.Zero, new(cos, sin), new(cos, sin), sides, from, to, 1 - (float)row / rows);
                if (row > 0)
                    Band(lower, upper, sides);
                lower = upper;
            }
        }
        return this;
    }

    /// <summary>A rod between the centres of its two ends.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    /// <summary>A rod that narrows from one radius to another, by default to a point.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 10, bool caps = true)
    {
        using (Along(from, to))
        {
            Lathe(Vector3.Zero, [new(radius, 0), new(endRadius, Vector3.Distance(from, to))], sides);
            if (caps)
            {
                Cap(0, radius, -1, sides);
                Cap(Vector3.Distance(from, to), endRadius, 1, sides);
            }
        }
        return this;
    }

    /// <summary>A rod with a half ball beyond each end; the second end may have its own radius.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        const float Diagonal = 0.7071f;
        float length = Vector3.Distance(from, to), end = endRadius ?? radius;
        using (Along(from, to))
        {
            return Lathe(Vector3.Zero,
                [
                    new(0, -radius), new(radius * Diagonal, -radius * Diagonal), new(radius, 0),
                    new(end, length), new(end * Diagonal, length + end * Diagonal), new(0, length + end),
                ], sides);
        }
    }

    /// <summary>A ring lying flat around the y axis, or the part of it between two yaws.</summary>
    public MeshBuilder Torus(
        Vector3 centre, float radius, float tubeRadius, int sides = 14, int tubeSides = 6, float from = 0, float to = 360)
    {
        int lower = -1;
        for (int i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / tubeSides);
            int upper = Ring(centre, new(radius + cos * tubeRadius, sin * tubeRadius), new(cos, sin), sides, from, to, 0);
            if (i > 0)
                Band(lower, upper, sides);
            lower = upper;
        }
        return this;
    }

    /// <summary>A pipe through the points; <see cref="Curve"/> rounds a few points into many.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6) => Tube(path, [radius], sides);

    /// <summary>A pipe whose thickness runs through <paramref name="radii"/>, spread evenly over its points.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides = 6)
    {
        var across = Perpendiculars(Vector3.Normalize(path[1] - path[0])).Right;
        int lower = -1;
        for (int i = 0; i < path.Length; i++)
        {
            var axis = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - axis * Vector3.Dot(across, axis));
            float along = i / (path.Length - 1f), radius = Curve.Sample(radii, along);
            using (Frame(path[i], across, axis, Vector3.Cross(across, axis)))
            {
                if (i == 0 || i == path.Length - 1)
                    Cap(0, radius, i == 0 ? -1 : 1, sides);
                int upper = Ring(Vector3.Zero, new(radius, 0), Vector2.UnitX, sides, 0, 360, along);
                if (i > 0)
                    Band(lower, upper, sides);
                lower = upper;
            }
        }
        return this;
    }

    /// <summary>A box with soft edges: 44 triangles with one step (a bevel), 108 with two.</summary>
    public MeshBuilder RoundedBox(Vector3 centre, Vector3 size, float radius, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        int perQuarter = steps + 1, around = 4 * perQuarter, first = VertexCount;
        for (int row = 0; row < 2 * perQuarter; row++)
        {
            int half = row / perQuarter;
            var (rise, reach) = float.SinCosPi((row - half) / (2f * steps) - 0.5f);
            for (int i = 0; i <= around; i++)
            {
                int quarter = i % around / perQuarter;
                var (sin, cos) = float.SinCosPi((i % around - quarter) / (2f * steps));
                var normal = new Vector3(sin * reach, rise, cos * reach);
                var corner = new Vector3(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1);
                Point(centre + corner * core + normal * radius, normal);
            }
        }
        int top = VertexCount - around - 1;
        Bands(first, 2 * perQuarter - 1, around);
        foreach (int lid in (ReadOnlySpan<int>)[first, top])
            Face(lid, lid + perQuarter, lid + 2 * perQuarter, lid + 3 * perQuarter);
        return this;
    }

    /// <summary>
    /// A smooth sheet through <paramref name="surface"/>(u, v), both 0 to 1. Seen from its front, u runs right and v up:
    /// ground with u along x and v along z faces the sky.
    /// </summary>
    public MeshBuilder Grid(int columns, int rows, Func<float, float, Vector3> surface)
    {
        const float Nudge = 0.002f;
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = (float)column / columns, v = (float)row / rows;

                // Measured just inside the border, so that a sheet drawn to a point still has a normal there.
                float nu = Math.Clamp(u, 2 * Nudge, 1 - 2 * Nudge), nv = Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge);
                var right = surface(nu + Nudge, nv) - surface(nu - Nudge, nv);
                var up = surface(nu, nv + Nudge) - surface(nu, nv - Nudge);
                Point(surface(u, v), Vector3.Cross(up / Nudge, right / Nudge), u, 1 - v);
            }
        }
        Bands(first, rows, columns);
        return this;
    }

    static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int segment)
    {
        var step = profile[segment + 1] - profile[segment];
        return step == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new(step.Y, -step.X));
    }

    int Ring(Vector3 foot, Vector2 at, Vector2 normal, int sides, float from, float to, float v)
    {
        int first = VertexCount;
        for (int i = 0; i <= sides; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / sides) / 180);
            Point(foot + new Vector3(sin * at.X, at.Y, cos * at.X), new(sin * normal.X, normal.Y, cos * normal.X),
                1 - (float)i / sides, v);
        }
        return first;
    }

    void Band(int lower, int upper, int quads)
    {
        for (int i = 0; i < quads; i++)
            Face(lower + i, upper + i, upper + i + 1, lower + i + 1);
    }

    /// <summary>Joins rows of vertices that were added one after the other.</summary>
    void Bands(int first, int bands, int quads)
    {
        for (int i = 0; i < bands; i++)
            Band(first + i * (quads + 1), first + (i + 1) * (quads + 1), quads);
    }

    void Cap(float y, float radius, float facing, int sides)
    {
        if (radius <= 0)
            return;
        int first = Ring(Vector3.Zero, new(radius, y), new(0, facing), sides, 0, 360, 0);
        for (int i = 2; i < sides; i++)
            Face(first, first + i - 1, first + i);
    }
}
