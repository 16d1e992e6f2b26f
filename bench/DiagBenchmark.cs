/*
 * Plays ten seeded fights of one scripted person against three bots, prints each one's length and
 * broken cells, and returns the mean length. The environment picks the setup: D is the difficulty,
 * M names what to switch off on the robots.
 */
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
namespace Shatterbots.Bench;
public sealed class DiagBenchmark : IBenchmark
{
    public string Name => "diag";
    public string Description => "scratch";
    public IReadOnlyList<(string Key, double Value)> Run()
    {
        int d = int.Parse(Environment.GetEnvironmentVariable("D") ?? "1");
        // Matched by substring, so "nograb noai" applies both; unset changes nothing.
        string mode = Environment.GetEnvironmentVariable("M") ?? "";
        var times = new List<float>();
        for (int s = 0; s < 10; s++)
        {
            var m = new FightMatch(1, 3, d, 100 + s);
            var all = GameManager.Instance!.robotInMatch.Cast<RobotController>().ToList();
            foreach (var r in all)
                foreach (var g in r.grab)
                {
                    if (mode.Contains("nograb")) g!.active = false;
                    if (mode.Contains("nopunch")) g!.handData!.force = 0f;
                    if (mode.Contains("noai")) r.GetComponent<robotAiCont>()!.Enabled = false;
                }
            int hits = 0;
            foreach (var r in all) foreach (var p in r.GetComponentsInChildren<parts>()) p.destroyedPart += () => hits++;
            while (!m.Decided && m.Steps < 9000) m.Step();
            // A fight cut off at 9000 steps enters the mean as 180 s.
            times.Add(m.Steps * 0.02f);
            Console.WriteLine($"seed {s}: {m.Steps * 0.02f:0.0}s decided={m.Decided} cells={hits}");
        }
        return [("mean", times.Average())];
    }
}
