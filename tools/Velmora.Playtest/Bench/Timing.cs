using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>
/// How long something took over many runs, in milliseconds, and what it allocated: the mean over all runs, the median run,
/// and the share of runs that allocated anything at all. The median run is the figure that a busy machine disturbs least.
/// What a run allocated is counted over every thread, so that work a run hands to others counts against it too.
/// </summary>
readonly record struct Timing(double MeanMs, double MedianMs, double P99Ms, long Bytes, long MedianBytes, double AllocatingShare)
{
    public static Timing Of(int runs, Action run)
    {
        var times = new double[runs];
        var bytes = new long[runs];
        for (int i = 0; i < runs; i++)
        {
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            long start = Stopwatch.GetTimestamp();
            run();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[i] = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        }
        Array.Sort(times);
        double allocating = bytes.Count(b => b > 0) / (double)runs;
        long total = bytes.Sum();
        Array.Sort(bytes);
        return new Timing(Math.Round(times.Average(), 4), Math.Round(times[runs / 2], 4), Math.Round(times[runs * 99 / 100], 4), total / runs, bytes[runs / 2],
            Math.Round(allocating, 3));
    }
}
