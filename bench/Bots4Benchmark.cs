using System.Diagnostics;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>Whole matches of four bots played to the end, scene loads included, after one warm-up match: how much faster than real time.</summary>
public sealed class Bots4Benchmark : IBenchmark
{
    private const int Rounds = 10;
    private const float MaxRoundSeconds = 180f;

    public string Name => "bots4";

    public string Description => $"{Rounds} whole matches of four bots, loads included, after a warm-up match";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        Measure.WarmUp(() => Play(seed: 0), passes: 1);
        double simulated = 0;
        long t0 = Stopwatch.GetTimestamp();
        for (int round = 0; round < Rounds; round++) simulated += Play(seed: round + 1);
        double wall = Stopwatch.GetElapsedTime(t0).TotalSeconds;
        return [("rounds", Rounds), ("simulated_s", simulated), ("wall_s", wall), ("realtime_x", simulated / wall)];
    }

    /// <summary>Loads a match and plays it to its end; the simulated seconds.</summary>
    private static double Play(int seed)
    {
        var match = new HeadlessMatch(players: 0, bots: 4, mode: 1, seed: seed);
        match.PlayOut(MaxRoundSeconds);
        return match.Runtime.Time.FrameTime;
    }
}
