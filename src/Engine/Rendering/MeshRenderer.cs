namespace Shatterbots.Engine.Rendering;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object at the object's pose, filled by its material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Material Material { get; set; } = new();
}
