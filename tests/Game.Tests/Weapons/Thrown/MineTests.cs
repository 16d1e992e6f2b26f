/*
 * Steps a headless match through a mine's life: the timed throw from the hand, sticking to a wall,
 * the fuse that a moving body lights, and the speed cap. The throw test arms a standing robot,
 * while the other two make a loose mine in free air and call releaseFromHand themselves. State is
 * read only after the match has stepped, and StepUntil gives the elapsed seconds that are compared
 * with the mine's timings.
 */
using System.Numerics;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Thrown;
using static Shatterbots.Game.Tests.Weapons.Thrown.Throws;

namespace Shatterbots.Game.Tests.Weapons.Thrown;

public class MineTests
{
    /// <summary>One frame of the headless run, and a hair for the clock's rounding.</summary>
    private const float Frame = 0.021f;

    [Fact]
    public void A_mine_leaves_the_hand_along_its_down_side_at_its_release_and_is_nobody_s_a_second_later()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<mine>(robot, WeaponKinds.mine);
        var hand = robot.getMain1()!;
        match.Step();
        Assert.True(weapon.cl!.IsTrigger);

        var thrown = StepUntil(match, () => !weapon.HoldsHand, 1.5f);

        // StepUntil starts its clock after the Step above, so one Frame is added back: a release
        // seen at 0.90 counts as 0.921, inside 0.919 to 0.941. A mine still held after 1.5 seconds
        // leaves null, and Value throws.
        Assert.InRange(thrown!.Value + Frame, 0.92f - 0.001f, 0.92f + Frame);
        Assert.False(weapon.cl.IsTrigger);
        Assert.False(robot.getGrab(0)!.grabbed || robot.getGrab(0)!.hjColl!.Enabled);
        var flight = -weapon.Transform.Up * mine.ThrowSpeed;
        Assert.True(Vector2.Distance(flight, weapon.rb!.Velocity) < 0.01f, $"thrown at {weapon.rb.Velocity}");
        Assert.True(Vector2.Distance(flight, hand.Velocity) < 0.01f, $"the hand follows at {hand.Velocity}");
        Assert.Equal(new Vector2(mine.FlightScale), weapon.Transform.LocalScale);
        Assert.Equal(10, weapon.GameObject.Layer);
        match.StepSeconds(1f);
        Assert.Equal(GameLayers.neutralLayer, weapon.GameObject.Layer);
        Assert.True(weapon.connected && weapon.hjConnect!.Enabled, "the mine has stuck to something");
    }

    [Theory]
    [InlineData(Body.None, false)]
    [InlineData(Body.Static, false)]
    [InlineData(Body.Kinematic, true)]
    [InlineData(Body.Dynamic, true)]
    public void A_mine_stuck_to_a_wall_goes_off_a_quarter_second_after_a_moving_body_touches_it_never_for_a_static_one(Body toucher, bool setsOff)
    {
        var match = Armoury.Standing();
        // Turned a quarter, its down side faces +x, toward the wall.
        var weapon = Loose<mine>(match, WeaponKinds.mine, Air, rotation: 90f);
        // Added after Loose, which demands empty air around the mine. Centred 3 away and 1 wide,
        // its near face is 2.5 units along the flight.
        var wall = Box(match, Air + new Vector2(3f, 0f), new Vector2(1f, 6f), Body.None);
        weapon.releaseFromHand();

        Assert.NotNull(StepUntil(match, () => weapon.connected, 1f));
        Assert.Same(wall.Transform, weapon.touchedObject);
        Assert.True(Vector2.Distance(new Vector2(-1f, 0f), weapon.Transform.Up) < 0.01f, $"faces {weapon.Transform.Up}");
        // The wall it stuck to touches it afresh: nothing.
        var face = wall.GetComponent<Engine.Physics.BoxCollider2D>()!;
        // One step without the collider ends the contact, so enabling it again makes a new touch.
        // The half second that follows outlasts the fuse.
        face.Enabled = false;
        match.Step();
        face.Enabled = true;
        match.StepSeconds(0.5f);
        Assert.False(weapon.touchEnnemy);

        var at = weapon.Transform.Position;
        // Up points away from the wall here, so the box sits on the exposed side; its near face is
        // 0.4 - 0.3 = 0.1 from the mine's position.
        Box(match, at + weapon.Transform.Up * 0.4f, new Vector2(0.6f, 0.6f), toucher);
        var lit = StepUntil(match, () => weapon.touchEnnemy, 0.2f);

        if (!setsOff)
        {
            match.StepSeconds(1f);
            Assert.False(weapon.touchEnnemy || weapon.exploded);
            Assert.True(weapon.GameObject.ActiveSelf);
            return;
        }
        Assert.NotNull(lit);
        var boom = StepUntil(match, () => weapon.exploded, 0.5f);
        // Counted from the step on which touchEnnemy was first seen, hence up to one Frame of
        // lateness.
        Assert.InRange(boom!.Value, mine.FuseDelay - 0.001f, mine.FuseDelay + Frame);
        Assert.False(weapon.GameObject.ActiveSelf);
        Assert.True(weapon.explosion!.ActiveSelf);
        Assert.True(Vector2.Distance(at, weapon.explosion.Transform.Position) < 0.1f);
    }

    [Theory]
    [InlineData(50f, 50f)]
    [InlineData(80f, 80f * mine.SpeedCapFactor)]
    public void A_mine_thrown_faster_than_the_cap_loses_most_of_its_speed_each_step(float speed, float next)
    {
        var match = Armoury.Standing();
        var weapon = Loose<mine>(match, WeaponKinds.mine, Air);
        weapon.releaseFromHand();
        match.Step(2);

        // Replaces the speed of the throw. A single step follows, so the factor can act only once:
        // 50 must stay as it is, 80 must shrink.
        weapon.rb!.Velocity = new Vector2(speed, 0f);
        match.Step();

        Assert.InRange(weapon.rb.Velocity.Length(), next - 0.5f, next + 0.5f);
    }
}
