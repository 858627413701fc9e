namespace Velmora.Engine;

/// <summary>
/// Cuts a polygon with holes, its corners on the grid, into triangles by clipping ears. The outline runs anticlockwise and
/// the holes clockwise; each hole is first joined to the outline by a bridge to a corner it can see. Coordinates are whole
/// numbers, so every side test is exact.
/// </summary>
sealed class EarClipper
{
    /// <summary>A corner; copies made where a diagonal splits the ring keep the <see cref="Index"/> of the corner copied.</summary>
    sealed class Node(int index, int x, int z)
    {
        public readonly int Index = index;
        public readonly int X = x;
        public readonly int Z = z;
        public Node Previous = null!;
        public Node Next = null!;
    }

    readonly List<(int X, int Z)> triangles = [];
    int corners;

    /// <summary>The triangles' corners, three to a triangle, each anticlockwise.</summary>
    public List<(int X, int Z)> Triangulate(IReadOnlyList<(int X, int Z)> outline, IEnumerable<IReadOnlyList<(int X, int Z)>> holes)
    {
        triangles.Clear();
        corners = 0;
        Node? outer = Ring(outline);
        if (outer is null)
            return triangles;
        var leftmost = new List<Node>();
        foreach (var hole in holes)
        {
            if (Ring(hole) is { } ring)
                leftmost.Add(Leftmost(ring));
        }
        leftmost.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Z.CompareTo(b.Z));
        foreach (Node hole in leftmost)
            outer = JoinHole(hole, outer);
        Clip(outer, 0);
        return triangles;
    }

    Node? Ring(IReadOnlyList<(int X, int Z)> points)
    {
        Node? last = null;
        foreach ((int x, int z) in points)
        {
            var node = new Node(corners++, x, z);
            if (last is null)
            {
                node.Previous = node.Next = node;
            }
            else
            {
                (node.Next, node.Previous) = (last.Next, last);
                last.Next.Previous = node;
                last.Next = node;
            }
            last = node;
        }
        if (last is null)
            return null;
        Node ring = Filter(last, null, dropStraight: true);
        return ring.Next == ring || ring.Next.Next == ring ? null : ring;
    }

    /// <summary>Twice the area of a triangle, negative when its corners run anticlockwise.</summary>
    static long Turn(Node p, Node q, Node r) =>
        (long)(q.Z - p.Z) * (r.X - q.X) - (long)(q.X - p.X) * (r.Z - q.Z);

    static bool Same(Node p, Node q) => p.X == q.X && p.Z == q.Z;

    static bool DoublesBack(Node node) =>
        (long)(node.X - node.Previous.X) * (node.Next.X - node.X) + (long)(node.Z - node.Previous.Z) * (node.Next.Z - node.Z) < 0;

    static void Remove(Node node)
    {
        node.Next.Previous = node.Previous;
        node.Previous.Next = node.Next;
    }

    /// <summary>
    /// Drops corners that repeat or where the outline doubles back. Corners on a straight side are dropped only before
    /// clipping starts: once some triangles are cut, a corner that has come to lie on a straight side may be one of theirs,
    /// and the triangles beyond must meet them corner to corner.
    /// </summary>
    static Node Filter(Node start, Node? end, bool dropStraight = false)
    {
        end ??= start;
        Node node = start;
        bool again;
        do
        {
            again = false;
            if (Same(node, node.Next) || (Turn(node.Previous, node, node.Next) == 0 && (dropStraight || DoublesBack(node))))
            {
                Remove(node);
                node = end = node.Previous;
                if (node == node.Next)
                    break;
                again = true;
            }
            else
            {
                node = node.Next;
            }
        }
        while (again || node != end);
        return end;
    }

    void Clip(Node? ear, int pass)
    {
        if (ear is null)
            return;
        Node stop = ear;
        while (ear.Previous != ear.Next)
        {
            Node previous = ear.Previous, next = ear.Next;
            if (IsEar(ear))
            {
                Add(previous, ear, next);
                Remove(ear);
                ear = next.Next;
                stop = next.Next;
                continue;
            }
            ear = next;
            if (ear == stop)
            {
                if (pass == 0)
                    Clip(Filter(ear, null), 1);
                else if (pass == 1)
                    Clip(CureCrossings(Filter(ear, null)), 2);
                else
                    Split(ear);
                break;
            }
        }
    }

    void Add(Node a, Node b, Node c)
    {
        triangles.Add((a.X, a.Z));
        triangles.Add((b.X, b.Z));
        triangles.Add((c.X, c.Z));
    }

    static bool IsEar(Node ear)
    {
        Node a = ear.Previous, b = ear, c = ear.Next;
        if (Turn(a, b, c) >= 0)
            return false;
        int minX = Math.Min(a.X, Math.Min(b.X, c.X)), maxX = Math.Max(a.X, Math.Max(b.X, c.X));
        int minZ = Math.Min(a.Z, Math.Min(b.Z, c.Z)), maxZ = Math.Max(a.Z, Math.Max(b.Z, c.Z));
        for (Node p = c.Next; p != a; p = p.Next)
        {
            if (p.X >= minX && p.X <= maxX && p.Z >= minZ && p.Z <= maxZ && !Same(p, a)
                && InTriangle(a.X, a.Z, b.X, b.Z, c.X, c.Z, p.X, p.Z)
                && (Turn(p.Previous, p, p.Next) >= 0 || (Turn(a, c, p) == 0 && !Same(p, c))))
            {
                // Nor may a corner lie on the new side, where the triangles beyond would not meet it edge to edge.
                return false;
            }
        }
        return true;
    }

    static bool InTriangle(long ax, long az, long bx, long bz, long cx, long cz, long px, long pz) =>
        (cx - px) * (az - pz) >= (ax - px) * (cz - pz)
        && (ax - px) * (bz - pz) >= (bx - px) * (az - pz)
        && (bx - px) * (cz - pz) >= (cx - px) * (bz - pz);

    static bool InTriangle(double ax, double az, double bx, double bz, double cx, double cz, double px, double pz) =>
        (cx - px) * (az - pz) >= (ax - px) * (cz - pz)
        && (ax - px) * (bz - pz) >= (bx - px) * (az - pz)
        && (bx - px) * (cz - pz) >= (cx - px) * (bz - pz);

    /// <summary>Clips the corners where the outline crosses itself between two neighbours.</summary>
    Node CureCrossings(Node start)
    {
        Node node = start;
        do
        {
            Node a = node.Previous, b = node.Next.Next;
            if (!Same(a, b) && Intersects(a, node, node.Next, b) && LocallyInside(a, b) && LocallyInside(b, a))
            {
                Add(a, node, b);
                Remove(node);
                Remove(node.Next);
                node = start = b;
            }
            node = node.Next;
        }
        while (node != start);
        return Filter(node, null);
    }

    /// <summary>When no ear is left, cuts the polygon in two along a diagonal and clips each half.</summary>
    void Split(Node start)
    {
        Node a = start;
        do
        {
            for (Node b = a.Next.Next; b != a.Previous; b = b.Next)
            {
                if (a.Index != b.Index && IsDiagonal(a, b))
                {
                    Node c = Bridge(a, b);
                    a = Filter(a, a.Next);
                    c = Filter(c, c.Next);
                    Clip(a, 0);
                    Clip(c, 0);
                    return;
                }
            }
            a = a.Next;
        }
        while (a != start);
    }

    static Node JoinHole(Node hole, Node outer)
    {
        Node? bridge = FindBridge(hole, outer);
        if (bridge is null)
            return outer;
        Node reverse = Bridge(bridge, hole);
        Filter(reverse, reverse.Next);
        return Filter(bridge, bridge.Next);
    }

    /// <summary>The corner of the outline that a hole's leftmost corner joins to: the nearest seen to its left.</summary>
    static Node? FindBridge(Node hole, Node outer)
    {
        Node node = outer;
        (int hx, int hz) = (hole.X, hole.Z);
        double nearest = double.NegativeInfinity;
        Node? found = null;
        if (Same(hole, node))
            return node;
        do
        {
            if (Same(hole, node.Next))
                return node.Next;
            if (hz <= node.Z && hz >= node.Next.Z && node.Next.Z != node.Z)
            {
                double x = node.X + (double)(hz - node.Z) * (node.Next.X - node.X) / (node.Next.Z - node.Z);
                if (x <= hx && x > nearest)
                {
                    nearest = x;
                    found = node.X < node.Next.X ? node : node.Next;
                    if (x == hx)
                        return found;
                }
            }
            node = node.Next;
        }
        while (node != outer);
        if (found is null)
            return null;

        // A corner inside the triangle from the hole to the crossing and the side's end may hide that end.
        Node stop = found;
        (int mx, int mz) = (found.X, found.Z);
        double flattest = double.PositiveInfinity;
        node = found;
        do
        {
            if (hx >= node.X && node.X >= mx && hx != node.X
                && InTriangle(hz < mz ? hx : nearest, hz, mx, mz, hz < mz ? nearest : hx, hz, node.X, node.Z))
            {
                double slope = Math.Abs(hz - node.Z) / (double)(hx - node.X);
                if (LocallyInside(node, hole) && (slope < flattest
                    || (slope == flattest && (node.X > found.X || (node.X == found.X && SectorContains(found, node))))))
                {
                    (found, flattest) = (node, slope);
                }
            }
            node = node.Next;
        }
        while (node != stop);
        return found;
    }

    static bool SectorContains(Node m, Node p) => Turn(m.Previous, m, p.Previous) < 0 && Turn(p.Next, m, m.Next) < 0;

    static Node Leftmost(Node start)
    {
        Node node = start, leftmost = start;
        do
        {
            if (node.X < leftmost.X || (node.X == leftmost.X && node.Z < leftmost.Z))
                leftmost = node;
            node = node.Next;
        }
        while (node != start);
        return leftmost;
    }

    static bool IsDiagonal(Node a, Node b) =>
        a.Next.Index != b.Index && a.Previous.Index != b.Index && !CrossesOutline(a, b)
        && ((LocallyInside(a, b) && LocallyInside(b, a) && MiddleInside(a, b)
                && (Turn(a.Previous, a, b.Previous) != 0 || Turn(a, b.Previous, b) != 0))
            || (Same(a, b) && Turn(a.Previous, a, a.Next) > 0 && Turn(b.Previous, b, b.Next) > 0));

    static int Sign(long value) => value > 0 ? 1 : value < 0 ? -1 : 0;

    static bool OnSegment(Node p, Node q, Node r) =>
        q.X <= Math.Max(p.X, r.X) && q.X >= Math.Min(p.X, r.X) && q.Z <= Math.Max(p.Z, r.Z) && q.Z >= Math.Min(p.Z, r.Z);

    static bool Intersects(Node p1, Node q1, Node p2, Node q2)
    {
        int o1 = Sign(Turn(p1, q1, p2)), o2 = Sign(Turn(p1, q1, q2));
        int o3 = Sign(Turn(p2, q2, p1)), o4 = Sign(Turn(p2, q2, q1));
        return (o1 != o2 && o3 != o4)
            || (o1 == 0 && OnSegment(p1, p2, q1)) || (o2 == 0 && OnSegment(p1, q2, q1))
            || (o3 == 0 && OnSegment(p2, p1, q2)) || (o4 == 0 && OnSegment(p2, q1, q2));
    }

    static bool CrossesOutline(Node a, Node b)
    {
        Node node = a;
        do
        {
            if (node.Index != a.Index && node.Next.Index != a.Index && node.Index != b.Index && node.Next.Index != b.Index
                && Intersects(node, node.Next, a, b))
                return true;
            node = node.Next;
        }
        while (node != a);
        return false;
    }

    static bool LocallyInside(Node a, Node b) => Turn(a.Previous, a, a.Next) < 0
        ? Turn(a, b, a.Next) >= 0 && Turn(a, a.Previous, b) >= 0
        : Turn(a, b, a.Previous) < 0 || Turn(a, a.Next, b) < 0;

    static bool MiddleInside(Node a, Node b)
    {
        Node node = a;
        bool inside = false;
        (double px, double pz) = ((a.X + b.X) / 2.0, (a.Z + b.Z) / 2.0);
        do
        {
            if ((node.Z > pz) != (node.Next.Z > pz) && node.Next.Z != node.Z
                && px < (double)(node.Next.X - node.X) * (pz - node.Z) / (node.Next.Z - node.Z) + node.X)
            {
                inside = !inside;
            }
            node = node.Next;
        }
        while (node != a);
        return inside;
    }

    /// <summary>Links two corners by a diagonal, in both directions, splitting the ring in two; returns the copy of b.</summary>
    static Node Bridge(Node a, Node b)
    {
        var a2 = new Node(a.Index, a.X, a.Z);
        var b2 = new Node(b.Index, b.X, b.Z);
        Node an = a.Next, bp = b.Previous;
        a.Next = b;
        b.Previous = a;
        a2.Next = an;
        an.Previous = a2;
        b2.Next = a2;
        a2.Previous = b2;
        bp.Next = b2;
        b2.Previous = bp;
        return b2;
    }
}
