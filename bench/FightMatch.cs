using System.Numerics;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>
/// A headless match of people and bots at one difficulty. The people's sticks are scripted: each
/// person wanders, holding a random heading for a second at a time, so the bots have someone to find.
/// </summary>
public sealed class FightMatch
{
    private const int StepsPerHeading = 50;

    private readonly Random _script;
    private readonly Vector2[] _headings;

    public FightMatch(int people, int bots, int difficulty, int seed)
    {
        Runner = new HeadlessRunner(seed);
        Runner.Runtime.Platform.Screen.SetSize(1280, 720);
        GameContent.Install(Runner.Runtime);
        Runner.Runtime.Scenes.LoadNow(MatchScene.BuildIndex);
        var state = GAME_STATE.instance!;
        state.numPlayer = people;
        state.numBot = bots;
        state.GameMode = 1;
        state.difficultySetting = difficulty;
        _script = new Random(seed);
        _headings = new Vector2[people];
        Runner.Step();
        for (int i = 0; i < people; i++) GameManager.Instance!.contBot[i]!.Enabled = false;
    }

    public HeadlessRunner Runner { get; }

    public int Steps { get; private set; }

    public bool Decided => GameManager.endGame;

    /// <summary>One frame (one physics step), the people's sticks written first.</summary>
    public void Step()
    {
        var robots = GameManager.Instance!.robotInMatch;
        for (int i = 0; i < _headings.Length; i++)
        {
            if (Steps % StepsPerHeading == 0)
            {
                double a = _script.NextDouble() * Math.PI * 2.0;
                _headings[i] = new Vector2((float)Math.Cos(a), (float)Math.Sin(a));
            }
            foreach (var robot in robots)
                if (robot is RobotController { human: true } person && person.GameObject.Layer == Game.Shared.GameLayers.robotLayers[i])
                    person.setDirection(_headings[i]);
        }
        Runner.Step();
        Steps++;
    }
}
