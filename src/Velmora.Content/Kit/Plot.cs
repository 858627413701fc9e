namespace Velmora.Content;

/// <summary>A rectangle of the map, in metres: west to east along x, south to north along z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    /// <summary>The middle of the plot, at ground level.</summary>
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    /// <summary>A plot of the given size around the origin.</summary>
    public static Plot Centred(float width, float depth) => new(-width / 2, -depth / 2, width / 2, depth / 2);

    /// <summary>The plot with a margin added on every side; a negative margin shrinks it.</summary>
    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>The up to four plots that are left when a hole is cut out of this one.</summary>
    public IEnumerable<Plot> Around(Plot hole)
    {
        Plot[] strips =
        [
            this with { East = hole.West },
            this with { West = hole.East },
            new(hole.West, South, hole.East, hole.South),
            new(hole.West, hole.North, hole.East, North),
        ];
        return strips.Where(strip => strip.Width > 0.001f && strip.Depth > 0.001f);
    }
}
