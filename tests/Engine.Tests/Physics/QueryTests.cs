/*
 * Checks ray, line and overlap queries against a fixed row of three boxes on the x axis, plus the
 * closest point and bounds of single colliders. The boxes differ in layer, trigger flag and
 * whether a body carries them, so the name or reference a query returns tells which filter took
 * effect. Gravity is off and no test steps the world, so expected distances follow straight from
 * the layout. Filtering comes from three places: the layer mask, the world's trigger setting and
 * the options passed with a query.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public sealed class QueryTests
{
    /// <summary>A solid box at x 5 on layer 1, a trigger box at x 10 on layer 2, a body's box at x 15 on layer 3.</summary>
    private static (PhysicsRig Rig, BoxCollider2D Solid, BoxCollider2D Trigger, BoxCollider2D Carried) Row()
    {
        var rig = new PhysicsRig();
        rig.World.Gravity = Vector2.Zero;
        var solid = Box(new Vector2(5f, 0f), 1);
        var trigger = Box(new Vector2(10f, 0f), 2);
        trigger.IsTrigger = true;
        var carried = Box(new Vector2(15f, 0f), 3);
        carried.GameObject.AddComponent<Rigidbody2D>();
        return (rig, solid, trigger, carried);

        static BoxCollider2D Box(Vector2 at, int layer)
        {
            var go = new GameObject("box" + layer) { Layer = layer };
            go.Transform.Position = at;
            var box = go.AddComponent<BoxCollider2D>();
            // At 2 by 2 the boxes span x 4 to 6, 9 to 11 and 14 to 16, and y -1 to 1. Expected
            // distances in the tests are measured to these faces.
            box.Size = new Vector2(2f, 2f);
            return box;
        }
    }

    /// <summary>
    /// A mask of -1 accepts every layer. Dropping layer 1 lets the ray through to the trigger's
    /// face at 9, and layer 3 alone takes it to 14. Rays from 5 and 10 start inside a box and
    /// report distance 0 at their own origin. The ray from 16.5 starts past the last face at 16 and
    /// misses.
    /// </summary>
    [Theory]
    [InlineData(0f, -1, "box1", 4f, 4f)]
    [InlineData(0f, ~(1 << 1), "box2", 9f, 9f)]
    [InlineData(0f, 1 << 3, "box3", 14f, 14f)]
    [InlineData(5f, -1, "box1", 0f, 5f)]
    [InlineData(10f, 1 << 2, "box2", 0f, 10f)]
    [InlineData(16.5f, -1, "", 0f, 0f)]
    public void A_ray_reports_the_nearest_hit_in_its_mask_triggers_included_and_one_it_starts_inside_at_fraction_zero(
        float originX, int mask, string expected, float distance, float pointX)
    {
        var (rig, _, _, _) = Row();

        var hit = rig.World.Raycast(new Vector2(originX, 0f), Vector2.UnitX, 100f, mask);

        Assert.Equal(expected, hit ? hit.Collider!.Name : "");
        if (!hit) return;
        Assert.Equal(distance, hit.Distance, 3);
        // The fraction is relative to the ray's length of 100, so a hit at 4 is 0.04.
        Assert.Equal(distance / 100f, hit.Fraction, 4);
        Assert.Equal(pointX, hit.Point.X, 3);
        // Holds for rays that start inside a box too: their normal points back against the ray.
        Assert.Equal(-1f, hit.Normal.X, 3);
    }

    [Fact]
    public void Queries_can_skip_triggers_and_report_the_body_of_a_carried_collider()
    {
        var (rig, _, trigger, carried) = Row();
        rig.World.QueriesHitTriggers = false;

        // Starts in the gap between the first two boxes, so the trigger is the nearest thing ahead
        // and has to be passed over to reach the carried box.
        var hit = rig.World.Raycast(new Vector2(7f, 0f), Vector2.UnitX);

        Assert.Same(carried, hit.Collider);
        Assert.Same(carried.AttachedRigidbody, hit.Rigidbody);
        Assert.Null(rig.World.OverlapPoint(trigger.Transform.Position));
        // From 7 to 13 the line crosses nothing but the trigger.
        Assert.False(rig.World.Linecast(new Vector2(7f, 0f), new Vector2(13f, 0f)));
    }

    /// <summary>
    /// The ray runs left from x 14, on the carried box's face, which counts as a hit at 0. With
    /// that body skipped, the trigger's right face is 14 - 11 = 3 away and the solid box's 14 - 6 =
    /// 8. A null trigger option follows the world's setting, while true or false overrides it.
    /// </summary>
    [Theory]
    [InlineData(false, null, true, "box3", 0f)]
    [InlineData(false, false, true, "box3", 0f)]
    [InlineData(true, null, true, "box2", 3f)]
    [InlineData(true, true, false, "box2", 3f)]
    [InlineData(true, false, true, "box1", 8f)]
    [InlineData(true, null, false, "box1", 8f)]
    public void A_ray_from_inside_a_body_can_skip_that_body_and_include_or_skip_triggers(
        bool skipOwn, bool? hitTriggers, bool worldHitsTriggers, string expected, float distance)
    {
        var (rig, _, _, carried) = Row();
        rig.World.QueriesHitTriggers = worldHitsTriggers;
        var options = new QueryOptions2D { SkipBody = skipOwn ? carried.AttachedRigidbody : null, HitTriggers = hitTriggers };

        var ray = rig.World.Raycast(new Vector2(14f, 0f), -Vector2.UnitX, 100f, -1, options);
        // The line ends at 14 - 100 = -86, the same length as the ray, so the two hits must be
        // equal in every field compared, fraction included.
        var line = rig.World.Linecast(new Vector2(14f, 0f), new Vector2(-86f, 0f), -1, options);

        Assert.Equal(expected, ray.Collider!.Name);
        Assert.Equal(distance, ray.Distance, 3);
        Assert.Equal(1f, ray.Normal.X, 3);
        Assert.Equal(ray, line);
    }

    [Fact]
    public void Overlaps_can_skip_a_body_and_include_or_skip_triggers()
    {
        var (rig, solid, trigger, carried) = Row();
        // Twelve wide around x 10 covers 4 to 16 and so reaches all three boxes; whatever is
        // missing from a result was filtered out.
        var wide = (Point: new Vector2(10f, 0f), Size: new Vector2(12f, 0.5f));
        var skipCarried = new QueryOptions2D { SkipBody = carried.AttachedRigidbody };
        var noTriggers = new QueryOptions2D { HitTriggers = false };

        Assert.Equal([solid, trigger], rig.World.OverlapBoxAll(wide.Point, wide.Size, 0f, -1, skipCarried));
        Assert.Equal([solid, carried], rig.World.OverlapBoxAll(wide.Point, wide.Size, 0f, -1, noTriggers));
        Assert.Null(rig.World.OverlapPoint(carried.Transform.Position, -1, skipCarried));
        Assert.Null(rig.World.OverlapCircle(trigger.Transform.Position, 0.5f, -1, noTriggers));
        // The world now ignores triggers, so finding this one shows that the query's own option
        // wins.
        rig.World.QueriesHitTriggers = false;
        Assert.Same(trigger, rig.World.OverlapPoint(trigger.Transform.Position, -1, new QueryOptions2D { HitTriggers = true }));
    }

    [Fact]
    public void Overlaps_find_colliders_by_point_circle_and_box_in_id_order()
    {
        var (rig, solid, trigger, carried) = Row();

        // The box's corner is at (6, 1), so this point lies just inside it and the next one just
        // beyond its right face.
        Assert.Same(solid, rig.World.OverlapPoint(new Vector2(5.9f, 0.9f)));
        Assert.Null(rig.World.OverlapPoint(new Vector2(6.1f, 0f)));
        // The circle reaches from x 5.9 to 9.1 and touches both the first and the second box. Here
        // the mask leaves the second; without a mask both come back.
        Assert.Same(trigger, rig.World.OverlapCircle(new Vector2(7.5f, 0f), 1.6f, 1 << 2));
        Assert.Equal([solid, trigger], rig.World.OverlapCircleAll(new Vector2(7.5f, 0f), 1.6f));
        Assert.Equal([solid, trigger, carried], rig.World.OverlapBoxAll(new Vector2(10f, 0f), new Vector2(12f, 0.5f), 0f));
        // Turned by 90 degrees the box is 0.5 wide and 12 high, covering x 9.75 to 10.25, where
        // the trigger stands alone.
        Assert.Equal([trigger], rig.World.OverlapBoxAll(new Vector2(10f, 0f), new Vector2(12f, 0.5f), 90f));
    }

    [Fact]
    public void Closest_point_and_bounds_follow_the_collider_shape()
    {
        var (_, solid, _, _) = Row();

        // A point outside is brought to the nearest face, at x 6, and keeps its height. A point
        // inside comes back unchanged.
        Assert.Equal(new Vector2(6f, 0.5f), solid.ClosestPoint(new Vector2(9f, 0.5f)));
        Assert.Equal(new Vector2(5.5f, 0.5f), solid.ClosestPoint(new Vector2(5.5f, 0.5f)));
        var round = new GameObject("round");
        round.AddComponent<CircleCollider2D>().Radius = 2f;
        Assert.Equal(new Vector2(0f, -2f), round.GetComponent<CircleCollider2D>()!.ClosestPoint(new Vector2(0f, -7f)));
        var bounds = solid.Bounds;
        Assert.Equal(5f, bounds.Center.X, 3);
        // The bounds may be slightly larger than the 2-wide shape, but not smaller.
        Assert.InRange(bounds.Width, 2f, 2.05f);
    }
}
