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

    /// <summary>
    /// Joins neighbouring rectangles on one plane, tile seams or not, into convex patches wherever the two together are
    /// convex, so that the patches cover exactly the floor that was baked; then joins the seams between patches into portals.
    /// </summary>
    sealed class Merger
    {
        readonly FloorRectangle[] rectangles;
        readonly List<GridPoint>[] hulls;

        readonly long[] areas;
        readonly int[] versions;
        readonly int[] owners;
        readonly List<int>[] members;
        readonly HashSet<int>[] joinable;
        readonly Seam[] seams;
        readonly PriorityQueue<(int A, int B, int VersionA, int VersionB), long> joins = new();
        readonly List<GridPoint> points = [];
        readonly List<GridPoint> outline = [];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Merger(TileRange tiles, FloorRectangle[][] baked)
        {
            rectangles = [.. baked.SelectMany(tile => tile)];
            int count = rectangles.Length;
            var tileStarts = new int[baked.Length + 1];
            for (int tile = 0; tile < baked.Length; tile++)
                tileStarts[tile + 1] = tileStarts[tile] + baked[tile].Length;
            hulls = new List<GridPoint>[count];
            areas = new long[count];
            versions = new int[count];
            owners = new int[count];
            members = new List<int>[count];
            joinable = new HashSet<int>[count];
            for (int i = 0; i < count; i++)
            {
                FloorRectangle r = rectangles[i];
                hulls[i] = [new(r.X0, r.Z0), new(r.X1, r.Z0), new(r.X1, r.Z1), new(r.X0, r.Z1)];
                areas[i] = 2L * (r.X1 - r.X0) * (r.Z1 - r.Z0);
                owners[i] = i;
                members[i] = [i];
                joinable[i] = [];
            }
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
            seams = [.. tileSeams.SelectMany(found => found)];
            for (int i = 0; i < count; i++)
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
            if (OnOnePlane(rectangle, other))
                joinable[index].Add(otherIndex);
        }

        static bool OnOnePlane(in FloorRectangle a, in FloorRectangle b) =>
            Vector2.Distance(a.Gradient, b.Gradient) <= GradientTolerance;

        /// <summary>Queues the join of two patches that together are convex, the smallest first.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Offer(int a, int b)
        {
            if (Area(Outline(a, b, outline)) == areas[a] + areas[b])
                joins.Enqueue((a, b, versions[a], versions[b]), -(areas[a] + areas[b]));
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
            FloorRectangle planeA = rectangles[a], planeB = rectangles[b];
            float tolerance = planeA.Gradient.LengthSquared() < 1e-6f && planeB.Gradient.LengthSquared() < 1e-6f
                ? LevelTolerance : SlopeTolerance;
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
            var numbers = new int[rectangles.Length];
            var patches = new List<FloorPatch>();
            var corners = new List<Vector2>();
            for (int i = 0; i < rectangles.Length; i++)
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
                FloorRectangle plane = rectangles[i];
                patches.Add(new FloorPatch(corners.Count - hulls[i].Count, hulls[i].Count, min, max, plane.HeightAt(min),
                    plane.Gradient));
            }

            var portals = new List<Portal>[patches.Count];
            for (int i = 0; i < portals.Length; i++)
                portals[i] = [];
            var between = seams.Where(seam => owners[seam.From] != owners[seam.To])
                .Select(seam => seam with { From = numbers[owners[seam.From]], To = numbers[owners[seam.To]] })
                .OrderBy(seam => seam.From).ThenBy(seam => seam.To).ThenBy(seam => seam.AlongZ).ThenBy(seam => seam.LowIsLeft)
                .ThenBy(seam => seam.Line).ThenBy(seam => seam.Low).ToList();
            for (int i = 0; i < between.Count;)
            {
                Seam seam = between[i];
                int high = seam.High;
                for (i++; i < between.Count && between[i] is var next && next.From == seam.From && next.To == seam.To
                    && next.AlongZ == seam.AlongZ && next.LowIsLeft == seam.LowIsLeft && next.Line == seam.Line && next.Low <= high; i++)
                {
                    high = Math.Max(high, next.High);
                }
                GridPoint low = seam.AlongZ ? new(seam.Line, seam.Low) : new(seam.Low, seam.Line);
                GridPoint far = seam.AlongZ ? new(seam.Line, high) : new(high, seam.Line);
                portals[seam.From].Add(seam.LowIsLeft ? new Portal(seam.To, low.Plan, far.Plan)
                    : new Portal(seam.To, far.Plan, low.Plan));
            }
            return ([.. patches], [.. corners], [.. portals.Select(list => list.ToArray())]);
        }
    }
}
