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

    /// <summary>Where the walk between two patches is measured from: the middle of each.</summary>
    Vector3 Middle(int patch) => Patches[patch].At((Patches[patch].Min + Patches[patch].Max) / 2);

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
        var landmarks = new List<int>();
        foreach (Vector3 direction in LandmarkDirections)
        {
            (int best, float farthest) = (Nowhere, float.MinValue);
            for (int patch = 0; patch < Patches.Length; patch++)
            {
                float along = Vector3.Dot(Middle(patch), direction);
                if (Islands[patch] == largest && along > farthest)
                    (best, farthest) = (patch, along);
            }
            if (!landmarks.Contains(best))
                landmarks.Add(best);
        }
        LandmarkCount = landmarks.Count;
        LandmarkDistances = new float[Patches.Length * LandmarkCount];
        Parallel.For(0, LandmarkCount, landmark => MeasureFrom(landmarks[landmark], landmark));
    }

    /// <summary>Dijkstra's search over the patches, from middle to portal to middle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureFrom(int landmark, int column)
    {
        var distances = new float[Patches.Length];
        Array.Fill(distances, float.PositiveInfinity);
        var frontier = new PriorityQueue<int, float>();
        distances[landmark] = 0;
        frontier.Enqueue(landmark, 0);
        while (frontier.TryDequeue(out int patch, out float distance))
        {
            if (distance > distances[patch])
                continue;
            Vector3 middle = Middle(patch);
            foreach (Portal portal in Portals[patch])
            {
                Vector3 crossing = Patches[patch].At((portal.Left + portal.Right) / 2);
                float onward = distance + Vector3.Distance(middle, crossing) + Vector3.Distance(crossing, Middle(portal.To));
                if (onward < distances[portal.To])
                {
                    distances[portal.To] = onward;
                    frontier.Enqueue(portal.To, onward);
                }
            }
        }
        for (int patch = 0; patch < Patches.Length; patch++)
            LandmarkDistances[patch * LandmarkCount + column] = distances[patch];
    }
}
