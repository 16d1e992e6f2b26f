/*
 * Checks the Grow power-up, which scales a robot's bodies and their masses and undoes this seven
 * seconds later. Most tests take a snapshot of sizes before the pick-up and compare it with the
 * robot at chosen moments. The last one checks instead that the joints still meet on a grown
 * robot.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Effects;

namespace Shatterbots.Game.Tests.Weapons.Effects;

public class GrowTests
{
    private sealed record Size(Vector2 Scale, float Mass);

    /// <summary>
    /// Snapshots follow the order of getAllRb, and later comparisons go by index, so that order
    /// must stay the same during a test.
    /// </summary>
    private static Size[] Sizes(RobotController robot) => robot.getRobotLife()!.getAllRb().Select(b => new Size(b.Transform.LocalScale, b.Mass)).ToArray();

    /// <summary>
    /// Scale and mass are both expected to change by the same factor from the starting snapshot; a
    /// factor of 1 means fully restored.
    /// </summary>
    private static void AssertGrown(Size[] start, RobotController robot, float factor, string when)
    {
        var now = Sizes(robot);
        for (int i = 0; i < start.Length; i++)
        {
            Assert.True(Vector2.Distance(start[i].Scale * factor, now[i].Scale) < 1e-3f, $"{when}: scale {now[i].Scale}, expected {start[i].Scale * factor}");
            Assert.True(MathF.Abs(start[i].Mass * factor - now[i].Mass) < 1e-2f, $"{when}: mass {now[i].Mass}, expected {start[i].Mass * factor}");
        }
    }

    [Fact]
    public void Growth_makes_every_body_larger_and_heavier_for_seven_seconds_and_frees_the_hand_at_once()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var start = Sizes(robot);

        var grow = match.Give<Grow>(robot, WeaponKinds.Grow);

        AssertGrown(start, robot, Grow.Factor, "at the pick-up");
        var grab = robot.getGrab(0)!;
        // Growth works on the robot and not from the hand, so the hold is released in the same
        // call: joint off, nothing connected, item inactive.
        Assert.False(grab.grabbed);
        Assert.False(grab.hjColl!.Enabled);
        Assert.Null(grab.hjColl.ConnectedBody);
        Assert.False(grow.GameObject.ActiveSelf);
        match.StepSeconds(6.9f);
        AssertGrown(start, robot, Grow.Factor, "just before the undo");
        match.StepSeconds(0.2f);
        AssertGrown(start, robot, 1f, "after the undo");
    }

    [Fact]
    public void A_second_growth_stacks_and_each_is_undone_seven_seconds_after_its_own_pick_up()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var start = Sizes(robot);
        match.Give<Grow>(robot, WeaponKinds.Grow);
        match.StepSeconds(2f);
        // Goes to the other hand two seconds later, so the two undo times are also two seconds
        // apart.
        match.Give<Grow>(robot, WeaponKinds.Grow, firstHand: false);

        AssertGrown(start, robot, Grow.Factor * Grow.Factor, "both grown");
        // Now 7.1 s after the first pick-up but only 5.1 s after the second, so one factor must
        // remain. The next wait brings the second to 7.1 s.
        match.StepSeconds(5.1f);
        AssertGrown(start, robot, Grow.Factor, "the first undone");
        match.StepSeconds(2f);
        AssertGrown(start, robot, 1f, "both undone");
    }

    [Fact]
    public void The_undo_skips_bodies_that_are_gone()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var start = Sizes(robot);
        match.Give<Grow>(robot, WeaponKinds.Grow);
        var foot = robot.pied1!;
        // Destroyed while grown, so the undo at seven seconds meets a body that no longer exists
        // and must still restore the others.
        match.Runtime.Destroy(foot.GameObject);
        match.StepSeconds(7.1f);

        var bodies = robot.getRobotLife()!.getAllRb();
        for (int i = 0; i < bodies.Length; i++)
            if (bodies[i] != foot) Assert.True(Vector2.Distance(start[i].Scale, bodies[i].Transform.LocalScale) < 1e-3f, bodies[i].Name);
    }

    /// <summary>Every joint of the robot's pieces still meets where both its ends say, with the pieces grown.</summary>
    [Fact]
    public void A_grown_robot_stays_in_one_piece()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        match.Give<Grow>(robot, WeaponKinds.Grow);
        // Gives the solver a second to pull pieces apart if the anchors did not fit the new sizes.
        match.StepSeconds(1f);

        // Grab joints tie a hand to whatever it holds and not the robot's own pieces together, so
        // they are left out.
        var grabs = robot.grab.Select(g => g!.hjColl).ToHashSet();
        foreach (var joint in robot.GetComponentsInChildren<HingeJoint2D>())
        {
            if (grabs.Contains(joint) || !joint.Enabled || joint.ConnectedBody == null) continue;
            // Both anchors are turned into world points, each through its own body's scaled
            // transform; for a sound joint they coincide to within 0.05.
            var own = joint.Transform.TransformPoint(joint.Anchor);
            var other = joint.ConnectedBody.Transform.TransformPoint(joint.ConnectedAnchor);
            Assert.True(Vector2.Distance(own, other) < 0.05f, $"{joint.Name}'s joint is {Vector2.Distance(own, other)} apart");
        }
    }
}
