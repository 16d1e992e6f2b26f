/*
 * Plays whole matches of one scripted person against three bots and checks that at least nine of
 * ten end before three minutes of game time. Play runs one seeded match to a winner or the step
 * limit, and the test gathers the results for its report.
 */
using System.Numerics;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Xunit.Abstractions;

namespace Shatterbots.Game.Tests.Fighters;

public class BotMatchTests(ITestOutputHelper output)
{
    private const int Rounds = 10;
    private const int StepsInThreeMinutes = 180 * 50;

    /// <summary>
    /// One person against three bots; the person's stick is scripted to wander, holding a random
    /// heading for a second at a time. Rounds are told apart by their seeds and played side by side.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Against_three_bots_nearly_every_round_is_won_within_three_minutes(int difficulty)
    {
        var rounds = new (bool Decided, string Report)[Rounds];
        // Each round writes only its own array slot, so the parallel runs need no lock.
        Parallel.For(0, Rounds, round => rounds[round] = Play(difficulty, round));
        int decided = rounds.Count(r => r.Decided);
        string report = string.Join(", ", rounds.Select(r => r.Report));
        output.WriteLine($"difficulty {difficulty}: decided {decided} of {Rounds}, rounds {report}");
        Assert.True(decided >= 9, $"decided {decided} of {Rounds}: {report}");
    }

    private static (bool Decided, string Report) Play(int difficulty, int round)
    {
        var match = new HeadlessMatch(players: 1, bots: 3, mode: 1, seed: 100 + round, difficulty: difficulty);
        match.Step();
        // The person's robot has a bot controller too; it is switched off so that only the script
        // steers.
        match.Manager.contBot[0]!.Enabled = false;
        var person = (RobotController)match.Manager.robotInMatch[0];
        var script = new Random(round);
        int steps = 1;
        for (; steps < StepsInThreeMinutes && !match.Decided; steps++)
        {
            // At 50 steps a second this picks a heading at steps 1, 51, 101 and so on.
            if (steps % 50 == 1)
            {
                double a = script.NextDouble() * Math.PI * 2.0;
                person.setDirection(new Vector2((float)Math.Cos(a), (float)Math.Sin(a)));
            }
            match.Step();
        }
        string winner = !match.Decided ? "undecided" : match.Manager.robotInMatch[0].getHuman() ? "person" : "bot";
        return (match.Decided, $"{steps / 50f:0.0}s {winner}");
    }
}
