using Shatterbots.Engine.Input;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>A four-robot match, every robot walking and flying under scripted keys, 3,000 steps.</summary>
public sealed class Match4Benchmark : IBenchmark
{
    private const int Steps = 3000;

    /// <summary>Each player's keys: right, left, up (fly) as the script cycles through them.</summary>
    private static readonly Key[][] Keys =
    [
        [Key.D, Key.A, Key.W],
        [Key.Right, Key.Left, Key.Up],
        [Key.L, Key.J, Key.I],
        [Key.Keypad6, Key.Keypad4, Key.Keypad8],
    ];

    public string Name => "match4";

    public string Description => $"four robots walking and flying in a match, {Steps} steps";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        var match = new HeadlessMatch(players: 4, bots: 0, seed: 1);
        var runner = match.Runner;
        runner.StepSeconds(2.5f);
        int frame = 0;
        var (mean, p99, alloc) = Measure.Steps(100, Steps, () =>
        {
            Script(runner, frame++);
            runner.Step();
        });
        return [("step_ms_mean", mean), ("step_ms_p99", p99), ("alloc_bytes_per_step", alloc)];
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
