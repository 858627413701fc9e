using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>What is sorted into tiles for baking: a whole solid, or one triangle of an open surface.</summary>
sealed class NavPiece
{
    /// <summary>A face counts as a wall when the upward part of its normal is less than this.</summary>
    const float WallUprightness = 0.35f;

    NavPiece(ReadOnlyMemory<Vector3> corners, NavShape shape)
    {
        (Corners, IsSolid, IsWalkable) = (corners, shape.IsSolid, shape.IsWalkable);
        Min = Max = corners.Span[0];
        foreach (Vector3 corner in corners.Span)
            (Min, Max) = (Vector3.Min(Min, corner), Vector3.Max(Max, corner));
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(corners.Span));
        Hash = HashCode.Combine(hash.ToHashCode(), IsSolid, IsWalkable);
    }

    public ReadOnlyMemory<Vector3> Corners { get; }
    public bool IsSolid { get; }
    public bool IsWalkable { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public int Hash { get; }

    public static IEnumerable<NavPiece> Of(NavShape shape)
    {
        int length = shape.IsSolid ? shape.Corners.Length : 3;
        for (int start = 0; start < shape.Corners.Length; start += length)
            yield return new NavPiece(shape.Corners.AsMemory(start, length), shape);
    }

    /// <summary>Whether an upright face of this piece reaches into a rectangle of the ground plan.</summary>
    public bool HasWallWithin(Vector2 min, Vector2 max)
    {
        ReadOnlySpan<Vector3> corners = Corners.Span;
        for (int i = 0; i < corners.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (corners[i], corners[i + 1], corners[i + 2]);
            Vector3 low = Vector3.Min(a, Vector3.Min(b, c));
            Vector3 high = Vector3.Max(a, Vector3.Max(b, c));
            Vector3 normal = Vector3.Cross(b - a, c - a);
            if (low.X <= max.X && high.X >= min.X && low.Z <= max.Y && high.Z >= min.Y
                && MathF.Abs(normal.Y) < WallUprightness * normal.Length())
            {
                return true;
            }
        }
        return false;
    }
}
