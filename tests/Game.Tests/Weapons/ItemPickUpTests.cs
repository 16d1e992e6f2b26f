/*
 * Checks what happens when a robot touches a floating item: which hand takes the weapon, what
 * becomes of a hand that was already full, and what is left of the item. A test starts from a
 * match whose spawner timers are cancelled, drops an item on the robot's torso, steps the match
 * and reads the hands through getGrab. Touching opens the item's trigger directly so that tests
 * can count steps, while the first test lets the item run its own timeline. The touch is noted in
 * one step and the hand-over follows in the next, hence the two steps after Touching.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;
using Shatterbots.Game.Weapons.Items;

namespace Shatterbots.Game.Tests.Weapons;

public class ItemPickUpTests
{
    /// <summary>Two people standing in a quiet match, the first one's robot about to touch an item.</summary>
    private static (HeadlessMatch Match, RobotController Robot) Standing()
    {
        // Quiet steps 0.1 s, cancels the spawner's timers and then steps the remaining 1.9 s, so
        // the test's own item is the one in play.
        var match = ItemRig.Quiet(seconds: 2f);
        return (match, (RobotController)match.Manager.robotInMatch[0]);
    }

    /// <summary>An item on the robot's torso, its trigger open at once: it is picked up in the step after the touch.</summary>
    private static Item Touching(HeadlessMatch match, RobotController robot, Template? template = null)
    {
        var item = ItemRig.Drop(match, robot.corps!.Position, template);
        match.Step();
        // Clears what the item scheduled during its first step, so the direct call below is not
        // followed by a timed one.
        item.CancelInvoke();
        item.activatePickup();
        return item;
    }

    /// <summary>
    /// Null both for an empty hand and for one holding something that is no Stick, such as a robot.
    /// </summary>
    private static Stick? Held(grabAbility grab) => grab.grabRb?.GetComponent<Stick>();

    [Fact]
    public void A_robot_with_a_free_hand_takes_the_weapon_in_hand_1_and_the_item_is_gone_for_good()
    {
        var (match, robot) = Standing();
        var spawner = ItemRig.Spawner(match);
        var item = ItemRig.Drop(match, robot.corps!.Position);
        // Drop bypasses the spawner's loading, yet the item is counted; the count must be back at
        // 0 after the pick-up.
        Assert.Equal(1, spawner.NUMBER_ITEM);
        match.StepSeconds(0.7f);

        var grab = robot.getGrab(0)!;
        var stick = Held(grab);
        Assert.NotNull(stick);
        Assert.True(stick.holdsFirstHand);
        Assert.Equal((grabAbility.heldWeapon, true), (grab.grabType, grab.grabbed));
        Assert.False(robot.getGrab(1)!.grabbed);
        // Gone means switched off, not destroyed: the object must still exist after the pick-up.
        Assert.False(item.GameObject.ActiveSelf);
        Assert.False(item.IsDestroyed);
        Assert.All(item.sp, s => Assert.False(s!.Enabled));
        Assert.Equal(0, spawner.NUMBER_ITEM);
    }

    [Fact]
    public void A_weapon_that_lets_go_inside_its_hand_over_leaves_the_hand_really_free()
    {
        var (match, robot) = Standing();
        var item = Touching(match, robot, PowerUpItems.Make(ItemRig.Kind, Stick.LettingGo));
        match.Step(2);

        Assert.False(item.GameObject.ActiveSelf);
        var grab = robot.getGrab(0)!;
        Assert.False(grab.grabbed);
        Assert.False(grab.hjColl!.Enabled);
        // The weapon was really made and is still there, so the free hand is not just the result
        // of a hand-over that never took place.
        Assert.Single(match.Runtime.FindObjectsOfType<Stick>());
    }

    [Fact]
    public void A_hand_holding_a_robot_throws_it_and_takes_the_weapon()
    {
        var (match, holder) = Standing();
        var held = (RobotController)match.Manager.robotInMatch[1];
        var grab = FightRig.HoldSecond(match);

        var item = Touching(match, holder);
        match.Step();
        // The touch is known but the throw has not happened yet, so the velocity and arm direction
        // read here are the ones from just before it.
        Assert.True(item.collRobot);
        var before = held.corps!.Velocity;
        var away = -holder.bras1!.Transform.Up;
        match.Step();

        Assert.NotNull(Held(grab));
        Assert.Equal(grabAbility.heldWeapon, grab.grabType);
        Assert.Null(grab.rc_grab);
        // The step after the throw spreads the fling over the thrown robot's whole body.
        Assert.True(Vector2.Dot(held.corps.Velocity - before, away) > 0.2f * grabAbility.HumanThrowSpeed, $"thrown at {held.corps.Velocity} from {before}");
        Assert.False(item.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hand_holding_a_weapon_is_passed_over_for_the_other_hand()
    {
        var (match, robot) = Standing();
        // Fills hand 1 before the item appears, which leaves hand 2 as the free one.
        var first = Stick.At(match.Runtime, robot.getMain1()!);
        first.activateWeap(robot.getMain1()!, robot, firstHand: true);

        Touching(match, robot);
        match.Step(2);

        Assert.Same(first, Held(robot.getGrab(0)!));
        var second = Held(robot.getGrab(1)!);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.False(second.holdsFirstHand);
    }

    [Fact]
    public void A_robot_without_fingers_sets_nothing_off_and_the_item_floats_on()
    {
        var (match, robot) = Standing();
        // With no fingers on either hand the touch must not even be noted, so the item stays
        // active, counted and moving.
        robot.num1Finger = robot.num2Finger = 0;
        var item = Touching(match, robot);
        var start = item.Transform.Position;
        match.Step(20);

        Assert.False(item.collRobot);
        Assert.True(item.Enabled && item.GameObject.ActiveSelf);
        Assert.False(robot.getGrab(0)!.grabbed || robot.getGrab(1)!.grabbed);
        Assert.True(Vector2.Distance(start, item.Transform.Position) > 0.5f);
        Assert.Equal(1, ItemRig.Spawner(match).NUMBER_ITEM);
    }

    [Fact]
    public void Something_else_touching_the_item_with_the_robot_leaves_the_pick_up_alone()
    {
        // A body on the robot's layer that is no robot, made before the robots: its touch with the item is
        // reported after theirs in the same step.
        GameObject? stranger = null;
        var match = ItemRig.Quiet(seconds: 2f, beforeLoad: runtime => stranger = runtime.Build(() =>
        {
            // Sharing the robot's layer lets the stranger meet the item's trigger as a robot piece
            // would. It waits 20 units up without gravity, and DontDestroyOnLoad carries it
            // through the match's load.
            var go = new GameObject("stranger") { Layer = GameLayers.robotLayers[0] };
            go.Transform.Position = new Vector2(0f, 20f);
            go.AddComponent<Rigidbody2D>().GravityScale = 0f;
            go.AddComponent<CircleCollider2D>().Radius = 0.2f;
            runtime.DontDestroyOnLoad(go);
            return go;
        }));
        var robot = (RobotController)match.Manager.robotInMatch[0];
        var item = ItemRig.Drop(match, robot.corps!.Position);
        match.Step();
        // Moved onto the item before the trigger opens, so that both touches fall in the same step
        // and the later one could overwrite the robot's.
        stranger!.Transform.Position = item.Transform.Position;
        item.CancelInvoke();
        item.activatePickup();
        match.Step(2);

        Assert.NotNull(Held(robot.getGrab(0)!));
        Assert.False(item.GameObject.ActiveSelf);
    }
}
