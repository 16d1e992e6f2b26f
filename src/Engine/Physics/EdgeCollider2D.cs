using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>A chain of line segments, for terrain: open, or a closed loop round a shape; it has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];
    private bool _loop;

    /// <summary>Joins the last point back to the first; a loop needs three points that stand apart.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop == value) return;
            _loop = value;
            Reshape();
        }
    }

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

    internal override void CreateShapes(ShapeFrame frame, List<Shape> shapes) => ShapeBuilder.Chain(shapes, frame, Offset, _points, _loop);
}
