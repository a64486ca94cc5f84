using System.Diagnostics;

namespace Marindel.Dev.Benchmarks;

/// <summary>Timings that a busy machine disturbs as little as may be.</summary>
internal static class Measure
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median of that many runs, after a fifth as many to warm up.</summary>
    public static double MedianMilliseconds(Action work, int runs = 60)
    {
        for (int run = 0; run <= runs / 5; run++)
            work();
        return Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order().ElementAt(runs / 2);
    }

    /// <summary>What one run allocates on this thread, on average.</summary>
    public static double AllocatedBytes(Action work, int runs = 60)
    {
        work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 0; run < runs; run++)
            work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }
}
