/*
 * Builds a headless runner, installs the content, loads the match scene and then writes the
 * player, bot and mode choices into the game state, so a test can step the match from its first
 * frame.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests;

/// <summary>A match scene run headless at the fixed step, with the menu's choices set before it starts.</summary>
public sealed class MatchFixture
{
    public MatchFixture(int players = 1, int bots = 1, int? mode = null, int seed = 7, Action<Runtime>? beforeLoad = null)
    {
        Runner = new HeadlessRunner(seed);
        Runtime.Platform.Screen.SetSize(1280, 720);
        GameContent.Install(Runtime);
        beforeLoad?.Invoke(Runtime);
        Runtime.Scenes.LoadNow(MatchScene.BuildIndex);
        // The state is reached only after the scene load, and no frame has been stepped yet, so
        // the first step already sees these numbers.
        State.numPlayer = players;
        State.numBot = bots;
        if (mode is { } m) State.GameMode = m;
    }

    public HeadlessRunner Runner { get; }

    public Runtime Runtime => Runner.Runtime;

    public GAME_STATE State => GAME_STATE.instance!;

    public GameManager Manager => GameManager.Instance!;

    public cam Camera => cam.Instance!;

    public void Step(int frames = 1) => Runner.Step(frames);

    public void StepSeconds(float seconds) => Runner.StepSeconds(seconds);
}
