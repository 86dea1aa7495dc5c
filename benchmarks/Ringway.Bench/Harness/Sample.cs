using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>The stopwatch, the allocation counter and the statistics that figures are made with.</summary>
public static class Sample
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The time of each of several calls.</summary>
    public static double[] Milliseconds(int times, Action action) =>
        [.. Enumerable.Range(0, times).Select(_ => Milliseconds(action))];

    /// <summary>What the call allocates on this thread.</summary>
    public static long AllocatedBytes(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Max((int)Math.Ceiling(sorted.Length * percent / 100) - 1, 0)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);
}
