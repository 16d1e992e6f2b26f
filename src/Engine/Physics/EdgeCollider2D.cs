using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>An open chain of line segments, for terrain; it has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>The chain's points in local units; the array is copied on write.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            _points = value == null ? [] : (Vector2[])value.Clone();
            Reshape();
        }
    }

    internal override void CreateShapes(ShapeFrame frame, List<Shape> shapes) => ShapeBuilder.Chain(shapes, frame, Offset, _points);
}
