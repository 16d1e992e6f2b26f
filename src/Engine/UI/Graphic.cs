using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// Something an interface draws in its RectTransform: a colour with alpha, and whether pointers hit it.
/// A selectable's state tint multiplies the colour without changing it.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When false, pointers pass through to what lies beneath.</summary>
    public virtual bool RaycastTarget { get; set; } = true;

    /// <summary>The colour a selectable's transition multiplies in; white when nothing tints it.</summary>
    public Color Tint { get; internal set; } = Color.White;

    public RectTransform? RectTransform => GetComponent<RectTransform>();

    /// <summary>The nearest canvas above, or none when the graphic is outside every canvas.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    internal bool IsHitBy(Vector2 screenPoint)
    {
        var rect = RectTransform;
        return RaycastTarget && rect != null && RectTransformUtility.RectangleContainsScreenPoint(rect, screenPoint);
    }

    /// <summary>The draw entry for this graphic, or false when it shows nothing.</summary>
    internal bool TryDescribe(out UiDrawItem item)
    {
        item = default;
        var rect = RectTransform;
        var color = Color * Tint;
        if (rect == null || color.A <= 0f) return false;
        var local = rect.Rect;
        var scale = Transform.LossyScale;
        item.Source = this;
        item.Rotation = Transform.Rotation;
        item.Color = color;
        if (!Describe(ref item, ref local, MathF.Abs(scale.Y))) return false;
        var size = new Vector2(local.Width * MathF.Abs(scale.X), local.Height * MathF.Abs(scale.Y));
        if (size.X <= 0f || size.Y <= 0f) return false;
        var center = Transform.TransformPoint(local.Center);
        item.Rect = new Rect(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, size.X, size.Y);
        return true;
    }

    /// <summary>Adds what the subclass draws and may shrink the local rectangle it covers; false when it draws nothing.</summary>
    private protected abstract bool Describe(ref UiDrawItem item, ref Rect local, float pixelsPerUnit);
}
