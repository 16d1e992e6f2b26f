using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object at the object's pose, in one tint.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The material's colour, alpha included.</summary>
    public Color Color { get; set; } = Color.White;
}
