/*
 * Checks when contact and trigger callbacks are sent, to whom, and with what data. Most tests put
 * a ContactLog on the ground, the moving body or both, step the rig, and compare the recorded
 * sequence. Several begin from RestingBall, whose logs already hold the landing. The others cover
 * layer filtering and scene changes made between steps or inside a callback.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// The ball starts 0.05 above its resting height of 0.5, and 20 steps let it land and settle.
    /// Both logs therefore already hold one enter and some stays when a test takes over.
    /// </summary>
    private static (PhysicsRig Rig, ContactLog Ground, Rigidbody2D Ball, ContactLog BallLog) RestingBall()
    {
        var rig = new PhysicsRig();
        var ground = rig.Ground().GameObject.AddComponent<ContactLog>();
        var ball = rig.Ball(new Vector2(0f, 0.55f));
        var log = ball.GameObject.AddComponent<ContactLog>();
        rig.Step(20);
        return (rig, ground, ball, log);
    }

    [Fact]
    public void A_landing_sends_enter_then_stays_then_exit_with_the_velocity_at_impact_and_normals_toward_each_receiver()
    {
        var rig = new PhysicsRig();
        var ground = rig.Ground().GameObject.AddComponent<ContactLog>();
        var ball = rig.Ball(new Vector2(0f, 2.5f));
        var log = ball.GameObject.AddComponent<ContactLog>();

        // Stops on the step that reports the landing; the cap of 100 lets the test fail instead of
        // looping forever.
        for (int i = 0; i < 100 && log.Enters.Count == 0; i++) rig.Step();
        rig.Step(5);
        // Moving the ball far away ends the contact, and the next step reports the exit.
        ball.Position = new Vector2(0f, 10f);
        rig.Step();

        Assert.Equal(["CollisionEnter", "CollisionStay", "CollisionExit"], log.Sequence());
        Assert.Equal(["CollisionEnter", "CollisionStay", "CollisionExit"], ground.Sequence());
        // Falling 2 m gives about 6.3 m/s; the solver has not stopped it yet when the contact begins.
        Assert.InRange(log.Enters[0].RelativeVelocity.Y, 5.5f, 7f);
        // Each side sees the other's velocity minus its own. The ball falls at about -6.3, so its
        // log holds about +6.3 and the ground's log the negative.
        Assert.Equal(-log.Enters[0].RelativeVelocity, ground.Enters[0].RelativeVelocity);
        Assert.NotEmpty(log.Enters[0].Points);
        var own = log.Enters[0].Points[0];
        Assert.Equal(1f, own.Normal.Y, 3);
        Assert.Equal(-1f, ground.Enters[0].Points[0].Normal.Y, 3);
        Assert.InRange(own.Point.Y, -0.1f, 0.1f);
        Assert.Same(ball.GetComponent<Collider2D>(), ground.Enters[0].Collider);
        Assert.Same(ball, ground.Enters[0].Rigidbody);
        // The ground has no Rigidbody2D, so the ball is told of a collider without a body.
        Assert.Null(log.Enters[0].Rigidbody);
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_its_own_object_and_to_the_body_object()
    {
        var rig = new PhysicsRig();
        var ground = rig.Ground().GameObject.AddComponent<ContactLog>();
        var root = new GameObject("robot");
        root.Transform.Position = new Vector2(0f, 1f);
        var body = root.AddComponent<Rigidbody2D>();
        var rootLog = root.AddComponent<ContactLog>();
        var foot = new GameObject("foot");
        // With keepWorldPose off, the foot keeps its default local pose and moves to the robot at
        // height 1. Otherwise it would stay at the world origin, level with the ground's surface.
        foot.Transform.SetParent(root.Transform, keepWorldPose: false);
        var footCollider = foot.AddComponent<CircleCollider2D>();
        var footLog = foot.AddComponent<ContactLog>();
        // A disabled component must still get contact callbacks, so this log is expected to record
        // its enter.
        footLog.Enabled = false;

        rig.Step(60);

        Assert.Same(body, footCollider.AttachedRigidbody);
        Assert.Single(rootLog.Enters);
        Assert.Single(footLog.Enters);
        Assert.Same(footCollider, rootLog.Enters[0].OtherCollider);
        Assert.Same(root, ground.Enters[0].GameObject);
        Assert.Same(footCollider, ground.Enters[0].Collider);
    }

    /// <summary>
    /// One trigger in the pair is enough to make it a trigger pair. Two solid colliders are left
    /// out because they would collide.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Trigger_pairs_report_trigger_callbacks_and_never_push(bool movingIsTrigger, bool zoneIsTrigger)
    {
        var rig = new PhysicsRig();
        var zone = rig.Ground(top: 0f);
        zone.IsTrigger = zoneIsTrigger;
        var zoneLog = zone.GameObject.AddComponent<ContactLog>();
        var ball = rig.Ball(new Vector2(0f, 1f));
        ball.GetComponent<Collider2D>()!.IsTrigger = movingIsTrigger;
        var log = ball.GameObject.AddComponent<ContactLog>();

        // Sixty steps let the ball fall right through the zone and out below, which is what
        // produces the exit.
        rig.Step(60);

        Assert.Equal(["TriggerEnter", "TriggerStay", "TriggerExit"], log.Sequence());
        Assert.Equal(["TriggerEnter", "TriggerStay", "TriggerExit"], zoneLog.Sequence());
        Assert.True(ball.Position.Y < -1.5f);
    }

    public static TheoryData<string> Leavings => new() { "collider disabled", "object deactivated", "body unsimulated", "object destroyed", "collider destroyed" };

    [Theory]
    [MemberData(nameof(Leavings))]
    public void A_collider_that_leaves_sends_exit_and_one_that_returns_a_fresh_enter(string leaving)
    {
        var (rig, ground, ball, _) = RestingBall();
        var collider = ball.GetComponent<Collider2D>()!;
        // Destroyed objects and colliders cannot come back, so those two cases get an action that
        // does nothing and expect no second enter.
        Action comeBack = leaving switch
        {
            "collider disabled" => () => collider.Enabled = true,
            "object deactivated" => () => ball.GameObject.SetActive(true),
            "body unsimulated" => () => ball.Simulated = true,
            _ => () => { },
        };
        switch (leaving)
        {
            case "collider disabled": collider.Enabled = false; break;
            case "object deactivated": ball.GameObject.SetActive(false); break;
            case "body unsimulated": ball.Simulated = false; break;
            case "object destroyed": rig.Runtime.Destroy(ball.GameObject); break;
            default: rig.Runtime.Destroy(collider); break;
        }
        rig.Step(2);
        // The ground's log is the one to check because the ground outlives all five cases, while
        // the ball and its log may be gone or inactive.
        Assert.Equal(["CollisionEnter", "CollisionStay", "CollisionExit"], ground.Sequence());

        comeBack();
        rig.Step(3);
        bool returns = leaving is "collider disabled" or "object deactivated" or "body unsimulated";
        Assert.Equal(returns ? 2 : 1, ground.Count("CollisionEnter"));
    }

    [Fact]
    public void Disabling_and_enabling_between_steps_still_sends_exit_then_enter()
    {
        var (rig, ground, ball, _) = RestingBall();
        var collider = ball.GetComponent<Collider2D>()!;

        // No step runs between the two changes, so the world sees the collider enabled both before
        // and after. The break must be reported all the same.
        collider.Enabled = false;
        collider.Enabled = true;
        rig.Step();

        Assert.Equal(["CollisionEnter", "CollisionStay", "CollisionExit", "CollisionEnter"], ground.Sequence());
    }

    [Fact]
    public void Scaling_rebuilds_shapes_without_a_new_enter_or_a_lost_mass()
    {
        var (rig, ground, ball, log) = RestingBall();
        ball.Mass = 4f;

        // Doubling the scale takes the radius from 0.5 to 1 while the centre is still near 0.5.
        // The ball starts deep in the ground, and the 30 steps let it be pushed up to about 1.
        ball.Transform.LocalScale = new Vector2(2f, 2f);
        ground.Transform.LocalScale = new Vector2(1.5f, 1f);
        rig.Step(30);

        Assert.Equal(1, log.Count("CollisionEnter"));
        Assert.Equal(1, ground.Count("CollisionEnter"));
        Assert.Equal(0, log.Count("CollisionExit"));
        // The mass set by hand must survive the rebuild, although the new shape has four times the
        // area.
        Assert.Equal(4f, ball.Body.Mass, 4);
        Assert.InRange(ball.Position.Y, 0.95f, 1.05f);
    }

    [Fact]
    public void Changes_made_while_dispatching_apply_at_once()
    {
        var rig = new PhysicsRig();
        var ground = rig.Ground().GameObject.AddComponent<ContactLog>();
        var crate = new GameObject("crate");
        crate.Transform.Position = new Vector2(5f, 3f);
        crate.AddComponent<BoxCollider2D>();
        var ball = rig.Ball(new Vector2(0f, 1f));
        Rigidbody2D? added = null;
        ground.OnEnter = c =>
        {
            // Lets only the first enter make the changes; a later one would try to add a second
            // body to the crate.
            if (added != null) return;
            added = crate.AddComponent<Rigidbody2D>();
            added.Mass = 7f;
            c.Rigidbody!.GameObject.Layer = 3;
            // The ground is on layer 0 and the ball has just moved to layer 3, so the pair stops
            // colliding during its own enter and the ball falls through.
            rig.World.Layers.IgnoreLayerCollision(0, 3);
        };

        rig.Step(60);

        Assert.NotNull(added);
        Assert.Same(added, crate.GetComponent<Collider2D>()!.AttachedRigidbody);
        Assert.Equal(7f, added!.Body.Mass, 4);
        Assert.True(ball.Position.Y < -1f, "the ball's new layer no longer touches the ground");
        // The crate had no body at the start, so it can only have dropped below 3 if the body
        // added in the callback took effect.
        Assert.True(crate.Transform.Position.Y < 3f);
    }

    [Fact]
    public void The_layer_matrix_filters_and_a_layer_change_applies_to_every_collider_of_the_object()
    {
        var rig = new PhysicsRig();
        rig.World.Layers.SetLayerCollision(2, 5, false);
        rig.Ground(layer: 2);
        var ghost = rig.Box(new Vector2(-2f, 1f), layer: 5);
        // Gives the ghost a second collider. If either one touched the ground, the ghost would be
        // held up and not fall below -1.
        ghost.GameObject.AddComponent<CircleCollider2D>().Offset = new Vector2(0f, -0.4f);
        var solid = rig.Box(new Vector2(2f, 1f), layer: 5);

        // Layer 6 is not in the ignored pair, so this box lands at half its height, 0.5. Had the
        // change come too late, it would fall like the ghost.
        solid.GameObject.Layer = 6;
        rig.Step(60);

        // The pair was set as (2, 5) and is read as (5, 2), so the matrix must be symmetric.
        Assert.True(rig.World.Layers.GetIgnoreLayerCollision(5, 2));
        Assert.True(ghost.Position.Y < -1f);
        Assert.InRange(solid.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void A_body_type_switch_keeps_a_touching_pair_without_exit_or_new_enter()
    {
        var (rig, _, ball, log) = RestingBall();
        // The ball's top is at 1 and the box's bottom at 1.05, so the box drops 0.05 onto the
        // ball.
        var top = rig.Box(new Vector2(0f, 1.55f), name: "top");
        rig.Step(30);

        top.BodyType = RigidbodyType2D.Static;
        rig.Step(5);
        top.BodyType = RigidbodyType2D.Dynamic;
        rig.Step(5);

        // The two enters are the ball meeting the ground and then the box. Switching the box to
        // static and back must add none, and must bring its mass back to 1.
        Assert.Equal(2, log.Count("CollisionEnter"));
        Assert.Equal(0, log.Count("CollisionExit"));
        Assert.Equal(1f, top.Body.Mass, 4);
    }

    [Fact]
    public void An_object_destroyed_in_a_callback_gets_no_more_callbacks_and_its_partner_gets_the_exit()
    {
        var rig = new PhysicsRig();
        var ground = rig.Ground().GameObject.AddComponent<ContactLog>();
        var ball = rig.Ball(new Vector2(0f, 1f));
        var log = ball.GameObject.AddComponent<ContactLog>();
        ground.OnEnter = c => rig.Runtime.Destroy(c.Rigidbody!.GameObject);

        rig.Step(40);

        Assert.True(ball.GameObject.IsDestroyed);
        // The ground's handler destroys the ball before the ball's own side of the same contact is
        // sent, so even that first enter never reaches its log.
        Assert.Empty(log.Sequence());
        Assert.Equal(["CollisionEnter", "CollisionExit"], ground.Sequence());
    }
}
