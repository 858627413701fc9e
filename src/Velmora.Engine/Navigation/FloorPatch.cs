namespace Velmora.Engine;

/// <summary>A flat or evenly sloping rectangle of walkable floor. Its sides are counted in grid units.</summary>
/// <param name="Height">The floor's height at the corner (X0, Z0).</param>
/// <param name="Gradient">Rise per metre along x and along z.</param>
readonly record struct FloorPatch(int X0, int Z0, int X1, int Z1, float Height, Vector2 Gradient)
{
    public Vector2 Min => new Vector2(X0, Z0) * NavMetrics.Unit;
    public Vector2 Max => new Vector2(X1, Z1) * NavMetrics.Unit;
    public float Area => (X1 - X0) * (Z1 - Z0) * NavMetrics.Unit * NavMetrics.Unit;

    /// <summary>The point of the floor above or below a point of the ground plan.</summary>
    public Vector3 At(Vector2 plan) => new(plan.X, Height + Vector2.Dot(plan - Min, Gradient), plan.Y);

    public Vector3 Nearest(Vector3 point) => At(Vector2.Clamp(new Vector2(point.X, point.Z), Min, Max));
}

/// <summary>A stretch of a patch's side through which one walks into patch <paramref name="To"/>.</summary>
/// <param name="Left">The end on the left hand of whoever walks through.</param>
readonly record struct Portal(int To, Vector2 Left, Vector2 Right);
