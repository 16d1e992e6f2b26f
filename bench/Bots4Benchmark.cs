using Shatterbots.Engine.Timing;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>Four bots fighting headless for 60 simulated seconds, ten rounds on different seeds.</summary>
public sealed class Bots4Benchmark : IBenchmark
{
    private const int Rounds = 10;
    private const float RoundSeconds = 60f;

    public string Name => "bots4";

    public string Description => $"four bots fighting for {RoundSeconds} simulated seconds, {Rounds} rounds";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        int steps = (int)(RoundSeconds / TimeState.DefaultFixedDeltaTime);
        var samples = new List<double>(Rounds * steps);
        for (int round = 0; round < Rounds; round++)
        {
            var match = new HeadlessMatch(players: 0, bots: 4, mode: 1, seed: round + 1);
            for (int i = 0; i < steps; i++)
            {
                long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                match.Step();
                samples.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
        }
        var sorted = samples.ToArray();
        Array.Sort(sorted);
        double wallSeconds = sorted.Sum() / 1000.0;
        return
        [
            ("realtime_x", Rounds * RoundSeconds / wallSeconds),
            ("step_ms_mean", sorted.Average()),
            ("step_ms_p99", Measure.Percentile(sorted, 0.99)),
        ];
    }
}
