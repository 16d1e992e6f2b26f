/*
 * Builds small scenes with hinge, fixed and distance joints, steps the simulation and checks the
 * angles, distances and break state that result. The tests make their own rigs, so no physics
 * state passes between them; two builders supply the common scenes, a pendulum hinged to the world
 * and a row of boxes hinged together. Joint settings are written between construction and
 * stepping, or between two runs of steps when the test is about a change to a live joint.
 * Tolerances are wide where the solver has to settle and tight where a value is plain geometry.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public sealed class JointTests
{
    /// <summary>A 2 m bar hinged to the world at its left end, lying level so gravity swings it down (to -90 degrees).</summary>
    private static (PhysicsRig Rig, HingeJoint2D Hinge, Rigidbody2D Bar) Pendulum()
    {
        // The rig comes before the game object because the object's constructor is given no
        // runtime and so joins whichever one is current.
        var rig = new PhysicsRig();
        var bar = new GameObject("bar");
        bar.Transform.Position = new Vector2(1f, 5f);
        bar.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 0.2f);
        var body = bar.AddComponent<Rigidbody2D>();
        // Drag on both motions takes the energy out of the swing, so the bar is settled when a
        // test reads its angle instead of still passing through it.
        body.Drag = 2f;
        body.AngularDrag = 2f;
        var hinge = bar.AddComponent<HingeJoint2D>();
        // The bar is 2 m wide and centred on (1, 5), so a local anchor of (-1, 0) puts the pivot
        // at (0, 5). No connected body is set, which hinges it to the world.
        hinge.Anchor = new Vector2(-1f, 0f);
        return (rig, hinge, body);
    }

    /// <summary>
    /// The bar starts at 0 degrees and gravity turns it towards -90. Without limits it gets there;
    /// with -30 to 30 it stops at -30; with -120 to -60 it starts outside the range and still ends
    /// at -90, which lies inside. The last row has its limits crossed, and the bar is held up near
    /// 20, the lower one.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, -90f)]
    [InlineData(true, -30f, 30f, -30f)]
    [InlineData(true, -120f, -60f, -90f)]
    [InlineData(true, 20f, -20f, 20f)]
    public void Hinge_limits_hold_the_angle_and_a_lower_limit_above_the_upper_holds_near_the_lower(
        bool useLimits, float lower, float upper, float settled)
    {
        var (rig, hinge, bar) = Pendulum();
        hinge.UseLimits = useLimits;
        hinge.Limits = new JointAngleLimits2D(lower, upper);

        // 300 steps of 0.02 s give the bar 6 seconds to settle.
        rig.Step(300);

        // The pair must read back as written, so crossed limits are neither swapped nor clamped in
        // the property.
        Assert.Equal(new JointAngleLimits2D(lower, upper), hinge.Limits);
        Assert.InRange(hinge.JointAngle, settled - 6f, settled + 6f);
        // With the world on the other side of the hinge, the joint angle and the bar's own
        // rotation are the same number.
        Assert.Equal(hinge.JointAngle, bar.Rotation, 2);
        Assert.InRange(Vector2.Distance(bar.Transform.TransformPoint(hinge.Anchor), new Vector2(0f, 5f)), 0f, 0.02f);
    }

    [Fact]
    public void The_hinge_motor_turns_at_its_speed_in_degrees()
    {
        var (rig, hinge, _) = Pendulum();
        // Without gravity the motor is what turns the bar, so its speed can be compared directly.
        rig.World.Gravity = Vector2.Zero;
        hinge.UseMotor = true;
        hinge.Motor = new JointMotor2D(90f, 10000f);

        // 50 steps are one second, so 90 degrees per second should give about 90 degrees. The
        // range reaches further below than above to leave room for getting up to speed.
        rig.Step(50);

        Assert.Equal(90f, hinge.JointSpeed, 1);
        Assert.InRange(hinge.JointAngle, 85f, 91f);
    }

    [Fact]
    public void A_break_force_of_zero_releases_at_the_next_step_and_the_callback_follows_that_step()
    {
        var (rig, hinge, bar) = Pendulum();
        var log = bar.GameObject.AddComponent<ContactLog>();
        // The untouched break force must carry the bar first, so that the release below can be put
        // down to the zero.
        rig.Step(5);
        Assert.True(hinge.Enabled);

        hinge.BreakForce = 0f;
        rig.Step();

        Assert.False(hinge.Enabled);
        // Breaking disables the hinge but leaves the component on its object.
        Assert.Same(hinge, bar.GetComponent<HingeJoint2D>());
        // The last two log lines pin the order: the step's FixedUpdate comes first, then the break
        // callback.
        Assert.Equal(["FixedUpdate -", "JointBreak bar"], log.Lines.TakeLast(2));
        rig.Step(30);
        // While hinged, the bar's centre stays 1 m from (0, 5) and cannot get below 4, so a lower
        // position proves the release.
        Assert.True(bar.Position.Y < 4f, "released, the bar falls");
        // Thirty more steps with the broken joint must not repeat the callback.
        Assert.Equal(1, log.Count("JointBreak"));
    }

    [Fact]
    public void An_infinite_break_force_never_breaks_and_a_small_one_breaks_under_load()
    {
        var (rig, strong, _) = Pendulum();
        // Two rigs can live side by side because Step makes its own runtime current before
        // running.
        var (rig2, weak, _) = Pendulum();
        weak.BreakForce = 5f;

        rig.Step(50);
        rig2.Step(50);

        Assert.True(strong.Enabled);
        Assert.False(weak.Enabled);
    }

    [Fact]
    public void Joined_bodies_do_not_collide_and_changing_the_connected_body_rebuilds_the_joint()
    {
        var rig = new PhysicsRig();
        rig.World.Gravity = Vector2.Zero;
        var a = rig.Box(Vector2.Zero, name: "a");
        // Boxes one unit wide with centres 0.5 apart overlap by half. If the pair collided, the
        // solver would push them apart and the distance check below would fail.
        var b = rig.Box(new Vector2(0.5f, 0f), name: "b");
        var c = rig.Box(new Vector2(5f, 0f), name: "c");
        var hinge = b.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = a;

        rig.Step(10);
        Assert.InRange(Vector2.Distance(a.Position, b.Position), 0.45f, 0.55f);

        hinge.ConnectedBody = c;
        // Moved after the joint was connected, so the distance to hold is the one at that moment,
        // 5 - 0.5 = 4.5, and not the 7.5 that the move leaves. The joint has to pull the two back
        // together.
        c.Position = new Vector2(8f, 0f);
        rig.Step(30);
        Assert.InRange(Vector2.Distance(c.Position, b.Position), 4.4f, 4.6f);
        // The exact comparison shows that the old joint is gone: a link still in place would drag
        // this body along with the other.
        Assert.Equal(Vector2.Zero, a.Position);
    }

    [Theory]
    [InlineData("fixed")]
    [InlineData("distance")]
    [InlineData("rope")]
    public void Fixed_and_distance_joints_hold_their_bodies(string kind)
    {
        var rig = new PhysicsRig();
        var anchor = rig.Box(new Vector2(0f, 5f), name: "anchor");
        // A static anchor keeps its place, so whatever movement is measured belongs to the hanging
        // box.
        anchor.BodyType = RigidbodyType2D.Static;
        var hanging = rig.Box(new Vector2(2f, 5f), name: "hanging");
        switch (kind)
        {
            case "fixed": hanging.GameObject.AddComponent<FixedJoint2D>().ConnectedBody = anchor; break;
            // No length is given, so the joint holds the 2 m at which the bodies were placed.
            case "distance": hanging.GameObject.AddComponent<DistanceJoint2D>().ConnectedBody = anchor; break;
            default:
                var rope = hanging.GameObject.AddComponent<DistanceJoint2D>();
                rope.MaxDistanceOnly = true;
                rope.ConnectedBody = anchor;
                break;
        }

        rig.Step(200);

        Assert.InRange(Vector2.Distance(anchor.Position, hanging.Position), 1.95f, 2.05f);
        // A fixed joint keeps the box level with its anchor at height 5. The other two let it
        // swing until it hangs 2 m below, at 5 - 2 = 3.
        if (kind == "fixed") Assert.InRange(hanging.Position.Y, 4.9f, 5.1f);
        else Assert.InRange(hanging.Position.Y, 2.9f, 3.1f);
    }

    [Fact]
    public void A_template_instantiated_elsewhere_builds_its_joints_where_it_lands()
    {
        var rig = new PhysicsRig();
        rig.World.Gravity = Vector2.Zero;
        // The factory builds the arm around the origin, while the instance lands elsewhere and
        // turned, so a joint that kept world positions from the build would pull the copy out of
        // place.
        var template = new Template("arm", () =>
        {
            var root = new GameObject("arm");
            var upper = new GameObject("upper");
            upper.Transform.SetParent(root.Transform, keepWorldPose: false);
            upper.AddComponent<BoxCollider2D>();
            var upperBody = upper.AddComponent<Rigidbody2D>();
            var lower = new GameObject("lower");
            lower.Transform.SetParent(root.Transform, keepWorldPose: false);
            lower.Transform.LocalPosition = new Vector2(1f, 0f);
            lower.AddComponent<BoxCollider2D>();
            lower.AddComponent<Rigidbody2D>();
            var hinge = lower.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = upperBody;
            // The lower box sits 1 along from the upper one, so this anchor is the point (0.5, 0)
            // in the upper body's space, which the last assertion expects.
            hinge.Anchor = new Vector2(-0.5f, 0f);
            return root;
        });

        var arm = rig.Runtime.Instantiate(template, new Vector2(10f, 20f), 90f);
        rig.Step(10);

        var lowerBody = arm.Transform.Find("lower")!.GameObject.GetComponent<Rigidbody2D>()!;
        // Turning by 90 degrees takes the local offset (1, 0) to (0, 1), so from (10, 20) the
        // lower box lands at (10, 21).
        Assert.Equal(10f, lowerBody.Position.X, 3);
        Assert.Equal(21f, lowerBody.Position.Y, 3);
        // The joint angle is relative to the connected body. Both parts turned by the same 90
        // degrees, so it stays 0.
        Assert.Equal(0f, lowerBody.GetComponent<HingeJoint2D>()!.JointAngle, 3);
        Assert.InRange(Vector2.Distance(new Vector2(0.5f, 0f), lowerBody.GetComponent<HingeJoint2D>()!.ConnectedAnchor), 0f, 1e-4f);
    }

    /// <summary>Unit boxes in a row under a body-less root, each hinged to the one before at their shared edge.</summary>
    private static (PhysicsRig Rig, GameObject Root, Rigidbody2D[] Links) HingedRow(int links)
    {
        var rig = new PhysicsRig();
        rig.World.Gravity = Vector2.Zero;
        var root = new GameObject("row");
        root.Transform.Position = new Vector2(2f, 5f);
        var bodies = new Rigidbody2D[links];
        for (int i = 0; i < links; i++)
        {
            var link = new GameObject("link" + i);
            link.Transform.SetParent(root.Transform, keepWorldPose: false);
            link.Transform.LocalPosition = new Vector2(i, 0f);
            link.AddComponent<BoxCollider2D>();
            bodies[i] = link.AddComponent<Rigidbody2D>();
            // The first link has no predecessor to hinge to.
            if (i == 0) continue;
            var hinge = link.AddComponent<HingeJoint2D>();
            hinge.Anchor = new Vector2(-0.5f, 0f);
            hinge.ConnectedBody = bodies[i - 1];
        }
        return (rig, root, bodies);
    }

    /// <summary>
    /// Measures how far a hinge has come apart, as the world distance between its two anchors. The
    /// hinge must have a connected body.
    /// </summary>
    private static float AnchorGap(HingeJoint2D hinge) => Vector2.Distance(
        hinge.Transform.TransformPoint(hinge.Anchor), hinge.ConnectedBody!.Transform.TransformPoint(hinge.ConnectedAnchor));

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Hinged_bodies_stay_together_when_they_grow_and_shrink_back(int links, bool scaleEachBody)
    {
        var (rig, root, bodies) = HingedRow(links);

        // The second pass starts from the grown row, so it tests shrinking back to the starting
        // size.
        foreach (var scale in new[] { 1.3f, 1f })
        {
            // Scaling the root spreads the links' positions along with their size. Scaling the
            // bodies leaves their local positions 1 apart, so the joints must move them to the new
            // spacing.
            if (scaleEachBody)
                foreach (var body in bodies) body.Transform.LocalScale = new Vector2(scale);
            else root.Transform.LocalScale = new Vector2(scale);
            rig.Step(30);

            for (int i = 1; i < links; i++)
            {
                Assert.InRange(AnchorGap(bodies[i].GetComponent<HingeJoint2D>()!), 0f, 0.01f);
                // Neighbours meet at a shared edge, so their centres are two half widths apart: at
                // 1.3 that is 0.65 + 0.65 = 1.3.
                Assert.InRange(Vector2.Distance(bodies[i - 1].Position, bodies[i].Position), scale - 0.01f, scale + 0.01f);
            }
        }
    }
}
