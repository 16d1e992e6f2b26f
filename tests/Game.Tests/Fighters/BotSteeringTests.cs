/*
 * Checks how a bot picks a target and turns that choice into a stick direction. Three() builds a
 * match of one person and two bots and steps it once; tests then set the bot's fields by hand and
 * either call chooseTarget directly or enable the bot and step the match to read aiDirection.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Fighters;

public class BotSteeringTests
{
    /// <summary>
    /// A person in slot 1 and bots in slots 2 and 3, still held at their spawn points: seen from
    /// slot 2 the person stands 14 away and the other bot about 12.
    /// </summary>
    private static (HeadlessMatch Match, robotAiCont Bot, ROBOTCONT_CLASS Person, ROBOTCONT_CLASS OtherBot) Three()
    {
        var match = new HeadlessMatch(players: 1, bots: 2);
        match.Step();
        var robots = match.Manager.robotInMatch;
        return (match, robots[1].GetComponent<robotAiCont>()!, robots[0], robots[2]);
    }

    [Fact]
    public void Over_many_decisions_a_bot_wanders_one_time_in_four_and_otherwise_chases_the_other_bot_not_the_person()
    {
        var (m, bot, person, other) = Three();
        int wanders = 0, chasesBot = 0;
        for (int seed = 0; seed < 200; seed++)
        {
            // Reseeding before each decision makes the 200 outcomes repeatable, and clearing the
            // target keeps one decision from leaning on the last.
            m.Runtime.Random.Seed(seed);
            bot.rbTarget = null;
            bot.chooseTarget();
            if (bot.randDir)
            {
                wanders++;
                Assert.InRange(bot.angleRand, -360f, 359f);
                Assert.Equal(MathF.Round(bot.angleRand), bot.angleRand);
            }
            else if (bot.rbTarget == other.getCorps()) chasesBot++;
            else Assert.Same(person.getCorps(), bot.rbTarget);
        }
        // One in four of 200 is 50, with 20 either way allowed for chance.
        Assert.InRange(wanders, 30, 70);
        Assert.Equal(200 - wanders, chasesBot);
    }

    [Fact]
    public void A_chasing_bot_steers_straight_at_its_target()
    {
        var (m, bot, _, other) = Three();
        bot.Enabled = true;
        bot.randDir = false;
        bot.rbTarget = other.getCorps();
        m.Step();
        var own = bot.rc!.getCorps()!.Position;
        var toward = Vector2.Normalize(other.getCorps()!.Position - own);
        Assert.Equal(toward.X, bot.aiDirection.X, 3);
        Assert.Equal(toward.Y, bot.aiDirection.Y, 3);
        Assert.Equal(bot.aiDirection, bot.rc.getDirection());
    }

    [Fact]
    public void A_target_standing_at_the_bot_itself_steers_left()
    {
        var (m, bot, _, _) = Three();
        bot.Enabled = true;
        bot.randDir = false;
        // Aiming at its own torso gives a zero-length offset with no direction to normalise, so a
        // fixed heading of (-1, 0) is expected instead of NaN.
        bot.rbTarget = bot.rc!.getCorps();
        m.Step();
        Assert.Equal(-1f, bot.aiDirection.X, 5);
        Assert.Equal(0f, bot.aiDirection.Y, 5);
    }

    [Fact]
    public void A_wandering_heading_drifts_at_most_10_degrees_a_step_and_120_from_its_base()
    {
        var (m, bot, _, _) = Three();
        bot.Enabled = true;
        // Pending timed calls are dropped so that no new decision replaces the base angle of 30
        // during the 400 steps.
        bot.CancelInvoke();
        bot.randDir = true;
        bot.angleRand = 30f;
        float? last = null;
        for (int i = 0; i < 400; i++)
        {
            m.Step();
            // The wandering angle points opposite to the stick direction, hence the minus sign
            // before measuring.
            float heading = Mathf.SignedAngle(Vector2.UnitX, -bot.aiDirection);
            float fromBase = Mathf.DeltaAngle(30f, heading);
            Assert.InRange(fromBase, -120.01f, 120.01f);
            // DeltaAngle takes the short way round, so going from 175 to -175 counts as 10 degrees
            // and not 350.
            if (last is { } previous) Assert.InRange(Mathf.DeltaAngle(previous, heading), -10.01f, 10.01f);
            last = heading;
        }
    }
}
