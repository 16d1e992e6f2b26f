using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Physics;

/// <summary>One contact between two colliders as one receiver sees it: "other" fields name the far side.</summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] _points;
    private readonly bool _flip;

    internal Collision2D(Collider2D other, Rigidbody2D? otherBody, Collider2D self, Rigidbody2D? selfBody,
        Vector2 relativeVelocity, ContactPoint2D[] points, bool flip)
    {
        Collider = other;
        Rigidbody = otherBody;
        OtherCollider = self;
        OtherRigidbody = selfBody;
        RelativeVelocity = relativeVelocity;
        _points = points;
        _flip = flip;
    }

    /// <summary>The other side's collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The other side's body; null when the world owns its collider.</summary>
    public Rigidbody2D? Rigidbody { get; }

    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; }

    /// <summary>The receiver's own body, if any.</summary>
    public Rigidbody2D? OtherRigidbody { get; }

    /// <summary>The other side's object: that of its body, or of its collider when it has none.</summary>
    public GameObject GameObject => Rigidbody?.GameObject ?? Collider.GameObject;

    public Transform Transform => GameObject.Transform;

    /// <summary>Other velocity minus own velocity, taken when the contact began, before the solver ran.</summary>
    public Vector2 RelativeVelocity { get; }

    public int ContactCount => _points.Length;

    /// <summary>A contact point with its normal pointing toward the receiver.</summary>
    public ContactPoint2D GetContact(int index)
    {
        var p = _points[index];
        return _flip ? p with { Normal = -p.Normal } : p;
    }
}
