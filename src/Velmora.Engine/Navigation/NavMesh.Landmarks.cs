using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public sealed partial class NavMesh
{
    /// <summary>
    /// How far it is over the floor from each of a few far-flung patches of the largest island, its landmarks, to every
    /// patch; infinite where the patch lies on another island. Patch by patch, landmark by landmark.
    /// </summary>
    /// <remarks>
    /// No way between two patches is shorter than the difference of their distances from a landmark. Where the way must go
    /// round, to a staircase or a door, that says so far better than a straight line, and spares the search what lies the
    /// wrong way.
    /// </remarks>
    internal float[] LandmarkDistances { get; private set; } = [];

    internal int LandmarkCount { get; private set; }

    /// <summary>How far a point of each patch may lie from its middle, where the landmarks measure from.</summary>
    internal float[] Reaches { get; private set; } = [];

    static readonly Vector3[] LandmarkDirections =
    [
        new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1),
        new(0, 1, 0),
    ];

    void FindLandmarks()
    {
        Reaches = [.. Patches.Select(patch => Vector2.Distance(patch.Min, patch.Max) / 2)];
        int[] sizes = new int[Patches.Length];
        foreach (int island in Islands)
        {
            if (island != Nowhere)
                sizes[island]++;
        }
        int largest = Array.IndexOf(sizes, sizes.Length == 0 ? 0 : sizes.Max());
        if (largest < 0 || sizes[largest] == 0)
            return;
        // The walk between two patches is measured from the middle of one through that of their portal to the other's.
        Vector3[] middles = [.. Patches.Select(patch => patch.At((patch.Min + patch.Max) / 2))];
        var firstStep = new int[Patches.Length + 1];
        for (int patch = 0; patch < Patches.Length; patch++)
            firstStep[patch + 1] = firstStep[patch] + Portals[patch].Length;
        var steps = new (int To, float Length)[firstStep[^1]];
        for (int patch = 0; patch < Patches.Length; patch++)
        {
            for (int i = 0; i < Portals[patch].Length; i++)
            {
                Portal portal = Portals[patch][i];
                Vector3 crossing = Patches[patch].At((portal.Left + portal.Right) / 2);
                steps[firstStep[patch] + i] = (portal.To,
                    Vector3.Distance(middles[patch], crossing) + Vector3.Distance(crossing, middles[portal.To]));
            }
        }

        var landmarks = new List<int>();
        foreach (Vector3 direction in LandmarkDirections)
        {
            (int best, float farthest) = (Nowhere, float.MinValue);
            for (int patch = 0; patch < Patches.Length; patch++)
            {
                float along = Vector3.Dot(middles[patch], direction);
                if (Islands[patch] == largest && along > farthest)
                    (best, farthest) = (patch, along);
            }
            if (!landmarks.Contains(best))
                landmarks.Add(best);
        }
        LandmarkCount = landmarks.Count;
        LandmarkDistances = new float[Patches.Length * LandmarkCount];
        Parallel.For(0, LandmarkCount, landmark => MeasureFrom(landmarks[landmark], landmark, firstStep, steps));
    }

    /// <summary>Dijkstra's search over the patches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureFrom(int landmark, int column, int[] firstStep, (int To, float Length)[] steps)
    {
        var distances = new float[Patches.Length];
        Array.Fill(distances, float.PositiveInfinity);
        var frontier = new PriorityQueue<int, float>(Patches.Length);
        distances[landmark] = 0;
        frontier.Enqueue(landmark, 0);
        while (frontier.TryDequeue(out int patch, out float distance))
        {
            if (distance > distances[patch])
                continue;
            for (int step = firstStep[patch]; step < firstStep[patch + 1]; step++)
            {
                (int to, float length) = steps[step];
                if (distance + length < distances[to])
                {
                    distances[to] = distance + length;
                    frontier.Enqueue(to, distance + length);
                }
            }
        }
        for (int patch = 0; patch < Patches.Length; patch++)
            LandmarkDistances[patch * LandmarkCount + column] = distances[patch];
    }
}
