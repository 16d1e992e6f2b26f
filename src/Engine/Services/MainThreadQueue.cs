using System.Collections.Concurrent;

namespace Shatterbots.Engine.Services;

/// <summary>
/// Work handed back to the main loop, drained once a frame: posts from background tasks, and work
/// the main loop itself defers to the next frame (kept apart, so it never runs in the drain that posted it).
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();
    private List<Action> _nextFrame = new();
    private List<Action> _draining = new();

    /// <summary>Queues work from any thread for the next drain.</summary>
    public void Post(Action work) => _pending.Enqueue(work);

    /// <summary>Queues work, from the main loop only, for the next frame's drain.</summary>
    public void PostNextFrame(Action work) => _nextFrame.Add(work);

    public int Count => _pending.Count + _nextFrame.Count;

    /// <summary>Runs the work deferred to this frame, then everything posted so far; a failing item is logged and the rest still run.</summary>
    public void Drain()
    {
        (_draining, _nextFrame) = (_nextFrame, _draining);
        foreach (var work in _draining) Run(work);
        _draining.Clear();
        while (_pending.TryDequeue(out var work)) Run(work);
    }

    private static void Run(Action work)
    {
        try { work(); }
        catch (Exception e) { Log.Error(nameof(MainThreadQueue), e.ToString()); }
    }
}
