namespace Velmora.Content;

/// <summary>An oval slice across an upright shape.</summary>
readonly record struct Slice(float Y, float Wide, float Deep, float Ahead = 0)
{
    public Slice(float y, float radius)
        : this(y, radius, radius)
    {
    }

    public Slice Grown(float by) => this with { Wide = Wide + by, Deep = Deep + by };

    /// <summary>The point at so many degrees round from the front towards +x.</summary>
    public Vector3 At(float degrees) => new(Wide * MathEx.Sin(degrees), Y, Ahead + Deep * MathEx.Cos(degrees));

    /// <summary>The slice at a height of a shape that is listed from the top down.</summary>
    public static Slice Of(Slice[] shape, float y)
    {
        int below = Math.Clamp(Array.FindLastIndex(shape, slice => slice.Y >= y) + 1, 1, shape.Length - 1);
        var (a, b) = (shape[below - 1], shape[below]);
        float t = MathEx.InverseLerp(a.Y, b.Y, y);
        return new(y, float.Lerp(a.Wide, b.Wide, t), float.Lerp(a.Deep, b.Deep, t), float.Lerp(a.Ahead, b.Ahead, t));
    }

    /// <summary>The part of a shape between two heights, made looser by some metres.</summary>
    public static Slice[] Between(Slice[] shape, float top, float bottom, float ease = 0) =>
    [
        Of(shape, top).Grown(ease),
        .. shape.Where(slice => slice.Y < top - 0.004f && slice.Y > bottom + 0.004f).Select(slice => slice.Grown(ease)),
        Of(shape, bottom).Grown(ease),
    ];
}

/// <summary>Smooth surfaces through a table of points.</summary>
static class Sheet
{
    /// <summary>
    /// Joins points whose rows run downwards and whose columns run from the front towards +x; that side is the outside.
    /// </summary>
    /// <param name="builder">What to draw into.</param>
    /// <param name="rows">How many points there are to a column.</param>
    /// <param name="columns">How many points there are to a row.</param>
    /// <param name="pointAt">The point of a row and column.</param>
    /// <param name="closed">The last column joins the first.</param>
    /// <param name="dress">Called before each point is added, to colour it.</param>
    /// <param name="normalAt">Overrides the normal that the neighbours would give.</param>
    public static void Stretch(
        this MeshBuilder builder, int rows, int columns, Func<int, int, Vector3> pointAt, bool closed = false,
        Action<int, int>? dress = null, Func<Vector3, Vector3>? normalAt = null)
    {
        int first = builder.VertexCount;
        int Column(int column) => closed ? (column + columns) % columns : Math.Clamp(column, 0, columns - 1);
        Vector3 Point(int row, int column) => pointAt(Math.Clamp(row, 0, rows - 1), Column(column));
        int Index(int row, int column) => first + row * columns + Column(column);

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var point = Point(row, column);
                var down = (Point(row + 1, column) - point).Normalized() + (point - Point(row - 1, column)).Normalized();
                var normal = Vector3.Cross(down, Point(row, column + 1) - Point(row, column - 1)).Normalized();
                dress?.Invoke(row, column);
                builder.Point(point, normalAt?.Invoke(point) ?? (normal != Vector3.Zero ? normal : row == 0
                    ? Vector3.Up : Vector3.Down));
            }
        }

        for (int row = 0; row + 1 < rows; row++)
        {
            for (int column = 0; column < (closed ? columns : columns - 1); column++)
                builder.Face(Index(row, column), Index(row, column + 1), Index(row + 1, column + 1), Index(row + 1, column));
        }
    }

    /// <summary>A closed wall through slices listed from the top down.</summary>
    public static void Loft(this MeshBuilder builder, int sides, params Slice[] slices) =>
        builder.Stretch(slices.Length, sides, (row, column) => slices[row].At(360f * column / sides), closed: true);
}
