using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Pulls a way through portals taut, and keeps the corners where it turns or where the floor changes slope.</summary>
sealed class PathStraightener(NavMesh mesh)
{
    /// <summary>Turns are made this far inside a portal, so that no line runs exactly through a patch's corner.</summary>
    const float Margin = 0.01f;

    /// <summary>A corner that bends the line by less than this is left out.</summary>
    const float Tolerance = 0.05f;

    /// <summary>How many turns ahead a short cut is looked for.</summary>
    const int LookAhead = 3;

    readonly List<(int Patch, Vector3 Point)> turns = [];
    readonly List<Vector3> trace = [];

    public void Straighten(int firstPatch, Vector3 start, List<Portal> corridor, Vector3 end, List<Vector3> corners)
    {
        turns.Clear();
        turns.Add((firstPatch, start));
        FindTurns(Plan(start), corridor, Plan(end));
        turns.Add((NavMesh.Nowhere, end));

        trace.Clear();
        trace.Add(start);
        for (int turn = 0; turn < turns.Count - 1;)
        {
            int next = Math.Min(turn + LookAhead, turns.Count - 1);
            while (!Trace(turns[turn].Patch, turns[turn].Point, turns[next].Point) && next > turn + 1)
                next--;
            trace.Add(turns[next].Point);
            turn = next;
        }

        corners.Add(start);
        KeepBends(0, trace.Count - 1, corners);
    }

    static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    /// <summary>Positive when <paramref name="point"/> lies to the left, seen from the apex towards the edge.</summary>
    static float Leftness(Vector2 apex, Vector2 edge, Vector2 point) =>
        (edge.X - apex.X) * (point.Y - apex.Y) - (edge.Y - apex.Y) * (point.X - apex.X);

    /// <summary>The funnel algorithm: the view ahead narrows portal by portal, and where it closes the path turns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindTurns(Vector2 apex, List<Portal> corridor, Vector2 end)
    {
        (Vector2 left, Vector2 right, int leftAt, int rightAt) = (apex, apex, -1, -1);
        for (int i = 0; i <= corridor.Count; i++)
        {
            (Vector2 nextLeft, Vector2 nextRight) = (end, end);
            if (i < corridor.Count)
            {
                Vector2 inwards = Vector2.Normalize(corridor[i].Right - corridor[i].Left) * Margin;
                (nextLeft, nextRight) = (corridor[i].Left + inwards, corridor[i].Right - inwards);
            }
            bool roundLeft = Leftness(apex, right, nextRight) >= 0 && Leftness(apex, left, nextRight) > 0;
            bool roundRight = Leftness(apex, left, nextLeft) <= 0 && Leftness(apex, right, nextLeft) < 0;
            if (roundLeft || roundRight)
            {
                (apex, i) = roundLeft ? (left, leftAt) : (right, rightAt);
                turns.Add((corridor[i].To, mesh.Patches[corridor[i].To].At(apex)));
                (left, right, leftAt, rightAt) = (apex, apex, i, i);
                continue;
            }
            if (Leftness(apex, right, nextRight) >= 0)
                (right, rightAt) = (nextRight, i);
            if (Leftness(apex, left, nextLeft) <= 0)
                (left, leftAt) = (nextLeft, i);
        }
    }

    /// <summary>
    /// Follows a straight line over the floor and notes its height at every portal; notes nothing if it is blocked.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Trace(int patch, Vector3 from, Vector3 to)
    {
        int noted = trace.Count;
        Vector2 start = Plan(from);
        Vector2 end = Plan(to);
        while (patch != NavMesh.Nowhere)
        {
            if (mesh.Holds(patch, end))
            {
                if (MathF.Abs(mesh.Patches[patch].At(end).Y - to.Y) < NavMetrics.Headroom)
                    return true;
                break;
            }
            patch = Leave(patch, start, end);
        }
        trace.RemoveRange(noted, trace.Count - noted);
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Leave(int patch, Vector2 start, Vector2 end)
    {
        foreach (Portal portal in mesh.Portals[patch])
        {
            float left = Leftness(start, end, portal.Left);
            float right = Leftness(start, end, portal.Right);
            if (left >= 0 && right < 0)
            {
                Vector2 crossing = Vector2.Lerp(portal.Left, portal.Right, left / (left - right));
                trace.Add(mesh.Patches[patch].At(crossing));
                trace.Add(mesh.Patches[portal.To].At(crossing));
                return portal.To;
            }
        }
        return NavMesh.Nowhere;
    }

    /// <summary>
    /// Adds the traced points after <paramref name="first"/>, up to <paramref name="last"/>, that a straight line would miss.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void KeepBends(int first, int last, List<Vector3> corners)
    {
        Vector3 line = trace[last] - trace[first];
        float scale = 1 / (line.LengthSquared() + 1e-9f);
        (int farthest, float distance) = (first, Tolerance * Tolerance);
        for (int i = first + 1; i < last; i++)
        {
            Vector3 offset = trace[i] - trace[first];
            float away = (offset - line * Math.Clamp(Vector3.Dot(offset, line) * scale, 0, 1)).LengthSquared();
            if (away > distance)
                (farthest, distance) = (i, away);
        }
        if (farthest == first)
        {
            corners.Add(trace[last]);
            return;
        }
        KeepBends(first, farthest, corners);
        KeepBends(farthest, last, corners);
    }
}
