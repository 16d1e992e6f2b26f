/*
 * Fires the sniper beam straight down from the origin in a weightless world and checks which
 * bodies it pushes. The rig leaves the weapon switched on, so the trace happens in the first step,
 * and the outcome is then read from the bodies' velocities and the bolt's position.
 */
using System.Numerics;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Tests.Weapons.Lasers;

public class SniperLaserTests
{
    [Fact]
    public void One_trace_flings_what_it_hit_a_moment_later_while_the_bolt_flies_to_the_end_point()
    {
        var runner = LaserRig.World();
        var sniper = LaserRig.Firing<sniperLaser>(SniperLaserTemplate.Template);
        var target = LaserRig.Target(new Vector2(0f, -3f));

        runner.Step();
        Assert.Equal(Vector2.Zero, target.Velocity);
        Assert.Null(sniper.shotPoint!.Parent);
        // Something that comes into the line after the shot is never hit.
        var late = LaserRig.Target(new Vector2(0f, -1.5f));
        // The late box stands between muzzle and target, so a second trace at push time would move
        // it instead.
        runner.Step(2);

        Assert.Equal(new Vector2(0f, -SniperLaserTemplate.PushforceMax), target.Velocity);
        Assert.Equal(Vector2.Zero, late.Velocity);
        Assert.True(sniper.explosion!.CompareTag(GameTags.debrisTag));

        runner.Step(10);
        Assert.False(sniper.laserOn);
        Assert.False(sniper.laserLine!.IsVisible);
        // Of the 13 steps run so far 11 are counted; 3 × 0.8^11 is about 0.258, which puts the
        // bolt near y = -2.742.
        Assert.Equal(11, sniper.time);
        // Eleven steps of a fifth of the way each from three units off.
        Assert.Equal(-3f + 3f * MathF.Pow(0.8f, 11), sniper.shotPoint.Position.Y, 3);
    }

    [Fact]
    public void An_arena_block_in_the_line_is_not_flung()
    {
        var runner = LaserRig.World();
        LaserRig.Firing<sniperLaser>(SniperLaserTemplate.Template);
        var block = LaserRig.Target(new Vector2(0f, -3f));
        block.BodyType = Engine.Physics.RigidbodyType2D.Kinematic;

        runner.Step(3);

        Assert.Equal(Vector2.Zero, block.Velocity);
    }
}
