namespace Shatterbots.Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size, times the object's scale.</summary>
    Simple,

    /// <summary>The renderer's size filled with copies of the sprite at its own size; edge copies are cut.</summary>
    Tiled,
}
