namespace Shatterbots.Engine.UI;

/// <summary>The procedural shapes the host draws for an image without a sprite.</summary>
public enum ImageShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
}
