using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// A constraint between this object's body and a connected body, or the world when none is set. The joined
/// bodies do not collide unless EnableCollision. When the reaction force or torque of a step reaches its break
/// threshold the joint is disabled (kept on the object) and OnJointBreak2D reaches the object after the step;
/// a threshold of 0 releases at the next step. Changing the connected body rebuilds the joint.
/// </summary>
public abstract class Joint2D : Component
{
    private Rigidbody2D? _connectedBody;
    private float _breakForce = float.PositiveInfinity;
    private float _breakTorque = float.PositiveInfinity;
    private bool _enableCollision;

    internal Joint? Native { get; private set; }

    private protected PhysicsWorld World => GameObject.Runtime.Physics;

    /// <summary>The other body; null joins this body to the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            _connectedBody = value;
            Rebuild();
        }
    }

    /// <summary>The body on this joint's own object.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponent<Rigidbody2D>();

    /// <summary>Reaction force at which the joint breaks; infinite by default.</summary>
    public float BreakForce
    {
        get => _breakForce;
        set => _breakForce = float.IsNaN(value) ? float.PositiveInfinity : value;
    }

    /// <summary>Reaction torque at which the joint breaks; infinite by default.</summary>
    public float BreakTorque
    {
        get => _breakTorque;
        set => _breakTorque = float.IsNaN(value) ? float.PositiveInfinity : value;
    }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set
        {
            _enableCollision = value;
            if (Native != null) Native.CollideConnected = value;
        }
    }

    /// <summary>The reaction force of the last step.</summary>
    public Vector2 ReactionForce { get; private set; }

    /// <summary>The reaction torque of the last step.</summary>
    public float ReactionTorque { get; private set; }

    protected override void OnEnable() => Rebuild();

    protected override void OnDisable() => Drop();

    /// <summary>Makes the Aether joint between the two bodies of the moment; drops the old one first.</summary>
    internal void Rebuild()
    {
        Drop();
        if (!IsActiveAndEnabled) return;
        var own = AttachedRigidbody;
        if (own == null)
        {
            Log.Warning(ToString(), "a joint needs a body on its own object; it does nothing until one is added");
            return;
        }
        if (own.IsRemoved || _connectedBody is { IsDestroyed: true } || _connectedBody is { IsRemoved: true }) return;
        if (_connectedBody == own)
        {
            Log.Warning(ToString(), "a joint cannot connect its body to itself; it does nothing");
            return;
        }
        Joint joint;
        // The joint is the library's own object, made for it and handed over: its cost is the library's.
        using (new LibraryCall(World))
        {
            joint = CreateNative(_connectedBody?.Body ?? World.Ground, own.Body);
            joint.CollideConnected = _enableCollision;
            World.Native.Add(joint);
        }
        Native = joint;
        World.AddJoint(this);
    }

    /// <summary>Takes the Aether joint out of the world; the component keeps its settings.</summary>
    internal void Drop()
    {
        if (Native == null) return;
        if (Native.World != null)
            using (new LibraryCall(World)) World.Native.Remove(Native);
        Native = null;
        World.RemoveJoint(this);
    }

    internal bool Joins(Body body) => Native != null && (Native.BodyA == body || Native.BodyB == body);

    /// <summary>Reads the step's reaction; true when it reached a break threshold (the caller disables the joint).</summary>
    internal bool ReachedBreak(float invDt)
    {
        if (Native == null) return false;
        ReactionForce = Native.GetReactionForce(invDt).ToEngine();
        ReactionTorque = Native.GetReactionTorque(invDt);
        return ReactionForce.Length() >= _breakForce || MathF.Abs(ReactionTorque) >= _breakTorque;
    }

    /// <summary>Maps the anchors into the bodies' spaces again, keeping the joint; after a joined body's scale changed.</summary>
    internal abstract void Reanchor();

    /// <summary>Builds the Aether joint with body A the connected one (or the world) and body B this object's.</summary>
    internal abstract Joint CreateNative(Body connected, Body own);
}
