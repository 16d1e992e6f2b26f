/*
 * Launches the game from its first scene against an in-memory remote config and checks which
 * fetched values end up in GAME_STATE. Launched does the shared work: it starts the runner with a
 * source, steps frames until the background fetch has reported, then steps a little further so
 * that its results can be applied. The tests then compare the state with Fresh, the logged login
 * events with an expected count, or the captured log with the line it should hold.
 */
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Match;

/// <summary>
/// xUnit runs the classes of one collection one after another, so a LogCapture here does not
/// overlap with one in another class of this collection.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class ServicesInitTests
{
    private sealed class FakeSource(string json) : IRemoteConfigSource
    {
        /// <summary>
        /// The word throw raises the exception from the call itself, before a task exists; other
        /// text comes back as an already completed task.
        /// </summary>
        public Task<string?> FetchAsync() => json == "throw" ? throw new IOException("server gone") : Task.FromResult<string?>(json);
    }

    /// <summary>
    /// The untouched defaults that a refused or absent value must leave in place. The tests share
    /// this instance, so they may only read it.
    /// </summary>
    private static readonly GAME_STATE Fresh = new();

    /// <summary>The game launched on remote values, stepped until the fetch has come back and been activated.</summary>
    private static HeadlessRunner Launched(IRemoteConfigSource? source)
    {
        var runner = Launch.FromFirstScene(runtime => PlatformServices.InMemory(runtime.MainThread, remoteSource: source));
        var config = runner.Runtime.Services.RemoteConfig;
        // The fetch runs in the background; its completion reaches the main loop at a frame's drain.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Without a source there is no fetch to wait for, so the loop is skipped. The ten-second
        // limit stops a lost fetch from hanging the run; the asserts then judge whatever state was
        // reached.
        while (source != null && config.Info.LastFetchStatus == RemoteFetchStatus.NotFetched && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            runner.Step();
        }
        // A changed status only says that the fetch has ended; two more frames give the game time
        // to act on it.
        runner.Step(2);
        return runner;
    }

    private static GAME_STATE State(HeadlessRunner runner) => runner.Runtime.Singletons.Get<GAME_STATE>()!;

    private static int Logins(HeadlessRunner runner) =>
        runner.Runtime.Services.Analytics.Logged.Count(e => e.Name == Analytics.LoginEvent);

    [Fact]
    public void All_seven_valid_values_are_copied_and_the_bot_level_sets_the_difficulty()
    {
        var runner = Launched(new FakeSource("""
            {"FLY_MODE": false, "HAND_MOVE": false, "NUM_MATCH_WITHOUT_WEAPON": 2147483647, "BASE_BOT_LEVEL": 2,
             "OLD_AIR_CONTROL": true, "RATE_BTN_MODULO": 0, "BREAK_GRAB": true}
            """));
        var state = State(runner);

        Assert.Equal(MenuScene.BuildIndex, runner.Runtime.Scenes.ActiveSceneIndex);
        Assert.False(state.FLY_MODE);
        Assert.False(state.HAND_MOVE);
        // The largest value an int can hold must still be accepted; one more is refused in the
        // theory below.
        Assert.Equal(int.MaxValue, state.NUM_MATCH_WITHOUT_WEAPON);
        Assert.Equal(2, state.BASE_BOT_LEVEL);
        // difficultySetting has no key of its own in the JSON; it follows BASE_BOT_LEVEL.
        Assert.Equal(2, state.difficultySetting);
        Assert.True(state.OLD_AIR_CONTROL);
        Assert.Equal(0, state.RATE_BTN_MODULO);
        Assert.True(state.BREAK_GRAB);
        Assert.Equal(1, Logins(runner));
    }

    [Fact]
    public void Absent_keys_change_nothing()
    {
        var state = State(Launched(new FakeSource("""{"FLY_MODE": false}""")));

        Assert.False(state.FLY_MODE);
        Assert.Equal(Fresh.HAND_MOVE, state.HAND_MOVE);
        Assert.Equal(Fresh.NUM_MATCH_WITHOUT_WEAPON, state.NUM_MATCH_WITHOUT_WEAPON);
        Assert.Equal(Fresh.BASE_BOT_LEVEL, state.BASE_BOT_LEVEL);
        Assert.Equal(Fresh.difficultySetting, state.difficultySetting);
        Assert.Equal(Fresh.RATE_BTN_MODULO, state.RATE_BTN_MODULO);
    }

    /// <summary>
    /// 2147483648 is one above int.MaxValue. 4294967299 is 2^32 + 3, which an unchecked cast to int
    /// would turn into a plausible 3, so the range has to be checked before the value is narrowed.
    /// </summary>
    [Theory]
    [InlineData(RemoteKeys.flyMode, "1")]
    [InlineData(RemoteKeys.breakGrab, "\"true\"")]
    [InlineData(RemoteKeys.baseBotLevel, "3")]
    [InlineData(RemoteKeys.baseBotLevel, "-1")]
    [InlineData(RemoteKeys.baseBotLevel, "\"2\"")]
    [InlineData(RemoteKeys.numMatchWithoutWeapon, "2147483648")]
    [InlineData(RemoteKeys.numMatchWithoutWeapon, "-5")]
    [InlineData(RemoteKeys.rateBtnModulo, "4294967299")]
    [InlineData(RemoteKeys.rateBtnModulo, "1.5")]
    public void A_wrong_typed_or_out_of_range_value_is_refused_with_a_log_line(string key, string value)
    {
        using var log = new LogCapture();
        // The value is pasted in as raw JSON, so one with escaped quotes arrives as a string.
        // HAND_MOVE follows the bad key to show that one refusal does not stop the other values
        // from being applied.
        var state = State(Launched(new FakeSource($$"""{"{{key}}": {{value}}, "HAND_MOVE": false}""")));

        Assert.False(state.HAND_MOVE);
        Assert.Equal(Fresh.FLY_MODE, state.FLY_MODE);
        Assert.Equal(Fresh.BREAK_GRAB, state.BREAK_GRAB);
        Assert.Equal(Fresh.BASE_BOT_LEVEL, state.BASE_BOT_LEVEL);
        Assert.Equal(Fresh.difficultySetting, state.difficultySetting);
        Assert.Equal(Fresh.NUM_MATCH_WITHOUT_WEAPON, state.NUM_MATCH_WITHOUT_WEAPON);
        Assert.Equal(Fresh.RATE_BTN_MODULO, state.RATE_BTN_MODULO);
        Assert.Single(log.Lines, l => l.Contains($"'{key}'"));
    }

    [Fact]
    public void The_login_is_reported_once_per_run_even_when_the_first_scene_loads_again()
    {
        var runner = Launched(new FakeSource("{}"));
        runner.StepSeconds(1f);
        // Loading the first scene again must not add a second login event, and the game must still
        // find its way back to the menu.
        runner.Runtime.Scenes.LoadNow(StartScene.BuildIndex);
        runner.Step(3);

        Assert.Equal(1, Logins(runner));
        Assert.Equal(MenuScene.BuildIndex, runner.Runtime.Scenes.ActiveSceneIndex);
    }

    /// <summary>
    /// With a null source no login is reported; a source that throws loses only the values, and the
    /// login still counts. Both cases must leave exactly one servicesInit error line.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("throw", true)]
    public void Without_services_or_values_the_game_keeps_its_start_tuning_with_an_error_line(string? source, bool loginReported)
    {
        using var log = new LogCapture();
        var runner = Launched(source == null ? null : new FakeSource(source));
        var state = State(runner);

        Assert.Equal(loginReported ? 1 : 0, Logins(runner));
        Assert.Single(log.Lines, l => l.StartsWith("[error] servicesInit"));
        Assert.Equal(Fresh.FLY_MODE, state.FLY_MODE);
        Assert.Equal(Fresh.difficultySetting, state.difficultySetting);
    }
}
