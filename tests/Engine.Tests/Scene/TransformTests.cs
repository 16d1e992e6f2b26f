/*
 * Checks how a transform combines its local pose with its parent's, and how it recomputes the
 * local pose when the parent changes. Positions are compared through Near, because rotating by
 * sine and cosine leaves small rounding errors. Each test creates a runner first so that its
 * objects have a runtime.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Scene;

public sealed class TransformTests
{
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_composes_position_rotation_and_scale()
    {
        _ = new HeadlessRunner();
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector2(10, 0);
        parent.Rotation = 90;
        parent.LocalScale = new Vector2(2, 2);
        var child = new GameObject("c").Transform;
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = new Vector2(1, 0);
        child.LocalRotation = 45;

        // The local (1,0) is scaled to (2,0), turned by 90 degrees to (0,2) and moved to (10,2).
        Near(new Vector2(10, 2), child.Position);
        Assert.Equal(135f, child.Rotation, 3);
        Near(new Vector2(0, 1), parent.Right);
        Near(new Vector2(1, 0), parent.InverseTransformPoint(child.Position));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_when_asked_and_rotation_is_never_wrapped()
    {
        _ = new HeadlessRunner();
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector2(3, 4);
        parent.Rotation = 30;
        var child = new GameObject("c").Transform;
        child.Position = new Vector2(5, 5);
        child.Rotation = 400;

        child.SetParent(parent);
        Near(new Vector2(5, 5), child.Position);
        Assert.Equal(400f, child.Rotation, 3);
        // The local angle is 400 - 30 = 370; wrapping it to 10 would lose a full turn.
        Assert.Equal(370f, child.LocalRotation, 3);

        child.SetParent(null);
        Near(new Vector2(5, 5), child.Position);
    }
}
