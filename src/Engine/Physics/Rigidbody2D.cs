using nkast.Aether.Physics2D.Dynamics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using NativeType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// A rigid body: the colliders on this object and on descendants without a nearer body move with it.
/// The object's transform follows the body after every step; writing the transform teleports the body.
/// The mass is explicit and survives collider, type and constraint changes, with the inertia scaled to it.
/// Angles are degrees; torques are newton-metres. Freezing every axis holds the body as Aether's kinematic.
/// Forces, impulses and torques on a body out of the simulation are dropped; velocity writes are kept.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float MinMass = 0.0001f;

    private readonly List<Collider2D> _colliders = new();
    private Body? _body;
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private RigidbodyConstraints2D _constraints;
    private PhysicsMaterial2D? _material;
    private bool _simulated = true;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private Vector2? _moveTarget;
    private float? _rotationTarget;
    private bool _movedByTarget, _turnedByTarget;
    private Vector2 _pinned;
    private Vector2 _scale;
    private int _syncStamp;
    private bool _removed;

    internal Body Body => _body ??= CreateBody();

    internal IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>True once destroyed and taken out of the world.</summary>
    internal bool IsRemoved => _removed;

    /// <summary>
    /// In the simulation right now. Aether would bank a push on a body left out and release it when the body
    /// comes back (an impulse turns straight into stored velocity), so pushes on a body left out are dropped.
    /// </summary>
    private bool IsSimulating => _body is { Enabled: true } && !_removed;

    private PhysicsWorld World => GameObject.Runtime.Physics;

    /// <summary>Dynamic, kinematic or static; switching keeps the mass and the touching contacts.</summary>
    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            ApplyType();
        }
    }

    /// <summary>Off: the body and its colliders leave the simulation and their contacts end.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            RefreshEnabled();
        }
    }

    /// <summary>Kilograms; kept whatever the shapes, type or constraints.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value >= MinMass) || float.IsInfinity(value))
            {
                Log.Warning(ToString(), $"mass {value} is not a positive number; using {MinMass}");
                value = MinMass;
            }
            _mass = value;
            ApplyMass();
        }
    }

    /// <summary>Multiplies the world's gravity for this body; Aether has no such setting, so the world applies it.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            if (!InputGuard.Finite(value, this, nameof(GravityScale))) return;
            _gravityScale = value;
            Body.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Linear damping per second.</summary>
    public float Drag
    {
        get => Body.LinearDamping;
        set => Body.LinearDamping = Math.Max(0f, value);
    }

    /// <summary>Angular damping per second.</summary>
    public float AngularDrag
    {
        get => Body.AngularDamping;
        set => Body.AngularDamping = Math.Max(0f, value);
    }

    /// <summary>Metres per second.</summary>
    public Vector2 Velocity
    {
        get => Body.LinearVelocity.ToEngine();
        set
        {
            if (!InputGuard.Finite(value, this, nameof(Velocity))) return;
            Body.LinearVelocity = value.ToAether();
            _movedByTarget = false;
        }
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Body.AngularVelocity * AetherMath.RadToDeg;
        set
        {
            if (!InputGuard.Finite(value, this, nameof(AngularVelocity))) return;
            // A body whose rotation is frozen keeps its angle: the library would still integrate a spin written to it.
            Body.AngularVelocity = RotationFrozen ? 0f : value * AetherMath.DegToRad;
            _turnedByTarget = false;
        }
    }

    /// <summary>The body's origin in the world; writing it teleports the body and its transform.</summary>
    public Vector2 Position
    {
        get => Body.Position.ToEngine();
        set
        {
            if (_removed || !InputGuard.Finite(value, this, nameof(Position))) return;
            Body.SetTransform(value.ToAether(), Body.Rotation);
            AfterTeleport();
        }
    }

    /// <summary>Degrees, never wrapped; writing it teleports the body and its transform.</summary>
    public float Rotation
    {
        get => Body.Rotation * AetherMath.RadToDeg;
        set
        {
            if (_removed || !InputGuard.Finite(value, this, nameof(Rotation))) return;
            Body.SetTransform(Body.Position, value * AetherMath.DegToRad);
            AfterTeleport();
        }
    }

    private bool RotationFrozen => _bodyType == RigidbodyType2D.Dynamic && (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;

    /// <summary>Frozen axes; frozen position holds where the body was when frozen or last teleported.</summary>
    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            if (_constraints == value) return;
            _constraints = value;
            _pinned = Body.Position.ToEngine();
            ApplyType();
        }
    }

    /// <summary>The material of this body's colliders that name none of their own.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => _material;
        set
        {
            _material = value;
            foreach (var c in _colliders) c.ApplyMaterial();
        }
    }

    /// <summary>The centre of mass in world units.</summary>
    public Vector2 WorldCenterOfMass => Body.WorldCenter.ToEngine();

    /// <summary>A force or impulse at the centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force) => AddForceAtPosition(force, WorldCenterOfMass, mode);

    /// <summary>A force given in the body's own axes, applied at the centre of mass.</summary>
    public void AddRelativeForce(Vector2 relativeForce, ForceMode2D mode = ForceMode2D.Force) =>
        AddForce(Body.GetWorldVector(relativeForce.ToAether()).ToEngine(), mode);

    /// <summary>A force or impulse at a world point; off the centre of mass it also turns the body. Ignored while out of the simulation.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!IsSimulating || !InputGuard.Finite(force, this, "force") || !InputGuard.Finite(position, this, "force position")) return;
        if (mode == ForceMode2D.Impulse) Body.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        else Body.ApplyForce(force.ToAether(), position.ToAether());
    }

    /// <summary>A torque (newton-metres) or angular impulse. Ignored while out of the simulation.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!IsSimulating || !InputGuard.Finite(torque, this, "torque")) return;
        if (mode == ForceMode2D.Impulse) Body.ApplyAngularImpulse(torque);
        else Body.ApplyTorque(torque);
    }

    /// <summary>A position the body reaches during the next step, colliding on the way; the last call before the step wins. A kinematic body stops there.</summary>
    public void MovePosition(Vector2 position)
    {
        if (InputGuard.Finite(position, this, nameof(MovePosition))) _moveTarget = position;
    }

    /// <summary>A rotation in degrees the body reaches during the next step; the last call before the step wins. A kinematic body stops there.</summary>
    public void MoveRotation(float rotation)
    {
        if (InputGuard.Finite(rotation, this, nameof(MoveRotation))) _rotationTarget = rotation;
    }

    protected override void Awake()
    {
        _ = Body;
        foreach (var c in GetComponentsInChildren<Collider2D>(includeInactive: true)) c.Rehome();
        foreach (var j in GameObject.Components)
            if (j is Joint2D { Native: null } joint) joint.Rebuild();
    }

    protected override void OnEnable() => RefreshEnabled();

    protected override void OnDisable() => RefreshEnabled();

    protected override void OnDestroy() => LeaveWorld();

    /// <summary>Setting a body up creates it at once, so a body on an object that never woke is in the world too.</summary>
    internal override void OnTornDownAsleep() => LeaveWorld();

    private void LeaveWorld()
    {
        if (_body == null || _removed) return;
        foreach (var c in _colliders.ToArray()) c.Rehome();
        World.RemoveBody(this);
        _removed = true;
    }

    internal override void OnTransformChanged()
    {
        if (_body == null || _removed || !InputGuard.Finite(Transform.Position, this, "transform position")) return;
        _body.SetTransform(Transform.Position.ToAether(), Transform.Rotation * AetherMath.DegToRad);
        _pinned = _body.Position.ToEngine();
        if (_body.BodyType == NativeType.Dynamic) _body.Awake = true;
        FollowScale();
    }

    internal override void OnLayerChanged() => RefreshEnabled();

    internal void AddCollider(Collider2D collider) => _colliders.Add(collider);

    internal void RemoveCollider(Collider2D collider) => _colliders.Remove(collider);

    /// <summary>Re-applies the explicit mass; Aether recomputes mass from density on every shape, type or rotation-lock change.</summary>
    internal void ApplyMass()
    {
        if (_body == null) return;
        _body.ResetMassData();
        if (_body.BodyType != NativeType.Dynamic) return;
        float derived = _body.Mass;
        float offset = _body.LocalCenter.LengthSquared();
        float centralInertia = _body.Inertia - derived * offset;
        _body.Mass = _mass;
        if (!_body.FixedRotation && derived > 0f && centralInertia > 0f)
            _body.Inertia = centralInertia * (_mass / derived) + _mass * offset;
    }

    /// <summary>In or out of the simulation: active and enabled, simulated, and on a simulated layer.</summary>
    internal void RefreshEnabled()
    {
        if (_body == null || _removed) return;
        bool on = IsActiveAndEnabled && _simulated && World.IsLayerSimulated(GameObject.Layer);
        if (_body.Enabled == on) return;
        if (!on)
            foreach (var c in _colliders) World.Contacts.EndPairsOf(c);
        _body.Enabled = on;
        if (on && _body.BodyType != NativeType.Static) _body.Awake = true;
    }

    /// <summary>Before the step: scaled gravity, the move targets and the frozen axes.</summary>
    internal void BeforeStep(float dt, Vector2 gravity)
    {
        if (_body == null || !_body.Enabled)
        {
            _moveTarget = null;
            _rotationTarget = null;
            return;
        }
        if (_bodyType == RigidbodyType2D.Dynamic && (_constraints & RigidbodyConstraints2D.FreezeAll) == RigidbodyConstraints2D.FreezeAll)
        {
            // Held as Aether's kinematic, which would still move at whatever velocity it was given.
            _body.LinearVelocity = default;
            _body.AngularVelocity = 0f;
        }
        bool dynamic = _body.BodyType == NativeType.Dynamic;
        var extraGravity = dynamic && _gravityScale != 1f ? gravity * _gravityScale : Vector2.Zero;
        var frozen = _constraints & RigidbodyConstraints2D.FreezePosition;
        // A kinematic body keeps whatever velocity it has, so one that reached its target stops there
        // unless a new target comes: a platform moved step by step halts where its mover stops.
        if (_moveTarget is { } target && frozen == 0)
        {
            var v = (target - _body.Position.ToEngine()) / dt;
            // Undo what this step's integration adds, so the body lands on the target when nothing is in the way.
            if (dynamic) v = v * (1f + dt * _body.LinearDamping) - (_gravityScale != 1f ? extraGravity : gravity) * dt;
            _body.LinearVelocity = v.ToAether();
            _movedByTarget = !dynamic;
        }
        else if (_movedByTarget)
        {
            _body.LinearVelocity = default;
            _movedByTarget = false;
        }
        if (_rotationTarget is { } angle && !_body.FixedRotation && (_constraints & RigidbodyConstraints2D.FreezeRotation) == 0)
        {
            float w = (angle * AetherMath.DegToRad - _body.Rotation) / dt;
            if (dynamic) w *= 1f + dt * _body.AngularDamping;
            _body.AngularVelocity = w;
            _turnedByTarget = !dynamic;
        }
        else if (_turnedByTarget)
        {
            _body.AngularVelocity = 0f;
            _turnedByTarget = false;
        }
        _moveTarget = null;
        _rotationTarget = null;
        if (dynamic && frozen != 0) HoldFrozenAxes();
        // A sleeping body stays asleep: pushing it would keep every resting body awake.
        if (extraGravity != Vector2.Zero && _body.Awake) _body.ApplyForce((extraGravity * _mass).ToAether(), _body.WorldCenter);
    }

    /// <summary>After the step: frozen axes put back where they were held.</summary>
    internal void AfterStep()
    {
        if (_body == null || !_body.Enabled || _body.BodyType != NativeType.Dynamic) return;
        if ((_constraints & RigidbodyConstraints2D.FreezePosition) == 0) return;
        HoldFrozenAxes();
        var p = _body.Position.ToEngine();
        var held = PinnedPosition(p);
        if (held != p) _body.SetTransform(held.ToAether(), _body.Rotation);
    }

    /// <summary>Writes the body's pose into the transform, ancestors' bodies first so children land where they are.</summary>
    internal void SyncTransform(int stamp)
    {
        if (_syncStamp == stamp) return;
        _syncStamp = stamp;
        if (_body == null || !_body.Enabled || _body.BodyType == NativeType.Static) return;
        Transform.Parent?.GameObject.GetComponentInParent<Rigidbody2D>()?.SyncTransform(stamp);
        Transform.SetWorldPoseSilently(_body.Position.ToEngine(), _body.Rotation * AetherMath.RadToDeg);
    }

    /// <summary>Joint anchors are in local units: a scale change moves where the joints hold this body.</summary>
    private void FollowScale()
    {
        var scale = Transform.LossyScale;
        // A non-finite scale keeps the anchors it had: Aether never recovers from a NaN anchor.
        if (scale == _scale || !AetherMath.IsFinite(scale)) return;
        _scale = scale;
        World.ReanchorJointsOf(this);
    }

    private Body CreateBody()
    {
        Body body;
        using (new LibraryCall(World)) body = World.Native.CreateBody(Transform.Position.ToAether(), Transform.Rotation * AetherMath.DegToRad, ToNative());
        body.Tag = this;
        body.Enabled = false;
        body.AngularDamping = 0.05f;
        body.FixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        _pinned = Transform.Position;
        _scale = Transform.LossyScale;
        World.AddBody(this);
        _body = body;
        ApplyMass();
        RefreshEnabled();
        return body;
    }

    private NativeType ToNative() => _bodyType switch
    {
        RigidbodyType2D.Static => NativeType.Static,
        RigidbodyType2D.Kinematic => NativeType.Kinematic,
        _ when (_constraints & RigidbodyConstraints2D.FreezeAll) == RigidbodyConstraints2D.FreezeAll =>
            NativeType.Kinematic,
        _ => NativeType.Dynamic,
    };

    private void ApplyType()
    {
        if (_removed) return;
        var body = Body;
        var native = ToNative();
        bool typeChanged = body.BodyType != native;
        if (typeChanged)
        {
            body.BodyType = native;
            if (native != NativeType.Dynamic)
            {
                body.LinearVelocity = default;
                body.AngularVelocity = 0f;
            }
        }
        body.FixedRotation = RotationFrozen;
        if (RotationFrozen) body.AngularVelocity = 0f;
        // Aether drops a body's contacts on a type change and finds them again only a step later; fresh shapes
        // are paired at once, so rebuilding keeps the touching pairs touching.
        if (typeChanged)
            foreach (var c in _colliders.ToArray()) c.Rebuild();
        ApplyMass();
        if (body.Enabled && native != NativeType.Static) body.Awake = true;
    }

    private void HoldFrozenAxes()
    {
        var v = _body!.LinearVelocity.ToEngine();
        if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
        if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
        _body.LinearVelocity = v.ToAether();
    }

    private Vector2 PinnedPosition(Vector2 p) => new(
        (_constraints & RigidbodyConstraints2D.FreezePositionX) != 0 ? _pinned.X : p.X,
        (_constraints & RigidbodyConstraints2D.FreezePositionY) != 0 ? _pinned.Y : p.Y);

    private void AfterTeleport()
    {
        _pinned = Body.Position.ToEngine();
        Transform.SetWorldPoseSilently(Body.Position.ToEngine(), Body.Rotation * AetherMath.RadToDeg);
        if (Body.BodyType == NativeType.Dynamic) Body.Awake = true;
    }
}
