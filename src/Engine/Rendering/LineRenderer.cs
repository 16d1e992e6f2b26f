using System.Numerics;
using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// A strip through a list of points, in world space or in its object's space. Width and colour run
/// from the start to the end by point index: linearly between the start and end values, or along the
/// gradient when one is set.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector2> _points = new();

    public int PositionCount
    {
        get => _points.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < _points.Count) _points.RemoveRange(value, _points.Count - value);
            while (_points.Count < value) _points.Add(Vector2.Zero);
        }
    }

    /// <summary>True: points are world positions; false: they follow the object's transform.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>When set, replaces the start and end colours.</summary>
    public Gradient? ColorGradient { get; set; }

    public Vector2 GetPosition(int index) => _points[index];

    public void SetPosition(int index, Vector2 position) => _points[index] = position;

    public void SetPositions(ReadOnlySpan<Vector2> positions)
    {
        _points.Clear();
        foreach (var p in positions) _points.Add(p);
    }

    /// <summary>A point in world space, whichever space the line keeps.</summary>
    public Vector2 GetWorldPosition(int index) => UseWorldSpace ? _points[index] : Transform.TransformPoint(_points[index]);

    /// <summary>The fraction of the way along the line at a point index.</summary>
    public float FractionAt(int index) => _points.Count > 1 ? index / (float)(_points.Count - 1) : 0f;

    public float WidthAt(float fraction) => Mathf.Lerp(StartWidth, EndWidth, fraction);

    public Color ColorAt(float fraction) => ColorGradient?.Evaluate(fraction) ?? Color.Lerp(StartColor, EndColor, fraction);
}
