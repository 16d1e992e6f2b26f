using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Arenas;

/// <summary>
/// The arena's own settings: the world gravity it sets as it is placed, and the rectangle inside which
/// power-up items drift. The first arena placed holds the instance; a later copy removes its own object,
/// though its gravity still stands.
/// </summary>
public sealed class mapSettings : Component
{
    public static mapSettings? Instance => Singletons.Of<mapSettings>();

    public Vector2 gravity = PhysicsWorld.StandardGravity;

    /// <summary>Lower-left corner of the item area, world units.</summary>
    public Vector2 minAreaItem;

    /// <summary>Upper-right corner of the item area, world units.</summary>
    public Vector2 maxAreaItem;

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this)) Destroy(GameObject);
        Physics2D.Gravity = gravity;
    }
}
