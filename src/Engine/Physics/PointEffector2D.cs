using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// A radial push from this object's position to each body's centre of mass; positive pushes away, negative pulls.
/// The force falls off with the distance times DistanceScale as ForceMode says; distances under 1 cm count as 1 cm.
/// </summary>
public sealed class PointEffector2D : Effector2D
{
    private const float NearestDistance = 0.01f;

    /// <summary>Newtons; positive pushes away, negative pulls in.</summary>
    public float ForceMagnitude { get; set; }

    /// <summary>Multiplies the distance before the falloff.</summary>
    public float DistanceScale { get; set; } = 1f;

    /// <summary>How the force falls off with distance.</summary>
    public EffectorForceMode2D ForceMode { get; set; } = EffectorForceMode2D.Constant;

    private protected override void Push(Rigidbody2D body)
    {
        var away = body.WorldCenterOfMass - Transform.Position;
        float distance = away.Length();
        if (distance < 1e-6f) return;
        float scaled = Math.Max(distance * DistanceScale, NearestDistance);
        float magnitude = ForceMode switch
        {
            EffectorForceMode2D.InverseLinear => ForceMagnitude / scaled,
            EffectorForceMode2D.InverseSquared => ForceMagnitude / (scaled * scaled),
            _ => ForceMagnitude,
        };
        body.AddForce(away / distance * magnitude);
    }
}
