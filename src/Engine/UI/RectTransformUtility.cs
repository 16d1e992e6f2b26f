using System.Numerics;

namespace Shatterbots.Engine.UI;

/// <summary>Conversions between screen pixels and interface rectangles; a screen canvas's world units are screen pixels.</summary>
public static class RectTransformUtility
{
    /// <summary>True when the screen point lies inside the rectangle (edges included).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.Rect.Contains(local);

    /// <summary>The screen point in the rectangle's local space; false when a zero scale flattens the rectangle.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        var scale = rect.Transform.LossyScale;
        if (scale.X == 0f || scale.Y == 0f)
        {
            localPoint = default;
            return false;
        }
        localPoint = rect.Transform.InverseTransformPoint(screenPoint);
        return true;
    }

    /// <summary>A point in the rectangle's local space, in screen pixels.</summary>
    public static Vector2 LocalPointToScreenPoint(RectTransform rect, Vector2 localPoint) => rect.Transform.TransformPoint(localPoint);
}
