using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Physics;

/// <summary>The result of a ray or line cast; converts to false when nothing was hit.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    /// <summary>The hit collider's body, or null for a collider the world owns.</summary>
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    /// <summary>The hit body's transform, or the collider's when the world owns it.</summary>
    public Transform? Transform => Rigidbody?.Transform ?? Collider?.Transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider != null;
}
