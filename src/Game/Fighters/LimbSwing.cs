using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Fighters;

/// <summary>The limb swing the walking and flying behaviours share.</summary>
public static class LimbSwing
{
    /// <summary>How close to a limit a swing stops, in degrees.</summary>
    public const float Margin = 5f;

    /// <summary>Turns the body at <paramref name="speed"/> degrees per second toward one end of its joint's limits; stops it near that end.</summary>
    public static void Move(float speed, Rigidbody2D? body, HingeJoint2D? joint)
    {
        if (body == null || joint == null) return;
        float angle = joint.JointAngle;
        var limits = joint.Limits;
        // A hinge on the parent measures the body turning clockwise, one on the body itself (a mirrored
        // limb's) counter-clockwise: a turn heads for the lower limit in the first case, the upper in the second.
        bool towardLower = speed > 0f != (joint.AttachedRigidbody == body);
        bool room = towardLower ? angle > limits.Min + Margin : angle < limits.Max - Margin;
        if (room) body.MoveRotation(body.Rotation + Time.fixedDeltaTime * speed);
        else body.AngularVelocity = 0f;
    }
}
