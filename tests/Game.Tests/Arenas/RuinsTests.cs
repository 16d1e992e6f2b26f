/*
 * Starts two-player matches in the Ruins arena and checks how the robots and the ground behave
 * there. Each test takes a fresh match from ArenaMatch.Spawned, sends keys or the pointer through
 * the runtime's input if it needs them, and advances by seconds or single steps. Posture is read
 * from the pelvis position, the touch count and Tilt, which AssertStanding combines for robots
 * that should not have moved.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Arenas;

/// <summary>The Ruins as two people meet them: the rubble holds them up where they start and where it is rough.</summary>
public class RuinsTests
{
    private static float Tilt(RobotController r) => Mathf.Angle(r.corps!.Transform.Up, Vector2.UnitY);

    [Fact]
    public void Two_idle_robots_stand_upright_on_the_rubble_where_they_started_and_stay()
    {
        var (m, one, two) = ArenaMatch.Spawned("Ruins");
        AssertStanding(one, GameManager.SpawnPoints[0][0]);
        AssertStanding(two, GameManager.SpawnPoints[0][1]);

        // The second check measures from the spawn points again, not from the first reading, so a
        // slow slide over the whole time counts in full.
        m.StepSeconds(2f);
        AssertStanding(one, GameManager.SpawnPoints[0][0]);
        AssertStanding(two, GameManager.SpawnPoints[0][1]);
    }

    private static void AssertStanding(RobotController robot, Vector2 start)
    {
        var pelvis = robot.bassin!.Position;
        Assert.True(MathF.Abs(pelvis.X - start.X) < 0.5f, $"drifted to {pelvis}");
        // The height is a band and not one value because the rubble under the two start points
        // need not be level.
        Assert.InRange(pelvis.Y, ArenaRoom.GroundTop + 1f, ArenaRoom.GroundTop + 2.5f);
        Assert.True(robot.touch > 0, $"feet off the ground at {pelvis}");
        Assert.True(Tilt(robot) < 15f, $"torso tilted {Tilt(robot)}");
    }

    [Fact]
    public void Walking_out_to_the_walls_both_robots_climb_the_mounds_and_slabs_on_their_feet()
    {
        var (m, one, two) = ArenaMatch.Spawned("Ruins");
        // Read before any key goes down, so it is a starting height. Both robots' climbs are
        // measured against this one value.
        float standing = one.bassin!.Position.Y;
        var input = m.Runtime.Platform.Input;
        // Neither key is released, so both robots keep walking for the full four seconds: A takes
        // player 1 left, Right takes player 2 right.
        input.SetKey(Key.A, true);
        input.SetKey(Key.Right, true);
        m.StepSeconds(4f);

        // Player 2 walks up to the snapped pillar; player 1 up the heap against the wall.
        Assert.True(one.bassin.Position.X < -15f, $"player 1 stopped at {one.bassin.Position}");
        Assert.True(two.bassin!.Position.X > 12.5f, $"player 2 stopped at {two.bassin.Position}");
        Assert.All([one, two], r =>
        {
            Assert.True(r.bassin!.Position.Y > standing + 1f, $"never climbed: at {r.bassin.Position}, standing at {standing}");
            Assert.True(r.touch > 0, $"feet off the ground at {r.bassin.Position}");
            Assert.True(Tilt(r) < 45f, $"torso tilted {Tilt(r)}");
        });
    }

    [Fact]
    public void A_click_on_the_rubble_during_a_match_leaves_the_ground_as_it_was()
    {
        var (m, _, _) = ArenaMatch.Spawned("Ruins");
        var ground = m.Runtime.FindObjectOfType<SpriteShapeController>()!.Spline;
        // ToArray takes a snapshot, so the later comparison is with the points as they were before
        // the click.
        var before = ground.Points.ToArray();
        // Just above the flat between the first robot and the dip: the editor, were it on, would add a point here.
        var screen = m.Camera.camera1!.WorldToScreenPoint(new Vector2(-5f, ArenaRoom.GroundTop + 0.4f));
        var input = m.Runtime.Platform.Input;
        // Press and release each get a step of their own, so a frame sees the pointer down and a
        // later one sees it up.
        input.SetPointer(0, screen, true);
        m.Step();
        input.SetPointer(0, screen, false);
        m.Step();

        Assert.Equal(before, ground.Points);
    }
}
