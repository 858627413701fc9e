using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public sealed partial class NavMesh
{
    /// <summary>
    /// How far it is over the floor from each of a few far-flung patches of the largest island, its landmarks, to the middle
    /// of every portal; infinite where the portal lies on another island. Portal by portal, landmark by landmark, with the
    /// portals of all patches in one row, those of each patch from its <see cref="PortalStarts"/> on.
    /// </summary>
    /// <remarks>
    /// No way between two places is shorter than the difference of their distances from a landmark. Where the way must go
    /// round, to a staircase or a door, that says so far better than a straight line, and spares the search what lies the
    /// wrong way. Measuring to portals rather than to patches keeps that true of large patches.
    /// </remarks>
    internal float[] LandmarkDistances { get; private set; } = [];

    internal int LandmarkCount { get; private set; }

    /// <summary>Where each patch's portals start in the row of all portals, and their total at the end.</summary>
    internal int[] PortalStarts { get; private set; } = [0];

    /// <summary>Half the width of each portal of <see cref="PortalRow"/>.</summary>
    internal float[] HalfWidths { get; private set; } = [];

    /// <summary>The portals of all patches in one row.</summary>
    internal Portal[] PortalRow { get; private set; } = [];

    static readonly Vector3[] LandmarkDirections =
    [
        new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1),
        new(0, 1, 0),
    ];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindLandmarks()
    {
        PortalStarts = new int[Patches.Length + 1];
        for (int patch = 0; patch < Patches.Length; patch++)
            PortalStarts[patch + 1] = PortalStarts[patch] + Portals[patch].Length;
        PortalRow = [.. Portals.SelectMany(portals => portals)];
        HalfWidths = [.. PortalRow.Select(portal => Vector2.Distance(portal.Left, portal.Right) / 2)];
        var middles = new Vector3[PortalStarts[^1]];
        var into = new int[PortalStarts[^1]];
        for (int patch = 0; patch < Patches.Length; patch++)
        {
            for (int i = 0; i < Portals[patch].Length; i++)
            {
                middles[PortalStarts[patch] + i] = Patches[patch].At((Portals[patch][i].Left + Portals[patch][i].Right) / 2);
                into[PortalStarts[patch] + i] = Portals[patch][i].To;
            }
        }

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
                float along = Vector3.Dot(MiddleOf(patch), direction);
                if (Islands[patch] == largest && along > farthest)
                    (best, farthest) = (patch, along);
            }
            if (!landmarks.Contains(best))
                landmarks.Add(best);
        }
        LandmarkCount = landmarks.Count;
        LandmarkDistances = new float[middles.Length * LandmarkCount];
        Parallel.For(0, LandmarkCount, landmark => MeasureFrom(landmarks[landmark], landmark, middles, into));
    }

    /// <summary>Dijkstra's search from portal to portal, each leading to the portals of the patch it opens into.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureFrom(int landmark, int column, Vector3[] middles, int[] into)
    {
        var distances = new float[middles.Length];
        Array.Fill(distances, float.PositiveInfinity);
        var frontier = new PriorityQueue<int, float>(middles.Length);
        Vector3 start = MiddleOf(landmark);
        for (int portal = PortalStarts[landmark]; portal < PortalStarts[landmark + 1]; portal++)
        {
            distances[portal] = Vector3.Distance(start, middles[portal]);
            frontier.Enqueue(portal, distances[portal]);
        }
        while (frontier.TryDequeue(out int portal, out float distance))
        {
            if (distance > distances[portal])
                continue;
            for (int next = PortalStarts[into[portal]]; next < PortalStarts[into[portal] + 1]; next++)
            {
                float length = distance + Vector3.Distance(middles[portal], middles[next]);
                if (length < distances[next])
                {
                    distances[next] = length;
                    frontier.Enqueue(next, length);
                }
            }
        }
        for (int portal = 0; portal < middles.Length; portal++)
            LandmarkDistances[portal * LandmarkCount + column] = distances[portal];
    }
}
