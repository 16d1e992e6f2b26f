namespace Shatterbots.Bench;

/// <summary>Timing and allocation figures over repeated steps.</summary>
public static class Measure
{
    /// <summary>Runs warm-up steps, then times each measured step; returns per-step milliseconds and bytes allocated per step.</summary>
    public static (double MeanMs, double P99Ms, double AllocPerStep) Steps(int warmup, int steps, Action step)
    {
        for (int i = 0; i < warmup; i++) step();
        var samples = new double[steps];
        long allocBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++)
        {
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            step();
            samples[i] = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;
        Array.Sort(samples);
        return (samples.Average(), Percentile(samples, 0.99), allocated / (double)steps);
    }

    public static double Percentile(double[] sorted, double q) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)];
}
