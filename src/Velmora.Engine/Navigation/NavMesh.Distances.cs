using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public sealed partial class NavMesh
{
    /// <summary>A floor with more patches than this keeps no table of how far apart they are, which grows as their square.</summary>
    const int MostPatchesMeasured = 3000;

    /// <summary>What <see cref="Apart"/> counts in, in metres.</summary>
    internal const float DistanceUnit = 0.1f;

    /// <summary>In <see cref="Apart"/>, where no way leads from one patch to the other.</summary>
    internal const ushort Unreachable = ushort.MaxValue;

    /// <summary>In <see cref="Arrival"/>, where the goal has too many portals to tell which.</summary>
    internal const byte SomePortal = byte.MaxValue;

    /// <summary>Where each patch's portals start in the row of all portals, and their total at the end.</summary>
    internal int[] PortalStarts { get; private set; } = [0];

    /// <summary>The most portals that any one patch has.</summary>
    internal int MostPortals { get; private set; }

    /// <summary>The portals of all patches in one row.</summary>
    internal Portal[] PortalRow { get; private set; } = [];

    /// <summary>
    /// How far it is from each patch to each other over the floor, in <see cref="DistanceUnit"/>s: from the patch's portal
    /// nearest to the goal patch, portal middle to portal middle, to the portal one comes into the goal by. Goal by goal, the
    /// patches of a goal in one row. Empty when the floor has too many patches to keep it.
    /// </summary>
    /// <remarks>
    /// Where the way must go round, to a door or a staircase, this says so where a straight line cannot, and spares a search
    /// all that lies the wrong way.
    /// </remarks>
    ushort[] distances = [];

    /// <summary>For each entry of <see cref="distances"/>, which portal of the goal its way comes in by.</summary>
    byte[] arrivals = [];

    internal bool HasDistances => distances.Length > 0;

    /// <summary>The walk from a patch to the outline of a goal patch, or <see cref="Unreachable"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal ushort Apart(int patch, int goal) => distances[goal * Patches.Length + patch];

    /// <summary>
    /// Which of a goal's portals the walk of <see cref="Apart"/> comes in by, counted from the goal's first; or
    /// <see cref="SomePortal"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal byte Arrival(int patch, int goal) => arrivals[goal * Patches.Length + patch];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureDistances()
    {
        PortalStarts = new int[Patches.Length + 1];
        for (int patch = 0; patch < Patches.Length; patch++)
            PortalStarts[patch + 1] = PortalStarts[patch] + Portals[patch].Length;
        PortalRow = [.. Portals.SelectMany(portals => portals)];
        MostPortals = Portals.Length == 0 ? 0 : Portals.Max(portals => portals.Length);
        int count = Patches.Length;
        if (count == 0 || count > MostPatchesMeasured)
            return;

        // Which patch each portal leads out of, and the portal of the way back.
        var owners = new int[PortalRow.Length];
        var twins = new int[PortalRow.Length];
        for (int patch = 0; patch < count; patch++)
        {
            for (int i = PortalStarts[patch]; i < PortalStarts[patch + 1]; i++)
            {
                owners[i] = patch;
                twins[i] = Nowhere;
                int to = PortalRow[i].To;
                for (int j = PortalStarts[to]; j < PortalStarts[to + 1] && twins[i] == Nowhere; j++)
                {
                    if (PortalRow[j].To == patch)
                        twins[i] = j;
                }
            }
        }
        // How far each portal lies from every portal of the patch it leads into.
        var strideStarts = new int[PortalRow.Length + 1];
        for (int i = 0; i < PortalRow.Length; i++)
            strideStarts[i + 1] = strideStarts[i] + Portals[PortalRow[i].To].Length;
        var strides = new float[strideStarts[^1]];
        for (int i = 0; i < PortalRow.Length; i++)
        {
            int to = PortalRow[i].To;
            for (int j = PortalStarts[to]; j < PortalStarts[to + 1]; j++)
                strides[strideStarts[i] + j - PortalStarts[to]] = Vector2.Distance(Middle(PortalRow[i]), Middle(PortalRow[j]));
        }

        var measured = new ushort[count * count];
        var cameBy = new byte[count * count];
        Parallel.For(0, count, () => (new float[PortalRow.Length], new byte[PortalRow.Length], new Frontier()), (goal, _, work) =>
        {
            (float[] walked, byte[] through, Frontier frontier) = work;
            Span<ushort> row = measured.AsSpan(goal * count, count);
            Span<byte> arrivalRow = cameBy.AsSpan(goal * count, count);
            row.Fill(Unreachable);
            row[goal] = 0;
            Array.Fill(walked, float.PositiveInfinity);
            frontier.Clear();
            // Dijkstra's search from the portals into the goal back to those that lead to them.
            for (int i = PortalStarts[goal]; i < PortalStarts[goal + 1]; i++)
            {
                if (twins[i] != Nowhere)
                {
                    walked[twins[i]] = 0;
                    through[twins[i]] = (byte)Math.Min(i - PortalStarts[goal], SomePortal);
                    frontier.Enqueue(twins[i], 0);
                }
            }
            while (frontier.Count > 0)
            {
                float distance = frontier.LeastEstimate;
                int portal = frontier.Dequeue();
                if (distance > walked[portal])
                    continue;
                int from = owners[portal];
                if (row[from] == Unreachable)
                {
                    // The first of a patch's portals to come out is its nearest to the goal.
                    row[from] = (ushort)Math.Min(distance / DistanceUnit, Unreachable - 1);
                    arrivalRow[from] = through[portal];
                }
                for (int i = PortalStarts[from]; i < PortalStarts[from + 1]; i++)
                {
                    int before = twins[i];
                    if (before == Nowhere)
                        continue;
                    float length = distance + strides[strideStarts[before] + portal - PortalStarts[from]];
                    if (length < walked[before])
                    {
                        walked[before] = length;
                        through[before] = through[portal];
                        frontier.Enqueue(before, length);
                    }
                }
            }
            return work;
        }, _ => { });
        (distances, arrivals) = (measured, cameBy);

        static Vector2 Middle(in Portal portal) => (portal.Left + portal.Right) / 2;
    }
}
