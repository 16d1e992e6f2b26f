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
    /// heading for a second at a time. Rounds are told apart by their seeds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Against_three_bots_nearly_every_round_is_won_within_three_minutes(int difficulty)
    {
        var report = new List<string>();
        int decided = 0;
        for (int round = 0; round < Rounds; round++)
        {
            var match = new MatchFixture(players: 1, bots: 3, mode: 1, seed: 100 + round);
            match.State.difficultySetting = difficulty;
            match.Step();
            match.Manager.contBot[0]!.Enabled = false;
            var person = (RobotController)match.Manager.robotInMatch[0];
            var script = new Random(round);
            int steps = 1;
            for (; steps < StepsInThreeMinutes && !GameManager.endGame; steps++)
            {
                if (steps % 50 == 1)
                {
                    double a = script.NextDouble() * Math.PI * 2.0;
                    person.setDirection(new Vector2((float)Math.Cos(a), (float)Math.Sin(a)));
                }
                match.Step();
            }
            if (GameManager.endGame) decided++;
            string winner = !GameManager.endGame ? "undecided" : match.Manager.robotInMatch[0].getHuman() ? "person" : "bot";
            report.Add($"{steps / 50f:0.0}s {winner}");
        }
        output.WriteLine($"difficulty {difficulty}: decided {decided} of {Rounds}, rounds {string.Join(", ", report)}");
        Assert.True(decided >= 9, $"decided {decided} of {Rounds}: {string.Join(", ", report)}");
    }
}
