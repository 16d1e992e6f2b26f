using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;

namespace Shatterbots.Engine.UI;

/// <summary>
/// An interface image: a sprite (a procedural shape or a generated picture) stretched over its
/// rectangle and tinted by its colour; no sprite fills the rectangle with the colour. A fill other than
/// Whole shows only the fill amount of it, cut from one edge, picture and all.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The shape or picture drawn; null draws a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The part of the picture shown, as fractions of it from its lower-left corner; moving it scrolls a repeating picture.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    public ImageFill Fill { get; set; } = ImageFill.Whole;

    /// <summary>The shown fraction under a fill, clamped to [0, 1].</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsFinite(value) ? Mathf.Clamp01(value) : 1f;
    }

    private protected override bool Describe(ref UiDrawItem item, ref Rect local, float pixelsPerUnit)
    {
        item.Kind = UiDrawKind.Image;
        item.Sprite = Sprite;
        item.UvRect = UvRect;
        if (Fill == ImageFill.Whole) return true;
        if (_fillAmount <= 0f) return false;
        local = Shown(local);
        item.UvRect = Shown(UvRect);
        return true;
    }

    /// <summary>The filled part of a rectangle; the same cut applies to the picture's part, so the picture is cropped, not squeezed.</summary>
    private Rect Shown(Rect r)
    {
        float f = _fillAmount;
        return Fill switch
        {
            ImageFill.LeftToRight => r with { Width = r.Width * f },
            ImageFill.RightToLeft => r with { X = r.X + r.Width * (1f - f), Width = r.Width * f },
            ImageFill.BottomToTop => r with { Height = r.Height * f },
            ImageFill.TopToBottom => r with { Y = r.Y + r.Height * (1f - f), Height = r.Height * f },
            _ => r,
        };
    }
}
