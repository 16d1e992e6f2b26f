/*
 * Appends Aether shapes to the caller's list; an outline that fails its checks adds nothing, so a
 * collider can end up with no shapes. Points pass through the ShapeFrame first and are measured
 * afterwards, so the object's scale helps decide what survives. Box corners go through Map, while
 * polygon and chain points go through MapWelded, which can return fewer points than it was given.
 * Nothing is kept between calls.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// Turns collider outlines into Aether shapes in body space. Anything thinner than MinExtent is left out:
/// Aether welds vertices closer than half its 5 mm slop, and a welded box would be a zero-area fixture.
/// </summary>
internal static class ShapeBuilder
{
    public const float MinExtent = 0.005f;
    /// <summary>
    /// Rigidbody2D.ApplyMass rescales a dynamic body to its explicit mass, so this equal density
    /// only weights shapes by area when centre of mass and inertia are derived.
    /// </summary>
    public const float Density = 1f;

    public static void Box(List<Shape> shapes, ShapeFrame frame, Vector2 center, Vector2 size)
    {
        // Absolute halves keep the corners counter-clockwise when a size is negative.
        var half = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * 0.5f;
        // The negated comparison also rejects NaN. A width of 0.01 under an x axis of length 0.4
        // maps to 0.004 and is dropped.
        if (!((frame.AxisX * size.X).Length() >= MinExtent) || !((frame.AxisY * size.Y).Length() >= MinExtent)) return;
        Span<Vector2> corners =
        [
            center + new Vector2(-half.X, -half.Y), center + new Vector2(half.X, -half.Y),
            center + new Vector2(half.X, half.Y), center + new Vector2(-half.X, half.Y),
        ];
        var vertices = Map(frame, corners);
        shapes.Add(new PolygonShape(vertices, Density));
    }

    /// <summary>
    /// Stays a circle under uneven scale: radius 0.5 with axis lengths 2 and 1 becomes 1.
    /// </summary>
    public static void Circle(List<Shape> shapes, ShapeFrame frame, Vector2 center, float radius)
    {
        float r = MathF.Abs(radius) * frame.RadiusScale;
        if (!(r >= MinExtent)) return;
        shapes.Add(new CircleShape(r, Density) { Position = frame.Map(center).ToAether() });
    }

    /// <summary>A closed outline; concave ones are split into convex pieces.</summary>
    public static void Polygon(List<Shape> shapes, ShapeFrame frame, Vector2 offset, IReadOnlyList<Vector2> points)
    {
        if (points.Count < 3) return;
        var vertices = MapWelded(frame, offset, points, closed: true);
        // Counted again because welding may have removed points.
        if (vertices.Count < 3 || vertices.GetArea() < MinExtent * MinExtent) return;
        vertices.ForceCounterClockWise();
        // A convex outline with too many vertices for one shape is partitioned as well.
        if (vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            shapes.Add(new PolygonShape(vertices, Density));
            return;
        }
        foreach (var part in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit))
            if (part.Count >= 3 && part.GetArea() >= MinExtent * MinExtent) shapes.Add(new PolygonShape(part, Density));
    }

    /// <summary>A chain of edges, for terrain: open, or closed back to its first point.</summary>
    public static void Chain(List<Shape> shapes, ShapeFrame frame, Vector2 offset, IReadOnlyList<Vector2> points, bool loop)
    {
        var vertices = MapWelded(frame, offset, points, closed: loop);
        if (vertices.Count < (loop ? 3 : 2)) return;
        shapes.Add(new ChainShape(vertices, loop));
    }

    /// <summary>
    /// A mirroring frame turns counter-clockwise corners clockwise, so the order is reversed to
    /// restore them.
    /// </summary>
    private static Vertices Map(ShapeFrame frame, ReadOnlySpan<Vector2> local)
    {
        var vertices = new Vertices(local.Length);
        foreach (var p in local) vertices.Add(frame.Map(p).ToAether());
        if (!frame.KeepsWinding) vertices.Reverse();
        return vertices;
    }

    private static Vertices MapWelded(ShapeFrame frame, Vector2 offset, IReadOnlyList<Vector2> points, bool closed)
    {
        var vertices = new Vertices(points.Count);
        foreach (var p in points)
        {
            if (!AetherMath.IsFinite(p)) continue;
            var mapped = frame.Map(p + offset);
            // Measured from the last point kept, not the last one read: with points at 0, 2, 4 and
            // 6 mm along a line, 0 and 6 stay.
            if (vertices.Count > 0 && Vector2.Distance(vertices[^1].ToEngine(), mapped) < MinExtent) continue;
            vertices.Add(mapped.ToAether());
        }
        if (closed && vertices.Count > 1 && Vector2.Distance(vertices[0].ToEngine(), vertices[^1].ToEngine()) < MinExtent)
            vertices.RemoveAt(vertices.Count - 1);
        return vertices;
    }
}
