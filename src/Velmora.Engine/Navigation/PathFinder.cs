using System.Runtime.CompilerServices;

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
    /// The landmarks measure from patch middles, through portal middles, which overrates a walk a little; this takes it back.
    /// </summary>
    const float Trust = 0.8f;

    readonly Visit[] visits = new Visit[mesh.PatchCount];
    readonly PriorityQueue<int, float> frontier = new();
    readonly List<Portal> corridor = [];
    readonly PathStraightener straightener = new(mesh);
    int search;
    int goal;
    float goalReach;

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
        (goal, goalReach) = (last, mesh.Reaches[last]);
        visits[first] = new Visit(search, NavMesh.Nowhere, 0, start, 0, 0, false);
        for (int patch = first; patch != last; patch = frontier.Dequeue())
        {
            if (!visits[patch].Done)
                Expand(patch, end);
        }
        corridor.Clear();
        for (int patch = last; patch != first; patch = visits[patch].From)
            corridor.Add(mesh.Portals[visits[patch].From][visits[patch].Portal]);
        corridor.Reverse();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Expand(int patch, Vector3 end)
    {
        ref Visit here = ref visits[patch];
        here.Done = true;
        Portal[] portals = mesh.Portals[patch];
        for (int i = 0; i < portals.Length; i++)
        {
            ref readonly Portal portal = ref portals[i];
            ref Visit next = ref visits[portal.To];
            bool known = next.Search == search;
            if (known && next.Done)
                continue;
            Vector3 entry = mesh.Patches[portal.To].At(Crossing(portal, here.Entry, end));
            float walked = here.Walked + Vector3.Distance(here.Entry, entry);
            float remaining = MathF.Max(Vector3.Distance(entry, end), Trust * Apart(portal.To) - mesh.Reaches[portal.To] - goalReach);
            if (!known || walked + remaining < next.Estimate)
            {
                next = new Visit(search, patch, i, entry, walked, walked + remaining, false);
                frontier.Enqueue(portal.To, walked + remaining * Haste);
            }
        }
    }

    /// <summary>The least distance between a patch and the goal's over the floor that the landmarks vouch for.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Apart(int patch)
    {
        int count = mesh.LandmarkCount;
        ReadOnlySpan<float> here = mesh.LandmarkDistances.AsSpan(patch * count, count);
        ReadOnlySpan<float> there = mesh.LandmarkDistances.AsSpan(goal * count, count);
        float apart = 0;
        for (int i = 0; i < count; i++)
        {
            float difference = MathF.Abs(here[i] - there[i]);
            if (difference > apart && float.IsFinite(difference))
                apart = difference;
        }
        return apart;
    }

    /// <summary>The point of a portal that makes the way from one point to another shortest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector2 Crossing(in Portal portal, Vector3 from, Vector3 to)
    {
        bool alongZ = portal.Left.X == portal.Right.X;
        float before = MathF.Abs(alongZ ? from.X - portal.Left.X : from.Z - portal.Left.Y);
        float after = MathF.Abs(alongZ ? to.X - portal.Left.X : to.Z - portal.Left.Y);
        Vector3 point = Vector3.Lerp(from, to, before / (before + after + 1e-6f));
        return Vector2.ClampNative(
            new Vector2(point.X, point.Z), Vector2.MinNative(portal.Left, portal.Right),
                Vector2.MaxNative(portal.Left, portal.Right));
    }
}
