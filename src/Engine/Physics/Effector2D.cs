using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// Pushes, every step, the dynamic bodies whose colliders touch one of this object's colliders (normally a
/// trigger) and whose collider layer is in ColliderMask (or, with the mask off, collides with this layer).
/// Drag slows those bodies the way body drag does.
/// </summary>
public abstract class Effector2D : Component
{
    // Room for a crowd of bodies from the start, so a busy push never grows the list mid-fight.
    private readonly List<Rigidbody2D> _targets = new(32);
    private readonly List<Collider2D> _own = new(2);

    /// <summary>Filter by ColliderMask; off, by the layer collision matrix.</summary>
    public bool UseColliderMask { get; set; } = true;

    /// <summary>The layers pushed, as a mask; all by default.</summary>
    public int ColliderMask { get; set; } = -1;

    /// <summary>Linear drag on the bodies inside.</summary>
    public float Drag { get; set; }

    /// <summary>Angular drag on the bodies inside.</summary>
    public float AngularDrag { get; set; }

    private PhysicsWorld World => GameObject.Runtime.Physics;

    protected override void OnEnable() => World.AddEffector(this);

    protected override void OnDisable() => World.RemoveEffector(this);

    /// <summary>Pushes one overlapping body for the coming step.</summary>
    private protected abstract void Push(Rigidbody2D body);

    /// <summary>Called by the world before each step.</summary>
    internal void Apply(float dt)
    {
        CollectTargets();
        foreach (var body in _targets)
        {
            Push(body);
            if (Drag > 0f) body.Velocity /= 1f + dt * Drag;
            if (AngularDrag > 0f) body.AngularVelocity /= 1f + dt * AngularDrag;
        }
    }

    private void CollectTargets()
    {
        _targets.Clear();
        _own.Clear();
        GameObject.GetComponents(_own);
        foreach (var collider in _own)
        {
            if (!collider.IsAttached) continue;
            var fixtures = collider.Fixtures;
            for (int i = 0; i < fixtures.Count; i++)
            {
                var fixture = fixtures[i];
                for (var edge = fixture.Body.ContactList; edge != null; edge = edge.Next)
                {
                    var contact = edge.Contact;
                    if (!contact.IsTouching) continue;
                    var other = contact.FixtureA == fixture ? contact.FixtureB : contact.FixtureB == fixture ? contact.FixtureA : null;
                    if (other?.Tag is not Collider2D target || !Accepts(target)) continue;
                    var body = target.AttachedRigidbody;
                    if (body != null && body.BodyType == RigidbodyType2D.Dynamic && !_targets.Contains(body)) _targets.Add(body);
                }
            }
        }
    }

    private bool Accepts(Collider2D target)
    {
        int layer = target.GameObject.Layer;
        return UseColliderMask
            ? (ColliderMask & (1 << layer)) != 0
            : !World.Layers.GetIgnoreLayerCollision(GameObject.Layer, layer);
    }
}
