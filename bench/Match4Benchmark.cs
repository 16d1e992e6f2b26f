using Shatterbots.Engine.Input;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>
/// Four people walking and flying at each other under scripted keys. A first round warms the code up;
/// the next round is measured only while all four robots are in play, up to its step budget.
/// </summary>
public sealed class Match4Benchmark : IBenchmark
{
    private const int MaxSteps = 3000;

    /// <summary>Each player's keys: right, left, up (fly) as the script cycles through them.</summary>
    private static readonly Key[][] Keys =
    [
        [Key.D, Key.A, Key.W],
        [Key.Right, Key.Left, Key.Up],
        [Key.L, Key.J, Key.I],
        [Key.Keypad6, Key.Keypad4, Key.Keypad8],
    ];

    public string Name => "match4";

    public string Description => $"four robots walking and flying in a match, measured while all four are in play (up to {MaxSteps} steps)";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        // The measured round is the next one of the same run, as a replay is in the game: the run's
        // pools have met a fight before, and the JIT has had its round too.
        var match = new HeadlessMatch(players: 4, bots: 0, seed: 1);
        Measure.WarmUp(() => Play(match), passes: 1);
        match.Runtime.Scenes.LoadNow(MatchScene.BuildIndex);
        return Play(match).Figures();
    }

    private static Measure Play(HeadlessMatch match)
    {
        match.StepSeconds(2.5f);
        // A break step and the next, in which the piece rebuilds its boxes, count as breaking.
        int broken = 0;
        foreach (var cell in match.Runtime.FindObjectsOfType<parts>()) cell.destroyedPart += () => broken++;
        int seen = 0;
        bool brokeLastStep = false;
        bool Broke()
        {
            bool now = broken != seen;
            seen = broken;
            bool breaking = now || brokeLastStep;
            brokeLastStep = now;
            return breaking;
        }

        var measure = new Measure(match.Runtime.Physics);
        for (int frame = 0; frame < MaxSteps && match.Manager.robotInMatch.Count == 4; frame++)
        {
            Script(match.Runner, frame);
            measure.Step(() => match.Step(), Broke);
        }
        return measure;
    }

    /// <summary>Two seconds walking right, two walking left, one and a half flying, each player a little out of phase.</summary>
    private static void Script(HeadlessRunner runner, int frame)
    {
        var input = runner.Runtime.Platform.Input;
        for (int p = 0; p < Keys.Length; p++)
        {
            int phase = ((frame + p * 37) % 275) switch
            {
                < 100 => 0,
                < 200 => 1,
                _ => 2,
            };
            for (int k = 0; k < 3; k++) input.SetKey(Keys[p][k], k == phase);
        }
    }
}
