using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// Two colliders in contact, A the one with the lower id; points and normals are kept from A toward B.
/// The tracker recycles ended pairs once no queued event names them any more.
/// </summary>
internal sealed class ContactPair
{
    public Collider2D A { get; private set; } = null!;
    public Collider2D B { get; private set; } = null!;
    public bool IsTrigger { get; private set; }

    /// <summary>B's velocity minus A's when the contact began.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    /// <summary>The bodies last seen owning each side, so an exit still reaches a body's object after the collider left it.</summary>
    public Rigidbody2D? BodyA { get; set; }
    public Rigidbody2D? BodyB { get; set; }

    /// <summary>True once its enter was sent.</summary>
    public bool Entered { get; set; }

    /// <summary>The step in which the pair was last seen touching.</summary>
    public int SeenStep { get; set; }

    /// <summary>True once ended; it then waits to be recycled.</summary>
    public bool Ended { get; set; }

    /// <summary>The contact points; room for a box's two corners, the usual manifold, from the start.</summary>
    public List<ContactPoint2D> Points { get; } = new(2);

    /// <summary>Readies a new or recycled pair for two colliders that just began touching.</summary>
    public ContactPair Begin(Collider2D a, Collider2D b, Vector2 relativeVelocity)
    {
        A = a;
        B = b;
        IsTrigger = a.IsTrigger || b.IsTrigger;
        RelativeVelocity = relativeVelocity;
        BodyA = a.AttachedRigidbody;
        BodyB = b.AttachedRigidbody;
        Entered = false;
        SeenStep = -1;
        Ended = false;
        Points.Clear();
        return this;
    }

    public static long Key(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
