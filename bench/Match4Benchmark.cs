using Shatterbots.Engine.Input;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>
/// Four people walking and flying at each other under scripted keys. A first match warms the code up;
/// the next is measured only while all four robots are in play, up to its step budget.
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
        Measure.WarmUp(() => Play(), passes: 1);
        return Play().Figures();
    }

    private static Measure Play()
    {
        var match = new HeadlessMatch(players: 4, bots: 0, seed: 1);
        match.StepSeconds(2.5f);
        var measure = new Measure(match.Runtime.Physics);
        for (int frame = 0; frame < MaxSteps && match.Manager.robotInMatch.Count == 4; frame++)
        {
            Script(match.Runner, frame);
            measure.Step(() => match.Step());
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
