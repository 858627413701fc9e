using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public sealed partial class NavMesh
{
    /// <summary>The step height, and what the planes of two neighbouring rectangles may be off by.</summary>
    const float HighestSill = NavMetrics.StepHeight + 0.25f;

    const float LevelTolerance = 0.012f;
    const float SlopeTolerance = 0.06f;

    /// <summary>How far apart the gradients of two rectangles may be for them to share a patch.</summary>
    const float GradientTolerance = 0.002f;

    /// <summary>A corner of a rectangle or of a patch, in grid units.</summary>
    readonly record struct GridPoint(int X, int Z)
    {
        public Vector2 Plan => new Vector2(X, Z) * NavMetrics.Unit;

        public static long Cross(GridPoint origin, GridPoint a, GridPoint b) =>
            (long)(a.X - origin.X) * (b.Z - origin.Z) - (long)(a.Z - origin.Z) * (b.X - origin.X);
    }

    /// <summary>A stretch of a rectangle's side shared with a rectangle of the same tile or the next.</summary>
    readonly record struct Seam(int From, int To, bool AlongZ, int Line, int Low, int High, bool LowIsLeft);

    /// <summary>A side of a triangle on the outline of its region, which only ever runs along a grid line.</summary>
    /// <param name="RegionIsLow">The region lies on the side of the line where x, or z, is less.</param>
    readonly record struct Rim(bool AlongZ, int Line, bool RegionIsLow);

    /// <summary>The triangles of one region, the sides they share, and those on the region's outline.</summary>
    sealed class Cut
    {
        public readonly List<GridPoint> Corners = [];
        public readonly List<(int A, int B, GridPoint From, GridPoint To)> Shared = [];
        public readonly Dictionary<Rim, List<(int Low, int High, int Triangle)>> Rims = [];
    }

    /// <summary>
    /// Gathers neighbouring rectangles on one plane into regions, cuts each region's outline into triangles, and joins
    /// neighbouring triangles, across regions on one plane too, into convex patches wherever the two together are convex,
    /// largest first. So the patches cover exactly the floor that was baked, and the cuts between them may run aslant, from
    /// corner to corner of the furniture, where rectangles could only cut along the grid. The sides that patches share
    /// become portals.
    /// </summary>
    sealed class Merger
    {
        /// <summary>A region reaches over no more than this many tiles each way, so that its outline stays quick to cut up.</summary>
        const int RegionTiles = 4;

        /// <summary>How far, in grid units, a straightened outline may stand out past the floor baked.</summary>
        const float StepTolerance = 0.9f;

        readonly TileRange tiles;
        readonly FloorRectangle[] rectangles;
        readonly int[] tileOf;
        readonly Seam[] seams;
        readonly int[] seamStarts;
        readonly int[] regionOf;
        readonly List<List<int>> regions = [];

        readonly Cut[] cuts;
        readonly int[] firstTriangle;
        readonly List<GridPoint>[] hulls;
        readonly long[] areas;
        readonly int[] planes;
        readonly int[] versions;
        readonly int[] owners;
        readonly List<int>[] members;
        readonly HashSet<int>[] joinable;
        readonly List<Seam> between = [];
        readonly PriorityQueue<(int A, int B, int VersionA, int VersionB), long> joins = new();
        readonly List<GridPoint> points = [];
        readonly List<GridPoint> outline = [];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Merger(TileRange tiles, FloorRectangle[][] baked)
        {
            this.tiles = tiles;
            rectangles = [.. baked.SelectMany(tile => tile)];
            int count = rectangles.Length;
            var tileStarts = new int[baked.Length + 1];
            for (int tile = 0; tile < baked.Length; tile++)
                tileStarts[tile + 1] = tileStarts[tile] + baked[tile].Length;
            tileOf = new int[count];
            for (int tile = 0; tile < baked.Length; tile++)
                Array.Fill(tileOf, tile, tileStarts[tile], baked[tile].Length);

            var tileSeams = new List<Seam>[baked.Length];
            Parallel.For(0, baked.Length, tile =>
            {
                (int x, int z) = tiles.At(tile);
                var found = tileSeams[tile] = [];
                for (int index = tileStarts[tile]; index < tileStarts[tile + 1]; index++)
                {
                    for (int dz = -1; dz <= 1; dz++)
                    {
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            if (!tiles.Contains(x + dx, z + dz))
                                continue;
                            int other = tiles.IndexOf(x + dx, z + dz);
                            for (int next = tileStarts[other]; next < tileStarts[other + 1]; next++)
                            {
                                if (next != index)
                                    Meet(index, next, found);
                            }
                        }
                    }
                }
            });
            // Tile by tile, and rectangle by rectangle within a tile, so the seams come sorted by where they lead from.
            seams = [.. tileSeams.SelectMany(found => found)];
            seamStarts = new int[count + 1];
            foreach (Seam seam in seams)
                seamStarts[seam.From + 1]++;
            for (int i = 0; i < count; i++)
                seamStarts[i + 1] += seamStarts[i];

            regionOf = new int[count];
            FindRegions();
            cuts = new Cut[regions.Count];
            Parallel.For(0, regions.Count, () => new EarClipper(), (region, _, clipper) =>
            {
                cuts[region] = CutUp(region, clipper);
                return clipper;
            }, _ => { });

            firstTriangle = new int[regions.Count + 1];
            for (int region = 0; region < regions.Count; region++)
                firstTriangle[region + 1] = firstTriangle[region] + cuts[region].Corners.Count / 3;
            int triangles = firstTriangle[^1];
            hulls = new List<GridPoint>[triangles];
            areas = new long[triangles];
            planes = new int[triangles];
            versions = new int[triangles];
            owners = new int[triangles];
            members = new List<int>[triangles];
            joinable = new HashSet<int>[triangles];
            for (int region = 0; region < regions.Count; region++)
            {
                List<GridPoint> corners = cuts[region].Corners;
                for (int i = 0; i < corners.Count / 3; i++)
                {
                    int triangle = firstTriangle[region] + i;
                    hulls[triangle] = [corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]];
                    areas[triangle] = GridPoint.Cross(corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]);
                    planes[triangle] = regions[region][0];
                    owners[triangle] = triangle;
                    members[triangle] = [triangle];
                    joinable[triangle] = [];
                }
                foreach ((int a, int b, _, _) in cuts[region].Shared)
                    joinable[firstTriangle[region] + a].Add(firstTriangle[region] + b);
            }
            FindSeamsBetweenRegions();
            for (int i = 0; i < triangles; i++)
            {
                foreach (int other in joinable[i])
                {
                    if (other > i)
                        Offer(i, other);
                }
            }
        }

        /// <summary>Notes where two rectangles share a stretch of side that one may walk across.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Meet(int index, int otherIndex, List<Seam> found)
        {
            FloorRectangle rectangle = rectangles[index], other = rectangles[otherIndex];
            (int x0, int x1) = (Math.Max(rectangle.X0, other.X0), Math.Min(rectangle.X1, other.X1));
            (int z0, int z1) = (Math.Max(rectangle.Z0, other.Z0), Math.Min(rectangle.Z1, other.Z1));
            bool alongZ = x0 == x1 && z0 < z1;
            if (!alongZ && !(z0 == z1 && x0 < x1))
                return;
            Vector2 middle = new Vector2(x0 + x1, z0 + z1) / 2 * NavMetrics.Unit;
            if (MathF.Abs(rectangle.HeightAt(middle) - other.HeightAt(middle)) > HighestSill)
                return;
            bool lowIsLeft = alongZ ? x0 == rectangle.X0 : z0 == rectangle.Z1;
            found.Add(alongZ ? new Seam(index, otherIndex, true, x0, z0, z1, lowIsLeft)
                : new Seam(index, otherIndex, false, z0, x0, x1, lowIsLeft));
        }

        static bool OnOnePlane(in FloorRectangle a, in FloorRectangle b) =>
            Vector2.Distance(a.Gradient, b.Gradient) <= GradientTolerance;

        static float ToleranceOf(in FloorRectangle a, in FloorRectangle b) =>
            a.Gradient.LengthSquared() < 1e-6f && b.Gradient.LengthSquared() < 1e-6f ? LevelTolerance : SlopeTolerance;

        (int X, int Z) BlockOf(int rectangle)
        {
            (int x, int z) = tiles.At(tileOf[rectangle]);
            return (x >= 0 ? x / RegionTiles : (x + 1) / RegionTiles - 1, z >= 0 ? z / RegionTiles : (z + 1) / RegionTiles - 1);
        }

        /// <summary>Spreads from each rectangle not yet taken to the neighbours that lie on its plane.</summary>
        void FindRegions()
        {
            Array.Fill(regionOf, Nowhere);
            var queue = new Queue<int>();
            for (int seed = 0; seed < rectangles.Length; seed++)
            {
                if (regionOf[seed] != Nowhere)
                    continue;
                var region = new List<int>();
                regionOf[seed] = regions.Count;
                regions.Add(region);
                FloorRectangle plane = rectangles[seed];
                var block = BlockOf(seed);
                queue.Enqueue(seed);
                while (queue.TryDequeue(out int rectangle))
                {
                    region.Add(rectangle);
                    for (int i = seamStarts[rectangle]; i < seamStarts[rectangle + 1]; i++)
                    {
                        int next = seams[i].To;
                        if (regionOf[next] == Nowhere && BlockOf(next) == block && OnPlane(plane, rectangles[next]))
                        {
                            regionOf[next] = regionOf[seed];
                            queue.Enqueue(next);
                        }
                    }
                }
            }
        }

        static bool OnPlane(in FloorRectangle plane, in FloorRectangle other)
        {
            if (!OnOnePlane(plane, other))
                return false;
            float tolerance = ToleranceOf(plane, other);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new Vector2(other.X0, other.Z0), new Vector2(other.X1, other.Z0),
                new Vector2(other.X0, other.Z1), new Vector2(other.X1, other.Z1)])
            {
                Vector2 plan = corner * NavMetrics.Unit;
                if (MathF.Abs(plane.HeightAt(plan) - other.HeightAt(plan)) > tolerance)
                    return false;
            }
            return true;
        }

        /// <summary>Traces a region's outline, the region on its left, and cuts it into triangles.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        Cut CutUp(int region, EarClipper clipper)
        {
            var sides = new List<(GridPoint From, GridPoint To, bool Shared)>();
            var cutAway = new List<(int Low, int High)>();
            var sharedWith = new List<(int Low, int High)>();
            foreach (int index in regions[region])
            {
                FloorRectangle r = rectangles[index];
                AddSides(index, false, r.Z0, r.X0, r.X1, true);
                AddSides(index, true, r.X1, r.Z0, r.Z1, true);
                AddSides(index, false, r.Z1, r.X0, r.X1, false);
                AddSides(index, true, r.X0, r.Z0, r.Z1, false);
            }

            var cut = new Cut();
            List<List<GridPoint>> loops = Loops(sides);
            foreach ((List<GridPoint> outer, List<List<GridPoint>> holes) in Polygons(loops))
            {
                List<(int X, int Z)> corners = clipper.Triangulate([.. outer.Select(p => (p.X, p.Z))],
                    holes.Select(hole => (IReadOnlyList<(int X, int Z)>)[.. hole.Select(p => (p.X, p.Z))]));
                for (int i = 0; i < corners.Count; i += 3)
                {
                    GridPoint a = new(corners[i].X, corners[i].Z), b = new(corners[i + 1].X, corners[i + 1].Z);
                    GridPoint c = new(corners[i + 2].X, corners[i + 2].Z);
                    long turn = GridPoint.Cross(a, b, c);
                    if (turn != 0)
                        cut.Corners.AddRange(turn > 0 ? [a, b, c] : [a, c, b]);
                }
            }

            Flip(cut.Corners);
            var sideOf = new Dictionary<(GridPoint, GridPoint), int>();
            for (int i = 0; i < cut.Corners.Count; i++)
                sideOf[(cut.Corners[i], cut.Corners[i % 3 == 2 ? i - 2 : i + 1])] = i / 3;
            foreach (((GridPoint from, GridPoint to), int triangle) in sideOf)
            {
                if (sideOf.TryGetValue((to, from), out int other))
                {
                    cut.Shared.Add((triangle, other, from, to));
                }
                else if (from.X == to.X || from.Z == to.Z)
                {
                    bool alongZ = from.X == to.X;
                    var rim = new Rim(alongZ, alongZ ? from.X : from.Z, alongZ ? to.Z > from.Z : to.X < from.X);
                    if (!cut.Rims.TryGetValue(rim, out var list))
                        cut.Rims[rim] = list = [];
                    list.Add(alongZ ? (Math.Min(from.Z, to.Z), Math.Max(from.Z, to.Z), triangle)
                        : (Math.Min(from.X, to.X), Math.Max(from.X, to.X), triangle));
                }
            }
            return cut;

            // The stretches of one side of a rectangle that no neighbour of its region continues, running anticlockwise.
            void AddSides(int index, bool alongZ, int line, int low, int high, bool forwards)
            {
                cutAway.Clear();
                sharedWith.Clear();
                for (int i = seamStarts[index]; i < seamStarts[index + 1]; i++)
                {
                    Seam seam = seams[i];
                    if (seam.AlongZ == alongZ && seam.Line == line)
                        (regionOf[seam.To] == region ? cutAway : sharedWith).Add((seam.Low, seam.High));
                }
                sharedWith.Sort();
                cutAway.Sort();
                int from = low;
                foreach ((int start, int end) in cutAway)
                {
                    if (start > from)
                        Add(from, start);
                    from = Math.Max(from, end);
                }
                if (high > from)
                    Add(from, high);

                // Split where other floor starts or stops beside it, which must stay where it is.
                void Add(int a, int b)
                {
                    int at = a;
                    foreach ((int start, int end) in sharedWith)
                    {
                        if (end <= at || start >= b)
                            continue;
                        if (start > at)
                            Side(at, start, false);
                        Side(Math.Max(start, at), Math.Min(end, b), true);
                        at = Math.Min(end, b);
                    }
                    if (b > at)
                        Side(at, b, false);
                }

                void Side(int a, int b, bool shared)
                {
                    (GridPoint p, GridPoint q) = alongZ ? (new GridPoint(line, a), new GridPoint(line, b))
                        : (new GridPoint(a, line), new GridPoint(b, line));
                    sides.Add(forwards ? (p, q, shared) : (q, p, shared));
                }
            }
        }

        /// <summary>
        /// Turns the diagonal between two triangles wherever the other diagonal makes them less thin, so that the triangles
        /// join into patches of even shape rather than fans of slivers.
        /// </summary>
        static void Flip(List<GridPoint> corners)
        {
            var sideOf = new Dictionary<(GridPoint, GridPoint), int>();
            var touched = new bool[corners.Count / 3];
            for (int round = 0; round < 64; round++)
            {
                sideOf.Clear();
                Array.Clear(touched);
                for (int i = 0; i < corners.Count; i++)
                    sideOf[(corners[i], corners[i % 3 == 2 ? i - 2 : i + 1])] = i;
                bool flipped = false;
                for (int i = 0; i < corners.Count; i++)
                {
                    int t = i / 3;
                    GridPoint p = corners[i], q = corners[i % 3 == 2 ? i - 2 : i + 1], r = corners[3 * t + (i % 3 + 2) % 3];
                    if (touched[t] || !sideOf.TryGetValue((q, p), out int j) || touched[j / 3])
                        continue;
                    int u = j / 3;
                    GridPoint s = corners[3 * u + (j % 3 + 2) % 3];
                    if (GridPoint.Cross(s, q, r) <= 0 || GridPoint.Cross(r, p, s) <= 0 || !InCircle(p, q, r, s))
                        continue;
                    (corners[3 * t], corners[3 * t + 1], corners[3 * t + 2]) = (p, s, r);
                    (corners[3 * u], corners[3 * u + 1], corners[3 * u + 2]) = (s, q, r);
                    touched[t] = touched[u] = flipped = true;
                }
                if (!flipped)
                    return;
            }
        }

        /// <summary>Whether d lies inside the circle through a, b and c, which run anticlockwise.</summary>
        static bool InCircle(GridPoint a, GridPoint b, GridPoint c, GridPoint d)
        {
            long ax = a.X - d.X, az = a.Z - d.Z, bx = b.X - d.X, bz = b.Z - d.Z, cx = c.X - d.X, cz = c.Z - d.Z;
            Int128 det = (Int128)(ax * ax + az * az) * (bx * cz - cx * bz) - (Int128)(bx * bx + bz * bz) * (ax * cz - cx * az)
                + (Int128)(cx * cx + cz * cz) * (ax * bz - bx * az);
            return det > 0;
        }

        /// <summary>
        /// Follows the sides round into loops, and straightens the steps that the grid leaves along walls. Where two of the
        /// region's cells touch only at a corner, the loop turns left there and keeps them apart.
        /// </summary>
        static List<List<GridPoint>> Loops(List<(GridPoint From, GridPoint To, bool Shared)> sides)
        {
            var first = new Dictionary<GridPoint, int>();
            var sameStart = new int[sides.Count];
            var pinches = new HashSet<GridPoint>();
            for (int i = sides.Count - 1; i >= 0; i--)
            {
                if (first.TryGetValue(sides[i].From, out int next))
                    pinches.Add(sides[i].From);
                sameStart[i] = first.TryGetValue(sides[i].From, out next) ? next : Nowhere;
                first[sides[i].From] = i;
            }
            var used = new bool[sides.Count];
            var loops = new List<List<GridPoint>>();
            var loop = new List<(GridPoint Corner, bool Pinned)>();
            for (int start = 0; start < sides.Count; start++)
            {
                if (used[start])
                    continue;
                loop.Clear();
                int side = start;
                do
                {
                    used[side] = true;
                    (GridPoint from, GridPoint at, bool shared) = sides[side];
                    (int best, int bestTurn) = (Nowhere, int.MinValue);
                    for (int next = first.GetValueOrDefault(at, Nowhere); next != Nowhere; next = sameStart[next])
                    {
                        if (used[next] && next != start)
                            continue;
                        int turn = Math.Sign(GridPoint.Cross(from, at, sides[next].To));
                        if (turn > bestTurn)
                            (best, bestTurn) = (next, turn);
                    }
                    // A corner stays where floor beside the outline starts or stops, and where the outline meets itself.
                    bool pinned = shared || (best != Nowhere && sides[best].Shared) || pinches.Contains(at);
                    if (best == Nowhere || GridPoint.Cross(from, at, sides[best].To) != 0 || pinned)
                        loop.Add((at, pinned));
                    side = best;
                }
                while (side != start && side != Nowhere);
                if (side == start && loop.Count >= 3)
                    loops.Add(Straighten(loop));
            }
            return loops;
        }

        /// <summary>
        /// Replaces runs of steps along a wall by straight sides that stand out past the floor baked by less than
        /// <see cref="StepTolerance"/>, never cutting into it. The floor already keeps a walker's radius from walls, and a
        /// little more beside slanting ones, so this only squares off what the grid leaves.
        /// </summary>
        static List<GridPoint> Straighten(List<(GridPoint Corner, bool Pinned)> loop)
        {
            int count = loop.Count;
            int anchor = loop.FindIndex(corner => corner.Pinned);
            if (anchor < 0)
            {
                anchor = 0;
                for (int i = 1; i < count; i++)
                {
                    if (loop[i].Corner.X < loop[anchor].Corner.X
                        || (loop[i].Corner.X == loop[anchor].Corner.X && loop[i].Corner.Z < loop[anchor].Corner.Z))
                    {
                        anchor = i;
                    }
                }
            }
            var straight = new List<GridPoint>();
            for (int from = 0; from < count;)
            {
                GridPoint start = loop[(anchor + from) % count].Corner;
                straight.Add(start);
                int farthest = from + 1;
                for (int to = from + 2; to <= count && to - farthest <= 2; to++)
                {
                    if (loop[(anchor + to - 1) % count].Pinned)
                        break;
                    if (Skips(loop, anchor, from, to))
                        farthest = to;
                }
                from = farthest;
            }
            return straight;
        }

        /// <summary>Whether a straight side may replace the corners between two of a loop's, leaving them all on the floor's side.</summary>
        static bool Skips(List<(GridPoint Corner, bool Pinned)> loop, int anchor, int from, int to)
        {
            int count = loop.Count;
            GridPoint a = loop[(anchor + from) % count].Corner, b = loop[(anchor + to) % count].Corner;
            long length = (long)(b.X - a.X) * (b.X - a.X) + (long)(b.Z - a.Z) * (b.Z - a.Z);
            for (int i = from + 1; i < to; i++)
            {
                long cross = GridPoint.Cross(a, b, loop[(anchor + i) % count].Corner);
                if (cross < 0 || cross * cross > StepTolerance * StepTolerance * length)
                    return false;
            }
            return true;
        }

        /// <summary>Sorts loops into outlines, anticlockwise, and the holes in each, clockwise.</summary>
        static List<(List<GridPoint> Outer, List<List<GridPoint>> Holes)> Polygons(List<List<GridPoint>> loops)
        {
            var polygons = new List<(List<GridPoint> Outer, List<List<GridPoint>> Holes)>();
            var holes = new List<List<GridPoint>>();
            var sizes = new List<long>();
            foreach (List<GridPoint> loop in loops)
            {
                long area = Area(loop);
                if (area > 0)
                {
                    polygons.Add((loop, []));
                    sizes.Add(area);
                }
                else if (area < 0)
                {
                    holes.Add(loop);
                }
            }
            foreach (List<GridPoint> hole in holes)
            {
                // A point just beside the hole's first side, on the floor's side of it.
                (GridPoint p, GridPoint q) = (hole[0], hole[1]);
                double x = (p.X + q.X) / 2.0 - Math.Sign(q.Z - p.Z) * 0.25, z = (p.Z + q.Z) / 2.0 + Math.Sign(q.X - p.X) * 0.25;
                (int best, long smallest) = (Nowhere, long.MaxValue);
                for (int i = 0; i < polygons.Count; i++)
                {
                    if (sizes[i] < smallest && (polygons.Count == 1 || Contains(polygons[i].Outer, x, z)))
                        (best, smallest) = (i, sizes[i]);
                }
                if (best != Nowhere)
                    polygons[best].Holes.Add(hole);
            }
            return polygons;
        }

        static bool Contains(List<GridPoint> loop, double x, double z)
        {
            bool inside = false;
            GridPoint from = loop[^1];
            foreach (GridPoint to in loop)
            {
                if ((from.Z > z) != (to.Z > z) && x < from.X + (to.X - from.X) * (z - from.Z) / (to.Z - from.Z))
                    inside = !inside;
                from = to;
            }
            return inside;
        }

        /// <summary>
        /// Splits the seams between rectangles of different regions where the triangles along them change, and lets
        /// triangles join across the seams between regions on one plane.
        /// </summary>
        void FindSeamsBetweenRegions()
        {
            var none = new List<(int Low, int High, int Triangle)>();
            foreach (Seam seam in seams)
            {
                (int regionA, int regionB) = (regionOf[seam.From], regionOf[seam.To]);
                if (regionA == regionB)
                    continue;
                FloorRectangle r = rectangles[seam.From];
                bool low = seam.AlongZ ? seam.Line == r.X1 : seam.Line == r.Z1;
                var near = cuts[regionA].Rims.GetValueOrDefault(new Rim(seam.AlongZ, seam.Line, low), none);
                var far = cuts[regionB].Rims.GetValueOrDefault(new Rim(seam.AlongZ, seam.Line, !low), none);
                bool onOnePlane = OnOnePlane(r, rectangles[seam.To]);
                foreach ((int lowA, int highA, int a) in near)
                {
                    if (highA <= seam.Low || lowA >= seam.High)
                        continue;
                    foreach ((int lowB, int highB, int b) in far)
                    {
                        int from = Math.Max(seam.Low, Math.Max(lowA, lowB)), to = Math.Min(seam.High, Math.Min(highA, highB));
                        if (from >= to)
                            continue;
                        (int pieceA, int pieceB) = (firstTriangle[regionA] + a, firstTriangle[regionB] + b);
                        between.Add(seam with { From = pieceA, To = pieceB, Low = from, High = to });
                        if (onOnePlane)
                            joinable[pieceA].Add(pieceB);
                    }
                }
            }
        }

        /// <summary>Queues the join of two patches that together are convex, the largest first.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Offer(int a, int b)
        {
            if (Area(Outline(a, b, outline)) == areas[a] + areas[b])
                joins.Enqueue((a, b, versions[a], versions[b]), Math.Min(areas[a], areas[b]) * (1L << 32) - (areas[a] + areas[b]));
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        List<GridPoint> Outline(int a, int b, List<GridPoint> hull)
        {
            points.Clear();
            points.AddRange(hulls[a]);
            points.AddRange(hulls[b]);
            return Hull(points, hull);
        }

        /// <summary>The outline of two patches joined, or null when they may not be.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        List<GridPoint>? Join(int a, int b)
        {
            List<GridPoint> hull = Outline(a, b, []);
            FloorRectangle planeA = rectangles[planes[a]], planeB = rectangles[planes[b]];
            float tolerance = ToleranceOf(planeA, planeB);
            foreach (GridPoint corner in hull)
            {
                if (MathF.Abs(planeA.HeightAt(corner.Plan) - planeB.HeightAt(corner.Plan)) > tolerance)
                    return null;
            }
            // Only where the two together are convex, so that no patch reaches past the floor baked.
            return Area(hull) == areas[a] + areas[b] ? hull : null;
        }

        /// <summary>Twice the area.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        static long Area(List<GridPoint> outline)
        {
            long area = 0;
            for (int i = 1; i < outline.Count - 1; i++)
                area += GridPoint.Cross(outline[0], outline[i], outline[i + 1]);
            return area;
        }

        /// <summary>The convex hull, anticlockwise, without corners on a straight side.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        static List<GridPoint> Hull(List<GridPoint> points, List<GridPoint> hull)
        {
            points.Sort(static (p, q) => p.X != q.X ? p.X.CompareTo(q.X) : p.Z.CompareTo(q.Z));
            hull.Clear();
            for (int pass = 0; pass < 2; pass++)
            {
                int start = hull.Count;
                for (int k = 0; k < points.Count; k++)
                {
                    GridPoint point = points[pass == 0 ? k : points.Count - 1 - k];
                    while (hull.Count >= start + 2 && GridPoint.Cross(hull[^2], hull[^1], point) <= 0)
                        hull.RemoveAt(hull.Count - 1);
                    hull.Add(point);
                }
                hull.RemoveAt(hull.Count - 1);
            }
            return hull;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Run()
        {
            while (joins.TryDequeue(out var join, out _))
            {
                (int a, int b, int versionA, int versionB) = join;
                if (versions[a] != versionA || versions[b] != versionB || owners[a] != a || owners[b] != b)
                    continue;
                if (Join(a, b) is not { } hull)
                    continue;
                if (areas[b] > areas[a])
                    (a, b) = (b, a);
                hulls[a] = hull;
                areas[a] += areas[b];
                versions[a]++;
                foreach (int member in members[b])
                    owners[member] = a;
                members[a].AddRange(members[b]);
                members[b].Clear();
                Absorb(joinable, a, b);
                foreach (int other in joinable[a])
                    Offer(a, other);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        static void Absorb(HashSet<int>[] sets, int a, int b)
        {
            foreach (int other in sets[b])
            {
                sets[other].Remove(b);
                if (other != a)
                {
                    sets[other].Add(a);
                    sets[a].Add(other);
                }
            }
            sets[a].Remove(b);
            sets[a].Remove(a);
            sets[b].Clear();
        }

        /// <summary>The patches, their corners, and the portals from each.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public (FloorPatch[] Patches, Vector2[] Corners, Portal[][] Portals) Finish()
        {
            var numbers = new int[hulls.Length];
            var patches = new List<FloorPatch>();
            var corners = new List<Vector2>();
            for (int i = 0; i < hulls.Length; i++)
            {
                if (owners[i] != i)
                    continue;
                numbers[i] = patches.Count;
                Vector2 min = new(float.MaxValue), max = new(float.MinValue);
                foreach (GridPoint corner in hulls[i])
                {
                    (min, max) = (Vector2.Min(min, corner.Plan), Vector2.Max(max, corner.Plan));
                    corners.Add(corner.Plan);
                }
                FloorRectangle plane = rectangles[planes[i]];
                patches.Add(new FloorPatch(corners.Count - hulls[i].Count, hulls[i].Count, min, max, plane.HeightAt(min),
                    plane.Gradient));
            }

            // Two convex patches share one straight stretch of outline at most, so the pieces of it found are joined end to end.
            var stretches = new Dictionary<(int From, int To), (GridPoint Left, GridPoint Right)>();
            for (int region = 0; region < cuts.Length; region++)
            {
                foreach ((int a, int b, GridPoint from, GridPoint to) in cuts[region].Shared)
                    Note(firstTriangle[region] + a, firstTriangle[region] + b, to, from);
            }
            foreach (Seam seam in between)
            {
                GridPoint low = seam.AlongZ ? new(seam.Line, seam.Low) : new(seam.Low, seam.Line);
                GridPoint high = seam.AlongZ ? new(seam.Line, seam.High) : new(seam.High, seam.Line);
                if (seam.LowIsLeft)
                    Note(seam.From, seam.To, low, high);
                else
                    Note(seam.From, seam.To, high, low);
            }
            var portals = new List<Portal>[patches.Count];
            for (int i = 0; i < portals.Length; i++)
                portals[i] = [];
            foreach (((int from, int to), (GridPoint left, GridPoint right)) in stretches.OrderBy(stretch => stretch.Key))
                portals[from].Add(new Portal(to, left.Plan, right.Plan));
            return ([.. patches], [.. corners], [.. portals.Select(list => list.ToArray())]);

            void Note(int a, int b, GridPoint left, GridPoint right)
            {
                (int from, int to) = (numbers[owners[a]], numbers[owners[b]]);
                if (from == to)
                    return;
                if (stretches.TryGetValue((from, to), out var known))
                {
                    // Along the stretch from its left end to its right.
                    (long dx, long dz) = (known.Right.X - known.Left.X, known.Right.Z - known.Left.Z);
                    long Along(GridPoint p) => (p.X - known.Left.X) * dx + (p.Z - known.Left.Z) * dz;
                    if (Along(left) < Along(known.Left))
                        known.Left = left;
                    if (Along(right) > Along(known.Right))
                        known.Right = right;
                    stretches[(from, to)] = known;
                    return;
                }
                stretches[(from, to)] = (left, right);
            }
        }
    }
}
