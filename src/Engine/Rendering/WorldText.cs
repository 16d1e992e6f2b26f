using System.Numerics;
using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>Text in the world at its object's position and rotation, scaled by its height.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>Height of one line in world units before the object's scale.</summary>
    public float CharacterSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text's box on the object's position: (0, 0) lower-left, (0.5, 0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
}
