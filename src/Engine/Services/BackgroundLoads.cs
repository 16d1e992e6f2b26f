namespace Shatterbots.Engine.Services;

/// <summary>Loads on the thread pool, completed at the first main-loop drain after they finish: the desktop's way, which never stalls a frame.</summary>
public sealed class BackgroundLoads(MainThreadQueue mainThread) : ILoadScheduler
{
    public Task Schedule(Func<Action> load) => Task.Run(() => mainThread.Post(load()));
}
