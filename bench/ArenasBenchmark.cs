using Shatterbots.Engine.Services;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>
/// Every arena of the list with four bots for thirty seconds: error lines in the log, bodies whose
/// position is no number, bodies out of the room, and the slowest steps over all of them.
/// </summary>
public sealed class ArenasBenchmark : IBenchmark
{
    private const float Seconds = 30f;

    public string Name => "arenas";

    public string Description => $"every arena with four bots for {Seconds} s: faults, non-finite and escaped bodies, step time";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        Measure.WarmUp(() => Play(0, seed: 0, null), passes: 1);
        var faults = ErrorLines.Capture();
        var samples = new List<double>();
        int escaped = 0, nan = 0;
        for (int arena = 0; arena < Arenas.All.Length; arena++)
        {
            var (e, n) = Play(arena, seed: 100 + arena, samples);
            escaped += e;
            nan += n;
        }
        Log.Enabled = false;
        var sorted = samples.ToArray();
        Array.Sort(sorted);
        return
        [
            ("count", Arenas.All.Length),
            ("faults", faults.Count),
            ("nan", nan),
            ("escaped", escaped),
            ("step_ms_p99", Measure.Percentile(sorted, 0.99)),
        ];
    }

    /// <summary>Plays the arena at <paramref name="index"/>; the most bodies ever out of the room or not finite at once.</summary>
    private static (int Escaped, int NotANumber) Play(int index, int seed, List<double>? samples)
    {
        var match = new HeadlessMatch(players: 0, bots: 4, mode: 1, seed: seed, difficulty: 1);
        match.State.map = index + 1;
        var measure = new Measure(match.Runtime.Physics);
        int steps = (int)(Seconds / match.Runtime.Time.FixedDeltaTime);
        int escaped = 0, nan = 0;
        for (int i = 0; i < steps; i++)
        {
            measure.Step(() => match.Step());
            if (i % 5 != 0) continue;
            var (e, n) = ArenaWatch.Count(match.Runtime);
            (escaped, nan) = (Math.Max(escaped, e), Math.Max(nan, n));
        }
        samples?.AddRange(measure.Samples);
        return (escaped, nan);
    }
}
