/*
 * Checks how GAME_STATE loads, repairs and saves the player settings through a save file on disk.
 * A test may write a settings record by hand, then starts either straight in the match (StartIn)
 * or from the first scene (LaunchIn), and compares the state with StartData. Fight goes on through
 * the menu, which saves, and OnDisk reads the result back with a fresh store. The runtimes of one
 * test share one folder, so a second start stands for the next run of the game.
 */
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Tests.Frontend;

namespace Shatterbots.Game.Tests.Match;

/// <summary>
/// LogCapture takes over the process-wide Log.Sink, so these tests must not run beside others that
/// log.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class GameStateTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so no two cases share a save file.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("shatterbots-state-").FullName;

    /// <summary>
    /// The services are put in place before the scene loads, because the state reads its settings
    /// while starting.
    /// </summary>
    private HeadlessMatch StartIn() =>
        new(beforeLoad: runtime => runtime.Services = PlatformServices.InFolder(_folder, runtime.MainThread, []));

    private string SavePath => Path.Combine(_folder, SaveStore.FileName);

    /// <summary>
    /// Puts the record under the settings key and returns the whole text, so that a test can later
    /// compare a backup with it character by character.
    /// </summary>
    private string WriteSettings(string record)
    {
        string content = $"{{\"{Shared.GameKeys.settingsKey}\": {record}}}";
        File.WriteAllText(SavePath, content);
        return content;
    }

    private HeadlessRunner LaunchIn() => Launch.FromFirstScene(runtime => PlatformServices.InFolder(_folder, runtime.MainThread, []));

    /// <summary>Through the menu to its fight button, which saves the settings and starts the match.</summary>
    private static void Fight(HeadlessRunner runner)
    {
        new MenuPlayer(runner).StartMatch();
        Assert.Equal(MatchScene.BuildIndex, runner.Runtime.Scenes.ActiveSceneIndex);
        // OnDisk reads the file itself, so pending saves have to be written out first.
        runner.Runtime.Services.Flush();
    }

    /// <summary>The settings record exactly as it is on disk.</summary>
    private GameDataObj? OnDisk() => new SaveStore(_folder).Get<GameDataObj?>(Shared.GameKeys.settingsKey, null);

    private static GAME_STATE State(HeadlessRunner runner) => runner.Runtime.Singletons.Get<GAME_STATE>()!;

    [Fact]
    public void A_first_launch_plays_the_start_values_and_marks_the_run_started_after_half_a_second()
    {
        var match = StartIn();
        var start = StartData.StartDataObj;
        Assert.Equal(
            (start.ColorPlayer1, start.ColorPlayer2, start.mode, start.volMusic, start.volSFX),
            (match.State.ColorPlayer1, match.State.ColorPlayer2, match.State.GameMode, match.State.volMusic, match.State.volSFX));
        // 0.4 s lies before the half-second mark and 0.4 + 0.2 = 0.6 s after it. newGame turns
        // true once the run counts as started.
        match.StepSeconds(0.4f);
        Assert.False(match.State.newGame);
        match.StepSeconds(0.2f);
        Assert.True(match.State.newGame);
    }

    [Fact]
    public void Saved_settings_come_back_in_the_next_run_and_a_second_state_object_leaves_the_first()
    {
        var first = StartIn();
        var state = first.State;
        state.ColorPlayer1 = 5;
        state.ColorPlayer4 = 6;
        state.GameMode = 0;
        state.volMusic = 0.25f;
        state.SaveData();
        first.Step();
        // Without the flush the next StartIn could read the folder before the save has reached it.
        first.Runtime.Services.Flush();

        // Loading the match scene again in the same runtime brings a second GAME_STATE; the first
        // must survive as the single one, with its values.
        first.Runtime.Scenes.LoadNow(MatchScene.BuildIndex);
        Assert.Same(state, GAME_STATE.instance);
        Assert.Single(first.Runtime.FindObjectsOfType<GAME_STATE>());

        var next = StartIn();
        Assert.Equal((5, 6, 0, 0.25f), (next.State.ColorPlayer1, next.State.ColorPlayer4, next.State.GameMode, next.State.volMusic));
    }

    [Theory]
    [InlineData("{\"settings\": {\"ColorPlayer1\": 3, \"volSF")]
    [InlineData("\u0000\u0001garbage")]
    public void An_unreadable_settings_file_gives_the_start_values_and_is_kept_aside(string content)
    {
        File.WriteAllText(Path.Combine(_folder, SaveStore.FileName), content);
        // The capture has to be in place before the start, since the complaint is logged during
        // loading.
        using var log = new LogCapture();
        var match = StartIn();
        Assert.Equal(StartData.StartDataObj.ColorPlayer2, match.State.ColorPlayer2);
        Assert.NotEmpty(log.Lines);
        Assert.Contains(Directory.GetFiles(_folder), f => Path.GetFileName(f).StartsWith("saves.corrupt", StringComparison.Ordinal));
        // 0.6 s is past the half-second mark: an unreadable file must not keep the run from being
        // marked as started.
        match.StepSeconds(0.6f);
        Assert.True(match.State.newGame);
    }

    [Fact]
    public void Out_of_range_saved_values_are_brought_into_range()
    {
        // Each bad value goes to the nearer end of its range: colour 99 to the last index, colour
        // -4 to 0, volume 7 to 1 and volume -1 to 0.
        File.WriteAllText(Path.Combine(_folder, SaveStore.FileName),
            $"{{\"{Shared.GameKeys.settingsKey}\": {{\"ColorPlayer1\": 99, \"ColorPlayer2\": -4, \"ColorPlayer3\": 1, \"ColorPlayer4\": 2, \"mode\": 1, \"volMusic\": 7, \"volSFX\": -1}}}}");
        var match = StartIn();
        Assert.Equal((RobotColors.All.Length - 1, 0, 1f, 0f),
            (match.State.ColorPlayer1, match.State.ColorPlayer2, match.State.volMusic, match.State.volSFX));
    }

    [Fact]
    public void A_record_lacking_fields_keeps_their_start_values_says_so_and_never_saves_zeros_back()
    {
        // Five of the seven fields are missing. Read as plain defaults they would be zeros, which
        // are valid colours and volumes and so would pass a range check unnoticed.
        WriteSettings("{\"ColorPlayer1\": 5, \"mode\": 0}");
        using var log = new LogCapture();
        var runner = LaunchIn();
        var state = State(runner);
        var start = StartData.StartDataObj;
        Assert.Equal(
            (5, start.ColorPlayer2, start.ColorPlayer3, start.ColorPlayer4, 0, start.volMusic, start.volSFX),
            (state.ColorPlayer1, state.ColorPlayer2, state.ColorPlayer3, state.ColorPlayer4, state.GameMode, state.volMusic, state.volSFX));
        Assert.Single(log.Lines, l => l.Contains("lacks") && l.Contains("volSFX"));

        Fight(runner);
        // The comparison covers the whole record, so a missing field saved as zero would fail here
        // even if the state in memory was right.
        Assert.Equal(start with { ColorPlayer1 = 5, mode = 0 }, OnDisk());
    }

    [Fact]
    public void A_record_with_one_wrong_typed_field_keeps_its_other_fields_and_leaves_the_file_as_a_backup()
    {
        // One text value stands where a number belongs; the six good fields must not be lost with
        // it.
        string damaged = WriteSettings(
            "{\"ColorPlayer1\": \"red\", \"ColorPlayer2\": 4, \"ColorPlayer3\": 5, \"ColorPlayer4\": 6, \"mode\": 0, \"volMusic\": 0.3, \"volSFX\": 0.4}");
        using var log = new LogCapture();
        var runner = LaunchIn();
        var state = State(runner);
        Assert.Equal(
            (StartData.StartDataObj.ColorPlayer1, 4, 5, 6, 0, 0.3f, 0.4f),
            (state.ColorPlayer1, state.ColorPlayer2, state.ColorPlayer3, state.ColorPlayer4, state.GameMode, state.volMusic, state.volSFX));
        string backup = Assert.Single(Directory.GetFiles(_folder, "saves.corrupt-*.json"));
        Assert.Single(log.Lines, l => l.Contains("ColorPlayer1") && l.Contains(backup));

        Fight(runner);
        // The menu has saved a new record by now, and the backup must still hold the damaged text
        // unchanged.
        Assert.Equal(damaged, File.ReadAllText(backup));
        Assert.Equal(4, OnDisk()!.ColorPlayer2);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_saved_mode_that_is_neither_practice_nor_a_match_takes_the_start_mode(int mode)
    {
        // 2 and -1 lie just outside the two valid modes, 0 and 1. The record is otherwise complete
        // and in range, so the log line naming the mode can be expected exactly once.
        WriteSettings($"{{\"ColorPlayer1\": 1, \"ColorPlayer2\": 2, \"ColorPlayer3\": 3, \"ColorPlayer4\": 4, \"mode\": {mode}, \"volMusic\": 0.5, \"volSFX\": 0.5}}");
        using var log = new LogCapture();
        var runner = LaunchIn();
        Assert.Equal(StartData.StartDataObj.mode, State(runner).GameMode);
        Assert.Single(log.Lines, l => l.Contains("mode"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
