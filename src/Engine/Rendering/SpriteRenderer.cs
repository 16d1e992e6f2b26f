using System.Numerics;
using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>Draws a sprite at its object's world pose, tinted, optionally mirrored or tiled.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite Sprite { get; set; } = Sprite.Rectangle;

    /// <summary>Tint, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite across its vertical axis.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite across its horizontal axis.</summary>
    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>The area a tiled sprite fills, in local units; simple sprites ignore it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The local size drawn before the object's scale: the tiled area, or the sprite's own size.</summary>
    public Vector2 DrawnSize => DrawMode == SpriteDrawMode.Tiled ? Size : Sprite.Size;
}
