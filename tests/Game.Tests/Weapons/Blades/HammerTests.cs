/*
 * Checks the hammer's steering force as a plain calculation, then its life in a robot's hand:
 * held, dropped, and finally destroyed. The second test runs on one clock from the pick-up, so its
 * waits are cumulative.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Tests.Weapons.Blades;

public class HammerTests
{
    /// <summary>
    /// The force grows by 40 for each degree between head and stick: 90 gives 3600, -30 gives
    /// -1200, 1.5 gives 60. Within one degree there is no force at all.
    /// </summary>
    [Theory]
    [InlineData(90f, 3600f)]
    [InlineData(-30f, -1200f)]
    [InlineData(1.5f, 60f)]
    [InlineData(0.9f, null)]     // hangs within a degree of the stick: left alone
    [InlineData(-1f, null)]
    public void The_head_swings_toward_the_stick_harder_the_further_off_it_hangs(float theta, float? force)
    {
        var down = -Vector2.UnitY;
        var stick = Mathf.Rotate(down, theta);
        var push = hammer.SteeringForce(down, stick);
        Assert.Equal(force.HasValue, push.HasValue);
        if (force is { } f) Assert.Equal(f, push!.Value.X, 0.5f);
        Assert.Null(hammer.SteeringForce(down, Vector2.Zero));
    }

    [Fact]
    public void The_hammer_drops_heavy_at_5_s_and_is_gone_at_15_s()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<hammer>(robot, WeaponKinds.hammer);
        Assert.Equal(hammer.HeldMass, weapon.rb!.Mass);
        match.StepSeconds(4.9f);
        Assert.True(weapon.HoldsHand);

        match.StepSeconds(0.2f);
        Assert.False(robot.getGrab(0)!.grabbed);
        Assert.False(weapon.GameObject.ActiveSelf);
        Assert.Equal(GameLayers.detachedLayer, weapon.GameObject.Layer);

        // This reaches 14.8 s after the pick-up, so the dropped hammer must still exist, though
        // inactive.
        match.StepSeconds(9.7f);
        Assert.False(weapon.GameObject.IsDestroyed);
        match.StepSeconds(0.2f);
        Assert.True(weapon.GameObject.IsDestroyed);
    }
}
