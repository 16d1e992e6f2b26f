using nkast.Aether.Physics2D.Collision.Shapes;

namespace Shatterbots.Engine.Physics;

/// <summary>A circle around the offset; under non-uniform scale the larger axis sets the radius.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Local units; under 5 mm the circle is left out.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (!InputGuard.Finite(value, this, nameof(Radius))) return;
            _radius = value;
            Reshape();
        }
    }

    internal override void CreateShapes(ShapeFrame frame, List<Shape> shapes) => ShapeBuilder.Circle(shapes, frame, Offset, _radius);
}
