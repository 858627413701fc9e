namespace Velmora.Engine;

/// <summary>A flat or evenly sloping rectangle of one tile's walkable floor. Its sides are counted in grid units.</summary>
/// <param name="Height">The floor's height at the corner (X0, Z0).</param>
/// <param name="Gradient">Rise per metre along x and along z.</param>
readonly record struct FloorRectangle(int X0, int Z0, int X1, int Z1, float Height, Vector2 Gradient)
{
    public Vector2 Min => new Vector2(X0, Z0) * NavMetrics.Unit;

    /// <summary>The floor's height above or below a point of the ground plan.</summary>
    public float HeightAt(Vector2 plan) => Height + Vector2.Dot(plan - Min, Gradient);
}

/// <summary>
/// A flat or evenly sloping convex piece of walkable floor. Its corners, anticlockwise seen from above, are
/// <see cref="NavMesh.Corners"/> from <see cref="FirstCorner"/> on.
/// </summary>
/// <param name="Min">The corner of the ground plan's bounding box where x and z are least.</param>
/// <param name="Height">The floor's height above <see cref="Min"/>.</param>
/// <param name="Gradient">Rise per metre along x and along z.</param>
readonly record struct FloorPatch(int FirstCorner, int CornerCount, Vector2 Min, Vector2 Max, float Height, Vector2 Gradient)
{
    /// <summary>The point of the floor above or below a point of the ground plan.</summary>
    public Vector3 At(Vector2 plan) => new(plan.X, Height + Vector2.Dot(plan - Min, Gradient), plan.Y);
}

/// <summary>A stretch of a patch's side through which one walks into patch <paramref name="To"/>.</summary>
/// <param name="Left">The end on the left hand of whoever walks through.</param>
readonly record struct Portal(int To, Vector2 Left, Vector2 Right);
