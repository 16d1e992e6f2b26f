/*
 * Plays seeded rounds at difficulties 0 to 2 and reports, for each, how many were decided and
 * their mean length. Run steps a fresh FightMatch until it is decided or reaches the step limit,
 * prints a line for it, and adds only decided rounds to the totals.
 */
namespace Shatterbots.Bench;

/// <summary>One person, wandering under a script, against three bots at each difficulty: how often a round is decided in three minutes.</summary>
public sealed class VsBotsBenchmark : IBenchmark
{
    private const int Runs = 10;
    private const float Limit = 180f;

    public string Name => "vsbots";

    public string Description => $"one wandering person against three bots, {Runs} rounds per difficulty, decided within {Limit} s?";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        var figures = new List<(string, double)>();
        for (int difficulty = 0; difficulty <= 2; difficulty++)
        {
            int decided = 0;
            double seconds = 0;
            for (int run = 0; run < Runs; run++)
            {
                // Seeds run from 100 to 109 at each difficulty, so the three difficulties are
                // compared on the same seeds.
                var match = new FightMatch(people: 1, bots: 3, difficulty, seed: 100 + run);
                // At 0.02 s a step, 180 s is 9000 steps.
                int limit = (int)(Limit / 0.02f);
                while (!match.Decided && match.Steps < limit) match.Step();
                float t = match.Steps * 0.02f;
                Console.WriteLine($"difficulty {difficulty} run {run}: {(match.Decided ? "decided" : "undecided")} after {t:0.0} s");
                if (match.Decided)
                {
                    decided++;
                    seconds += t;
                }
            }
            figures.Add(($"decided_d{difficulty}", decided));
            // Undecided rounds are left out of the mean: four decided rounds totalling 200 s give
            // 50. With none decided it is NaN rather than a misleading zero.
            figures.Add(($"mean_s_d{difficulty}", decided > 0 ? seconds / decided : double.NaN));
        }
        return figures;
    }
}
