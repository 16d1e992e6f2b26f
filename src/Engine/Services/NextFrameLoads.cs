namespace Shatterbots.Engine.Services;

/// <summary>
/// Loads done on the main loop at once and completed at the start of the next frame, whatever the
/// machine is doing: headless runs use it, so a seeded match with scripted input replays exactly.
/// </summary>
public sealed class NextFrameLoads(MainThreadQueue mainThread) : ILoadScheduler
{
    public Task Schedule(Func<Action> load)
    {
        mainThread.PostNextFrame(load());
        return Task.CompletedTask;
    }
}
