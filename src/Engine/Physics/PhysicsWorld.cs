using nkast.Aether.Physics2D.Dynamics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// A runtime's physics: an Aether world in metres, stepped once per fixed step. A step: effectors push, bodies
/// take their move targets and scaled gravity, Aether steps, frozen axes are put back, transforms follow their
/// bodies, joints past their break thresholds are disabled, then the step's contact events go out, then the
/// joint-break callbacks. Nothing is added to or removed from Aether inside its step. The world, its layers
/// and settings outlive scene loads; the bodies of destroyed objects leave at the runtime's safe point.
/// Queries live here too; Physics2D forwards to the current runtime's world.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>The world's gravity until something sets another, in metres per second squared.</summary>
    public static readonly Vector2 StandardGravity = new(0f, -9.81f);

    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Joint2D> _joints = new();
    private readonly List<Effector2D> _effectors = new();
    private readonly List<Joint2D> _broken = new();
    private readonly List<Joint2D> _breakCallbacks = new();
    private readonly PhysicsQueries _queries;
    private int _simulatedLayers = -1;
    private int _stepCount;
    private int _lastColliderId;

    internal PhysicsWorld()
    {
        Native = new World(StandardGravity.ToAether());
        Ground = Native.CreateBody();
        Contacts = new ContactTracker();
        Native.ContactManager.BeginContact += Contacts.OnBegin;
        Layers.MatrixChanged += () =>
        {
            foreach (var c in _colliders) c.ApplyFilter();
        };
        _queries = new PhysicsQueries(this);
    }

    internal World Native { get; }

    /// <summary>The static body that joints with no connected body hold on to.</summary>
    internal Body Ground { get; }

    internal ContactTracker Contacts { get; }

    /// <summary>Layer names and the layer collision matrix.</summary>
    public PhysicsLayers Layers { get; } = new();

    /// <summary>Metres per second squared; <see cref="StandardGravity"/> until set.</summary>
    public Vector2 Gravity
    {
        get => Native.Gravity.ToEngine();
        set
        {
            if (!AetherMath.IsFinite(value))
            {
                Log.Warning(nameof(PhysicsWorld), $"gravity {value} is not finite; kept {Gravity}");
                return;
            }
            Native.Gravity = value.ToAether();
        }
    }

    /// <summary>Velocity solver iterations per step.</summary>
    public int VelocityIterations { get; set; } = 8;

    /// <summary>Position solver iterations per step.</summary>
    public int PositionIterations { get; set; } = 3;

    /// <summary>Mask of the layers whose bodies take part; bodies on other layers are left out, and their contacts end.</summary>
    public int SimulatedLayers
    {
        get => _simulatedLayers;
        set
        {
            _simulatedLayers = value;
            foreach (var b in _bodies.ToArray()) b.RefreshEnabled();
            foreach (var c in _colliders.ToArray()) c.RefreshOwnBody();
        }
    }

    /// <summary>Whether queries report triggers; true by default, and a query's options can say otherwise.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Whether a ray starting inside a collider reports it at fraction 0; true by default.</summary>
    public bool QueriesStartInColliders { get; set; } = true;

    /// <summary>Bodies in the world, simulated or not.</summary>
    public int BodyCount => _bodies.Count;

    /// <summary>Bytes the physics library has allocated on our calls into it so far (on the stepping thread).</summary>
    public long LibraryAllocatedBytes { get; internal set; }

    /// <summary>A hash of every body's position and angle, in the order the bodies joined: equal runs give equal hashes.</summary>
    public ulong PoseHash()
    {
        ulong hash = 14695981039346656037UL;
        foreach (var body in _bodies)
        {
            var position = body.Position;
            hash = Mix(Mix(Mix(hash, position.X), position.Y), body.Rotation);
        }
        return hash;

        static ulong Mix(ulong hash, float value) => (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211UL;
    }

    /// <summary>The nearest hit along a ray; the distance is endless by default.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = -1,
        QueryOptions2D options = default) =>
        _queries.Raycast(origin, direction, distance, layerMask, options);

    /// <summary>The nearest hit on the segment from start to end.</summary>
    public RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = -1, QueryOptions2D options = default) =>
        _queries.Raycast(start, end - start, (end - start).Length(), layerMask, options);

    /// <summary>The first collider (by id) containing the point.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = -1, QueryOptions2D options = default) =>
        PhysicsQueries.First(_queries.Containing(point, layerMask, options));

    /// <summary>Every collider containing the point, by id.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = -1, QueryOptions2D options = default) =>
        _queries.Containing(point, layerMask, options).ToArray();

    /// <summary>The first collider (by id) overlapping the circle.</summary>
    public Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = -1, QueryOptions2D options = default) =>
        PhysicsQueries.First(OverlapCircleList(point, radius, layerMask, options));

    /// <summary>Every collider overlapping the circle, by id.</summary>
    public Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = -1, QueryOptions2D options = default) =>
        OverlapCircleList(point, radius, layerMask, options).ToArray();

    /// <summary>The first collider (by id) overlapping the box of this size turned by angle degrees.</summary>
    public Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = -1, QueryOptions2D options = default) =>
        PhysicsQueries.First(OverlapBoxList(point, size, angle, layerMask, options));

    /// <summary>Every collider overlapping the turned box, by id.</summary>
    public Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = -1, QueryOptions2D options = default) =>
        OverlapBoxList(point, size, angle, layerMask, options).ToArray();

    internal bool IsLayerSimulated(int layer) => (_simulatedLayers & (1 << layer)) != 0;

    internal int NextColliderId() => ++_lastColliderId;

    /// <summary>Fixtures with a chain shape (edge colliders): while there are any, steps take turns with other worlds'.</summary>
    internal int ChainFixtures { get; set; }

    internal void AddBody(Rigidbody2D body) => _bodies.Add(body);

    /// <summary>Takes a destroyed body out, with the joints that hold it.</summary>
    internal void RemoveBody(Rigidbody2D body)
    {
        foreach (var joint in _joints.ToArray())
            if (joint.Joins(body.Body)) joint.Drop();
        using (new LibraryCall(this)) Native.Remove(body.Body);
        _bodies.Remove(body);
    }

    internal void AddCollider(Collider2D collider) => _colliders.Add(collider);

    internal void RemoveCollider(Collider2D collider) => _colliders.Remove(collider);

    internal void AddJoint(Joint2D joint) => _joints.Add(joint);

    internal void RemoveJoint(Joint2D joint) => _joints.Remove(joint);

    /// <summary>Re-anchors every joint that holds the body, whose scale just changed.</summary>
    internal void ReanchorJointsOf(Rigidbody2D body)
    {
        for (int i = 0; i < _joints.Count; i++)
            if (_joints[i].Joins(body.Body)) _joints[i].Reanchor();
    }

    internal void AddEffector(Effector2D effector) => _effectors.Add(effector);

    internal void RemoveEffector(Effector2D effector) => _effectors.Remove(effector);

    internal void Step(float dt)
    {
        if (!(dt > 0f)) return;
        var gravity = Gravity;
        for (int i = 0; i < _effectors.Count; i++) _effectors[i].Apply(dt);
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].BeforeStep(dt, gravity);
        var iterations = new SolverIterations
        {
            VelocityIterations = Math.Max(1, VelocityIterations),
            PositionIterations = Math.Max(1, PositionIterations),
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
            AutoClearForces = true,
        };
        using (new LibraryCall(this))
        using (ChainScratch.Take(this))
            Native.Step(dt, ref iterations);
        _stepCount++;
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].AfterStep();
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].SyncTransform(_stepCount);
        float invDt = 1f / dt;
        foreach (var joint in _joints)
            if (joint.ReachedBreak(invDt)) _broken.Add(joint);
        foreach (var joint in _broken) joint.Enabled = false;
        Contacts.Collect(Native);
        Contacts.Dispatch();
        _breakCallbacks.AddRange(_broken);
        _broken.Clear();
        foreach (var joint in _breakCallbacks) SendJointBreak(joint);
        _breakCallbacks.Clear();
    }

    private List<Collider2D> OverlapCircleList(Vector2 point, float radius, int layerMask, QueryOptions2D options) =>
        AetherMath.IsFinite(point) && float.IsFinite(radius)
            ? _queries.Overlapping(_queries.Circle(radius), new ATransform(point.ToAether(), 0f), layerMask, options)
            : _queries.None();

    private List<Collider2D> OverlapBoxList(Vector2 point, Vector2 size, float angle, int layerMask, QueryOptions2D options) =>
        AetherMath.IsFinite(point) && AetherMath.IsFinite(size) && float.IsFinite(angle)
            ? _queries.Overlapping(_queries.Box(size), new ATransform(point.ToAether(), angle * AetherMath.DegToRad), layerMask, options)
            : _queries.None();

    private static void SendJointBreak(Joint2D joint)
    {
        var target = joint.GameObject;
        if (!target.MayHandle(ContactHooks.JointBreak) || !target.ActiveInHierarchy || target.IsDestroyed) return;
        var components = target.ComponentList;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || (c.Info.ContactHooks & ContactHooks.JointBreak) == 0) continue;
            try { c.CallOnJointBreak2D(joint); }
            catch (Exception e) { Runtime.ReportFault(c, "OnJointBreak2D", e); }
        }
    }
}
