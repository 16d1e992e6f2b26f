/*
 * Verifies that asset callbacks arrive on the main loop, not inside Load or on a background task.
 * The headless runner delivers them at the start of a later frame, while BackgroundLoads puts them
 * in a queue that runs when Drain is called. Failed loads take the same path and arrive as
 * results, not as exceptions.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Services;

[Collection(LogCollection.Name)]
public sealed class AssetLoaderTests
{
    private static readonly Template Arena = new("arena", () => new GameObject("arena"));

    [Fact]
    public void A_headless_load_completes_at_the_start_of_the_next_frame_and_one_started_there_a_frame_later()
    {
        var runner = new HeadlessRunner();
        var loader = runner.Runtime.Services.Assets;
        loader.Register("arena", () => Arena);
        var arrivals = new List<(string Key, long Frame)>();
        void Arrived(AssetLoadResult<Template> r) => arrivals.Add((r.Key, runner.Runtime.Time.FrameCount));

        // The returned task is already complete although no callback has run, so completion alone
        // does not mean delivery. The callback arrives in frame 1, and the load it starts arrives
        // in frame 2, not in the same round.
        Assert.True(loader.Load<Template>("arena", r =>
        {
            Arrived(r);
            loader.Load<Template>("arena", Arrived);
        }).IsCompleted);
        Assert.Empty(arrivals);

        runner.Step(3);
        Assert.Equal([("arena", 1L), ("arena", 2L)], arrivals);
    }

    [Fact]
    public async Task A_background_load_is_handed_to_the_main_loop_not_completed_on_its_task()
    {
        var queue = new MainThreadQueue();
        var loader = new AssetLoader(new BackgroundLoads(queue));
        loader.Register("arena", () => Arena);
        AssetLoadResult<Template>? result = null;

        // Awaiting waits for the load itself; the result stays null until Drain runs the callback
        // on this thread.
        await loader.Load<Template>("arena", r => result = r);
        Assert.Null(result);

        queue.Drain();
        Assert.NotNull(result);
        Assert.True(result.Succeeded);
        Assert.Same(Arena, result.Asset);
    }

    /// <summary>
    /// A null loader means the key is never registered. The last case loads without error but
    /// returns a string where a Template was asked for.
    /// </summary>
    public static TheoryData<string, Func<object>?> Failures => new()
    {
        { "missing", null },
        { "throws", () => throw new IOException("disk gone") },
        { "wrong type", () => "a string, not a template" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_failed_load_is_a_failed_result_with_a_log_line(string key, Func<object>? load)
    {
        var queue = new MainThreadQueue();
        var loader = new AssetLoader(new BackgroundLoads(queue));
        if (load != null) loader.Register(key, load);
        AssetLoadResult<Template>? result = null;
        using var log = new LogCapture();

        await loader.Load<Template>(key, r => result = r);
        Assert.Null(result);
        queue.Drain();

        Assert.NotNull(result);
        Assert.False(result.Succeeded);
        Assert.Null(result.Asset);
        Assert.Contains($"'{key}'", Assert.Single(log.Lines));
    }
}
