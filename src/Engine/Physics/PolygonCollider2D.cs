using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>A closed outline in local units, either winding; a concave one is split into convex pieces.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline; the array is copied on write.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            _points = value == null ? [] : (Vector2[])value.Clone();
            Reshape();
        }
    }

    internal override void CreateShapes(ShapeFrame frame, List<Shape> shapes) => ShapeBuilder.Polygon(shapes, frame, Offset, _points);
}
