namespace Velmora.Engine;

/// <summary>A piece of scenery as the navigation bake sees it.</summary>
/// <param name="Corners">World-space corners, three to a triangle. Winding does not matter.</param>
/// <param name="IsSolid">The triangles enclose one convex body, so there is no room between its underside and its top.</param>
/// <param name="IsWalkable">People may stand on its gentle faces; otherwise it is only in the way.</param>
public readonly record struct NavShape(Vector3[] Corners, bool IsSolid, bool IsWalkable = true)
{
    static ReadOnlySpan<byte> BoxTriangles =>
        [0, 1, 3, 0, 3, 2, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 3, 7, 1, 7, 5];

    /// <summary>A solid box.</summary>
    public static NavShape Box(Vector3 centre, Vector3 size, Quaternion rotation, bool isWalkable = true)
    {
        var corners = new Vector3[BoxTriangles.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            int corner = BoxTriangles[i];
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f);
            corners[i] = centre + Vector3.Transform(side * size, rotation);
        }
        return new NavShape(corners, IsSolid: true, isWalkable);
    }
}
