using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>How long something took over many runs, in milliseconds, and how much it allocated in one.</summary>
readonly record struct Timing(double MeanMs, double P99Ms, long Bytes)
{
    public static Timing Of(int runs, Action run)
    {
        var times = new double[runs];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            run();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new Timing(Math.Round(times.Average(), 4), Math.Round(times[runs * 99 / 100], 4), allocated / runs);
    }
}
