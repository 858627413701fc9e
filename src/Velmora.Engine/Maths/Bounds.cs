namespace Velmora.Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; grows to whatever is included.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size * 0.5f, centre + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Nearest(point), point);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Centre, m), reach);
    }

    /// <summary>The straight line between two points runs through the box, or ends in it.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        var (half, reach, offset) = (Size / 2f, (to - from) / 2f, (from + to) / 2f - Centre);
        var span = Vector3.Abs(reach);
        var slack = new Vector3(half.Y * span.Z + half.Z * span.Y, half.Z * span.X + half.X * span.Z, half.X * span.Y + half.Y * span.X);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(offset), half + span)
            && Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Cross(reach, offset)), slack);
    }
}
