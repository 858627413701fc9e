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

    readonly Visit[] visits = new Visit[mesh.PatchCount];
    readonly Frontier frontier = new();
    readonly List<Portal> corridor = [];
    readonly PathStraightener straightener = new(mesh);
    int search;
    int goalPatch;

    /// <summary>The least walk from the outline of the goal's patch to the goal.</summary>
    float lastStretch;

    /// <summary>The walk from each portal of the goal's patch to the goal, for the first <see cref="goalPortals"/>.</summary>
    readonly float[] lastStretches = new float[Math.Min(mesh.MostPortals, NavMesh.SomePortal)];
    int goalPortals;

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
            float remaining = MathF.Max(Vector3.Distance(entry, goal), Beyond(portal.To));
            if (!known || walked + remaining < next.Estimate)
            {
                next = new Visit(search, patch, i, entry, walked, walked + remaining, false);
                frontier.Enqueue(portal.To, walked + remaining * Haste);
            }
        }
    }

    /// <summary>How near the goal lies to each portal of its patch, one of which every walk from another patch comes in by.</summary>
    void MeasureGoal(int patch, Vector3 end)
    {
        goalPatch = patch;
        lastStretch = float.PositiveInfinity;
        var plan = new Vector2(end.X, end.Z);
        int count = goalPortals = Math.Min(mesh.PortalStarts[patch + 1] - mesh.PortalStarts[patch], lastStretches.Length);
        for (int portal = mesh.PortalStarts[patch]; portal < mesh.PortalStarts[patch + 1]; portal++)
        {
            Portal through = mesh.PortalRow[portal];
            Vector2 along = through.Right - through.Left;
            float t = Math.Clamp(Vector2.Dot(plan - through.Left, along) / MathF.Max(along.LengthSquared(), 1e-12f), 0, 1);
            float stretch = Vector2.Distance(plan, through.Left + along * t);
            lastStretch = MathF.Min(lastStretch, stretch);
            if (portal - mesh.PortalStarts[patch] < count)
                lastStretches[portal - mesh.PortalStarts[patch]] = stretch;
        }
    }

    /// <summary>
    /// About how far it is still to go over the floor from a patch to the goal: to the portal of the goal's patch that the
    /// way comes in by, and from there to the goal.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Beyond(int patch)
    {
        if (patch == goalPatch || !mesh.HasDistances)
            return 0;
        ushort apart = mesh.Apart(patch, goalPatch);
        if (apart == NavMesh.Unreachable)
            return 0;
        byte arrival = mesh.Arrival(patch, goalPatch);
        return apart * NavMesh.DistanceUnit + (arrival < goalPortals ? lastStretches[arrival] : lastStretch);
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
