using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;

namespace Shatterbots.Engine.UI;

/// <summary>
/// One entry of the interface's draw list, which the host draws in list order (back to front) after
/// the world, in screen pixels with no camera. Rect has its origin at the lower-left corner of the
/// game view and y up (flip y for a top-left screen); Rotation turns the entry counter-clockwise about
/// the rectangle's centre. Color already carries any button tint and is never fully transparent.
/// Image: Sprite null fills Rect with Color; a shape sprite fills Rect with that shape (circle and
/// capsule fit inside it, a polygon's bounds are stretched onto it); a picture sprite draws the
/// UvRect part of its image (fractions from the picture's lower-left corner) over Rect, times Color.
/// Text: Text in lines split at '\n', FontSize pixels high, placed inside Rect by Alignment, in Color;
/// it is not wrapped or clipped.
/// </summary>
public struct UiDrawItem
{
    public UiDrawKind Kind { get; set; }

    public Rect Rect { get; set; }

    /// <summary>Degrees, counter-clockwise, about the rectangle's centre.</summary>
    public float Rotation { get; set; }

    public Color Color { get; set; }

    /// <summary>For images: the shape or picture, or null for a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>For picture images: the part of the picture shown, as fractions of it from its lower-left corner.</summary>
    public Rect UvRect { get; set; }

    /// <summary>For text: the string.</summary>
    public string? Text { get; set; }

    /// <summary>For text: the line height in screen pixels.</summary>
    public float FontSize { get; set; }

    public TextAnchor Alignment { get; set; }

    /// <summary>The graphic this entry came from.</summary>
    public Graphic Source { get; set; }
}
