/*
 * Checks two field components apart from any match, in a weightless world stepped by hand. One
 * test records whether the black hole core is solid after each step; the other compares a
 * following field with the pose its part had before the step.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Tests.Fighters;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Tests.Weapons.Fields;

public class FieldComponentTests
{
    [Fact]
    public void The_black_hole_core_is_solid_on_every_third_physics_step_only()
    {
        var runner = FightRig.Weightless(1);
        var go = new GameObject("core");
        var core = go.AddComponent<blackHoleCollider>();
        core.blackCl = go.AddComponent<CircleCollider2D>();
        var solid = new List<bool>();
        for (int step = 0; step < 7; step++)
        {
            runner.Step();
            solid.Add(!core.blackCl.IsTrigger);
        }
        // Steps 3 and 6 are the solid ones; seven steps cover two full cycles and the start of a
        // third.
        Assert.Equal([false, false, true, false, false, true, false], solid);
    }

    [Fact]
    public void A_field_leaves_its_parent_and_keeps_its_distance_along_the_part_up_side_turned_as_the_part()
    {
        var runner = FightRig.Weightless(1);
        var part = new GameObject("part");
        var body = part.AddComponent<Rigidbody2D>();
        part.AddComponent<BoxCollider2D>();
        var field = new GameObject("field");
        field.Transform.SetParent(part.Transform, keepWorldPose: false);
        var follow = field.AddComponent<forceFieldAttached>();
        (follow.attachedPart, follow.localPos) = (part.Transform, 1.5f);
        body.Velocity = new Vector2(2f, 0f);
        body.AngularVelocity = 90f;
        // The first step takes the field off its parent, so the distance is compared only from the
        // next step on.
        runner.Step();
        Assert.Null(field.Transform.Parent);
        for (int step = 0; step < 10; step++)
        {
            // Read before the step because the field is placed from the pose the part has then;
            // read afterwards, it would be ahead by one step of motion.
            var expected = part.Transform.Position + 1.5f * part.Transform.Up;
            float turned = part.Transform.Rotation;
            runner.Step();
            Assert.True(Vector2.Distance(expected, field.Transform.Position) < 1e-4f, $"field at {field.Transform.Position}, expected {expected}");
            Assert.Equal(turned, field.Transform.Rotation, 3);
        }
        // Proves that the part really turned, without which the rotation checks above would pass
        // on a field that never turns. At 90 degrees per second, 10 degrees take about 0.11 s.
        Assert.True(part.Transform.Rotation > 10f);
    }
}
