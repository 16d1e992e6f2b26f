namespace Shatterbots.Engine.Rendering;

/// <summary>What a sprite draws: a procedural shape filling its size, or an image.</summary>
public enum SpriteShape
{
    Rectangle,
    Circle,

    /// <summary>A rectangle with round ends on its shorter sides.</summary>
    Capsule,

    /// <summary>Pointing up: the base along the bottom edge, the apex at the top middle.</summary>
    Triangle,

    /// <summary>A convex polygon from the sprite's points.</summary>
    Polygon,

    Image,
}
