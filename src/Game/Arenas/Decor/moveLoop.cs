using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Game.Arenas.Decor;

/// <summary>Sails back and forth for ever between its place and a point set beside its parent.</summary>
public sealed class moveLoop : Component
{
    /// <summary>The far end, from the parent's position (from the world's origin without a parent).</summary>
    public Vector2 pos;

    /// <summary>Seconds one way takes.</summary>
    public float time = 1f;

    protected override void Start()
    {
        var origin = Transform.Parent?.Position ?? Vector2.Zero;
        DecorSwing.Between(Transform, origin + pos, time);
    }
}
