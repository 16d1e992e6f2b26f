using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>
/// One seeded four-bot round played three times in one process, the third beside two other rounds on
/// other threads; a run is identical when its winner, final step and pose hash match the first run's.
/// </summary>
public sealed class ReplayBenchmark : IBenchmark
{
    private const int Seed = 4;
    private const int Runs = 3;
    private const float MaxRoundSeconds = 180f;

    public string Name => "replay";

    public string Description => $"a seeded four-bot round played {Runs} times, once beside other rounds; how many replay the first exactly";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        var first = Round(Seed);
        var runs = new List<HeadlessMatch.Outcome> { first, Round(Seed) };
        var beside = new HeadlessMatch.Outcome[3];
        Parallel.For(0, beside.Length, k => beside[k] = Round(k == 0 ? Seed : Seed + k));
        runs.Add(beside[0]);
        return
        [
            ("runs", runs.Count),
            ("identical", runs.Count(r => r == first)),
            ("winner", first.Winner),
            ("steps", first.Steps),
        ];
    }

    private static HeadlessMatch.Outcome Round(int seed)
    {
        var match = new HeadlessMatch(players: 0, bots: 4, mode: 1, seed: seed);
        match.PlayOut(MaxRoundSeconds);
        return match.Result;
    }
}
