using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// The interface rectangle of an object, beside its Transform. The anchors are fractions of the
/// parent rectangle; the pivot, a fraction of this one, is the point the Transform's local position
/// names, and it sits at AnchoredPosition from the anchors' reference point. The size is the
/// anchors' span plus SizeDelta. Scale and rotation are the Transform's. Under a screen canvas,
/// world units are screen pixels (origin lower-left, y up).
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    // The local position this rectangle last put on its Transform: any other value was written from
    // outside (a world position, a re-parent keeping the world pose) and becomes the new anchored position.
    private Vector2 _writtenLocal;
    private Rect _laidOutRect;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetField(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetField(ref _anchorMax, value);
    }

    /// <summary>The point, as a fraction of this rectangle, that the position names and rotation turns about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => SetField(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptOutsideWrite();
            return _anchoredPosition;
        }
        set
        {
            AdoptOutsideWrite();
            SetField(ref _anchoredPosition, value);
        }
    }

    /// <summary>The size beyond the anchors' span: the plain size when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => SetField(ref _sizeDelta, value);
    }

    /// <summary>This rectangle in its own local space (the pivot at the origin).</summary>
    public Rect Rect
    {
        get
        {
            var parent = ParentRect;
            var size = parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle of the nearest RectTransform above, or none.</summary>
    public RectTransform? Parent => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>Fills four corners in world units (screen pixels under a canvas): lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Vector2[] corners)
    {
        GetLocalCorners(corners);
        for (int i = 0; i < 4; i++) corners[i] = Transform.TransformPoint(corners[i]);
    }

    /// <summary>The bounds of the world corners: the rectangle's screen pixels under a screen canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            var r = Rect;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (int i = 0; i < 4; i++)
            {
                var world = Transform.TransformPoint(Corner(r, i));
                min = Vector2.Min(min, world);
                max = Vector2.Max(max, world);
            }
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Fills four corners in local space, in the order of GetWorldCorners.</summary>
    public void GetLocalCorners(Vector2[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        for (int i = 0; i < 4; i++) corners[i] = Corner(r, i);
    }

    private static Vector2 Corner(Rect r, int i) => i switch
    {
        0 => r.Min,
        1 => new Vector2(r.X, r.Y + r.Height),
        2 => r.Max,
        _ => new Vector2(r.X + r.Width, r.Y),
    };

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorReference(Rect parent) =>
        parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    private void SetField(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Apply();
    }

    /// <summary>Puts the pivot where the anchors say and lays out the children when this rectangle changed.</summary>
    internal void Apply()
    {
        var local = AnchorReference(ParentRect) + _anchoredPosition;
        _writtenLocal = local;
        if (Transform.LocalPosition != local) Transform.LocalPosition = local;
        var rect = Rect;
        if (rect == _laidOutRect) return;
        _laidOutRect = rect;
        foreach (var child in Transform.Children) child.GameObject.GetComponent<RectTransform>()?.Apply();
    }

    private void AdoptOutsideWrite()
    {
        var local = Transform.LocalPosition;
        if (local == _writtenLocal) return;
        _writtenLocal = local;
        _anchoredPosition = local - AnchorReference(ParentRect);
    }

    internal override void OnTransformChanged() => AdoptOutsideWrite();

    internal override void OnParentChanged()
    {
        AdoptOutsideWrite();
        Apply();
    }
}
