/*
 * Checks the velocities that area and point effectors give to bodies inside a trigger zone. Scene
 * supplies the zone, two boxes inside it on different layers and one far outside, and each test
 * adds an effector and steps. The expected numbers rest on 0.02 s steps, 1 kg boxes and a first
 * step that only finds the overlap.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public sealed class EffectorTests
{
    private static (PhysicsRig Rig, GameObject Zone, Rigidbody2D Inside, Rigidbody2D Masked, Rigidbody2D Outside) Scene()
    {
        var rig = new PhysicsRig();
        // Without gravity, a change in velocity can only come from the effector.
        rig.World.Gravity = Vector2.Zero;
        var zone = new GameObject("zone");
        var area = zone.AddComponent<BoxCollider2D>();
        // The zone reaches from -5 to 5, so the boxes at 2 and -2 are inside and the one at 20 is
        // not.
        area.Size = new Vector2(10f, 10f);
        area.IsTrigger = true;
        var inside = rig.Box(new Vector2(2f, 0f), layer: 1, name: "inside");
        var masked = rig.Box(new Vector2(-2f, 0f), layer: 2, name: "masked");
        var outside = rig.Box(new Vector2(20f, 0f), layer: 1, name: "outside");
        return (rig, zone, inside, masked, outside);
    }

    [Theory]
    [InlineData(0f, 10f, 1f, 0f)]
    [InlineData(90f, 10f, 0f, 1f)]
    [InlineData(0f, -10f, -1f, 0f)]
    public void An_area_effector_pushes_bodies_inside_whose_layer_is_in_its_mask(float angle, float magnitude, float x, float y)
    {
        var (rig, zone, inside, masked, outside) = Scene();
        var effector = zone.AddComponent<AreaEffector2D>();
        effector.ForceAngle = angle;
        effector.ForceMagnitude = magnitude;
        effector.ColliderMask = 1 << 1;

        // The first step finds the overlap and the other ten push, giving 0.2 s. A force of 10 on
        // 1 kg then yields 2 m/s.
        rig.Step(11);

        // x and y already carry the sign, so the magnitude is made positive: -10 gives (-1, 0) ×
        // 10 × 0.2 = (-2, 0).
        var expected = new Vector2(x, y) * MathF.Abs(magnitude) * 0.2f;
        Assert.InRange(Vector2.Distance(inside.Velocity, expected), 0f, 0.25f);
        Assert.Equal(Vector2.Zero, masked.Velocity);
        Assert.Equal(Vector2.Zero, outside.Velocity);
    }

    /// <summary>
    /// At 2 m the falloff divides by 2 or by 4, so 10 becomes 5 or 2.5.
    /// </summary>
    [Theory]
    [InlineData(EffectorForceMode2D.Constant, 10f, 10f)]
    [InlineData(EffectorForceMode2D.InverseLinear, 10f, 5f)]
    [InlineData(EffectorForceMode2D.InverseSquared, 10f, 2.5f)]
    [InlineData(EffectorForceMode2D.Constant, -10f, -10f)]
    public void A_point_effector_pushes_radially_with_its_falloff(EffectorForceMode2D mode, float magnitude, float force)
    {
        var (rig, zone, inside, masked, _) = Scene();
        var effector = zone.AddComponent<PointEffector2D>();
        effector.ForceMode = mode;
        effector.ForceMagnitude = magnitude;

        rig.Step(2);

        // One step of push at 2 m on a 1 kg body; the first step only finds the overlap.
        Assert.Equal(force * 0.02f, inside.Velocity.X, 3);
        Assert.Equal(0f, inside.Velocity.Y, 4);
        // No mask is set here, so the box on layer 2 is pushed too, the opposite way because it
        // sits on the other side.
        Assert.Equal(-force * 0.02f, masked.Velocity.X, 3);
    }

    [Fact]
    public void Effector_drag_slows_the_bodies_inside()
    {
        var (rig, zone, inside, _, outside) = Scene();
        zone.AddComponent<AreaEffector2D>().Drag = 5f;
        inside.Velocity = new Vector2(0f, 1f);
        outside.Velocity = new Vector2(0f, 1f);

        rig.Step(20);

        // Drag of 5 over 19 steps leaves roughly 0.15 of the speed, well under the limit.
        Assert.True(inside.Velocity.Y < 0.5f);
        Assert.Equal(1f, outside.Velocity.Y, 4);
    }
}
