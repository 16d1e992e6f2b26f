using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.UI;

/// <summary>
/// One visible graphic for the host to draw, back to front. Rect is in screen pixels with the origin
/// at the lower-left corner and y up (flip y for a top-left screen); Rotation turns it counter-clockwise
/// about its centre. Colour already carries any selectable tint.
/// </summary>
public struct UiDrawItem
{
    public UiDrawKind Kind { get; set; }

    public Rect Rect { get; set; }

    /// <summary>Degrees, counter-clockwise, about the rectangle's centre.</summary>
    public float Rotation { get; set; }

    public Color Color { get; set; }

    /// <summary>For images: the picture's key, or null for the shape.</summary>
    public string? Sprite { get; set; }

    public ImageShape Shape { get; set; }

    public Rect UvRect { get; set; }

    /// <summary>For text: the string.</summary>
    public string? Text { get; set; }

    /// <summary>For text: the line height in screen pixels.</summary>
    public float FontSize { get; set; }

    public TextAnchor Alignment { get; set; }

    /// <summary>The graphic this entry came from.</summary>
    public Graphic Source { get; set; }
}
