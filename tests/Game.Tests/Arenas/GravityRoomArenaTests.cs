using Shatterbots.Engine.Input;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Arenas;

/// <summary>The gravity room as two people meet it: they float when it lets go, land when it pulls again, and still reach each other to fight.</summary>
public class GravityRoomArenaTests
{
    /// <summary>Longer than gravity ever stays on.</summary>
    private const float LongestWait = 16f;

    /// <summary>Left alone, a robot pushes off the floor at three units a second at most as gravity lets go; a blow sends it faster.</summary>
    private const float StruckSpeed = 6f;

    /// <summary>The two robots standing when gravity first lets go: the start of a match whose room began with it on.</summary>
    private static (HeadlessMatch Match, gravityRoom Room, RobotController One, RobotController Two) GravityJustOff()
    {
        var (match, one, two) = ArenaMatch.Spawned("Gravity room");
        var room = match.Runtime.FindObjectOfType<gravityRoom>();
        Assert.NotNull(room);
        Until(match, room, gravity: true);
        Until(match, room, gravity: false);
        return (match, room, one, two);
    }

    private static bool Flying(RobotController r) => r.stateScript[1]!.Enabled;

    /// <summary>Steps until the room is in the given state.</summary>
    private static void Until(HeadlessMatch m, gravityRoom room, bool gravity)
    {
        for (float t = 0f; room.gravity != gravity; t += m.Runner.FrameDelta)
        {
            Assert.True(t < LongestWait, $"gravity still {(gravity ? "off" : "on")} after {t} s");
            m.Step();
        }
    }

    [Fact]
    public void With_gravity_off_idle_robots_float_off_the_floor_and_land_when_it_returns()
    {
        var (m, room, one, two) = GravityJustOff();
        float standing = one.bassin!.Position.Y;

        while (!room.gravity) m.Step();
        Assert.True(one.bassin.Position.Y > standing + 1f && two.bassin!.Position.Y > standing + 1f,
            $"still at {one.bassin.Position.Y} and {two.bassin.Position.Y}, standing at {standing}");

        // Gravity stays on for three seconds at least: time to come down.
        m.StepSeconds(2.5f);
        Assert.True(room.gravity);
        Assert.All([one, two], r => Assert.True(r.bassin!.Position.Y < standing + 0.5f, $"still up at {r.bassin.Position}, standing at {standing}"));
    }

    [Fact]
    public void With_gravity_off_a_robot_flies_across_the_room_into_the_other()
    {
        var (m, one, two) = ArenaMatch.Spawned("Gravity room");
        var room = m.Runtime.FindObjectOfType<gravityRoom>()!;
        // Off for as long as it ever stays off, whatever the draw: the flight must not race the room's timer.
        room.gravity = true;
        room.toggleGravity();
        room.CancelInvoke();
        var input = m.Runtime.Platform.Input;
        float fastest = 0f;
        bool flew = false;
        for (float t = 0f; t < LongestOff && fastest <= StruckSpeed; t += m.Runner.FrameDelta)
        {
            // Steered as a player steers: toward the other robot, up off the floor first.
            var gap = two.corps!.Position - one.corps!.Position;
            input.SetKey(Key.D, gap.X > 0f);
            input.SetKey(Key.A, gap.X < 0f);
            input.SetKey(Key.W, !flew || gap.Y > 0.5f);
            input.SetKey(Key.S, flew && gap.Y < -0.5f);
            m.Step();
            flew |= Flying(one);
            fastest = MathF.Max(fastest, two.bassin!.Velocity.Length());
        }
        Assert.False(room.gravity);
        Assert.True(flew, "never took off");
        Assert.True(fastest > StruckSpeed, $"the other robot never went faster than {fastest}");
    }

    /// <summary>The longest the room ever leaves gravity off.</summary>
    private const float LongestOff = 8f;
}
