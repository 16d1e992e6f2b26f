using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>Draws the <see cref="SpriteShapeController"/> on its object: the fill in one colour, then the outline round it.</summary>
public sealed class SpriteShapeRenderer : Renderer
{
    public Color FillColor { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's width in world units; 0 draws none.</summary>
    public float OutlineWidth { get; set; } = 0.1f;
}
