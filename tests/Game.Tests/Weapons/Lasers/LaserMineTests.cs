/*
 * Follows a laser mine through its life: released or thrown, stuck to a surface, armed, firing,
 * spent and switched off. Tests place a mine at the origin or give one to a robot, step the world
 * and note the time at which a state first shows. Sticking starts the clock for firing, and the
 * end of firing starts the clock for going away, so spans are measured between those moments and
 * not from the start. The last test covers the release from the thrower's hand.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Tests.Weapons.Lasers;

public class LaserMineTests
{
    /// <summary>
    /// One 0.02 s step plus 0.001 s for rounding: the most by which a moment seen after a step can
    /// differ from its due time.
    /// </summary>
    private const float Frame = 0.021f;

    /// <summary>A mine at the origin turned by <paramref name="rotation"/>, thrown by nobody: it flies along its down side from 0.72 s.</summary>
    private static laserMine Mine(float rotation = 0f) =>
        Component.Instantiate(LaserMineTemplate.Template, Vector2.Zero, rotation).GetComponent<laserMine>()!;

    private static float Seconds(HeadlessRunner runner, double since) => (float)(runner.Runtime.Time.FrameTime - since);

    /// <summary>
    /// Thrown down at a floor, a slope, an overhang and a ceiling three units off: it sticks with its up along the
    /// surface's normal, held where it is, fires 0.5 s later for 167 steps, and is gone half a second after.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 30f)]
    [InlineData(0f, -60f)]
    [InlineData(180f, 0f)]
    public void A_mine_sticks_up_along_the_normal_fires_for_167_steps_and_is_gone_half_a_second_later(float throwAt, float slope)
    {
        var runner = LaserRig.World();
        var mine = Mine(throwAt);
        var down = -mine.Transform.Up;
        // Centred 3.5 units along the flight and one unit thick, so its face is 3 units away when
        // there is no slope. It has no body, so the mine must end up fixed in place with no
        // connected body.
        var surface = LaserRig.Box(down * 3.5f, new Vector2(6f, 1f), type: null, rotation: throwAt + slope);
        // The normal faces the incoming mine, turned by the slope. Thrown at 180 degrees the mine
        // flies up, so the ceiling's normal points down.
        var normal = Mathf.Rotate(-down, slope);
        double start = runner.Runtime.Time.FrameTime;

        // Each stays null until its state is first seen, and the loop ends when the mine is
        // inactive or after six seconds.
        float? stuck = null, firing = null, spent = null, gone = null;
        while (gone == null && Seconds(runner, start) < 6f)
        {
            runner.Step();
            float t = Seconds(runner, start);
            if (stuck == null && mine.connected) stuck = t;
            if (firing == null && mine.laserOn) firing = t;
            // The beam is off before firing as well, so the end counts only once firing has been
            // seen.
            if (firing != null && spent == null && !mine.laserOn) spent = t;
            if (!mine.GameObject.ActiveSelf) gone = t;
            // The direction is checked from sticking until the beam starts, the time in which the
            // mine should rest along the normal.
            if (stuck != null && firing == null) Assert.True(Vector2.Distance(normal, mine.Transform.Up) < 0.01f, $"stuck with up {mine.Transform.Up}, normal {normal}");
        }

        Assert.NotNull(stuck);
        Assert.Equal(laserMine.Armed, mine.spIndic!.Color);
        Assert.True(mine.hjConnect!.Enabled);
        Assert.Null(mine.hjConnect.ConnectedBody);
        Assert.InRange(firing!.Value - stuck.Value, 0.5f - Frame, 0.5f + Frame);
        Assert.Equal(167, (int)MathF.Round(mine.i / laserMine.CurveStep));
        // 167 steps of 0.02 s make 3.34 s of beam.
        Assert.InRange(spent!.Value - firing.Value, 167 * 0.02f - Frame, 167 * 0.02f + Frame);
        Assert.InRange(gone!.Value - spent.Value, 0.5f - Frame, 0.5f + Frame);
        Assert.False(mine.Enabled);
        Assert.False(mine.laserLine!.GameObject.ActiveSelf);
        Assert.False(mine.explosion!.ActiveSelf);
    }

    [Fact]
    public void A_second_contact_changes_nothing_and_a_mine_stuck_to_a_body_rides_with_it()
    {
        var runner = LaserRig.World();
        var mine = Mine();
        var carrier = LaserRig.Box(new Vector2(0f, -3.5f), new Vector2(6f, 1f), mass: 20f).GetComponent<Rigidbody2D>()!;
        while (!mine.connected) runner.Step();
        double stuck = runner.Runtime.Time.FrameTime;
        float turned = mine.Transform.Rotation;

        var knock = LaserRig.Box(mine.Transform.Position + new Vector2(3f, 0.3f), new Vector2(0.5f, 0.5f)).GetComponent<Rigidbody2D>()!;
        // At 20 units per second it crosses the 3 units in about 0.15 s, so it arrives within the
        // half second before firing.
        knock.Velocity = new Vector2(-20f, 0f);
        while (!mine.laserOn) runner.Step();

        // Measured from the first contact: the knock must not restart the delay, change what the
        // mine is fixed to or turn it.
        Assert.InRange(Seconds(runner, stuck), 0.5f - Frame, 0.5f + Frame);
        Assert.Same(carrier, mine.hjConnect!.ConnectedBody);
        Assert.Equal(turned, mine.Transform.Rotation, 1);
        // The beam goes up and away from what the mine rides on; the carrier drags the mine with it.
        var offset = mine.Transform.Position - carrier.Position;
        carrier.Velocity = new Vector2(3f, 0f);
        runner.StepSeconds(0.5f);
        // Makes sure the carrier really moved; otherwise the offset check after it would pass with
        // both standing still.
        Assert.True(carrier.Position.X > 0.5f, $"the carrier stayed at {carrier.Position}");
        Assert.True(Vector2.Distance(offset, mine.Transform.Position - carrier.Position) < 0.1f, $"the mine slid off to {mine.Transform.Position}");
    }

    [Fact]
    public void The_thrower_lets_go_a_frame_after_0_72_s_and_the_mine_leaves_along_its_down_side_its_beam_free_to_reach_the_thrower()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        // The mine's timeline starts with the mine, a frame after the pick-up.
        var mine = match.Give<laserMine>(robot, WeaponKinds.laserMine);
        int holder = (1 << 6) | (1 << 10);
        // The beam's mask must contain both layers 6 and 10, so the one who threw the mine can be
        // hit by it.
        Assert.Equal(holder, mine.layerLaser & holder);
        double start = match.Runtime.Time.FrameTime;
        float? freed = null;
        Vector2 launched = default;
        while (match.Since(start) < 0.9f)
        {
            match.Step();
            // Caught at the first step in which the hand is free, so the direction and velocity
            // compared are those of the release.
            if (freed == null && !mine.HoldsHand)
            {
                freed = match.Since(start);
                launched = -mine.Transform.Up * laserMine.ThrowSpeed;
                Assert.True(Vector2.Distance(launched, mine.rb!.Velocity) < 1.5f, $"thrown at {mine.rb.Velocity}, down side {launched}");
            }
        }

        // Release is due at 0.72 s and shows one 0.02 s step later, at 0.74 s, with up to one more
        // step allowed.
        Assert.InRange(freed!.Value, 0.74f - 0.001f, 0.74f + Frame);
        Assert.False(robot.getGrab(0)!.grabbed);
        Assert.False(mine.cl!.IsTrigger);
    }
}
