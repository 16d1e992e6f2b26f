/*
 * Checks the two stages of remote configuration: Fetch reads text from a source, and Activate then
 * makes its values readable. The callbacks and the change of values wait in a MainThreadQueue,
 * which the tests drain by hand to stand in for the main loop. Activated runs both stages for the
 * tests that only look at the outcome. The class joins the log collection because LogCapture swaps
 * the global log sink.
 */
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Tests.Services;

[Collection(LogCollection.Name)]
public sealed class RemoteConfigTests
{
    private sealed class TextSource(string? text) : IRemoteConfigSource
    {
        public Task<string?> FetchAsync() => Task.FromResult(text);
    }

    private readonly MainThreadQueue _queue = new();

    private async Task<RemoteConfig> Activated(string? text)
    {
        var config = new RemoteConfig(new TextSource(text), _queue);
        // Activation is requested whatever the fetch status was, so the broken configurations
        // below go through the same path. The callback runs in the first drain and only then
        // queues the activation, which is why a second drain follows.
        await config.Fetch(_ => config.Activate(_ => { }));
        _queue.Drain();
        _queue.Drain();
        return config;
    }

    [Fact]
    public async Task Values_change_only_when_the_activation_runs_on_the_main_loop()
    {
        var config = new RemoteConfig(new TextSource("""{"HAND_MOVE": false, "RATE": 5}"""), _queue);
        RemoteFetchStatus? fetched = null;
        bool? activated = null;

        await config.Fetch(status => fetched = status);
        // Awaiting the fetch is not enough for the callback to run; it is only queued by now.
        Assert.Null(fetched);
        _queue.Drain();
        Assert.Equal(RemoteFetchStatus.Success, fetched);
        // The fetched value is false, so reading the default of true shows that it is not yet in
        // use.
        Assert.True(config.GetBool("HAND_MOVE", true));

        config.Activate(changed => activated = changed);
        Assert.True(config.GetBool("HAND_MOVE", true));
        _queue.Drain();
        Assert.True(activated);
        Assert.False(config.GetBool("HAND_MOVE", true));
        Assert.Equal(5, config.GetLong("RATE", 3));
    }

    [Fact]
    public async Task Absent_keys_and_nothing_configured_give_the_defaults()
    {
        var config = await Activated(null);

        // A null text means nothing is configured, which counts as a successful fetch with no
        // values.
        Assert.Equal(RemoteFetchStatus.Success, config.Info.LastFetchStatus);
        Assert.True(config.GetBool("FLY_MODE", true));
        Assert.Equal(10, config.GetLong("NUM_MATCH", 10));
        Assert.Empty(config.AllValues);
    }

    [Theory]
    [InlineData("7")]
    [InlineData("-1")]
    [InlineData("1.5")]
    [InlineData("\"2\"")]
    [InlineData("true")]
    public async Task A_value_out_of_range_or_of_another_type_gives_the_default_with_a_log_line(string stored)
    {
        var config = await Activated($$"""{"BOT_LEVEL": {{stored}}, "OK": 2}""");
        // Capture starts after the activation, so the single line expected below comes from the
        // reads.
        using var log = new LogCapture();

        Assert.Equal(0, config.GetLong("BOT_LEVEL", 0, min: 0, max: 2));
        // The second read of the same bad value gives the default again but adds no line.
        Assert.Equal(0, config.GetLong("BOT_LEVEL", 0, min: 0, max: 2));
        // The bounds are inclusive, as 2 passes with a max of 2. A value outside them is not
        // clamped: 7 gives the default 0, not 2.
        Assert.Equal(2, config.GetLong("OK", 0, min: 0, max: 2));
        Assert.Contains("'BOT_LEVEL'", Assert.Single(log.Lines));
    }

    [Fact]
    public async Task A_whole_number_beyond_32_bits_reads_whole()
    {
        var config = await Activated("""{"BIG": 4294967298}""");

        // 4294967298 is 2^32 + 2, so a value cut to 32 bits would read as 2.
        Assert.Equal(4294967298L, config.GetLong("BIG", 0));
        Assert.Equal("4294967298", config.AllValues["BIG"]);
    }

    [Theory]
    [InlineData("{\"FLY_MODE\": ")]
    [InlineData("[true]")]
    public async Task A_broken_configuration_is_a_failed_fetch_and_defaults(string text)
    {
        // Here capture has to start before the fetch, since that is when the line is logged. The
        // first text is cut-off JSON, the second is valid JSON but not an object.
        using var log = new LogCapture();
        var config = await Activated(text);

        Assert.Equal(RemoteFetchStatus.Failure, config.Info.LastFetchStatus);
        Assert.True(config.GetBool("FLY_MODE", true));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Without_a_source_the_service_reports_itself_unavailable()
    {
        ServiceStatus? status = null;
        new RemoteConfig(null, _queue).CheckAvailability(s => status = s);
        _queue.Drain();

        Assert.Equal(ServiceStatus.Unavailable, status);
    }
}
