/*
 * Checks which body a collider belongs to and what fixtures its shape turns into. Each test builds
 * a PhysicsRig, arranges objects by hand, and then compares the collider's AttachedRigidbody and
 * Fixtures with the result of stepping the world. Ownership is read straight after a hierarchy
 * change, while falls and landings need steps first.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public sealed class ColliderTests
{
    [Fact]
    public void A_collider_belongs_to_the_nearest_body_above_it_and_moves_when_that_changes()
    {
        var rig = new PhysicsRig();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var collider = child.AddComponent<BoxCollider2D>();
        Assert.Null(collider.AttachedRigidbody);

        var rootBody = root.AddComponent<Rigidbody2D>();
        Assert.Same(rootBody, collider.AttachedRigidbody);

        var other = rig.Box(new Vector2(10f, 0f));
        child.Transform.SetParent(other.Transform);
        Assert.Same(other, collider.AttachedRigidbody);
        Assert.Single(collider.Fixtures);
        Assert.Same(other.Body, collider.Fixtures[0].Body);

        // With the body component gone the collider has no owner, yet it must keep one fixture, so
        // losing a body does not remove the shape from the world.
        rig.Runtime.Destroy(other.GetComponent<Rigidbody2D>());
        rig.Step();
        Assert.Null(collider.AttachedRigidbody);
        Assert.Single(collider.Fixtures);
    }

    /// <summary>
    /// These names are matched as text in both switches of the test. A name unknown to the first
    /// switch would build a polygon.
    /// </summary>
    public static TheoryData<string> EmptyShapes => new() { "box of zero width", "circle of zero radius", "object scaled to zero", "polygon of two points" };

    [Theory]
    [MemberData(nameof(EmptyShapes))]
    public void A_zero_size_collider_is_left_out(string shape)
    {
        var rig = new PhysicsRig();
        rig.Ground();
        var go = new GameObject("empty");
        go.Transform.Position = new Vector2(0f, 0.2f);
        Collider2D collider = shape switch
        {
            "box of zero width" => go.AddComponent<BoxCollider2D>(),
            "circle of zero radius" => go.AddComponent<CircleCollider2D>(),
            "object scaled to zero" => go.AddComponent<BoxCollider2D>(),
            _ => go.AddComponent<PolygonCollider2D>(),
        };
        switch (collider)
        {
            // The guard matters because "object scaled to zero" also creates a box. Without it
            // that case would shrink the box here and never reach the default branch that zeroes
            // the scale.
            case BoxCollider2D box when shape == "box of zero width": box.Size = new Vector2(0f, 1f); break;
            case CircleCollider2D circle: circle.Radius = 0f; break;
            case PolygonCollider2D polygon: polygon.Points = [Vector2.Zero, Vector2.One]; break;
            default: go.Transform.LocalScale = Vector2.Zero; break;
        }
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = 2f;

        // Ten steps of 0.02 s at about 9.8 m/s² drop the body roughly 0.216, just past its 0.2
        // start height. Fewer steps or a higher start would fail the last assertion.
        rig.Step(10);

        Assert.Empty(collider.Fixtures);
        Assert.Equal(2f, body.Body.Mass, 4);
        Assert.True(body.Position.Y < 0f, "nothing holds it up");
    }

    [Fact]
    public void A_concave_polygon_and_an_edge_chain_collide_along_their_outlines()
    {
        var rig = new PhysicsRig();
        var terrain = new GameObject("terrain");
        terrain.AddComponent<EdgeCollider2D>().Points = [new(-10f, 2f), new(-2f, 0f), new(2f, 0f), new(10f, 2f)];
        var go = new GameObject("ell");
        go.Transform.Position = new Vector2(0f, 3f);
        var ell = go.AddComponent<PolygonCollider2D>();
        ell.Points = [new(0f, 0f), new(2f, 0f), new(2f, 0.5f), new(0.5f, 0.5f), new(0.5f, 2f), new(0f, 2f)];
        var body = go.AddComponent<Rigidbody2D>();

        rig.Step(200);

        Assert.True(ell.Fixtures.Count > 1, "split into convex pieces");
        Assert.InRange(body.Position.Y, -0.05f, 0.3f);
        // The local point (1.5, 1.5) lies inside the 2 by 2 bounds but outside both 0.5-thick
        // arms, so a convex hull would wrongly contain it. TransformPoint follows the body's final
        // pose.
        Assert.False(ell.OverlapPoint(body.Transform.TransformPoint(new Vector2(1.5f, 1.5f))), "the notch stays empty");
    }
}
