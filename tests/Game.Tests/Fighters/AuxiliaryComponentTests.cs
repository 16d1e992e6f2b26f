/*
 * Tries out the small helper and bench components: a breakable piece, an arm rig, collider labels,
 * a tinted quad, a motor bench and a removable prop. Each test makes a weightless runner and makes
 * its runtime current before creating objects. It then fills the component's fields by hand,
 * steps, and reads the result back from the objects. Brick, Ball and Label build the recurring
 * pieces.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Fighters.Testing;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Fighters;

[Collection(LogCollection.Name)]
public class AuxiliaryComponentTests
{
    /// <summary>
    /// The brick starts without a rigid body, so one found later was added when it broke off. Its
    /// colour is not white, which makes the change to white on breaking visible.
    /// </summary>
    private static GameObject Brick(Vector2 at)
    {
        var brick = new GameObject("brick");
        brick.Transform.Position = at;
        brick.AddComponent<BoxCollider2D>();
        brick.AddComponent<SpriteRenderer>().Color = new Color(0.2f, 0.3f, 0.4f, 1f);
        brick.AddComponent<testDestruct>();
        return brick;
    }

    private static Rigidbody2D Ball(Vector2 at, Vector2 velocity)
    {
        var ball = new GameObject("ball");
        ball.Transform.Position = at;
        ball.AddComponent<CircleCollider2D>().Radius = 0.2f;
        var body = ball.AddComponent<Rigidbody2D>();
        body.Velocity = velocity;
        return body;
    }

    /// <summary>
    /// The two speeds lie on either side of the breaking threshold: 5 leaves the piece in place and
    /// 10 knocks it off.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(10f, true)]
    public void A_hard_knock_breaks_the_struck_piece_off_once(float speed, bool breaks)
    {
        var runner = FightRig.Weightless(1);
        runner.Runtime.MakeCurrent();
        var parent = new GameObject("wall");
        var brick = Brick(new Vector2(0f, 0f));
        // The parent is there to be lost: a piece that breaks off ends up with none.
        brick.Transform.SetParent(parent.Transform);
        Ball(new Vector2(-2f, 0f), new Vector2(speed, 0f));

        runner.Step(60);

        Assert.Equal(breaks, brick.Transform.Parent == null);
        Assert.Equal(breaks ? GameLayers.detachedLayer : 0, brick.Layer);
        Assert.Equal(breaks ? GameTags.debrisTag : Tags.Untagged, brick.Tag);
        // An unbroken brick has no body to look at, so the rest applies to the hard knock only.
        if (!breaks) return;
        Assert.Equal(new Color(1f, 1f, 1f, 1f), brick.GetComponent<SpriteRenderer>()!.Color);
        var body = brick.GetComponent<Rigidbody2D>()!;
        Assert.True(body.Velocity.X > 0f, "kicked away from the blow");

        runner.Runtime.MakeCurrent();
        // The piece is drifting by now, so the second ball starts 2 units behind where it is at
        // this moment and is fast enough to catch up.
        Ball(body.Position + new Vector2(-2f, 0f), new Vector2(30f, 0f));
        runner.Step(60);
        var bodies = new List<Rigidbody2D>();
        brick.GetComponents(bodies);
        // Breaking a second time would show as a second body. One body after another hard knock
        // means the break happened only once.
        Assert.Single(bodies);
    }

    [Fact]
    public void The_arm_rig_turns_the_arms_to_the_body_only_while_on()
    {
        var runner = FightRig.Weightless(1);
        runner.Runtime.MakeCurrent();
        Rigidbody2D Body(string name, float rotation)
        {
            var go = new GameObject(name);
            go.Transform.Rotation = rotation;
            var body = go.AddComponent<Rigidbody2D>();
            // Kinematic bodies are not turned by forces or contacts, so a change of rotation has
            // to come from the rig.
            body.BodyType = RigidbodyType2D.Kinematic;
            return body;
        }
        var rig = new GameObject("rig").AddComponent<testArmMovement>();
        rig.corp = Body("corp", 30f);
        rig.avantBras = [Body("forearm", 0f)];
        rig.Bras = [Body("arm", 0f)];

        runner.Step(10);
        // The torso is already at 30 here, so an arm still at 0 shows that the rig does nothing
        // until state is set.
        Assert.Equal(0f, rig.Bras[0]!.Rotation, 0.01f);

        rig.state = true;
        runner.Step(10);
        Assert.All(rig.avantBras.Concat(rig.Bras), b => Assert.Equal(30f, b!.Rotation, 0.01f));
    }

    [Fact]
    public void The_composite_labels_show_its_state_and_counts()
    {
        var runner = FightRig.Weightless(1);
        runner.Runtime.MakeCurrent();
        var root = new GameObject("composite");
        // The cells at 0 and 1 join up while the one at 3 stands apart, so three boxes give a
        // count of 2 and not 3.
        foreach (float x in new[] { 0f, 1f, 3f })
        {
            var cell = new GameObject("cell");
            cell.Transform.SetParent(root.Transform);
            cell.Transform.LocalPosition = new Vector2(x, 0f);
            cell.AddComponent<BoxCollider2D>().UsedByComposite = true;
        }
        var test = root.AddComponent<compositeTest>();
        test.cc = root.AddComponent<CompositeCollider2D>();
        test.tm = [Label(), Label(), Label()];

        runner.Step(1);

        Assert.Equal(["None", "2", "2"], test.tm.Select(t => t!.Text));
    }

    private static WorldText Label() => new GameObject("label").AddComponent<WorldText>();

    [Fact]
    public void The_test_quad_draws_with_a_tinted_copy_of_its_material()
    {
        using var log = new LogCapture();
        var runner = FightRig.Weightless(1);
        runner.Runtime.MakeCurrent();
        var go = new GameObject("quad");
        go.AddComponent<MeshFilter>();
        var renderer = go.AddComponent<MeshRenderer>();
        var shared = new Material("shared");
        var quad = go.AddComponent<testMesh_2>();
        quad.material = shared;

        runner.Step(1);

        // A quad is four corners and two triangles, with one texture coordinate for each corner.
        var mesh = go.GetComponent<MeshFilter>()!.Mesh!;
        Assert.Equal((4, 2, 4), (mesh.VertexCount, mesh.TriangleCount, mesh.Uv.Length));
        // A different instance alone would not show where the tint went. The next check finds
        // green on the renderer's copy and the shared material still white, so other users of it
        // keep their colour.
        Assert.NotSame(shared, renderer.Material);
        Assert.Equal((new Color(0f, 1f, 0f, 1f), Color.White), (renderer.Material.Color, shared.Color));
        Assert.True(log.Has(testMesh_2.LogPrefix));
    }

    [Fact]
    public void The_motor_bench_notes_the_feet_limits_and_content_can_take_an_object_out()
    {
        var runner = FightRig.Weightless(1);
        runner.Runtime.MakeCurrent();
        var leg = new GameObject("leg");
        leg.AddComponent<Rigidbody2D>();
        HingeJoint2D Foot(float min, float max)
        {
            var joint = leg.AddComponent<HingeJoint2D>();
            joint.Limits = new JointAngleLimits2D(min, max);
            return joint;
        }
        var bench = leg.AddComponent<MotorTest>();
        // The two feet get different limits, so a bench that swapped them or read one joint twice
        // would fail.
        bench.hjPied1 = Foot(-30f, 20f);
        bench.hjPied2 = Foot(-10f, 40f);
        var removable = new GameObject("prop").AddComponent<disableDestroy>();

        runner.Step(1);
        removable.Removed();

        Assert.Equal((new JointAngleLimits2D(-30f, 20f), new JointAngleLimits2D(-10f, 40f)), (bench.pied1Limits, bench.pied2Limits));
        // No step runs after Removed, so it has to switch the object off at once. The object can
        // still be read, so it is inactive and not gone.
        Assert.False(removable.GameObject.ActiveSelf);
    }
}
