using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>A rectangle of a given size around the offset, in the object's local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in local units; a side under 5 mm leaves the box out.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (!InputGuard.Finite(value, this, nameof(Size))) return;
            _size = value;
            Reshape();
        }
    }

    /// <summary>
    /// The box gives its area to the <see cref="CompositeCollider2D"/> above it instead of colliding itself;
    /// switching tells that composite to rebuild its outline.
    /// </summary>
    public bool UsedByComposite
    {
        get => _usedByComposite;
        set
        {
            if (_usedByComposite == value) return;
            _usedByComposite = value;
            Reshape();
            var composite = GetComponentInParent<CompositeCollider2D>();
            if (composite != null && composite.Enabled && composite.GameObject.ActiveInHierarchy) composite.GenerateGeometry();
        }
    }

    private bool _usedByComposite;

    internal override void CreateShapes(ShapeFrame frame, List<Shape> shapes)
    {
        if (!_usedByComposite) ShapeBuilder.Box(shapes, frame, Offset, _size);
    }
}
