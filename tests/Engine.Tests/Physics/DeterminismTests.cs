using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    /// <summary>A tower of boxes, a hinged chain swinging into it and a ball, stepped 300 times; a hash of every final pose.</summary>
    private static ulong RunScene(float nudge)
    {
        var rig = new PhysicsRig();
        rig.Ground();
        for (int i = 0; i < 8; i++) rig.Box(new Vector2(0.05f * (i % 3) + (i == 4 ? nudge : 0f), 0.5f + i * 1.01f));
        Rigidbody2D? previous = null;
        for (int i = 0; i < 6; i++)
        {
            var link = new GameObject("link" + i);
            link.Transform.Position = new Vector2(-6f + i * 0.8f, 6f);
            link.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.2f);
            var body = link.AddComponent<Rigidbody2D>();
            var hinge = link.AddComponent<HingeJoint2D>();
            hinge.Anchor = new Vector2(-0.4f, 0f);
            hinge.ConnectedBody = previous;
            previous = body;
        }
        rig.Ball(new Vector2(3f, 4f)).Velocity = new Vector2(-4f, 0f);

        rig.Step(300);
        return rig.Runtime.Physics.PoseHash();
    }

    [Fact]
    public void The_same_scene_gives_the_same_pose_hash_and_a_nudged_one_another()
    {
        ulong first = RunScene(0f);

        Assert.Equal(first, RunScene(0f));
        Assert.NotEqual(first, RunScene(0.001f));
    }
}
