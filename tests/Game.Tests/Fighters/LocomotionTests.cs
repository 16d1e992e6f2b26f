/*
 * Walking, flying, jumping, landing and arm aiming are checked on a full match in which keys are
 * pressed and the physics steps run. Tests start from Standing, which gives a settled robot, then
 * use Hold to press or release a key and step the match while watching position, tilt, fuel and
 * the enabled state. Some set fuel or propulsors directly to reach a case quickly. The late-arena
 * test builds its own match, because it needs the robots to be still frozen.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Fighters;

/// <summary>Player 1's robot, driven with player 1's keys (WASD) the way a person holds them.</summary>
public class LocomotionTests
{
    /// <summary>
    /// Three seconds are stepped first so that the arena has loaded, the robot has been released
    /// and it has come to rest; positions read afterwards are then a fair starting point.
    /// </summary>
    private static (HeadlessMatch Match, RobotController Robot) Standing()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.StepSeconds(3f);
        return (match, (RobotController)match.Manager.robotInMatch[0]);
    }

    private static void Hold(HeadlessMatch m, Key key, bool down) => m.Runtime.Platform.Input.SetKey(key, down);

    /// <summary>
    /// Degrees between the torso's up and world up: 0 is upright, and 90 is lying on its side.
    /// </summary>
    private static float Tilt(RobotController r) => Mathf.Angle(r.corps!.Transform.Up, Vector2.UnitY);

    /// <summary>
    /// Flight is one of the robot's state scripts, and which one is enabled tells what the robot is
    /// doing.
    /// </summary>
    private static bool Flying(RobotController r) => r.stateScript[1]!.Enabled;

    [Fact]
    public void Held_right_for_three_seconds_the_robot_walks_right_upright()
    {
        var (m, r) = Standing();
        float start = r.bassin!.Position.X;
        float worstTilt = 0f;
        // The other robot walks off ahead, so this one walks the open floor rather than into it.
        Hold(m, Key.Right, true);
        Hold(m, Key.D, true);
        // 150 steps make up the three seconds. The worst tilt is kept from all of them, so a
        // stumble the robot recovers from still fails the test.
        for (int i = 0; i < 150; i++)
        {
            m.Step();
            worstTilt = MathF.Max(worstTilt, Tilt(r));
        }
        Assert.True(r.bassin.Position.X - start >= 3f, $"walked {r.bassin.Position.X - start}");
        Assert.True(worstTilt < 45f, $"torso tilted {worstTilt}");
        Assert.False(Flying(r));
    }

    [Fact]
    public void A_robot_stands_frozen_until_a_late_arena_arrives_and_is_released_the_moment_it_does()
    {
        // No arena under this key: the load fails and the match waits for one that never comes.
        var match = new HeadlessMatch(players: 2, bots: 0, beforeLoad: runtime => runtime.Scenes.SceneLoaded += _ =>
            runtime.Singletons.Get<GameManager>()!.map = ["arena.late"]);
        match.StepSeconds(2.5f);
        var robot = (RobotController)match.Manager.robotInMatch[0];
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, robot.bassin!.Constraints);

        match.Manager.mapLoaded = true;
        // No step lies between setting mapLoaded and this check, so the release has to happen
        // within the assignment itself. Moving it to the next update would fail here.
        Assert.Equal(RigidbodyConstraints2D.None, robot.bassin.Constraints);
        Assert.Equal(RigidbodyType2D.Dynamic, robot.pied1!.BodyType);
    }

    [Fact]
    public void Released_the_robot_stands_still()
    {
        var (m, r) = Standing();
        var start = r.bassin!.Position;
        float worstTilt = 0f;
        for (int i = 0; i < 250; i++)
        {
            m.Step();
            worstTilt = MathF.Max(worstTilt, Tilt(r));
        }
        Assert.True(Vector2.Distance(start, r.bassin.Position) < 0.5f, $"drifted to {r.bassin.Position}");
        Assert.True(worstTilt < 30f, $"torso tilted {worstTilt}");
    }

    [Fact]
    public void Held_up_the_robot_flies_on_its_fuel_comes_down_when_it_is_gone_and_refuels_on_the_ground()
    {
        var (m, r) = Standing();
        float ground = r.bassin!.Position.Y;
        Hold(m, Key.W, true);
        m.StepSeconds(1.5f);
        Assert.True(Flying(r));
        Assert.True(r.bassin.Position.Y > ground + 2f, $"only rose to {r.bassin.Position.Y}");
        Assert.True(r.fuel < r.maxFuel);
        float least = r.fuel;
        // The loop ends with flight or after 150 steps, whichever comes first. The lowest fuel is
        // recorded on the way because it may already be rising again once the robot is down.
        for (int i = 0; i < 150 && Flying(r); i++)
        {
            m.Step();
            least = MathF.Min(least, r.fuel);
        }
        Assert.Equal(0f, least);
        Assert.False(Flying(r));
        Hold(m, Key.W, false);
        m.StepSeconds(6f);
        Assert.True(r.bassin.Position.Y < ground + 1f, $"still up at {r.bassin.Position.Y}");
        // Refuelling is judged by comparing two readings a second apart on the ground, so it does
        // not matter how much was regained before the first.
        float landed = r.fuel;
        m.StepSeconds(1f);
        Assert.True(r.fuel > landed, $"fuel {r.fuel} of {r.maxFuel}, head {r.head}, ground on {r.stateScript[0]!.Enabled}");
    }

    [Theory]
    [InlineData(100f, 2, "fly")]    // fuel and a propulsor: take off
    [InlineData(40f, 2, "jump")]    // too little fuel: jump instead
    [InlineData(100f, 0, "jump")]   // no propulsor left: jump
    public void Holding_up_takes_off_or_jumps(float fuel, int propulsors, string first)
    {
        var (m, r) = Standing();
        r.fuel = fuel;
        // Integer division shares them out: 2 gives one to each side and 0 gives none.
        r.propulsor1 = r.propulsor2 = propulsors / 2;
        float ground = r.bassin!.Position.Y;
        string? happened = null;
        Hold(m, Key.W, true);
        // Stops at whichever sign shows first within 45 steps. Flight is the enabled state, and a
        // jump is recognised by touch dropping to -40 or below.
        for (int i = 0; i < 45 && happened == null; i++)
        {
            m.Step();
            if (Flying(r)) happened = "fly";
            else if (r.touch <= -40) happened = "jump";
        }
        Assert.Equal(first, happened);
        // Either way the pelvis must really have risen, so a state change without lift does not
        // pass.
        m.Step(25);
        Assert.True(r.bassin.Position.Y > ground + 0.3f, $"pelvis at {r.bassin.Position.Y}, from {ground}");
    }

    /// <summary>
    /// Each cause acts on a robot in mid-flight. The key release goes through the input, while the
    /// other two change the robot's fields directly.
    /// </summary>
    public static TheoryData<string, Action<RobotController, HeadlessMatch>> Landings => new()
    {
        { "stick released", (_, m) => Hold(m, Key.W, false) },
        { "propulsors lost", (r, _) => r.propulsor1 = r.propulsor2 = 0 },
        { "fuel gone", (r, _) => r.fuel = 0.5f },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void Flight_ends_at_once(string why, Action<RobotController, HeadlessMatch> cause)
    {
        var (m, r) = Standing();
        Hold(m, Key.W, true);
        m.StepSeconds(1.2f);
        Assert.True(Flying(r), why);
        cause(r, m);
        m.Step(2);
        Assert.False(Flying(r), why);
        // Ending flight also has to undo its effects: every body gets its full gravity back and
        // the jets go dark. A body left out would keep floating.
        Assert.All(r.getRobotLife()!.getAllRb(), b => Assert.Equal(1f, b.GravityScale));
        Assert.All(r.pr, jet => Assert.False(jet!.ActiveSelf));
    }

    /// <summary>
    /// Up to and including 5 the rate equals the error; beyond it the rate is a flat 40 with the
    /// error's sign. So 5 gives 5, 5.01 jumps to 40 and -170 gives -40.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(5f, 5f)]      // at the threshold the arm turns at the error itself
    [InlineData(5.01f, 40f)]
    [InlineData(-5.01f, -40f)]
    [InlineData(-170f, -40f)]
    public void Arm_rates_clamp_past_the_threshold(float error, float rate)
    {
        var (_, r) = Standing();
        Assert.Equal(rate, r.ArmRate(error));
    }

    /// <summary>
    /// Holding right leaves the hands only -45 to 0 degrees and holding left only 0 to 45, the same
    /// for both hands.
    /// </summary>
    [Theory]
    [InlineData(Key.D, -45f, 0f)]
    [InlineData(Key.A, 0f, 45f)]
    public void Hands_bend_away_from_the_stick(Key key, float min, float max)
    {
        var (m, r) = Standing();
        Hold(m, key, true);
        m.Step(2);
        Assert.Equal(new JointAngleLimits2D(min, max), r.hjMain1!.Limits);
        Assert.Equal(new JointAngleLimits2D(min, max), r.hjMain2!.Limits);
    }

    [Theory]
    [InlineData(Key.S, false)]   // arms hang down already: a window around them
    [InlineData(Key.W, true)]    // the error is past 45 degrees: the window turns over, or widens when it is the other way round
    public void The_arm_window_narrows_with_the_aim_error(Key key, bool farOff)
    {
        var (m, r) = Standing();
        Hold(m, key, true);
        m.Step(2);
        var window = r.jmBras1;
        // The width shrinks by two degrees for each degree of error: an error of 0 gives 90, and
        // 30 gives 30. At 60 it is -30, so Min lies above Max, while -60 widens it to 210.
        Assert.Equal(90f - 2f * r.diff1BrasNoLimit, window.Max - window.Min, 2);
        Assert.Equal(farOff, MathF.Abs(r.diff1BrasNoLimit) > 45f);
        Assert.Equal(r.diff1BrasNoLimit > 45f, window.Min > window.Max);
    }
}
