/*
 * Tests Rigidbody2D against a real physics world: falling and resting, mass, gravity, teleports,
 * move targets, forces, constraints, layers and bounce. Each test makes its own PhysicsRig, sets
 * up a body, steps the world by a fixed number of steps and reads the body back. A step lasts 0.02
 * s, which the expected numbers rely on: 50 steps are one second. Many tests switch gravity off so
 * that only the push under test can move the body.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_box_falls_lands_on_the_ground_and_comes_to_rest_with_its_transform_following()
    {
        var rig = new PhysicsRig();
        rig.Ground();
        var box = rig.Box(new Vector2(0f, 3f));

        // Three seconds; the fall itself takes about 0.7 s, and the rest is for settling.
        rig.Step(150);

        Assert.InRange(box.Position.Y, 0.49f, 0.52f);
        Assert.InRange(box.Velocity.Length(), 0f, 0.01f);
        Assert.Equal(box.Position, box.Transform.Position);
    }

    [Theory]
    [InlineData("gravity scale", false)]
    [InlineData("velocity", false)]
    [InlineData("position", true)]
    public void A_body_set_up_on_an_object_that_never_woke_leaves_the_world_when_destroyed(string setting, bool componentOnly)
    {
        var rig = new PhysicsRig();
        // Gives the world a body of its own, so the count is compared with a base that isn't zero.
        rig.Box(Vector2.Zero);
        int before = rig.World.BodyCount;
        var go = new GameObject("spare round");
        // Has to come before the components are added, or they would wake on an active object.
        go.SetActive(false);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>();
        switch (setting)
        {
            case "gravity scale": body.GravityScale = 0f; break;
            case "velocity": body.Velocity = Vector2.UnitX; break;
            default: body.Position = Vector2.UnitY; break;
        }
        // Setting a property is enough to put the body into the world, even though the object
        // never became active.
        Assert.Equal(before + 1, rig.World.BodyCount);

        if (componentOnly) rig.Runtime.Destroy(body);
        else rig.Runtime.Destroy(go);
        // The count is read only after a step, which gives the destruction time to be carried out.
        rig.Step(1);

        Assert.Equal(before, rig.World.BodyCount);
    }

    public static TheoryData<string> MassChanges => new()
    {
        "second collider", "collider resized", "kinematic and back", "static and back", "rotation frozen", "everything frozen and back", "object scaled",
    };

    [Theory]
    [MemberData(nameof(MassChanges))]
    public void The_explicit_mass_survives_shape_type_and_constraint_changes_with_inertia_scaled(string change)
    {
        var rig = new PhysicsRig();
        var body = rig.Box(Vector2.Zero, mass: 3f);
        var box = body.GetComponent<BoxCollider2D>()!;
        // Taken before the change, as the value that the round trips must come back to.
        float inertia = body.Body.Inertia;

        switch (change)
        {
            case "second collider": body.GameObject.AddComponent<CircleCollider2D>().Offset = new Vector2(2f, 0f); break;
            case "collider resized": box.Size = new Vector2(2f, 4f); break;
            case "kinematic and back": body.BodyType = RigidbodyType2D.Kinematic; body.BodyType = RigidbodyType2D.Dynamic; break;
            case "static and back": body.BodyType = RigidbodyType2D.Static; body.BodyType = RigidbodyType2D.Dynamic; break;
            case "rotation frozen": body.Constraints = RigidbodyConstraints2D.FreezeRotation; break;
            case "everything frozen and back": body.Constraints = RigidbodyConstraints2D.FreezeAll; body.Constraints = RigidbodyConstraints2D.None; break;
            default: body.Transform.LocalScale = new Vector2(2f, 2f); break;
        }

        Assert.Equal(3f, body.Mass);
        Assert.Equal(3f, body.Body.Mass, 4);
        // Only changes that are undone must restore the inertia. The others alter the shape or the
        // rotation, so for them just the mass is compared.
        if (change is "kinematic and back" or "static and back" or "everything frozen and back")
            Assert.Equal(inertia, body.Body.Inertia, 4);
        // A solid box has inertia m(w² + h²) / 12; for a unit box of mass 3 that is 3 × 2 / 12 =
        // 0.5.
        Assert.Equal(3f / 6f, inertia, 4);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    [InlineData(-1f)]
    public void Gravity_scale_multiplies_the_world_gravity(float scale)
    {
        var rig = new PhysicsRig();
        // Starts high so that it meets nothing during the second it falls.
        var body = rig.Box(new Vector2(0f, 100f));
        body.GravityScale = scale;

        // Fifty steps make one second, so the speed equals the acceleration: a scale of 0.5 gives
        // -4.905, and -1 makes the box rise.
        rig.Step(50);

        Assert.Equal(-9.81f * scale, body.Velocity.Y, 2);
    }

    [Fact]
    public void Writing_the_transform_teleports_the_body_and_keeps_its_velocity()
    {
        var rig = new PhysicsRig();
        var body = rig.Box(Vector2.Zero);
        body.GravityScale = 0f;
        body.Velocity = new Vector2(1f, 0f);

        body.Transform.Position = new Vector2(5f, 5f);
        body.Transform.Rotation = 30f;

        // Read before any step: the body follows its transform at once.
        Assert.Equal(new Vector2(5f, 5f), body.Position);
        Assert.Equal(30f, body.Rotation, 3);
        rig.Step();
        // The velocity of 1 outlives the teleport and adds 1 × 0.02 to the 5.
        Assert.Equal(5.02f, body.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Kinematic)]
    public void Move_targets_are_reached_in_the_next_step_and_the_last_write_wins(RigidbodyType2D type)
    {
        var rig = new PhysicsRig();
        var body = rig.Box(Vector2.Zero);
        body.BodyType = type;

        body.MovePosition(new Vector2(9f, 9f));
        // Replaces the target above; if both counted, the body would not end at (0.5, 0.25).
        body.MovePosition(new Vector2(0.5f, 0.25f));
        body.MoveRotation(20f);
        // A move target is only noted here; the body stays where it is until the step.
        Assert.Equal(Vector2.Zero, body.Position);
        rig.Step();

        Assert.Equal(0.5f, body.Position.X, 3);
        Assert.Equal(0.25f, body.Position.Y, 3);
        Assert.Equal(20f, body.Rotation, 2);
    }

    [Fact]
    public void A_kinematic_body_stops_at_its_last_move_target()
    {
        var rig = new PhysicsRig();
        var body = rig.Box(Vector2.Zero);
        body.BodyType = RigidbodyType2D.Kinematic;

        body.MovePosition(new Vector2(0f, 0.5f));
        body.MoveRotation(10f);
        rig.Step();
        // The extra steps show that the speed used to reach the target is dropped afterwards;
        // otherwise the body would drift on past it.
        rig.Step(10);

        Assert.Equal(0.5f, body.Position.Y, 3);
        Assert.Equal(10f, body.Rotation, 2);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void A_force_at_the_centre_of_mass_does_not_spin_the_body()
    {
        var rig = new PhysicsRig();
        var go = new GameObject("offset");
        // Moves the centre of mass to (2, 0), away from the object's origin. A force applied at
        // the origin would turn the body.
        go.AddComponent<BoxCollider2D>().Offset = new Vector2(2f, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;

        body.AddForce(new Vector2(0f, 50f));
        // The force adds 50 × 0.02 = 1 to the speed and the impulse another 1, which makes the 2
        // expected below for a mass of 1.
        body.AddForce(new Vector2(0f, 1f), ForceMode2D.Impulse);
        rig.Step();

        Assert.Equal(0f, body.AngularVelocity, 4);
        Assert.Equal(2f, body.Velocity.Y, 3);
    }

    [Theory]
    [InlineData("inactive object")]
    [InlineData("not simulated")]
    [InlineData("layer left out")]
    public void Pushes_on_a_body_outside_the_simulation_leave_it_at_rest_when_it_comes_back(string outside)
    {
        var rig = new PhysicsRig();
        // Without gravity, any motion at the end can come only from the pushes.
        rig.World.Gravity = Vector2.Zero;
        var body = rig.Box(new Vector2(1f, 1f), layer: 3);
        SetOutside(true);
        rig.Step();

        // Every kind of push is tried while the body is outside. None may be stored and take
        // effect once it returns.
        body.AddForce(new Vector2(20f, 0f), ForceMode2D.Impulse);
        body.AddForce(new Vector2(0f, 500f));
        body.AddRelativeForce(new Vector2(0f, 500f));
        // Applied two units to the right of the centre, so it would spin the body as well as move
        // it.
        body.AddForceAtPosition(new Vector2(0f, 20f), new Vector2(3f, 1f), ForceMode2D.Impulse);
        body.AddTorque(20f, ForceMode2D.Impulse);
        body.AddTorque(500f);
        SetOutside(false);
        rig.Step(3);

        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(0f, body.AngularVelocity);
        Assert.Equal(new Vector2(1f, 1f), body.Position);

        void SetOutside(bool value)
        {
            switch (outside)
            {
                case "inactive object": body.GameObject.SetActive(!value); break;
                case "not simulated": body.Simulated = !value; break;
                // Clears bit 3, the body's layer, from the mask; -1 has all bits set and lets each
                // layer in again.
                default: rig.World.SimulatedLayers = value ? ~(1 << 3) : -1; break;
            }
        }
    }

    [Theory]
    [InlineData("relative force", 0f, 2f, false)]
    [InlineData("force at a point", 2f, 0f, true)]
    [InlineData("torque", 0f, 0f, true)]
    public void Relative_and_off_centre_forces_and_torques_act_as_named(string kind, float vx, float vy, bool spins)
    {
        var rig = new PhysicsRig();
        var body = rig.Box(Vector2.Zero);
        body.GravityScale = 0f;
        // The quarter turn tells the two frames apart: a relative push along x moves the body
        // along the world's y, while a force at a point keeps its world direction.
        body.Rotation = 90f;
        switch (kind)
        {
            case "relative force": body.AddRelativeForce(new Vector2(2f, 0f), ForceMode2D.Impulse); break;
            // The point lies half a unit above the centre, so the impulse moves the body along x
            // and also turns it.
            case "force at a point": body.AddForceAtPosition(new Vector2(2f, 0f), new Vector2(0f, 0.5f), ForceMode2D.Impulse); break;
            default: body.AddTorque(1f, ForceMode2D.Impulse); break;
        }
        rig.Step();

        Assert.Equal(vx, body.Velocity.X, 3);
        Assert.Equal(vy, body.Velocity.Y, 3);
        Assert.Equal(spins, MathF.Abs(body.AngularVelocity) > 1f);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePosition, true, true, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, true, false, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, false, true, true)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation, false, false, false)]
    [InlineData(RigidbodyConstraints2D.FreezeAll, true, true, false)]
    public void Frozen_axes_hold_while_the_free_ones_move(RigidbodyConstraints2D constraints, bool holdsX, bool holdsY, bool turns)
    {
        var rig = new PhysicsRig();
        var body = rig.Box(new Vector2(1f, 1f));
        // Set before the velocity and the torque, so the constraint must also hold against what is
        // written after it.
        body.Constraints = constraints;
        body.Velocity = new Vector2(3f, 0f);
        body.AddTorque(5f, ForceMode2D.Impulse);
        // Added to whatever the torque left, so a body that is free to turn surely does.
        body.AngularVelocity += 90f;

        rig.Step(20);

        // Compared exactly, because a frozen axis may not drift at all. Movement in x comes from
        // the velocity, and in y from gravity.
        Assert.Equal(holdsX, body.Position.X == 1f);
        Assert.Equal(holdsY, body.Position.Y == 1f);
        Assert.Equal(turns, body.Rotation != 0f);
        Assert.Equal(body.Position, body.Transform.Position);
    }

    [Fact]
    public void Bodies_on_layers_outside_the_simulated_mask_stay_put()
    {
        var rig = new PhysicsRig();
        var inside = rig.Box(new Vector2(0f, 10f), layer: 0);
        var outside = rig.Box(new Vector2(5f, 10f), layer: 3);
        rig.World.SimulatedLayers = ~(1 << 3);

        rig.Step(10);
        Assert.True(inside.Position.Y < 10f);
        Assert.Equal(10f, outside.Position.Y);

        // Layer 4 is in the mask, so the move alone must bring the body back into the simulation.
        outside.GameObject.Layer = 4;
        rig.Step(10);
        Assert.True(outside.Position.Y < 10f);
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("collider", true)]
    [InlineData("body", true)]
    public void Bounciness_comes_from_the_collider_material_else_the_body_material(string owner, bool bounces)
    {
        var rig = new PhysicsRig();
        rig.Ground();
        var ball = rig.Ball(new Vector2(0f, 3f));
        var bouncy = new PhysicsMaterial2D(bounciness: 0.9f);
        // Each row gives the bouncy material to one owner or to none; the "none" row shows that
        // the ball doesn't bounce by itself.
        if (owner == "collider") ball.GetComponent<Collider2D>()!.SharedMaterial = bouncy;
        if (owner == "body") ball.SharedMaterial = bouncy;

        float highest = 0f;
        // The first 1.2 s are not measured. A fall of 3 units takes under 0.8 s, so the drop is
        // over by then; counting it would make the start height the highest point in each row.
        for (int i = 0; i < 60; i++) rig.Step();
        for (int i = 0; i < 60; i++)
        {
            rig.Step();
            highest = MathF.Max(highest, ball.Position.Y);
        }

        // A ball that doesn't bounce stays near the ground, well below 1.2, while a bouncing one
        // rises past it in the measured steps.
        Assert.Equal(bounces, highest > 1.2f);
    }
}
