using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.UI;

/// <summary>An interface image: a sprite by key, or a procedural shape, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>The key of a picture the project generates; null draws the shape.</summary>
    public string? Sprite { get; set; }

    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>The part of the sprite shown, in texture units (1 is the whole picture); moving it scrolls a repeating picture.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    private protected override bool Describe(ref UiDrawItem item, float pixelsPerUnit)
    {
        item.Kind = UiDrawKind.Image;
        item.Sprite = Sprite;
        item.Shape = Shape;
        item.UvRect = UvRect;
        return true;
    }
}
