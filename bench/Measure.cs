using System.Diagnostics;
using Shatterbots.Engine.Physics;

namespace Shatterbots.Bench;

/// <summary>
/// Figures over a measured window of steps: time per step, what was allocated per step by the physics
/// library and by our own code, and the garbage collections during the window. Steps in which cells
/// broke can be told apart: breaking makes bodies and colliders, so allocation is reported for the
/// quiet steps and the breaking ones separately.
/// </summary>
public sealed class Measure
{
    private readonly Func<long> _libraryBytes;
    private readonly List<double> _samples = new();
    private readonly Totals _quiet = new(), _breaking = new();
    private readonly int[] _collections = new int[3];

    public Measure(PhysicsWorld world) : this(() => world.LibraryAllocatedBytes)
    {
    }

    /// <summary>A window over several worlds: <paramref name="libraryBytes"/> reads the library's count of the one being stepped.</summary>
    public Measure(Func<long> libraryBytes) => _libraryBytes = libraryBytes;

    private sealed class Totals
    {
        public int Steps;
        public long Allocated, Library;

        public double PerStep(long bytes) => bytes / (double)Math.Max(1, Steps);
    }

    /// <summary>
    /// Runs a pass of the benchmark a few times and then gives the JIT a moment: methods are recompiled
    /// with full optimisation in the background only after they have run a while, and a measured pass
    /// that starts before that measures the quick first compilation instead of the game. The warm-up's
    /// garbage is collected before measuring, so a collection in the window is the window's own.
    /// </summary>
    public static void WarmUp(Action pass, int passes = 3)
    {
        for (int i = 0; i < passes; i++) pass();
        Thread.Sleep(500);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Runs warm-up steps first, then measures the given number of steps.</summary>
    public static Measure Window(PhysicsWorld world, int warmup, int steps, Action step)
    {
        for (int i = 0; i < warmup; i++) step();
        var measure = new Measure(world);
        for (int i = 0; i < steps; i++) measure.Step(step);
        return measure;
    }

    public int Steps => _samples.Count;

    /// <summary>Milliseconds of each measured step, in order.</summary>
    public IReadOnlyList<double> Samples => _samples;

    /// <summary>Times one step and counts what it allocated; <paramref name="broke"/> says afterwards whether cells broke in it.</summary>
    public void Step(Action step, Func<bool>? broke = null)
    {
        if (_samples.Count == 0)
            for (int g = 0; g < 3; g++) _collections[g] = -GC.CollectionCount(g);
        long alloc0 = GC.GetAllocatedBytesForCurrentThread(), library0 = _libraryBytes();
        long t0 = Stopwatch.GetTimestamp();
        step();
        double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - alloc0, library = _libraryBytes() - library0;
        var totals = broke?.Invoke() == true ? _breaking : _quiet;
        totals.Steps++;
        totals.Allocated += allocated;
        totals.Library += library;
        // Growing the sample list is the bench's own allocation, read after the step's.
        _samples.Add(ms);
    }

    /// <summary>The window's figures; allocation is over the steps in which nothing broke, the collections since the first measured step.</summary>
    public IReadOnlyList<(string Key, double Value)> Figures()
    {
        var sorted = _samples.ToArray();
        Array.Sort(sorted);
        var figures = new List<(string, double)>
        {
            ("steps", sorted.Length),
            ("step_ms_mean", sorted.Length == 0 ? 0 : sorted.Average()),
            ("step_ms_p99", sorted.Length == 0 ? 0 : Percentile(sorted, 0.99)),
            ("step_ms_max", sorted.Length == 0 ? 0 : sorted[^1]),
            ("alloc_game_bytes_per_step", _quiet.PerStep(_quiet.Allocated - _quiet.Library)),
            ("alloc_physics_bytes_per_step", _quiet.PerStep(_quiet.Library)),
        };
        if (_breaking.Steps > 0)
        {
            figures.Add(("break_steps", _breaking.Steps));
            figures.Add(("alloc_game_bytes_per_break_step", _breaking.PerStep(_breaking.Allocated - _breaking.Library)));
            figures.Add(("alloc_physics_bytes_per_break_step", _breaking.PerStep(_breaking.Library)));
        }
        for (int g = 0; g < 3; g++) figures.Add(($"gen{g}", GC.CollectionCount(g) + _collections[g]));
        return figures;
    }

    public static double Percentile(double[] sorted, double q) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)];
}
