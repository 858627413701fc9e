namespace Velmora;

/// <summary>What people, the cat and the armed walker have in common when they follow a path.</summary>
static class Walkers
{
    const float SameFloor = 1.5f;

    /// <summary>The distance between two points, in which height counts only between floors.</summary>
    public static float Distance(Vector3 a, Vector3 b) => (MathF.Abs(a.Y - b.Y) < SameFloor ? (a - b).Flat() : a - b).Length();
}
