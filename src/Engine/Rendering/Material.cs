using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>How a mesh is filled: one colour, alpha included. Renderers share a material unless given a copy.</summary>
public sealed class Material
{
    public Material(string name = "default") => Name = name;

    /// <summary>A copy to tint without touching the renderers that share the source.</summary>
    public Material(Material source) : this(source.Name) => Color = source.Color;

    public string Name { get; }

    public Color Color { get; set; } = Color.White;
}
