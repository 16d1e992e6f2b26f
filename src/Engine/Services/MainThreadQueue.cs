using System.Collections.Concurrent;

namespace Shatterbots.Engine.Services;

/// <summary>Work handed back to the main loop by background tasks; the runtime drains it once a frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();

    public void Post(Action work) => _pending.Enqueue(work);

    public int Count => _pending.Count;

    /// <summary>Runs everything posted so far; a failing item is logged and the rest still run.</summary>
    public void Drain()
    {
        while (_pending.TryDequeue(out var work))
        {
            try { work(); }
            catch (Exception e) { Log.Error(nameof(MainThreadQueue), e.ToString()); }
        }
    }
}
