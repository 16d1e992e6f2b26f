using nkast.Aether.Physics2D.Collision.Shapes;
using Shatterbots.Engine.Services;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// One outline round the boxes below it that are marked <see cref="BoxCollider2D.UsedByComposite"/>: their
/// union, as closed edge paths with no inside. Boxes are taken square to this object; a turned box counts by
/// its bounds. The outline is rebuilt when it is switched on, when a box is marked or unmarked, and on request.
/// </summary>
public sealed class CompositeCollider2D : Collider2D
{
    private readonly List<Vector2[]> _paths = new();

    /// <summary>Edge-connected regions of the union.</summary>
    public int shapeCount { get; private set; }

    /// <summary>Closed paths: one round each region and one round each hole.</summary>
    public int pathCount => _paths.Count;

    public ColliderErrorState2D errorState { get; private set; } = ColliderErrorState2D.NoShapes;

    /// <summary>Path <paramref name="index"/> in this object's local units; outer paths run counter-clockwise.</summary>
    public Vector2[] GetPath(int index) => (Vector2[])_paths[index].Clone();

    public void GenerateGeometry()
    {
        var boxes = new List<(Vector2 Min, Vector2 Max)>();
        bool removed = false;
        foreach (var box in GetComponentsInChildren<BoxCollider2D>())
        {
            if (!box.UsedByComposite || !box.Enabled) continue;
            if (LocalBounds(box) is { } bounds) boxes.Add(bounds);
            else removed = true;
        }
        var outline = BoxUnion.Of(boxes);
        _paths.Clear();
        _paths.AddRange(outline.Paths);
        shapeCount = outline.Regions;
        errorState = boxes.Count == 0 ? ColliderErrorState2D.NoShapes : removed ? ColliderErrorState2D.RemovedShapes : ColliderErrorState2D.None;
        Reshape();
    }

    protected override void OnEnable()
    {
        GenerateGeometry();
        base.OnEnable();
    }

    internal override void CreateShapes(ShapeFrame frame, List<Shape> shapes)
    {
        foreach (var path in _paths) ShapeBuilder.Chain(shapes, frame, Offset, path, loop: true);
    }

    /// <summary>The box's corners seen from this object; null when it is too small or not finite.</summary>
    private (Vector2 Min, Vector2 Max)? LocalBounds(BoxCollider2D box)
    {
        var half = box.Size / 2f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in new[] { -half, half, new Vector2(-half.X, half.Y), new Vector2(half.X, -half.Y) })
        {
            var local = Transform.InverseTransformPoint(box.Transform.TransformPoint(box.Offset + corner));
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }
        bool usable = float.IsFinite(min.X + min.Y + max.X + max.Y) && max.X - min.X >= ShapeBuilder.MinExtent && max.Y - min.Y >= ShapeBuilder.MinExtent;
        if (!usable) Log.Warning(ToString(), $"the box on {box.GameObject.Name} is too small or not finite; left out of the outline");
        return usable ? (min, max) : null;
    }
}
