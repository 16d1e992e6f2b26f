using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Physics;

/// <summary>The scene's physics world, stepped once per fixed step.</summary>
public sealed class PhysicsWorld
{
    private readonly Runtime _runtime;

    internal PhysicsWorld(Runtime runtime) => _runtime = runtime;

    internal void Step(float dt)
    {
        _ = _runtime;
        _ = dt;
    }
}
