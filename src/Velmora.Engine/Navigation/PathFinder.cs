using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Velmora.Engine;

/// <summary>Plans paths on a navigation mesh. It keeps its working memory between plans, so it serves one thread.</summary>
public sealed class PathFinder(NavMesh mesh)
{
    /// <summary>How far from the floor a start or a goal may be and still count as standing on it.</summary>
    const float Reach = 2f;

    const float FarthestLookup = 1024f;

    /// <summary>Overrating the distance still to go spares most of the search and costs a few steps of detour.</summary>
    const float Haste = 1.1f;

    /// <summary>
    /// How far the landmarks' word is taken. They measure from portal middle to portal middle, which overrates a walk a little,
    /// but the search allows for where in a portal and in the goal's patch one walks.
    /// </summary>
    const float Trust = 1f;

    readonly Visit[] visits = new Visit[mesh.PatchCount];
    readonly Frontier frontier = new();
    readonly List<Portal> corridor = [];
    readonly PathStraightener straightener = new(mesh);
    int search;
    readonly float[] goalNearest = new float[mesh.LandmarkCount];
    readonly float[] goalFarthest = new float[mesh.LandmarkCount];

    /// <summary>The best way into a patch found by search number <see cref="Search"/>.</summary>
    record struct Visit(int Search, int From, int Portal, Vector3 Entry, float Walked, float Estimate, bool Done);

    /// <summary>Plans into <paramref name="path"/>; false when there is no floor near the start.</summary>
    public bool Plan(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        int first = mesh.Locate(from, 2 * Reach, NavMesh.Nowhere, out Vector3 start);
        if (first == NavMesh.Nowhere)
            return false;
        int last = mesh.Locate(to, Reach, NavMesh.Nowhere, out Vector3 end);
        path.IsComplete = last != NavMesh.Nowhere && mesh.Islands[last] == mesh.Islands[first];
        if (!path.IsComplete)
            last = mesh.Locate(to, FarthestLookup, mesh.Islands[first], out end);
        if (last == NavMesh.Nowhere)
            (last, end) = (first, start);
        Search(first, start, last, end);
        straightener.Straighten(first, start, corridor, end, path.Points);
        return true;
    }

    /// <summary>A* from patch to patch; leaves the portals passed in <see cref="corridor"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Search(int first, Vector3 start, int last, Vector3 end)
    {
        search++;
        frontier.Clear();
        MeasureGoal(last, end);
        visits[first] = new Visit(search, NavMesh.Nowhere, 0, start, 0, 0, false);
        for (int patch = first; patch != last; patch = frontier.Dequeue())
        {
            if (!visits[patch].Done)
                Expand(patch, end);
        }
        corridor.Clear();
        for (int patch = last; patch != first; patch = visits[patch].From)
            corridor.Add(mesh.PortalRow[visits[patch].Portal]);
        corridor.Reverse();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Expand(int patch, Vector3 goal)
    {
        ref Visit here = ref visits[patch];
        here.Done = true;
        Portal[] portals = mesh.PortalRow;
        FloorPatch[] patches = mesh.Patches;
        for (int i = mesh.PortalStarts[patch], end = mesh.PortalStarts[patch + 1]; i < end; i++)
        {
            ref readonly Portal portal = ref portals[i];
            ref Visit next = ref visits[portal.To];
            bool known = next.Search == search;
            if (known && next.Done)
                continue;
            Vector3 entry = patches[portal.To].At(Crossing(portal, here.Entry, goal));
            float walked = here.Walked + Vector3.Distance(here.Entry, entry);
            if (known && walked >= next.Estimate)
                continue;
            float remaining = MathF.Max(Vector3.Distance(entry, goal), Trust * Apart(i));
            if (!known || walked + remaining < next.Estimate)
            {
                next = new Visit(search, patch, i, entry, walked, walked + remaining, false);
                frontier.Enqueue(portal.To, walked + remaining * Haste);
            }
        }
    }

    /// <summary>
    /// How near to and how far from each landmark the goal may lie, going by the portals of its patch, which it sees straight.
    /// </summary>
    void MeasureGoal(int patch, Vector3 end)
    {
        int count = mesh.LandmarkCount;
        Array.Fill(goalNearest, float.NegativeInfinity);
        Array.Fill(goalFarthest, float.PositiveInfinity);
        for (int portal = mesh.PortalStarts[patch]; portal < mesh.PortalStarts[patch + 1]; portal++)
        {
            Portal through = mesh.PortalRow[portal];
            float last = Vector3.Distance(mesh.Patches[patch].At((through.Left + through.Right) / 2), end);
            ReadOnlySpan<float> distances = mesh.LandmarkDistances.AsSpan(portal * count, count);
            for (int i = 0; i < count; i++)
            {
                goalNearest[i] = MathF.Max(goalNearest[i], distances[i] - last);
                goalFarthest[i] = MathF.Min(goalFarthest[i], distances[i] + last);
            }
        }
    }

    /// <summary>
    /// The least distance between a point of a portal and the goal over the floor that the landmarks vouch for: the point
    /// lies within half the portal's width of its middle, which they measure to.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Apart(int portal)
    {
        int count = mesh.LandmarkCount;
        int first = portal * count;
        float[] distances = mesh.LandmarkDistances;
        float half = mesh.HalfWidths[portal];
        float apart = 0;
        int i = 0;
        if (Vector256.IsHardwareAccelerated && count >= Vector256<float>.Count)
        {
            var halves = Vector256.Create(half);
            Vector256<float> widest = Vector256<float>.Zero;
            for (; i <= count - Vector256<float>.Count; i += Vector256<float>.Count)
            {
                var here = Vector256.LoadUnsafe(ref distances[first + i]);
                var gap = Vector256.Max(here - halves - Vector256.LoadUnsafe(ref goalFarthest[i]),
                    Vector256.LoadUnsafe(ref goalNearest[i]) - here - halves);
                // Infinite or undefined where the portal or the goal lies out of a landmark's reach.
                var finite = Vector256.Equals(gap - gap, Vector256<float>.Zero);
                widest = Vector256.Max(widest, Vector256.ConditionalSelect(finite, gap, Vector256<float>.Zero));
            }
            for (int lane = 0; lane < Vector256<float>.Count; lane++)
            {
                if (widest[lane] > apart)
                    apart = widest[lane];
            }
        }
        for (; i < count; i++)
        {
            float here = distances[first + i];
            float gap = MathF.Max(here - half - goalFarthest[i], goalNearest[i] - here - half);
            if (gap > apart && float.IsFinite(gap))
                apart = gap;
        }
        return apart;
    }

    /// <summary>The point of a portal that makes the way from one point to another shortest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector2 Crossing(in Portal portal, Vector3 from, Vector3 to)
    {
        Vector2 along = portal.Right - portal.Left;
        Vector2 start = new Vector2(from.X, from.Z) - portal.Left;
        Vector2 end = new Vector2(to.X, to.Z) - portal.Left;
        // As if the goal were mirrored to the far side of the portal's line, when it is not there already.
        float before = MathF.Abs(along.X * start.Y - along.Y * start.X);
        float after = MathF.Abs(along.X * end.Y - along.Y * end.X);
        Vector2 point = Vector2.Lerp(start, end, before / (before + after + 1e-6f));
        return portal.Left + along * Math.Clamp(Vector2.Dot(point, along) / along.LengthSquared(), 0, 1);
    }
}
