/*
 * Plays the same seeded four-bot round twice in sequence and once among parallel rounds, and
 * compares the outcomes to show that a result depends on its seed and not on state shared between
 * matches.
 */
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Match;

public class ReplayTests
{
    private const int Seed = 4;
    private const float MaxRoundSeconds = 180f;

    private static HeadlessMatch.Outcome FourBotRound(int seed)
    {
        var match = new HeadlessMatch(players: 0, bots: 4, mode: 1, seed: seed);
        Assert.True(match.PlayOut(MaxRoundSeconds), $"the round of seed {seed} was not decided");
        return match.Result;
    }

    [Fact]
    public void A_seeded_four_bot_round_replays_exactly_alone_and_beside_other_rounds()
    {
        var first = FourBotRound(Seed);
        var again = FourBotRound(Seed);

        var beside = new HeadlessMatch.Outcome[3];
        // The three rounds use seeds 4, 5 and 6. The seed 5 round has to differ from the first, or
        // equal outcomes would prove nothing.
        Parallel.For(0, beside.Length, k => beside[k] = FourBotRound(k == 0 ? Seed : Seed + k));

        Assert.InRange(first.Winner, 1, 4);
        Assert.Equal(first, again);
        Assert.Equal(first, beside[0]);
        Assert.NotEqual(first, beside[1]);
    }
}
