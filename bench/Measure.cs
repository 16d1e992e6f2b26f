using System.Diagnostics;
using Shatterbots.Engine.Physics;

namespace Shatterbots.Bench;

/// <summary>
/// Figures over a measured window of steps: time per step, what was allocated per step by the physics
/// library and by our own code, and the garbage collections during the window.
/// </summary>
public sealed class Measure
{
    private readonly PhysicsWorld _world;
    private readonly List<double> _samples = new();
    private long _allocated;
    private long _library;
    private readonly int[] _collections = new int[3];
    private long _t0, _alloc0, _library0;

    public Measure(PhysicsWorld world) => _world = world;

    /// <summary>
    /// Runs a pass of the benchmark a few times and then gives the JIT a moment: methods are recompiled
    /// with full optimisation in the background only after they have run a while, and a measured pass
    /// that starts before that measures the quick first compilation instead of the game.
    /// </summary>
    public static void WarmUp(Action pass, int passes = 3)
    {
        for (int i = 0; i < passes; i++) pass();
        Thread.Sleep(500);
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

    /// <summary>Times one step and counts what it allocated.</summary>
    public void Step(Action step)
    {
        Begin();
        step();
        End();
    }

    public void Begin()
    {
        if (_samples.Count == 0)
            for (int g = 0; g < 3; g++) _collections[g] = -GC.CollectionCount(g);
        _alloc0 = GC.GetAllocatedBytesForCurrentThread();
        _library0 = _world.LibraryAllocatedBytes;
        _t0 = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        double ms = Stopwatch.GetElapsedTime(_t0).TotalMilliseconds;
        _allocated += GC.GetAllocatedBytesForCurrentThread() - _alloc0;
        _library += _world.LibraryAllocatedBytes - _library0;
        // Growing the sample list is the bench's own allocation, read after the step's.
        _samples.Add(ms);
    }

    /// <summary>The window's figures; the collections counted are those since the first measured step.</summary>
    public IReadOnlyList<(string Key, double Value)> Figures()
    {
        var sorted = _samples.ToArray();
        Array.Sort(sorted);
        int n = Math.Max(1, sorted.Length);
        return
        [
            ("steps", sorted.Length),
            ("step_ms_mean", sorted.Length == 0 ? 0 : sorted.Average()),
            ("step_ms_p99", sorted.Length == 0 ? 0 : Percentile(sorted, 0.99)),
            ("alloc_game_bytes_per_step", (_allocated - _library) / (double)n),
            ("alloc_physics_bytes_per_step", _library / (double)n),
            ("gen0", GC.CollectionCount(0) + _collections[0]),
            ("gen1", GC.CollectionCount(1) + _collections[1]),
            ("gen2", GC.CollectionCount(2) + _collections[2]),
        ];
    }

    public static double Percentile(double[] sorted, double q) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)];
}
