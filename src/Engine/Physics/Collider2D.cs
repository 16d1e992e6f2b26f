using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Physics;

/// <summary>A shape on a body, or on the world when no ancestor has a body.</summary>
public abstract class Collider2D : Component
{
}
