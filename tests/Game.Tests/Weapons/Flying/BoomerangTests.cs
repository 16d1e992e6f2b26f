/*
 * Follows a boomerang from the throw to its destruction: the spin it gets from the stick, the
 * timers its first contact starts, and the hinge by which it hangs on to a robot. ThrownDown gives
 * the contact tests a blade that falls straight, while the spin test throws from a robot's hand.
 * Times are measured from the observed contact, not from the throw, so the length of the fall does
 * not matter.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Flying;

namespace Shatterbots.Game.Tests.Weapons.Flying;

public class BoomerangTests
{
    /// <summary>
    /// Longest delay allowed for a timed call, which can only run on a frame and so may come up to
    /// one frame after it is due.
    /// </summary>
    private const float Frame = 0.021f;

    /// <summary>A boomerang thrown straight down without spin from a point, so where it lands is known.</summary>
    private static Boomerang ThrownDown(HeadlessMatch match, Vector2 from)
    {
        var blade = FlightRig.Free<Boomerang>(match, WeaponKinds.Boomerang, from);
        blade.releaseFromHand();
        // Has to follow the release, because the release is what sets the spin.
        blade.rb!.AngularVelocity = 0f;
        return blade;
    }

    [Theory]
    [InlineData(1f, -1f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    public void A_boomerang_spins_clockwise_when_thrown_with_the_stick_right_and_counter_clockwise_otherwise(float stickX, float spin)
    {
        var match = Armoury.Standing();
        // Player control is switched off so that the stick direction set below stays in force
        // until the throw.
        foreach (var player in match.Runtime.FindObjectsOfType<PlayerController>()) player.Enabled = false;
        var robot = match.Robot(0);
        robot.setDirection(new Vector2(stickX, 0f));
        var blade = match.Give<Boomerang>(robot, WeaponKinds.Boomerang);
        while (blade.HoldsHand) match.Step();

        // A negative angular velocity is clockwise: stick right (1) expects -Spin, while both the
        // centred stick (0) and left (-1) expect +Spin.
        Assert.Equal(spin * Boomerang.Spin, blade.rb!.AngularVelocity, 1f);
        Assert.Equal(Boomerang.ThrowSpeed, Vector2.Dot(blade.rb.Velocity, -blade.Transform.Up), 0.5f);
        Assert.False(robot.getGrab(0)!.grabbed);
    }

    [Fact]
    public void A_boomerang_stopped_by_a_wall_keeps_the_one_set_of_timers_of_its_first_contact()
    {
        var match = Armoury.Standing();
        var blade = ThrownDown(match, FlightRig.OpenAir);
        FlightRig.Wall(match, FlightRig.OpenAir - new Vector2(0f, 3f), new Vector2(4f, 0.4f));
        // The contact freezes the blade completely, so the first step with FreezeAll marks the
        // moment of impact.
        double start = match.Runtime.Time.FrameTime;
        while (blade.rb!.Constraints != RigidbodyConstraints2D.FreezeAll) match.Step();
        float struck = match.Since(start);
        Assert.Null(blade.hjColl);

        // A box dropped on its top tip is a second contact while it waits for its jet.
        var box = FlightRig.Box(match, blade.Transform.Position + new Vector2(0f, 1.6f), new Vector2(0.6f, 0.3f), GameLayers.terrain);
        box.Velocity = new Vector2(0f, -15f);
        while (match.Since(start) < struck + Boomerang.FlightDelay - 0.05f) match.Step();
        // The box has no gravity and started at -15, so only a contact can have slowed it; without
        // this check the test could pass with no second contact at all.
        Assert.True(box.Velocity.Y > -5f, $"the box never landed on the blade: falling at {box.Velocity.Y}");
        Assert.False(blade.fly);

        while (!blade.fly) match.Step();
        // Had the second contact armed the timers again, the flight would start later than
        // FlightDelay after the first.
        Assert.InRange(match.Since(start) - struck, Boomerang.FlightDelay - 0.001f, Boomerang.FlightDelay + Frame);
        Assert.False(blade.IsInvoking(nameof(Boomerang.startFlight)));
        Assert.True(blade.IsInvoking(nameof(Boomerang.destroySelf)));
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, blade.rb.Constraints);

        while (!blade.IsDestroyed) match.Step();
        Assert.InRange(match.Since(start) - struck, Boomerang.LifeAfterContact - 0.001f, Boomerang.LifeAfterContact + Frame);
    }

    [Fact]
    public void A_boomerang_bites_into_a_robot_and_lets_it_go_when_it_is_destroyed()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(1);
        // The topmost body is the target because a blade falling from 2.5 units above meets it
        // first.
        var head = robot.GetComponentsInChildren<Rigidbody2D>().MaxBy(b => b.Position.Y)!;
        var blade = ThrownDown(match, head.Position + new Vector2(0f, 2.5f));
        blade.GameObject.Layer = GameLayers.weaponLayers[0];
        for (int i = 0; i < 20 && blade.hjColl == null; i++) match.Step();

        var bite = blade.hjColl;
        Assert.NotNull(bite);
        Assert.Same(robot, bite.ConnectedBody!.GetComponentInParent<RobotController>());
        Assert.False(blade.cl!.Enabled);
        Assert.Equal(0f, blade.rb!.GravityScale);

        while (!blade.IsDestroyed) match.Step();
        // One more step lets the removal of the hinge go through before it is checked.
        match.Step();
        Assert.True(bite.IsDestroyed);
        // Joints within the robot also connect to its bodies, so only a hinge that sits outside
        // the robot counts as still holding it.
        foreach (var joint in match.Runtime.FindObjectsOfType<HingeJoint2D>())
            Assert.False(joint.ConnectedBody != null && joint.ConnectedBody.GetComponentInParent<RobotController>() == robot
                && joint.GetComponentInParent<RobotController>() != robot, $"{joint.Name} still holds the robot");
    }
}
