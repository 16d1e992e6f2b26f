using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// Ray, line and overlap queries against the shapes in the simulation. A ray that starts inside a collider
/// reports it at fraction 0 with the normal against the ray (Aether reports nothing there). Overlaps list
/// colliders by id, which is the order they first took part in.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>An endless ray is cast this far.</summary>
    public const float MaxRayDistance = 10000f;

    private readonly PhysicsWorld _world;

    public PhysicsQueries(PhysicsWorld world) => _world = world;

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        float length = direction.Length();
        if (!AetherMath.IsFinite(origin) || !(length > 1e-9f) || float.IsNaN(distance) || distance < 0f) return default;
        var dir = direction / length;
        float reach = Math.Min(distance, MaxRayDistance);
        if (_world.QueriesStartInColliders && First(Containing(origin, layerMask)) is { } inside)
            return new RaycastHit2D(inside, origin, -dir, 0f, 0f);
        if (reach <= 0f) return default;
        Collider2D? best = null;
        float bestFraction = float.MaxValue;
        Vector2 bestPoint = default, bestNormal = default;
        using (new LibraryCall(_world))
        using (ChainScratch.Take(_world))
            _world.Native.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider2D c || !Accepts(c, layerMask)) return -1f;
            if (fraction < bestFraction || (fraction == bestFraction && c.Id < best!.Id))
            {
                best = c;
                bestFraction = fraction;
                bestPoint = point.ToEngine();
                bestNormal = normal.ToEngine();
            }
            return fraction;
        }, origin.ToAether(), (origin + dir * reach).ToAether());
        return best == null ? default : new RaycastHit2D(best, bestPoint, bestNormal, bestFraction * reach, bestFraction);
    }

    public List<Collider2D> Containing(Vector2 point, int layerMask)
    {
        var found = new List<Collider2D>();
        if (!AetherMath.IsFinite(point)) return found;
        var p = point.ToAether();
        var box = new AABB(p - new nkast.Aether.Physics2D.Common.Vector2(0.001f), p + new nkast.Aether.Physics2D.Common.Vector2(0.001f));
        using (new LibraryCall(_world))
            _world.Native.QueryAABB(fixture =>
            {
                if (fixture.Tag is Collider2D c && Accepts(c, layerMask) && !found.Contains(c) && fixture.TestPoint(ref p)) found.Add(c);
                return true;
            }, ref box);
        found.Sort(ById);
        return found;
    }

    public List<Collider2D> Overlapping(Shape probe, ATransform pose, int layerMask)
    {
        var found = new List<Collider2D>();
        probe.ComputeAABB(out var box, ref pose, 0);
        using (new LibraryCall(_world))
            _world.Native.QueryAABB(fixture =>
            {
                if (fixture.Tag is not Collider2D c || !Accepts(c, layerMask) || found.Contains(c)) return true;
                fixture.Body.GetTransform(out var xf);
                for (int child = 0; child < fixture.Shape.ChildCount; child++)
                    if (Collision.TestOverlap(probe, 0, fixture.Shape, child, ref pose, ref xf))
                    {
                        found.Add(c);
                        break;
                    }
                return true;
            }, ref box);
        found.Sort(ById);
        return found;
    }

    public static Shape Circle(float radius) => new CircleShape(Math.Max(0f, radius), 0f);

    public static Shape Box(Vector2 size) =>
        new PolygonShape(PolygonTools.CreateRectangle(
            Math.Max(Math.Abs(size.X) * 0.5f, ShapeBuilder.MinExtent), Math.Max(Math.Abs(size.Y) * 0.5f, ShapeBuilder.MinExtent)), 0f);

    public static Collider2D? First(List<Collider2D> found) => found.Count > 0 ? found[0] : null;

    private bool Accepts(Collider2D collider, int layerMask) =>
        collider.IsAttached && (layerMask & (1 << collider.GameObject.Layer)) != 0 && (_world.QueriesHitTriggers || !collider.IsTrigger);

    private static int ById(Collider2D a, Collider2D b) => a.Id.CompareTo(b.Id);
}
