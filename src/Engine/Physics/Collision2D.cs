using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// One contact between two colliders as one receiver sees it: "other" fields name the far side. The world
/// reuses these records, so one is valid during its callback only: copy what must be kept.
/// </summary>
public sealed class Collision2D
{
    private IReadOnlyList<ContactPoint2D> _points = [];
    private bool _flip;

    internal Collision2D() { }

    /// <summary>The other side's collider.</summary>
    public Collider2D Collider { get; private set; } = null!;

    /// <summary>The other side's body; null when the world owns its collider.</summary>
    public Rigidbody2D? Rigidbody { get; private set; }

    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; private set; } = null!;

    /// <summary>The receiver's own body, if any.</summary>
    public Rigidbody2D? OtherRigidbody { get; private set; }

    /// <summary>The other side's object: that of its body, or of its collider when it has none.</summary>
    public GameObject GameObject => Rigidbody?.GameObject ?? Collider.GameObject;

    public Transform Transform => GameObject.Transform;

    /// <summary>Other velocity minus own velocity, taken when the contact began, before the solver ran.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    /// <summary>Contact points of this step; none on exit.</summary>
    public int ContactCount => _points.Count;

    /// <summary>A contact point with its normal pointing toward the receiver.</summary>
    public ContactPoint2D GetContact(int index)
    {
        var p = _points[index];
        return _flip ? p with { Normal = -p.Normal } : p;
    }

    /// <summary>Fills the record for one receiver; points are kept from the other's side unless flipped.</summary>
    internal Collision2D Set(Collider2D other, Rigidbody2D? otherBody, Collider2D self, Rigidbody2D? selfBody,
        Vector2 relativeVelocity, IReadOnlyList<ContactPoint2D> points, bool flip)
    {
        Collider = other;
        Rigidbody = otherBody;
        OtherCollider = self;
        OtherRigidbody = selfBody;
        RelativeVelocity = relativeVelocity;
        _points = points;
        _flip = flip;
        return this;
    }
}
