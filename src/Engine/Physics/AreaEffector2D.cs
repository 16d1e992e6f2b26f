using Shatterbots.Engine.Maths;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>A zone that pushes every body inside one way, at the centre of mass; a negative magnitude pushes the other way.</summary>
public sealed class AreaEffector2D : Effector2D
{
    /// <summary>Degrees, counter-clockwise from the object's right (or the world's, with UseGlobalAngle).</summary>
    public float ForceAngle { get; set; }

    /// <summary>Measure ForceAngle from the world's right instead of the object's.</summary>
    public bool UseGlobalAngle { get; set; }

    /// <summary>Newtons; negative pushes against the angle.</summary>
    public float ForceMagnitude { get; set; }

    private protected override void Push(Rigidbody2D body)
    {
        float angle = ForceAngle + (UseGlobalAngle ? 0f : Transform.Rotation);
        body.AddForce(Mathf.Rotate(Vector2.UnitX, angle) * ForceMagnitude);
    }
}
