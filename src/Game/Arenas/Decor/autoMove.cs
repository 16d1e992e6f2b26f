using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Arenas.Decor;

/// <summary>Rises (or drifts) at a steady speed along its own axes until it passes a height, and stays there.</summary>
public sealed class autoMove : Component
{
    /// <summary>Speed along its own right and up, in units per second.</summary>
    public Vector2 move;

    /// <summary>The local height past which it stops for good.</summary>
    public float maxY;

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        Transform.Position += (Transform.Right * move.X + Transform.Up * move.Y) * dt;
        if (Transform.LocalPosition.Y > maxY) Enabled = false;
    }
}
