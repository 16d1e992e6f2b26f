using System.Diagnostics;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Bench;

/// <summary>
/// Whole matches of four bots with every built weapon switched on, after one warm-up match: how much faster
/// than real time, the slowest steps, error lines in the log and bodies whose position is no number.
/// </summary>
public sealed class Weapons4Benchmark : IBenchmark
{
    private const int Rounds = 8;
    private const float MaxRoundSeconds = 180f;

    public string Name => "weapons4";

    public string Description => $"{Rounds} whole matches of four bots with every built weapon on: speed, step time, faults, non-finite bodies";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        Measure.WarmUp(() => Play(seed: 0, null), passes: 1);
        var faults = ErrorLines.Capture();
        var samples = new List<double>();
        double simulated = 0;
        int nan = 0;
        long t0 = Stopwatch.GetTimestamp();
        for (int round = 0; round < Rounds; round++)
        {
            var (seconds, n) = Play(seed: 200 + round, samples);
            simulated += seconds;
            nan += n;
        }
        double wall = Stopwatch.GetElapsedTime(t0).TotalSeconds;
        Log.Enabled = false;
        var sorted = samples.ToArray();
        Array.Sort(sorted);
        return
        [
            ("kinds", PowerUps.Weapons.Count(w => w != null)),
            ("realtime_x", simulated / wall),
            ("step_ms_p99", Measure.Percentile(sorted, 0.99)),
            ("faults", faults.Count),
            ("nan", nan),
        ];
    }

    /// <summary>Plays a match to its end or the time limit; its simulated seconds and the most non-finite bodies seen at once.</summary>
    private static (double Seconds, int NotANumber) Play(int seed, List<double>? samples)
    {
        var match = new HeadlessMatch(players: 0, bots: 4, mode: 1, seed: seed, powerUps: true);
        var measure = new Measure(match.Runtime.Physics);
        int frames = (int)MathF.Ceiling(MaxRoundSeconds / match.Runner.FrameDelta);
        int nan = 0;
        for (int i = 0; i < frames && !match.Decided; i++)
        {
            measure.Step(() => match.Step());
            if (i % 5 == 0) nan = Math.Max(nan, ArenaWatch.Count(match.Runtime).NotANumber);
        }
        samples?.AddRange(measure.Samples);
        return (match.Runtime.Time.FrameTime, nan);
    }
}
