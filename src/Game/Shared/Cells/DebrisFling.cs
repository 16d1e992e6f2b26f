using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Shared.Cells;

/// <summary>Throws a broken-off cell clear of its body: half the time along the body's velocity, else turned at random.</summary>
public static class DebrisFling
{
    /// <summary>Gives the cell a dynamic body of the owner's mass and throws it; its own box becomes its shape.</summary>
    public static Rigidbody2D Fling(GameObject cell, Collider2D? ownBox, Vector2 ownerVelocity, Rigidbody2D? ownerBody, PhysicsMaterial2D? material)
    {
        var random = Runtime.Current.Random;
        var body = cell.AddComponent<Rigidbody2D>();
        if (ownBox != null) ownBox.Enabled = true;
        body.BodyType = RigidbodyType2D.Dynamic;
        Vector2 fling = ownerVelocity;
        if (random.Range(0, 2) == 0) fling = Mathf.Rotate(fling, random.Range(-180, 180));
        body.AddForce(fling, ForceMode2D.Impulse);
        if (body.Velocity.LengthSquared() < 100f)
        {
            var disc = random.InsideUnitCircle();
            body.Velocity = Mathf.Rotate(disc, random.Range(-180, 180)) * random.Range(20, 30);
        }
        float torque = random.Range(0, 3) < 2 ? ownerVelocity.X / 10f : body.Velocity.LengthSquared() / 50f;
        body.AddTorque(torque, ForceMode2D.Impulse);
        body.Mass = ownerBody?.Mass ?? body.Mass;
        body.SharedMaterial = material;
        body.Drag = random.Range(0.1f, 1f);
        body.AngularDrag = random.Range(0.1f, 1f);
        return body;
    }
}
