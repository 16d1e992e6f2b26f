using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// The closed loop of points a sprite shape is drawn and made solid through, in its object's local units.
/// It always keeps at least three points: an edit that would leave fewer, names an index out of range or
/// brings a point that is not finite is refused with a log line, and the loop stays as it was.
/// </summary>
public sealed class Spline
{
    public const int MinPoints = 3;

    private readonly List<Vector2> _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>Raised after every edit that changed the loop.</summary>
    public event Action? Changed;

    public int PointCount => _points.Count;

    /// <summary>The points in loop order; the last one joins back to the first.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>Who the log lines name: the shape that owns the loop.</summary>
    internal Component? Owner { get; set; }

    private string Source => Owner?.ToString() ?? nameof(Spline);

    /// <summary>The point at an index in [0, count); other indices throw, as a list's do.</summary>
    public Vector2 GetPosition(int index) => _points[index];

    /// <summary>Replaces every point; refused when fewer than three are given or one is not finite.</summary>
    public bool SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < MinPoints) return Refuse($"a closed shape needs at least {MinPoints} points, not {points.Length}");
        foreach (var p in points)
            if (!IsFinite(p)) return Refuse($"point {p} is not finite");
        _points.Clear();
        foreach (var p in points) _points.Add(p);
        Changed?.Invoke();
        return true;
    }

    /// <summary>Inserts before the point at the index; an index of the count appends. Refused outside [0, count].</summary>
    public bool InsertPointAt(int index, Vector2 point)
    {
        if (index < 0 || index > _points.Count) return Refuse($"cannot insert at {index}: the loop has {_points.Count} points");
        if (!IsFinite(point)) return Refuse($"point {point} is not finite");
        _points.Insert(index, point);
        Changed?.Invoke();
        return true;
    }

    /// <summary>Removes a point; refused for an index out of range or when fewer than three would be left.</summary>
    public bool RemovePointAt(int index)
    {
        if (index < 0 || index >= _points.Count) return Refuse($"cannot remove point {index}: the loop has {_points.Count} points");
        if (_points.Count <= MinPoints) return Refuse($"cannot remove point {index}: a closed shape keeps at least {MinPoints} points");
        _points.RemoveAt(index);
        Changed?.Invoke();
        return true;
    }

    /// <summary>Moves a point; moving it where it already is changes nothing and raises nothing.</summary>
    public bool SetPosition(int index, Vector2 point)
    {
        if (index < 0 || index >= _points.Count) return Refuse($"cannot move point {index}: the loop has {_points.Count} points");
        if (!IsFinite(point)) return Refuse($"point {point} is not finite");
        if (_points[index] == point) return true;
        _points[index] = point;
        Changed?.Invoke();
        return true;
    }

    /// <summary>
    /// Whether a point inserted at the index would make the loop cross itself: one of the two sides it makes
    /// meeting another side beyond the ends it shares with it. False for an index the insertion would refuse.
    /// </summary>
    public bool InsertionCrosses(int index, Vector2 point)
    {
        int count = _points.Count;
        if (index < 0 || index > count) return false;
        int before = (index + count - 1) % count, after = index % count;
        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count;
            if (i == before) continue; // the side the point splits
            Vector2 a = _points[i], b = _points[j];
            if (j != before && PolygonFill.SidesMeet(_points[before], point, a, b)) return true;
            if (i != after && j != after && PolygonFill.SidesMeet(point, _points[after], a, b)) return true;
        }
        return false;
    }

    private bool Refuse(string why)
    {
        Log.Warning(Source, $"{why}; the shape is left as it was");
        return false;
    }

    private static bool IsFinite(Vector2 p) => float.IsFinite(p.X) && float.IsFinite(p.Y);
}
