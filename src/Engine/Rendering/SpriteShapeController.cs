using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// A shape made from an editable closed spline: its fill, split into triangles again after each edit, and,
/// while <see cref="AutoUpdateCollider"/> is on, the edge collider on the same object, which it keeps a closed
/// chain through the spline's points (on an object made outside a template, add the collider first). A <see cref="SpriteShapeRenderer"/> on the object draws it. A spline an
/// edit leaves crossing itself cannot be filled: that is logged once, and only its outline is drawn until an
/// edit untangles it.
/// </summary>
public sealed class SpriteShapeController : Component
{
    private readonly List<int> _triangles = new();
    private readonly List<int> _ring = new();
    private bool _autoUpdateCollider = true;

    public SpriteShapeController()
    {
        Spline.Owner = this;
        Spline.Changed += OnSplineChanged;
        PolygonFill.Triangulate(Spline.Points, _triangles, _ring);
    }

    /// <summary>The loop of points in the object's local units.</summary>
    public Spline Spline { get; } = new();

    /// <summary>When on, the object's edge collider follows every edit of the spline; switching it on updates the collider at once.</summary>
    public bool AutoUpdateCollider
    {
        get => _autoUpdateCollider;
        set
        {
            _autoUpdateCollider = value;
            if (value) UpdateCollider();
        }
    }

    /// <summary>Index triples into the spline's points; empty while the spline cannot be filled.</summary>
    public IReadOnlyList<int> FillTriangles => _triangles;

    /// <summary>False while the spline crosses itself or encloses no area.</summary>
    public bool IsFilled => _triangles.Count > 0;

    // Inside a template the collider may be added after the shape: by the time the object wakes, both are there.
    protected override void Awake()
    {
        if (_autoUpdateCollider) UpdateCollider();
    }

    private void OnSplineChanged()
    {
        bool wasFilled = IsFilled;
        if (!PolygonFill.Triangulate(Spline.Points, _triangles, _ring) && wasFilled)
            Log.Warning(ToString(), "the outline crosses itself or encloses nothing: only the outline is drawn until it is untangled");
        if (_autoUpdateCollider) UpdateCollider();
    }

    private void UpdateCollider()
    {
        var edge = GetComponent<EdgeCollider2D>();
        if (edge == null) return;
        edge.Loop = true;
        edge.Points = [.. Spline.Points];
    }
}
