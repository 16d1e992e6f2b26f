using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Transform = Shatterbots.Engine.Scene.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// A shape on the nearest ancestor body (this object's included), or on the world when none has a body;
/// it moves to another body when re-parented or when a body is added above it. Its shapes follow the
/// transform's scale and are rebuilt in place: the contacts it is in carry on without new enters.
/// It takes part only while enabled on an active object; disabling ends its contacts.
/// </summary>
public abstract class Collider2D : Component
{
    private readonly List<Fixture> _fixtures = new();
    private bool _isTrigger;
    private Vector2 _offset;
    private PhysicsMaterial2D? _material;
    private Rigidbody2D? _rigidbody;
    private Body? _ownBody;
    private Body? _host;
    private ShapeFrame _frame;

    // The shapes last handed to the library, and the frame they were made in.
    private readonly List<Shape> _shapes = new();
    private ShapeFrame _shapesFrame;
    private bool _shapesStale = true;

    /// <summary>A number unique in its world, fixed at first attachment: it orders contact pairs.</summary>
    internal int Id { get; private set; }

    internal bool IsAttached { get; private set; }

    internal IReadOnlyList<Fixture> Fixtures => _fixtures;

    private PhysicsWorld World => GameObject.Runtime.Physics;

    /// <summary>
    /// For a collider the world owns (no body of its own): whether fast bodies are swept against it so they
    /// cannot tunnel through. A wall thicker than anything moves in a step can do without, which is cheaper.
    /// </summary>
    public bool SweepsFastBodies
    {
        get => _sweepsFastBodies;
        set
        {
            _sweepsFastBodies = value;
            if (_ownBody != null) _ownBody.IgnoreCCD = !value;
        }
    }

    private bool _sweepsFastBodies = true;

