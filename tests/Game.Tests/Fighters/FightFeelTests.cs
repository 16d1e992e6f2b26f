/*
 * Plays the controls as a person would and checks the outcome in ranges: cells kept, jump height,
 * flight time, crouch depth and throw speed. Standing() gives two human robots three seconds to
 * land and settle, then Hold() presses or releases keys while the match is stepped. Positions,
 * tilt and velocity are read from the bodies, so a change to forces or masses can move these
 * results. Loops that wait for an event are capped in steps, so a missing event fails the test
 * instead of hanging it.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Maths;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Fighters;

/// <summary>How the fight feels to a person at the keys: what a robot survives, how it jumps, flies and crouches.</summary>
public class FightFeelTests
{
    private static (HeadlessMatch Match, RobotController One, RobotController Two) Standing()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.StepSeconds(3f);
        return (match, (RobotController)match.Manager.robotInMatch[0], (RobotController)match.Manager.robotInMatch[1]);
    }

    private static void Hold(HeadlessMatch m, Key key, bool down) => m.Runtime.Platform.Input.SetKey(key, down);

    private static int CellsLeft(RobotController r) => r.GetComponentsInChildren<parts>().Count(c => c.connected && c.state != Shared.CellState.empty);

    /// <summary>
    /// Zero when the torso stands upright and 90 when it lies flat, whichever side it leans to.
    /// </summary>
    private static float Tilt(RobotController r) => Mathf.Angle(r.corps!.Transform.Up, Vector2.UnitY);

    private static bool Flying(RobotController r) => r.stateScript[1]!.Enabled;

    [Fact]
    public void Standing_still_for_ten_seconds_costs_no_cell()
    {
        var (m, one, two) = Standing();
        int before = CellsLeft(one) + CellsLeft(two);
        m.StepSeconds(10f);
        Assert.Equal(before, CellsLeft(one) + CellsLeft(two));
    }

    [Fact]
    public void Two_robots_walking_into_each_other_for_five_seconds_lose_no_cell()
    {
        var (m, one, two) = Standing();
        // Arms hang: this is the bodies' shove, not a fist fight.
        one.HAND = two.HAND = false;
        int before = CellsLeft(one) + CellsLeft(two);
        Hold(m, Key.D, true);
        Hold(m, Key.Left, true);
        m.StepSeconds(5f);
        // Guards the result: had the robots not come within 4 units of each other, keeping all
        // cells would prove nothing.
        Assert.True(two.bassin!.Position.X - one.bassin!.Position.X < 4f, "they never met");
        Assert.Equal(before, CellsLeft(one) + CellsLeft(two));
    }

    [Fact]
    public void A_jump_rises_a_robot_height_or_so_and_lands_within_two_seconds()
    {
        var (m, one, _) = Standing();
        // Below the reserve the stick held up jumps instead of taking off.
        one.fuel = one.LIMIT_FUEL - 10f;
        float ground = one.bassin!.Position.Y, peak = ground;
        Hold(m, Key.W, true);
        int frames = 0;
        while (one.touch > -40 && frames++ < 60) m.Step();
        // The key is released as soon as touch shows the jump, so the stick does not stay up
        // through the flight.
        Hold(m, Key.W, false);
        Assert.True(one.touch <= -40, "no jump");
        int airborne = 0;
        // touch climbs back to 41 on landing. The first ten steps are counted whatever it reads,
        // and 150 steps is the cap.
        for (; airborne < 150 && (airborne < 10 || one.touch < 41); airborne++)
        {
            m.Step();
            peak = MathF.Max(peak, one.bassin.Position.Y);
        }
        Assert.InRange(peak - ground, 1.5f, 4f);
        Assert.True(airborne < 100, $"still in the air after {airborne} frames");
    }

    [Fact]
    public void A_full_tank_flies_a_few_seconds_then_the_robot_comes_down_and_stays_down_until_refuelled()
    {
        var (m, one, _) = Standing();
        Hold(m, Key.W, true);
        int frames = 0;
        while (!Flying(one) && frames++ < 60) m.Step();
        int flight = 0;
        while (Flying(one) && flight < 600) { m.Step(); flight++; }
        // At 50 steps a second this is one to five seconds of flight.
        Assert.InRange(flight, 50, 250);

        // Still holding up: nothing lifts it again before the tank is past its reserve.
        bool landed = false;
        for (int i = 0; i < 1500 && !Flying(one); i++)
        {
            m.Step();
            landed |= one.touch >= 41;
            // A new take-off passes only with fuel more than 0.2 above the reserve.
            Assert.False(Flying(one) && one.fuel - 0.2f <= one.LIMIT_FUEL, $"took off again on {one.fuel} fuel");
        }
        Assert.True(landed, "never came down");
        // The loop also ends after 1500 steps, or 30 seconds, so this tells a real take-off from
        // running out of time.
        Assert.True(Flying(one), "never took off again once refuelled");
    }

    [Fact]
    public void Straight_down_crouches_low_and_upright()
    {
        var (m, one, _) = Standing();
        float standing = one.bassin!.Position.Y;
        Hold(m, Key.S, true);
        m.StepSeconds(2f);
        Assert.True(standing - one.bassin.Position.Y > 0.25f, $"pelvis from {standing} to {one.bassin.Position.Y}");
        Assert.True(Tilt(one) < 20f, $"torso tilted {Tilt(one)}");
        Assert.False(Flying(one));
    }

    [Fact]
    public void A_person_throws_a_held_robot_at_the_throw_speed_and_keeps_their_footing()
    {
        var (m, holder, held) = Standing();
        var grab = holder.grab[0]!;
        // The hand's own timed scan is stopped so that only the probes below can take hold.
        grab.CancelInvoke(nameof(grabAbility.scanGrab));
        Hold(m, Key.D, true);
        m.Step();
        // Each probe starts 1 unit left of the torso and reaches 3 units right, through it; up to
        // three are sent, as one may not lock.
        for (int i = 0; i < 3 && !grab.grabbed; i++) grab.traceLaser(held.corps!.Position - new Vector2(1f, 0f), Vector2.UnitX, 3f);
        Assert.True(grab.grabbed);
        m.Step(5);
        // Letting go of the stick is what triggers the throw.
        Hold(m, Key.D, false);
        m.Step();
        var before = held.corps!.Velocity;
        m.Step();
        Assert.False(grab.grabbed);
        // Measured as the change in velocity over the throwing step, so motion the held robot
        // already had is not counted.
        float thrown = (held.corps.Velocity - before).Length();
        Assert.InRange(thrown, 0.8f * grabAbility.HumanThrowSpeed, 1.5f * grabAbility.HumanThrowSpeed);

        // Follows the thrower for two seconds and keeps its top speed, since a recoil could come
        // and go before the final tilt check.
        float worst = 0f;
        for (int i = 0; i < 100; i++)
        {
            m.Step();
            worst = MathF.Max(worst, holder.bassin!.Velocity.Length());
        }
        Assert.True(Tilt(holder) < 30f, $"the thrower tilted to {Tilt(holder)}");
        Assert.True(worst < 15f, $"the thrower was flung at {worst}");
    }
}
