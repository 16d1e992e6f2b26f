using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// Ray, line and overlap queries against the shapes in the simulation. A ray that starts inside a collider
/// reports it at fraction 0 with the normal against the ray (Aether reports nothing there). Overlaps list
/// colliders by id, which is the order they first took part in. A query's options can skip a body and choose
/// whether triggers count. The callbacks, probe shapes and the list of found colliders are made once and
/// reused, so a query allocates nothing of ours; a list handed back holds until the next query.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>An endless ray is cast this far.</summary>
    public const float MaxRayDistance = 10000f;

    private static readonly Comparison<Collider2D> ById = (a, b) => a.Id.CompareTo(b.Id);

    private readonly PhysicsWorld _world;
    private readonly List<Collider2D> _found = new();
    private readonly RayCastReportFixtureDelegate _reportRayHit;
    private readonly QueryReportFixtureDelegate _reportContaining;
    private readonly QueryReportFixtureDelegate _reportOverlapping;
    private readonly CircleShape _circle = new(0f, 0f);
    private PolygonShape? _box;
    private Vector2 _boxSize;

    // The query under way, read by the callbacks above.
    private int _layerMask;
    private Rigidbody2D? _skipBody;
    private bool _hitTriggers;
    private AVector2 _point;
    private Shape _probe = null!;
    private ATransform _pose;
    private Collider2D? _best;
    private float _bestFraction;
    private Vector2 _bestPoint, _bestNormal;

    public PhysicsQueries(PhysicsWorld world)
    {
        _world = world;
        _reportRayHit = ReportRayHit;
        _reportContaining = ReportContaining;
        _reportOverlapping = ReportOverlapping;
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, QueryOptions2D options)
    {
        float length = direction.Length();
        if (!AetherMath.IsFinite(origin) || !(length > 1e-9f) || float.IsNaN(distance) || distance < 0f) return default;
        var dir = direction / length;
        float reach = Math.Min(distance, MaxRayDistance);
        if (_world.QueriesStartInColliders && First(Containing(origin, layerMask, options)) is { } inside)
            return new RaycastHit2D(inside, origin, -dir, 0f, 0f);
        if (reach <= 0f) return default;
        Begin(layerMask, options);
        _best = null;
        _bestFraction = float.MaxValue;
        _bestPoint = _bestNormal = default;
        using (new LibraryCall(_world))
        using (ChainScratch.Take(_world))
            _world.Native.RayCast(_reportRayHit, origin.ToAether(), (origin + dir * reach).ToAether());
        var best = _best;
        _best = null;
        return best == null ? default : new RaycastHit2D(best, _bestPoint, _bestNormal, _bestFraction * reach, _bestFraction);
    }

    /// <summary>Every collider containing the point, by id.</summary>
    public List<Collider2D> Containing(Vector2 point, int layerMask, QueryOptions2D options)
    {
        _found.Clear();
        if (!AetherMath.IsFinite(point)) return _found;
        Begin(layerMask, options);
        _point = point.ToAether();
        var box = new AABB(_point - new AVector2(0.001f), _point + new AVector2(0.001f));
        using (new LibraryCall(_world))
            _world.Native.QueryAABB(_reportContaining, ref box);
        _found.Sort(ById);
        return _found;
    }

    /// <summary>Every collider overlapping the probe shape at the pose, by id.</summary>
    public List<Collider2D> Overlapping(Shape probe, ATransform pose, int layerMask, QueryOptions2D options)
    {
        _found.Clear();
        Begin(layerMask, options);
        _probe = probe;
        _pose = pose;
        probe.ComputeAABB(out var box, ref pose, 0);
        using (new LibraryCall(_world))
            _world.Native.QueryAABB(_reportOverlapping, ref box);
        _found.Sort(ById);
        return _found;
    }

    /// <summary>An empty list, for queries refused before they start.</summary>
    public List<Collider2D> None()
    {
        _found.Clear();
        return _found;
    }

    /// <summary>The circle probe, resized.</summary>
    public Shape Circle(float radius)
    {
        _circle.Radius = Math.Max(0f, radius);
        return _circle;
    }

    /// <summary>The box probe, rebuilt only when the size changes.</summary>
    public Shape Box(Vector2 size)
    {
        if (_box != null && size == _boxSize) return _box;
        _boxSize = size;
        _box = new PolygonShape(PolygonTools.CreateRectangle(
            Math.Max(Math.Abs(size.X) * 0.5f, ShapeBuilder.MinExtent), Math.Max(Math.Abs(size.Y) * 0.5f, ShapeBuilder.MinExtent)), 0f);
        return _box;
    }

    public static Collider2D? First(List<Collider2D> found) => found.Count > 0 ? found[0] : null;

    private void Begin(int layerMask, QueryOptions2D options)
    {
        _layerMask = layerMask;
        _skipBody = options.SkipBody;
        _hitTriggers = options.HitTriggers ?? _world.QueriesHitTriggers;
    }

    private float ReportRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D c || !Accepts(c)) return -1f;
        if (fraction < _bestFraction || (fraction == _bestFraction && c.Id < _best!.Id))
        {
            _best = c;
            _bestFraction = fraction;
            _bestPoint = point.ToEngine();
            _bestNormal = normal.ToEngine();
        }
        return fraction;
    }

    private bool ReportContaining(Fixture fixture)
    {
        if (fixture.Tag is Collider2D c && Accepts(c) && !_found.Contains(c) && fixture.TestPoint(ref _point)) _found.Add(c);
        return true;
    }

    private bool ReportOverlapping(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D c || !Accepts(c) || _found.Contains(c)) return true;
        fixture.Body.GetTransform(out var xf);
        for (int child = 0; child < fixture.Shape.ChildCount; child++)
            if (Collision.TestOverlap(_probe, 0, fixture.Shape, child, ref _pose, ref xf))
            {
                _found.Add(c);
                break;
            }
        return true;
    }

    private bool Accepts(Collider2D collider) =>
        collider.IsAttached && (_layerMask & (1 << collider.GameObject.Layer)) != 0 && (_hitTriggers || !collider.IsTrigger)
        && (_skipBody == null || collider.AttachedRigidbody != _skipBody);
}