    /// <summary>A trigger reports overlaps and never pushes; switching ends its current contacts.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            if (!IsAttached) return;
            World.Contacts.EndPairsOf(this);
            foreach (var f in _fixtures) f.IsSensor = value;
        }
    }

    /// <summary>Shape centre in the object's local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (!InputGuard.Finite(value, this, nameof(Offset))) return;
            _offset = value;
            Reshape();
        }
    }

    /// <summary>Friction and bounciness; when null the body's material, else the default.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => _material;
        set
        {
            _material = value;
            ApplyMaterial();
        }
    }

    /// <summary>The body this collider moves with; null when the world owns it.</summary>
    public Rigidbody2D? AttachedRigidbody => IsAttached ? _rigidbody : FindBody();

    /// <summary>The world-space box around the collider's shapes; empty at its position when it has none.</summary>
    public Rect Bounds
    {
        get
        {
            if (_host == null || _fixtures.Count == 0) return new Rect(Transform.Position.X, Transform.Position.Y, 0f, 0f);
            _host.GetTransform(out var xf);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var f in _fixtures)
                for (int child = 0; child < f.Shape.ChildCount; child++)
                {
                    f.Shape.ComputeAABB(out var box, ref xf, child);
                    min = Vector2.Min(min, box.LowerBound.ToEngine());
                    max = Vector2.Max(max, box.UpperBound.ToEngine());
                }
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>True when the world point lies inside one of the shapes (edges have no inside).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        var p = point.ToAether();
        foreach (var f in _fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>The point of the collider nearest to a world point; the point itself when inside or when there are no shapes.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        if (_host == null || _fixtures.Count == 0 || OverlapPoint(point)) return point;
        _host.GetTransform(out var xf);
        var probe = new CircleShape(0f, 0f);
        var best = point;
        float bestDistance = float.MaxValue;
        foreach (var f in _fixtures)
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                var input = new DistanceInput
                {
                    ProxyA = new DistanceProxy(f.Shape, child),
                    ProxyB = new DistanceProxy(probe, 0),
                    TransformA = xf,
                    TransformB = new nkast.Aether.Physics2D.Common.Transform(point.ToAether(), 0f),
                    UseRadii = false,
                };
                Distance.ComputeDistance(out var output, out _, input);
                // Polygons carry Aether's thin skin as their radius: only a circle's radius is part of its outline.
                float radius = f.Shape.ShapeType == ShapeType.Circle ? f.Shape.Radius : 0f;
                if (output.Distance - radius >= bestDistance) continue;
                bestDistance = output.Distance - radius;
                var nearest = output.PointA.ToEngine();
                best = output.Distance > 0f ? nearest + (point - nearest) / output.Distance * radius : nearest;
            }
        return best;
    }

    /// <summary>Appends this collider's shapes, mapped into its body's space by the frame.</summary>
    internal abstract void CreateShapes(ShapeFrame frame, List<Shape> shapes);

    /// <summary>Rebuilds the shapes after the collider's own geometry changed: size, radius, outline or offset.</summary>
    private protected void Reshape()
    {
        _shapesStale = true;
        Rebuild();
    }

    /// <summary>Rebuilds the shapes in place after a size, outline or body-type change.</summary>
    internal void Rebuild()
    {
        if (!IsAttached) return;
        DestroyFixtures();
        BuildFixtures();
    }

    protected override void OnEnable() => Attach();

    protected override void OnDisable() => Detach();

    internal override void OnTransformChanged()
    {
        if (!IsAttached) return;
        if (_ownBody != null && InputGuard.Finite(Transform.Position, this, "transform position"))
            _ownBody.SetTransform(Transform.Position.ToAether(), Transform.Rotation * AetherMath.DegToRad);
        if (!ShapeFrame.Between(Transform, Reference).Matches(_frame)) Rebuild();
    }

    internal override void OnParentChanged() => Rehome();

    internal override void OnLayerChanged()
    {
        if (!IsAttached) return;
        ApplyFilter();
        RefreshOwnBody();
    }

    /// <summary>Moves the shapes to the nearest body if that changed; the contacts carry on.</summary>
    internal void Rehome()
    {
        if (!IsAttached) return;
        var body = FindBody();
        if (body == _rigidbody && _host != null) return;
        DestroyFixtures();
        Unbind();
        Bind(body);
        BuildFixtures();
    }

    /// <summary>Filters every shape by the object's layer and the world's layer matrix.</summary>
    internal void ApplyFilter()
    {
        int layer = GameObject.Layer;
        var category = AetherMath.Category(layer);
        var mask = (Category)World.Layers.GetLayerCollisionMask(layer);
        foreach (var f in _fixtures)
        {
            f.CollisionCategories = category;
            f.CollidesWith = mask;
        }
    }

    /// <summary>Re-reads the material, after this collider's or its body's changed.</summary>
    internal void ApplyMaterial()
    {
        var material = _material ?? _rigidbody?.SharedMaterial ?? PhysicsMaterial2D.Default;
        foreach (var f in _fixtures)
        {
            f.Friction = material.Friction;
            f.Restitution = material.Bounciness;
        }
    }

    /// <summary>A world-owned collider's own static body follows the object's activity and the simulated layers.</summary>
    internal void RefreshOwnBody()
    {
        if (_ownBody == null) return;
        bool on = World.IsLayerSimulated(GameObject.Layer);
        if (_ownBody.Enabled == on) return;
        if (!on) World.Contacts.EndPairsOf(this);
        _ownBody.Enabled = on;
    }

    private Transform Reference => _rigidbody?.Transform ?? Transform;

    private Rigidbody2D? FindBody() => GetComponentInParent<Rigidbody2D>();

    private void Attach()
    {
        if (IsAttached) return;
        IsAttached = true;
        if (Id == 0) Id = World.NextColliderId();
        World.AddCollider(this);
        Bind(FindBody());
        BuildFixtures();
    }

    private void Detach()
    {
        if (!IsAttached) return;
        World.Contacts.EndPairsOf(this);
        DestroyFixtures();
        Unbind();
        World.RemoveCollider(this);
        IsAttached = false;
    }

    private void Bind(Rigidbody2D? body)
    {
        _rigidbody = body;
        if (body != null)
        {
            _host = body.Body;
            body.AddCollider(this);
            return;
        }
        using (new LibraryCall(World)) _ownBody = World.Native.CreateBody(Transform.Position.ToAether(), Transform.Rotation * AetherMath.DegToRad);
        _ownBody.Tag = this;
        _ownBody.IgnoreCCD = !_sweepsFastBodies;
        _host = _ownBody;
        RefreshOwnBody();
    }

    private void Unbind()
    {
        if (_rigidbody != null)
        {
            _rigidbody.RemoveCollider(this);
            _rigidbody.ApplyMass();
        }
        if (_ownBody != null)
            using (new LibraryCall(World)) World.Native.Remove(_ownBody);
        _rigidbody = null;
        _ownBody = null;
        _host = null;
    }

    private void BuildFixtures()
    {
        if (_host == null) return;
        _frame = ShapeFrame.Between(Transform, Reference);
        if (!_frame.IsFinite)
        {
            Log.Warning(ToString(), "the transform chain has a non-finite position or scale; the collider is left out");
            return;
        }
        // The library copies a shape into each fixture, so the ones made last time serve again while the
        // geometry and the frame are as they were (a collider switched off and on, a body-type change).
        if (_shapesStale || !_frame.Matches(_shapesFrame))
        {
            _shapes.Clear();
            // The shapes are the library's own objects, made to be copied into its fixtures.
            using (new LibraryCall(World)) CreateShapes(_frame, _shapes);
            _shapesFrame = _frame;
            _shapesStale = false;
        }
        foreach (var shape in _shapes)
        {
            Fixture f;
            using (new LibraryCall(World)) f = _host.CreateFixture(shape);
            if (shape is ChainShape) World.ChainFixtures++;
            f.Tag = this;
            f.IsSensor = _isTrigger;
            _fixtures.Add(f);
        }
        // Aether throws when filters are set on a fixture that is not on a body yet: set them now.
        ApplyFilter();
        ApplyMaterial();
        _rigidbody?.ApplyMass();
    }

    private void DestroyFixtures()
    {
        if (_host == null || _fixtures.Count == 0) return;
        // Partners asleep against this collider would never see the new shapes touch: wake them.
        for (var edge = _host.ContactList; edge != null; edge = edge.Next)
            if (edge.Contact.IsTouching && edge.Other.BodyType == BodyType.Dynamic) edge.Other.Awake = true;
        if (_host.BodyType == BodyType.Dynamic) _host.Awake = true;
        foreach (var f in _fixtures)
        {
            if (f.Shape is ChainShape) World.ChainFixtures--;
            using (new LibraryCall(World)) _host.Remove(f);
        }
        _fixtures.Clear();
    }
}
