using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Match;

[Collection(LogCollection.Name)]
public sealed class GameStateTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("shatterbots-state-").FullName;

    private HeadlessMatch StartIn() =>
        new(beforeLoad: runtime => runtime.Services = PlatformServices.InFolder(_folder, runtime.MainThread, []));

    [Fact]
    public void A_first_launch_plays_the_start_values_and_marks_the_run_started_after_half_a_second()
    {
        var match = StartIn();
        var start = StartData.StartDataObj;
        Assert.Equal(
            (start.ColorPlayer1, start.ColorPlayer2, start.mode, start.volMusic, start.volSFX),
            (match.State.ColorPlayer1, match.State.ColorPlayer2, match.State.GameMode, match.State.volMusic, match.State.volSFX));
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
        first.Runtime.Services.Flush();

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
        using var log = new LogCapture();
        var match = StartIn();
        Assert.Equal(StartData.StartDataObj.ColorPlayer2, match.State.ColorPlayer2);
        Assert.NotEmpty(log.Lines);
        Assert.Contains(Directory.GetFiles(_folder), f => Path.GetFileName(f).StartsWith("saves.corrupt", StringComparison.Ordinal));
        match.StepSeconds(0.6f);
        Assert.True(match.State.newGame);
    }

    [Fact]
    public void Out_of_range_saved_values_are_brought_into_range()
    {
        File.WriteAllText(Path.Combine(_folder, SaveStore.FileName),
            $"{{\"{Shared.GameKeys.settingsKey}\": {{\"ColorPlayer1\": 99, \"ColorPlayer2\": -4, \"ColorPlayer3\": 1, \"ColorPlayer4\": 2, \"mode\": 1, \"volMusic\": 7, \"volSFX\": -1}}}}");
        var match = StartIn();
        Assert.Equal((RobotColors.All.Length - 1, 0, 1f, 0f),
            (match.State.ColorPlayer1, match.State.ColorPlayer2, match.State.volMusic, match.State.volSFX));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
