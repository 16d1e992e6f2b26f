/*
 * Checks how a robot's hand takes, carries and lets go of a weapon, using a plain stick on a robot
 * that has had time to stand. activateWeap joins the stick to the hand through the hinge in the
 * robot's grab for that hand, and removeWeap undoes it. The tests read both sides of that link,
 * the weapon's layer and body and the grab's record and hinge, since the two must agree.
 */
using System.Numerics;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Weapons;

public class WeaponHoldTests
{
    private static (HeadlessMatch Match, RobotController Robot) Standing()
    {
        // Two seconds are stepped before the robot is handed over, so that no test measures it
        // while it is still settling.
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.StepSeconds(2f);
        return (match, (RobotController)match.Manager.robotInMatch[0]);
    }

    [Theory]
    [InlineData(6, 10)]
    [InlineData(9, 11)]
    [InlineData(14, 12)]
    [InlineData(15, 13)]
    [InlineData(3, GameLayers.neutralLayer)]
    public void A_weapon_takes_its_holder_weapon_layer_and_the_hand_hinge_unbreakably(int holderLayer, int weaponLayer)
    {
        var (match, robot) = Standing();
        // Set before activateWeap, which derives the weapon's layer from the holder's: 6 gives 10,
        // while 3, outside the four paired layers, gives the neutral one.
        robot.GameObject.Layer = holderLayer;
        var stick = Stick.At(match.Runtime, robot.getMain1()!);

        stick.activateWeap(robot.getMain1()!, robot, firstHand: true);

        var grab = robot.getGrab(0)!;
        var hinge = grab.hjColl!;
        Assert.Equal(weaponLayer, stick.GameObject.Layer);
        Assert.Equal((weaponLayer, grabAbility.heldWeapon, true), (grab.grabLayer, grab.grabType, grab.grabbed));
        Assert.Same(stick.rb, grab.grabRb);
        Assert.Same(stick.rb, hinge.ConnectedBody);
        Assert.Equal((WeaponKinds.Gun.Anchor, WeaponKinds.Gun.ConnectedAnchor), (hinge.Anchor, hinge.ConnectedAnchor));
        Assert.False(hinge.AutoConfigureConnectedAnchor);
        Assert.True(float.IsPositiveInfinity(hinge.BreakForce) && hinge.Enabled);
    }

    [Fact]
    public void Two_weapons_of_one_robot_hang_from_two_hinges_and_settle_without_flinging_it()
    {
        var (match, robot) = Standing();
        var first = Stick.At(match.Runtime, robot.getMain1()!);
        var second = Stick.At(match.Runtime, robot.getMain2()!);
        first.activateWeap(robot.getMain1()!, robot, firstHand: true);
        second.activateWeap(robot.getMain2()!, robot, firstHand: false);

        Assert.NotSame(robot.getGrab(0)!.hjColl, robot.getGrab(1)!.hjColl);
        // Half a second gives badly joined hinges time to show, as a pelvis moving at 3 or more or
        // a grip drifting from its hand.
        match.StepSeconds(0.5f);

        Assert.True(robot.bassin!.Velocity.Length() < 3f, $"pelvis at {robot.bassin.Velocity}");
        foreach (var (stick, hand) in new[] { (first, robot.getMain1()!), (second, robot.getMain2()!) })
        {
            // Each anchor is local to its own body, so both are taken to world space, where a
            // hinge that holds brings them within 0.1 of each other.
            var held = hand.Transform.TransformPoint(WeaponKinds.Gun.Anchor);
            var grip = stick.Transform.TransformPoint(WeaponKinds.Gun.ConnectedAnchor);
            Assert.True(Vector2.Distance(held, grip) < 0.1f, $"the grip is {Vector2.Distance(held, grip)} from the hand");
        }
    }

    [Fact]
    public void Removal_frees_the_hand_and_drops_the_weapon_but_a_late_one_never_drops_the_next_hold()
    {
        var (match, robot) = Standing();
        var hand = robot.getMain1()!;
        var grab = robot.getGrab(0)!;
        var first = Stick.At(match.Runtime, hand);
        first.activateWeap(hand, robot, firstHand: true);
        first.removeWeap();

        Assert.False(grab.grabbed);
        Assert.False(grab.hjColl!.Enabled);
        Assert.Equal(GameLayers.detachedLayer, first.GameObject.Layer);
        Assert.False(first.GameObject.ActiveSelf);

        var next = Stick.At(match.Runtime, hand);
        next.activateWeap(hand, robot, firstHand: true);
        // A second removal of the first stick, when the same grab already holds the next one. It
        // must leave the grab alone, or a late call would disarm the robot of its new weapon.
        first.removeWeap();

        Assert.True(grab.grabbed && grab.hjColl.Enabled);
        Assert.Same(next.rb, grab.grabRb);
    }
}
